/*
 * Checks when local reminders are scheduled, cleared and announced, with a platform that only logs
 * them. Reminders are added to the handler first; losing focus or quitting turns them into a
 * schedule, and coming back empties it. The last test needs no services and applies remote changes
 * straight to a list of reminders.
 */
using System.Text.Json.Nodes;
using Vadu.Services.Analytics.Notifications;
using Vadu.Services.Foundation.Registry;
using static Vadu.Services.Analytics.Notifications.LOCALNOTIFICATION_UNIT;

namespace Vadu.Services.Tests.Analytics;

public sealed class LocalNotificationTests
{
    private static LocalNotificationHandler Handler => ServicesManager.Require<LocalNotificationHandler>();
    private static LoggedNotifications Platform => Assert.IsType<LoggedNotifications>(Handler.Platform);

    [Fact]
    public void LeavingSchedulesInOrderAndSkipsWhatIsPastDue()
    {
        using var app = new EngineDriver();
        app.StartServices(typeof(LocalNotificationHandler));
        Handler.AddNotification(1, Months, "later", null);
        // Already a minute late, so it must be missing from the schedule.
        Handler.AddNotification(Time.LocalNow.AddMinutes(-1), "past", "");
        // The callback runs only on leaving, yet what it adds still belongs to that same schedule.
        Handler.ExecuteOnApplicationClose(() => Handler.AddNotification(new Notif(2, Hours, "Own", "soon", "")));

        app.App.SetFocus(false);

        // Sorted by time, not by order of adding: two hours come before a month, which counts as
        // 30 days. A missing title becomes "Vadu" and a null intent "default", while an empty
        // intent stays empty.
        Assert.Equal(
            [("Own", "", Time.LocalNow.AddHours(2)), ("Vadu", "default", Time.LocalNow.AddDays(30))],
            Platform.Schedule.Select(notice => (notice.Title, notice.IntentData, notice.FireTime)));
        app.App.SetFocus(true);
        Assert.Empty(Platform.Schedule);
    }

    [Fact]
    public void QuittingLogsEachReminderOnceThoughEveryWayOfLeavingSchedules()
    {
        using var app = new EngineDriver();
        app.StartServices(typeof(LocalNotificationHandler));
        Handler.AddNotification(1, Hours, "rover", "");
        Handler.AddNotification(1, Days, "colony", "");
        int Announced() => app.Logged.Count(entry => entry.Message.Contains("Would notify"));

        app.App.SetFocus(false);
        app.App.SetFocus(true);
        app.App.Quit();

        Assert.Equal(2, Platform.Schedule.Count);
        // Two reminders and two departures, losing focus and quitting, make four lines. Quitting
        // must not log them again for each signal it causes.
        Assert.Equal(4, Announced());
    }

    [Fact]
    public void NothingIsScheduledWhenSwitchedOff()
    {
        using var app = new EngineDriver();
        app.OverrideSettings(LocalNotificationsSettings.ResourcePath, """{"AreNotificationsEnabled":false}""");
        app.StartServices(typeof(LocalNotificationHandler));
        Handler.AddNotification(1, Days, "never", "");

        // Even a direct request to send must respect the setting.
        Handler.SendLocalNotifications();

        Assert.Empty(Platform.Schedule);
    }

    [Fact]
    public void ComingBackThroughANotificationIsAnnounced()
    {
        using var app = new EngineDriver();
        app.StartServices(typeof(LocalNotificationHandler));
        List<string> opened = [];
        Handler.OnAppLaunchedFromNotification += opened.Add;

        // Null means that no notification brought the player back, so nothing is announced; an
        // empty intent still counts as one.
        foreach (var intent in (string?[])[null, "", "gift"])
        {
            app.App.SetPaused(true);
            Platform.LaunchIntentData = intent;
            app.App.SetPaused(false);
        }

        Assert.Equal(["", "gift"], opened);
    }

    [Fact]
    public void RemoteEntriesAddChangeAndRemoveWhileBadOnesAreSkipped()
    {
        using var app = new EngineDriver();
        List<Notif> notifs = [new(1, Days, "", "old", "a"), new(1, Days, "", "old", "b")];
        // An entry whose callbackData is known changes only the fields it names, so "a" gets a new
        // message and keeps its duration of one day. The entry with the unit "hours" is dropped
        // whole because of its lower case, so the 9 is not taken over either. A duration of 0
        // keeps "d" out.
        var changes = new RemoteNotifChanges(JsonNode.Parse("""
            {
              "newNotifs": [
                null, 3, { "callbackData": "a" }, { "callbackData": "a", "duration": 9, "timeUnit": "hours" },
                { "callbackData": "a", "message": "new" },
                { "callbackData": "c", "duration": 2, "timeUnit": "Hours", "message": "added" },
                { "callbackData": "d", "duration": 0, "timeUnit": "Hours", "message": "never" }
              ],
              "deleteNotifs": ["", "unknown", "b"]
            }
            """)!);

        changes.ApplyTo(notifs);
        Assert.Equal(5, app.Logged.Count(entry => entry.Kind == LogKind.Warning));
        // Applied again, the same changes must give the same list: "c" is not added twice, and "b"
        // being gone already does no harm.
        changes.ApplyTo(notifs);

        Assert.Equal(
            [(1, Days, "new"), (2, Hours, "added")],
            notifs.Select(notif => (notif.duration, notif.timeUnit, notif.message)));
    }
}
