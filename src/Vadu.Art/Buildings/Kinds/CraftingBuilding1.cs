/*
 * Builds the foundry's blueprint out of simple solids. Draw sorts them into a fixed Body, one
 * moving Piece, Plumes of smoke and sparks, and Tracks of three shapes apiece. The shape helpers
 * model a part around its own origin and Draw then places it. Parts that touch have their
 * coordinates written out separately, so moving one means moving its partners as well.
 */
using Vadu.Art.Buildings.Recipes;
using Vadu.Art.Modelling;
using Vadu.Engine.World;
using static Vadu.Art.Buildings.Recipes.Movements;
using static Vadu.Art.Buildings.Recipes.Props;
using static Vadu.Art.Modelling.Kit;
using static Vadu.Art.Modelling.Palette;

namespace Vadu.Art.Buildings.Kinds;

/// <summary>The foundry: a furnace with a glowing mouth, a tipping crucible and smoking chimneys.</summary>
internal static class CraftingBuilding1
{
    /// <summary>
    /// One paint serves the portholes, the channel and the crucible's filling, so the molten metal
    /// matches wherever it shows.
    /// </summary>
    private static readonly Paint Melt = Color.Hex(0xFFB02E).Glowing();
    private static readonly Color Brick = Color.Hex(0xC4503F);
    private static readonly Color Copper = Color.Hex(0xE8813C);

    /// <summary>
    /// Smoke must follow the chimneys: the taller one starts at x 6, y 22 inside a group shifted by
    /// 26, so its top is at x 32, y 46, and its plume starts at y 47.
    /// </summary>
    public static Blueprint Draw() => new(2, 1, Floors.Slate)
    {
        Body =
        [
            Group(
                Box(30, 20, 25, Brick, bevel: 2, taper: 0.9f),
                Box(29.5f, 3, 25, Hull, bevel: 1).Up(19),
                Arch(17, 16, 3, Trim).Turn(90).At(-14.4f, 0, 0),
                Arch(12.6f, 13.4f, 1, Orange.Glowing()).Turn(90).At(-15.6f, 0, 0),
                Arch(7.6f, 8.6f, 1, Energy.Glowing()).Turn(90).At(-15.8f, 0, 0),
                Porthole(2.8f, Trim, Melt).Row(3, x: 7.6f).At(0, 12, -11.8f),
                Chimney(24).At(6, 22, 4),
                Chimney(17).At(-5, 22, 4)).At(26, 0, 4),
            Box(34, 3, 7, Trim).At(-6, 0, 4),
            Plate(33, 4, Melt).At(-6, 3.1f, 4),
            Extrude([new(-5, 0), new(-1.6f, 19), new(1.6f, 19), new(5, 0)], 1.8f, Hull).Row(2, z: 19).At(-29, 0, 4),
            Rod(new(-29, 17, -7), new(-29, 17, 15), 1.2f, Orange),
            Rock(4.6f, 5, Trim, 2).At(3, 0, 13),
        ],
        Pieces = [new(Crucible(), new(-29, 17, 4), Pour) { CastsShadow = true }],
        Plumes = [(Plumes.Smoke, new(32, 47, 8)), (Plumes.Smoke, new(21, 40, 8)), (Plumes.Sparks, new(-19, 4, 4))],
        Tracks =
        [
            Levels(3, i => Ingots(Metal).Turn(i % 2 * 90).At(-33, i * 2.2f, -12)),
            Levels(3, i => Box(9, 8 + i * 1.5f, 0.9f, Window).Tilt(10).At(-16 + i * 1.4f, 0, -15 + i * 2.6f)),
            Levels(3, i => Spool().At(i == 2 ? 3.6f : i * 7.2f, i / 2 * 5, -12.6f)),
            Levels(3, i => Cylinder(3.8f, 2 + i * 2.2f, Frost.Glossy(), sides: 6).At(20 + i * 8, 0, -13)),
        ],
    };

    /// <summary>
    /// Turns about the piece's origin, which lies on the orange rod at y 17, so the crucible tips
    /// on its axle.
    /// </summary>
    private static Pose Pour(float time) => new(Angles: new(0, 0, Stroke(time, 7) * -48));

    /// <summary>
    /// The upper rings are measured down from the top, so only the lowest section stretches; a
    /// height of 8 or less would put the rings out of order.
    /// </summary>
    private static Shape Chimney(float height) => Lathe(Hull, 10,
        (4.2f, 0), (3.4f, height - 8, Orange), (3.2f, height - 4, Hull), (3.1f, height - 2, Trim),
        (3.9f, height - 1.6f), (3.9f, height), (0, height - 1));

    private static Shape Crucible() => Lathe(Trim.Glossy(0.4f), 12,
        (0, -8), (5, -8), (7.6f, -3), (7.8f, 4, Steel), (8.4f, 4), (8.4f, 6), (6.6f, 6, Melt), (0, 5));

    private static Shape Ingots(Color metal) => Box(8, 2.2f, 3, metal.Glossy(), taper: 0.85f).Row(2, z: 3.8f);

    /// <summary>
    /// The spool is 5 high because the third one is raised by i / 2 * 5, which is 0, 0, 5, to rest
    /// on the first two.
    /// </summary>
    private static Shape Spool() => Lathe(Wood, 8,
        (3.4f, 0), (3.4f, 0.7f, Copper.Glossy()), (2.6f, 0.7f), (2.6f, 4.3f, Wood), (3.4f, 4.3f), (3.4f, 5), (0, 5));
}
