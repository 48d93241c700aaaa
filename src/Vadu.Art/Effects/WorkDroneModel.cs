/*
 * Builds a small drone from a body, two spinning rotors and a welding beam with sparks. Whoever
 * moves the drone calls ShowBeam with a point in the world and HideBeam when the work pauses; the
 * rotors turn by themselves in OnUpdate.
 */
using Vadu.Art.Modelling;
using Vadu.Engine.Scenes;
using Vadu.Engine.World;
using static Vadu.Art.Modelling.Kit;
using static Vadu.Art.Modelling.Palette;

namespace Vadu.Art.Effects;

/// <summary>The little rotor drone that welds buildings and upgrades together. It faces +z.</summary>
public sealed class WorkDroneModel : Node
{
    /// <summary>
    /// Distance of each rotor from the middle. The arms and rings in Body and the rotor nodes share
    /// it, so that the blades stay inside their rings.
    /// </summary>
    private const float RotorReach = 7;

    private static readonly ParticleEffect Welding = Particles.Sparkles(0, 1, Energy, Lamplight, Color.White) with
    {
        Rate = 22,
        Lifetime = (0.3f, 0.6f),
        Angle = (10, 80),
        Speed = (25, 55),
        Force = new Vector3(0, -120, 0),
        Size = (3, 5.5f),
    };

    private readonly MeshNode[] _rotors;
    private readonly LineNode _beam = new() { Width = 1.8f, FacesCamera = true, Tint = Lamplight, Active = false };
    private readonly ParticleSystem _sparks = new(Welding);

    public WorkDroneModel(Color livery)
    {
        Add(new MeshNode(Meshes.Of(Body, livery)) { CastsShadow = false });
        Add(_beam).Add(_sparks).Add(new SpriteNode(Flats.Glow, new Vector2(12)) { Tint = Lamplight });
        _rotors = [Rotor(-RotorReach), Rotor(RotorReach)];

        MeshNode Rotor(float x) =>
            Add(new MeshNode(Meshes.Of(Blades)) { Position = new(x, 2, 0), CastsShadow = false });
    }

    /// <summary>
    /// Both ends are worked out in world space at the moment of the call, so call it again whenever
    /// the drone or its target moves.
    /// </summary>
    public void ShowBeam(Vector3 target)
    {
        _beam.Active = true;
        _beam.SetPoints(ToWorld(new Vector3(0, -4, 1)), target);
        _sparks.WorldPosition = target;
    }

    public void HideBeam() => _beam.Active = false;

    protected override void OnUpdate()
    {
        // The sign of x makes the two rotors spin in opposite directions. The remainder is taken
        // in double, before the cast, so the angle stays exact however long the game runs.
        foreach (var rotor in _rotors)
            rotor.Angles = new Vector3(0, (float)(Time.Elapsed * 1400 % 360) * MathF.Sign(rotor.Position.X), 0);
    }

    /// <summary>
    /// Arm and ring are modelled on the +x side and mirrored to the other.
    /// </summary>
    private static Shape Body(Color livery) => Group(
        Sphere(3.8f, livery.Glossy(), 12).Painted((at, _) => at.Y < -1 ? Hull : null),
        Dome(2.3f, Trim.Glossy(), 1.2f).Tilt(90).At(0, 0.4f, 3),
        Dome(1.1f, Glass.Glowing(), 0.8f).Tilt(90).At(0, 0.4f, 3.8f),
        Cone(1.4f, 2.4f, Trim, topRadius: 0.5f).Tilt(160).At(0, -3, 0.4f),
        Rod(new(0, 1, 0), new(RotorReach, 1, 0), 0.7f, Trim).MirrorX(),
        Torus(3.4f, 0.6f, Hull, 10).At(RotorReach, 2, 0).MirrorX());

    /// <summary>
    /// Two bars crossed at 90 degrees look like four blades.
    /// </summary>
    private static Shape Blades() => Box(5.8f, 0.3f, 1.1f, Trim).Around(2, step: 90);
}
