using System.Diagnostics.CodeAnalysis;

namespace Vadu.Services.Foundation.Extensions;

/// <summary>Looks into arrays, and writes them out for the log.</summary>
public static class ArrayExtension
{
    /// <summary>The length, then one element to a line.</summary>
    [return: NotNullIfNotNull(nameof(array))]
    public static string? GetString<T>(this T[]? array) =>
        array is null ? null : $"[{array.Length}]:\n{string.Join(",\n", array.Select(item => $"\t{item}"))}";

    public static int IndexOf<T>(T[] array, T item) => Array.IndexOf(array, item);

    /// <summary>Not an extension, as it would hide the LINQ method that throws for an empty array.</summary>
    public static T? Last<T>(T[] array) => array.LastOrDefault();
}
