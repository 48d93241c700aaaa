/*
 * Works out how a colonist holds itself from nothing but an animation and a time, so no state is
 * kept between frames. Of turns the time into sine waves and gives them to the method for that
 * animation, which scales them into angles and a lift. PersonAnimationController blends the result
 * with the previous pose through Lerp, and ColonistModel.Strike sets it on the nodes.
 */
namespace Vadu.Art.Colonists;

/// <summary>How a colonist holds itself at one moment. Angles are in degrees.</summary>
/// <param name="Lift">Of the whole figure, above its feet.</param>
/// <param name="Lean">Forwards, and to the side.</param>
/// <param name="Head">Nodding down, and turning.</param>
/// <param name="Arms">Left and right, swung forwards.</param>
/// <param name="Spread">Of both arms, away from the body.</param>
/// <param name="Legs">Left and right, swung forwards.</param>
internal readonly record struct Pose(
    float Lift = 0,
    Vector2 Lean = default,
    Vector2 Head = default,
    Vector2 Arms = default,
    float Spread = 14,
    Vector2 Legs = default)
{
    public static Pose Of(EPersonAnimation animation, float seconds)
    {
        // IDLE takes the last arm. Clamping makes a pose linger: a colonist who eats holds the
        // hand up for a third of each 1.25 s cycle, and an idle one looks to each side for a third
        // of 5 s.
        return animation switch
        {
            EPersonAnimation.WALK => Stride(Wave(1.9f), reach: 38, bounce: 0.5f, lean: 4),
            EPersonAnimation.RUN => Stride(Wave(2.8f), reach: 62, bounce: 1.3f, lean: 15),
            EPersonAnimation.WORK => Hammer(Wave(1.8f)),
            EPersonAnimation.JUMP => Cheer(MathF.Abs(Wave(0.7f)), wave: Wave(2.8f)),
            EPersonAnimation.EAT => Bite(Maths.Clamp01(0.5f + Wave(0.8f))),
            EPersonAnimation.SLEEP => Doze(Wave(0.3f)),
            EPersonAnimation.MISSING_RESOURCE => Fret(Wave(1.4f)),
            _ => LookAround(Math.Clamp(2 * Wave(0.2f), -1, 1), breath: Wave(0.5f)),
        };

        // Runs from -1 to 1 in perSecond full cycles a second, and is 0 at second 0.
        float Wave(float perSecond) => float.SinPi(2 * perSecond * seconds);
    }

    /// <summary>
    /// Every frame passes through here, so a value left out would stay at its default.
    /// </summary>
    public static Pose Lerp(Pose from, Pose to, float share) => new(
        float.Lerp(from.Lift, to.Lift, share),
        Vector2.Lerp(from.Lean, to.Lean, share),
        Vector2.Lerp(from.Head, to.Head, share),
        Vector2.Lerp(from.Arms, to.Arms, share),
        float.Lerp(from.Spread, to.Spread, share),
        Vector2.Lerp(from.Legs, to.Legs, share));

    /// <summary>
    /// Lift uses the swing's size, so the body rises twice a cycle, once for each step. The head
    /// hangs on the torso and tilts back by the same lean to stay level.
    /// </summary>
    private static Pose Stride(float swing, float reach, float bounce, float lean) => new(
        Lift: MathF.Abs(swing) * bounce,
        Lean: new(lean, 3 * swing),
        Head: new(-lean, 0),
        Arms: new Vector2(-swing, swing) * reach * 1.2f,
        Legs: new Vector2(swing, -swing) * reach);

    /// <summary>
    /// As the right arm goes from 140 degrees down to 50, the back bends from 6 to 18.
    /// </summary>
    private static Pose Hammer(float beat) =>
        new(Lean: new(12 - 6 * beat, 0), Head: new(6, 0), Arms: new(60, 95 + 45 * beat), Legs: new(24, -6));

    /// <summary>
    /// Legs spread with the height, so they are straight again on landing.
    /// </summary>
    private static Pose Cheer(float height, float wave) =>
        new(Lift: 5 * height, Head: new(-12, 0), Spread: 110 + 18 * wave, Legs: new Vector2(25, -35) * height);

    private static Pose Bite(float raised) =>
        new(Lift: -2, Head: new(10 * raised, 0), Arms: new(55, 50 + 65 * raised), Spread: 0, Legs: new(85, 85));

    private static Pose Doze(float breath) =>
        new(Lift: -1.2f, Lean: new(-72, 0), Head: new(16 + 4 * breath, 25), Spread: 45 + 6 * breath, Legs: new(14, 20));

    private static Pose Fret(float shake) =>
        new(Lift: -0.3f, Lean: new(10, 3 * shake), Head: new(18, 32 * shake), Arms: new(135, 135), Spread: 22);

    private static Pose LookAround(float glance, float breath) =>
        new(Head: new(-5, 38 * glance), Spread: 16 + 4 * breath);
}
