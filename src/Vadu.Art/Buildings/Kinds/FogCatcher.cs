/*
 * Builds the fog catcher's blueprint: three masts in a line along z, two swaying sails between
 * them, and a gutter that runs down to a basin. The mast positions set the layout, as sails,
 * topsails and flags are placed to suit them. Sails are pieces because they move; masts, gutter
 * and water are fixed.
 */
using Vadu.Art.Buildings.Recipes;
using Vadu.Art.Modelling;
using static Vadu.Art.Buildings.Recipes.Movements;
using static Vadu.Art.Buildings.Recipes.Props;
using static Vadu.Art.Modelling.Kit;
using static Vadu.Art.Modelling.Palette;

namespace Vadu.Art.Buildings.Kinds;

/// <summary>Swaying mesh sails over a gutter that drips into a blue basin.</summary>
internal static class FogCatcher
{
    /// <summary>
    /// The z positions are 25 apart. The sails hang at the midpoints, 0.5 and 25.5, on yards 24
    /// long, so a changed mast needs its sails moved too.
    /// </summary>
    private static readonly float[] Masts = [-12, 13, 38];

    /// <summary>
    /// A sail is 24 panels in four columns and six rows: panel 5 is column 1, row 1. Its sine bulge
    /// is zero at the yard and at y -31 and deepest, 4.5, halfway down. In the first track the
    /// flags follow the topsails whose posts hold them up at y 55.
    /// </summary>
    public static Blueprint Draw() => new(1, 2, Floors.Wet)
    {
        Body =
        [
            Repeat(3, i => Mast().At(4, 0, Masts[i])),
            Box(9, 3, 58, Hull).At(4, 7, 10.5f),
            Plate(6.4f, 56.8f, Water.Glowing(0.5f)).At(4, 10.1f, 9.9f),
            Box(5, 7, 0.8f, Glass.Glowing(0.7f)).At(4, 3, -18.9f),
            Lathe(Trim, 14,
                (14, 0), (14, 1.5f, Enamel), (14, 5), (12, 5, Water.Darken(0.2f)), (12, 3.6f, Water.Glowing(0.5f)),
                (0, 3.6f)).At(1, 0, -27),
            Disc(5.6f, Frost, hole: 4.7f).At(4, 3.75f, -21),
            Duck().At(-2, 3.6f, -30),
            Terminal(Water).Turn(90).At(-13, 0, -10),
        ],
        Pieces =
        [
            new(Sail(), new(4, 43, 0.5f), Sway(4.3f, z: 8)) { CastsShadow = true },
            new(Sail(), new(4, 43, 25.5f), Sway(3.6f, z: -8)) { CastsShadow = true },
        ],
        Tracks =
        [
            [
                Topsail().At(4, 44, 13),
                Topsail().At(4, 44, 38),
                Topsail().Scale(1, 2.4f, 1).At(4, 15, -12),
                Flag(8, Water).At(4, 55, 13),
                Flag(8, Orange).At(4, 55, 38),
            ],
            Levels(5, i => Chiller().At(-4.5f, 0, -5 + i * 10.4f)),
            Levels(5, i => Tank(3.7f, 9, Water, sides: 8).At(-13, 0, -1 + i * 9.6f)),
        ],
    };

    private static Shape Mast() =>
        Cone(1.7f, 45, Hull, topRadius: 0.9f, sides: 6) + Bead(1.6f, Orange).Up(45.5f) + Box(6, 7, 4, Trim);

    // It hangs from its yard, at the origin, and bellies towards the camera.
    private static Shape Sail() =>
        Rod(new(0, 0, -12), new(0, 0, 12), 0.8f, Orange)
        + Repeat(24, i => Panel(5.2f, 4.7f, (i / 4 % 2 == 0 ? Hull : Glass).Glowing(0.3f))
                .At((i % 4 - 1.5f) * 5.5f, -5.5f - i / 4 * 5, 0))
            .Warped(point => point with { Z = 4.5f * float.SinPi(point.Y / 31) }).TwoSided().Turn(90);

    /// <summary>
    /// The cloth reaches 20 along -z, short of the 25 to the next mast, and is two-sided so it
    /// shows from behind.
    /// </summary>
    private static Shape Topsail() =>
        Post(12, Hull) + Polygon(Water.Glowing(0.3f), new(0, 1, 0), new(0, 12, 0), new(0, 1, -20)).TwoSided();

    private static Shape Chiller() =>
        Box(5, 6, 7, Hull).Topped(Frost) + Panel(5, 0.9f, Glass.Glowing()).Row(3, y: 1.6f).Turn(90).At(-2.6f, 3, 0);

    /// <summary>
    /// The beads rise from the water line, so Draw sets the duck at 3.6, the height of the basin's
    /// surface.
    /// </summary>
    private static Shape Duck() => Group(
        Bead(2.2f, Energy).Scale(1.25f, 0.8f, 1).Up(0.8f),
        Bead(1.4f, Energy).At(-1.5f, 3.1f, 0),
        Berry(0.9f, Orange).At(-3, 3, 0)).Turn(30);
}
