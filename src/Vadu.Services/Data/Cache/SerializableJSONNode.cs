/*
 * Keeps a node next to its JSON text: the constructor writes the text from the node, and once a
 * record is loaded the hook rebuilds the node from the text.
 */
using System.Text.Json.Nodes;
using Vadu.Engine.Serialization;

namespace Vadu.Services.Data.Cache;

/// <summary>A document node that is stored inside a record as its JSON text.</summary>
public sealed class SerializableJSONNode : ISerializationHooks
{
    [Stored] private readonly string? _json;
    private JsonNode? _node;

    private SerializableJSONNode(JsonNode? node) => (_json, _node) = (Json.Write(node), node);

    public static implicit operator SerializableJSONNode(JsonNode? node) => new(node);

    public static implicit operator JsonNode?(SerializableJSONNode? wrapper) => wrapper?._node;

    public static SerializableJSONNode FromJSONNode(JsonNode? node) => new(node);

    public JsonNode? ToJSONNode() => _node;

    public bool IsNull() => _node is null;

    public override string ToString() => _json ?? "";

    /// <summary>
    /// Only text opening like an object, array or string goes to the JSON parser; LooseValue types
    /// the rest, so 12 becomes a whole number and a bare word stays text.
    /// </summary>
    void ISerializationHooks.OnAfterDeserialize() => _node = _json switch
    {
        null or "" or "null" => null,
        ['{' or '[' or '"', ..] => Json.Parse(_json),
        _ => LooseValue.Parse(_json),
    };
}
