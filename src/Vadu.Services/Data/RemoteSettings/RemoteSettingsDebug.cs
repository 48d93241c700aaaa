/*
 * Gives staff actions that log or change the remote settings in three places: the running service,
 * the stored copy and the scriptable asset. Actions on the service do nothing or log a blank value
 * when it is absent, while those on the storage and the asset do not need it.
 */
using Vadu.Engine.Serialization;
using Vadu.Services.DevTools.Exposure;
using Vadu.Services.Foundation;

namespace Vadu.Services.Data.RemoteSettings;

/// <summary>Staff controls that show and reset the remote settings.</summary>
[ExposeClass]
public sealed class RemoteSettingsDebug(RemoteSettingsDataStorage storage) : ServiceDebugNode<TarvexRemoteSettings>
{
    private static RemoteSettingsScriptable Asset => RemoteSettingsScriptable.Instance;

    /// <summary>
    /// Does not wait for the update; its exceptions go to the background handler.
    /// </summary>
    [ExposeMethod]
    public void UpdateCache() => Service?.UpdateCache().HandleBackgroundException();

    /// <summary>
    /// Changes the flag only; the text and its labels stay stored.
    /// </summary>
    [ExposeMethod]
    public void InvalidateDataInDataStorage() => storage.SetIsValid(false);

    /// <summary>
    /// The text and its validity stay, so only the label is lost.
    /// </summary>
    [ExposeMethod]
    public void ClearETagFromDataStorage() => storage.ETag = "";

    /// <summary>
    /// Version and revision survive this, so LogDataStorage still shows them.
    /// </summary>
    [ExposeMethod]
    public void ClearAllDataFromDataStorage() => storage.SetDataStatusToDefault();

    [ExposeMethod]
    public void LogParsedConfigsData() => Log.Info($"LogParsedConfigsData:\n{Service?.GetData().AsText("\"\"")}");

    [ExposeMethod]
    public void LogParsedSourceData() => Log.Info($"LogParsedSourceData:\n{Service?.GetDataDl().AsText("\"\"")}");

    [ExposeMethod]
    public void LogUrl()
    {
        if (Asset.TryGetUrl(out var url, out var error))
            Log.Info($"Url: {url}");
        else
            Log.Error($"Url: {error}");
    }

    [ExposeMethod]
    public void LogCacheExpirationDelay() => Log.Info($"CacheExpirationDelay: {Service?.GetCacheExpirationDelay()}");

    [ExposeMethod]
    public void LogDataStorage() => Log.Info(storage.ToString());

    /// <summary>
    /// Text without two levels of objects is logged as blank, so an asset holding {} shows nothing.
    /// </summary>
    [ExposeMethod]
    public void LogSourceDataFromScriptable() => Log.Info(
        $"SourceDataFromScriptable:\n{(JsonDataUtils.DoesJsonHaveData(Asset.dataAsJson) ? Asset.dataAsJson : "")}");

    [ExposeMethod]
    public void LogCacheExpirationDelayFromScriptable() =>
        Log.Info($"CacheExpirationDelayFromScriptable: {Asset.cacheExpirationDelay}");
}
