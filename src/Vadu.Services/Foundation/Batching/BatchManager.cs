using Vadu.Services.Data.Cache;
using Vadu.Services.Foundation.Logging;
using Vadu.Services.Foundation.Registry;
using Vadu.Services.Foundation.Scheduling;

namespace Vadu.Services.Foundation.Batching;

/// <summary>Gathers entries in batches that survive a restart, and hands them over newest first.</summary>
/// <remarks>It flushes once the shared services are up, at an interval, and when the focus is lost.</remarks>
public sealed class BatchManager<T>
{
    private readonly Func<Batch<T>, Task<BATCH_RESPONSE>> _processBatch;
    private readonly BatchOptions _options;
    private readonly string _logEmitterName;
    private readonly BatchStore<T> _store;
    private Batch<T>? _open;
    private CancellationTokenSource? _timer;
    private bool _isFlushing;

    /// <summary>The local data cache must be initialised.</summary>
    public BatchManager(
        Func<Batch<T>, Task<BATCH_RESPONSE>>? processBatchFunction, BatchOptions options, string logEmitterName)
    {
        _processBatch = processBatchFunction
            ?? throw new ArgumentException("No processBatchFunction has been provided");
        _options = options;
        _logEmitterName = logEmitterName;
        _store = new BatchStore<T>(ServicesManager.Require<DataCacheLocal>(), options.DatacacheSuffix, logEmitterName);
        ServicesManagerEvents.OnServicesInitialized += OnServicesInitialized;
        _store.MigrateLegacyLists();
    }

    /// <summary>Gives the id of the batch that took the entry, or an empty text when the store is full.</summary>
    public string AddToBatch(T entry)
    {
        if (_open is null || IsFull(_open))
        {
            if (_store.Ids.Count >= _options.MaxBatchesToKeep)
            {
                QorLog.Error(_logEmitterName, "Max batches reached, entry discarded.");
                return "";
            }

            _store.Add(_open = Batch<T>.Open());
        }

        _open.itemsToBatch.Add(entry);
        _store.Update(_open);
        return _open.ID;
    }

    /// <summary>Does nothing while another flush is running.</summary>
    public async Task Flush()
    {
        if (_isFlushing)
            return;

        _timer?.Cancel();
        _open = null;
        _isFlushing = true;
        try
        {
            await ProcessStoredBatches();
        }
        catch (Exception exception)
        {
            QorLog.Exception(_logEmitterName, exception);
        }

        _isFlushing = false;
        if (_options.TimeFrameInSeconds > 0)
            FlushWhenDue((_timer = new CancellationTokenSource()).Token).HandleBackgroundException();
    }

    // A batch closes only once it is past the limit: with a limit of 60, the backend receives 61 entries.
    private bool IsFull(Batch<T> batch) => _options.ItemsLimitPerBatch > 0 && batch.Count > _options.ItemsLimitPerBatch;

    private async Task ProcessStoredBatches()
    {
        // Batches opened meanwhile are appended, so they wait for the next flush and move no index.
        for (var i = _store.Ids.Count - 1; i >= 0; i--)
        {
            var id = _store.Ids[i];
            var verdict = _store.Find(id) is { } batch ? await HandOver(batch) : BATCH_RESPONSE.REMOVE;
            if (verdict == BATCH_RESPONSE.STOP_PROCESSING_QUEUE)
                return;
            if (verdict == BATCH_RESPONSE.REMOVE)
                _store.Remove(id);
        }
    }

    private async Task<BATCH_RESPONSE> HandOver(Batch<T> batch)
    {
        batch.attempts++;
        _store.Update(batch);
        try
        {
            return await _processBatch(batch);
        }
        catch (Exception exception)
        {
            QorLog.Exception(exception);
            return BATCH_RESPONSE.RETRY;
        }
    }

    private async Task FlushWhenDue(CancellationToken cancellation)
    {
        do
            await Delay.Seconds(_options.TimeFrameInSeconds, cancellation);
        while (!App.Current.HasFocus);

        await Flush();
    }

    private void OnServicesInitialized()
    {
        ServicesManager.Instance?.GetService<MainThreadExecutor>()?.ExecuteOnEachApplicationFocus(OnFocus);
        Flush().HandleBackgroundException();
    }

    private void OnFocus(bool hasFocus)
    {
        if (!hasFocus)
            Flush().HandleBackgroundException();
    }
}
