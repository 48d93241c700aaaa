/*
 * Represents a colour as four floats and converts it to and from hex text. Arithmetic leaves
 * channels unclamped, so a product or lerp that passes 0 or 1 stays out of range until ToByte
 * clamps it for ToHex. Parsing goes through Hex.
 */
using System.Globalization;
using Vadu.Engine.Serialization;

namespace Vadu.Engine;

/// <summary>An sRGB colour with straight alpha; each channel runs from 0 to 1.</summary>
public readonly record struct Color(
    [field: Stored] float R, [field: Stored] float G, [field: Stored] float B, [field: Stored] float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public static Color Hex(uint rgb) => new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f);

    public static Color Lerp(Color from, Color to, float t) => new(
        float.Lerp(from.R, to.R, t),
        float.Lerp(from.G, to.G, t),
        float.Lerp(from.B, to.B, t),
        float.Lerp(from.A, to.A, t));

    /// <summary>Reads "#RRGGBB" or "#RRGGBBAA".</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        color = default;
        if (text is not ['#', .. { Length: 6 or 8 } digits] ||
            !uint.TryParse(digits, NumberStyles.HexNumber, CultureInfo.InvariantCulture, out var value))
        {
            return false;
        }

        // With eight digits the lowest byte is alpha: "#FF000080" shifts down to 0xFF0000 and
        // takes 128 / 255, about 0.5.
        color = digits.Length == 6 ? Hex(value) : Hex(value >> 8).WithAlpha((value & 255) / 255f);
        return true;
    }

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>
    /// White takes on this colour's alpha, so only red, green and blue move.
    /// </summary>
    public Color Lighten(float amount) => Lerp(this, White.WithAlpha(A), amount);

    public Color Darken(float amount) => Lerp(this, Black.WithAlpha(A), amount);

    /// <summary>"#RRGGBB", as text tags take it.</summary>
    public string ToHex() => $"#{ToByte(R):X2}{ToByte(G):X2}{ToByte(B):X2}";

    /// <summary>
    /// Adding 0.5 makes the truncating cast round to the nearest byte: 0.5 gives 127.5, then 128.
    /// Clamping first keeps the sum within 255.5, which still fits.
    /// </summary>
    internal static byte ToByte(float channel) => (byte)(Maths.Clamp01(channel) * 255 + 0.5f);
}
