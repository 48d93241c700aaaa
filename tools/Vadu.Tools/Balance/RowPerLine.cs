using System.Text.Json.Nodes;
using Vadu.Engine.Serialization;

namespace Vadu.Tools.Balance;

/// <summary>Lays JSON out with one table row on each line, which keeps the file small and its diffs readable.</summary>
internal static class RowPerLine
{
    public static string Format(string json) => Format(Json.Parse(json), indent: "") + "\n";

    private static string Format(JsonNode? node, string indent)
    {
        var inner = indent + "  ";
        string Block(char open, IEnumerable<string> lines, char close) =>
            $"{open}\n{inner}{string.Join($",\n{inner}", lines)}\n{indent}{close}";

        return node switch
        {
            JsonObject { Count: > 0 } members =>
                Block('{', members.Select(member => $"\"{member.Key}\": {Format(member.Value, inner)}"), '}'),
            JsonArray and [JsonObject, ..] => Block('[', node.AsArray().Select(row => Json.Write(row)), ']'),
            _ => Json.Write(node),
        };
    }
}
