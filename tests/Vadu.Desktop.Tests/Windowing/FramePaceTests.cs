/*
 * Simulates ten seconds of frames on a made-up clock, to check how long FramePace waits with and
 * without the focus.
 */
using Vadu.Desktop.Windowing;

namespace Vadu.Desktop.Tests.Windowing;

public class FramePaceTests
{
    private const ulong Millisecond = 1_000_000;

    [Theory]
    [InlineData(5, true, 600, 30)]
    [InlineData(5, false, 300, 15)]
    [InlineData(12, true, 600, 72)]
    [InlineData(12, false, 278, 33)]
    [InlineData(50, true, 200, 100)]
    [InlineData(50, false, 67, 33)]
    public void ABackgroundWindowDrawsAtThirtyAndWorksAtMostAThirdOfTheTime(
        int frameMs, bool hasFocus, int framesIn10s, int busyPercent)
    {
        var pace = new FramePace();
        var rate = hasFocus ? 60 : App.UnfocusedFrameRate;
        var (now, busy, drawn) = (1000 * Millisecond, 0UL, 0);
        ulong end = 0;

        // The first frame only sets the pace. Ten seconds' worth of frames start within a hair of ten seconds.
        for (var frame = 0; frame == 0 || now < end; frame++)
        {
            var started = now;
            now += (ulong)frameMs * Millisecond;
            // A 12 ms frame without the focus is stretched to 36 ms, so a third of the time is
            // work: 9999 / 36 gives 278 frame starts, and 278 × 12 ms is 33 percent of ten
            // seconds.
            now += pace.Wait(started, now, rate, rests: !hasFocus);
            if (frame == 0)
                end = now + 9999 * Millisecond;
            else
                (busy, drawn) = (busy + (ulong)frameMs * Millisecond, drawn + 1);
        }

        Assert.Equal((framesIn10s, busyPercent), (drawn, (int)(100 * busy / (10_000 * Millisecond))));
    }
}
