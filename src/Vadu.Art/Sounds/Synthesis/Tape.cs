namespace Vadu.Art.Sounds.Synthesis;

/// <summary>Lays waves out in time, and mixes them down in one pass.</summary>
internal sealed class Tape
{
    private readonly List<(float[] Samples, int Start, float Gain)> _takes = [];

    public static Wave Sequence(int count, float every, Func<int, Wave> make)
    {
        var tape = new Tape();
        for (var i = 0; i < count; i++)
            tape.Add(make(i), i * every);
        return tape.ToWave();
    }

    /// <summary>Spreads sounds unevenly over a time. Each is made from a number of its own between 0 and 1.</summary>
    public static Wave Scatter(int count, float seconds, Func<float, Wave> make)
    {
        var random = new Random(count);
        var tape = new Tape();
        for (var i = 0; i < count; i++)
        {
            var start = (i + random.NextSingle()) * seconds / count;
            tape.Add(make(random.NextSingle()), start, float.Lerp(0.4f, 1, random.NextSingle()));
        }

        return tape.ToWave();
    }

    public Tape Add(Wave wave, float at = 0, float gain = 1)
    {
        _takes.Add((wave.Samples, Wave.Frames(at), gain));
        return this;
    }

    public Wave ToWave()
    {
        var mix = new float[_takes.Max(take => take.Start + take.Samples.Length)];
        foreach (var (samples, start, gain) in _takes)
        {
            for (var i = 0; i < samples.Length; i++)
                mix[start + i] += samples[i] * gain;
        }

        return new Wave(mix);
    }
}
