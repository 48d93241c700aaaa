/*
 * Builds a small model of the colony and turns its beam on and off. The constructor lays the pad,
 * puts a shrunken town on it, hangs the beam on the terraformer and lastly makes an Animator whose
 * two states call Fire. Callers choose a state by its name, and Fire then sets the terraformer's
 * idle speed and the beam together.
 */
using Vadu.Art.Buildings;
using Vadu.Art.Effects;
using Vadu.Art.Modelling;
using Vadu.Engine.Scenes;
using Vadu.Engine.Tweens;
using Vadu.Engine.World;
using static Vadu.Art.Modelling.Kit;

namespace Vadu.Art.Map;

/// <summary>The colony in miniature, around the terraformer that fires at the sky.</summary>
public sealed class MapColony : Node
{
    public const string Shooting = "Shooting";
    public const string Idle = "Idle";

    /// <summary>
    /// Scales the whole town node, so places and sizes beneath it, the beam's length of 1400
    /// included, are given in full building units and come out at about a third.
    /// </summary>
    private const float Miniature = 0.33f;

    /// <summary>
    /// Whole grid cells, which the constructor multiplies by Footprint.Cell. The terraformer is
    /// placed apart from them, in plain units.
    /// </summary>
    private static readonly (string Kind, int X, int Z)[] Plan =
    [
        ("Lander", -2, 0), ("Greenhouse", 0, -1), ("SolarPanel", 1, -2), ("SolarPanel", 0, -2),
        ("Room", -1, -1), ("Room", -2, -1), ("WaterTower", -1, -2),
    ];

    /// <summary>
    /// Starts closed, with full height but no width, which is also the scale that Fire shrinks it
    /// to. It therefore opens sideways out of a line.
    /// </summary>
    private readonly Node _beam = new("Beam") { Scale = new Vector3(0, 1, 0), Active = false };

    public MapColony()
    {
        Add(new MeshNode(Meshes.Of(Pad)) { CastsShadow = false });
        var town = Add(new Node { Position = new Vector3(0, 1, 0), Scale = new Vector3(Miniature) });
        foreach (var (kind, x, z) in Plan)
        {
            var building = town.Add(BuildingModels.Create(kind));
            (building.Position, building.IdleSpeed) = (new Vector3(x, 0, z) * Footprint.Cell, 0);
        }

        var terraformer = town.Add(BuildingModels.Create("Terraformer"));
        (terraformer.Scale, terraformer.Position) = (new Vector3(1.2f), new Vector3(-6, 0, -6));
        (terraformer.Part(BuildingPart.Emitter) ?? terraformer).Add(_beam);
        _beam.AddRange(
            new MeshNode(Meshes.Of(Beam)) { CastsShadow = false },
            new SpriteNode(Flats.Glow, new Vector2(150)) { Tint = MapEffects.Life },
            new ParticleSystem(Particles.Wave(300, MapEffects.Life) with { Rate = 3, Lifetime = 0.9f }),
            new ParticleSystem(Particles.Sparkles(0, 24, MapEffects.Life, Color.White) with
            {
                Rate = 40,
                Speed = (200, 600),
                Angle = (0, 8),
                Size = (14, 26),
            }));

        Animator = Attach(new Animator(
            new AnimatorState(Idle).At(0, () => Fire(terraformer, false)),
            new AnimatorState(Shooting).At(0, () => Fire(terraformer, true))));
    }

    /// <summary>The pad and what stands on it.</summary>
    public static Bounds Extent => Bounds.Around(new Vector3(0, 24, 0), new Vector3(82, 48, 82));

    public Animator Animator { get; }

    /// <summary>A radio dish on a mast, whose origin is its foot.</summary>
    public static Mesh Dish => Meshes.Of(() => Group(
        Cone(2.6f, 8, Palette.Orange, topRadius: 1, sides: 6).Up(-1),
        (Lathe(Palette.Hull, 10, (0, 0), (3.4f, 0.7f), (6, 2.8f)).TwoSided()
            + Cylinder(0.35f, 5, Palette.Trim) + Sphere(0.9f, Palette.Alarm).Up(5)).Tilt(-35).Up(7.5f)));

    /// <summary>
    /// Two lamps stand along each of the four sides. The width of 82 is repeated in Extent, from
    /// which MapLayout.LeavingColony takes the pad's edge, so the two must change together.
    /// </summary>
    private static Shape Pad() =>
        RoundBox(82, 3.6f, 82, 16, Palette.Sand.Lighten(0.25f), bevel: 1.5f).Up(-2.6f)
        + (Cylinder(0.5f, 3, Palette.Trim) + Sphere(1.1f, Palette.Lamp).Up(3.4f)).At(20, 1, 38).MirrorX().Around(4);

    private static Shape Beam() =>
        Band(5, 1400, Color.White.Glowing(), sides: 10)
        + Band(12, 1400, MapEffects.Life.WithAlpha(0.55f).Glowing(), sides: 10);

    private void Fire(BuildingModel terraformer, bool isOn)
    {
        terraformer.IdleSpeed = isOn ? 6 : 1;
        // A tween left over from the other state would pull at the same scale, and its callback
        // could set Active against the new state.
        _beam.KillTweens();
        // Turning on shows the beam before it grows. Turning off leaves it visible while it
        // narrows, and the callback hides it at the end.
        _beam.Active |= isOn;
        _beam.ScaleTo(isOn ? Vector3.One : Vector3.UnitY, 0.4f, isOn ? Ease.OutBack : Ease.InQuad)
            .Then(() => _beam.Active = isOn);
    }
}
