/*
 * Writes the center's own parameters straight into an item's dictionary, over whatever stands
 * under the same key. The time comes from the item, the play times from services that are skipped
 * when they are not found, and the player's place from three properties that keep their last value
 * until Reset. The occurrence count is kept in Preferences instead, so Reset leaves it alone.
 */
using System.Runtime.CompilerServices;
using Vadu.Engine.Storage;
using Vadu.Services.Foundation.Registry;
using Vadu.Services.Foundation.Sessions;
using static Vadu.Services.Analytics.Center.EventParametersKeys;

namespace Vadu.Services.Analytics.Center;

/// <summary>What the center adds to a caller's parameters: an id, the time, and where the player is.</summary>
public sealed class EventContext
{
    public string? LastOpenedMenuName { get; set; }
    public string? LastModeNameStarted { get; set; }
    public int LastLevelStarted { get; set; } = -1;

    /// <summary>Counts how often this device has ever sent an event of that name.</summary>
    internal static void AddOccurence(AnalyticsObject item)
    {
        var key = $"event_occurence_{item.Key}";
        var count = Preferences.GetInt(key) + 1;
        Preferences.SetInt(key, count);
        item.Parameters[OCCURENCE] = count;
    }

    internal void AddMandatoryParameters(AnalyticsObject item)
    {
        var parameters = item.Parameters;
        var hash = unchecked(item.DateTimeString.GetHashCode() + RuntimeHelpers.GetHashCode(parameters));
        // Widening to long comes first because Math.Abs(int.MinValue) throws: a hash of
        // -2147483648 gives 2147483648. The Guid is what keeps two ids apart, as hashes can
        // repeat.
        parameters[ID] = $"{Math.Abs((long)hash)}_{Guid.NewGuid():N}";
        parameters[DATE] = item.DateTimeString;
        parameters[CLIENT_TS] = $"{item.ClientTimestamp}";

        if (ServicesManager.Find<SessionUtilities>() is { } session)
        {
            parameters[SESSION_PLAY_TIME] = $"{session.GetSessionPlayTime()}";
            parameters[TOTAL_PLAY_TIME] = $"{session.GetTotalPlayTime()}";
        }

        if (ServicesManager.Find<GameTimer>() is { } timer)
        {
            parameters["timer_debug_info"] = string.Join(
                " - ",
                timer.GetTimeSinceReset(),
                timer.GetTimeSpentBackgroundSinceReset(),
                timer.GetRealtimeSinceReset(),
                (float)Time.RealElapsed);
        }

        if (!string.IsNullOrEmpty(LastOpenedMenuName))
            parameters[MENU] = LastOpenedMenuName;
        if (!string.IsNullOrEmpty(LastModeNameStarted))
            parameters[MODE] = LastModeNameStarted;
        // Level 0 is sent like any other; only a negative number, such as the initial -1, means
        // that there is none.
        if (LastLevelStarted >= 0)
            parameters[LEVEL] = LastLevelStarted;
    }

    internal void Reset() => (LastOpenedMenuName, LastModeNameStarted, LastLevelStarted) = (null, null, -1);
}
