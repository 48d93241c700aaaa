namespace Vadu.Game.Colony.Grid;

/// <summary>A tile's coordinates, or a step between tiles. Grid x is world x, and grid y is world z.</summary>
public readonly record struct GridPoint(int x, int y)
{
    public static GridPoint operator +(GridPoint a, GridPoint b) => new(a.x + b.x, a.y + b.y);

    public static GridPoint operator -(GridPoint a, GridPoint b) => new(a.x - b.x, a.y - b.y);

    public float SqrDistance(GridPoint other) => new Vector2(x - other.x, y - other.y).LengthSquared();
}
