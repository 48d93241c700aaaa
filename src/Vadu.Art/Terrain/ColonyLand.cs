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

    private static readonly Lazy<Mesh[]> Ground = new(() =>
    [
        .. from z in Enumerable.Range(-PatchesEachWay, PatchesEachWay * 2)
           from x in Enumerable.Range(-PatchesEachWay, PatchesEachWay * 2)
           select Patch((x, z)).ToMesh(),
    ]);

    private static readonly Sort[] Stony =
    [
        new(Scenery.Pebbles, Share: 0.3f, 0.8f, 1.3f),
        new(Scenery.Boulders, Share: 0.26f, 0.55f, 1.5f),
        new(Scenery.Hoodoos, Share: 0.1f, 0.8f, 1.3f),
        new(Scenery.Crystals, Share: 0.13f, 0.7f, 1.4f),
    ];

    private static readonly Sort[] Sandy =
    [
        new(Scenery.Pebbles, Share: 0.17f, 0.7f, 1.1f),
        new(Scenery.Ripples, Share: 0.17f, 0.85f, 1.2f, Turns: false),
        new(Scenery.Crater, Share: 0.08f, 0.5f, 1.4f),
        new(Scenery.Ice, Share: 0.025f, 0.9f, 1.3f),
    ];

    private static readonly Sort[] Drifts = [new(Scenery.Drift, Share: 0.6f, 0.7f, 1.3f, Turns: false)];

    private static readonly Sort[] Highland =
    [
        new(Scenery.Boulders, Share: 0.2f, 1, 3),
        new(Scenery.Hoodoos, Share: 0.06f, 1.5f, 2.6f),
        new(Scenery.Crystals, Share: 0.07f, 1.6f, 3.2f),
        new(Scenery.Mesa, Share: 0.09f, 0.8f, 1.9f),
    ];

    public ColonyLand()
    {
        foreach (var patch in Ground.Value)
            Add(new MeshNode(patch) { CastsShadow = false });

        Clearable = Scatter(spacing: 64, point => Relief.DistanceBeyond(point) < 40 ? SortsOfThePlain(point) : []);
        Scatter(spacing: 170, point => Relief.DistanceBeyond(point) < 1 ? Drifts : []);
        Scatter(spacing: 120, point => Relief.DistanceBeyond(point) > 110 ? Highland : []);
    }

    /// <summary>The scenery of the plain, which has to make way for buildings.</summary>
    public IReadOnlyList<MeshNode> Clearable { get; }

    /// <summary>Makes the ground's meshes ahead of their first use. It may run on any thread.</summary>
    public static void Prepare() => _ = Ground.Value;

    private static Shape Patch((int X, int Z) patch) => Kit.Terrain(
        (patch.X * PatchFacets, patch.Z * PatchFacets),
        PatchFacets,
        FacetSize,
        Relief.HeightAt,
        place => Relief.ColorAt(place)).Mottled(0.013f, patch.X * 31 + patch.Z);

    private static Sort[] SortsOfThePlain(Vector2 point) => Noise.Smooth(point / 150, seed: 14) > 0.55f ? Stony : Sandy;

    private static Sort? Choose(Sort[] sorts, float draw) => Array.Find(sorts, sort => (draw -= sort.Share) < 0);

    /// <summary>At most one piece to a square, somewhere within it, so that few overlap and no rows show.</summary>
    private List<MeshNode> Scatter(float spacing, Func<Vector2, Sort[]> sortsAt)
    {
        List<MeshNode> pieces = [];
        var squares = (int)(Reach / spacing);
        for (var z = -squares; z < squares; z++)
        {
            for (var x = -squares; x < squares; x++)
            {
                var point = new Vector2(x + Noise.Hash(x, z, 21) * 0.7f, z + Noise.Hash(x, z, 22) * 0.7f) * spacing;
                if (Choose(sortsAt(point), Noise.Hash(x, z, 23)) is not { } sort)
                    continue;

                var size = Noise.Hash(x, z, 25);
                var mesh = Meshes.Of(sort.Recipe, (int)(Noise.Hash(x, z, 24) * Variants));
                pieces.Add(Add(new MeshNode(mesh)
                {
                    Position = new Vector3(point.X, Relief.HeightAt(point) * 0.92f, point.Y),
                    Scale = new Vector3(float.Lerp(sort.Smallest, sort.Largest, size * size)),
                    Angles = Vector3.UnitY * Noise.Hash(x, z, 26) * (sort.Turns ? 360 : 20),
                    CastsShadow = mesh.Bounds.Max.Y > 1.8f,
                }));
            }
        }

        return pieces;
    }

    /// <param name="Share">The share of the squares that hold one.</param>
    /// <param name="Turns">False for what the wind has lined up.</param>
    private sealed record Sort(Func<int, Shape> Recipe, float Share, float Smallest, float Largest, bool Turns = true);
}
