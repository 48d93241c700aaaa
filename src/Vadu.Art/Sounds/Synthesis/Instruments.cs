using static Vadu.Art.Sounds.Synthesis.Curves;
using static Vadu.Art.Sounds.Synthesis.Wave;

namespace Vadu.Art.Sounds.Synthesis;

/// <summary>Makes one note that sounds for about so many seconds.</summary>
internal delegate Wave Instrument(float hertz, float seconds);

/// <summary>The band that plays both the music and the effects. All are about equally loud.</summary>
internal static class Instruments
{
    public static Wave Bell(float hertz, float seconds) =>
        Strike(hertz, seconds, 0.002f, (2, 0.25f, 0.6f), (3.01f, 0.1f, 0.35f), (5.4f, 0.04f, 0.15f));

    public static Wave Marimba(float hertz, float seconds) => Strike(hertz, seconds, 0.003f, (4, 0.22f, 0.2f));

    /// <summary>A mellow electric piano. It rings on past the written length of its note.</summary>
    public static Wave Keys(float hertz, float seconds) => Strike(
        hertz, 1.5f + seconds * 1.5f, 0.006f, (1.002f, 0.25f, 1), (2, 0.3f, 0.6f), (3, 0.1f, 0.35f), (4, 0.05f, 0.2f));

    public static Wave Harp(float hertz, float seconds) =>
        Strike(hertz, seconds, 0.005f, (2, 0.4f, 0.55f), (3, 0.16f, 0.35f), (4, 0.07f, 0.25f), (5, 0.03f, 0.15f));

    /// <summary>Its overtones carry it on speakers that are too small for the note itself.</summary>
    public static Wave Bass(float hertz, float seconds) =>
        Strike(hertz, seconds * 2.5f, 0.02f, (2, 0.45f, 0.7f), (3, 0.15f, 0.5f));

    public static Wave Flute(float hertz, float seconds) =>
        Tone(seconds + 0.15f, time => hertz + Vibrato(time) * hertz, 0.16f, 0.07f)
            .Shaped(Glide(0.6f, 0.4f, seconds))
            .Fade(0.07f, 0.25f);

    /// <summary>Two voices, slightly apart, that fade into the next chord.</summary>
    public static Wave Pad(float hertz, float seconds) => new Tape()
        .Add(Tone(seconds * 1.3f, _ => hertz * 0.998f, 0.3f, 0.1f), gain: 0.4f)
        .Add(Tone(seconds * 1.3f, _ => hertz * 1.003f, 0.25f), gain: 0.2f)
        .ToWave()
        .Fade(seconds * 0.3f, seconds * 0.45f);

    public static Wave Beep(float hertz, float seconds) =>
        Tone(seconds, _ => hertz, 0, 0.12f).Fade(0.008f, seconds / 2) * 0.6f;

    /// <summary>It sets in only once a note is held.</summary>
    private static float Vibrato(float time) => 0.004f * Math.Min(time, 1) * MathF.Sin(time * 5 * MathF.Tau);

    private static Wave Strike(
        float hertz, float seconds, float attack, params ReadOnlySpan<(float Ratio, float Level, float Life)> partials)
    {
        var tape = new Tape().Add(Ring(hertz, seconds));
        foreach (var (ratio, level, life) in partials)
            tape.Add(Ring(hertz * ratio, seconds * life), gain: level);
        return tape.ToWave().Fade(attack, seconds / 5);
    }
}
