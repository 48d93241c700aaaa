/*
 * Models planets as faceted globes with a glow behind them. Vadu and Stranger are the ways in:
 * both use the private constructor for the halo and the tilted axis, then hang globes on the
 * spinning node. Globe builds the ball, and Land gives the height that both its relief and its
 * colours, through BandAt, are taken from. Vadu has two such globes, one inside the other, and
 * Threshold dissolves the outer one.
 */
using Vadu.Art.Modelling;
using Vadu.Engine.Scenes;
using Vadu.Engine.World;

namespace Vadu.Art.Map;

/// <summary>A planet seen from space, one unit in radius, slowly turning.</summary>
public sealed class PlanetModel : Node
{
    private const float DegreesPerSecond = 7;
    private const float SeaLevel = 0.5f;

    /// <summary>
    /// Six colours, in the order of the indexes that BandAt returns, from deep water up to the
    /// peaks and poles. Each palette needs all six.
    /// </summary>
    private static readonly Color[] Rust = Bands(0xB5603F, 0xC9714C, 0xD6865C, 0xE8A472, 0xF0B583, 0xFBE3CC);
    private static readonly Color[] Living = Bands(0x2F86E8, 0x4FC0F5, 0xA5D65C, 0x69C64B, 0x3FA34D, 0xF4F8FF);

    private static readonly Color[][] Strangers =
    [
        Bands(0x5F8FD9, 0x86B8EE, 0xB5DDF7, 0xD9F0FB, 0xF2FAFF, 0xFFFFFF),
        Bands(0xFFB03D, 0xF2622E, 0x6B3F55, 0x55405A, 0x463A52, 0x8B7A90),
    ];

    /// <summary>
    /// Belongs to one planet, so dissolving it leaves others alone. Vadu puts it on the rust globe.
    /// </summary>
    private readonly Material _crust = new() { Edge = MapEffects.Life };
    private readonly Node _globe;

    private PlanetModel(Color air)
    {
        Halo = Add(new SpriteNode(Flats.Glow, new Vector2(4.6f)) { Tint = air });
        // The outer node holds the tilt and the inner one spins, so the globe turns about its
        // leaning axis.
        _globe = Add(new Node { Angles = new Vector3(22, 45, 14) }).Add(new Node());
    }

    /// <summary>The glow of its air.</summary>
    public SpriteNode Halo { get; }

    /// <summary>From 0 to 1, how much of Vadu's rust has given way to the living world beneath.</summary>
    public float Threshold
    {
        get => _crust.Dissolve;
        // A full value is pushed past the end of the dissolve, and reads back as 1.1. The halo's
        // tint is not touched here.
        set => _crust.Dissolve = value >= 1 ? 1.1f : value;
    }

    public static PlanetModel Vadu()
    {
        var planet = new PlanetModel(AirAt(0));
        // The same seed gives both globes the same coasts. The rust is slightly larger, so it
        // hides the living world until it dissolves.
        planet._globe.AddRange(
            new MeshNode(Meshes.Of(() => Globe(Living, seed: 3))),
            new MeshNode(Meshes.Of(() => Globe(Rust, seed: 3).Scale(1.006f))) { Material = planet._crust });
        return planet;
    }

    /// <summary>One of the worlds that no colony has reached.</summary>
    public static PlanetModel Stranger(int index)
    {
        var planet = new PlanetModel(Strangers[index % Strangers.Length][1]);
        // Colours repeat with the index but the seed does not: 0 and 2 share a palette and differ
        // in their land. The index must not be negative.
        planet._globe.Add(new MeshNode(Meshes.Of(it => Globe(Strangers[it % Strangers.Length], 9 + it), index)));
        return planet;
    }

    /// <summary>The colour of Vadu's air when it is terraformed so far.</summary>
    public static Color AirAt(float share) => Color.Lerp(Color.Hex(0xFF9A62), Color.Hex(0x62D2FF), MathF.Sqrt(share));

    protected override void OnUpdate() => _globe.Angles += Vector3.UnitY * DegreesPerSecond * Time.Delta;

    private static Color[] Bands(params uint[] colors) => Array.ConvertAll(colors, Color.Hex);

    private static Shape Globe(Color[] bands, int seed)
    {
        const int steps = 20;
        // Each row has one facet fewer pointing back than forth, hence the test, which makes 400
        // facets to an octant.
        var octant = Kit.Repeat(steps, row => Kit.Repeat(steps - row, column =>
            Facet(Point(row, column), Point(row + 1, column), Point(row, column + 1))
            + (row + column + 1 < steps
                ? Facet(Point(row + 1, column), Point(row + 1, column + 1), Point(row, column + 1))
                : Shape.None)));
        // Mirroring comes before the warping and painting below, so land and colours are not
        // mirrored with the facets.
        var half = octant.MirrorX().MirrorZ();

        // The kit drops faces that are too small, so the globe is made large.
        return (half + half.Scale(1, -1, 1))
            .Warped(point => point * (1 + MathF.Max(Land(point / 100, seed) - SeaLevel, 0) * 0.14f))
            .Painted((centre, _) => bands[BandAt(Vector3.Normalize(centre), seed)])
            .Mottled(0.025f, seed).Scale(0.01f);

        static Shape Facet(Vector3 a, Vector3 b, Vector3 c) => Kit.Polygon(Color.White, a, b, c);

        // The three counts add up to 20. Where one is 0 the point lies on a mirror plane, so the
        // octants meet without a gap.
        static Vector3 Point(int row, int column) => Vector3.Normalize(
            Vector3.Sin(new Vector3(row, column, steps - row - column) * (MathF.PI / 2 / steps))) * 100;
    }

    /// <summary>
    /// The polar case must come first, to lay ice over sea as well as land: with a land value of
    /// 0.6 it begins where Y passes 0.9. The rest rise in order, and the first match wins.
    /// </summary>
    private static int BandAt(Vector3 point, int seed) => Land(point, seed) switch
    {
        var land when MathF.Abs(point.Y) + land * 0.25f > 1.05f => 5,
        < SeaLevel - 0.06f => 0,
        < SeaLevel => 1,
        < SeaLevel + 0.04f => 2,
        < SeaLevel + 0.13f => 3,
        < SeaLevel + 0.24f => 4,
        _ => 5,
    };

    private static float Land(Vector3 point, int seed)
    {
        return Octave(point * 2.1f) * 0.75f + Octave(point * 6) * 0.25f;

        // Noise on three planes is summed, which leaves no seam around the ball. The average sum
        // of 1.5 gives 0.5, the sea level.
        float Octave(Vector3 at) => 0.5f + 0.55f * (Noise.Smooth(new(at.X, at.Y), seed)
            + Noise.Smooth(new(at.Y, at.Z), seed + 1) + Noise.Smooth(new(at.Z, at.X), seed + 2) - 1.5f);
    }
}
