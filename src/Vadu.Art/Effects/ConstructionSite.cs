/*
 * Surrounds a rising building with a striped fence and a crane whose arm swings over the yard. The
 * constructor chooses the mast's height from the building's and stands it in one corner. The jib
 * is a child of the mast, so OnUpdate has just one node to turn. The static methods model the
 * shapes from the footprint or the number of storeys.
 */
using Vadu.Art.Buildings;
using Vadu.Art.Modelling;
using Vadu.Engine.Scenes;
using Vadu.Engine.World;
using static Vadu.Art.Modelling.Kit;
using static Vadu.Art.Modelling.Palette;

namespace Vadu.Art.Effects;

/// <summary>Barriers, cones and a crane around a rising building, placed from its footprint's middle.</summary>
public sealed class ConstructionSite : Node
{
    /// <summary>How high the fence stands over the ground, on its walkway.</summary>
    public const float FenceHeight = Footprint.WalkwayHeight + Post;

    // The height of the fence's posts and cones.
    private const float Post = 7;

    /// <summary>
    /// One section of the mast. The constructor and Mast both count in it, which keeps the jib on
    /// the mast's top.
    /// </summary>
    private const float Storey = 9;

    private readonly MeshNode _jib;

    public ConstructionSite(Footprint footprint, float buildingHeight)
    {
        // A height of 50 gives 5 + 2 = 7 storeys, a mast of 63. Below 36 it stays at 5 storeys,
        // and from 63 up at 9.
        var storeys = Math.Clamp((int)(buildingHeight / Storey) + 2, 5, 9);
        var mast = new Vector3(footprint.Yard.X / 2 - 2, Footprint.WalkwayHeight, 2 - footprint.Yard.Z / 2);
        Add(new MeshNode(Meshes.Of(Fence, footprint)) { Position = Vector3.UnitY * Footprint.WalkwayHeight });
        _jib = Add(new MeshNode(Meshes.Of(Mast, storeys)) { Position = mast })
            .Add(new MeshNode(Meshes.Of(Jib)) { Position = Vector3.UnitY * storeys * Storey, CastsShadow = false });
    }

    /// <summary>
    /// Swings between -90 and 0 degrees, the quarter that lies over the yard as seen from the
    /// mast's corner, in about 12.6 s there and back.
    /// </summary>
    protected override void OnUpdate() => _jib.Angles = new Vector3(0, 45 * (float)Math.Sin(Time.Elapsed / 2) - 45, 0);

    private static Shape Fence(Footprint footprint)
    {
        var (x, z) = (footprint.Yard.X / 2, footprint.Yard.Z / 2);
        var cone = Lathe(Orange, 6, (2.4f, 0), (1.7f, 2.2f, Hull), (1.1f, 4, Orange), (0, Post));
        // Cones mark three corners; the fourth, at x and -z, is the mast's.
        return Barrier(2 * x - 10).At(0, 0, z).MirrorZ()
            + Barrier(2 * z - 10).Turn(90).At(x, 0, 0).MirrorX()
            + cone.At(-x, 0, z).MirrorZ()
            + cone.At(x, 0, z);
    }

    private static Shape Barrier(float length)
    {
        // An odd number makes both ends yellow and puts a stripe in the middle: a length of 50
        // gives 13 stripes, each about 3.85 wide.
        var stripes = (int)(length / 8) * 2 + 1;
        var step = length / stripes;
        return Repeat(stripes, i => Box(step, 3, 1, i % 2 == 0 ? Energy : Trim).At((i - stripes / 2) * step, 3, 0))
            + Box(1.2f, Post, 1.8f, Hull).At(length / 2, 0, 0).MirrorX();
    }

    private static Shape Mast(int storeys)
    {
        // Runs corner to corner between the legs at 1.7, on two adjoining sides.
        var brace = Rod(new(-1.7f, 0, -1.7f), new(1.7f, Storey, -1.7f), 0.45f, Energy).Around(2, step: 90);
        return Box(6.5f, 3, 6.5f, Trim, bevel: 0.6f)
            + Box(0.9f, storeys * Storey, 0.9f, Energy).At(1.7f, 0, 1.7f).Around(4)
            + Repeat(storeys, i => brace.Up(i * Storey));
    }

    /// <summary>
    /// The origin is the mast's top, about which the arm turns; the load hangs 25 out along z.
    /// </summary>
    private static Shape Jib() => Group(
        Box(2.6f, 2.4f, 42, Energy).At(0, 2, 10),
        Box(5.6f, 5.5f, 6, Orange, bevel: 0.6f).Up(-1),
        Box(5.8f, 2, 3, Window).At(0, 1.4f, 1.7f),
        Box(4.4f, 4.4f, 4, Trim).At(0, 0, -10),
        Tube(0.35f, Trim, [new(0, 4, -10), new(0, 11, 0), new(0, 4, 28)]),
        Box(1, 7, 1, Energy).Up(4),
        Rod(new(0, 2, 25), new(0, -8, 25), 0.3f, Trim),
        Box(5, 4, 5, Hull, bevel: 0.5f).Topped(Orange).At(0, -12, 25));
}
