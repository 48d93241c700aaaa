/*
 * Checks the order and the time of the focus and pause events that the game hears as its window is
 * minimised, loses the focus or sleeps through a gap in the clock. Presence wraps a manual clock
 * and is itself the clock of the engine under test. Listen joins the two and writes each event
 * into _notices with the engine's time.
 */
using Vadu.Desktop.Windowing;

namespace Vadu.Desktop.Tests.Windowing;

public class PresenceTests
{
    private readonly ManualClock _system = new();
    private readonly List<string> _notices = [];

    [Fact]
    public void MinimisingLosesFocusBeforePausingAndRestoringGainsItBeforeResuming()
    {
        var presence = new Presence(_system);
        using var app = Listen(presence);

        presence.SetMinimised(true);
        // Minimising has already raised the blur, so this report adds no second one.
        presence.SetFocus(false);
        presence.SetMinimised(false);
        presence.SetFocus(true);

        Assert.Equal(["blur 09:00", "pause 09:00", "focus 09:00", "resume 09:00"], _notices);
    }

    [Fact]
    public void ASleepPausesAtItsStartAndResumesAtItsEnd()
    {
        var presence = new Presence(_system);
        using var app = Listen(presence);
        presence.NoticeSleep();
        _system.Advance(TimeSpan.FromSeconds(2));
        // Two seconds between calls is no sleep.
        presence.NoticeSleep();
        Assert.Empty(_notices);

        _system.Shift(TimeSpan.FromHours(3));
        presence.NoticeSleep();

        // The gap is noticed only at 12:00, yet the first two events read 09:00: the engine sees
        // the time at which the sleep began until it has paused.
        Assert.Equal(["blur 09:00", "pause 09:00", "focus 12:00", "resume 12:00"], _notices);
    }

    [Fact]
    public void AWindowWithoutTheFocusGainsItForItsResumeAfterASleep()
    {
        var presence = new Presence(_system);
        using var app = Listen(presence);
        presence.SetFocus(false);
        presence.NoticeSleep();

        _system.Shift(TimeSpan.FromHours(3));
        presence.NoticeSleep();

        // The focus is lent for the resume and then taken back, which ends the list with a second
        // blur.
        Assert.Equal(["blur 09:00", "pause 09:00", "focus 12:00", "resume 12:00", "blur 12:00"], _notices);
    }

    [Fact]
    public void ASleepDoesNotResumeAMinimisedGame()
    {
        var presence = new Presence(_system);
        using var app = Listen(presence);
        presence.SetMinimised(true);
        presence.NoticeSleep();

        _system.Advance(TimeSpan.FromHours(3));
        presence.NoticeSleep();

        Assert.Equal(["blur 09:00", "pause 09:00"], _notices);
    }

    [Fact]
    public void AWindowWithoutTheFocusDrawsAtMostThirtyFramesASecond()
    {
        var presence = new Presence(_system);
        using var app = Listen(presence);
        var rates = new List<int>();

        foreach (var (target, hasFocus) in new[] { (60, true), (60, false), (20, false), (60, true) })
        {
            app.App.TargetFrameRate = target;
            presence.SetFocus(hasFocus);
            // The cap is the lower of the target and 30, so a target of 20 stays at 20.
            rates.Add(app.App.FrameRate);
        }

        Assert.Equal([60, 30, 20, 60], rates);
    }

    /// <summary>
    /// Call it before changing the presence, or the handlers miss the events.
    /// </summary>
    private EngineDriver Listen(Presence presence)
    {
        var driver = new EngineDriver(options => options with { Clock = presence });
        driver.App.FocusChanged += has => _notices.Add($"{(has ? "focus" : "blur")} {Time.UtcNow:HH:mm}");
        driver.App.PauseChanged += paused => _notices.Add($"{(paused ? "pause" : "resume")} {Time.UtcNow:HH:mm}");
        return driver;
    }
}
