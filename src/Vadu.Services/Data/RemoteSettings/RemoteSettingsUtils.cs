/*
 * Turns a parsed settings file into the configs that fit this app's version, and reads from those
 * configs how long they stay valid. GetConfigsWithAppliedDiffs copies the "configs" object and
 * lays the sorted result of DiffsOf over it. The helpers report a malformed file by throwing
 * JsonException, which that method turns into null and an error text.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using Vadu.Engine.Serialization;
using Vadu.Services.Data.Cache;
using Vadu.Services.Data.Identity;

namespace Vadu.Services.Data.RemoteSettings;

/// <summary>Reads the parts of a remote-settings file that are about the file itself.</summary>
public static class RemoteSettingsUtils
{
    /// <summary>The configs under every diff up to this app's version, oldest first. Null when that fails.</summary>
    public static JsonObject? GetConfigsWithAppliedDiffs(JsonObject source, out string error)
    {
        try
        {
            // The diffs are written into a clone, so the source stays as it was parsed.
            var configs = ObjectOf(source["configs"], "configs").DeepClone().AsObject();
            var appVersion = AppVersion();
            // Versions compare by number, so an app at 1.10 gets the diffs 1.2 and then 1.10, but
            // not 2.0. A part left out counts as lower than zero, which puts 1.2 before 1.2.0.
            foreach (var (_, diff) in DiffsOf(source).Where(diff => diff.Key <= appVersion))
            {
                // A diff replaces a top-level entry whole and does not merge into it. The value is
                // cloned because a JsonNode can have only one parent.
                foreach (var (name, value) in diff)
                    configs[name] = value?.DeepClone();
            }

            error = configs.Count == 0 ? "empty data (diffs)" : "";
            if (configs.Count > 0)
                return configs;
            RemoteSettingsLog.Error("Version diffs applied but configs are still empty");
        }
        catch (JsonException e)
        {
            RemoteSettingsLog.Error($"Version diffs have not been applied! Exception: {e.Message}");
            error = "invalid json parsing (diffs)";
        }

        return null;
    }

    /// <summary>How long the configs ask to be trusted before they are fetched again, if they do.</summary>
    internal static Duration? ValidityOf(JsonObject configs)
    {
        // A delay of zero or less, a unit that does not parse or a unit that is not above zero
        // gives null, which leaves the choice to the caller's default. Unit names must match in
        // case.
        var entry = configs["remotesettings"];
        var delay = entry.Member("delay").AsInt();
        return delay > 0 && Enum.TryParse(entry.Member("delayType").AsText(), out TIME_UNIT unit) && unit > 0
            ? new Duration(delay, unit)
            : null;
    }

    private static SortedDictionary<Version, JsonObject> DiffsOf(JsonObject source)
    {
        var diffs = new SortedDictionary<Version, JsonObject>();
        foreach (var (name, diff) in ObjectOf(source["diffs"], "diffs"))
        {
            // A name that is no version costs only its own diff. Two names for one version, such
            // as "1.2" and "1.02", make the whole call fail, since their order would be undecided.
            if (!Version.TryParse(name, out var version))
            {
                RemoteSettingsLog.Error(
                    $"Found invalid version {name} in diffs, remote settings will not be updated with its data!");
            }
            else if (!diffs.TryAdd(version, ObjectOf(diff, name)))
            {
                throw new JsonException($"There are two diffs for version {version}.");
            }
        }

        return diffs;
    }

    private static Version AppVersion()
    {
        if (ApplicationIdSettings.GetSettings() is { } settings)
            return settings.VersionAsObject;

        RemoteSettingsLog.Error("The application id has no version, so diffs follow the program's own.");
        return new Version(Platform.Version);
    }

    /// <summary>
    /// A missing node ends up here too, so a file without "diffs" counts as a failure of the diffs,
    /// and the load then takes its plain "configs".
    /// </summary>
    private static JsonObject ObjectOf(JsonNode? node, string name) =>
        node as JsonObject ?? throw new JsonException($"\"{name}\" is not an object.");
}
