namespace Vadu.Services.Analytics.Notifications;

/// <summary>The system service that shows notifications while the app is closed.</summary>
public interface INotificationPlatform
{
    /// <summary>The data of the notification that opened the app, or null when none did.</summary>
    string? LaunchIntentData { get; }

    void RegisterChannel(AndroidNotifChannel channel);

    void Send(ScheduledNotification notification, string channelId);

    void CancelAll();
}

/// <summary>A notification as the platform receives it.</summary>
public sealed record ScheduledNotification(
    string Title,
    string Text,
    Color Color,
    string SmallIcon,
    string LargeIcon,
    string IntentData,
    bool BigText,
    DateTime FireTime);
