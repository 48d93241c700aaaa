/*
 * Holds edge widths and takes them off a rectangle.
 */
namespace Vadu.Engine.UI;

/// <summary>Space along the four edges of a rectangle.</summary>
public readonly record struct Insets(float Left = 0, float Right = 0, float Top = 0, float Bottom = 0)
{
    public Vector2 Total => new(Left + Right, Top + Bottom);

    public static Insets All(float space) => new(space, space, space, space);

    /// <summary>
    /// With y up, Min is the bottom left corner; insets wider than the rectangle leave zero size.
    /// </summary>
    public Rect Shrink(Rect rect) =>
        new(rect.Min + new Vector2(Left, Bottom), Vector2.Max(Vector2.Zero, rect.Size - Total));
}
