namespace Vadu.Engine;

/// <summary>A rectangle with y up: X and Y are its bottom-left corner.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public Rect(Vector2 min, Vector2 size)
        : this(min.X, min.Y, size.X, size.Y)
    {
    }

    public float Right => X + Width;

    public float Top => Y + Height;

    public Vector2 Min => new(X, Y);

    public Vector2 Max => new(Right, Top);

    public Vector2 Size => new(Width, Height);

    public Vector2 Center => Min + Size / 2;

    public static Rect Between(Vector2 a, Vector2 b) => new(Vector2.Min(a, b), Vector2.Abs(b - a));

    public bool Contains(Vector2 point) => point.X >= X && point.X <= Right && point.Y >= Y && point.Y <= Top;

    public bool Overlaps(Rect other) => X < other.Right && other.X < Right && Y < other.Top && other.Y < Top;

    /// <summary>The part of this that lies within another; no size when they do not meet.</summary>
    public Rect Within(Rect other)
    {
        var (min, max) = (Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));
        return new(min, Vector2.Max(max - min, Vector2.Zero));
    }

    /// <summary>The smallest rectangle that holds both.</summary>
    public Rect Union(Rect other) => Between(Vector2.Min(Min, other.Min), Vector2.Max(Max, other.Max));

    /// <summary>
    /// Whether this meets another whose corners are rounded: a circle or a pill where the radius is half its height.
    /// </summary>
    public bool Overlaps(Rect rounded, float radius)
    {
        if (!Overlaps(rounded))
            return false;

        // The rounded one is its core grown by the radius: they meet where this comes nearer the core than that.
        radius = Math.Min(radius, Math.Min(rounded.Width, rounded.Height) / 2);
        if (radius <= 0)
            return true;

        var core = rounded.Inflate(-radius);
        var dx = Math.Max(0, Math.Max(core.X - Right, X - core.Right));
        var dy = Math.Max(0, Math.Max(core.Y - Top, Y - core.Top));
        return dx * dx + dy * dy < radius * radius;
    }

    /// <summary>The rectangle grown on every side, or shrunk by a negative amount.</summary>
    public Rect Inflate(float amount) => new(X - amount, Y - amount, Width + 2 * amount, Height + 2 * amount);
}
