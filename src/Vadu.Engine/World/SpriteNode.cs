using Vadu.Engine.World.Drawing;

namespace Vadu.Engine.World;

/// <summary>A flat, unlit shape or picture in the world: a glow, a marker, a cloud. It casts no shadow.</summary>
/// <param name="shape">One of <see cref="Flats"/>, or any mesh that lies on the ground.</param>
public class SpriteNode(Mesh shape, Vector2 size, string? name = null) : Visual(name)
{
    public SpriteNode(Picture picture, Vector2 size, string? name = null)
        : this(Flats.Frame, size, name) => Material = new Material { Glow = 1, Picture = picture };

    public Mesh Shape { get; set; } = shape;

    public Vector2 Size { get; set; } = size;

    /// <summary>Otherwise it lies on the ground, and turns with its node.</summary>
    public bool FacesCamera { get; set; } = true;

    /// <summary>Null shows the shape unlit.</summary>
    public Material? Material { get; set; }

    internal override void Draw(WorldFrame frame)
    {
        var world = WorldMatrix;
        var placing = FacesCamera
            ? Matrix4x4.CreateScale(world.X.Length(), 1, world.Y.Length()) * frame.Billboard(world.Translation)
            : world;
        frame.AddVeil(Shape, Material ?? Material.Unlit, Matrix4x4.CreateScale(Size.X, 1, Size.Y) * placing, Tint);
    }
}
