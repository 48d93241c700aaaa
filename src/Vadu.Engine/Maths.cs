namespace Vadu.Engine;

/// <summary>The few scalar operations that .NET lacks.</summary>
public static class Maths
{
    /// <summary>Clamps to 0..1, and reads NaN as 0.</summary>
    public static float Clamp01(float value) => value > 0 ? Math.Min(value, 1) : 0;

    /// <summary>Where a value lies between two others, clamped to 0..1.</summary>
    public static float InverseLerp(float from, float to, float value) =>
        from == to ? 0 : Clamp01((value - from) / (to - from));

    /// <summary>Takes 0 to 1 onto itself, starting and ending gently.</summary>
    public static float SmoothStep(float share) => share * share * (3 - 2 * share);

    public static float MoveTowards(float value, float target, float maxStep) =>
        value + Math.Clamp(target - value, -maxStep, maxStep);

    /// <summary>The shortest turn from one angle to another, in degrees.</summary>
    public static float DeltaAngle(float from, float to) => MathF.IEEERemainder(to - from, 360);

    /// <summary>The share of a gap that smoothing closes in a frame, whatever the frame rate.</summary>
    public static float Damping(float rate, float seconds) => 1 - MathF.Exp(-rate * seconds);
}
