using Vadu.Engine.Localisation;

namespace Vadu.Game.Core.Utilities;

/// <summary>The compact number format, remapping and version comparison.</summary>
public static class UsefulTools
{
    private static readonly string[] Suffixes = ["", "k", "M", "b"];

    /// <summary>
    /// Whole numbers up to 10,000; above that at most two decimals, cut, and a suffix: 12.34k, or 12,34k in a
    /// language that writes a decimal comma.
    /// </summary>
    public static string FormatPrettyNumber(float num)
    {
        var format = Texts.NumberFormat;
        if (num <= 10_000)
            return ((long)MathF.Floor(num)).ToString(format);

        var (suffix, unit) = num switch
        {
            < 1e6f => (1, 1e3f),
            < 1e9f => (2, 1e6f),
            _ => (3, 1e9f),
        };
        var text = (num / unit).ToString("G7", format);
        var point = text.IndexOf(format.NumberDecimalSeparator[0]);
        var length = point < 0 ? text.Length : Math.Min(text.Length, point + 3);
        return string.Concat(text.AsSpan(0, length), Suffixes[suffix]);
    }

    /// <summary>Maps a value from the first range to the second, without clamping.</summary>
    public static float Remap(float value, float from1, float to1, float from2, float to2) =>
        from2 + (value - from1) / (to1 - from1) * (to2 - from2);

    /// <summary>Whether dotted version A comes before B. Throws when either is not a version.</summary>
    public static bool IsVersionAMinorThanB(string vA, string vB) => Version.Parse(vA) < Version.Parse(vB);

    public static char[] FormatTextNonAlloc(char[] characters, string text) => text.TryCopyTo(characters)
        ? characters
        : throw new ArgumentException(
            "Failed to FormatTextNonAlloc as the string text is bigger than the characters array");
}
