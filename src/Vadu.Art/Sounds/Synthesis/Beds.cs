using static Vadu.Art.Sounds.Synthesis.Curves;

namespace Vadu.Art.Sounds.Synthesis;

/// <summary>The layers of a loop. A steady one runs over the loop's end, and fades there into its own start.</summary>
internal static class Beds
{
    public const float LoopSeconds = 8;

    private const float Overlap = 1;
    private const float Length = LoopSeconds + Overlap;

    /// <summary>A drone that throbs so many times a second.</summary>
    public static Wave Hum(string note, float throb = 0.25f) => Drone(note, Wobble(0.2f, 0.3f, throb), 0.35f, 0.12f);

    /// <summary>A buzzier drone, chopped by the turning of a shaft.</summary>
    public static Wave Motor(string note, float turns) =>
        Drone(note, Wobble(0.1f, 0.25f, turns), 0.7f, 0.5f, 0.3f, 0.2f, 0.1f);

    public static Wave Wind(float hertz, float sharpness = 2) => Blend(Wave.Noise(Length, (int)hertz)
        .BandPass(Drift(hertz * 0.7f, hertz * 1.4f, 0.6f, (int)hertz), sharpness)
        .LowPass(hertz * 3)
        .Shaped(Drift(0.5f, 1, 0.8f)));

    public static Wave Air(float hertz) => Blend(Wave.Noise(Length, (int)hertz).LowPass(hertz));

    public static Wave Rumble(float roughness = 3) =>
        Blend(Wave.Noise(Length).LowPass(150).Shaped(Drift(1, 3, roughness)));

    /// <summary>A sound at even intervals, so many times in the loop.</summary>
    public static Wave Every(int times, Wave wave) => wave.Repeat(times, LoopSeconds / times);

    /// <inheritdoc cref="Tape.Scatter"/>
    public static Wave Sometimes(int times, Func<float, Wave> make) => Tape.Scatter(times, LoopSeconds, make);

    public static Wave Bubbles(int count, float hertz) =>
        Sometimes(count, pick => Foley.Bubble(hertz * (1 + pick)));

    private static Wave Drone(string note, Curve level, params ReadOnlySpan<float> overtones)
    {
        // A whole number of cycles, or the two ends would cancel where they overlap.
        var hertz = MathF.Round(Notes.Hertz(note) * LoopSeconds) / LoopSeconds;
        return Wave.Tone(Length, _ => hertz, overtones).Shaped(level).Fade(Overlap, Overlap);
    }

    /// <summary>Unrelated noises add up by their power, so theirs is another fade than a drone's.</summary>
    private static Wave Blend(Wave noise) =>
        noise.Shaped(time => MathF.Sin(Maths.Clamp01(Math.Min(time, Length - time) / Overlap) * MathF.PI / 2));
}
