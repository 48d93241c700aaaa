using Vadu.Art.Modelling;
using Vadu.Engine.Scenes;
using Vadu.Engine.World;

namespace Vadu.Art.Terrain;

/// <summary>The land around the colony, in patches so that only what is in view gets drawn.</summary>
public sealed class ColonyLand : Node
{
    private const float FacetSize = 46;
    private const int PatchFacets = 8;

    // Enough for the widest window at the farthest zoom, dragged to a corner of the plain.
    private const int PatchesEachWay = 5;
    private const float Reach = FacetSize * PatchFacets * PatchesEachWay;
    private const int Variants = 4;

    private static readonly Sort[] OnThePlain =
    [
        new(Scenery.Pebbles, Share: 0.3f, 0.8f, 1.3f),
        new(Scenery.Boulders, Share: 0.2f, 0.55f, 1.4f),
        new(Scenery.Crystals, Share: 0.08f, 0.7f, 1.2f),
        new(Scenery.Crater, Share: 0.07f, 0.6f, 1.3f),
        new(Scenery.Dune, Share: 0.09f, 0.8f, 1.2f, Turns: false),
    ];

    private static readonly Sort[] Beyond =
    [
        new(Scenery.Boulders, Share: 0.2f, 1, 3),
        new(Scenery.Crystals, Share: 0.06f, 1.4f, 2.8f),
        new(Scenery.Mesa, Share: 0.09f, 0.7f, 1.6f),
    ];

    private readonly List<MeshNode> _clearable = [];

    public ColonyLand()
    {
        for (var z = -PatchesEachWay; z < PatchesEachWay; z++)
        {
            for (var x = -PatchesEachWay; x < PatchesEachWay; x++)
                Add(new MeshNode(Meshes.Of(Patch, (x, z))) { CastsShadow = false });
        }

        _clearable.AddRange(Scatter(OnThePlain, spacing: 66, point => Relief.DistanceBeyond(point) < 40));
        Scatter(Beyond, spacing: 120, point => Relief.DistanceBeyond(point) > 110);
    }

    /// <summary>The scenery of the plain, which has to make way for buildings.</summary>
    public IReadOnlyList<MeshNode> Clearable => _clearable;

    private static Shape Patch((int X, int Z) patch) => Kit.Terrain(
        (patch.X * PatchFacets, patch.Z * PatchFacets),
        PatchFacets,
        FacetSize,
        Relief.HeightAt,
        place => Relief.ColorAt(place)).Mottled(0.01f, patch.X * 31 + patch.Z);

    private static Sort? Choose(Sort[] sorts, float draw) => Array.Find(sorts, sort => (draw -= sort.Share) < 0);

    /// <summary>At most one piece to a square, somewhere within it, so that few overlap and no rows show.</summary>
    private List<MeshNode> Scatter(Sort[] sorts, float spacing, Predicate<Vector2> belongs)
    {
        List<MeshNode> pieces = [];
        var squares = (int)(Reach / spacing);
        for (var z = -squares; z < squares; z++)
        {
            for (var x = -squares; x < squares; x++)
            {
                var point = new Vector2(x + Noise.Hash(x, z, 21) * 0.7f, z + Noise.Hash(x, z, 22) * 0.7f) * spacing;
                if (!belongs(point) || Choose(sorts, Noise.Hash(x, z, 23)) is not { } sort)
                    continue;

                var size = Noise.Hash(x, z, 25);
                pieces.Add(Add(new MeshNode(Meshes.Of(sort.Recipe, (int)(Noise.Hash(x, z, 24) * Variants)))
                {
                    Position = new Vector3(point.X, Relief.HeightAt(point) * 0.92f, point.Y),
                    Scale = new Vector3(float.Lerp(sort.Smallest, sort.Largest, size * size)),
                    Angles = Vector3.UnitY * Noise.Hash(x, z, 26) * (sort.Turns ? 360 : 20),
                }));
            }
        }

        return pieces;
    }

    /// <param name="Share">The share of the squares that hold one.</param>
    /// <param name="Turns">False for what the wind has lined up.</param>
    private sealed record Sort(Func<int, Shape> Recipe, float Share, float Smallest, float Largest, bool Turns = true);
}
