/*
 * Keeps the list of stored saves in step with the snapshot server. Refreshing, saving and removing
 * each expect a list as the answer, which TakeList puts in Progressions and writes to the cache
 * file. Loading instead expects a save, which ReplaceSave checks and passes to the game's
 * progression. Announce then raises the matching event for a save, load or removal that succeeded.
 * Callers share one Instance, set up from the settings and then the cache.
 */
using System.Text.RegularExpressions;
using Vadu.Engine.Localisation;
using Vadu.Engine.Net;
using Vadu.Engine.Serialization;
using Vadu.Engine.Storage;
using Vadu.Game.Core.Saving;
using Vadu.Services.Data.Identity;
using Vadu.Services.Foundation;
using Vadu.Services.Foundation.Events;
using Vadu.Services.Foundation.Registry;

namespace Vadu.Game.DevTools.Snapshots;

/// <summary>The testers' library of saves on the snapshot server. Its cache file overrides the settings.</summary>
public sealed class SaveGameLoaderSO
{
    public const string ResourcePath = "SaveGameLoaderSO";

    public string saveFile = "";
    public string ProgressionsUrl = "";
    public string Name = "";
    public string Owner = "";
    public string Version = "";
    public List<ProgressionInfo> Progressions = [];
    public int SelectedProgressionIndex;

    private static readonly CacheFile Cache = new("Progs.dat");
    private static readonly ProcessLocal<SaveGameLoaderSO> Held = new(Initialize);

    public static SaveGameLoaderSO Instance => Held.Value;

    private static GameProgressionService Progression => ServiceLocator.Require<GameProgressionService>();

    /// <summary>
    /// Built at each use, so a request follows the ProgressionsUrl of that moment; the path and
    /// member only serve the message for an empty address.
    /// </summary>
    private StaffServer Server => new(ProgressionsUrl, (ResourcePath, nameof(ProgressionsUrl)), "Network error:");

    /// <summary>
    /// Spaces are kept and nothing is trimmed: "Base_1 é" becomes "Base1 ", with the space at its
    /// end.
    /// </summary>
    public static string RemoveNonAlphanumericalCharacters(string text) =>
        string.Concat(text.Where(letter => char.IsAsciiLetterOrDigit(letter) || letter == ' '));

    public Task<Outcome> Refresh() => Server.AskForList(answer => TakeList(answer, "ProgressionsUpdated"));

    public async Task<Outcome> Save(string name, string owner)
    {
        var snapshot = new ProgressionInfo
        {
            Name = RemoveNonAlphanumericalCharacters(name),
            Owner = RemoveNonAlphanumericalCharacters(owner),
            Version = ServicesManager.Find<ApplicationIdService>() is { } app
                ? $"v{app.Version} ({app.BuildNumber})"
                : "",
            Data = Progression.GeneratePlayerSnapshot(),
        };
        // The JSON is escaped after it is written, so the names, already cleaned, pass unchanged
        // and only other text such as the save data is affected.
        var request = HttpRequest.Json(ProgressionsUrl, AsAscii(Json.Write(snapshot)));
        return Announce<ProgressionSavedEvent>(await Server.Ask(request, list => TakeList(list, "Progression saved")));
    }

    public async Task<Outcome> Load(string name, bool restartGame)
    {
        // The event is raised before any restart, so listeners in the running game still get it.
        // Without a restart the caller must arrange one, as ProgressionLoader does with its
        // notice.
        var outcome = Announce<ProgressionLoadedEvent>(await Server.Ask(HttpRequest.Get(UrlOf(name)), ReplaceSave));
        if (outcome.IsSuccess && restartGame)
            StaffTooling.RestartGame();
        return outcome;
    }

    public async Task<Outcome> Remove(string name)
    {
        // Removal is a GET for the snapshot's own address with one more parameter, and its answer
        // replaces the whole list.
        var request = HttpRequest.Get($"{UrlOf(name)}&remove=true");
        return Announce<ProgressionRemovedEvent>(
            await Server.Ask(request, list => TakeList(list, "Progression removed")));
    }

    /// <summary>Loads a snapshot without restarting. A name that is not listed does nothing.</summary>
    public async Task<Outcome> LoadProgression(string progressionName) =>
        Progressions.Exists(snapshot => snapshot.Name == progressionName)
            ? await Load(progressionName, restartGame: false)
            : new Outcome(Texts.Get("DEV_SNAPSHOT_UNLISTED"));

    public void PrintSaveFile() => saveFile = Progression.GeneratePlayerSnapshot();

    private static SaveGameLoaderSO Initialize()
    {
        var asset = Settings.Load<SaveGameLoaderSO>(ResourcePath) ?? new SaveGameLoaderSO();
        // Read after the settings so that cached values win over them. An address kept in the
        // cache therefore outlasts a change of the settings.
        Cache.ReadInto(asset);
        return asset;
    }

    // The server reads ASCII only. In JSON other characters occur only inside strings, where escapes are safe.
    private static string AsAscii(string json) =>
        Regex.Replace(json, @"\P{IsBasicLatin}", match => $"\\u{(int)match.Value[0]:X4}");

    private static Outcome ReplaceSave(string answer)
    {
        // An answer that is not JSON, or has no version member, is refused before the progression
        // is touched, so an error page can't replace the current save.
        if (Json.ParseOrNull(answer).Member(SaveKeys.Version) is null)
            return Outcome.Failure(Texts.Get("DEV_NOT_A_SAVE"));

        Progression.LoadFromPlayerSnapshot(answer);
        return Outcome.Success;
    }

    private static Outcome Announce<TEvent>(Outcome outcome)
        where TEvent : notnull, new()
    {
        // Without a dispatcher the event is dropped, and the outcome still counts as a success.
        if (outcome.IsSuccess)
            ServiceLocator.GetService<EventDispatcher>()?.Raise<TEvent>();
        return outcome;
    }

    /// <summary>
    /// Escaping keeps a name within its one parameter: "Night run" gives "?name=Night%20run".
    /// </summary>
    private string UrlOf(string name) => $"{ProgressionsUrl}?name={Uri.EscapeDataString(name)}";

    private Outcome TakeList(string answer, string report)
    {
        // Null means that the answer isn't JSON, lacks the Progressions list or has a row that is
        // no object; the earlier list and cache then stay as they were.
        if (StaffServer.ListIn<ProgressionInfo>(answer, nameof(Progressions)) is not { } list)
            return Outcome.Failure(Texts.Get("DEV_NOT_A_LIST"));

        Progressions = list;
        // Must follow the assignment, or the cache would keep the previous list.
        Cache.Write(this);
        Log.Info(report);
        return Outcome.Success;
    }
}
