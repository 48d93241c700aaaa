/*
 * Composes four buildings from the kit's primitives and offers them as labelled meshes through
 * Buildings. Each recipe places its parts as if the ground were at height 0, and OnDeck then lifts
 * them onto a shared base plate. Parts are joined with Group or +, and moved by chained calls
 * whose order matters, since a turn or tilt after a move also swings the offset. Bush and Airlock
 * are smaller pieces that the recipes reuse.
 */
using Vadu.Art.Modelling;
using Vadu.Engine.World;
using static Vadu.Art.Modelling.Kit;
using static Vadu.Art.Modelling.Palette;

namespace Vadu.Tools.Gallery.Samples;

/// <summary>Recipes that show how the kit is used, and give the renderer something to be judged by.</summary>
internal static class SampleModels
{
    /// <summary>
    /// Thickness of the base plate, and so also the height by which OnDeck lifts the parts; the two
    /// must stay equal or buildings sink or float.
    /// </summary>
    private const float Floor = 4;

    /// <summary>
    /// The array is put together anew on each read. Tanks needs a colour, so it is passed along
    /// with the recipe.
    /// </summary>
    public static (string Label, Mesh Mesh)[] Buildings =>
    [
        ("Observatory", Meshes.Of(Observatory)),
        ("Garden", Meshes.Of(Garden)),
        ("Tanks", Meshes.Of(Tanks, Water)),
        ("Panels", Meshes.Of(Panels)),
    ];

    /// <summary>
    /// The lathe's profile ends at height 24, which is why the dome and the hoops are raised by 24.
    /// The airlock stands towards negative z, which is the front in the other recipes too.
    /// </summary>
    private static Shape Observatory() => OnDeck(
        Lathe(Trim, 20, (31, 0), (31, 3), (29, 4, Hull), (29, 19, Orange), (31, 20), (31, 23), (28, 24, Hull), (0, 24)),
        Panel(5.5f, 7, Lamp).At(0, 8, -28.9f).Around(10),
        Dome(26, Hull.Glossy(0.4f)).Up(24),
        Hoop(53, 26.5f, 1.1f, Steel).Row(2, z: 12).Scale(0.98f).Up(24).Turn(20),
        Group(Cylinder(5, 30, Trim), Cylinder(7, 12, Orange, bevel: 1).Up(29), Dome(5, Window, height: 2).Up(41))
            .Roll(52).Up(26).Turn(20),
        Airlock().At(0, 0, -33),
        Rod(new(34, 0, -30), new(34, 34, -30), 0.7f, Steel),
        Sphere(1.8f, Alarm.Glowing()).At(34, 35, -30),
        Box(9, 7, 9, Orange, bevel: 1).At(-35, 0, -33),
        Box(7, 5, 7, Metal, bevel: 1).Turn(20).At(-24, 0, -37));

    /// <summary>
    /// The soil beds are 2 high and raised by 7, so the bushes start at 9. They form three columns,
    /// 15 apart like the beds, and five rows: bush 0 stands at (-15, 9, -24) and bush 7 at (0, 9,
    /// 0).
    /// </summary>
    private static Shape Garden() => OnDeck(
        Box(58, 7, 74, Hull, bevel: 1.5f).Topped(Deck),
        Box(54.4f, 2, 74.4f, Food).Up(2).Scale(1.075f, 1, 1),
        Box(11, 2, 62, Soil).Up(7).Row(3, x: 15),
        Repeat(15, i => Bush(i).At((i % 3 - 1) * 15, 9, (i / 3 - 2) * 12)),
        Arch(54, 28, 70, Pane).Up(7),
        Hoop(55, 28.5f, 0.9f, Hull).Up(7).Row(4, z: 23.4f),
        Rod(new(0, 35.5f, -36), new(0, 35.5f, 36), 1.2f, Food),
        Airlock().At(0, 0, -37));

    private static Shape Tanks(Color content)
    {
        // One tank is modelled once and then placed three times at scales 1, 1.15 and 0.8. The
        // content colour marks its band, its cap and the trim of the pump house, so another
        // content needs no new recipe.
        var tank = Lathe(Trim, 16, [
            (13, 0), (13, 4, Hull.Glossy(0.5f)), (15, 5), (15, 16, content.Glossy()), (15, 25, Hull.Glossy(0.5f)),
            .. Curve(15, 11, 0, 90, steps: 3, y: 34)]) + Cylinder(4, 4, content, bevel: 1).Up(43.5f);
        return OnDeck(
            tank.At(-18, 0, 18),
            tank.Scale(1.15f).At(19, 0, 17),
            tank.Scale(0.8f).At(19, 0, -21),
            Tube(2, Steel, [new(-18, 11, 5), new(-18, 11, -21), new(9, 11, -21)]),
            Box(18, 14, 16, Hull, bevel: 1.5f).Topped(content).At(-20, 0, -22),
            Panel(9, 4, content.Lighten(0.4f).Glowing()).At(-20, 6, -30.1f));
    }

    private static Shape Panels()
    {
        // Six cells at a spacing of 12.4 and two rows at 14 take about 74 by 27, which fits the 77
        // by 30 backing. They are raised by 1.7 to clear its thickness of 1.6.
        var cells = Plate(11.4f, 13, Solar.Glossy()).Row(6, x: 12.4f).Row(2, z: 14).Mottled(0.08f);
        // Cells and backing are joined before the tilt, so they lean as one piece, and only then
        // raised onto the legs.
        var wing = (Box(77, 1.6f, 30, Hull) + cells.Up(1.7f)).Tilt(-28).Up(17);
        var legs = Cone(3.5f, 17, Steel, topRadius: 1.8f).Row(2, x: 46);
        return OnDeck((wing + legs).Row(2, z: 40), Box(12, 8, 7, Energy, bevel: 1).At(0, 0, -39));
    }

    /// <summary>
    /// The seed picks the leaf colour by even or odd, and adds a small box where it leaves 1 when
    /// divided by 3. In the garden those seeds are the middle column.
    /// </summary>
    private static Shape Bush(int seed) =>
        Rock(5.5f, 9, seed % 2 == 0 ? Food : Leaf, seed)
        + (seed % 3 == 1 ? Box(3, 3, 3, Alarm).At(-2, 7, -2) : Shape.None);

    /// <summary>
    /// The trim and the window are stepped forward to -7 and -7.6, so that each stands a little
    /// proud of what is behind it.
    /// </summary>
    private static Shape Airlock() => Group(
        Arch(17, 19, 14, Hull, bevel: 1.2f),
        Arch(10, 14.5f, 1, Trim).At(0, 0, -7),
        Panel(5, 3.5f, Window).At(0, 8, -7.6f));

    /// <summary>
    /// Raises only the parts by Floor; the plate itself stays at 0. The orange marks sit 0.1 above
    /// the deck so that their undersides do not coincide with its top.
    /// </summary>
    private static Shape OnDeck(params Shape[] parts) => Group(
        Box(94, Floor, 94, Steel, bevel: 2.5f).Topped(Deck),
        Plate(10, 1.6f, Orange).At(0, Floor + 0.1f, -42.5f).Row(2, x: 66).Around(4),
        Group(parts).Up(Floor));
}
