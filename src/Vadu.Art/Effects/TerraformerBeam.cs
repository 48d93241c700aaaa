/*
 * Plays a terraformer's charge and shot over its building model. The constructor lays out beam,
 * halo and particles, whose delays follow the same Aim and Burst times as the curves in Pose.
 * OnUpdate adds up the seconds and Pose derives the whole look from them, so no other state
 * carries over between frames. It also drives the model's idle speed and the emitter's scale,
 * which OnDestroy gives back.
 */
using Vadu.Art.Buildings;
using Vadu.Art.Modelling;
using Vadu.Engine.Scenes;
using Vadu.Engine.Tweens;
using Vadu.Engine.World;
using static Vadu.Art.Effects.Particles;

namespace Vadu.Art.Effects;

/// <summary>A terraformer gathering light and firing it at the sky. It plays when it is added to its model.</summary>
public sealed class TerraformerBeam : Node
{
    /// <summary>
    /// Seconds until the beam appears and the rings begin to rise along it.
    /// </summary>
    private const float Aim = 0.9f;

    // In step with the sound.
    private const float Burst = 2;

    /// <summary>
    /// Full height of the beam, built into the mesh; Pose scales it up from nothing.
    /// </summary>
    private const float Length = 700;

    private static readonly Color Life = Color.Hex(0x8CF25E);
    private static readonly Color[] Greens = [Life, Palette.Oxygen, Color.White];

    private readonly BuildingModel _model;
    private readonly Node _crystal;
    private readonly Node _beam = new();
    private readonly SpriteNode _halo = new(Flats.Glow, Vector2.One) { Material = Particles.Light(), Tint = Life };
    private float _seconds;

    public TerraformerBeam(BuildingModel model)
    {
        _model = model;
        // A model without an emitter gets an empty node, so the rest can scale and place it
        // without checking for null.
        _crystal = model.Part(BuildingPart.Emitter) ?? Add(new Node());
        // A separate node at the crystal's place, so that beam and halo don't swell with the
        // crystal's own scale.
        var tip = Add(new Node { Position = _crystal.Position });
        tip.AddRange(_beam, _halo, Mix(
            Flash(260, Color.White.WithAlpha(0.6f)) with { Delay = Burst, Lifetime = 0.3f },
            Sparkles(70, 6, Greens) with { Delay = Burst, Speed = (150, 380), Angle = (0, 130), Size = (9, 18) },
            Wave(110, Life) with { Delay = Aim, Burst = 1, Rate = 6, Speed = 190, Angle = 0, Lifetime = 0.9f }));
        _beam.AddRange(Shaft(0.6f, Color.White), Shaft(1, Life.WithAlpha(0.3f)), Shaft(1.6f, Life.WithAlpha(0.2f)));

        // The negative angles lean the throw inwards, so sparks born 70 to 120 units out draw
        // together at the middle.
        var gathering = Sparkles(0, 0, Greens) with
        {
            Rate = 70,
            Duration = Burst,
            Radius = (70, 120),
            Speed = (110, 170),
            Angle = (-55, -40),
            Drag = 0,
            Lifetime = (0.6f, 0.8f),
            Size = (8, 15),
        };
        // The size curve runs backwards, so each ring shrinks from 280 to 42. New ones stop 0.4
        // seconds before the shot, leaving the last to close around it.
        var drawnIn = Wave(280, Life) with
        {
            Rate = 2.6f,
            Duration = Burst - 0.4f,
            SizeOverLife = [1, 0.7f, 0.15f],
            ColorOverLife = FadeInAndOut,
        };
        var shock = Wave(820, Life) with { Delay = Burst, Rate = 5, Duration = 0.5f, Lifetime = 1 };
        var meadow = Flash(1100, Life) with { Delay = Burst, Lifetime = 1.6f, LiesFlat = true, IsAdditive = false };
        Add(Mix(gathering, drawnIn, shock, meadow)).Position = Vector3.UnitY * 3;
        Add(Focus);
        // Without this the first frame could show the beam at full size before any update.
        Pose();
    }

    /// <summary>What a camera should follow: it climbs with the charge, and shakes with the shot.</summary>
    public Node Focus { get; } = new();

    protected override void OnUpdate()
    {
        _seconds += Time.Delta;
        Pose();
    }

    /// <summary>
    /// Both belong to the model, which outlives the effect and would otherwise keep racing with a
    /// swollen crystal.
    /// </summary>
    protected override void OnDestroy() => (_model.IdleSpeed, _crystal.Scale) = (1, Vector3.One);

    /// <summary>
    /// The radius is applied as scale, so the mesh itself depends on the colour alone.
    /// </summary>
    private static MeshNode Shaft(float radius, Color color) =>
        new(Meshes.Of(static tint => Kit.Cylinder(1, Length, tint.Glowing(), sides: 14), color))
        {
            Scale = new Vector3(radius, 1, radius),
            CastsShadow = false,
        };

    private void Pose()
    {
        var charge = Maths.Clamp01(_seconds / Burst);
        // Leaps to 1 within 0.2 seconds of the burst, with a slight overshoot that makes the beam
        // kick.
        var shot = Ease.OutBack.At((_seconds - Burst) / 0.2f);
        var tremor = Vector3.Sin(new Vector3(61, 47, 73) * _seconds);
        // Leaving the tremor aside, the width goes from 2 to 5 while charging and settles at 16
        // after the shot.
        var width = (2 + 3 * charge + 11 * shot) * (1 + 0.1f * tremor.X);

        _model.IdleSpeed = 1 + 16 * charge * charge;
        _crystal.Scale = new Vector3(1 + 0.9f * charge);
        _halo.Size = new Vector2((20 + 70 * charge + 20 * shot) * (1 + 0.08f * tremor.Y));
        _beam.Active = _seconds > Aim;
        // The beam climbs from 0.9 to 1.5 seconds: at 1.2 it is halfway in time, and 0.5 squared
        // gives a quarter of its length, 175.
        _beam.Scale = new Vector3(width, Ease.InQuad.At((_seconds - Aim) / 0.6f), width);
        Focus.Position = Vector3.UnitY * (44 + 22 * Ease.InOutSine.At(charge)) + tremor * (0.6f * charge + 2.2f * shot);
    }
}
