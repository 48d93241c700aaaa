using Vadu.Art.Modelling;

namespace Vadu.Art.Sounds.Synthesis;

/// <summary>A pitch or a level, by the seconds since a sound began.</summary>
internal delegate float Curve(float seconds);

/// <summary>The ways in which a pitch or a level moves.</summary>
internal static class Curves
{
    /// <summary>By equal ratios, which the ear hears as even. It stays at its goal.</summary>
    public static Curve Glide(float from, float to, float seconds) =>
        time => from * MathF.Pow(to / from, Math.Min(time / seconds, 1));

    public static Curve Wobble(float low, float high, float perSecond) =>
        time => float.Lerp(low, high, (1 + MathF.Sin(time * perSecond * MathF.Tau)) / 2);

    /// <summary>Wanders without a pattern, as wind does.</summary>
    public static Curve Drift(float low, float high, float perSecond, int seed = 0) =>
        time => float.Lerp(low, high, Noise.Smooth(new Vector2(time * perSecond, 0), seed));
}
