/*
 * Answers when a notification is due and turns the local and remote lists into text. The queries
 * by index look into the handler's current list and pass what they find to the static versions,
 * which also accept null. Both kinds of list are written out by Listing, so they differ only in
 * how one entry is described.
 */
using System.Text.Json.Nodes;
using Vadu.Engine.Serialization;

namespace Vadu.Services.Analytics.Notifications;

// When the listed notifications would fire, and how they read in a log.
public sealed partial class LocalNotificationHandler
{
    private static readonly (string Key, string Label)[] RemoteFields =
        [("duration", "duration"), ("timeUnit", "timeunit"), ("message", "message"), ("callbackData", "callbackData")];

    /// <summary>In seconds.</summary>
    public static float GetDelay(Notif? notif) => notif?.GetDelay() ?? 0;

    public static DateTime GetDate(Notif? notif) => notif?.GetTriggerDate() ?? Time.LocalNow;

    public static string ShowRemoteNotif(JsonNode? entry) => $"notif: {Describe(entry)}";

    public static string ShowRemoteNotifs(JsonArray entries) => Listing([.. entries.Select(Describe)]);

    /// <summary>
    /// An index outside the list finds null and gives 0 instead of throwing. Indexes can shift at
    /// each scheduling, which sorts the list.
    /// </summary>
    public float GetDelay(int index) => GetDelay(notifs.ElementAtOrDefault(index));

    public DateTime GetDate(int index) => GetDate(notifs.ElementAtOrDefault(index));

    public string ShowNotifs() => Listing([.. notifs.Select(Describe)]);

    private static string Listing(string[] lines) =>
        $"{lines.Length} notifications: \n" + string.Concat(lines.Select((line, index) => $"notif[{index}]{line}\n"));

    private static string Describe(Notif notif) => $" duration: {notif.duration} time unit: {notif.timeUnit}"
        + $" message: {notif.message} callback data: {notif.callbackData}";

    /// <summary>
    /// Fields that an entry lacks are left out, so a short line means a sparse entry.
    /// </summary>
    private static string Describe(JsonNode? entry) => string.Concat(
        RemoteFields.Select(each => entry.Member(each.Key) is { } value ? $" {each.Label}: {value.AsText()}" : ""));
}
