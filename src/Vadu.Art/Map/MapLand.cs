/*
 * Builds the map's ground, sea and scattered scenery for one degree of terraforming. The
 * constructor first turns that degree into a whole step of lushness, which everything after it
 * reads, then lays the plain, the patches around it and the sea, and lastly scatters scenery
 * twice, densely on the plain and sparsely in the wilds. Heights, colours and greenness come from
 * MapRelief, so ground and scenery agree on where things lie. Nothing is rebuilt later, so another
 * degree needs a new MapLand.
 */
using Vadu.Art.Modelling;
using Vadu.Art.Terrain;
using Vadu.Engine.Scenes;
using Vadu.Engine.World;

namespace Vadu.Art.Map;

/// <summary>The map's land, from bare rust to forests and seas.</summary>
public sealed class MapLand : Node
{
    /// <summary>
    /// The top step of lushness. MapRelief scales both its sea level and its spread of green to it.
    /// </summary>
    internal const int Lushest = 5;

    private const float FacetSize = 48;
    private const int PatchFacets = 10;
    /// <summary>
    /// Counted from the origin to each edge: two patches of 480 reach 960, which covers the 840 of
    /// MapLayout.Area.
    /// </summary>
    private const int PlainPatches = 2;

    // Enough for the widest window at the farthest zoom, dragged to a corner of the plain.
    private const int PatchesEachWay = 5;
    private const float Reach = FacetSize * PatchFacets * PatchesEachWay;

    /// <summary>
    /// A repeated entry is drawn more often: ripples take two of the six places.
    /// </summary>
    private static readonly Func<int, Shape>[] OfThePlain =
        [Scenery.Pebbles, Scenery.Ripples, Scenery.Ripples, Scenery.Crystals, Scenery.Crater, Scenery.Ice];

    // Only what will also look right in a meadow.
    private static readonly Func<int, Shape>[] NearSites =
        [Scenery.Pebbles, Scenery.Boulders, Scenery.Boulders, Scenery.Crystals, Scenery.Hoodoos];

    private static readonly Func<int, Shape>[] OfTheWilds =
        [Scenery.Boulders, Scenery.Boulders, Scenery.Hoodoos, Scenery.Crystals];

    private readonly int _lushness;

    /// <param name="terraformed">From 0 to 1.</param>
    /// <param name="clearings">The sites, around which nothing lies about.</param>
    public MapLand(float terraformed, IReadOnlyList<Vector3> clearings)
    {
        // The extra half lets the last step begin before 1: a share of 0.5 gives 2.75 and so step
        // 2, while 0.91 already gives step 5.
        _lushness = Math.Clamp((int)(terraformed * (Lushest + 0.5f)), 0, Lushest);
        Plain = AddGround(Meshes.Of(PlainOf, _lushness));
        // Of the 100 squares, the 16 under the plain are skipped, as its single mesh covers them
        // already.
        for (var z = -PatchesEachWay; z < PatchesEachWay; z++)
        {
            for (var x = -PatchesEachWay; x < PatchesEachWay; x++)
            {
                if (x is < -PlainPatches or >= PlainPatches || z is < -PlainPatches or >= PlainPatches)
                    AddGround(Meshes.Of(PatchOf, (x, z, _lushness)));
            }
        }

        if (MapRelief.SeaLevel(_lushness) is { } level)
            AddGround(Meshes.Of(Sea)).Position = new Vector3(0, level, 0);

        Scatter(MapLayout.Area.Max.X + 40, spacing: 52, point => RecipesOfThePlain(point, clearings), 0.62f);
        Scatter(Reach, spacing: 120, point => MapRelief.DistanceBeyond(point) > 60 ? OfTheWilds : null, 1.3f);
    }

    /// <summary>The one mesh under all the sectors, so that one picture can be laid over it.</summary>
    public MeshNode Plain { get; }

