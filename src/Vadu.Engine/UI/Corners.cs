namespace Vadu.Engine.UI;

/// <summary>The rounding of a rectangle's corners. A radius too large for it gives a pill.</summary>
public readonly record struct Corners(float TopLeft, float TopRight, float BottomRight, float BottomLeft)
{
    public static readonly Corners Pill = 10_000;

    public static implicit operator Corners(float radius) => new(radius, radius, radius, radius);

    public static Corners Top(float radius) => new(radius, radius, 0, 0);

    public static Corners Bottom(float radius) => new(0, 0, radius, radius);
}
