namespace Vadu.Services.Foundation.Extensions;

/// <summary>Gives every text a colour of its own.</summary>
public static class ColorExtensions
{
    // The hues from 220 to 270 degrees are too dark to tell apart, so they are stepped over.
    private const float DarkHuesStart = 0.6111111f;
    private const float DarkHuesWidth = 0.1388889f;

    public static Color GetUniqueColor(this string? text, float saturation = 0.6f, float brightness = 1)
    {
        var hash = (text ?? "").Aggregate(0u, (sum, c) => unchecked(sum * 31 + c));
        var hue = MathF.ScaleB(hash, -32);
        if (hue >= DarkHuesStart)
            hue = (hue + DarkHuesWidth) % 1;
        return new Color(Channel(5), Channel(3), Channel(1));

        float Channel(int sector)
        {
            var angle = (sector + hue * 6) % 6;
            return brightness * (1 - saturation * Math.Clamp(Math.Min(angle, 4 - angle), 0, 1));
        }
    }
}
