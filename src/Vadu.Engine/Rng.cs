namespace Vadu.Engine;

/// <summary>The game's one source of randomness, seeded by <see cref="AppOptions.Seed"/>.</summary>
public static class Rng
{
    private const int FloatSteps = 1 << 24;

    private static readonly ProcessLocal<Random> Source = new(() => new Random(App.Current.Options.Seed));

    /// <summary>From 0 to 1, both included.</summary>
    public static float Value => (float)Source.Value.Next(FloatSteps + 1) / FloatSteps;

    public static void Reseed(int seed) => Source.Value = new Random(seed);

    /// <summary>The upper bound is excluded; an empty range gives the lower one.</summary>
    public static int Range(int min, int max) => max <= min ? min : Source.Value.Next(min, max);

    /// <summary>Both bounds are included.</summary>
    public static float Range(float min, float max) => float.Lerp(min, max, Value);

    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    /// <summary>The same draws, for a rule that takes its randomness as a <see cref="IRandomSource"/>.</summary>
    public static IRandomSource Shared { get; } = new SharedSource();

    private sealed class SharedSource : IRandomSource
    {
        public int Range(int min, int max) => Rng.Range(min, max);

        public float Range(float min, float max) => Rng.Range(min, max);
    }
}

/// <summary>Where a rule takes its draws from: <see cref="Rng.Shared"/> in the game, set draws in a test.</summary>
public interface IRandomSource
{
    /// <summary>The upper bound is excluded; an empty range gives the lower one.</summary>
    int Range(int min, int max);

    /// <summary>Both bounds are included.</summary>
    float Range(float min, float max);
}
