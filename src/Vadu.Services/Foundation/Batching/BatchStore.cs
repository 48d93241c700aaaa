/*
 * Keeps the id list in memory and writes it back whole whenever an id is added or removed.
 * BatchManager creates the store, calls MigrateLegacyLists once, then adds, updates and removes
 * batches as entries come in and are flushed. The suffix separates the id lists of different
 * managers, while the batches themselves lie under their bare ids.
 */
using System.Text.Json;
using Vadu.Services.Data.Cache;
using Vadu.Services.Foundation.Logging;

namespace Vadu.Services.Foundation.Batching;

/// <summary>Batches in the local cache: each under its id, with one list of the ids, oldest first.</summary>
internal sealed class BatchStore<T>
{
    private readonly DataCacheLocal _cache;
    private readonly string _suffix;
    private readonly string _logEmitterName;
    private readonly List<string> _ids;

    public BatchStore(DataCacheLocal cache, string suffix, string logEmitterName)
    {
        _cache = cache;
        _suffix = suffix;
        _logEmitterName = logEmitterName;
        _ids = Read<List<string>>(IdsKey) ?? [];
    }

    public IReadOnlyList<string> Ids => _ids;

    private string IdsKey => $"BatchManager_batches_{_suffix}";

    /// <summary>Null for a batch that is missing or cannot be read.</summary>
    public Batch<T>? Find(string id) =>
        Read<Batch<T>>(id) is { itemsToBatch: not null } batch && batch.ID == id ? batch : null;

    public void Add(Batch<T> batch)
    {
        // The batch is written before its id is listed, so a write that throws leaves no id
        // without a batch.
        Update(batch);
        _ids.Add(batch.ID);
        _cache.SetObject(IdsKey, _ids);
    }

    public void Update(Batch<T> batch) => _cache.SetObject(batch.ID, batch);

    public void Remove(string id)
    {
        _ids.Remove(id);
        _cache.DeleteKey(id);
        // Should this write not happen, the stored list still names a batch that Find gives as
        // null, and a flush after a restart removes the id again.
        _cache.SetObject(IdsKey, _ids);
    }

    /// <summary>Earlier versions kept whole lists of batches under two keys.</summary>
    public void MigrateLegacyLists()
    {
        string[] keys = [$"OnProcessBatches{_suffix}", $"FailedBatches{_suffix}"];
        foreach (var key in keys.Where(_cache.HasDataKey))
        {
            Read<List<Batch<T>>>(key)?.ForEach(Add);
            _cache.DeleteKey(key);
        }
    }

    /// <summary>
    /// Only logs and gives null; deleting the key is left to the caller, as in MigrateLegacyLists.
    /// </summary>
    private TValue? Read<TValue>(string key) where TValue : class
    {
        try
        {
            return _cache.GetObject<TValue>(key);
        }
        catch (JsonException exception)
        {
            QorLog.Error(_logEmitterName, $"{key} cannot be read and is dropped: {exception.Message}");
            return null;
        }
    }
}
