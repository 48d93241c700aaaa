/*
 * Assembles a two-by-two blueprint of three shrinking storeys beside a lift shaft, with a moving
 * cabin and two tracks of additions. Draw stacks the results of Floor in steps of Storey, and the
 * roof garden, bridges and added rooms take their heights from the same constant. The cabin is a
 * separate piece, moved by Ride inside the fixed shaft at (31, -31).
 */
using Vadu.Art.Buildings.Recipes;
using Vadu.Art.Modelling;
using static Vadu.Art.Buildings.Recipes.Movements;
using static Vadu.Art.Buildings.Recipes.Props;
using static Vadu.Art.Modelling.Kit;
using static Vadu.Art.Modelling.Palette;

namespace Vadu.Art.Buildings.Kinds;

/// <summary>Stepped storeys of pods with balconies, a roof garden and a glass lift.</summary>
internal static class Mansion
{
    /// <summary>
    /// Height from one floor to the next. The lift shaft, Ride's travel and the bays in Floor use
    /// plain numbers, so they don't follow a change here.
    /// </summary>
    private const float Storey = 14;

    /// <summary>
    /// One colour per storey from the ground up; Draw indexes it with i from 0 to 2, so it needs at
    /// least three entries.
    /// </summary>
    private static readonly Color[] Awnings = [Orange, Happiness, Oxygen];

    /// <summary>
    /// Sizes 62, 48 and 34 centred on 6, 13 and 20 put the far edges of the storeys at 37 and the
    /// near ones at -25, -11 and 3, which leaves terraces 14 deep. The bridges start 1.4 below a
    /// floor level because they are 1.4 thick, so their tops lie flush with it. The dome in the
    /// last track stands on the round room at 11 = 9 + 2 above the roof, and so belongs after it.
    /// </summary>
    public static Blueprint Draw() => new(2, 2, Floors.Home)
    {
        Body =
        [
            Repeat(3, i => Floor(62 - i * 14, 4 - i, Awnings[i]).At(6 + i * 7, i * Storey, 6 + i * 7)),
            Plate(28, 28, Grass).At(20, 3 * Storey + 0.1f, 20),
            Tree(15, Food).At(10.5f, 3 * Storey, 29),
            Bush(3, Happiness).At(9, 3 * Storey, 10),
            Parasol(Happiness).At(-18, Storey, -18),
            Parasol(Energy).At(-4, 2 * Storey, -4),
            Planter(3, Alarm).At(8, Storey, -21),
            Airlock(Orange).Turn(45).At(-28.5f, 0, -28.5f),
            Group(
                Box(9, 48, 9, Pane),
                Post(48, Hull, 0.7f).Row(2, x: 9).Row(2, z: 9),
                Box(11.5f, 3, 11.5f, Orange, bevel: 1).Up(48)).At(31, 0, -31),
            Box(6, 1.4f, 18, Hull).At(31, 2 * Storey - 1.4f, -18),
            Box(6, 1.4f, 31, Hull).At(31, 3 * Storey - 1.4f, -11),
            LampPost().At(-37, 0, -24),
            Bush(4, Food, 2).At(-22, 0, -36),
        ],
        Pieces = [new(Cabin(), new(31, 2, -31), Ride)],
        Tracks =
        [
            [
                Pod(Oxygen).Turn(90).At(-32, 0, 26),
                Pod(Happiness).At(6, 0, -32),
                Pod(Orange).Turn(90).At(-18, Storey, 24),
            ],
            [
                (RoundBox(19, 9, 19, 4, Window) + RoundBox(22, 2, 22, 5, Hull).Up(9)).At(25, 3 * Storey, 19),
                (Box(10, 2, 18, Hull) + Plate(7.6f, 15.6f, Water.Glowing(0.6f)).Up(2.1f)).At(-3, 2 * Storey, 22),
                (Dome(7, Cash.Glossy()) + Flag(14, Orange)).At(25, 3 * Storey + 11, 19),
            ],
        ],
        Activity = SpotActivity.Sleep,
    };

    /// <summary>
    /// Starting from y 2, a full stroke of 37 lifts the cabin's 7-high box to 46, just under the
    /// shaft's cap at 48.
    /// </summary>
    private static Pose Ride(float time) => new(Shift: new(0, Stroke(time, 12) * 37, 0));

    private static Shape Floor(float size, int windows, Color awning)
    {
        // Modelled facing -Z; the z shift of 1.5 - size / 2 below sets it on the wall, which
        // stands 1.5 inside the slab's edge.
        var bay = Casement(6, 6.4f).Up(2.6f) + Wedge(8.4f, 1.6f, 3, awning).At(0, 9.4f, -1.5f);
        return Group(
            Prism(Outline.Rectangle(size - 3, size - 3, 5, steps: 1), Storey - 1.6f, Hull),
            Prism(Outline.Rectangle(size, size, 5.5f, steps: 1), 1.6f, awning).Topped(Sand.Lighten(0.55f))
                .Up(Storey - 1.6f),
            bay.Row(windows, x: 11.5f).At(0, 0, 1.5f - size / 2).Around(2, step: 90));
    }

    private static Shape Cabin() => Box(6.4f, 7, 6.4f, Lamp) + Box(7.2f, 1.4f, 7.2f, Trim).Row(2, y: 8).Up(3);

    private static Shape Parasol(Color color) => Post(7, Hull, 0.4f) + Cone(5, 2.4f, color, sides: 6).Up(7);

    /// <summary>
    /// The portholes sit at z -6.5, half the box's depth of 13, so callers turn the whole pod to
    /// choose which way its windows face.
    /// </summary>
    private static Shape Pod(Color color) => Group(
        Box(19, 11, 13, Hull, bevel: 2.2f),
        Box(13, 1, 8, color).Up(11),
        Porthole(2.8f, color).Row(2, x: 7.4f).At(0, 5, -6.5f));
}
