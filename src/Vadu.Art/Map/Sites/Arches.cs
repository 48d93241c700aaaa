/*
 * Draws a rock arch with a companion, once bare and once overgrown, as the two shapes of a
 * SitePlan. Draw derives the sizes, colours and companion from the seed alone, and Span builds
 * each arch from two legs and a bent tube.
 */
using Vadu.Art.Modelling;
using Vadu.Art.Terrain;
using static Vadu.Art.Map.Sites.Stonework;
using static Vadu.Art.Modelling.Kit;

namespace Vadu.Art.Map.Sites;

/// <summary>A span of banded sandstone. Terraformed, it is hung with vines over a pool.</summary>
internal static class Arches
{
    /// <summary>
    /// In each set the first colour is for the feet and the rubble, the second for the pale bands
    /// and the crown, the third for the body of the bow.
    /// </summary>
    private static readonly Color[][] Strata =
    [
        [Color.Hex(0xB9573A), Color.Hex(0xF2BE8C), Color.Hex(0xD9784A)],
        [Color.Hex(0xC4663A), Color.Hex(0xFAD9A6), Color.Hex(0xE89A4F)],
        [Color.Hex(0xAD5150), Color.Hex(0xF4C0A8), Color.Hex(0xD47A68)],
    ];

    public static SitePlan Draw(int seed)
    {
        var strata = Pick(seed, Strata);
        // Seed 4 gives a half width of 19 and a height of 42, and being even a second, smaller
        // arch.
        var (half, height) = (19 + seed % 2 * 3f, 38 + seed % 3 * 4f);
        var second = seed % 2 == 0
            ? Span(14, 30, strata, seed + 7).Scale(0.68f).Turn(-35).At(26, 0, 16)
            : Scenery.Hoodoos(seed).Scale(1.15f).At(-31, -1, 13);
        var stone = (Span(half, height, strata, seed) + second).Turn(32) + Rubble(7, 31, strata[0], seed);
        // The remainder shuffles the lengths into 8, 14, 20, 11 and 17. The vines take the same
        // turn as the stone, or they would hang beside the arch.
        var vines = Repeat(5, i => Vine(8 + i * 7 % 5 * 3).At((i - 2) * 5.5f, height - 6, -5)).Turn(32);
        var dune = Lathe(Palette.Sand.Lighten(0.12f), 9, (38, -2.5f), (27, 1), (0, 2)).Weathered(3, seed);

        return new SitePlan(stone + dune, stone.Mossy(0.7f) + vines + Pool(13, seed).At(-5, 0, -8))
        {
            Plants =
            [
                new(Flora.Tree, 4, height, -2, 0.85f), new(Flora.Flowers, -6, height + 1, 4),
                new(Flora.Palm, -28, 0, -4, 1.3f), new(Flora.Palm, 10, 0, -29, 1.1f),
                new(Flora.Flowers, -22, 0, -20), new(Flora.Blossom, 31, 0, 4, 1.2f),
            ],
        };
    }

    private static Shape Span(float half, float height, Color[] strata, int seed)
    {
        var spring = height * 0.6f;
        // The leg starts below the ground and ends above the spring, so that the joint with the
        // bow is buried.
        var leg = Lathe(
            strata[0],
            7,
            (12.5f, -3), (9.5f, spring * 0.3f, strata[1]), (8.6f, spring * 0.48f, strata[2]),
            (7, spring * 0.8f, strata[1]), (7.4f, spring, strata[0]), (7, spring + 4), (0, spring + 6));
        // Eight points of a half ellipse, from one leg's top to the other's. The 4 taken off the
        // height leaves room for the tube's own thickness.
        var bow = Enumerable.Range(0, 8)
            .Select(i => float.SinCosPi(i / 7f))
            .Select(turn => new Vector3(turn.CosPi * half, spring + turn.SinPi * (height - spring - 4), 0));
        // Faces between the two limits get null and keep the tube's colour.
        var span = Tube(6.4f, strata[2], [.. bow], sides: 6)
            .Painted((centre, _) => centre.Y > height - 3 ? strata[1] : centre.Y < spring + 5 ? strata[0] : null);
        return (leg.At(half, 0, 0).MirrorX() + span).Weathered(1.1f, seed);
    }
}
