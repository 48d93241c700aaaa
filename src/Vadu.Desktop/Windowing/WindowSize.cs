using System.Globalization;

namespace Vadu.Desktop.Windowing;

/// <summary>A size that the window can have.</summary>
public readonly record struct WindowSize(int Width, int Height)
{
    public const float Narrowest = 4f / 3;
    public const float Widest = 64f / 27;
    public const string Rule = "WIDTHxHEIGHT, from 960x600 to 8192 wide and between 4:3 and 64:27";

    private const int LargestWidth = 8192;

    public static WindowSize Default => new(1280, 720);

    public static WindowSize Smallest => new(960, 600);

    /// <summary>Null for a text that breaks the <see cref="Rule"/>.</summary>
    public static WindowSize? Parse(string text) =>
        text.Split('x', 'X') is [var first, var second]
        && int.TryParse(first, NumberStyles.None, CultureInfo.InvariantCulture, out var width)
        && int.TryParse(second, NumberStyles.None, CultureInfo.InvariantCulture, out var height)
        && width >= Smallest.Width && width <= LargestWidth && height >= Smallest.Height
        && (float)width / height is >= Narrowest and <= Widest
            ? new WindowSize(width, height)
            : null;
}
