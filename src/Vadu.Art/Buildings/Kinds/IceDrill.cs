/*
 * Assembles the ice drill's one-by-one blueprint from a fixed body, one moving auger, a wisp of
 * vapour and three tracks of extra shapes. Draw places what the private helpers return, and Flight
 * serves both the auger and the first track. The ice patch, the derrick and the auger share the
 * centre (1, 0, 2), so moving the drill means changing all three.
 */
using Vadu.Art.Buildings.Recipes;
using Vadu.Art.Modelling;
using Vadu.Engine.World;
using static Vadu.Art.Buildings.Recipes.Movements;
using static Vadu.Art.Buildings.Recipes.Props;
using static Vadu.Art.Modelling.Kit;
using static Vadu.Art.Modelling.Palette;

namespace Vadu.Art.Buildings.Kinds;

/// <summary>A derrick with a turning auger over a patch of blue ice, and a melt pot.</summary>
internal static class IceDrill
{
    private static readonly Paint Ice = new(Color.Hex(0xA5E4FF), Gloss: 0.6f, Glow: 0.25f);

    /// <summary>
    /// The auger piece carries Track = 0, and the flights of the first track have no (1, 0, 2)
    /// offset: they are laid out about the auger's own axis, from y 5 at i = 0 to y 22.6 at i = 4.
    /// The last small pot stands at y 8, the height of the big pot under it.
    /// </summary>
    public static Blueprint Draw() => new(1, 1, Floors.Wet)
    {
        Body =
        [
            Lathe(Ice, 7, (13, 0), (11.5f, 2.2f, Frost), (6, 2.6f, Solar), (0, 0.4f)).Mottled(0.05f).At(1, 0, 2),
            Group(
                Rod(new(10.5f, 0, 10.5f), new(4, 32, 4), 1.2f, Orange).Around(4),
                Rod(new(-7.1f, 17, 7.1f), new(7.1f, 17, 7.1f), 0.7f, Hull).Around(4),
                Box(12, 8, 12, Hull, bevel: 1.4f).Up(30),
                Box(12.5f, 2.2f, 12.5f, Water).Up(30),
                Casement(5, 2, Window).At(0, 33.6f, -6).Around(2, step: 90),
                Cone(3.2f, 3, Trim, topRadius: 2, sides: 8).Up(38),
                Bead(1.6f, Alarm.Glowing()).Up(42)).Turn(20).At(1, 0, 2),
            Pot(5, 8).At(11.5f, 0, -11.5f),
            Shard(8).Roll(14).At(-12, 0, 11),
            Shard(5).Roll(30).At(-14, 0, 7),
            Shard(4).Tilt(-20).At(-6, 0, -9),
        ],
        Pieces = [new(Auger(), new(1, 0, 2), Drilling) { Track = 0 }],
        Plumes = [(Plumes.Wisp, new(11.5f, 8, -11.5f))],
        Tracks =
        [
            Levels(5, i => Flight(5.2f + i * 0.25f, i % 2 == 0 ? Water : Glass).Up(5 + i * 4.4f)),
            Levels(5, i => Heater().At(-14.5f, 0, 3.5f - i * 4.4f)),
            [
                Barrel(2.4f, 6, Water).At(2, 0, -14.4f),
                Barrel(2.4f, 6, Water).At(-3.2f, 0, -14.4f),
                Barrel(2.4f, 6, Water).At(-8.4f, 0, -14.4f),
                Pot(3.2f, 6).At(14, 0, -2),
                Pot(3.6f, 5).At(11.5f, 8, -11.5f),
            ],
        ],
    };

    /// <summary>
    /// Bobbing and turning depend on time alone, so no state is carried between calls.
    /// </summary>
    private static Pose Drilling(float time) =>
        new(Shift: new(0, Wave(time, 4) * 1.5f, 0), Angles: new(0, Cycle(time, 0.9f) * 360, 0));

    /// <summary>
    /// The row step of 4.4 equals the rise of one Flight (8 × 0.55), which joins the five turns
    /// into one unbroken screw. Change one and the other must follow.
    /// </summary>
    private static Shape Auger() =>
        Lathe(Steel.Glossy(), 6, (0, -1), (1.8f, 5), (1.8f, 32)) + Flight(4.2f, Hull).Row(5, y: 4.4f).Up(13);

    // One turn of the screw.
    private static Shape Flight(float radius, Color color) => Repeat(8, i =>
    {
        // An eighth of a turn: SinCosPi takes multiples of pi, so both values are about 0.707.
        var (sin, cos) = float.SinCosPi(0.25f);
        var edge = new Vector3(sin * radius, 0.55f, cos * radius);
        // Each of the eight triangles is turned 45 degrees and raised 0.55 more than the last, so
        // its leading outer corner meets the next one's trailing corner.
        return Polygon(color.Glowing(0.2f), new(0, 1.6f, 0), new(0, 0, radius), edge).Turn(i * 45).Up(i * 0.55f);
    });

    /// <summary>
    /// The tip is at 1.1 in the unit profile, so Shard(8) reaches 8.8 before it is tilted or
    /// rolled.
    /// </summary>
    private static Shape Shard(float height) => Lathe(Ice, 5, (0.22f, 0), (0.32f, 0.7f), (0, 1.1f)).Scale(height);

    private static Shape Heater() =>
        Box(3.4f, 4, 3.4f, Trim) + Cone(1.7f, 2, Orange.Glowing(), topRadius: 1.2f, sides: 5).Up(4);

    private static Shape Pot(float radius, float height) => Lathe(Orange.Glowing(), 10,
        (radius * 0.8f, 0), (radius * 0.8f, height * 0.2f, Enamel), (radius, height * 0.35f), (radius, height),
        (radius * 0.8f, height, Water.Glowing(0.5f)), (0, height));
}
