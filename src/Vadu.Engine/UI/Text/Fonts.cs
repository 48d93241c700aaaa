using SkiaSharp;

namespace Vadu.Engine.UI.Text;

/// <summary>The two weights of the game's typeface.</summary>
public static class Fonts
{
    private static readonly Lazy<SKFont> SemiBold = new(() => Load("OpenSans-SemiBold.ttf"));
    private static readonly Lazy<SKFont> ExtraBold = new(() => Load("OpenSans-ExtraBold.ttf"));

    /// <summary>
    /// Loads both weights. The first typeface has Skia look through every font of the system, which takes a while,
    /// so an idle thread may get it over with.
    /// </summary>
    public static void Prepare() => _ = (SemiBold.Value, ExtraBold.Value);

    /// <summary>A shared font, good until the next call.</summary>
    internal static SKFont Get(bool isBold, float size)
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
