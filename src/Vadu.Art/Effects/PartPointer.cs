using Vadu.Art.Modelling;
using Vadu.Engine.Scenes;
using Vadu.Engine.UI;
using Vadu.Engine.World;

namespace Vadu.Art.Effects;

/// <summary>A bouncing arrow that points down at its origin, to pick a small part out of a busy building.</summary>
public sealed class PartPointer : Node
{
    public static readonly Color Green = Color.Hex(0x4BF07A);

    // Moving along the line of sight changes nothing on the screen, and keeps the arrow from being buried in a hull.
    private const float TowardsCamera = 120;

    private readonly MeshNode _arrow = new(Meshes.Of(Arrow)) { CastsShadow = false };

    // What the arrow covers on the screen as it bounces, in world units up from the part: the markers over buildings
    // keep clear of it, so that none hides the arrow or the part it points at.
    private static readonly Vector2 Reach = new(18, 26);

    private readonly WorldCanvas _place = new(new Widget { HitTestable = false }.Sized(Reach.X, Reach.Y))
    {
        Stays = true,
        ZoomInfluence = 1,
    };

    public PartPointer()
    {
        var twinkle = Particles.Sparkles(6, 7, Green, Color.White) with { Rate = 7, Speed = (8, 20), Size = (3, 6) };
        AddRange(_arrow, new ParticleSystem(twinkle), _place);
    }

    protected override void OnUpdate()
    {
        // At this zoom a unit of its place is a unit of the world.
        _place.NaturalZoom = Screen.Height / 2;

        var bounce = Vector3.UnitY * (4 + 5 * (float)Math.Abs(Math.Sin(4 * Time.Elapsed)));
        _arrow.Position = bounce - (Camera.Main?.View.Forward ?? Vector3.Zero) * TowardsCamera;
    }

    private static Shape Arrow() =>
        Kit.Extrude([new(0, 0), new(7, 8), new(3, 8), new(3, 15), new(-3, 15), new(-3, 8), new(-7, 8)], 2, Green, 0.9f)
            .Painted((_, normal) => (normal.Z < -0.95f ? Green : Color.White).Glowing())
            .Tilt(25)
            .Turn(45);
}
