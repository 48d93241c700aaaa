/*
 * Checks the device clock, the online clock, timers and the texts made from durations. Tests move
 * time themselves: Step and Run advance frames, Clock.Shift and Clock.Advance change the device's
 * time, and a return of focus makes the clocks read their source again. The online tests point the
 * service at a local LoopbackServer, whose replies carry the time in the Date header, and must
 * override the settings before StartServices.
 */
using Vadu.Engine.UI;
using Vadu.Services.Foundation.Clocks;
using Vadu.Services.Foundation.Clocks.Online;
using Timer = Vadu.Services.Foundation.Timers.Timer;

namespace Vadu.Services.Tests.Foundation;

public class ClockTests
{
    [Fact]
    public void LocalTimestampsCarryTheZoneAndDatesRoundDown()
    {
        using var app = new EngineDriver();
        app.Clock.Zone = TimeZoneInfo.CreateCustomTimeZone("East", TimeSpan.FromHours(2), null, null);
        var utc = DateUtilities.GetTimestampSecondsUtc();

        Assert.Equal(utc + 7200, DateUtilities.GetTimestampSeconds());
        Assert.Equal(utc, DateUtilities.GetTimestampSecondsForDateUtc(DateUtilities.GetToday()));
        // Half a second before the epoch rounds down to -1; cutting off the fraction would give 0.
        Assert.Equal(-1, DateUtilities.GetTimestampSecondsForDateUtc(DateTime.UnixEpoch.AddSeconds(-0.5)));
    }

    [Fact]
    public void TheDeviceClockNeverGoesBackAndIsReadAgainOnFocus()
    {
        using var app = new EngineDriver();
        var start = DateUtilities.GetTimestampSecondsUtc();
        long Passed() => DateUtilities.GetTimestampSecondsUtc() - start;

        app.Clock.Shift(TimeSpan.FromSeconds(1000));
        DateUtilities.SetCheatTimeOffset(TimeSpan.FromSeconds(60));
        // The shift of 1000 seconds is not noticed yet; the 60 come from the cheat offset alone.
        Assert.Equal(60, Passed());

        DateUtilities.SetCheatTimeOffset(TimeSpan.Zero);
        // Without the offset the clock would read 50, below the 60 already given out, so it holds
        // 60 until the next step brings it to 100.
        app.Step(1, 50);
        Assert.Equal(60, Passed());
        app.Step(1, 50);
        Assert.Equal(100, Passed());

        app.App.SetFocus(false);
        app.App.SetFocus(true);
        // Focus brings in the shift: 100 + 1000.
        Assert.Equal(1100, Passed());
    }

    [Fact]
    public void TheDeviceClockCountsASleepOnce()
    {
        using var app = new EngineDriver();
        var start = DateUtilities.GetTimestampSecondsUtc();

        app.App.SetFocus(false);
        app.Clock.Advance(TimeSpan.FromHours(1));
        app.App.SetFocus(true);
        app.Step(1, 5);

        // One hour of sleep plus the step of 5; counting the sleep twice would give 7205.
        Assert.Equal(3605, DateUtilities.GetTimestampSecondsUtc() - start);
    }

    [Fact]
    public void TheOnlineClockFollowsTheServerAndFreezesUntilItAnswersAgain()
    {
        using var app = new EngineDriver();
        var serverTime = Time.UtcNow.AddSeconds(90);
        var reply = new LoopbackReply { Headers = { ["Date"] = serverTime.ToString("R") } };
        // The lambda captures the variable, so assigning reply later changes what the server
        // answers.
        using var server = new LoopbackServer(_ => reply);
        app.OverrideSettings(OnlineTimeServiceSettings.ResourcePath, $$"""{"onlineCheckUrl":"{{server.Url}}"}""");
        app.StartServices(typeof(OnlineTimeService));
        Assert.True(OnlineDateUtilities.HasOnlineTime());
        Assert.Equal(serverTime, OnlineDateUtilities.GetTodayUtc(), TimeSpan.FromSeconds(1));

        reply = reply with { Status = 500 };
        app.App.SetFocus(false);
        app.Step(1, 300);
        app.App.SetFocus(true);
        app.RunUntil(() => app.Logged.Any(entry => entry.Message.Contains("Failed to ping online clock")));

        Assert.False(OnlineDateUtilities.HasOnlineTime());
        // 300 seconds have passed, yet the clock stays at the last server time.
        Assert.Equal(serverTime, OnlineDateUtilities.GetTodayUtc(), TimeSpan.FromSeconds(1));
    }

