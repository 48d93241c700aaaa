/*
 * Keeps the notifications that the game wants shown while it is closed, and swaps them in and out
 * of the platform as the app loses and regains focus. Init registers the channel, clears what was
 * scheduled before and reports a launch from a notification. On leaving, SendLocalNotifications
 * applies the remote changes, runs the registered actions, sorts the list and sends what is still
 * due. The list itself survives the return, so the same entries can be scheduled again next time.
 */
using System.Text.Json.Nodes;
using Vadu.Engine.Scenes;
using Vadu.Services.Analytics.Center;
using Vadu.Services.Data.RemoteSettings;
using Vadu.Services.DevTools;
using Vadu.Services.Foundation.Logging;
using Vadu.Services.Foundation.Registry;

namespace Vadu.Services.Analytics.Notifications;

/// <summary>Hands its list of notifications to the platform when the app is left, and cancels them on return.</summary>
public sealed partial class LocalNotificationHandler() : Node(nameof(LocalNotificationHandler)), IService, ILogEmitter
{
    private readonly List<Action> _actions = [];
    private RemoteNotifChanges? _remoteChanges;
    private TestLocalNotifications? _debug;

    /// <summary>Raised with the callback data of the notification that opened the app.</summary>
    public event Action<string>? OnAppLaunchedFromNotification;

    public List<Notif> notifs { get; private set; } = [];

    public JsonNode? remoteNotifs { get; private set; }

    /// <summary>
    /// To be replaced before Init, which registers the channel only with the platform set at that
    /// moment.
    /// </summary>
    public INotificationPlatform Platform { get; set; } = new LoggedNotifications();

    public string LogEmitterId => nameof(LocalNotificationHandler);

    private LocalNotificationsSettings Settings => field ??= LocalNotificationsSettings.Load();

    public ServiceStatus Init()
    {
        // Remote settings are read once the services are up: at once if they are already,
        // otherwise when the event says so.
        if (ServicesManager.Instance is { IsInitialized: true })
            LoadRemoteChanges();
        else
            ServicesManagerEvents.OnServicesInitialized += LoadRemoteChanges;

        if (InGameEditor.IsAvailable)
            _debug ??= Add(new TestLocalNotifications(this));

        Platform.RegisterChannel(Settings.notifChannel);
        // Drops the actions added earlier, so callers must register theirs after Init.
        ResetAllActionsOnApplicationClose();
        CancelAllLocalNotifications();
        // Raises the launch event during Init, so a listener must have subscribed by then to hear
        // of the launch that started the app.
        ReportLaunchFromNotification();
        return ServiceStatus.SUCCESS;
    }

    public void ResetService()
    {
    }

    /// <summary>There is nothing to ask: no supported platform needs the player's permission.</summary>
    public void AskForNotifications()
    {
    }

    public void AddNotification(Notif notif) => notifs.Add(notif);

    public void AddNotification(int duration, LOCALNOTIFICATION_UNIT timeUnit, string message, string? callbackData) =>
        AddNotification(duration, timeUnit, "", message, callbackData);

    public void AddNotification(
        int duration, LOCALNOTIFICATION_UNIT timeUnit, string title, string message, string? callbackData) =>
        notifs.Add(new Notif(duration, timeUnit, title, message, callbackData));

    public void AddNotification(DateTime date, string message, string? callbackData) =>
        AddNotification(date, "", message, callbackData);

    public void AddNotification(DateTime date, string title, string message, string? callbackData) =>
        notifs.Add(new Notif(date, title, message, callbackData));

    public void ClearAllNotifications() => notifs.Clear();

    public void CancelAllLocalNotifications() => Platform.CancelAll();

    /// <summary>Runs the action before each scheduling, so that it can still change the list.</summary>
    public void ExecuteOnApplicationClose(Action action) => _actions.Add(action);

    public void ResetAllActionsOnApplicationClose() => _actions.Clear();

    public void SendLocalNotifications()
    {
        // Comes before the check of the setting, so that switched-off notifications are also
        // removed. It also keeps a second call, such as a pause after a loss of focus, from
        // scheduling everything twice.
        CancelAllLocalNotifications();
        if (!Settings.AreNotificationsEnabled)
            return;

        // Remote changes go in before the actions run, so the game's own actions see the changed
        // list and have the last word.
        _remoteChanges?.ApplyTo(notifs);
        // Runs over a copy, because an action may itself add or clear actions.
        foreach (var action in _actions.ToArray())
            Log.Guard(action);

        // This makes a new list, so a reference to notifs taken earlier no longer shows the
        // current one.
        notifs = [.. notifs.OrderBy(notif => notif.GetTriggerDelay())];
        // A negative delay means that the time has passed. Such an entry is not sent, but it stays
        // in the list.
        foreach (var notif in notifs.Where(notif => notif.GetTriggerDelay() >= 0))
            Platform.Send(ForPlatform(notif), Settings.notifChannel.channelId);
    }

    protected override void OnFocus(bool hasFocus)
    {
        if (hasFocus)
            CancelAllLocalNotifications();
        else
            SendLocalNotifications();
    }

    protected override void OnPause(bool isPaused)
    {
        // A pause is treated as a loss of focus and a resume as its return, so either signal is
        // enough to schedule or cancel.
        OnFocus(!isPaused);
        if (!isPaused)
            ReportLaunchFromNotification();
    }

    protected override void OnQuit() => SendLocalNotifications();

    /// <summary>
    /// The services' event would otherwise keep this node alive and call it after its end.
    /// </summary>
    protected override void OnDestroy() => ServicesManagerEvents.OnServicesInitialized -= LoadRemoteChanges;

    /// <summary>
    /// An empty title falls back to the one in the settings. Missing callback data becomes
    /// "default", so a launch from such a notification still has data to report. The delay is in
    /// milliseconds and counts from now.
    /// </summary>
    private ScheduledNotification ForPlatform(Notif notif) => new(
        notif.title.Length > 0 ? notif.title : Settings.notifTitle,
        notif.message,
        notif.color,
        notif.smallIcon,
        notif.largeIcon,
        notif.callbackData ?? "default",
        notif.multiLine,
        Time.LocalNow.AddMilliseconds(notif.GetTriggerDelay()));

    private void LoadRemoteChanges()
    {
        // Unsubscribes at once, so the event triggers only one load. When Init called directly,
        // this has no effect.
        ServicesManagerEvents.OnServicesInitialized -= LoadRemoteChanges;
        remoteNotifs = ServicesManager.Find<TarvexRemoteSettings>()?.GetLocalNotifs();
        _remoteChanges = remoteNotifs is null ? null : new RemoteNotifChanges(remoteNotifs);
    }

    private void ReportLaunchFromNotification()
    {
        // Without launch data the app was opened some other way, and nothing is reported.
        if (Platform.LaunchIntentData is not { } data)
            return;

        ServicesManager.Find<AnalyticsCenter>()
            ?.SendEvent("OPEN VIA LOCAL NOTIF", 1, new Dictionary<string, object?> { ["notif"] = data });
        Log.Guard(OnAppLaunchedFromNotification, data);
    }
}
