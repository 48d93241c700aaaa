using Vadu.Art.Modelling;
using Vadu.Engine.World;
using static Vadu.Art.Modelling.Kit;
using static Vadu.Art.Modelling.Palette;

namespace Vadu.Art.Buildings.Recipes;

/// <summary>The small things that buildings share. Each stands on y 0 and faces the front, or says otherwise.</summary>
internal static partial class Props
{
    public static readonly Color Wood = Color.Hex(0xD09A5E);
    public static readonly Color Frost = Color.Hex(0xCDEEFF);
    public static readonly Paint Enamel = Hull.Glossy(0.35f);

    /// <summary>The parts of an upgrade track, one for each level, counted from 0.</summary>
    public static Shape[] Levels(int count, Func<int, Shape> part) => [.. Enumerable.Range(0, count).Select(part)];

    /// <summary>A low ball for things too small to need more: a bulb, a fruit, a knob. Centred on the origin.</summary>
    public static Shape Bead(float radius, Paint paint) =>
        Lathe(paint, 5, (0, -radius), (radius, -radius * 0.4f), (radius, radius * 0.4f), (0, radius)).Smoothed(80);

    /// <summary>A thin upright bar without ends.</summary>
    public static Shape Post(float height, Paint paint, float radius = 0.6f) => Band(radius, height, paint, sides: 4);

    /// <summary>A disc that faces the front, centred on the origin.</summary>
    public static Shape Dot(float radius, Paint paint, int sides = 10) => Disc(radius, paint, sides: sides).Tilt(-90);

    /// <summary>A round lit window in a rim. Centred on the origin, and deep enough for a curved wall.</summary>
    public static Shape Porthole(float radius, Paint rim, Paint? pane = null) =>
        Lathe(rim, 10, (radius, -1.5f), (radius, 0.7f), (radius * 0.72f, 0.7f, pane ?? Lamp), (0, 0.7f)).Tilt(-90);

    /// <summary>A lit window in a dark frame, for a flat wall at z 0.</summary>
    public static Shape Casement(float width, float height, Paint? pane = null) =>
        Panel(width + 1.2f, height + 1.2f, Trim).At(0, -0.6f, -0.1f)
        + Panel(width, height, pane ?? Lamp).At(0, 0, -0.2f);

    /// <summary>An arched porch with a door; its front is at z 0.</summary>
    public static Shape Airlock(Color door, float depth = 7) => Group(
        Arch(10, 11.5f, depth, Hull, bevel: 0.8f, sides: 6).At(0, 0, depth / 2),
        Arch(6.4f, 9.2f, 0.5f, door, sides: 4),
        Dot(1.5f, Lamp, sides: 6).At(0, 6, -0.35f));

    public static Shape Crate(float size, Color color) =>
        Box(size, size * 0.8f, size, color)
        + Box(size + 0.5f, size * 0.22f, size + 0.5f, color.Lighten(0.45f)).Up(size * 0.62f);

    public static Shape Barrel(float radius, float height, Color color) =>
        Lathe(color, 8, (radius, 0), (radius, height * 0.4f, Hull), (radius, height * 0.62f, color), (radius, height),
            (0, height)).Smoothed();

    /// <summary>A round-topped tank on a dark foot, with a belt of its content's colour.</summary>
    public static Shape Tank(float radius, float height, Color content, int sides = 10) => Lathe(Trim, sides,
    [
        (radius, 0), (radius, height * 0.12f, Enamel), (radius, height * 0.4f, content.Glossy()),
        (radius, height - radius * 0.7f, Enamel), (radius * 0.68f, height - radius * 0.2f), (0, height),
    ]).Smoothed();

    /// <summary>A control desk with a lit screen.</summary>
    public static Shape Terminal(Color screen) => Group(
        Box(3, 4, 2, Trim),
        (Box(5.5f, 1, 4, Hull) + Plate(4.3f, 2.8f, screen.Lighten(0.2f).Glowing()).Up(1.1f)).Tilt(-35).Up(4));

    public static Shape LampPost(float height = 13) =>
        Post(height, Trim) + Bead(1.7f, Lamp).Up(height + 0.8f) + Cone(2.1f, 1.3f, Trim, sides: 5).Up(height + 1.8f);

    public static Shape Aerial(float height) => Post(height, Steel, 0.45f) + Bead(1.1f, Alarm.Glowing()).Up(height);

    public static Shape Flag(float height, Color color) =>
        Post(height, Hull, 0.45f)
        + Polygon(color.Glowing(0.3f), new(0, 0, 0), new(0, 4, 0), new(6, 2, 0)).TwoSided().Turn(45).Up(height - 4);

    public static Shape Ladder(float height) =>
        Post(height, Orange, 0.45f).Row(2, x: 3)
        + Panel(3, 0.7f, Orange).Row((int)(height / 2.6f), y: 2.6f).Up(height / 2);

    /// <summary>Yellow and dark stripes on the floor, along x.</summary>
    public static Shape Hazard(int stripes, float depth = 2) =>
        (Plate(stripes * 4, depth, Trim) + Plate(2, depth, Energy).Row(stripes, x: 4).Up(0.1f)).Up(0.2f);
}
