/*
 * Builds two stepped walls that face each other over a winding floor. Draw makes the walls once
 * and joins them with a glowing seam for the barren form, or with moss and a river for the green
 * one. Walls and floor are modelled with the crack along z and turned together by Heading at the
 * end, while rubble and plants are placed in the final frame.
 */
using Vadu.Art.Modelling;
using Vadu.Art.Terrain;
using Vadu.Engine.World;
using static Vadu.Art.Map.Sites.Stonework;
using static Vadu.Art.Modelling.Kit;

namespace Vadu.Art.Map.Sites;

/// <summary>Ground that has heaved and split over a glowing seam. Terraformed, a river runs through it.</summary>
internal static class Rift
{
    // Nearly the way that the camera looks, so that one sees along the floor.
    private const float Heading = 62;

    /// <summary>
    /// The first seven points are the ragged edge along the crack; the rest close the outer side.
    /// </summary>
    private static readonly Vector2[] Slab =
    [
        new(9, -36), new(5, -22), new(11, -11), new(5, 1), new(10, 13), new(4, 24), new(8, 37),
        new(22, 32), new(33, 16), new(36, -3), new(31, -21), new(21, -33),
    ];

    public static SitePlan Draw(int seed)
    {
        var rock = Pick(seed, Color.Hex(0x9E5240), Color.Hex(0x8A5260), Color.Hex(0xAA5E38));
        var glow = seed % 2 == 0 ? Color.Hex(0x4FE6F0) : Color.Hex(0xC77DFF);
        var height = 11 + seed % 3 * 2f;
        var walls = Wall(rock, height, seed) + Wall(rock, height + 4, seed + 5).Turn(180);
        var crystals = Repeat(3, i =>
            Scenery.Crystals(seed).Scale(0.65f + i * 0.25f).Turn(i * 70).At(0, 0, i * 24 - 27));
        var seam = Floor(13, rock.Darken(0.55f), 0.4f) + Floor(4.5f, glow.Glowing(), 0.7f) + crystals;
        var river = Floor(13, Flora.Shallows, 1.2f) + Floor(5, Flora.Pond, 1.5f)
            + Pool(10, seed).At(0, 0.8f, -36) + Bridge().At(0, height + 1, 4);
        var rubble = Rubble(5, 39, rock, seed);

        return new SitePlan(
            (walls + seam).Turn(Heading) + rubble, (walls.Mossy(0.8f) + river).Turn(Heading) + rubble)
        {
            // Heading isn't applied to these positions, so a change to it means moving the plants
            // too.
            Plants =
            [
                new(Flora.Tree, 14, height, -16, 1.1f), new(Flora.Flowers, -2, height - 1, -24),
                new(Flora.Blossom, 26, height, -6, 0.9f), new(Flora.Pine, -8, height + 3, 22, 1.1f),
                new(Flora.Tree, -22, height + 2, 12, 0.9f), new(Flora.Pine, 3, height + 3, 26, 0.8f),
            ],
        };
    }

    /// <summary>Three beds of rock, each set back from the outside and leaning away from the crack.</summary>
    private static Shape Wall(Color rock, float height, int seed)
    {
        Color[] beds = [rock, rock.Lighten(0.35f), rock.Lighten(0.1f)];
        // Scaling is about x = 6, near the crack; then the bed shifts outwards by its index. In
        // the top bed, an inner edge at 4 lands at (4 - 6) * 0.78 + 8 = 6.44. The lowest bed
        // starts 3 underground and is 3 thicker, so its top still meets the next.
        var wall = Repeat(3, bed => Prism(Slab, height / 3 + (bed == 0 ? 3 : 0), beds[bed])
            .Topped(bed == 2 ? Palette.Sand : Palette.Ground)
            .At(-6, bed == 0 ? -3 : bed * height / 3, 0).Scale(1 - bed * 0.11f, 1, 1 - bed * 0.09f).At(6 + bed, 0, 0));
        return wall.Weathered(0.9f, seed);
    }

    /// <summary>
    /// Lays six quads between seven joints, from z = -39 to 39. Neighbours compute their common
    /// joint from the same index, so no gap opens.
    /// </summary>
    private static Shape Floor(float halfWidth, Paint paint, float level) => Repeat(6, i =>
    {
        var (near, far) = (Middle(i), Middle(i + 1));
        var (nearHalf, farHalf) = (Vector3.UnitX * Half(i), Vector3.UnitX * Half(i + 1));
        return Polygon(paint, near - nearHalf, far - farHalf, far + farHalf, near + nearHalf);

        Vector3 Middle(int joint) => new(joint % 2 == 0 ? 2.5f : -2.5f, level, (joint - 3) * 13);
        float Half(int joint) => joint is 0 or 6 ? halfWidth * 0.3f : halfWidth;
    });

    private static Shape Bridge() => Box(2.2f, 0.8f, 7, Color.Hex(0xC98F58)).Row(9, x: 2.8f)
        + Rod(new(-12, 3.4f, 3.4f), new(12, 3.4f, 3.4f), 0.35f, Palette.Soil).MirrorZ()
        + Box(1, 6, 1, Palette.Soil).At(12, -2, 3.4f).MirrorX().MirrorZ();
}
