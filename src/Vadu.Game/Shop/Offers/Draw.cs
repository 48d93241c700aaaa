namespace Vadu.Game.Shop.Offers;

/// <summary>The random choices that the offers share. A draw with nothing to choose from gives null.</summary>
internal static class Draw
{
    public static T? Any<T>(IReadOnlyList<T> choices) where T : class =>
        choices.Count == 0 ? null : choices[Rng.Range(0, choices.Count)];

    /// <summary>A choice in proportion to its weight; weights below 1 are never drawn.</summary>
    public static T? Weighted<T>(IEnumerable<T> choices, Func<T, int> weightOf) where T : class
    {
        var pool = choices.Where(choice => weightOf(choice) > 0).ToList();
        if (pool.Count == 0)
            return null;

        var position = Rng.Range(0, pool.Sum(weightOf));
        return pool.First(choice => (position -= weightOf(choice)) < 0);
    }

    /// <summary>Succeeds <paramref name="percent"/> + 1 times in 100; the tables are balanced for that.</summary>
    public static bool Chance(int percent) => Rng.Range(0, 100) <= percent;
}
