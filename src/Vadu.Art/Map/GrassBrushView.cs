using Vadu.Art.Modelling;
using Vadu.Engine.Scenes;
using Vadu.Engine.Tweens;
using Vadu.Engine.World;

namespace Vadu.Art.Map;

/// <summary>The meadow and the trees around one terraformed site. A place always grows the same ones.</summary>
public sealed class GrassBrushView : Node
{
    private const int Trees = 7;

    // From the thin fringe to the lush heart, each tone over the one before.
    private static readonly (Color Color, int Count, float Spread, float Radius)[] Tones =
    [
        (Color.Hex(0xA8CF5E), 16, 72, 27),
        (Flora.Meadow, 14, 58, 26),
        (Palette.Grass, 10, 38, 24),
    ];

    private readonly List<Spot> _spots = [];
    private readonly Node _turf = new("Turf");

    public GrassBrushView(Vector3 place)
    {
        Position = place;
        var seed = (int)place.X * 7919 + (int)place.Z;
        foreach (var (tone, (color, count, spread, radius)) in Tones.Index())
        {
            _spots.Add(new Spot(tone, Vector3.Zero, spread, color));
            for (var i = 0; i < count; i++)
            {
                var offset = MapLayout.Towards((i + Draw(i, tone)) * 360 / count) * spread;
                var size = radius * (0.55f + Draw(i, tone + 3) * 0.6f);
                _spots.Add(new Spot(tone, offset * (0.75f + Draw(i, tone + 6) * 0.3f), size, color));
            }
        }

        for (var i = 0; i < Trees; i++)
        {
            // None stands between the camera and the site.
            var offset = MapLayout.Towards(255 + (i + Draw(i, 10) * 0.7f) * 300 / Trees) * (50 + Draw(i, 11) * 14);
            if ((place + offset).Length() < MapLayout.ColonyRadius + 12)
                continue;
            Add(new MeshNode(Meshes.Of(Flora.Copse, (int)(Draw(i, 12) * Flora.Copses)))
            {
                Position = offset - Vector3.UnitY,
                Angles = Vector3.UnitY * Draw(i, 13) * 360,
            });
        }

        Add(_turf);

        float Draw(int index, int purpose) => Noise.Hash(seed, index, purpose);
    }

    /// <summary>Paints the meadows of several brushes, tone by tone, so that neighbours grow together.</summary>
    /// <param name="area">The ground that the picture covers.</param>
    public static void Bake(IReadOnlyCollection<GrassBrushView> brushes, Picture picture, Bounds area)
    {
        var spots = brushes.SelectMany(brush => brush._spots.Select(spot => (brush.Position, Spot: spot)));
        foreach (var (origin, spot) in spots.OrderBy(placed => placed.Spot.Tone))
        {
            var share = (origin + spot.Offset - area.Min) / area.Size;
            picture.Stamp(new Vector2(share.X, share.Z), spot.Radius / area.Size.X, spot.Color, softness: 0.04f);
        }

        foreach (var brush in brushes)
            brush._turf.DestroyChildren();
    }

    /// <summary>Lets everything sprout. The meadow is shown as pieces of turf until it is baked.</summary>
    public void ShowGrassAnimation()
    {
        foreach (var spot in _spots)
        {
            _turf.Add(new MeshNode(Meshes.Of(() => Kit.Disc(1, Color.White, sides: 24)))
            {
                Position = spot.Offset + Vector3.UnitY * (0.05f + spot.Tone * 0.1f),
                Scale = new Vector3(spot.Radius),
                Tint = spot.Color,
                CastsShadow = false,
            });
        }

        foreach (var piece in GetAllBelow<MeshNode>())
        {
            var ease = piece.Parent == _turf ? Ease.OutCubic : Ease.OutBack;
            piece.ScaleTo(piece.Scale, Rng.Range(0.8f, 1.5f), ease).WithDelay(Rng.Range(0f, 0.9f));
            piece.Scale = Vector3.Zero;
        }
    }

    private readonly record struct Spot(int Tone, Vector3 Offset, float Radius, Color Color);
}
