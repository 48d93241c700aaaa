/*
 * Builds the tweens that move, scale, turn or shake a node, or feed a number or colour to a
 * callback. Each method only supplies a path from the start value and the eased progress to the
 * value written; private helpers pair it with the property to read and write. Constructing a tween
 * lists it with TweenRunner, so it plays without a further call. The start is read when the tween
 * begins, after any delay, unless From has set it.
 */
using Vadu.Engine.Scenes;

namespace Vadu.Engine.Tweens;

/// <summary>Starts tweens: <c>panel.ScaleTo(1, 0.25f, Ease.OutBack).From(Vector3.Zero).Then(...)</c>.</summary>
public static class Motion
{
    /// <summary>
    /// Quick at first, then slowing: halfway through the time it has covered 0.75 of the way.
    /// </summary>
    private const Ease Usual = Ease.OutQuad;

    extension(SceneObject target)
    {
        /// <summary>Tweens any number.</summary>
        public Tween Animate(float from, float to, float seconds, Action<float> write, Ease ease = Usual) =>
            new ValueTween<float>(target, () => from, write, (start, t) => float.Lerp(start, to, t), seconds, ease);

        public Tween Animate(Color from, Color to, float seconds, Action<Color> write, Ease ease = Usual) =>
            new ValueTween<Color>(target, () => from, write, (start, t) => Color.Lerp(start, to, t), seconds, ease);

        // Fill it before the next step of the tweens: still empty, it has no length, and that step
        // would end it.
        public TweenSequence Sequence() => new(target);

        /// <summary>Ends the tweens and sequences started on this object: where they are, or at their ends.</summary>
        public void KillTweens(bool complete = false) => TweenRunner.Stop(target, complete);
    }

    extension(Node node)
    {
        public ValueTween<Vector3> MoveTo(Vector3 position, float seconds, Ease ease = Usual) =>
            node.Moving((start, t) => Vector3.Lerp(start, position, t), seconds, ease);

        // The shift counts from the position read at the beginning. Two of these at once on one
        // node do not add up, since each writes its own whole position.
        public ValueTween<Vector3> MoveBy(Vector3 shift, float seconds, Ease ease = Usual) =>
            node.Moving((start, t) => start + shift * t, seconds, ease);

        public ValueTween<Vector3> MoveToWorld(Vector3 position, float seconds, Ease ease = Usual) =>
            node.MovingInWorld((start, t) => Vector3.Lerp(start, position, t), seconds, ease);

        /// <summary>Hops to a world position in arcs of the given height.</summary>
        public ValueTween<Vector3> JumpTo(
            Vector3 position, float height, float seconds, int jumps = 1, Ease ease = Ease.Linear) =>
            node.MovingInWorld(
                (start, t) => Vector3.Lerp(start, position, t) + Vector3.UnitY * height * Arc(t * jumps % 1),
                seconds,
                ease);

        public ValueTween<Vector3> ScaleTo(float scale, float seconds, Ease ease = Usual) =>
            node.ScaleTo(new Vector3(scale), seconds, ease);

        // Lerp does not clamp, so curves that pass 1 overshoot: from 0 to 1 with OutBack, the
        // scale is about 1.09 at half time.
        public ValueTween<Vector3> ScaleTo(Vector3 scale, float seconds, Ease ease = Usual) =>
            node.Scaling((start, t) => Vector3.Lerp(start, scale, t), seconds, ease);

        /// <summary>Turns to the given angles, in degrees, the shortest way about each axis.</summary>
        public ValueTween<Vector3> RotateTo(Vector3 angles, float seconds, Ease ease = Usual) =>
            node.Rotating((start, t) => start + Turn(start, angles) * t, seconds, ease);

        // Adds the angles as given, so 720 makes two full turns, where RotateTo would take the
        // shortest way.
        public ValueTween<Vector3> RotateBy(Vector3 angles, float seconds, Ease ease = Usual) =>
            node.Rotating((start, t) => start + angles * t, seconds, ease);

        /// <summary>Springs out by a share of its size and settles. Complete a running punch before the next.</summary>
        public ValueTween<Vector3> PunchScale(float amount, float seconds, int swings = 3) =>
            node.Scaling((start, t) => start * (1 + amount * Spring(t, swings)), seconds, Ease.Linear);

        // Ends where it began, as the spring is 0 at both ends. Begun during another punch, it
        // takes the displaced position for its resting place.
        public ValueTween<Vector3> PunchPosition(Vector3 shift, float seconds, int swings = 3) =>
            node.Moving((start, t) => start + shift * Spring(t, swings), seconds, Ease.Linear);

        public ValueTween<Vector3> PunchRotation(Vector3 angles, float seconds, int swings = 3) =>
            node.Rotating((start, t) => start + angles * Spring(t, swings), seconds, Ease.Linear);

        /// <summary>Trembles about its position, by at most the given strength on each axis.</summary>
        public ValueTween<Vector3> Shake(Vector3 strength, float seconds) =>
            node.Moving((start, t) => start + strength * Tremor(t * seconds) * (1 - t), seconds, Ease.Linear);

        private ValueTween<Vector3> Moving(Func<Vector3, float, Vector3> path, float seconds, Ease ease) =>
            new(node, () => node.Position, value => node.Position = value, path, seconds, ease);

        // The path is in world space and is written anew at each step, so a parent that moves
        // meanwhile does not shift the goal.
        private ValueTween<Vector3> MovingInWorld(Func<Vector3, float, Vector3> path, float seconds, Ease ease) =>
            new(node, () => node.WorldPosition, value => node.WorldPosition = value, path, seconds, ease);

        private ValueTween<Vector3> Scaling(Func<Vector3, float, Vector3> path, float seconds, Ease ease) =>
            new(node, () => node.Scale, value => node.Scale = value, path, seconds, ease);

        private ValueTween<Vector3> Rotating(Func<Vector3, float, Vector3> path, float seconds, Ease ease) =>
            new(node, () => node.Angles, value => node.Angles = value, path, seconds, ease);
    }

    /// <summary>
    /// A parabola: 0 at both ends and 1 in the middle. With two jumps, progress 0.25 is the top of
    /// the first hop and 0.5 the landing between them.
    /// </summary>
    private static float Arc(float t) => 4 * t * (1 - t);

    /// <summary>
    /// Each swing is half a wave, so the second goes the opposite way. The squared factor damps
    /// them, and 1.4 brings the first peak back to about 1: with three swings, t = 1/6 gives 0.97.
    /// </summary>
    private static float Spring(float t, int swings) => float.SinPi(t * swings) * (1 - t) * (1 - t) * 1.4f;

    // Unrelated frequencies look random, and leave the game's random numbers alone.
    private static Vector3 Tremor(float seconds) => Vector3.Sin(new Vector3(61, 47, 73) * seconds);

    /// <summary>
    /// Differences to add to the start, not final angles: from 350 to 10 is 20, so the turn runs on
    /// to 370.
    /// </summary>
    private static Vector3 Turn(Vector3 from, Vector3 to) =>
        new(Maths.DeltaAngle(from.X, to.X), Maths.DeltaAngle(from.Y, to.Y), Maths.DeltaAngle(from.Z, to.Z));
}
