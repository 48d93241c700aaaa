using Vadu.Art.Modelling;
using Vadu.Engine.World;

namespace Vadu.Art.Buildings.Recipes;

/// <summary>The meshes and measures of a blueprint, worked out once for all copies of its kind.</summary>
internal sealed class Mould
{
    private readonly float[] _trackLifts;

    public Mould(Blueprint blueprint)
    {
        (Footprint, Plumes) = (blueprint.Footprint, blueprint.Plumes);
        Body = Shape.Group([Decks.Floor(blueprint.Footprint, blueprint.Floor), .. blueprint.Body]).ToMesh();
        Height = Body.Bounds.Max.Y;
        _trackLifts = new float[blueprint.Tracks.Length];
        Pieces = Cast(blueprint.Pieces, lift: 0);
        Tracks = [.. blueprint.Tracks.Zip(_trackLifts, (parts, lift) => new TrackMould(parts, lift))];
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

    private Casting[] Cast(Piece[] pieces, float lift) => Array.ConvertAll(pieces, piece =>
    {
        var level = lift + piece.Position.Y;
        var mesh = piece.Shape == Shape.None ? null : piece.Shape.ToMesh(keepUndersides: true);
        Height = MathF.Max(Height, level + (mesh?.Bounds.Max.Y ?? 0));
        if (piece.Track is { } track)
            _trackLifts[track] = level;
        return new Casting(piece with { Shape = Shape.None, Children = [] }, mesh, Cast(piece.Children, level));
    });

    /// <summary>A piece with a mesh in place of its shape, which would take several times the memory.</summary>
    public sealed record Casting(Piece Piece, Mesh? Mesh, Casting[] Children);
}
