namespace Vadu.Game.Analytics.Notifications;

/// <summary>The game's list of reminders, and the way to hand it to the platform.</summary>
public interface ILocalNotificationService : IDisposable
{
    void Initialize();

    void ScheduleNotification(int inSecondsFromNow, string message, string metadata);

    /// <summary>Empties the list.</summary>
    void ClearAll();

    /// <summary>Withdraws what the platform has been given.</summary>
    void CancelAll();

    void SendAll();
}
