namespace Vadu.Art.Sounds.Synthesis;

internal sealed partial class Wave
{
    /// <summary>A filter follows its curve in steps of so many samples.</summary>
    private const int RetuneEvery = 16;

    /// <summary>Keeps a dying feedback out of the denormal numbers, which are many times slower.</summary>
    private const float Floor = 1e-12f;

    /// <summary>In samples. They share no factor, so that their echoes never pile up.</summary>
    private static readonly int[] Reflections = [653, 787, 911, 1049, 1193, 1327];
    private static readonly int[] Diffusions = [277, 113];

    public Wave LowPass(float hertz) => LowPass(_ => hertz);

    public Wave LowPass(Curve hertz) => Filter(hertz, 0.7f, low: 1, band: 0, high: 0);

    public Wave HighPass(float hertz) => Filter(_ => hertz, 0.7f, low: 0, band: 0, high: 1);

    /// <summary>A sharper band is narrower, and from about 8 it whistles. Noise stays about as loud.</summary>
    public Wave BandPass(Curve hertz, float sharpness) =>
        Filter(hertz, sharpness, low: 0, band: 2 / MathF.Sqrt(sharpness), high: 0);

    public Wave Echo(float delay, float feedback)
    {
        var tape = new Tape();
        for (var (start, gain) = (0f, 1f); gain > 0.02f; start += delay, gain *= feedback)
            tape.Add(this, start, gain);
        return tape.ToWave();
    }

    /// <summary>Adds a hall that rings for so many seconds. Two sizes, one for each ear, sound wide.</summary>
    public Wave Reverb(float seconds, float amount, float size = 1)
    {
        var hall = new float[samples.Length + Frames(seconds)];
        foreach (var delay in Reflections)
            Reflect(hall, (int)(delay * size), seconds);
        foreach (var delay in Diffusions)
            Diffuse(hall, (int)(delay * size));
        for (var i = 0; i < hall.Length; i++)
            hall[i] = Sample(i) + hall[i] * amount / Reflections.Length;
        return new Wave(hall);
    }

    private static void Diffuse(float[] hall, int delay)
    {
        var line = new float[delay];
        for (var i = 0; i < hall.Length; i++)
        {
            ref var slot = ref line[i % delay];
            var fed = hall[i] + slot / 2;
            hall[i] = slot - fed / 2;
            slot = fed;
        }
    }

    private float Sample(int index) => index < samples.Length ? samples[index] : 0;

    private void Reflect(float[] hall, int delay, float seconds)
    {
        var feedback = MathF.Pow(0.001f, (float)delay / Frames(seconds));
        var line = new float[delay];
        var dulled = 0f;
        for (var i = 0; i < hall.Length; i++)
        {
            ref var slot = ref line[i % delay];
            hall[i] += slot;
            dulled += (slot - dulled) * 0.7f;
            slot = Sample(i) + dulled * feedback + Floor;
        }
    }

    /// <summary>A state-variable filter, which stays stable while its cutoff moves.</summary>
    private Wave Filter(Curve hertz, float sharpness, float low, float band, float high)
    {
        var filtered = new float[samples.Length];
        var damping = 1 / sharpness;
        float gain = 0, bandState = 0, lowState = 0;
        for (var i = 0; i < filtered.Length; i++)
        {
            if (i % RetuneEvery == 0)
                gain = MathF.Tan(MathF.PI * Math.Clamp(hertz((float)i / Rate) / Rate, 0.0005f, 0.45f));

            var highs = (samples[i] + Floor - (damping + gain) * bandState - lowState) / (1 + gain * (damping + gain));
            var mids = gain * highs + bandState;
            var lows = gain * mids + lowState;
            (bandState, lowState) = (gain * highs + mids, gain * mids + lows);
            filtered[i] = low * lows + band * mids + high * highs;
        }

        return new Wave(filtered);
    }
}
