/*
 * Uses stream disposal to show that a cache returns the same value per key yet evicts under many
 * keys.
 */
using Vadu.Engine.UI;

namespace Vadu.Engine.Tests.UI;

public sealed class SkiaCacheTests
{
    [Fact]
    public void ReusesWhatItMadeAndDoesNotGrowWithEndlessKeys()
    {
        var cache = new SkiaCache<int, MemoryStream>(_ => new MemoryStream());
        Assert.Same(cache[0], cache[0]);

        var made = Enumerable.Range(0, 10_000).Select(key => cache[key]).ToList();

        // A disposed MemoryStream reports CanRead as false.
        Assert.InRange(made.Count(stream => stream.CanRead), 1, 2000);
        Assert.True(made[^1].CanRead);
    }
}
