/*
 * Applies the remote settings' edits to the list of notifications that the caller passes in.
 * ApplyTo takes the additions first, where AddOrOverride either appends a new Notif or hands an
 * entry whose id is already listed to Override, and then the deletions. The callbackData text is
 * the id throughout. The list is changed in place, and an entry that fails its checks is logged
 * without stopping the rest.
 */
using System.Text.Json.Nodes;
using Vadu.Engine.Serialization;

namespace Vadu.Services.Analytics.Notifications;

/// <summary>What remote settings add, change or remove. A bad entry is reported and skipped.</summary>
public sealed class RemoteNotifChanges(JsonNode remoteNotifs)
{
    private readonly JsonArray _additions = remoteNotifs.Member("newNotifs") as JsonArray ?? [];
    private readonly JsonArray _deletions = remoteNotifs.Member("deleteNotifs") as JsonArray ?? [];

    public void ApplyTo(List<Notif> notifs)
    {
        foreach (var entry in _additions)
        {
            if (AddOrOverride(notifs, entry) is { } warning)
                Log.Warning(warning);
        }

        // Deletions run after the additions, so an id named in both lists ends up removed. An id
        // that matches nothing is passed over without a log line.
        foreach (var (index, entry) in _deletions.Index())
        {
            if (entry.AsText() is not { Length: > 0 } id)
                Log.Info($"Local notifications: invalid notif to delete: deleteNotifs[{index}] {entry}");
            else if (notifs.Find(notif => notif.callbackData == id) is { } notif)
                notifs.Remove(notif);
        }
    }

    /// <summary>Returns what is wrong with the entry, or null once it is applied.</summary>
    private static string? AddOrOverride(List<Notif> notifs, JsonNode? entry)
    {
        if (entry is null)
            return "Local notifications: null json object";
        if (entry.Member("callbackData").AsText() is not { Length: > 0 } id)
            return $"Local notification: invalid callbackData: {entry.ToJsonString()}";
        // Two new entries with the same id don't make two notifications: the second finds the
        // first here and overrides it.
        if (notifs.Find(notif => notif.callbackData == id) is { } listed)
            return Override(listed, entry);

        var duration = entry.Member("duration").AsInt();
        var message = entry.Member("message").AsText();
        if (duration == 0 || message.Length == 0 || ParseUnit(entry.Member("timeUnit")) is not { } unit)
            return "Local notifications: invalid remote notif to add";

        notifs.Add(new Notif(duration, unit, "", message, id));
        return null;
    }

    private static string? Override(Notif notif, JsonNode entry)
    {
        var (duration, unit, message) = (entry.Member("duration"), entry.Member("timeUnit"), entry.Member("message"));
        // The checks all come before the first assignment, so a rejected entry leaves the
        // notification as it was, never half changed.
        if (duration is not null && duration.AsInt() == 0)
            return $"Local notifications: invalid duration to override: {duration.AsText()} is 0.";
        if (unit is not null && ParseUnit(unit) is null)
            return $"Local notifications: invalid time unit as enum: {unit.AsText()}";
        if ((duration ?? unit ?? message) is null)
            return "Local notifications: no data to override";
        if (message is not null && message.AsText().Length == 0)
            return $"Local notifications: invalid message to override: {message.AsText()} is empty.";

        // A member that is absent keeps its present value: an entry with only a duration of 2
        // turns "3 Days" into "2 Days".
        notif.duration = duration.AsInt(notif.duration);
        notif.timeUnit = ParseUnit(unit) ?? notif.timeUnit;
        notif.message = message.AsText(notif.message);
        return null;
    }

    /// <summary>
    /// The name must match an enum member exactly, case included: "Days" is accepted, while "days"
    /// and "3" give null.
    /// </summary>
    private static LOCALNOTIFICATION_UNIT? ParseUnit(JsonNode? name) =>
        Enum.IsDefined(typeof(LOCALNOTIFICATION_UNIT), name.AsText())
            ? Enum.Parse<LOCALNOTIFICATION_UNIT>(name.AsText())
            : null;
}