    [Fact]
    public void APageThatNeverAnswersHoldsUpNoLaterUpdate()
    {
        using var app = new EngineDriver();
        var serverTime = Time.UtcNow.AddSeconds(90);
        var answer = new LoopbackReply { Headers = { ["Date"] = serverTime.ToString("R") } };
        var silence = new TaskCompletionSource();
        using var server = new LoopbackServer(_ => answer);
        app.OverrideSettings(OnlineTimeServiceSettings.ResourcePath, $$"""{"onlineCheckUrl":"{{server.Url}}"}""");
        app.StartServices(typeof(OnlineTimeService));

        server.Answer = _ => answer with { HeldUntil = silence.Task };
        app.App.SetFocus(false);
        app.App.SetFocus(true);
        // Waits in real time, without stepping frames, until the second request has reached the
        // server and hangs there.
        Assert.True(SpinWait.SpinUntil(() => server.Requests.Count == 2, app.Patience));
        // The hanging request is taken out of tracking here and given back once silence has
        // released it.
        var unanswered = Background.TakeTracked();
        app.Run(60, 1);
        server.Answer = _ => answer;
        app.App.SetFocus(false);
        app.App.SetFocus(true);
        app.RunUntil(() => server.Requests.Count == 3 && OnlineDateUtilities.HasOnlineTime());
        silence.SetResult();
        Background.Track(Task.WhenAll(unanswered));

        // Allows for the sixty seconds run above and one for the header's whole seconds.
        Assert.Equal(serverTime, OnlineDateUtilities.GetTodayUtc(), TimeSpan.FromSeconds(61));
    }

    [Fact]
    public void ATimerTicksFromItsStartToASecondPastItsEnd()
    {
        using var app = new EngineDriver();
        var timer = new Timer(DateUtilities.GetTimestampSecondsUtc(), 2, 1);
        var story = "";
        timer.StartedEvent += () => story += "S";
        timer.UpdatedEvent += () => story += ".";
        timer.FinishedEvent += () => story += "F";

        timer.Start();
        timer.Stop();
        timer.Start();
        timer.Start();
        app.Step(6, 1);
        timer.Start();
        timer.Start(forceIfFinished: true);

        // Five calls to Start give one S; the unforced call after the end adds nothing, and the
        // forced one raises the second F.
        Assert.Equal(".S..FF", story);
        Assert.False(timer.HasBeenStarted);
    }

    [Fact]
    public void ALabelShowsOnlyItsLatestTimeAndAllocatesNothingWhileThatStands()
    {
        using var app = new EngineDriver();
        var label = new Label(new TextStyle(40, Color.White));
        label.SetFormattedTimeAsText(7500, null, " days", " hours", " minutes", " seconds", false);
        label.SetFormattedTimeShortAsText(59, "Ends in ", ":", true);
        Assert.Equal("Ends in 00:59", label.Text);

        var before = GC.GetAllocatedBytesForCurrentThread();
        label.SetFormattedTimeShortAsText(59, "Ends in ", ":", true);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    /// <summary>
    /// Underscores stand for zero-width spaces, which keep the layout of the buffer texts fixed:
    /// three places for hours, two for minutes and seconds, so 59 seconds and 3725 (1:2:5) both
    /// fill nine characters. Texts with units show the two largest: 363661 seconds are 4 days, 5
    /// hours, 1 minute and 1 second, shown as 4d 5h.
    /// </summary>
    [Theory]
    [InlineData(59, false, "0:59", "_____0:59", "0m 59s", "_0m 59s")]
    [InlineData(3725, false, "1:2:5", "__1:_2:_5", "1h 2m", "_1h _2m")]
    [InlineData(3725, true, "1:2:5", "_01:02:05", "1h 2m", "01h 02m")]
    [InlineData(363_661, false, "101:1:1", "101:_1:_1", "4d 5h", "004d _5h")]
    public void DurationsAsText(
        int seconds, bool pad, string clock, string clockBuffer, string units, string unitsBuffer)
    {
        var buffer = new char[16];
        // The buffer is used twice, and the second text can be shorter, so reading ends at the
        // first null character.
        string Written() => new string(buffer).Split('\0')[0].Replace(TimeServiceHelper.ZERO_WIDTH_SPACE_CHAR, '_');

        Assert.Equal(clock, TimeServiceHelper.FormatTimeShort(seconds, ":"));
        Assert.Equal(units, TimeServiceHelper.FormatTime(seconds, "d", "h", "m", "s"));
        TimeServiceHelper.FormatTimeShortNonAlloc(seconds, buffer, ":", pad);
        Assert.Equal(clockBuffer, Written());
        TimeServiceHelper.FormatTimeNonAlloc(seconds, buffer, "d", "h", "m", "s", pad);
        Assert.Equal(unitsBuffer, Written());
    }
}
