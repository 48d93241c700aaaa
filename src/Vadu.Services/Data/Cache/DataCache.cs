/*
 * Extends the local cache with a fetch at start and a queue of keys to upload. Init either returns
 * a final status at once or starts a background fetch, after which StartOnline sets the status and
 * raises OnInitialized. FetchAllData merges the reply into the local values and saves them, while
 * the online setters and DeleteKey queue keys that Save(true) flushes. Under server authority a
 * login token must already be in the cache when Init runs with fetching enabled.
 */
using Vadu.Engine.Scenes;
using Vadu.Engine.Storage;
using Vadu.Services.Data.Api;
using Vadu.Services.Data.Identity;
using Vadu.Services.DevTools;
using Vadu.Services.Foundation;
using Vadu.Services.Foundation.Logging;
using Vadu.Services.Foundation.Registry;

namespace Vadu.Services.Data.Cache;

/// <summary>The local cache, with chosen keys mirrored to the backend and merged back from it at each start.</summary>
public sealed partial class DataCache : DataCacheLocal, IServiceAsync
{
    private const string OnlineKeysKey = "OnlineDataCache_Keys";

    private readonly DataCacheOnlineConfig _config = DataCacheOnlineConfig.Instance;
    private readonly DataCacheAPIClient _client;
    private readonly RemoteMerge _merge;
    private readonly OverwriteGuard _guard;
    private readonly UploadQueue _queue;
    private DataCacheDebug? _debug;
    /// <summary>
    /// Fetches are numbered as they begin, and _lastFetchEnded holds the number of the last one
    /// accepted. If fetches 1 and 2 overlap and 2 returns first, it becomes 2, and the late reply
    /// of 1 is dropped because 1 &lt; 2.
    /// </summary>
    private int _lastFetchBegun;
    private int _lastFetchEnded;

    public DataCache()
    {
        var url = TarvexerChecker.IsTarvexer() ? _config.UrlDataStorageDev : _config.UrlDataStorage;
        _client = new DataCacheAPIClient(url.TrimEnd('/'), _config);
        _merge = new RemoteMerge(this, _config);
        _guard = new OverwriteGuard(this, _client);
        // The queue takes the guard and a method of the merge, so both are built before it.
        // OnlineKeys is still null while these helpers are constructed, so their constructors must
        // not read it.
        _queue = new UploadQueue(this, _client, _config, _guard, _merge.RecordAppliedVersions);
        OnlineKeys = new KeyList(this, OnlineKeysKey);
    }

    public event Action<IService, ServiceStatus>? OnInitialized;

    public override string LogEmitterId => nameof(DataCache);

    public ServiceStatus currentStatus { get; private set; } = ServiceStatus.NOT_STARTED;

    public bool WasAbleToFetchData { get; private set; }

    internal KeyList OnlineKeys { get; }

    private bool NeedsServer => _config.authorityType is DataCacheOnlineConfig.OnlineDataAuthorityType.ServerAuthority;

    public override ServiceStatus Init()
    {
        base.Init();
        // Repeated calls keep the one debug node. ResetService destroys it and clears the field,
        // which lets the next Init add a new one.
        if (InGameEditor.IsAvailable)
            _debug ??= SceneLoader.Persistent.Add(new DataCacheDebug());

        if (!_config.fetchOnlineDataAtStart)
            return Announce(ServiceStatus.SUCCESS);
        // Client authority skips this check, because there a failed fetch still lets the start
        // succeed on local data.
        if (NeedsServer && GetString(QorApiClient.PLAYER_AUTH_TOKEN_DATACACHE_KEY).Length == 0)
        {
            LogError("Init - Failed to find TarvexAuthToken, QorLogin may not be properly initialized!");
            return Announce(ServiceStatus.FAILURE);
        }

        // Must be set before StartOnline, which gives up after its fetch if the status is anything
        // else. A fetch that completes synchronously has already replaced it by the time it is
        // returned below.
        currentStatus = ServiceStatus.IN_PROGRESS;
        StartOnline().HandleBackgroundException();
        return currentStatus;
    }

    public override void ResetService()
    {
        base.ResetService();
        WasAbleToFetchData = false;
        _debug?.Destroy();
        _debug = null;
        currentStatus = ServiceStatus.NOT_STARTED;
    }

