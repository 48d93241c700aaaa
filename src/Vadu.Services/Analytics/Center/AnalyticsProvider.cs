using Vadu.Services.Foundation.Jobs;
using Vadu.Services.Foundation.Logging;
using Vadu.Services.Foundation.Pooling;

namespace Vadu.Services.Analytics.Center;

/// <summary>A destination for analytics. Its items wait in its own queue until it unlocks that.</summary>
public abstract class AnalyticsProvider : ILogEmitter
{
    private CancellationTokenSource? _initInProgress;

    protected AnalyticsProvider() =>
        QueueManager = new TriggeredQueueManager<AnalyticsObject>(BridgeProcessor, startLocked: true);

    public virtual string LogEmitterId => $"{Name}Provider";
    public abstract bool IsReady { get; }
    public abstract string Name { get; }
    public abstract bool CanRunOnPlatform { get; }

    public bool CanSendEvent => this is IAnalyticsEventEmitter;
    public bool CanSendProperty => this is IAnalyticsPropertyEmitter;
    public bool CanSendTransaction => this is IAnalyticsTransactionEmitter;
    public bool HasBeenSetup { get; private set; }

    protected static DictPool<string, object?> DictPool => AnalyticsCenter.ParamDictPool;

    protected AnalyticsConfigTemplate? Configuration { get; private set; }
    protected TriggeredQueueManager<AnalyticsObject> QueueManager { get; }

    public void Init(AnalyticsConfigTemplate? configuration)
    {
        if (_initInProgress is not null)
        {
            CancelInitInProgressIfAny();
            Reset();
        }

        if (configuration is null)
        {
            LogInitFailure("AnalyticsConfigTemplate instance is null!");
            return;
        }

        Configuration = configuration;
        if (!HasBeenSetup)
            Setup();
        if (!HasBeenSetup)
        {
            LogInitFailure("Setup has failed!");
            return;
        }

        // The cancellation source outlives this call: a reset must be able to stop a wait that it has begun.
        PostInit();
    }

    public void SendAnalyticsMessage(AnalyticsObject item) => QueueManager.AddToQueue(item.Clone());

    /// <summary>Locks the queue again and undoes what <see cref="PostInit"/> subscribed to.</summary>
    public abstract void Reset();

    public virtual void SetUserConsent(bool consent)
    {
    }

    /// <summary>Sends one item, then returns it to <see cref="AnalyticsObject.POOL"/>.</summary>
    protected abstract void BridgeProcessor(AnalyticsObject item);

    /// <summary>Runs until it has succeeded once; an override calls the base only on success.</summary>
    protected virtual void Setup() => HasBeenSetup = true;

    /// <summary>Runs at every initialisation, and unlocks the queue as soon as the destination is ready.</summary>
    protected abstract void PostInit();

    protected CancellationToken GetInitCancellationToken() => (_initInProgress ??= new()).Token;

    protected void CancelInitInProgressIfAny()
    {
        _initInProgress?.Cancel();
        ClearInitCancellationToken();
    }

    protected void ClearInitCancellationToken()
    {
        _initInProgress?.Dispose();
        _initInProgress = null;
    }

    private void LogInitFailure(string reason) =>
        QorLog.Error(LogEmitterId, $"Failed to initialize provider '{Name}'. {reason}");
}

/// <summary>A provider with settings of its own kind.</summary>
public abstract class AnalyticsProvider<T> : AnalyticsProvider where T : AnalyticsConfigTemplate
{
    public T? Config => Configuration as T;
    public bool HasConfig => Config is not null;
}
