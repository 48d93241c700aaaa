/*
 * Moves a rocket between standing on its pad and being gone, by way of two timed flights. The node
 * sits where the rocket stood when it was built, and the animator runs two resting states, "in"
 * and "away", and two flights, "departure" and "arrival", each of which names the resting state
 * that follows it. During a flight, Departure or Arrival turns the seconds into height, thrust and
 * hatch opening and hands them to Pose, then adjusts what Pose has just written. The cues on the
 * states start and stop the smoke at set times.
 */
using Vadu.Art.Buildings.Kinds;
using Vadu.Art.Modelling;
using Vadu.Engine.Scenes;
using Vadu.Engine.Tweens;
using Vadu.Engine.World;
using static Vadu.Art.Modelling.Kit;
using static Vadu.Art.Modelling.Palette;

namespace Vadu.Art.Effects;

/// <summary>Flies a rocket off its pad and back, with hatch, flame and smoke. It shares the rocket's parent.</summary>
public sealed class LanderFlight : Node
{
    // In step with the sounds of the launch and the landing.
    private const float Ignition = 1.2f;
    /// <summary>
    /// Arrival brings the height to zero at this moment and the Land cue fires on it. The cues at 2
    /// and 3.9 seconds and the length of 4.6 are plain numbers, so they need checking whenever this
    /// changes.
    /// </summary>
    private const float Touchdown = 3.5f;

    /// <summary>
    /// Height of Focus above the pad while the rocket stands, and the height that Departure brings
    /// it back to.
    /// </summary>
    private const float EyeLevel = 34;

    // In the hatch's space, which looks along -z.
    private static readonly Vector3 Sill = new(0, 16, -16), RampFoot = new(0, -0.5f, -41);

    private readonly Node _rocket;
    private readonly Node _hatch = new() { Angles = new Vector3(0, 45, 0) };
    private readonly MeshNode _doorway = new(Meshes.Of(Doorway)) { Position = Sill, CastsShadow = false };
    private readonly MeshNode _ramp = new(Meshes.Of(Ramp)) { Position = Sill };
    private readonly MeshNode _flame = new(Meshes.Of(Flame)) { Position = Vector3.UnitY * 6, CastsShadow = false };
    private readonly SpriteNode _glare = new(Flats.Glow, new Vector2(150)) { Material = Particles.Light() };
    private readonly ParticleSystem _exhaust = Idle(RocketPlumes.Exhaust);
    private readonly ParticleSystem _billows = Idle(RocketPlumes.Billows);
    private readonly ParticleSystem _vapour = Idle(RocketPlumes.Vapour);
    private readonly ParticleSystem _blast = Idle(RocketPlumes.Blast);
    private readonly Animator _animator;

    public LanderFlight(Node rocket, bool landerIsIn)
    {
        (_rocket, Position) = (rocket, rocket.Position);
        _glare.Tint = Orange.WithAlpha(0.75f);
        _hatch.AddRange(_doorway, _ramp);
        // Hatch and flame hang on the rocket, so they take on its height, tilt and squash.
        rocket.AddRange(_hatch, _flame);
        _flame.Add(_glare);
        // The plumes belong to this node instead, so that smoke is neither squashed with the
        // rocket nor switched off with it in "away".
        AddRange(Focus, _exhaust, _billows, _vapour, _blast);

        // The cues share their times with the curves in Departure and Arrival. A flight must last
        // until its curves have ended: the landing squash runs until 4.05 seconds and the hatch
        // opens until 4.4, within the 4.6 of "arrival".
        _animator = Attach(new Animator(
            new AnimatorState("in").At(0, () => Pose(height: 0, thrust: 0, open: 1)),
            new AnimatorState("away").At(0, () => rocket.Active = false),
            new AnimatorState("departure", Departure) { Seconds = 5.2f, Next = "away" }
                .At(0.2f, _vapour.Play).At(Ignition, Ignite).At(2.7f, _billows.Stop).At(5, _exhaust.Stop),
            new AnimatorState("arrival", Arrival) { Seconds = 4.6f, Next = "in" }
                .At(0, _exhaust.Play).At(2, _billows.Play).At(Touchdown, Land).At(3.9f, _vapour.Play)));
        Pose(height: 0, thrust: 0, open: 1);
        rocket.Active = landerIsIn;
        _animator.Play(landerIsIn ? "in" : "away");
    }

