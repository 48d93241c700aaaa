using Vadu.Engine.World;

namespace Vadu.Art.Modelling;

/// <summary>A corner of a face, with the direction in which the surface looks there.</summary>
internal readonly record struct Corner(Vector3 Position, Vector3 Normal);

/// <summary>A convex patch of a shape. Seen from outside, its corners run clockwise.</summary>
internal sealed record Face(Paint Paint, Corner[] Corners)
{
    public Vector3 Center => Corners.Aggregate(Vector3.Zero, (sum, corner) => sum + corner.Position) / Corners.Length;

    /// <summary>Points outwards and is as long as twice the face's area.</summary>
    public Vector3 Area
    {
        get
        {
            var (area, first) = (Vector3.Zero, Corners[0].Position);
            for (var i = 2; i < Corners.Length; i++)
                area += Vector3.Cross(Corners[i - 1].Position - first, Corners[i].Position - first);
            return area;
        }
    }

    public Vector3 Normal => Vector3.Normalize(Area);

    public static Face Flat(Paint paint, params Vector3[] corners) =>
        new Face(paint, Array.ConvertAll(corners, position => new Corner(position, default))).Flattened();

    public Face Flattened()
    {
        var normal = Normal;
        return Map(corner => corner with { Normal = normal });
    }

    public Face Map(Converter<Corner, Corner> change) => this with { Corners = Array.ConvertAll(Corners, change) };

    public Face Reversed() => this with { Corners = [.. Enumerable.Reverse(Corners)] };
}
