using System.Buffers;

namespace Vadu.Services.Analytics.Center;

/// <summary>Brings event names and parameter keys into the form that every provider accepts.</summary>
public static class StringHarmonization
{
    private static readonly SearchValues<char> Allowed = SearchValues.Create("abcdefghijklmnopqrstuvwxyz_0123456789");
    private static readonly List<string> ScratchKeys = new(64);

    /// <summary>Lowers the text and turns blanks into underscores. Camel case is lowered, not split.</summary>
    public static string ToLowerSnakeCase(string text) => ToLowerSnakeCase(text, out _);

    /// <inheritdoc cref="ToLowerSnakeCase(string)"/>
    public static string ToLowerSnakeCase(string text, out bool failedPattern)
    {
        failedPattern = text.Length == 0 || text.AsSpan().ContainsAnyExcept(Allowed);
        return failedPattern ? text.Replace(' ', '_').ToLowerInvariant() : text;
    }

    public static void RenameSingleForbiddenKey(
        string key, Dictionary<string, object?> parameters, IReadOnlyList<string> reservedKeys)
    {
        if (reservedKeys.Contains(key) && parameters.Remove(key, out var value))
            parameters[$"custom_{key}"] = value;
    }

    public static void RenameForbiddenKeysFor(
        Dictionary<string, object?> parameters, IReadOnlyList<string> reservedKeys)
    {
        foreach (var key in reservedKeys)
            RenameSingleForbiddenKey(key, parameters, reservedKeys);
    }

    /// <summary>Drops the parameters without a value, harmonises the keys and moves the reserved ones aside.</summary>
    internal static void NormalizeKeys(Dictionary<string, object?> parameters)
    {
        lock (ScratchKeys)
        {
            ScratchKeys.Clear();
            ScratchKeys.AddRange(parameters.Keys);
            foreach (var key in ScratchKeys)
            {
                if (!parameters.Remove(key, out var value) || value is null)
                    continue;

                var normalized = ToLowerSnakeCase(key);
                parameters[normalized] = value;
                RenameSingleForbiddenKey(normalized, parameters, EventParametersKeys.EVENT_RESERVED_KEYS);
            }
        }
    }
}
