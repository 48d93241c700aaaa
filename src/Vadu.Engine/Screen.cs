namespace Vadu.Engine;

/// <summary>
/// The window's drawing area. Every screen position in the game is in canvas units: the origin is at the bottom left,
/// and the canvas is <see cref="LeastHeight"/> tall and as wide as the window's shape makes it. A window narrower than
/// <see cref="LeastWidth"/> to that height, which the layout needs, has the whole canvas scaled down to its width and
/// taller instead, so that nothing is cut off at its sides.
/// </summary>
public static class Screen
{
    public const float LeastHeight = 1920;
    public const float LeastWidth = LeastHeight * 4 / 3;

    /// <summary>The pixels to an inch of a desktop display at a scale of 1.</summary>
    public const float StandardDpi = 96;

    private static readonly ProcessLocal<(int Width, int Height)> Pixels = new(() => (1280, 720));
    private static readonly ProcessLocal<float> PixelsPerInch = new(() => StandardDpi);

    public static int PixelWidth => Pixels.Value.Width;

    public static int PixelHeight => Pixels.Value.Height;

    public static float PixelsPerUnit => Math.Min(PixelHeight / LeastHeight, PixelWidth / LeastWidth);

    public static float Width => PixelWidth / PixelsPerUnit;

    public static float Height => PixelHeight / PixelsPerUnit;

    public static Vector2 Size => new(Width, Height);

    /// <summary>The pixels to an inch of the display that shows the window, by its system's scale.</summary>
    public static float Dpi => PixelsPerInch.Value;

    public static Rect Bounds => new(Vector2.Zero, Size);

    public static void Resize(int pixelWidth, int pixelHeight) =>
        Pixels.Value = (Math.Max(1, pixelWidth), Math.Max(1, pixelHeight));

    /// <summary>Takes the display's pixels to an inch; anything but a positive number means the standard.</summary>
    public static void SetDpi(float dpi) => PixelsPerInch.Value = float.IsFinite(dpi) && dpi > 0 ? dpi : StandardDpi;

    /// <summary>Turns a window pixel, counted from the top left, into a screen position.</summary>
    public static Vector2 FromPixel(float x, float y) => new(x / PixelsPerUnit, Height - y / PixelsPerUnit);
}