    /// <summary>How wide the rocket stands, from the foot of a leg to the foot of the one across.</summary>
    public const float Span = 2 * Lander.FeetRadius;

    /// <summary>Where the rocket stands on its pad, in the world: its legs and hull rise above.</summary>
    public Vector3 Foot => Parent?.ToWorld(Position) ?? Position;

    /// <summary>What a camera should follow: it leans after the rocket, and trembles with its engine.</summary>
    public Node Focus { get; } = new();

    /// <summary>The way out, in the world: from the foot of the ramp up into the cabin.</summary>
    public Vector3[] Gangway => [_hatch.ToWorld(RampFoot), _hatch.ToWorld(Sill), _hatch.ToWorld(Sill with { Z = -9 })];

    /// <summary>
    /// After 5.2 seconds the animator goes on to "away", which switches the rocket off.
    /// </summary>
    public void Depart() => Play("departure");

    /// <summary>
    /// After 4.6 seconds the animator goes on to "in", which leaves the rocket upright with its
    /// hatch open.
    /// </summary>
    public void Arrive() => Play("arrival");

    /// <summary>Ends a flight at once: the rocket is gone, or stands on its pad with its hatch open.</summary>
    public void Settle()
    {
        foreach (var plume in new[] { _exhaust, _billows, _vapour, _blast })
            plume.Stop();
        // Only the two flights have a next state, so calling this at rest changes no state.
        if (_animator.State is { Next: { } next })
            _animator.Play(next);
    }

    /// <summary>
    /// Builds one system out of several effects: the first is the root and the others hang below
    /// it. None may play by itself when enabled, because the cues decide when. The array needs at
    /// least one effect.
    /// </summary>
    private static ParticleSystem Idle(ParticleEffect[] effects)
    {
        var system = new ParticleSystem(effects[0]) { PlaysOnEnable = false };
        foreach (var effect in effects[1..])
            system.Add(new ParticleSystem(effect) { PlaysOnEnable = false });
        return system;
    }

    /// <summary>
    /// The lit panel is smaller than its frame and stands 0.3 further out along -z, so the frame
    /// shows around it.
    /// </summary>
    private static Shape Doorway() =>
        Box(12.5f, 15.5f, 4, Trim, bevel: 1).At(0, -0.5f, 0.2f) + Box(9.5f, 13, 4, Lamp).At(0, 0.5f, -0.1f);

    private static Shape Ramp()
    {
        // Everything is measured from the sill, here (0, -16.5, -25), because Pose scales the ramp
        // about that point to slide it out. Step 3 of 6, for example, lies at y = -8.25 - 2.8 and
        // z = -12.5 - 2.
        var foot = RampFoot - Sill;
        return Group(
            Repeat(6, step => Box(11, 1.6f, 4.6f, Hull).At(0, foot.Y * step / 6 - 2.8f, foot.Z * step / 6 - 2)),
            Repeat(2, side => Rod(Vector3.Zero, foot, 0.9f, Orange).At(side * 12 - 6, 0, 0)));
    }

    /// <summary>
    /// The profile hangs down from its origin, so a larger thrust lengthens the flame downwards
    /// only.
    /// </summary>
    private static Shape Flame() => Lathe(Alarm.Glowing(), 10,
        (0, -52), (3.5f, -36, Orange.Glowing()), (7.5f, -22, Energy.Glowing()), (9.5f, -11, Lamp), (7, 0), (0, 0));

    private void Play(string state)
    {
        // "away" has switched the rocket off, so it must be shown again before it can fly.
        _rocket.Active = true;
        // A flight that is broken off midway never reaches its own cue to stop the billows.
        _billows.Stop();
        _animator.Play(state);
    }

