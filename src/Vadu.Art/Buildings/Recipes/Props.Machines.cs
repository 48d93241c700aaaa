using Vadu.Art.Modelling;
using Vadu.Engine.World;
using static Vadu.Art.Modelling.Kit;
using static Vadu.Art.Modelling.Palette;

namespace Vadu.Art.Buildings.Recipes;

internal static partial class Props
{
    /// <summary>Level blades around a hub at the origin.</summary>
    public static Shape Blades(float radius, Paint paint, int count = 4) =>
        Polygon(paint, new(0, 0, 0), new(-0.3f, 0.08f, 0.85f), new(0, 0, 1), new(0.3f, -0.08f, 0.85f))
            .Scale(radius).Around(count)
        + Cone(radius * 0.24f, radius * 0.24f, Orange, sides: 6);

    /// <summary>The ring in which level blades turn, over a dark well.</summary>
    public static Shape Cowl(float radius, float height, Paint paint) => Lathe(paint, 10,
        (radius, 0), (radius, height), (radius * 0.84f, height, Trim), (radius * 0.84f, height - 1.4f),
        (0, height - 1.4f));

    /// <summary>A bowl with a feed horn that looks straight up from the origin.</summary>
    public static Shape Dish(float radius, Paint rim, int sides = 12) => Group(
        Lathe(Metal, sides, (0, -0.06f), (0.6f, 0.08f), (1, 0.34f, rim), (0.86f, 0.32f, Hull), (0.5f, 0.12f, Metal),
            (0.2f, 0.05f, Steel), (0, 0.04f)).Faceted(),
        Cone(0.09f, 0.7f, Steel, topRadius: 0.04f, sides: 4),
        Bead(0.1f, Alarm.Glowing()).Up(0.72f)).Scale(radius);

    /// <summary>A spoked wheel that faces the front, centred on the origin.</summary>
    public static Shape HandWheel(float radius, Paint paint, int spokes = 3) => Group(
        Lathe(paint, 10, (1, -0.12f), (1, 0.12f), (0.74f, 0.12f), (0.74f, -0.12f)),
        Box(0.2f, 0.14f, 0.8f, paint).At(0, -0.07f, 0.4f).Around(spokes),
        Cylinder(0.24f, 0.24f, paint, sides: 6)).Scale(radius).Tilt(-90);

    /// <summary>A level panel of solar cells in a white frame.</summary>
    public static Shape SolarWing(int columns, int rows, float cell = 5) =>
        Box(columns * cell + 0.8f, 0.8f, rows * cell + 0.8f, Hull)
        + Plate(cell - 0.6f, cell - 0.6f, Solar.Glossy()).Row(columns, x: cell).Row(rows, z: cell).Mottled(0.12f)
            .Up(0.9f);

    /// <summary>A battery cell with a yellow cap.</summary>
    public static Shape Cell(float radius, float height, int sides = 8) => Lathe(Trim.Glossy(0.4f), sides,
        (radius, 0), (radius, height * 0.62f, Energy.Glossy()), (radius, height), (radius * 0.4f, height, Metal),
        (radius * 0.4f, height + radius * 0.35f), (0, height + radius * 0.35f)).Smoothed();

    /// <summary>A flash of lightning, one unit high, flat on a wall at z 0 and centred on the origin.</summary>
    public static Shape Bolt(Paint paint) =>
        Polygon(paint, new(0.14f, 0.5f, 0), new(0.06f, -0.08f, 0), new(-0.3f, -0.08f, 0))
        + Polygon(paint, new(-0.14f, -0.5f, 0), new(-0.06f, 0.08f, 0), new(0.3f, 0.08f, 0));

    /// <summary>A tapering tower of four legs with zigzag braces.</summary>
    public static Shape Lattice(float foot, float top, float height, int bays, Paint paint)
    {
        Vector3 Corner(int bay, int side)
        {
            var half = float.Lerp(foot, top, (float)bay / bays) / 2;
            return new Vector3(side * half, height * bay / bays, -half);
        }

        var braces = Repeat(bays, bay =>
            Rod(Corner(bay, bay % 2 * 2 - 1), Corner(bay + 1, 1 - bay % 2 * 2), 0.5f, paint, sides: 3));
        return (Rod(Corner(0, 1), Corner(bays, 1), 0.9f, paint) + braces).Around(4);
    }
}
