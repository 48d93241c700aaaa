namespace Vadu.Services.Analytics.Notifications;

/// <summary>Stands in for a notification service: it keeps and logs the schedule, and shows nothing.</summary>
/// <remarks>
/// Every way of leaving the app schedules anew, and quitting leaves it three ways at once (the focus, a pause, the
/// quit). Each pass cancels the one before, as a real service replaces what it holds, so the log names a notification
/// only when the pass before did not already hold it.
/// </remarks>
public sealed class LoggedNotifications : INotificationPlatform
{
    private static readonly TimeSpan SameMoment = TimeSpan.FromSeconds(1);

    private readonly List<ScheduledNotification> _schedule = [];
    private readonly List<ScheduledNotification> _cancelled = [];

    public IReadOnlyList<ScheduledNotification> Schedule => _schedule;

    public AndroidNotifChannel? Channel { get; private set; }

    /// <summary>Set it to act as if a notification had been opened.</summary>
    public string? LaunchIntentData { get; set; }

    public void RegisterChannel(AndroidNotifChannel channel) => Channel = channel;

    public void Send(ScheduledNotification notification, string channelId)
    {
        _schedule.Add(notification);
        if (!_cancelled.Any(old => IsSame(old, notification)))
            Log.Info($"[LoggedNotifications] Would notify at {notification.FireTime:s}: {notification.Text}");
    }

    public void CancelAll()
    {
        _cancelled.Clear();
        _cancelled.AddRange(_schedule);
        _schedule.Clear();
    }

    // A pass a moment later dates the same reminder a moment later.
    private static bool IsSame(ScheduledNotification old, ScheduledNotification now) =>
        old with { FireTime = now.FireTime } == now && (now.FireTime - old.FireTime).Duration() < SameMoment;
}