    private void Departure(float seconds)
    {
        // Seconds since ignition, held at zero before it so that the rocket stays on the pad. One
        // second after, the height is 1 * (16 + 13) = 29.
        var flown = MathF.Max(0, seconds - Ignition);
        // Bounds given in reverse make a factor fall: the rumble grows from 0.5 to 1.2 seconds and
        // fades from 1.8 to 3.2.
        var rumble = Maths.InverseLerp(0.5f, Ignition, seconds) * Maths.InverseLerp(3.2f, 1.8f, seconds);
        // Peaks at ignition and is gone by 1.5 seconds. At the peak the squash of 0.07 gives a
        // height of 0.93 and a width of 1.035.
        var crouch = Maths.InverseLerp(0.6f, Ignition, seconds) * Maths.InverseLerp(1.5f, Ignition, seconds);
        Pose(
            height: flown * flown * (16 + 13 * flown),
            thrust: Maths.InverseLerp(Ignition - 0.15f, Ignition + 0.1f, seconds) * (1 + MathF.Min(flown, 2) / 3),
            open: Maths.InverseLerp(0.75f, 0.25f, seconds),
            rumble,
            squash: crouch * 0.07f);

        // Back down to the pad, once the rocket has left the picture.
        Focus.Position -= Vector3.UnitY * (Focus.Position.Y - EyeLevel) * Smooth(3.3f, 4.8f, seconds);
    }

    private void Arrival(float seconds)
    {
        // Share of the descent still to come. The height falls from 360 through 97.5 at half time
        // to 0, and its linear term keeps the rocket sinking right up to touchdown.
        var ahead = Maths.Clamp01(1 - seconds / Touchdown);
        var landed = Maths.InverseLerp(Touchdown, Touchdown + 0.55f, seconds);
        var rumble = Maths.InverseLerp(2, Touchdown, seconds) * (1 - landed);
        Pose(
            height: ahead * (30 + 330 * ahead),
            thrust: Maths.InverseLerp(Touchdown + 0.1f, Touchdown - 0.3f, seconds),
            open: Smooth(3.9f, 4.4f, seconds),
            rumble * 0.7f,
            squash: 0.14f * float.SinPi(2 * landed) * (1 - landed));
        // This has to follow Pose, which sets the angles to zero. The sway and turn shrink with
        // the descent, so the rocket lands upright.
        _rocket.Angles = new Vector3(3 * MathF.Sin(seconds * 2.6f), -140 * ahead, 4 * MathF.Cos(seconds * 2)) * ahead;
    }

    private static float Smooth(float from, float to, float seconds) =>
        Ease.InOutSine.At(Maths.InverseLerp(from, to, seconds));

    private void Pose(float height, float thrust, float open, float rumble = 0, float squash = 0)
    {
        // The remainder keeps the sine's argument small enough for a float to stay precise after a
        // long session.
        var tremor = Vector3.Sin(new Vector3(61, 47, 73) * (float)(Time.Elapsed % 100));
        _rocket.Position = Position + Vector3.UnitY * height + tremor * rumble * 0.5f;
        (_rocket.Scale, _rocket.Angles) = (new Vector3(1 + squash / 2, 1 - squash, 1 + squash / 2), Vector3.Zero);
        // Tanh levels off, so the focus climbs at most 64 above eye level however high the rocket
        // goes.
        Focus.Position = Vector3.UnitY * (EyeLevel + 64 * float.Tanh(height / 130)) + tremor * rumble * 1.2f;
        // Puts the trail at the flame's lower part, but never below the pad: at height 97.5 and
        // full thrust it starts at 71.5.
        _exhaust.Position = Vector3.UnitY * MathF.Max(0, height - 26 * thrust);

        _flame.Active = thrust > 0;
        _flame.Scale = new Vector3(MathF.Min(1, thrust), thrust * (1 + 0.14f * tremor.Y), MathF.Min(1, thrust));
        _hatch.Active = open > 0;
        _doorway.Scale = new Vector3(MathF.Min(1, open * 3), 1, 1);
        _ramp.Scale = new Vector3(1, open, open);
    }

    private void Ignite()
    {
        _blast.Play();
        _billows.Play();
        _exhaust.Play();
    }

    /// <summary>
    /// Ends the billows and exhaust that the arrival's earlier cues started. The blast is a burst
    /// and runs out by itself.
    /// </summary>
    private void Land()
    {
        _blast.Play();
        _billows.Stop();
        _exhaust.Stop();
    }
}