    /// <summary>True when the backend's data came and was merged.</summary>
    public async Task<bool> FetchAllData()
    {
        // Null stands for a failed call, a reply without data, or a fetch overtaken by a later
        // one. An exception from the fetch itself is outside the try block and reaches the caller.
        if (await Fetch() is not { } data)
            return false;

        try
        {
            var fetched = new OrderedDictionary<string, string>();
            // Assigning by key lets a repeated key keep its first position and take its last
            // value, where Add would throw.
            foreach (var entry in data.UserData)
                fetched[entry.Key] = entry.Data;
            _merge.Merge(fetched, _queue);
            Save();
            return true;
        }
        catch (Exception e)
        {
            QorLogger.LogWithSeverity(
                LogEmitterId, LogSeverity.EXCEPTION, $"FetchAllData - failed to parse data, exception: {e}");
            return false;
        }
    }

    public void Save(bool upload)
    {
        Save();
        if (!upload)
            return;

        OnlineKeys.StoreIfChanged();
        _queue.Flush();
    }

    /// <summary>The keys written online or received from the backend: the list itself, not a copy.</summary>
    public List<string> GetOnlineSavedKeys() => OnlineKeys.Keys;

    public override void DeleteKey(string key) => DeleteKey(key, skipOnlineDeletion: false);

    public void DeleteKey(string key, bool skipOnlineDeletion)
    {
        DeleteLocalKey(key);
        // With skipOnlineDeletion set, Remove does not run, so the key also stays in the online
        // list. Otherwise a key that was not listed is deleted locally without queueing anything.
        if (!skipOnlineDeletion && OnlineKeys.Remove(key))
            _queue.Enqueue(key);
    }

    /// <summary>The backend is not told.</summary>
    public override void DeleteDataCache()
    {
        base.DeleteDataCache();
        Preferences.DeleteKey(OnlineKeysKey);
        OnlineKeys.Clear();
    }

    /// <inheritdoc cref="DeleteDataCache"/>
    public void DeleteOnlineDataOnLocalDevice()
    {
        // DeleteLocalKey changes the base class's list and not this one. DeleteKey would remove
        // entries from the list during the loop and queue deletions for the backend.
        foreach (var key in OnlineKeys.Keys)
            DeleteLocalKey(key);
        DeleteLocalKey(OnlineKeysKey);
        OnlineKeys.Clear();
        Save();
    }

    /// <summary>Always refused: a released game cannot delete accounts.</summary>
    public Task<bool> DeleteCurrentAccount(bool keepLocalData)
    {
        LogError("DeleteCurrentAccount - Failed to delete account, you can't do that in production!");
        return Task.FromResult(false);
    }

    protected override void SaveOnUnfocus() => Save(_config.uploadDataAfterUnfocus);

    private async Task<DataCacheAPIClient.DataResponse?> Fetch()
    {
        // Taken before the await, so that numbers follow the order in which fetches begin and not
        // the order of their replies.
        var number = ++_lastFetchBegun;
        var reply = await _client.FetchData();

        // Whoever waited for the later fetch has read the keys by now, and would write over what this one merged.
        if (number < _lastFetchEnded)
            return null;

        _lastFetchEnded = number;
        var data = reply.IsSuccess ? reply.Data : null;
        if (data is null)
            _guard.NoteMissedFetch();
        else
            _guard.NoteDataSeen();
        return data;
    }

    private async Task StartOnline()
    {
        WasAbleToFetchData = await FetchAllData();
        // A ResetService during the fetch has set NOT_STARTED, so the abandoned start neither sets
        // a final status nor raises the event.
        if (currentStatus != ServiceStatus.IN_PROGRESS)
            return;

        // A failed fetch gives FAILURE under server authority but SUCCESS under client authority,
        // where WasAbleToFetchData still tells the two outcomes apart.
        currentStatus = WasAbleToFetchData || !NeedsServer ? ServiceStatus.SUCCESS : ServiceStatus.FAILURE;
        Announce(currentStatus);
    }

    private ServiceStatus Announce(ServiceStatus status)
    {
        OnInitialized?.Invoke(this, status);
        return status;
    }

    private void LogError(string message) => QorLog.Error(LogEmitterId, message);
}
