/*
 * Sorts each item that comes out of the provider's queue by its type and passes it to the one
 * handler for that type, so that a subclass writes only the sending. Events and properties do
 * nothing unless their handlers are overridden. Sent or failed, the item then goes back to the
 * pool, so a handler must not hold on to it after returning.
 */
using Vadu.Services.Foundation.Logging;

namespace Vadu.Services.Analytics.Center;

/// <summary>A provider with one method for each kind of item. An item that fails is logged and dropped.</summary>
public abstract class DispatchingProvider<T> : AnalyticsProvider<T>
    where T : AnalyticsConfigTemplate
{
    public override bool CanRunOnPlatform => true;

    /// <summary>The settings, for the code that runs from <c>Setup</c> on.</summary>
    protected T Options => Config ?? throw new InvalidOperationException($"{Name} has no settings of its kind.");

    public override void Reset()
    {
        // Stopped before the lock: a wait for readiness left running could unlock the queue again.
        CancelInitInProgressIfAny();
        QueueManager.ReLockQueue();
    }

    protected sealed override void BridgeProcessor(AnalyticsObject item)
    {
        try
        {
            if (item.Type == AnalyticsItemType.EVENT)
                CompleteSendingEvent(item);
            else if (item.Type == AnalyticsItemType.USER_PROPERTY)
                CompleteSendingProperty(item);
            else if (item.Type == AnalyticsItemType.TRANSACTION)
                CompleteSendingTransaction(new Transaction(item.Parameters));
        }
        catch (Exception exception)
        {
            QorLog.Exception(LogEmitterId, exception);
        }

        AnalyticsObject.POOL.ReturnOne(item);
    }

    protected virtual void CompleteSendingEvent(AnalyticsObject item)
    {
    }

    protected virtual void CompleteSendingProperty(AnalyticsObject item)
    {
    }

    protected abstract void CompleteSendingTransaction(Transaction purchase);

    protected void LogError(string message) => QorLog.Error(LogEmitterId, message);
}
