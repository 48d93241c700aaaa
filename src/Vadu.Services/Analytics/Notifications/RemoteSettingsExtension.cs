using System.Text.Json.Nodes;
using Vadu.Services.Data.RemoteSettings;

namespace Vadu.Services.Analytics.Notifications;

/// <summary>Where the remote settings keep their changes to the notifications.</summary>
public static class RemoteSettingsExtension
{
    public static JsonNode? GetLocalNotifs(this TarvexRemoteSettings remoteSettings) =>
        remoteSettings.GetValue("localnotifs");
}
