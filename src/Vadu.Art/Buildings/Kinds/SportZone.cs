/*
 * Assembles the two-by-two ball court with its hoops, stands, scoreboard and lights, plus three
 * tracks that add seating, lamps and trophies. The court is modelled around the origin and moved
 * by -7 in z as one group; the ball and the corner beacons repeat that -7 and must move with it.
 * Bounce computes the ball's pose from time alone.
 */
using Vadu.Art.Buildings.Recipes;
using Vadu.Art.Modelling;
using Vadu.Engine.World;
using static Vadu.Art.Buildings.Recipes.Movements;
using static Vadu.Art.Buildings.Recipes.Props;
using static Vadu.Art.Modelling.Kit;
using static Vadu.Art.Modelling.Palette;

namespace Vadu.Art.Buildings.Kinds;

/// <summary>A low-gravity ball court with hoops, floodlights and a floating ball.</summary>
internal static class SportZone
{
    private static readonly Color Court = Color.Hex(0x4C7BE8);
    private static readonly Paint Gold = new(Cash, Gloss: 0.7f, Glow: 0.3f);

    /// <summary>
    /// Surfaces are layered at 0.2, 0.3 and 0.4 so that overlapping ones don't flicker. Court
    /// plates 36.8 wide, set 38.2 apart, leave a white line of 1.4 between them. The stands are 5.6
    /// deep and placed 5.6 apart, so that the third one, from the first track, closes up behind the
    /// two in the body.
    /// </summary>
    public static Blueprint Draw() => new(2, 2, Floors.Fun)
    {
        Body =
        [
            Group(
                Plate(78, 50, Hull).Up(0.2f),
                Plate(36.8f, 47, Court).Row(2, x: 38.2f).Up(0.3f),
                Lathe(Hull, 16, (10.4f, 0.4f), (9, 0.4f, Happiness), (0, 0.4f)),
                Prism(Outline.Star(5, 7, 3), 0.5f, Energy),
                Goal().MirrorX(),
                Repeat(8, i => Box(9, 3.6f, 1.2f, i % 2 == 0 ? Happiness : Hull).At(i * 9.6f - 33.6f, 0, 25.6f)))
                .At(0, 0, -7),
            Stand(0).At(0, 0, 24),
            Stand(1).At(0, 0, 29.6f),
            Scoreboard().At(0, 0, 40),
            Floodlight().Turn(10).At(-38, 0, 38),
            Floodlight().Turn(45).At(38, 0, 38),
        ],
        Pieces = [new(Ball(), new(0, 5, -7), Bounce) { CastsShadow = true }],
        Tracks =
        [
            [
                Stand(2).At(0, 0, 35.2f),
                Flag(28, Happiness).Row(2, x: 44).At(0, 0, 40),
                Flag(24, Energy).Row(2, x: 60).At(0, 0, 40),
                Bench(Energy, 14).Turn(180).At(-13, 0, -37),
                Bench(Happiness, 14).Turn(180).At(-30, 0, -37),
            ],
            [
                Floodlight().Turn(90).At(39, 0, -38),
                Floodlight().Scale(0.8f).Turn(-10).At(-39, 0, 24),
                Floodlight().Scale(0.8f).Turn(70).At(39, 0, 24),
                Beacon().Row(4, x: 16).At(0, 0, -32.6f),
                Beacon().Row(2, z: 34).Row(2, x: 80).At(0, 0, -7),
            ],
            Levels(5, i => Trophy(0.8f + i * 0.12f).At(i * 7.2f, 0, -38)),
        ],
        Activity = SpotActivity.Jump,
        InnerSpots = [new(-28, -17), new(28, -17)],
    };

