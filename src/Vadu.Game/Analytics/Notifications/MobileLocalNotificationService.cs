/*
 * Passes each call on to a LocalNotificationHandler that Handler finds or creates on demand, so
 * Initialize need not come first. Handler caches it, seeks anew once it has been destroyed, and
 * notes in _ownsHandler whether this service made it, which decides whether Dispose destroys it.
 */
using Vadu.Engine.Scenes;
using Vadu.Services.Analytics.Notifications;

namespace Vadu.Game.Analytics.Notifications;

/// <summary>Keeps the game's reminders in the shared notification handler, or in one of its own without it.</summary>
public sealed class MobileLocalNotificationService : ILocalNotificationService
{
    private LocalNotificationHandler? _handler;
    private bool _ownsHandler;

    public bool Initialized => _handler is { IsDestroyed: false };

    public void Initialize() => Handler();

    public void ScheduleNotification(int inSecondsFromNow, string message, string metadata) =>
        Handler().AddNotification(inSecondsFromNow, LOCALNOTIFICATION_UNIT.Seconds, message, metadata);

    public void ClearAll() => Handler().ClearAllNotifications();

    public void CancelAll() => Handler().CancelAllLocalNotifications();

    public void SendAll() => Handler().SendLocalNotifications();

    public void Dispose()
    {
        // A handler that was found belongs to others and is left alive.
        if (_ownsHandler)
            _handler?.Destroy();
        _ownsHandler = false;
    }

    private LocalNotificationHandler Handler()
    {
        if (_handler is { IsDestroyed: false })
            return _handler;

        _handler = SceneLoader.FindAll<LocalNotificationHandler>().FirstOrDefault();
        // This must be noted before the next line, after which _handler is no longer null.
        _ownsHandler = _handler is null;
        return _handler ??= SceneLoader.Persistent.Add(new LocalNotificationHandler());
    }
}
