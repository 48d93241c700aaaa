/*
 * Parses text into simple types, with each parser falling back on a more lenient one: Whole tries
 * an integer and then Real, and Real tries a number and then true or false. A value thus survives
 * a change of its field's type, as when "true" is read as the int 1. JsonNodeExtensions uses the
 * same two parsers for loose documents.
 */
using System.Globalization;

namespace Vadu.Engine.Serialization;

/// <summary>Reads plain values from their text, whichever JSON kind carried it. Null means that it cannot.</summary>
internal static class Scalars
{
    public static bool Covers(Type type) =>
        type.IsPrimitive || type == typeof(string) || type.IsEnum || type == typeof(decimal)
        || type == typeof(DateTime) || type == typeof(DateTimeOffset) || type == typeof(Guid)
        || type == typeof(TimeSpan);

    public static object? Parse(string text, Type type)
    {
        if (type.IsEnum)
        {
            // Numbers come first because that is how enums are written; names are accepted too,
            // with matching case.
            return Whole(text) is { } number ? Enum.ToObject(type, number)
                : Enum.TryParse(type, text, out var named) ? named : null;
        }

        // An int out of range is clamped, so "3000000000" gives 2147483647, while smaller types
        // such as byte go to ParseRare, where "300" overflows and gives null.
        return Type.GetTypeCode(type) switch
        {
            TypeCode.String => text,
            TypeCode.Boolean => Real(text) is { } number ? number != 0 : null,
            TypeCode.Int32 => Whole(text) is { } number ? int.CreateSaturating(number) : null,
            TypeCode.Int64 => Whole(text),
            TypeCode.Single => float.TryParse(text, NumberStyles.Float, null, out var number) ? number : null,
            TypeCode.Double => Real(text),
            _ => ParseRare(text, type),
        };
    }

    /// <summary>
    /// A fraction is cut towards zero: "2.7" gives 2 and "-2.7" gives -2.
    /// </summary>
    public static long? Whole(string text) =>
        long.TryParse(text, out var whole) ? whole : Real(text) is { } real ? (long)real : null;

    public static double? Real(string text) =>
        double.TryParse(text, NumberStyles.Float, null, out var real) ? real
        : bool.TryParse(text, out var flag) ? (flag ? 1 : 0) : null;

    private static object? ParseRare(string text, Type type)
    {
        try
        {
            // RoundtripKind keeps the UTC or local mark that the writer's "O" format puts into the
            // text.
            return type == typeof(Guid) ? Guid.Parse(text)
                : type == typeof(TimeSpan) ? TimeSpan.Parse(text)
                : type == typeof(DateTimeOffset) ? DateTimeOffset.Parse(text)
                : type == typeof(DateTime) ? DateTime.Parse(text, null, DateTimeStyles.RoundtripKind)
                : Convert.ChangeType(text, type);
        }
        catch (Exception e) when (e is FormatException or OverflowException)
        {
            return null;
        }
    }
}
