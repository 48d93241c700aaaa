/*
 * Describes a one-cell building as data: a fixed body, a fan that turns on top, a plume and three
 * upgrade tracks. BuildingModels calls Draw through the catalogue and casts the result into a
 * Mould that copies of the kind share, so nothing here belongs to a single building. Positions
 * count from the middle of the deck's top.
 */
using Vadu.Art.Buildings.Recipes;
using Vadu.Art.Modelling;
using Vadu.Engine.World;
using static Vadu.Art.Buildings.Recipes.Movements;
using static Vadu.Art.Buildings.Recipes.Props;
using static Vadu.Art.Modelling.Kit;
using static Vadu.Art.Modelling.Palette;

namespace Vadu.Art.Buildings.Kinds;

/// <summary>A ring of bubbling teal tubes around a fan.</summary>
internal static class AlgaeFarm
{
    private static readonly Paint Brew = new(Oxygen, Gloss: 0.8f, Glow: 0.55f);

    /// <summary>
    /// The main tubes stand 72 degrees apart from 45 on, and the first track's tubes start at 81,
    /// halfway between two of them. In the second track i / 2 drops the fraction, so the bubblers
    /// turn to -12, 10, 44, 66 and 100 degrees: pairs with a wider gap between.
    /// </summary>
    public static Blueprint Draw() => new(1, 1, Floors.Air)
    {
        Body =
        [
            Lathe(Trim, 12, (15, 0), (15, 1.4f, Hull), (14.2f, 3.6f), (0, 3.6f)),
            Lathe(Enamel, 10, (4.6f, 3), (4, 22), (7.4f, 26)),
            Cowl(7.4f, 3.4f, Oxygen).Up(26),
            Repeat(5, i => Reactor(i == 0 ? 15 : i is 1 or 4 ? 19 : 23, 3.5f).At(0, 3.6f, -10).Turn(45 + i * 72)),
            Terminal(Oxygen).Turn(45).At(-13.5f, 0, -13.5f),
        ],
        Pieces = [new(Blades(6, Hull, count: 5), new(0, 28.8f, 0), Spin(1.3f))],
        Plumes = [(Plumes.Bubbles(Oxygen, 5), new(0, 30, 0))],
        Tracks =
        [
            Levels(5, i => Reactor(i is 0 or 4 ? 12 : 21, 2.3f).At(0, 3.6f, -11.2f).Turn(81 + i * 72)),
            Levels(5, i => Bubbler().At(0, 0, -15.6f).Turn(i * 22 - 12 + i / 2 * 12)),
            [
                Bladder(4, 5).At(13, 0, -13),
                Bladder(4, 5).At(-13, 0, 13),
                Bladder(3.4f, 15).At(15, 0, -9.5f),
                Bladder(3.4f, 15).At(-9.5f, 0, 15),
                Bladder(4.6f, 24).At(12, 0, 12),
            ],
        ],
    };

    /// <summary>
    /// Needs a height above about 2.7: below that, height - 2 is under height * 0.25 and the
    /// profile runs back down.
    /// </summary>
    private static Shape Reactor(float height, float radius) => Lathe(Leaf.Glowing(0.4f), 8,
        (radius, 0), (radius, height * 0.25f, Brew), (radius, height - 2, Enamel), (radius + 0.4f, height - 1.6f),
        (0, height + 0.8f)).Smoothed();

    private static Shape Bubbler() => Box(2.6f, 3.4f, 2.6f, Orange) + Berry(1.4f, Frost).Up(4.6f);

    private static Shape Bladder(float radius, float lift) =>
        Post(lift, Trim, 0.4f)
        + Sphere(radius, Oxygen.Lighten(0.55f).Glossy(), sides: 8).Smoothed().Up(lift + radius * 0.8f);
}
