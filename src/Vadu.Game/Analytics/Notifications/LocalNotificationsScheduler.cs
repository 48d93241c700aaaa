/*
 * Replaces the reminders with a fresh set on each call of ScheduleLocalNotifications. It withdraws
 * and empties the old ones, adds the fixed, drone and rover reminders to the service's list, lends
 * the service to the lander in between, and hands the list over with SendAll, which must therefore
 * come last. Delays are in seconds from the call.
 */
using Vadu.Engine.Localisation;
using Vadu.Game.Exploration;
using Vadu.Game.Exploration.Lander;

namespace Vadu.Game.Analytics.Notifications;

/// <summary>Decides which reminders to leave behind when the player leaves the game.</summary>
public sealed class LocalNotificationsScheduler(
    ILocalNotificationService notifications, LanderMissionsController lander, ExplorationManager exploration)
    : IDisposable
{
    private const int Hour = 3600;

    public void ScheduleLocalNotifications()
    {
        notifications.CancelAll();
        notifications.ClearAll();
        Remind(8 * Hour, Texts.Get("NOTIFICATION_8H"));
        Remind(16 * Hour, Texts.Get("NOTIFICATION_16H"));
        Remind(24 * Hour, Texts.Get("NOTIFICATION_24H"));
        lander.SetNotifications(notifications);
        RemindOfScans();
        RemindOfRovers();
        notifications.SendAll();
    }

    public void Dispose()
    {
    }

    private void RemindOfScans()
    {
        foreach (var drone in exploration.dronesControllers.Where(drone => drone.HasScanAhead))
        {
            // Takes off the travelling time: 5000 seconds remaining with 1200 of travel give 3800.
            // Rounding up keeps the reminder from coming early.
            var untilScanned = drone.GetMissionRemainingSeconds() - drone.TravelingSeconds;
            Remind((int)MathF.Ceiling(untilScanned), Texts.Get("DRONE_NOTIFICATION"));
        }
    }

    /// <summary>One reminder after 1, 2, 4, 8... hours until all are back, rather than one for each rover.</summary>
    private void RemindOfRovers()
    {
        var returns = exploration.roversControllers.FindAll(rover => rover.IsOnMission)
            .ConvertAll(rover => rover.GetMissionRemainingSeconds());
        // Returns after 1800, 3000 and 5000 seconds give a reminder for two rovers at 3600 and one
        // for a single rover at 7200. RemoveAll shrinks the list, so each rover is counted once;
        // the list is a copy, so the controllers stay untouched.
        for (var window = (float)Hour; returns.Count > 0; window *= 2)
        {
            var returned = returns.RemoveAll(seconds => seconds < window);
            Remind((int)window, returned > 1
                ? Texts.Get("VEHICLES_NOTIFICATION", ("0", returned))
                : Texts.Get("VEHICLE_NOTIFICATION"));
        }
    }

    private void Remind(int seconds, string message) => notifications.ScheduleNotification(seconds, message, "");
}
