/*
 * Moves the save records between memory and the persistence provider, one text per SaveName. Load
 * compares the stored version with the running one and then resets, migrates or simply reads the
 * records. After that, callers change a record and mark it with its Save, and
 * SaveDirtyProgressions writes the marked ones. Locking stops those writes, for instance while a
 * snapshot replaces the stored save. Flags beside the records track a forced reset and the two
 * rewards that compensate for it.
 */
using System.Text.Json.Nodes;
using Vadu.Engine.Serialization;
using Vadu.Engine.Storage;
using Vadu.Game.Core.Configuration;
using Vadu.Game.Core.Utilities;

namespace Vadu.Game.Core.Saving;

/// <summary>Owns the save records: loads, migrates, resets and writes them.</summary>
public sealed partial class GameProgressionService : IDisposable
{
    /// <summary>
    /// A stored version below this one forces a reset: 2.5.6 is reset, while 2.5.7 is kept and
    /// migrated.
    /// </summary>
    public const string MIN_PROGRESSION_VERSION_TO_RESET = "2.5.7";

    private const string Set = "true";

    private readonly TypeRegistry<APlayerProgression> _records = [];
    private readonly List<string> _unreadableRecords = [];
    private readonly IDataPersistanceProvider _provider;
    /// <summary>
    /// Set by LoadRecords and copied into snapshots, so it is empty until the load has run.
    /// </summary>
    private string _version = "";
    private bool _isReplaced;

    public GameProgressionService(GameConfigService configService, IDataPersistanceProvider persistanceProvider)
    {
        _provider = persistanceProvider;
        AddRecords(configService);
    }

    public string minVersionToReset => MIN_PROGRESSION_VERSION_TO_RESET;

    /// <summary>The save names of the records that the load had to reset. Their texts were kept.</summary>
    public IReadOnlyList<string> UnreadableRecords => _unreadableRecords;

    public string ProgressionHasBeenReset => _provider.Load(SaveKeys.HasBeenReset);

    public string ProgressionResetGemsRewardCollected => _provider.Load(SaveKeys.GemsRewardCollected);

    public string ProgressionResetRoadRewardCollected => _provider.Load(SaveKeys.RoadRewardCollected);

    /// <summary>
    /// Stays true until both rewards are collected; one alone does not settle it.
    /// </summary>
    public bool IsResetCompensationOwed => ProgressionHasBeenReset == Set && !ResetProgressionRewardsCollected();

    public void AddProgression<T>(T record)
        where T : APlayerProgression => _records.Add(record);

    public T GetProgression<T>()
        where T : APlayerProgression => _records.Get<T>();

    public void Load()
    {
        // Must run before LoadRecords, which overwrites the stored version and so would make this
        // check false.
        if (IsForceResetProgressionNeeded(_provider.Load(SaveKeys.Version)))
        {
            Preferences.DeleteKey("introDone");
            Preferences.DeleteKey("SKIP_TUTORIAL");
        }

        LoadRecords();
    }

    /// <summary>Whether a save of that version is too old to be migrated.</summary>
    public bool IsForceResetProgressionNeeded(string progVersion) =>
        Version.TryParse(progVersion, out _) && UsefulTools.IsVersionAMinorThanB(progVersion, minVersionToReset);

    /// <summary>
    /// Writing a record clears its dirty mark through GetSerializedData. Unlike SaveProgressions,
    /// this does not flush the provider.
    /// </summary>
    public void SaveDirtyProgressions()
    {
        foreach (var record in _records)
        {
            if (!record.IsLocked && record.IsDirty())
                Write(record);
        }
    }

    public void SaveProgressions()
    {
        foreach (var record in _records)
        {
            if (!record.IsLocked)
                Write(record);
        }

        _provider.Flush();
    }

    public void LockSaves()
    {
        // Pending changes go out first, since locked records are skipped by both save methods.
        SaveDirtyProgressions();
        foreach (var record in _records)
            record.LockSaves();
    }

