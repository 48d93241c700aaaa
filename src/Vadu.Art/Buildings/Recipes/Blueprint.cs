using Vadu.Art.Modelling;
using Vadu.Engine.World;

namespace Vadu.Art.Buildings.Recipes;

/// <summary>
/// What a kind of building is made of. Everything is placed from the middle of the deck's top, and keeps inside the
/// walkway: within 17 of the middle along a side of one cell, within 42 along a side of two.
/// </summary>
/// <param name="Floor">The colour of the deck inside the walkway.</param>
internal sealed record Blueprint(int Width, int Depth, Color Floor)
{
    public Footprint Footprint => new(Width, Depth);

    /// <summary>All that stands still and is there from the start.</summary>
    public Shape[] Body { get; init; } = [];

    public Piece[] Pieces { get; init; } = [];

    public (ParticleEffect Effect, Vector3 Position)[] Plumes { get; init; } = [];

    /// <summary>For each upgrade track, the part that each of its levels adds.</summary>
    public Shape[][] Tracks { get; init; } = [];

    /// <summary>What visitors come to do.</summary>
    public SpotActivity Activity { get; init; } = SpotActivity.Work;

    /// <summary>Places (x, z) inside the walkway where they do it as well, looking to the middle.</summary>
    public Vector2[] InnerSpots { get; init; } = [];
}
