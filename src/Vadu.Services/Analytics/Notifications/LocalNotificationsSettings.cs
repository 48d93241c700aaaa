using Vadu.Engine.Storage;

namespace Vadu.Services.Analytics.Notifications;

/// <summary>Whether notifications are scheduled, and under which title and channel.</summary>
public sealed class LocalNotificationsSettings
{
    public const string ResourcePath = "LocalNotifications/LocalNotificationsSettings";

    public bool AreNotificationsEnabled = true;
    public string notifTitle = "";
    public bool addBadgeCount = true;
    public AndroidNotifChannel notifChannel = new();

    public static LocalNotificationsSettings Load()
    {
        if (Settings.Load<LocalNotificationsSettings>(ResourcePath) is { } settings)
            return settings;

        Log.Error("Could not find settings for the LocalNotifications. "
            + "Please run once in Editor mode to generate them in your Resources folder.");
        return new LocalNotificationsSettings();
    }
}

/// <summary>The one channel that every notification is sent on.</summary>
public sealed class AndroidNotifChannel
{
    public string channelId = "channel_id";
    public string name = "";
    public ChannelImportance importance = ChannelImportance.High;
    public string description = "Notifications for the game";
    public bool vibrations = true;
    public bool lights = true;
}

/// <summary>How insistently a channel's notifications are presented.</summary>
public enum ChannelImportance
{
    None = 0,
    Low = 2,
    Default = 3,
    High = 4,
}
