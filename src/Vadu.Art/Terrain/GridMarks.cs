using Vadu.Art.Modelling;
using Vadu.Engine.World;
using static Vadu.Art.Modelling.Kit;

namespace Vadu.Art.Terrain;

/// <summary>What is drawn on the ground while a building is in hand. The shapes are white, to be tinted.</summary>
public static class GridMarks
{
    /// <summary>How far above the ground a mark lies.</summary>
    public const float Height = 0.4f;

    public static readonly Color Open = Color.Hex(0x6FF08A);
    public static readonly Color Chosen = Color.Hex(0x2FD95F);
    public static readonly Color Wrong = Color.Hex(0xFF5560);
    public static readonly Color Planned = Color.Hex(0xA5ECFF);

    /// <summary>A tile's share of the grid lines. Like the other tiles, it is one unit across.</summary>
    public static Mesh Tile => Meshes.Of(() => Frame(Vector2.One, 0.012f, 0.3f));

    public static Mesh OpenTile => Meshes.Of(() => Pad(0.55f) + Cross(0.24f, 0.06f).Turn(45));

    public static Mesh BlockedTile => Meshes.Of(() => Pad(0.3f) + Cross(0.3f, 0.06f));

    /// <summary>A hologram that keeps enough of a building's own shading to tell which one it is.</summary>
    public static Material Ghost(Color color) => new() { Color = color, Recolor = 0.4f, Glow = 0.15f, Order = 1 };

    /// <summary>The column of light, one unit high, that ties a lifted building to its footprint.</summary>
    public static Mesh Beam(Vector2 size) =>
        Meshes.Of(it => Box(it.X - 6, 1, it.Y - 6, new Paint(Planned.WithAlpha(0.3f), Glow: 0.7f)), size);

    /// <summary>The ground that a building would take, with a rim that shows around its deck.</summary>
    public static Mesh Footprint(Vector2 size) => Meshes.Of(
        it => Plate(it.X, it.Y, new Color(0.7f, 0.7f, 0.7f, 0.7f)) + Frame(it + new Vector2(6), 3, 0.99f),
        size);

    /// <summary>A bracket outside each corner of a footprint.</summary>
    public static Mesh Corners(Vector2 size) => Meshes.Of(
        it => (Plate(16, 3, White(0.99f)).At(-6.5f, 0, 0) + Plate(3, 13, White(0.99f)).At(0, 0, -8))
            .At(it.X / 2 + 5, 0, it.Y / 2 + 5).MirrorX().MirrorZ(),
        size);

    private static Shape Pad(float alpha) => Plate(0.84f, 0.84f, White(alpha)) + Frame(new Vector2(0.9f), 0.03f, 0.95f);

    private static Shape Cross(float length, float width) =>
        (Plate(length, width, White(0.95f)) + Plate(width, length, White(0.95f))).Up(0.05f);

    private static Shape Frame(Vector2 size, float line, float alpha) =>
        Plate(size.X, line, White(alpha)).At(0, 0, (size.Y - line) / 2).MirrorZ()
        + Plate(line, size.Y - line * 2, White(alpha)).At((size.X - line) / 2, 0, 0).MirrorX();

    private static Paint White(float alpha) => Color.White.WithAlpha(alpha);
}
