namespace Vadu.Engine;

/// <summary>
/// The window's drawing area. Every screen position in the game is in canvas units: the origin is at the bottom left,
/// the height is always <see cref="Height"/>, and the width follows the window's shape.
/// </summary>
public static class Screen
{
    public const float Height = 1920;

    /// <summary>The pixels to an inch of a desktop display at a scale of 1.</summary>
    public const float StandardDpi = 96;

    private static readonly ProcessLocal<(int Width, int Height)> Pixels = new(() => (1280, 720));
    private static readonly ProcessLocal<float> PixelsPerInch = new(() => StandardDpi);

    public static int PixelWidth => Pixels.Value.Width;

    public static int PixelHeight => Pixels.Value.Height;

    public static float PixelsPerUnit => PixelHeight / Height;

    public static float Width => PixelWidth / PixelsPerUnit;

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
