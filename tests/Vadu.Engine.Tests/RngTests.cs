/*
 * Checks the bounds of Rng.Range and that Reseed repeats a run; an empty integer range, such as 4
 * to 4 or 4 to 1, gives its first argument.
 */
namespace Vadu.Engine.Tests;

public class RngTests
{
    [Fact]
    public void Integers_exclude_the_upper_bound_floats_include_both_and_a_seed_repeats_its_run()
    {
        using var app = new EngineDriver();
        // With 2000 draws from three values, the chance of missing one is negligible.
        var draws = Enumerable.Range(0, 2000).Select(_ => Rng.Range(3, 6)).ToList();
        var floats = Enumerable.Range(0, 2000).Select(_ => Rng.Range(-1f, 1f)).ToList();

        Assert.Equal([3, 4, 5], draws.Distinct().Order());
        Assert.All(floats, value => Assert.InRange(value, -1f, 1f));
        Assert.Equal((4, 4, 2f), (Rng.Range(4, 4), Rng.Range(4, 1), Rng.Range(2f, 2f)));

        Rng.Reseed(7);
        var first = Enumerable.Range(0, 20).Select(_ => Rng.Range(0, 1000)).ToList();
        Rng.Reseed(7);
        Assert.Equal(first, Enumerable.Range(0, 20).Select(_ => Rng.Range(0, 1000)));
    }
}
