using Vadu.Desktop.Windowing;

namespace Vadu.Desktop.Tests.Windowing;

public class FramePaceTests
{
    private const ulong Millisecond = 1_000_000;

    [Theory]
    [InlineData(5, true, 60, 30)]
    [InlineData(5, false, 30, 15)]
    [InlineData(50, true, 20, 100)]
    [InlineData(50, false, 10, 50)]
    [InlineData(25, false, 20, 50)]
    public void ABackgroundWindowDrawsAtThirtyAndWorksAtMostHalfTheTime(
        int frameMs, bool hasFocus, int frames, int busyPercent)
    {
        var pace = new FramePace();
        var rate = hasFocus ? 60 : App.UnfocusedFrameRate;
        var (now, busy, drawn) = (1000 * Millisecond, 0UL, 0);
        ulong end = 0;

        // The first frame only sets the pace. A second's worth of frames starts within a hair of a second.
        for (var frame = 0; frame == 0 || now < end; frame++)
        {
            var started = now;
            now += (ulong)frameMs * Millisecond;
            now += pace.Wait(started, now, rate, rests: !hasFocus);
            if (frame == 0)
                end = now + 999 * Millisecond;
            else
                (busy, drawn) = (busy + (ulong)frameMs * Millisecond, drawn + 1);
        }

        Assert.Equal((frames, busyPercent), (drawn, (int)(100 * busy / (1000 * Millisecond))));
    }
}
