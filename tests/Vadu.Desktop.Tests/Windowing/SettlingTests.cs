using Vadu.Desktop.Windowing;

namespace Vadu.Desktop.Tests.Windowing;

public class SettlingTests
{
    private const ulong Millisecond = 1_000_000;

    // A drag that moves the window every frame is kept once, half a second after it ends, and nothing is kept
    // before the first change or twice for one run.
    [Fact]
    public void ARunOfChangesSettlesOnceAQuietTimeAfterTheLast()
    {
        var settling = new Settling(500 * Millisecond);
        Assert.False(settling.HasSettled(10_000 * Millisecond));

        var settled = new List<ulong>();
        for (ulong now = 0; now < 3000 * Millisecond; now += 16 * Millisecond)
        {
            if (now <= 1000 * Millisecond)
                settling.Change(now);
            if (settling.HasSettled(now))
                settled.Add(now / Millisecond);
        }

        Assert.Equal([1504UL], settled);
        settling.Change(4000 * Millisecond);
        Assert.False(settling.HasSettled(4499 * Millisecond));
        Assert.True(settling.HasSettled(4500 * Millisecond));
    }
}