    private static Func<int, Shape>[]? RecipesOfThePlain(Vector2 point, IReadOnlyList<Vector3> clearings)
    {
        var place = new Vector3(point.X, 0, point.Y);
        // The origin is added so that the colony counts as a site, which also gives Min something
        // to work on when there are no clearings.
        var room = clearings.Append(Vector3.Zero).Min(site => Vector3.Distance(site, place));
        return room < MapLayout.ColonyRadius + 14 ? null : room < 100 ? NearSites : OfThePlain;
    }

    private static Shape PlainOf(int lushness) => Ground(-PlainPatches, -PlainPatches, PlainPatches * 2, lushness);

    private static Shape PatchOf((int X, int Z, int Lushness) patch) => Ground(patch.X, patch.Z, 1, patch.Lushness);

    /// <summary>
    /// Neighbouring patches read their heights from the same function, so their edges can meet. The
    /// mottling seed differs from patch to patch, as z spans far fewer than 31 values.
    /// </summary>
    private static Shape Ground(int x, int z, int patches, int lushness) => Kit.Terrain(
        (x * PatchFacets, z * PatchFacets),
        patches * PatchFacets,
        FacetSize,
        MapRelief.HeightAt,
        place => MapRelief.ColorAt(place, lushness)).Mottled(0.014f, x * 31 + z);

    /// <summary>
    /// Modelled flat at 0 and lowered by the constructor, so one shape serves each sea level. Its
    /// 40 facets of 120 span the same 4800 as the land, and it darkens as the ground beneath sinks
    /// from 0 to -40.
    /// </summary>
    private static Shape Sea() => Kit.Terrain(
        (-20, -20),
        40,
        Reach / 20,
        _ => 0,
        place => Color.Lerp(
            Flora.Shallows, Palette.Water, Maths.InverseLerp(0, -40, MapRelief.HeightAt(new(place.X, place.Z)))))
        .Mottled(0.015f);

    private MeshNode AddGround(Mesh mesh) => Add(new MeshNode(mesh) { CastsShadow = false });

    private void Scatter(float reach, float spacing, Func<Vector2, Func<int, Shape>[]?> recipesAt, float size)
    {
        var squares = (int)(reach / spacing);
        for (var z = -squares; z < squares; z++)
        {
            for (var x = -squares; x < squares; x++)
            {
                // Each property is hashed from the square with a number of its own, so a square
                // keeps its point and its draw whatever the lushness.
                var point = new Vector2(x + Noise.Hash(x, z, 51) * 0.7f, z + Noise.Hash(x, z, 52) * 0.7f) * spacing;
                var (height, draw) = (MapRelief.HeightAt(point), Noise.Hash(x, z, 53));
                // While there is no sea the comparison with null is false, so dry basins get
                // scenery too.
                if (height > 55 || height < MapRelief.SeaLevel(_lushness) + 3 || recipesAt(point) is not { } recipes)
                    continue;

                var isGreen = MapRelief.IsGreen(point, _lushness);
                if (draw > (isGreen ? 0.62f : 0.5f))
                    continue;

                // Barren ground keeps draws up to 0.5 only, so doubling them spreads them over the
                // whole list: 0.3 of six recipes gives 3.6 and so index 3. The remainder brings a
                // draw of exactly 0.5 back to index 0.
                var recipe = isGreen ? Flora.Copse : recipes[(int)(draw * 2 * recipes.Length) % recipes.Length];
                var mesh = Meshes.Of(recipe, (int)(Noise.Hash(x, z, 54) * (isGreen ? Flora.Copses : 4)));
                // Low shapes are lifted clear of the ground, turned by 20 degrees at most and cast
                // no shadow. Taller ones are sunk a little, to hide their feet.
                var isFlat = mesh.Bounds.Max.Y < 4;
                Add(new MeshNode(mesh)
                {
                    Position = new Vector3(point.X, isFlat ? height + 0.5f : height - 0.3f, point.Y),
                    Scale = new Vector3(size * (0.8f + Noise.Hash(x, z, 55) * 0.5f) * (isGreen ? 1.4f : 1)),
                    Angles = Vector3.UnitY * Noise.Hash(x, z, 56) * (isFlat ? 20 : 360),
                    CastsShadow = !isFlat,
                });
            }
        }
    }
}
