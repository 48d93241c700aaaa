using SkiaSharp;

namespace Vadu.Engine.UI.Text;

/// <summary>The two weights of the game's typeface.</summary>
internal static class Fonts
{
    private static readonly Lazy<SKFont> SemiBold = new(() => Load("OpenSans-SemiBold.ttf"));
    private static readonly Lazy<SKFont> ExtraBold = new(() => Load("OpenSans-ExtraBold.ttf"));

    /// <summary>A shared font, good until the next call.</summary>
    public static SKFont Get(bool isBold, float size)
    {
        var font = (isBold ? ExtraBold : SemiBold).Value;
        font.Size = size;
        return font;
    }

    private static SKFont Load(string file) =>
        new(SKTypeface.FromFile(Path.Combine(AppContext.BaseDirectory, "fonts", file)))
        {
            Subpixel = true,
            LinearMetrics = true,
            Hinting = SKFontHinting.None,
            Edging = SKFontEdging.Antialias,
        };
}
