namespace Vadu.Services.Analytics.Notifications;

/// <summary>Stands in for a notification service: it keeps and logs the schedule, and shows nothing.</summary>
public sealed class LoggedNotifications : INotificationPlatform
{
    private readonly List<ScheduledNotification> _schedule = [];

    public IReadOnlyList<ScheduledNotification> Schedule => _schedule;

    public AndroidNotifChannel? Channel { get; private set; }

    /// <summary>Set it to act as if a notification had been opened.</summary>
    public string? LaunchIntentData { get; set; }

    public void RegisterChannel(AndroidNotifChannel channel) => Channel = channel;

    public void Send(ScheduledNotification notification, string channelId)
    {
        _schedule.Add(notification);
        Log.Info($"[LoggedNotifications] Would notify at {notification.FireTime:s}: {notification.Text}");
    }

    public void CancelAll() => _schedule.Clear();
}
