using Vadu.Art.Modelling;
using Vadu.Engine.World;

namespace Vadu.Art.Buildings.Recipes;

/// <summary>The meshes and measures of a blueprint, worked out once for all copies of its kind.</summary>
internal sealed class Mould
{
    private readonly Vector3[] _trackOrigins;

    public Mould(Blueprint blueprint)
    {
        (Footprint, Plumes) = (blueprint.Footprint, blueprint.Plumes);
        Body = Shape.Group([Decks.Floor(blueprint.Footprint, blueprint.Floor), .. blueprint.Body]).ToMesh();
        Height = Body.Bounds.Max.Y;
        Middle = new Vector2(blueprint.Footprint.Yard.X, blueprint.Footprint.Yard.Z) / 8;
        MiddleHeight = TopOver(Middle, Body, Vector3.Zero);
        _trackOrigins = new Vector3[blueprint.Tracks.Length];
        Pieces = Cast(blueprint.Pieces, origin: Vector3.Zero);
        Tracks = [.. blueprint.Tracks.Zip(_trackOrigins, (parts, origin) => new TrackMould(parts, origin, Middle))];
        Spots = [.. SpotsOf(blueprint)];
    }

    public Footprint Footprint { get; }

    public (ParticleEffect Effect, Vector3 Position)[] Plumes { get; }

    public Mesh Body { get; }

    public Casting[] Pieces { get; }

    public TrackMould[] Tracks { get; }

    public ActionSpot[] Spots { get; }

    /// <summary>Above the deck, without upgrades.</summary>
    public float Height { get; private set; }

    /// <summary>
    /// Above the deck, without upgrades, of what stands over the middle half of the yard: a chimney or a mast at its
    /// side does not count.
    /// </summary>
    public float MiddleHeight { get; private set; }

    /// <summary>Half the width and depth of the yard's middle, from the deck's middle.</summary>
    private Vector2 Middle { get; }

    /// <summary>The top of a mesh placed at the origin over the middle, or 0 where none of it stands there.</summary>
    private static float TopOver(Vector2 middle, Mesh mesh, Vector3 origin)
    {
        var vertices = mesh.Vertices;
        var indices = mesh.Indices;
        var top = 0f;
        for (var i = 0; i < indices.Length; i += 3)
        {
            var (a, b, c) = (vertices[indices[i]].Position, vertices[indices[i + 1]].Position,
                vertices[indices[i + 2]].Position);
            var (low, high) = (Vector3.Min(a, Vector3.Min(b, c)) + origin, Vector3.Max(a, Vector3.Max(b, c)) + origin);
            if (IsOver(middle, low, high))
                top = MathF.Max(top, high.Y);
        }

        return top;
    }

    /// <summary>Whether a box, seen from above, reaches into the middle.</summary>
    public static bool IsOver(Vector2 middle, Vector3 low, Vector3 high) =>
        low.X <= middle.X && high.X >= -middle.X && low.Z <= middle.Y && high.Z >= -middle.Y;

    // Visitors stop on the two sides that the camera sees, between a door and the next.
    private static IEnumerable<ActionSpot> SpotsOf(Blueprint blueprint)
    {
        const float edge = Footprint.WalkwayInset + 1;
        const float level = Footprint.WalkwayHeight;
        var (footprint, activity) = (blueprint.Footprint, blueprint.Activity);
        for (var x = 0; x < footprint.Width; x++)
            yield return new(new Vector3((x + 0.72f) * Footprint.Cell, level, edge), Vector3.UnitZ, activity);
        for (var z = 0; z < footprint.Depth; z++)
            yield return new(new Vector3(edge, level, (z + 0.72f) * Footprint.Cell), Vector3.UnitX, activity);
        yield return new(new Vector3(edge + 8, level, edge), -Vector3.UnitZ, SpotActivity.Idle);

        foreach (var place in blueprint.InnerSpots.Select(spot => new Vector3(spot.X, 0, spot.Y)))
            yield return new(footprint.Center + place, -Vector3.Normalize(place), activity);
    }

    // A piece's turn is not followed: only pieces without a shape are turned.
    private Casting[] Cast(Piece[] pieces, Vector3 origin) => Array.ConvertAll(pieces, piece =>
    {
        var at = origin + piece.Position;
        var mesh = piece.Shape == Shape.None ? null : piece.Shape.ToMesh(keepUndersides: true);
        Height = MathF.Max(Height, at.Y + (mesh?.Bounds.Max.Y ?? 0));
        if (mesh is not null)
            MiddleHeight = MathF.Max(MiddleHeight, TopOver(Middle, mesh, at));
        if (piece.Track is { } track)
            _trackOrigins[track] = at;
        return new Casting(piece with { Shape = Shape.None, Children = [] }, mesh, Cast(piece.Children, at));
    });

    /// <summary>A piece with a mesh in place of its shape, which would take several times the memory.</summary>
    public sealed record Casting(Piece Piece, Mesh? Mesh, Casting[] Children);
}