    /// <summary>
    /// Abs folds the wave's lower half upwards, so the ball rebounds and doesn't sink below its
    /// pivot at y 5, just above its radius of 4.6. The remainder keeps the roll under 360 degrees
    /// as time grows, for one turn every 5.1 units of time or so.
    /// </summary>
    private static Pose Bounce(float time) => new(
        new Vector3(Wave(time, 9) * 24, MathF.Abs(Wave(time + 1.5f, 4.5f)) * 24, 0),
        new Vector3(0, 0, time * 70 % 360));

    private static Shape Ball() =>
        Sphere(4.6f, Orange.Glossy(0.4f), sides: 10) + Band(4.75f, 0.9f, Hull, sides: 10).Up(-0.45f).Tilt(40);

    /// <summary>
    /// Models the +X end, and MirrorX in Draw adds the other. The hoop is an open cup whose inside
    /// shows, hence TwoSided; at radius 4.8 around x 29.6 it reaches the board's face at 34.1.
    /// </summary>
    private static Shape Goal() => Group(
        Plate(15, 18, Happiness).At(30, 0.4f, 0),
        Box(5, 4, 7, Trim).At(38.6f, 0, 0),
        Tube(1.1f, Hull, [new(39, 4, 0), new(39, 20, 0), new(35, 25, 0)]),
        Box(1, 11, 16, Hull).At(34.6f, 22, 0),
        Box(1.3f, 5, 7, Happiness).At(34.6f, 23.6f, 0),
        Lathe(Hull, 8, (2.4f, -4.6f), (4, -0.8f, Orange), (4.8f, 0), (3.8f, 0.3f)).TwoSided().At(29.6f, 23.6f, 0));

    /// <summary>
    /// Tops rise by 3.4 per row: 3, 6.4 and 9.8. Adding row to the seat index shifts the colours by
    /// one, which makes a chequered pattern across rows.
    /// </summary>
    private static Shape Stand(int row) =>
        Box(60, 3 + row * 3.4f, 5.6f, Hull)
        + Repeat(7, i => Box(6.4f, 1.2f, 3.8f, (i + row) % 2 == 0 ? Energy : Happiness)
            .At(i * 8.2f - 24.6f, 3 + row * 3.4f, 0));

    /// <summary>
    /// The dark panel in front of each lit one leaves a border of 1.4 all round, so each pair reads
    /// as a zero, with the two dots as a colon. The layers stand 0.1 apart in front of the board's
    /// face at -1.
    /// </summary>
    private static Shape Scoreboard() => Group(
        Post(20, Hull, 0.9f).Row(2, x: 18),
        Box(27, 13, 2, Trim, bevel: 0.6f).Up(18),
        Panel(5, 8, Energy.Glowing()).Row(2, x: 13).At(0, 20.4f, -1.1f),
        Panel(2.2f, 5.2f, Trim).Row(2, x: 13).At(0, 21.8f, -1.2f),
        Dot(0.9f, Lamp, sides: 4).Row(2, y: 3.4f).At(0, 24.4f, -1.1f));

    /// <summary>
    /// Tilting the lamp before raising it makes it lean about the pole's head, not its foot.
    /// </summary>
    private static Shape Floodlight() =>
        Cone(1.6f, 32, Hull, topRadius: 0.8f, sides: 4)
        + (Box(10, 6.6f, 1.6f, Lamp) + Box(10.6f, 0.8f, 2.2f, Trim).Row(2, y: 6.6f).Up(3)).Tilt(-15).Up(31);

    private static Shape Beacon() => Cone(1.6f, 2.6f, Lamp, topRadius: 1, sides: 4);

    /// <summary>
    /// The profile ends at (0, 7), below the rim at 8, which hollows the cup. In Draw the sizes run
    /// from 0.8 to 1.28.
    /// </summary>
    private static Shape Trophy(float size) =>
        Lathe(Trim, 6, (2.4f, 0), (2.4f, 2, Gold), (0.6f, 2.4f), (0.6f, 4), (2.2f, 5.4f), (2.6f, 8), (0, 7))
            .Scale(size);
}
