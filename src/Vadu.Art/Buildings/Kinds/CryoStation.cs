/*
 * Builds the sleep station's blueprint: a chiller block at the back, three pods leaning on it, and
 * a fan turning in its cowl. Draw repeats Pod by index, and Pod in turn seats a Sleeper behind its
 * window.
 */
using Vadu.Art.Buildings.Recipes;
using Vadu.Art.Modelling;
using static Vadu.Art.Buildings.Recipes.Movements;
using static Vadu.Art.Buildings.Recipes.Props;
using static Vadu.Art.Modelling.Kit;
using static Vadu.Art.Modelling.Palette;

namespace Vadu.Art.Buildings.Kinds;

/// <summary>Three frosted sleep capsules that lean on a chiller.</summary>
internal static class CryoStation
{
    /// <summary>
    /// Pods stand at x -10.2, 0 and 10.2, and are tilted before they are moved so that they lean
    /// from their own feet.
    /// </summary>
    public static Blueprint Draw() => new(1, 1, Floors.Wet)
    {
        Body =
        [
            Box(31, 17, 11, Hull, bevel: 1.6f).At(0, 0, 10.5f),
            Box(31.5f, 2.5f, 11.5f, Water).At(0, 10.5f, 10.5f),
            Cowl(4.8f, 3, Steel).At(-8, 17, 10.5f),
            Tank(3, 8, Water, sides: 8).Row(2, x: 7).At(7, 17, 11),
            Snowflake().Turn(90).At(-15.7f, 5.6f, 10.5f),
            Box(31, 2, 15, Trim, bevel: 0.8f).At(0, 0, -3),
            Repeat(3, i => Pod(i).Tilt(32).At((i - 1) * 10.2f, 1.5f, -7.5f)),
            Rock(3, 2.6f, Frost, 1).At(13, 0, -14),
            Rock(2.2f, 2, Frost, 2).At(-14, 0, -13.5f),
        ],
        Pieces = [new(Blades(3.8f, Hull), new(-8, 19.4f, 10.5f), Spin(0.9f))],
        Plumes = [(Plumes.Mist, new(0, 2, -6))],
        Activity = SpotActivity.Idle,
    };

    /// <summary>
    /// The glass reaches z -1.9 - 3.5 = -5.4, past the shell's -4.6, so it shows. Index 1, the
    /// middle pod, swaps its band and suit colours.
    /// </summary>
    private static Shape Pod(int index) => Group(
        Capsule(4.6f, 21, Enamel, sides: 10),
        Capsule(3.5f, 16, Glass.Glowing(0.8f), sides: 8).Smoothed().At(0, 3.2f, -1.9f),
        Band(4.9f, 2, index == 1 ? Orange : Water, sides: 10).At(0, 4.5f, -0.3f),
        Sleeper(index == 1 ? Food : Orange).At(0, 14.2f, -5.4f));

    /// <summary>
    /// Each layer sits 0.1 nearer the front, which keeps the flat shapes from sharing a plane.
    /// </summary>
    private static Shape Sleeper(Color suit) => Group(
        Panel(3.2f, 4.6f, suit.Glowing(0.6f)).Up(-6.4f),
        Dot(2.3f, Hull.Glowing(0.8f)).At(0, 0, -0.1f),
        Dot(1.6f, Trim, sides: 8).Scale(1, 0.75f, 1).At(0, 0, -0.2f));

    /// <summary>
    /// Each bar is lowered by half its length first, so three bars crossing at the centre make six
    /// arms.
    /// </summary>
    private static Shape Snowflake() => Repeat(3, i => Panel(1, 7, Water).Up(-3.5f).Roll(i * 60));
}
