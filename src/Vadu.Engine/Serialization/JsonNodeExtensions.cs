using System.Text.Json.Nodes;

namespace Vadu.Engine.Serialization;

/// <summary>Reads documents of unknown shape without exceptions: what is absent or unfit gives the fallback.</summary>
public static class JsonNodeExtensions
{
    public static JsonNode? Member(this JsonNode? node, string name) => (node as JsonObject)?[name];

    /// <summary>The text of a string, or the JSON text of any other value.</summary>
    public static string AsText(this JsonNode? node, string fallback = "") => node switch
    {
        null => fallback,
        JsonValue value when value.TryGetValue(out string? text) => text,
        _ => Json.Write(node),
    };

    public static long AsLong(this JsonNode? node, long fallback = 0) => Scalars.Whole(node.AsText()) ?? fallback;

    public static int AsInt(this JsonNode? node, int fallback = 0) => int.CreateSaturating(node.AsLong(fallback));

    public static double AsDouble(this JsonNode? node, double fallback = 0) => Scalars.Real(node.AsText()) ?? fallback;

    public static float AsFloat(this JsonNode? node, float fallback = 0) => (float)node.AsDouble(fallback);

    public static bool AsBool(this JsonNode? node, bool fallback = false) => node.AsDouble(fallback ? 1 : 0) != 0;
}
