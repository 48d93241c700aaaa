/*
 * Assembles a two-by-one blueprint of a flat-roofed workshop, a parking pad and a hoist that sways
 * over it. The workshop isn't turned as a whole: its door parts are turned one by one to face -X,
 * towards the pad, while the windows stay on the -Z side. The hoist is split between a fixed mast
 * in the body and the moving Jib.
 */
using Vadu.Art.Buildings.Recipes;
using Vadu.Art.Modelling;
using static Vadu.Art.Buildings.Recipes.Movements;
using static Vadu.Art.Buildings.Recipes.Props;
using static Vadu.Art.Modelling.Kit;
using static Vadu.Art.Modelling.Palette;

namespace Vadu.Art.Buildings.Kinds;

/// <summary>A flat-roofed workshop with a swinging hoist and stacked tyres.</summary>
internal static class Vehicle2Hangar
{
    /// <summary>
    /// The jib's pivot (-4, 32, 14) is the top of the 32-high mast, so the two must move together.
    /// Turned by 80 degrees, its load hangs near (-21, 11), over the pad's edge. The deck lies at
    /// 23.1, just clear of the roof slab's top at 23. Every second tyre is shifted by 0.6, so the
    /// pile looks loosely stacked.
    /// </summary>
    public static Blueprint Draw() => new(2, 1, Floors.Slate)
    {
        Body =
        [
            Group(
                Box(29, 21, 28, Hull, bevel: 1),
                Box(32, 3, 31, Water, bevel: 0.8f).Up(20),
                Plate(27, 26, Deck).Up(23.1f),
                Casement(20, 15).Turn(90).At(-14.5f, 0.6f, 0),
                Panel(20, 1.7f, Water).Row(3, y: 2.1f).Turn(90).At(-14.9f, 11.8f, 0),
                Casement(6, 6, Window).Row(3, x: 8).At(0, 10, -14),
                Cowl(4.4f, 3, Metal).At(7, 23, 6),
                Spanner().Roll(-20).Turn(45).At(-5, 32, -5),
                Box(7, 2, 7, Trim).At(-6, 23, -4)).At(26, 0, 2),
            Plate(46, 23, Trim).At(-15, 0.2f, 0),
            Hazard(11).At(-15, 0.1f, -10.4f),
            Box(6, 3, 5, Trim).At(-4, 0, 14),
            Box(2.8f, 32, 2.8f, Energy).At(-4, 0, 14),
            Repeat(3, i => Tyre().At(5 + i % 2 * 0.6f, i * 2.2f, 13.4f)),
        ],
        Pieces = [Piece.Parking(-17, 0.3f, 0, yaw: 90), new(Jib().Turn(80), new(-4, 32, 14), Sway(9, y: -14))],
        Tracks = RoverSpares(1,
            (new(6, 0, -13), new(0, 2.2f, 0)),
            (new(-38, 0, 14.6f), new(5, 0, 0)),
            (new(15, 0, -15), new(5.6f, 0, 0)),
            (new(-22, 0, -14.8f), new(4.8f, 0, 0))),
    };

    /// <summary>
    /// The handle is centred on the origin, so the roll in Draw turns the sign about its middle.
    /// Half of the jaw is outlined from x = 0 back to x = 0, and MirrorX completes it.
    /// </summary>
    private static Shape Spanner() => Group(
        Box(2.6f, 14, 1.4f, Energy.Glowing(0.5f)).Up(-7),
        Extrude([new(0, 5), new(3.6f, 7), new(3.6f, 11), new(1.4f, 12), new(1.4f, 8.6f), new(0, 8)],
            1.6f, Energy.Glowing(0.5f)).MirrorX());

    /// <summary>
    /// The origin is the mast's top: the beam runs from z -19 to 5, with the counterweight on the
    /// short end and the crate hanging at -17.
    /// </summary>
    private static Shape Jib() => Group(
        Box(2.4f, 2.4f, 24, Energy).At(0, 0, -7),
        Box(4, 4, 4, Trim).At(0, -1, 4),
        Post(6, Trim, 0.3f).At(0, -6, -17),
        Crate(4.6f, Orange).At(0, -9.6f, -17));
}
