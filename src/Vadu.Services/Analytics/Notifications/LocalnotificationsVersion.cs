namespace Vadu.Services.Analytics.Notifications;

/// <summary>The version of the notifications package.</summary>
public static class LocalnotificationsVersion
{
    public const string Version = "5.1.0";
}
