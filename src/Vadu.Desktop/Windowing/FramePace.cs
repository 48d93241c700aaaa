namespace Vadu.Desktop.Windowing;

/// <summary>Spaces the frames by the app's frame rate, and gives a window in the background a rest.</summary>
/// <remarks>
/// Without the focus a slow computer may not reach even the lower rate, so the window then also rests twice as long as
/// its frame took: a game in the background works at most a third of the time, and never more than half of what it
/// would in front, even on a busy computer, whose scheduler favours a process that sleeps.
/// </remarks>
public struct FramePace
{
    private const ulong NanosecondsPerSecond = 1_000_000_000;
    private const ulong RestPerWork = 2;

    private ulong _next;

    /// <summary>How long to wait before the next frame. Times are in nanoseconds of a steady clock.</summary>
    /// <param name="started">When the frame that has just ended began.</param>
    /// <param name="now">The time now, at its end.</param>
    /// <param name="frameRate">The frames a second to aim for.</param>
    /// <param name="rests">Whether the window lacks the focus.</param>
    public ulong Wait(ulong started, ulong now, int frameRate, bool rests)
    {
        _next = Math.Max(now, _next + NanosecondsPerSecond / (ulong)Math.Max(frameRate, 1));
        if (rests)
            _next = Math.Max(_next, now + RestPerWork * (now - Math.Min(started, now)));
        return _next - now;
    }
}
