/*
 * Keeps the remote settings text, its labels and a validity flag in the local cache, one key for
 * each. Init looks up the cache and brings over a copy from an older key; from then on the
 * properties read and write the cache directly and hold nothing in memory. Keep replaces the text
 * and labels but leaves the validity to SetIsValid. Without a cache, before Init or after
 * ResetService, reads give empty, zero or false and writes are lost.
 */
using System.Text.Json;
using Vadu.Services.Data.Cache;
using Vadu.Services.Foundation.Logging;
using Vadu.Services.Foundation.Registry;

namespace Vadu.Services.Data.RemoteSettings;

/// <summary>What the remote settings keep between runs: the last good copy, its labels and its validity.</summary>
public class RemoteSettingsDataStorage : IService, IServiceWithDependencies, ILogEmitter
{
    // The letter case of these keys differs, and installs already hold them that way.
    private const string DataKey = "remoteSettingsData";
    private const string ETagKey = "remoteSettingsETag";
    private const string VersionKey = "remoteSettingsVersion";
    private const string RevisionKey = "remotesettingsRevision";
    private const string AppVersionKey = "remotesettingsAppVersion";
    private const string AppBuildIdKey = "remotesettingsAppBuildId";
    private const string ValidKey = "remoteSettingsValid";
    private const string OlderDataKey = "remoteSettings";

    private DataCacheLocal? _cache;

    public string LogEmitterId => nameof(RemoteSettingsDataStorage);

    /// <summary>The configs as JSON text, with their diffs applied.</summary>
    public string RemoteSettings
    {
        get => Text(DataKey);
        internal set => _cache?.SetString(DataKey, value);
    }

    public string ETag
    {
        get => Text(ETagKey);
        internal set => _cache?.SetString(ETagKey, value);
    }

    public string Version
    {
        get => Text(VersionKey);
        internal set => _cache?.SetString(VersionKey, value);
    }

    public string Revision
    {
        get => Text(RevisionKey);
        internal set => _cache?.SetString(RevisionKey, value);
    }

    public string AppVersion => Text(AppVersionKey);

    public int AppBuildId => _cache?.GetInt(AppBuildIdKey) ?? 0;

    /// <summary>
    /// Read as a temporary value because SetIsValid stores true with a duration.
    /// </summary>
    public bool IsValid => _cache?.GetTemporaryBool(ValidKey) ?? false;

    /// <summary>
    /// Asks for objects nested two deep: {} counts as no data, {"a":{}} as data.
    /// </summary>
    public bool DataExist => JsonDataUtils.DoesJsonHaveData(RemoteSettings);

    public IReadOnlyList<Type> GetDependencyClasses() => [typeof(DataCacheLocal)];

    public ServiceStatus Init()
    {
        _cache = ServicesManager.Instance?.GetService<DataCacheLocal>();
        if (_cache is null)
        {
            QorLog.Error(LogEmitterId, "Service init failed. DataCacheLocal service is null");
            return ServiceStatus.FAILURE;
        }

        // Needs the _cache field set above, since it goes through the RemoteSettings and IsValid
        // properties.
        RestoreOlderLayout(_cache);
        return ServiceStatus.SUCCESS;
    }

    public void ResetService() => _cache = null;

    /// <summary>Forgets the stored copy, whose diffs were applied for another version of the app.</summary>
    public void ResetDataForVersion(string appVersion, int appBuildId)
    {
        // Records which app the next copy will belong to; these two keys are therefore not among
        // those deleted below.
        _cache?.SetString(AppVersionKey, appVersion);
        _cache?.SetInt(AppBuildIdKey, appBuildId);
        // The tag and the validity go together with the text, so neither outlives the copy it
        // describes.
        foreach (var key in (string[])[ETagKey, VersionKey, RevisionKey, DataKey, ValidKey])
            _cache?.DeleteKey(key);
    }

    /// <summary>Replaces the stored copy and its labels.</summary>
    internal virtual void Keep(string configs, string version, string revision, string tag) =>
        (RemoteSettings, Version, Revision, ETag) = (configs, version, revision, tag);

    public void SetDataStatusToDefault()
    {
        // The tag is cleared with the text it labels, while Version and Revision keep their
        // values.
        ETag = RemoteSettings = "";
        SetIsValid(false);
    }

    public void SetIsValid(bool isValid, Duration? validityDuration = null)
    {
        // True holds for the given duration, or a day when there is none; false is stored without
        // a duration.
        if (isValid)
            _cache?.SetBool(ValidKey, true, validityDuration ?? Duration.Day);
        else
            _cache?.SetBool(ValidKey, false);
    }

    /// <summary>
    /// Ends with the whole settings text, so the result can be long.
    /// </summary>
    public override string ToString() =>
        $"[RemoteSettingsDataStorage DataExist:{DataExist}, Version:{Version} rev{Revision}, "
        + $"AppVersion:{AppVersion} ({AppBuildId}), IsValid:{IsValid}, ETag:{ETag}, RemoteSettings:\n{RemoteSettings}]";

    private string Text(string key) => _cache?.GetString(key) ?? "";

    private void RestoreOlderLayout(DataCacheLocal cache)
    {
        try
        {
            // The older copy is read only when the current text is empty and the flag still holds,
            // so it cannot replace newer data. The var pattern matches null as well;
            // DoesJsonHaveData then turns it down.
            if (RemoteSettings.Length == 0 && IsValid
                && cache.GetObject<string>(OlderDataKey) is var older && JsonDataUtils.DoesJsonHaveData(older))
            {
                RemoteSettings = older;
            }
        }
        catch (Exception e) when (e is JsonException or FormatException)
        {
            // An unreadable older copy is logged and passed over, so Init still succeeds, with the
            // settings left empty.
            QorLog.Exception(LogEmitterId, e);
        }
    }
}
