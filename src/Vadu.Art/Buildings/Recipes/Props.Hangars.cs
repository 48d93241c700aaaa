using Vadu.Art.Modelling;
using static Vadu.Art.Modelling.Kit;
using static Vadu.Art.Modelling.Palette;

namespace Vadu.Art.Buildings.Recipes;

// A hangar's tracks improve its vehicle, so each level shows as a spare part, and all hangars share those.
internal static partial class Props
{
    /// <summary>Motors, battery, armour and drill, each set out in a line from its first place by its step.</summary>
    public static Shape[][] RoverSpares(float size, params (Vector3 First, Vector3 Step)[] lines) =>
        Spares(size, lines, Tyre(), Cell(2, 4.6f, sides: 6), ArmourPlate(), DrillBit());

    /// <summary>Rotors, scanner and antenna, set out like <see cref="RoverSpares"/>.</summary>
    public static Shape[][] DroneSpares(float size, params (Vector3 First, Vector3 Step)[] lines) =>
        Spares(size, lines, Rotor(), Scanner(), Post(7, Hull, 0.5f) + Berry(1.3f, Alarm).Up(7.6f));

    public static Shape Tyre() =>
        Lathe(Trim.Darken(0.2f), 8, (3.4f, 0), (3.7f, 1.1f), (3.2f, 2.2f), (1.8f, 2.2f, Orange), (0, 1.6f)).Smoothed();

    /// <summary>A round landing pad with its ring, letter and lights; its top is at y 0.</summary>
    public static Shape LandingPad(float radius, Color ring) => Group(
        Lathe(Hull, 14,
            (0.85f, -0.22f), (1, -0.1f), (1, 0, ring), (0.88f, 0, Trim), (0.64f, 0, Hull), (0.58f, 0, Trim), (0, 0)),
        (Plate(0.11f, 0.62f, Hull).Row(2, x: 0.4f) + Plate(0.3f, 0.11f, Hull)).Turn(45).Up(0.012f),
        Cone(0.07f, 0.1f, Lamp, sides: 4).At(0, 0, 0.94f).Around(6)).Scale(radius);

    /// <summary>A striped cone that blows along x from the origin.</summary>
    public static Shape Windsock() => Lathe(Orange, 6,
        (0, 0.6f), (2, 0), (1.7f, 2.6f, Hull), (1.4f, 5.2f, Orange), (1, 8), (0, 8)).Smoothed().Roll(-100);

    private static Shape[][] Spares(float size, (Vector3 First, Vector3 Step)[] lines, params Shape[] spares) =>
        [.. spares.Zip(lines, (spare, line) => Levels(5, i => spare.Scale(size).At(line.First + line.Step * i)))];

    private static Shape ArmourPlate() =>
        Extrude([new(0, 0), new(-2.4f, 2), new(-2.4f, 6), new(2.4f, 6), new(2.4f, 2)], 0.9f, Water).Turn(45)
        + Dot(1.1f, Hull, sides: 4).At(0, 3.6f, -0.55f).Turn(45);

    private static Shape DrillBit() =>
        Lathe(Orange, 6, (2, 0), (2, 1.4f, Metal.Glossy()), (1.4f, 3.4f, Steel), (1, 4.6f, Metal.Glossy()), (0, 7.6f));

    private static Shape Rotor() => Post(2.6f, Trim, 0.7f) + Blades(2.8f, Hull.Glowing(0.3f), count: 3).Up(2.6f);

    private static Shape Scanner() => Box(3, 2.4f, 3, Hull) + Dome(1.4f, Oxygen.Glowing(), sides: 6).Up(2.4f);
}
