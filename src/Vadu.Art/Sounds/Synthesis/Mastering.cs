using Vadu.Engine.Audio;

namespace Vadu.Art.Sounds.Synthesis;

/// <summary>Turns recipes into sounds of a set loudness, so that a recipe minds only its own balance.</summary>
internal static class Mastering
{
    // Loudness is the root mean square of a sound's loudest tenth of a second.
    public const float Faint = 0.04f;
    public const float Soft = 0.07f;
    public const float Clear = 0.11f;
    public const float Bold = 0.16f;

    private const float HighestPeak = 0.7f;
    private const float LowestHertz = 35;

    public static Sound Effect(string id, float loudness, Func<Wave> recipe) =>
        new(id, () => Level(loudness, Trim(recipe().HighPass(LowestHertz)).Fade(0.001f, 0.015f)));

    /// <summary>An effect with the ring of a hall, for rewards and other good news.</summary>
    public static Sound Chime(string id, float loudness, Func<Wave> recipe) =>
        Effect(id, loudness, () => recipe().Reverb(1.2f, 0.45f));

    public static Sound Ambience(string id, float loudness, Func<Wave> recipe) =>
        new(id, () => Loop(loudness, Beds.LoopSeconds, recipe())) { Loop = true };

    public static AudioClip Loop(float loudness, float seconds, params Wave[] channels) =>
        Level(loudness, [.. channels.Select(channel => channel.HighPass(LowestHertz).Wrapped(seconds))]);

    /// <summary>Drops the tail that nobody hears, which would keep a voice busy.</summary>
    private static Wave Trim(Wave wave)
    {
        var audible = Peak(wave) / 500;
        return new Wave(wave.Samples[..(Array.FindLastIndex(wave.Samples, sample => Math.Abs(sample) > audible) + 1)]);
    }

    private static AudioClip Level(float loudness, params Wave[] channels)
    {
        var gain = Math.Min(loudness / channels.Max(Loudness), HighestPeak / channels.Max(Peak));
        var samples = new float[channels[0].Samples.Length * channels.Length];
        foreach (var (channel, wave) in channels.Index())
        {
            for (var i = 0; i < wave.Samples.Length; i++)
                samples[i * channels.Length + channel] = wave.Samples[i] * gain;
        }

        return new AudioClip(samples, channels.Length, Wave.Rate);
    }

    private static float Peak(Wave wave)
    {
        var peak = 0f;
        foreach (var sample in wave.Samples)
            peak = Math.Max(peak, Math.Abs(sample));
        return peak;
    }

    private static float Loudness(Wave wave)
    {
        var (samples, window) = (wave.Samples, Wave.Frames(0.1f));
        double energy = 0, most = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            var leaving = i < window ? 0 : samples[i - window];
            energy += samples[i] * samples[i] - leaving * leaving;
            most = Math.Max(most, energy);
        }

        return (float)Math.Sqrt(most / window);
    }
}
