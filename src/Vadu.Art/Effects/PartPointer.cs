using Vadu.Art.Modelling;
using Vadu.Engine.Scenes;
using Vadu.Engine.World;

namespace Vadu.Art.Effects;

/// <summary>A bouncing arrow that points down at its origin, to pick a small part out of a busy building.</summary>
public sealed class PartPointer : Node
{
    public static readonly Color Green = Color.Hex(0x4BF07A);

    // Moving along the line of sight changes nothing on the screen, and keeps the arrow from being buried in a hull.
    private const float TowardsCamera = 120;

    private readonly MeshNode _arrow = new(Meshes.Of(Arrow)) { CastsShadow = false };

    public PartPointer()
    {
        var twinkle = Particles.Sparkles(6, 7, Green, Color.White) with { Rate = 7, Speed = (8, 20), Size = (3, 6) };
        AddRange(_arrow, new ParticleSystem(twinkle));
    }

    protected override void OnUpdate()
    {
        var bounce = Vector3.UnitY * (4 + 5 * (float)Math.Abs(Math.Sin(4 * Time.Elapsed)));
        _arrow.Position = bounce - (Camera.Main?.View.Forward ?? Vector3.Zero) * TowardsCamera;
    }

    private static Shape Arrow() =>
        Kit.Extrude([new(0, 0), new(7, 8), new(3, 8), new(3, 15), new(-3, 15), new(-3, 8), new(-7, 8)], 2, Green, 0.9f)
            .Painted((_, normal) => (normal.Z < -0.95f ? Green : Color.White).Glowing())
            .Tilt(25)
            .Turn(45);
}
