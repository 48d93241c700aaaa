using System.Diagnostics.CodeAnalysis;
using System.Text.Json.Nodes;

namespace Vadu.Services.Foundation.Extensions;

/// <summary>Merges parameter maps and turns them into JSON payloads.</summary>
public static class DictionaryExtensions
{
    public static void Add<TKey, TValue>(
        this IDictionary<TKey, TValue> dictionary, IReadOnlyDictionary<TKey, TValue> other, bool replace = false)
    {
        foreach (var (key, value) in other)
        {
            if (replace || !dictionary.ContainsKey(key))
                dictionary[key] = value;
        }
    }

    /// <summary>Keeps numbers, texts, booleans and JSON nodes; entries of any other kind are left out.</summary>
    [return: NotNullIfNotNull(nameof(dictionary))]
    public static JsonObject? ConvertToJson<T>(this IReadOnlyDictionary<string, T>? dictionary) =>
        ToObject(dictionary, value => ToNode(value));

    /// <summary>Writes every value that is present as invariant text.</summary>
    [return: NotNullIfNotNull(nameof(dictionary))]
    public static JsonObject? ConvertToSafeStringJSON<T>(this IReadOnlyDictionary<string, T>? dictionary) =>
        ToObject(dictionary, value => ToNode(value.ToStringInvariantCulture()));

    private static JsonObject? ToObject<T>(IReadOnlyDictionary<string, T>? dictionary, Func<T, JsonNode?> convert)
    {
        if (dictionary is null)
            return null;

        var json = new JsonObject();
        foreach (var (key, value) in dictionary)
        {
            if (convert(value) is { } node)
                json[key] = node;
        }

        return json;
    }

    private static JsonNode? ToNode(object? value) => value switch
    {
        int number => (double)number,
        long number => (double)number,

        // JSON has no way to write NaN or infinity.
        float number when float.IsFinite(number) => (double)number,
        double number when double.IsFinite(number) => number,
        string text => text,
        bool flag => flag,

        // A node can have only one parent, and the same map may be converted again.
        JsonNode node => node.DeepClone(),
        _ => null,
    };
}