    /// <summary>Does nothing once the stored save has been replaced, which only a restart may read.</summary>
    public void UnlockSaves()
    {
        if (_isReplaced)
            return;

        // Unlocking marks each record dirty, so the save below also writes changes made while it
        // was locked.
        foreach (var record in _records)
            record.UnlockSaves();
        SaveDirtyProgressions();
    }

    public void Reset()
    {
        // Resetting a record also unlocks it, so SaveProgressions writes them all.
        foreach (var record in _records)
            record.Reset();
        SaveProgressions();
    }

    public bool ResetProgressionRewardsCollected() =>
        ProgressionResetGemsRewardCollected == Set && ProgressionResetRoadRewardCollected == Set;

    public void SaveGemsReward() => MarkCollected(SaveKeys.GemsRewardCollected);

    public void SaveRoadReward() => MarkCollected(SaveKeys.RoadRewardCollected);

    /// <summary>The live game as a save document, locked records included.</summary>
    public string GeneratePlayerSnapshot()
    {
        // Serializing clears the dirty marks, so without this write the pending changes would
        // reach the snapshot but not the stored save.
        SaveDirtyProgressions();
        var snapshot = new JsonObject { [SaveKeys.Version] = _version };
        // Each record goes in as a string of JSON, not as a nested object, because
        // LoadFromPlayerSnapshot reads the members as strings.
        foreach (var record in _records)
            snapshot[record.SaveName] = record.GetSerializedData();
        snapshot[SaveKeys.Tutorials] = _provider.Load(SaveKeys.Tutorials);
        return Json.Write(snapshot);
    }

    /// <summary>Replaces the stored save. The live records stay as they are and locked: restart next.</summary>
    public void LoadFromPlayerSnapshot(string text)
    {
        // Parsed before anything is deleted, so a text that fails to parse leaves the stored save
        // as it was.
        var members = Json.Read<Dictionary<string, string>>(text);
        // Keeps the live records from being saved over the imported ones; _isReplaced then makes
        // UnlockSaves do nothing.
        LockSaves();
        _isReplaced = true;
        _provider.DeleteAll();
        foreach (var (name, value) in members)
            _provider.Save(name, value);
        _provider.Flush();
    }

    public void Dispose() => _records.Clear();

    /// <summary>The part of the load that touches nothing but the records and their provider.</summary>
    internal void LoadRecords()
    {
        var storedVersion = _provider.Load(SaveKeys.Version);
        _version = Platform.Version;
        if (IsForceResetProgressionNeeded(storedVersion))
        {
            Reset();
            _provider.Save(SaveKeys.HasBeenReset, Set);
        }
        else
        {
            // Any difference in version migrates, including a missing or a newer one.
            foreach (var record in _records)
                Read(record, migrate: storedVersion != _version);
        }

        // Written last, so a load that breaks off earlier still finds the old version at the next
        // start and repeats the reset or migration.
        _provider.Save(SaveKeys.Version, _version);
    }

    /// <summary>
    /// One unreadable record is reset alone and the others still load. An exception on an empty
    /// text is passed on, as there is nothing to keep.
    /// </summary>
    private void Read(APlayerProgression record, bool migrate)
    {
        var text = _provider.Load(record.SaveName);
        try
        {
            if (migrate)
                record.LoadAndMigrate(text);
            else
                record.Load(text);
        }
        catch (Exception exception) when (text.Length > 0)
        {
            var copy = SaveKeys.Unreadable(record.SaveName);
            Log.Error($"The save record {record.SaveName} is unreadable and was kept as {copy}: {exception.Message}");
            _unreadableRecords.Add(record.SaveName);
            // The copy needs its own key, because the reset marks the record dirty and the next
            // save replaces the text under SaveName.
            _provider.Save(copy, text);
            record.Reset();
        }
    }

    private void Write(APlayerProgression record) => _provider.Save(record.SaveName, record.GetSerializedData());

    private void MarkCollected(string flag)
    {
        // The reward goes first: a crash must not leave the flag set and the reward unsaved.
        SaveDirtyProgressions();
        _provider.Save(flag, Set);
    }
}
