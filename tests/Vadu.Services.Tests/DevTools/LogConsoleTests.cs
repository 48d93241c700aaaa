/*
 * Checks the path of a log record from the Log calls to the console's rows, and from there to the
 * notices that flash over the game. Records wait in a queue until a timed refresh moves them into
 * the history, so the tests run the app for a second or two before looking. The filter then
 * decides which entries are shown. The console tests start from OpenEmptyConsole, which clears
 * what start-up has logged so that counts and positions are exact.
 */
using Vadu.Engine.UI;
using Vadu.Services.DevTools.Logs;
using Vadu.Services.DevTools.Notices;

namespace Vadu.Services.Tests.DevTools;

public class LogConsoleTests
{
    [Fact]
    public void A_long_log_from_any_thread_can_be_filtered_and_searched()
    {
        using var app = OpenEmptyConsole();
        var filter = app.Tools.Logs.Filter;
        // The upper bound is exclusive, so this logs 99,001 entries from several threads at once.
        // With the 999 warnings they make the 100,000 expected below, and none may be lost.
        app.Await(Background.Run(() => Parallel.For(0, 99_001, i => Log.Info($"Sample {i}"))));
        for (var i = 0; i < 999; i++)
            Log.Warning($"Dust storm {i}");
        app.Run(1);

        Assert.Equal(100_000, filter.Shown.Count);
        // A group's button counts exactly up to 999 and shows "999+" beyond that.
        Assert.Equal(["999+", "999", "0"], app.FindAll<LogGroupButton>().Select(button => button.Text));
        // Rows exist only for the visible part of the list, whatever its length. The lookup that
        // follows demands a row for the last entry, so the list must also have scrolled to its
        // end.
        Assert.InRange(app.FindAll<LogRow>().Count, 10, 25);
        app.Find<LogRow>(row => row.Entry?.Index == 99_999);

        app.Click(app.Find<LogGroupButton>(button => button.Group == LogGroup.Info));
        Assert.Equal(999, filter.Shown.Count);
        app.Type(app.Find<TextInput>(), "STORM 99");
        Log.Warning("Dust storm 99 again");
        app.Run(1);
        // The search ignores case and finds 99 and 990 to 998, which is ten. The warning logged
        // during the search also contains the text but is not among them; it appears once the
        // search is emptied, giving 999 + 1 = 1000.
        Assert.Equal(10, filter.Shown.Count);

        app.Type(app.Find<TextInput>(), "");
        Assert.Equal(1000, filter.Shown.Count);
    }

    [Fact]
    public void Messages_wait_out_a_pause_and_one_logged_during_a_refresh_is_kept()
    {
        using var app = OpenEmptyConsole();
        var history = app.Tools.Logs.History;
        // Every refresh that adds entries logs another one, so the history keeps growing. That is
        // why the test looks at the first two entries only.
        history.Grown += () => Log.Info("From the refresh");
        // With game time stopped, the refresh still has to happen after the console resumes, so it
        // must run on real time.
        Time.Scale = 0;

        app.Click("Pause");
        Log.Info("Queued");
        app.Run(2);
        Assert.Empty(history.Entries);
        app.Click("Clear");
        Assert.False(app.Shows("Clear all"));

        app.Click("Resume");
        // Long enough for two refreshes: the first brings in Queued, and the entry logged during
        // it can only come with the next.
        app.Run(2.1);
        Assert.Equal(["Queued", "From the refresh"], history.Entries.Take(2).Select(entry => entry.Description));
    }

    [Theory]
    [InlineData(LogKind.Debug, LogGroup.Info)]
    [InlineData(LogKind.Info, LogGroup.Info)]
    [InlineData(LogKind.Warning, LogGroup.Warning)]
    [InlineData(LogKind.Error, LogGroup.Error)]
    [InlineData(LogKind.Exception, LogGroup.Error)]
    public void Each_kind_of_record_is_grouped_by_how_serious_it_is(LogKind kind, LogGroup group) =>
        Assert.Equal(group, CapturedLog.Of(new LogEntry(kind, "x"), DateTime.UnixEpoch).Group);

