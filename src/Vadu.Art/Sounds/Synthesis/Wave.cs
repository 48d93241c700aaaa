namespace Vadu.Art.Sounds.Synthesis;

/// <summary>A stretch of mono sound. It never changes: adding two mixes them, and an effect gives a new one.</summary>
internal sealed partial class Wave(float[] samples)
{
    /// <summary>Half the mixer's rate. Soft sounds need no more, and take half the time and memory.</summary>
    public const int Rate = 22_050;

    public float[] Samples => samples;
    public float Seconds => (float)samples.Length / Rate;

    public static Wave operator +(Wave first, Wave second) => new Tape().Add(first).Add(second).ToWave();

    public static Wave operator *(Wave wave, float gain) => new Tape().Add(wave, gain: gain).ToWave();

    public static int Frames(float seconds) => (int)MathF.Round(seconds * Rate);

    /// <summary>A sine whose pitch, in hertz, follows a curve. Overtones are the levels of its harmonics.</summary>
    public static Wave Tone(float seconds, Curve pitch, params ReadOnlySpan<float> overtones)
    {
        var samples = new float[Frames(seconds)];
        var turns = 0.0;
        for (var i = 0; i < samples.Length; i++)
        {
            var phase = (float)turns * MathF.Tau;
            samples[i] = MathF.Sin(phase);
            for (var k = 0; k < overtones.Length; k++)
                samples[i] += overtones[k] * MathF.Sin(phase * (k + 2));

            turns += (double)pitch((float)i / Rate) / Rate;
            turns -= (int)turns;
        }

        return new Wave(samples);
    }

    /// <summary>A struck sine, which dies away in so many seconds. One too high for the rate is silent.</summary>
    public static Wave Ring(float hertz, float seconds)
    {
        var samples = new float[hertz < Rate * 0.4f ? Frames(seconds) : 0];
        var step = Complex.FromPolarCoordinates(Math.Pow(0.001, 1.0 / Frames(seconds)), Math.Tau * hertz / Rate);
        var point = Complex.One;
        for (var i = 0; i < samples.Length; i++, point *= step)
            samples[i] = (float)point.Imaginary;
        return new Wave(samples);
    }

    public static Wave Noise(float seconds, int seed = 0)
    {
        var random = new Random(seed);
        var samples = new float[Frames(seconds)];
        foreach (ref var sample in samples.AsSpan())
            sample = random.NextSingle() * 2 - 1;
        return new Wave(samples);
    }

    /// <summary>The same sound, starting later.</summary>
    public Wave At(float seconds) => new Tape().Add(this, seconds).ToWave();

    public Wave Repeat(int times, float every) => Tape.Sequence(times, every, _ => this);

    public Wave Shaped(Curve level)
    {
        var shaped = new float[samples.Length];
        for (var i = 0; i < shaped.Length; i++)
            shaped[i] = samples[i] * level((float)i / Rate);
        return new Wave(shaped);
    }

    /// <summary>Rises from silence and falls back to it, each over so many seconds.</summary>
    public Wave Fade(float rise, float fall)
    {
        float[] faded = [.. samples];
        var (rising, falling) = (Math.Min(Frames(rise), faded.Length), Math.Min(Frames(fall), faded.Length));
        for (var i = 0; i < rising; i++)
            faded[i] *= Maths.SmoothStep((float)i / rising);
        for (var i = 0; i < falling; i++)
            faded[^(i + 1)] *= Maths.SmoothStep((float)i / falling);
        return new Wave(faded);
    }

    /// <summary>Starts at once and dies away over its length.</summary>
    public Wave Struck() => Shaped(Curves.Glide(1, 0.01f, Seconds)).Fade(0.003f, Seconds / 5);

    /// <summary>Grows to its middle and ebbs from there.</summary>
    public Wave Swell() => Fade(Seconds / 2, Seconds / 2);

    /// <summary>Folds all that rings on past the end back onto the start, so that a loop has no seam.</summary>
    public Wave Wrapped(float seconds)
    {
        var loop = new float[Frames(seconds)];
        for (var i = 0; i < samples.Length; i++)
            loop[i % loop.Length] += samples[i];
        return new Wave(loop);
    }
}
