/*
 * Draws a ring wall with something lying in it, and the same wall with a lake and an isle, as the
 * two shapes of a SitePlan. Draw sets the rim's height from the seed and measures the lake, the
 * isle and the plants by it, so they fit a wall of any height. Find chooses what lies on the
 * floor.
 */
using Vadu.Art.Modelling;
using Vadu.Art.Terrain;
using static Vadu.Art.Map.Sites.Stonework;
using static Vadu.Art.Modelling.Kit;

namespace Vadu.Art.Map.Sites;

/// <summary>A ring wall around what fell from the sky. Terraformed, it holds a lake.</summary>
internal static class Crater
{
    public static SitePlan Draw(int seed)
    {
        var rock = Pick(seed, Color.Hex(0xB5603F), Color.Hex(0xA9604F), Color.Hex(0xBE7044));
        var rim = 11 + seed % 3 * 1.5f;
        // The profile runs from below the ground outside, over the crest and down to the floor,
        // darkening on the way in.
        var wall = Lathe(
            rock.Lighten(0.22f),
            13,
            (42, -3), (35, rim * 0.35f, rock.Lighten(0.1f)), (30, rim, Palette.Sand.Lighten(0.2f)),
            (26.5f, rim, rock.Darken(0.05f)), (22, rim * 0.35f, rock.Darken(0.25f)),
            (15, 1, rock.Darken(0.42f)), (0, 0.6f)).Weathered(1.7f, seed);
        var rubble = Rubble(6, 39, rock, seed);
        // At 0.58 of the rim the wall's inside is about 23.6 from the middle, so the lake's edge
        // at 25 runs into the rock. The lilies lie at 12 to 18, within the deeper disc.
        var lake = Disc(25, Flora.Shallows, hole: 19, sides: 13) + Disc(19, Flora.Pond, sides: 13)
            + Repeat(4, i => Lily(i).At(MapLayout.Towards(i * 70 + seed * 50) * (12 + i * 2)));
        var isle = Rock(8, 5, Flora.Meadow, seed).At(3, rim * 0.5f, 3);

        // What fell is only in the bare shape, as the lake and the isle take its place.
        return new SitePlan(wall + rubble + Find(seed), wall.Mossy(0.66f) + rubble + lake.Up(rim * 0.58f) + isle)
        {
            Plants =
            [
                new(Flora.Blossom, 3, rim * 0.5f + 4, 3, 0.9f), new(Flora.Tree, 12, rim - 1, 26),
                new(Flora.Tree, 27, rim - 1, 9, 1.15f), new(Flora.Pine, 22, rim - 2, 22, 1.1f),
                new(Flora.Flowers, -28, rim, 4), new(Flora.Flowers, 2, rim, -28),
            ],
        };
    }

    /// <summary>
    /// The same remainder sets the rim, so ice goes with the lowest wall of 11, the ember with 12.5
    /// and the crystals with 14.
    /// </summary>
    private static Shape Find(int seed) => (seed % 3) switch
    {
        1 => Disc(12, Palette.Orange.Glowing(0.8f), sides: 9).Weathered(2, seed).At(3, 1.6f, 3)
            + Sphere(9.5f, Color.Hex(0x55506E).Glossy(0.5f), sides: 7).Weathered(1.3f, seed)
                .Painted((centre, _) => IsEmber(centre) ? Color.Hex(0xFFB03D).Glowing() : null).At(3, 8, 3),
        2 => Scenery.Crystals(seed).Scale(1.35f).At(3, 1, 3) + Scenery.Crystals(seed).Scale(0.6f).At(-8, 2, 10),
        _ => Scenery.Ice(seed).Scale(0.95f).At(1, 2.4f, 1)
            + Rock(6, 17, Color.Hex(0xBFEBFA).Glossy(0.5f), seed).At(2, 2, 5),
    };

    /// <summary>
    /// Hashes the face's centre before the ball is moved into place, so moving it does not change
    /// the pattern. The factor of 9 sets apart faces at nearly the same height.
    /// </summary>
    private static bool IsEmber(Vector3 place) => Noise.Hash((int)place.X, (int)(place.Y * 9 + place.Z)) < 0.16f;

    /// <summary>
    /// Only even indexes carry a flower, which makes two of the four.
    /// </summary>
    private static Shape Lily(int index) => Disc(2.3f, Palette.Leaf, sides: 6).Up(0.2f)
        + (index % 2 == 0 ? Cone(1, 1.4f, Palette.Happiness, sides: 4) : Shape.None);
}
