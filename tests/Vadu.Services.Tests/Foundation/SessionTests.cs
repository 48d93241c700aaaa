/*
 * Checks session numbers, play time and install date across absences, resets and new processes.
 * Start brings up the session services on a driver, and the tests then pass time with Step, whose
 * second argument is in seconds, and leave or return with SetFocus. What has to last is read back
 * after NewProcess or a reset followed by InitServices.
 */
using Vadu.Engine.Storage;
using Vadu.Services.Data.Cache;
using Vadu.Services.Foundation.Clocks;
using Vadu.Services.Foundation.Logging;
using Vadu.Services.Foundation.Registry;
using Vadu.Services.Foundation.Scheduling;
using Vadu.Services.Foundation.Sessions;

namespace Vadu.Services.Tests.Foundation;

public class SessionTests
{
    /// <summary>
    /// Looked up at each use, so after a new process it gives the current service.
    /// </summary>
    private static SessionUtilities Session => ServicesManager.Require<SessionUtilities>();

    [Theory]
    [InlineData(599, 1, 15)]
    [InlineData(600, 2, 5)]
    public void AnAbsenceIsNoPlayTimeAndALongOneStartsANewSession(int away, int number, int sessionSeconds)
    {
        using var app = new EngineDriver();
        Start(app);
        app.Step(1, 10);
        app.App.SetFocus(false);
        app.Step(1, away);
        // The result is dropped: the call is here because a reading taken while away must not add
        // the absence to the total.
        Session.GetTotalPlayTime();
        app.App.SetFocus(true);
        app.Step(1, 5);

        Assert.Equal(number, Session.SessionNumber);
        Assert.Equal((sessionSeconds, 15), (Session.GetSessionPlayTime(), Session.GetTotalPlayTime()));
    }

    [Fact]
    public void ASleepThatStopsRealTimeStartsANewSessionToo()
    {
        using var app = new EngineDriver();
        Start(app);
        app.App.SetFocus(false);
        // No frame is stepped here, so the absence shows only on the shifted clock.
        app.Clock.Shift(TimeSpan.FromHours(8));
        app.App.SetFocus(true);

        Assert.Equal(2, Session.SessionNumber);
    }

    [Fact]
    public void TheTotalSurvivesANewProcessAndARestartBeforeAnyReading()
    {
        using var app = new EngineDriver();
        Start(app);
        app.Step(1, 100);
        app.NewProcess();

        var registry = Start(app);
        // Nothing has read the total in this process yet, so the reset must not store a zero over
        // the saved 100.
        registry.ResetAllServices();
        app.Await(registry.InitServices());

        Assert.Equal((3, 100), (Session.SessionNumber, Session.GetTotalPlayTime()));
        Assert.Empty(app.Errors);
    }

    [Fact]
    public void AResetDuringAnAbsenceNeverMakesPlayTimeNegative()
    {
        using var app = new EngineDriver();
        var registry = Start(app);
        var timer = ServicesManager.Require<GameTimer>();
        app.Step(1, 10);
        app.App.SetFocus(false);
        app.Step(1, 20);
        registry.ResetAllServices();
        app.Step(1, 5);
        app.App.SetFocus(true);
        app.Await(registry.InitServices());
        app.Step(1, 3);

        // Foreground time is 10 + 3, of which 3 came after the reset. Background time is 20 + 5,
        // the 5 falling between the reset and the return.
        Assert.Equal((13, 3), (timer.GetTime(), timer.GetTimeSinceReset()));
        Assert.Equal((25, 5), (timer.GetTimeSpentBackground(), timer.GetTimeSpentBackgroundSinceReset()));
    }

    [Theory]
    [InlineData("""{"value":{"nb_sessions":12,"installDate":"2021_03_04"}}""", 13, "2021-03-04T00:00:00")]
    [InlineData("""{"value":{"installDate":"2021-03-04T10:20:30Z"}}""", 1, "2021-03-04T10:20:30")]
    [InlineData("""{"value":{"installDate":"soon"}}""", 1, "2030-03-14T09:00:00")]
    [InlineData("{broken", 1, "2030-03-14T09:00:00")]
    public void OlderAnalyticsValuesAreTakenOverOnce(string old, int sessionNumber, string installDate)
    {
        using var app = new EngineDriver();
        Preferences.SetString("CommonQoralyticsData", old);
        Preferences.SetFloat("GoogleQoralyticsTotalPlaytime", 3600.5f);
        Start(app);
        // Taking the old values over again would give session 13 twice in the first case, where 14
        // is expected. The day's gap also shows that a fallback install date stays that of the
        // first start.
        app.NewProcess(away: TimeSpan.FromDays(1));
        Start(app);

        Assert.Equal((sessionNumber + 1, 3600), (Session.SessionNumber, Session.GetTotalPlayTime()));
        Assert.Equal(installDate, app.Await(DateUtilities.GetInstallDateTimeUtc()).ToString("s"));
        Assert.Empty(app.Errors);
    }

    private static ServicesManager Start(EngineDriver app)
    {
        DateUtilities.TriggerSetInstallDate();
        return app.StartServices(
            typeof(SessionUtilities), typeof(QorLogger), typeof(MainThreadExecutor), typeof(DataCacheLocal),
            typeof(GameTimer));
    }
}