    // The short form is measured with the trace's closing line break, so a text of 59 fits and one of 60 does not.
    [Theory]
    [InlineData(53, true)]
    [InlineData(54, false)]
    [InlineData(0, true)]
    public void A_trace_is_in_the_short_form_only_while_it_stays_under_sixty_characters(int traceLength, bool kept)
    {
        var trace = new string('t', traceLength);
        // For a trace of 53 the short form is 4 for Boom, a line break, 53 and a closing line
        // break, 59 in all. A trace of 54 gives 60, and the short form falls back to the message.
        // An empty trace adds no line break to either form.
        var entry = new LogEntry(LogKind.Error, "Boom", new TracedException("Boom", trace));

        var log = CapturedLog.Of(entry, DateTime.UnixEpoch);

        var full = traceLength == 0 ? "Boom" : $"Boom\n{trace}";
        Assert.Equal(full, log.Description);
        Assert.Equal(kept ? (traceLength == 0 ? "Boom" : full + "\n") : "Boom", log.ShortDescription);
    }

    [Fact]
    public void The_detail_view_copies_a_message_with_its_inner_exceptions()
    {
        using var app = OpenEmptyConsole();
        Log.Exception(new InvalidOperationException("outer", new IOException("inner")));

        app.Click(app.Find<LogRow>());
        app.Click("Copy");

        // A dot does not match a line break here, so the inner exception must stand on the line
        // directly after the outer one.
        Assert.Matches(@"^\[.+\] InvalidOperationException: outer\n.*IOException: inner", app.Host.Clipboard);
        app.Click("Back");
        Assert.Null(app.Tools.Logs.Detailed);
    }

    [Fact]
    public void Notices_flash_in_real_time_and_a_flood_shows_only_a_few()
    {
        using var app = new StaffDriver();
        Time.Scale = 0;
        Log.Info("Quiet");
        app.Step();
        Assert.Empty(app.FindAll<NotificationText>());

        // One error per frame, faster than notices fade. Only eight may remain on screen, and the
        // newest must be one of them, so older ones have to give way.
        for (var i = 0; i < 30; i++)
        {
            Log.Error($"Leak {i}");
            app.Step();
        }

        Assert.Equal(8, app.FindAll<NotificationText>().Count);
        Assert.True(app.Shows("Leak 29"));
        Assert.Equal(Color.Hex(0xFF0000), app.Find<Vignette>().Color);
        // Game time is still stopped, so the notices and the red frame can vanish only by real
        // time.
        app.Run(2);
        Assert.Empty(app.FindAll<NotificationText>());
        Assert.Empty(app.FindAll<Vignette>());
    }

    [Fact]
    public void Saved_notice_switches_hold_after_a_restart()
    {
        using var app = new StaffDriver();
        app.OpenInspector();
        app.Click(app.Control<Toggle>("warningEnabled"));
        // The toggle alone changes the running settings; Save is what makes them outlast the
        // process.
        app.CallMethod("Save");

        app.NewProcess();
        Log.Warning("Silenced");
        Log.Error("Still shown");
        app.Step();

        Assert.Equal((false, true), (app.Shows("Silenced"), app.Shows("Still shown")));
    }

    private static StaffDriver OpenEmptyConsole()
    {
        var app = new StaffDriver();
        // Gives the console something to clear, since an empty history does not bring up the
        // "Clear all" button. The second of running lets the entry reach the history first.
        Log.Info("To be cleared");
        app.OpenTools("Logs");
        app.Run(1);
        app.Click("Clear");
        app.Click("Clear all");
        return app;
    }
}

internal sealed class TracedException(string message, string trace) : Exception(message)
{
    /// <summary>
    /// Takes the place of a real stack trace, which cannot be set, so that a test can choose its
    /// exact length. The first line has the usual type and message; the expected descriptions keep
    /// only the text after it.
    /// </summary>
    public override string ToString() => $"{nameof(TracedException)}: {Message}\n{trace}";
}
