/*
 * Puts a vehicle into the scene from the shared meshes of its mould and animates it by what it is
 * doing. The body node carries the spinners and the upgrades, so they sway with it, while the dust
 * or beam hangs on the model itself. Setting Motion switches that effect and levels the body;
 * OnUpdate then advances a clock from which the sway and spinner angles are computed afresh each
 * frame.
 */
using Vadu.Art.Effects;
using Vadu.Art.Modelling;
using Vadu.Engine.Scenes;
using Vadu.Engine.World;

namespace Vadu.Art.Vehicles;

/// <summary>
/// A rover or a drone at the colony's scale (25 to 60 units long), standing on y 0 with its nose to the front (-z).
/// Lift a flying drone by <see cref="CruisingHeight"/>, so that its beam ends on the ground.
/// </summary>
public sealed class VehicleModel : Node
{
    public const float CruisingHeight = 44;

    private const int TopLevel = 5;

    private static readonly ParticleEffect Dust = Particles.Puffs(0, 3, Palette.Sand, Palette.Ground) with
    {
        Rate = 9,
        Speed = (8, 20),
        Force = new Vector3(0, 12, 0),
        Size = (4, 8),
    };

    private readonly VehicleMould _mould;
    private readonly MeshNode _body;
    private readonly MeshNode[] _spinners;
    /// <summary>
    /// Indexed like the chassis's tracks; an entry stays null until its track is first shown above
    /// level 0.
    /// </summary>
    private readonly MeshNode?[] _upgrades;
    private readonly Node _effect;
    /// <summary>
    /// Stands still while parked, so wheels and rotors go on from where they stopped.
    /// </summary>
    private float _clock;

    internal VehicleModel(string address, VehicleMould mould)
        : base(address)
    {
        _mould = mould;
        _body = Add(new MeshNode(mould.Body));
        _upgrades = new MeshNode?[Chassis.Tracks.Length];
        _spinners = [.. mould.Spinners.Zip(Chassis.Spinners, (mesh, spinner) =>
            _body.Add(new MeshNode(mesh) { Position = spinner.Position }))];
        _effect = Add<Node>(Chassis.Flies
            ? new MeshNode(Meshes.Of(Beam)) { CastsShadow = false }
            : new ParticleSystem(Dust));
        // Comes last because the setter uses the mould, the body and the effect.
        Motion = EVehicleMotion.Parked;
    }

    public EVehicleMotion Motion
    {
        get;
        set
        {
            field = value;
            var isWorking = value == EVehicleMotion.Working;
            // A drone shows its beam only at work; a rover raises dust whenever it is not parked.
            _effect.Active = Chassis.Flies ? isWorking : value != EVehicleMotion.Parked;
            // The nose points to -z, so the body's largest z is its tail, where a travelling
            // rover's dust belongs.
            _effect.Position = isWorking ? Chassis.Tool : new Vector3(0, 1, _mould.Body.Bounds.Max.Z);
            (_body.Position, _body.Angles) = (Vector3.Zero, Vector3.Zero);
        }
    }

    private Chassis Chassis => _mould.Chassis;

    /// <summary>
    /// Shows the levels, from 0, of the hangar's tracks: a rover's motors, battery, armour and drill; a drone's rotors,
    /// scanner and antenna.
    /// </summary>
    public void ShowUpgrades(params ReadOnlySpan<int> levels)
    {
        for (var track = 0; track < Math.Min(levels.Length, _upgrades.Length); track++)
        {
            if (levels[track] > 0)
            {
                // Levels above 5 get the mesh of level 5; the node is made once and only its mesh
                // is swapped afterwards.
                var mesh = _mould.Upgrade(track, Math.Min(levels[track], TopLevel));
                (_upgrades[track] ??= _body.Add(new MeshNode(mesh))).Mesh = mesh;
            }

            // Level 0 hides the node but keeps it for later, and a track that never had one is
            // skipped.
            _upgrades[track]?.Active = levels[track] > 0;
        }
    }

    /// <summary>Turns the nose along a direction on the ground.</summary>
    public void Face(Vector3 direction) =>
        Angles = new Vector3(0, float.RadiansToDegrees(MathF.Atan2(-direction.X, -direction.Z)), 0);

    protected override void OnUpdate()
    {
        if (Motion == EVehicleMotion.Parked)
            return;

        _clock += Time.Delta;
        Sway();
        for (var i = 0; i < _spinners.Length; i++)
        {
            // Null leaves the last rotation in place, so a wheel does not snap back when the rover
            // starts to work.
            if (AngleOf(Chassis.Spinners[i].Kind) is { } radians)
                _spinners[i].Rotation = Quaternion.CreateFromAxisAngle(Chassis.Spinners[i].Axis, radians % MathF.Tau);
        }
    }

    private static Shape Beam() => Kit
        .Lathe(Palette.Oxygen.WithAlpha(0.28f).Glowing(), 16, (CruisingHeight / 2, -CruisingHeight), (1.5f, 0));

    private float? AngleOf(ESpinner spinner) => (spinner, Motion) switch
    {
        (ESpinner.Wheel, EVehicleMotion.Travelling) => _clock * 6,
        (ESpinner.Drill, EVehicleMotion.Working) => _clock * 16,
        (ESpinner.Rotor, _) => _clock * 24,
        (ESpinner.Lookout, _) => MathF.Sin(_clock * 1.1f) * 0.9f,
        _ => null,
    };

    private void Sway()
    {
        var (slow, fast) = (MathF.Sin(_clock * 2.2f), MathF.Sin(_clock * 13));
        // A rover's lift stays above zero: 0.05 to 0.55 when travelling, 0.2 to 0.6 at work, so
        // swaying does not lower it into the ground.
        var (lift, pitch, roll) = (Chassis.Flies, Motion) switch
        {
            (true, EVehicleMotion.Travelling) => (slow, -10, slow * 4),
            (true, _) => (slow * 1.6f, 0, slow * 3),
            (false, EVehicleMotion.Travelling) => (0.3f + fast * 0.25f, fast, slow * 1.5f),
            _ => (0.4f + MathF.Sin(_clock * 40) * 0.2f, -2f, 0f),
        };
        (_body.Position, _body.Angles) = (new Vector3(0, lift, 0), new Vector3(pitch, 0, roll));
        // Sine and cosine of the same phase tilt the beam by up to 9 degrees in a circling sweep.
        if (Chassis.Flies)
            _effect.Angles = new Vector3(MathF.Cos(_clock * 2.2f) * 9, 0, slow * 9);
    }
}
