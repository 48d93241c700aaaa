/*
 * Logs the handler's notifications and its remote changes on demand, and can start a send at once.
 * SendNotifs calls the handler's own send first, so the list it logs is the one that holds
 * afterwards.
 */
using Vadu.Engine.Scenes;
using Vadu.Engine.Serialization;
using Vadu.Services.DevTools.Exposure;

namespace Vadu.Services.Analytics.Notifications;

/// <summary>Staff controls that show and send the notifications without leaving the game.</summary>
[ExposeClass]
public sealed class TestLocalNotifications(LocalNotificationHandler handler) : Node
{
    [ExposeMethod]
    public void GetBuildNotifs() => Log.Info($"Local Notifications: build notifs: {handler.ShowNotifs()}");

    [ExposeMethod]
    public void GetRemoteNotifs() => Log.Info($"Local Notifications: remote notifs: {handler.remoteNotifs.AsText()}");

    [ExposeMethod]
    public void SendNotifs()
    {
        handler.SendLocalNotifications();
        Log.Info($"Send Local Notifications done: {handler.ShowNotifs()}");
    }
}
