/*
 * Builds a seeded plan for three peaks, one tall and two lesser, with crystals and rubble at their
 * foot. Draw settles rock, height and layout once; its local Range then makes the peaks twice, so
 * both forms share an outline and differ in caps and moss.
 */
using Vadu.Art.Modelling;
using Vadu.Art.Terrain;
using static Vadu.Art.Map.Sites.Stonework;
using static Vadu.Art.Modelling.Kit;

namespace Vadu.Art.Map.Sites;

/// <summary>Three sharp peaks. Terraformed, they carry snow over a skirt of pines.</summary>
internal static class Mountain
{
    public static SitePlan Draw(int seed)
    {
        var rock = Pick(seed, Color.Hex(0xA8584A), Color.Hex(0x96607A), Color.Hex(0xB06A45));
        var height = 56 + seed % 3 * 7f;
        // Swaps the lesser peaks across the main one: the second stands at (-17, 17) for an even
        // seed and at (17, -17) for an odd one.
        var side = seed % 2 == 0 ? 1 : -1;
        var ore = Scenery.Crystals(seed).Scale(0.7f).At(-22, 0, -20) + Rubble(6, 36, rock, seed);

        return new SitePlan(Range(rock.Lighten(0.5f)) + ore, Range(Flora.Snow).Mossy(0.3f, below: 11) + ore)
        {
            Plants =
            [
                new(Flora.Pine, -31, 0, -6, 1.1f), new(Flora.Pine, -9, 1, -25), new(Flora.Pine, -2, 0, -33, 1.2f),
                new(Flora.Pine, -20, 3, -6, 0.85f), new(Flora.Pine, -36, 0, 6, 0.8f),
                new(Flora.Pine, 14, 0, -36, 0.85f), new(Flora.Flowers, -14, 0, -34),
            ],
        };

        Shape Range(Color cap) => Group(
            Peak(31, height, rock, cap, seed).At(5, 0, 5),
            Peak(21, height * 0.66f, rock, cap, seed + 11).At(-17 * side, 0, 17 * side),
            Peak(18, height * 0.48f, rock, cap, seed + 23).At(15 * side - 3, 0, -19 * side - 3));
    }

    /// <summary>
    /// A rim's paint holds until a later rim changes it, so the cap covers all above 64% of the
    /// height.
    /// </summary>
    private static Shape Peak(float radius, float height, Color rock, Color cap, int seed) => Lathe(
        rock.Darken(0.06f),
        7,
        (radius * 1.1f, -3), (radius * 0.76f, height * 0.2f, rock),
        (radius * 0.58f, height * 0.44f, rock.Lighten(0.16f)), (radius * 0.36f, height * 0.64f, cap),
        (radius * 0.2f, height * 0.85f), (0, height))
        .Weathered(radius * 0.1f, seed).Turn(seed * 40);
}
