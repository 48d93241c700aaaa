using System.Drawing;
using System.Globalization;

namespace Vadu.Desktop.Windowing;

/// <summary>A size that the window can have, in the units in which the system counts windows.</summary>
public readonly record struct WindowSize(int Width, int Height)
{
    public const float Narrowest = 4f / 3;
    public const float Widest = 64f / 27;

    /// <summary>What <see cref="Parse"/> takes, for the tools; a player reads it in their language.</summary>
    public const string Rule = "WIDTHxHEIGHT, from 960x600 to 8192 wide and between 4:3 and 64:27";

    /// <summary>How much of the room that a screen leaves to windows the first window takes, either way.</summary>
    public const float ScreenShare = 0.85f;

    private const int LargestWidth = 8192;
    private const float Shape = 16f / 9;

    /// <summary>Where the display is not known.</summary>
    public static WindowSize Default => new(1280, 720);

    /// <summary>The least that lays the game out legibly, at a display scale of 1.</summary>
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

    /// <summary>
    /// The first window on a display: the largest 16:9 within <see cref="ScreenShare"/> of the room that it leaves to
    /// windows, but never smaller than <see cref="Smallest"/> at its scale, unless that room is smaller still.
    /// </summary>
    /// <param name="room">What the display leaves to windows, without its task bars and docks.</param>
    /// <param name="scale">How many of the system's window units the display gives to a unit at a scale of 1.</param>
    public static WindowSize Fit(Size room, float scale)
    {
        var height = Math.Min(room.Height * ScreenShare, room.Width * ScreenShare / Shape);
        height = Math.Max(height, Smallest.Height * (float.IsFinite(scale) && scale > 0 ? scale : 1));
        return new WindowSize(
            Math.Min(room.Width, (int)MathF.Round(height * Shape)),
            Math.Min(room.Height, (int)MathF.Round(height)));
    }
}
