using Vadu.Services.Data.Cache;
using Vadu.Services.Foundation.Registry;

namespace Vadu.Game.Core.Saving;

/// <summary>The save's only contact with the data cache, which mirrors every key to the backend.</summary>
public sealed class OnlineDataCachePersistanceProvider : IDataPersistanceProvider
{
    // The local copy is good even when the cache's own start failed for want of a backend.
    private static DataCache Cache => ServicesManager.Find<DataCache>(skipInitializedCheck: true)
        ?? throw new InvalidOperationException("Data cache module is not initialized");

    /// <summary>Merges the backend's data in; false when there was none to be had.</summary>
    public async Task<bool> Initialize() => await Cache.FetchAllData();

    public void Save(string key, string data) => Cache.SetString(key, data, saveOnline: true);

    public string Load(string key) => Cache.GetString(key);

    public void Delete(string key) => Cache.DeleteKey(key);

    public void DeleteAll() => Cache.DeleteDataCache();

    public void Flush() => Cache.Save(upload: true);

    public void Dispose()
    {
    }
}
