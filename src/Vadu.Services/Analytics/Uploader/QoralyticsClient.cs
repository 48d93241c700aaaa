/*
 * Delivers analytics events, purchases and player properties to the publishing service. Setup
 * starts the token fetch and creates the batch manager; PostInit waits for services, gathers the
 * facts and then unlocks the queue. Events and purchases pass through Store into a batch, which
 * the manager later hands to Publish, while properties go straight to UserProperties. Both paths
 * share one Publisher and so one token. An accepted batch also triggers the sending of pending
 * properties.
 */
using System.Text.Json.Nodes;
using Vadu.Engine.Serialization;
using Vadu.Services.Analytics.Center;
using Vadu.Services.Data.Cache;
using Vadu.Services.Data.Context;
using Vadu.Services.Data.Identity;
using Vadu.Services.Foundation;
using Vadu.Services.Foundation.Batching;
using Vadu.Services.Foundation.Registry;
using Vadu.Services.Foundation.Sessions;

namespace Vadu.Services.Analytics.Uploader;

/// <summary>Our own analytics. Events stay on the device, in batches, until the service has accepted them.</summary>
public sealed class QoralyticsClient : DispatchingProvider<GoogleQoralyticsConfig>,
    IAnalyticsEventEmitter, IAnalyticsPropertyEmitter, IAnalyticsTransactionEmitter
{
    public const string ProviderName = "GoogleQoralytics";
    internal const string BatchesSuffix = ProviderName + "EventsBatches";
    private const uint ItemsPerBatch = 60;

    private BatchManager<SerializableJSONNode>? _batches;
    private PlayerFacts? _facts;
    private UserProperties? _properties;

    public override string Name => ProviderName;

    public override bool IsReady => HasBeenSetup;

    private Publisher Publisher => field ??= new Publisher(Options, LogEmitterId);

    public override void Reset()
    {
        base.Reset();
        _facts = null;
        SessionUtilities.OnFocusChanged -= OnAppFocusChanged;
    }

    protected override void Setup()
    {
        Publisher.Tokens.TokenSetup();
        var limits = BatchOptions.WithSizeAndTimeLimit(
            Options.batchingIntervalInSec, ItemsPerBatch, BatchesSuffix, Options.maxBatchesToKeep,
            Options.batchesToDeleteAtLimit);
        _batches = new BatchManager<SerializableJSONNode>(Publish, limits, "QoralyticsBatchManager");
        base.Setup();
    }

    protected override void PostInit() => GatherFactsThenUnlock(GetInitCancellationToken()).HandleBackgroundException();

    protected override void CompleteSendingEvent(AnalyticsObject item) =>
        Store(item.Key, item.EventValue, item.Parameters);

    protected override void CompleteSendingProperty(AnalyticsObject item) =>
        _properties?.Set(item.Key, item.PropertyValue);

    protected override void CompleteSendingTransaction(Transaction purchase)
    {
        foreach (var amount in new[] { EventParametersKeys.UNIT_PRICE, EventParametersKeys.IAP_REVENUE })
            purchase.Parameters[amount] = purchase.Cents(amount);
        Store("succeed_purchase", 0, purchase.Parameters);
        // Flushes at once, so that a purchase does not wait for the batching interval or for a
        // batch to fill up to 60 items.
        _batches?.Flush().HandleBackgroundException();
    }

    private async Task GatherFactsThenUnlock(CancellationToken cancellation)
    {
        if (ServicesManager.Instance is { } services)
        {
            await services.WaitForService<UserId>(cancellation);
            await services.WaitForService<IdfaManager>(cancellation);
        }

        _facts = PlayerFacts.Gather(out var missing);
        if (_facts is null)
        {
            LogError($"Failed to initialize provider '{Name}'. {missing} service is null!'");
            return;
        }

        // The facts and properties must be in place before the queue opens, as queued items reach
        // Store and Set through these fields and a null _properties would drop them. If a service
        // is missing, the return above skips the unlocking.
        _properties = new UserProperties(_facts, Publisher);
        SessionUtilities.OnFocusChanged += OnAppFocusChanged;
        QueueManager.TryUnlockQueue();
    }

    private void Store(string name, float value, Dictionary<string, object?> parameters)
    {
        // Each step may overwrite the one before it. Reserved keys are renamed while the
        // dictionary holds nothing but the event's own parameters, then the facts go in, and name
        // and value come last. The caller's dictionary is changed in place.
        StringHarmonization.RenameForbiddenKeysFor(parameters, Keys.EVENT_RESERVED_KEYS);
        foreach (var (key, fact) in _facts?.ForEvent() ?? [])
            parameters[key] = fact;
        (parameters["name"], parameters["value"]) = (name, value);
        _batches?.AddToBatch(Message.Of(parameters));
    }

    private async Task<BATCH_RESPONSE> Publish(Batch<SerializableJSONNode> batch)
    {
        var facts = _facts?.ForEvent() ?? [];
        JsonNode?[] messages = [.. batch.Items.Select(stored => Complete(stored.ToJSONNode(), facts, batch))];
        // One message without a user id holds back its whole batch: with 60 items and one of them
        // unknown, no request is made and the batch is to be tried again.
        if (messages.Any(message => message.Member(Message.Attributes).Member("user_id").AsText().Length == 0))
            return BATCH_RESPONSE.RETRY;

        var result = await Publisher.PushMessage(Message.Body(messages), Publisher.EventTopic);
        // An accepted batch shows that token and network work, so properties left over from a
        // failed or stopped attempt get another chance.
        if (result == BATCH_RESPONSE.REMOVE && _facts is not null)
            _properties?.SendPendingUserProp().HandleBackgroundException();
        return result;
    }

    /// <summary>Adds the facts that were not known when the message was stored.</summary>
    private static JsonObject Complete(
        JsonNode? stored, Dictionary<string, object?> facts, Batch<SerializableJSONNode> batch)
    {
        // Present facts go in first and stored attributes overwrite them, so an event keeps what
        // was true when it was stored. One stored under app version 1.2 and published under 1.3
        // still says 1.2, while a user_id stored empty takes the present one.
        var attributes = new Dictionary<string, object?>(facts);
        foreach (var (key, value) in stored.Member(Message.Attributes) as JsonObject ?? [])
        {
            // The older uploader stored an unknown user as an empty text, which would hold the batch back for good.
            if (key != "user_id" || value.AsText().Length > 0)
                attributes[key] = value.AsText();
        }

        // Set after the stored attributes so that these values win; the batch data is read anew at
        // each attempt.
        attributes["platform"] = PlayerFacts.PlatformName;
        (attributes["batch_id"], attributes["batch_retries"]) = (batch.ID, batch.Attempts);
        return Message.Of(attributes);
    }

    private void OnAppFocusChanged(bool hasFocus)
    {
        if (hasFocus)
            return;

        _properties?.Save();
        _facts?.SaveDeviceRecord();
    }
}
