/*
 * Assembles a one-by-one blueprint of a safe with a turning wheel on its door, a coin spinning
 * above it, and two tracks of treasure. The safe is modelled around the origin and moved by (4, 0,
 * 3.6); the wheel and the coin are pieces whose positions already include that offset. Coins and
 * Strongbox supply the piles.
 */
using Vadu.Art.Buildings.Recipes;
using Vadu.Art.Modelling;
using Vadu.Engine.World;
using static Vadu.Art.Buildings.Recipes.Movements;
using static Vadu.Art.Buildings.Recipes.Props;
using static Vadu.Art.Modelling.Kit;
using static Vadu.Art.Modelling.Palette;

namespace Vadu.Art.Buildings.Kinds;

/// <summary>A squat safe with a great turning gold wheel and stacks of coins.</summary>
internal static class Vault
{
    /// <summary>
    /// SportZone declares the same paint for itself, so a change here doesn't reach its trophies.
    /// </summary>
    private static readonly Paint Gold = new(Cash, Gloss: 0.7f, Glow: 0.3f);

    /// <summary>
    /// The coin's radius of 5.4 around y 33 leaves it 1 above the gold plinth, which ends at 26.6.
    /// Strongboxes use whole-number division: i = 0 to 2 stand at x 14, 8 and 2, and i = 3 and 4 at
    /// x 11 and 5, one box higher, over the gaps. The coin piles hold 2, 2, 2, 5 and 7.
    /// </summary>
    public static Blueprint Draw() => new(1, 1, Floors.Slate)
    {
        Body =
        [
            Group(
                Box(25, 2.5f, 26, Trim),
                Box(23, 23, 24, Enamel, bevel: 2.2f).Up(2),
                Box(15, 1.6f, 16, Gold, bevel: 0.7f).Up(25),
                Box(3.6f, 3.6f, 3.6f, Gold).Row(2, x: 20).Row(2, z: 21).Up(21.6f),
                Porthole(9.6f, Steel, Trim).Turn(90).At(-12, 13, 0),
                Box(2, 3.4f, 3, Gold).Row(2, y: 8).At(-12.4f, 11.4f, 9.4f),
                Casement(11, 3, Food.Lighten(0.2f).Glowing()).At(0, 16, -12),
                Panel(2, 2, Trim).Row(3, x: 3).Row(2, y: 3).At(0, 9, -12.1f)).At(4, 0, 3.6f),
            Coins(4).At(-12.5f, 0, -12.5f),
            Coins(2).At(-7, 0, -14),
        ],
        Pieces =
        [
            new(HandWheel(6.4f, Gold, spokes: 5), new(-9.8f, 13, 3.6f), Wheel(6, yaw: 90)),
            new(Coin(), new(4, 33, 3.6f), Spin(4)),
        ],
        Tracks =
        [
            Levels(5, i => Strongbox().At(14 - i % 3 * 6 - i / 3 * 3, i / 3 * 4.8f, -13.4f)),
            Levels(5, i => Coins(i < 3 ? 2 : i * 2 - 1).At(-14.2f, 0, i * 5.3f - 7)),
        ],
    };

    /// <summary>
    /// One face is modelled lying flat; Tilt stands it upright and MirrorZ adds the back.
    /// </summary>
    private static Shape Coin() =>
        (Lathe(Gold, 12, (5.4f, 0), (5.4f, 0.8f), (4.2f, 0.8f, Orange.Glowing(0.4f)), (0, 0.6f))
            + Prism(Outline.Star(5, 3.2f, 1.5f), 1, Gold)).Tilt(-90).MirrorZ().Turn(45);

    /// <summary>
    /// The step of 1.3 equals a coin's thickness, so the coins touch. The small sideways shifts
    /// repeat every six coins and keep the pile from drifting.
    /// </summary>
    private static Shape Coins(int count) => Repeat(count, i =>
        Cylinder(2.4f, 1.3f, i % 2 == 0 ? Gold : Cash.Darken(0.12f), sides: 7)
            .At(i % 3 * 0.3f, i * 1.3f, i % 2 * 0.4f));

    private static Shape Strongbox() => Group(
        Box(5.4f, 4.6f, 5.4f, Alarm.Darken(0.15f)),
        Box(1.4f, 4.8f, 5.7f, Gold),
        Dot(1.2f, Gold, sides: 6).At(0, 2.6f, -2.95f));
}
