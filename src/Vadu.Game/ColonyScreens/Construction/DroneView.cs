/*
 * Flies a drone from target to target and lets it work for a while at each. SetTargets fills the
 * list and shows or hides the drone; SelectNextTarget sets a hover point and the working time.
 * _destination tells OnUpdate which phase it is in: with a value the drone flies there, with null
 * it works until the timer runs out and the next target is chosen. A single target is simply
 * chosen again, with a new hover point.
 */
using Vadu.Art.Effects;
using Vadu.Engine.Scenes;

namespace Vadu.Game.ColonyScreens.Construction;

/// <summary>A drone that hovers about its targets in turn and beams at them. Without any, it is not seen.</summary>
public sealed class DroneView : Node
{
    private const float MovementSpeed = 45;
    private const float RotatingSpeed = 35;
    private const float WorkingTime = 4;

    private readonly List<Node> _targets = [];
    private readonly WorkDroneModel _model;
    private readonly float _flyingHeight;
    private readonly float _flyingRadius;
    private int _targetIndex;
    private Vector3? _destination;
    private float _workTimer;

    public DroneView(Color livery, float flyingHeight, float flyingRadius)
    {
        (_flyingHeight, _flyingRadius, Active) = (flyingHeight, flyingRadius, false);
        _model = Add(new WorkDroneModel(livery));
    }

    /// <summary>
    /// Only valid while there are targets, as it indexes the list.
    /// </summary>
    private Vector3 Target => _targets[_targetIndex].WorldPosition;

    public void SetTargets(IReadOnlyList<Node> targets)
    {
        // The same targets in the same order must not interrupt the flight or work in progress.
        if (_targets.SequenceEqual(targets))
            return;

        _targets.Clear();
        _targets.AddRange(targets);
        if (_targets.Count > 0)
        {
            // The old index is kept, and the remainder brings it into the new list: from 4, with
            // two targets, it becomes 5 % 2 = 1.
            var hoverPoint = SelectNextTarget();
            if (!Active)
                WorldPosition = hoverPoint;
        }

        Active = _targets.Count > 0;
    }

    protected override void OnUpdate()
    {
        if (_destination is { } destination)
            FlyTowards(destination);
        else
            Work();

        var toTarget = Target - WorldPosition;
        var yaw = float.RadiansToDegrees(MathF.Atan2(toTarget.X, toTarget.Z));
        Angles = new Vector3(0, Angles.Y + Maths.DeltaAngle(Angles.Y, yaw) * Maths.Damping(8, Time.Delta), 0);
        // Only the model bobs, so the node's own position stays exact for the flight and the
        // swing.
        _model.Position = Vector3.UnitY * 2.5f * (float)Math.Sin(2 * Time.Elapsed);
    }

    private void FlyTowards(Vector3 destination)
    {
        var (way, step) = (destination - WorldPosition, MovementSpeed * Time.Delta);
        // Tested before normalizing, which has no direction to give for a zero distance, and keeps
        // the drone from overshooting.
        var arrives = way.Length() <= step;
        WorldPosition = arrives ? destination : WorldPosition + Vector3.Normalize(way) * step;
        if (arrives)
            _destination = null;
    }

    private void Work()
    {
        var swing = float.DegreesToRadians(RotatingSpeed * Time.Delta * (float)Math.Sin(Time.Elapsed / 2));
        // Turning the offset about the vertical axis keeps height and distance; the sine reverses
        // the swing from time to time.
        WorldPosition = Target + Vector3.Transform(WorldPosition - Target, Matrix4x4.CreateRotationY(swing));
        _model.ShowBeam(Target + (WorldPosition - Target) * 0.3f);
        _workTimer -= Time.Delta;
        if (_workTimer < 0)
            SelectNextTarget();
    }

    private Vector3 SelectNextTarget()
    {
        _model.HideBeam();
        (_targetIndex, _workTimer) = ((_targetIndex + 1) % _targets.Count, WorkingTime);

        // To the left or the right as the camera sees it, where neither the drone nor its beam is hidden.
        var (sin, cos) = float.SinCosPi(Rng.Range(0.7f, 1) + 0.8f * Rng.Range(0, 2));
        // The angle is in half turns: an addend of 0 gives 126 to 180 degrees, one of 0.8 gives
        // 270 to 324.
        var hoverPoint = Target + new Vector3(sin * _flyingRadius, _flyingHeight, cos * _flyingRadius);
        _destination = hoverPoint;
        return hoverPoint;
    }
}
