/*
 * Takes in events, user properties and purchases and queues them for the providers.
 * SendEventInternal builds a pooled item, normalises its names, adds context and queues it; the
 * queue later calls HandOver, which passes the item to the provider set and returns it to the
 * pool. The state sits in one static holder, so the instance methods are thin wrappers and
 * internal code can send without a service instance. The queue starts locked and is released by
 * the service's Init.
 */
using Vadu.Services.Foundation.Jobs;
using Vadu.Services.Foundation.Pooling;
using Vadu.Services.Foundation.Sessions;

namespace Vadu.Services.Analytics.Center;

/// <summary>The one entry for all analytics. Items wait in its queue until every provider is initialised.</summary>
/// <remarks>
/// Parameters are copied, so callers may reuse their map. With no providers named, an item goes to all of them.
/// </remarks>
public sealed partial class AnalyticsCenter
{
    public static readonly DictPool<string, object?> ParamDictPool = new(64, 32);

    private static readonly ProcessLocal<State> Local = new(() => new State());

    public static IReadOnlyCollection<string> ProviderNames => Local.Value.Providers.Names;

    public static EventContext Context => Local.Value.Context;

    /// <summary>Starts reporting sessions and focus. Only the first call of a run does anything.</summary>
    public static void OnGameRuntimeLoaded()
    {
        // Guards the static subscriptions below: a second pass would send each focus change and
        // session restart twice. The focus handler is a lambda that is not stored, so it could not
        // be removed later.
        if (Local.Value.FollowsSessions)
            return;

        Local.Value.FollowsSessions = true;
        SessionUtilities.OnFocusChanged += hasFocus => SendEventInternal(hasFocus ? "gain_focus" : "lose_focus");
        SessionUtilities.OnSessionRestart += SendSessionStart;
        SendSessionStart("game launched");
    }

    public IReadOnlyList<string> GetAllProviders() => [.. ProviderNames];

    public void SendEvent(
        string eventName, float value = 1, IReadOnlyDictionary<string, object?>? parameters = null,
        IReadOnlyCollection<string>? providers = null) =>
        SendEventInternal(eventName, value, parameters, providers);

    public void SetUserProperty(string propertyName, object? value, IReadOnlyCollection<string>? providers = null) =>
        SetUserPropertyInternal(propertyName, value, providers);

    /// <summary>A purchase that lacks a reserved key goes to every provider as the event "custom purchase".</summary>
    public void SendTransaction(
        IReadOnlyDictionary<string, object?> parameters, IReadOnlyCollection<string>? providers = null) =>
        Local.Value.Queue.AddToQueue(EventParametersKeys.TRANSACTION_RESERVED_KEYS.All(parameters.ContainsKey)
            ? AnalyticsObject.Transaction(parameters, OrAll(providers))
            : AnalyticsObject.Event("custom purchase", 1, ProviderNames, parameters));

    internal static void SendEventInternal(
        string eventName, float value = 1, IReadOnlyDictionary<string, object?>? parameters = null,
        IReadOnlyCollection<string>? providers = null)
    {
        var name = StringHarmonization.ToLowerSnakeCase(eventName);
        var item = AnalyticsObject.Event(name, value, OrAll(providers), parameters);
        // Works on the item's own copy of the parameters, so the caller's map keeps its keys. The
        // mandatory parameters are added afterwards and do not pass through this step.
        StringHarmonization.NormalizeKeys(item.Parameters);
        // Added before queueing, so that the values describe the moment of the event and not the
        // moment, perhaps much later, when the queue is unlocked.
        Context.AddMandatoryParameters(item);
        EventContext.AddOccurence(item);
        Local.Value.Queue.AddToQueue(item);
    }

    internal static void SetUserPropertyInternal(
        string propertyName, object? value, IReadOnlyCollection<string>? providers = null) =>
        Local.Value.Queue.AddToQueue(
            AnalyticsObject.UserProperty(StringHarmonization.ToLowerSnakeCase(propertyName), value, OrAll(providers)));

    /// <summary>
    /// An empty list means the same as null, so it cannot be used to address nobody: both give all
    /// provider names.
    /// </summary>
    private static IReadOnlyCollection<string> OrAll(IReadOnlyCollection<string>? providers) =>
        providers is { Count: > 0 } ? providers : ProviderNames;

    private static void SendSessionStart(string reason) => SendEventInternal(
        EventParametersKeys.SESSION_START, 1, new Dictionary<string, object?> { ["session_start_reason"] = reason });

    private static void HandOver(AnalyticsObject item)
    {
        // Purchases are queued without context and get it only here, at delivery; events already
        // received theirs in SendEventInternal.
        if (item.Type == AnalyticsItemType.TRANSACTION)
            Context.AddMandatoryParameters(item);
        Local.Value.Providers.HandOver(item);
        // Ends this item's life: the pool may clear it and give it out again, so a receiver that
        // needs it after HandOver returns has to hold a Clone.
        AnalyticsObject.POOL.ReturnOne(item);
    }

    private sealed class State
    {
        public readonly ProviderSet Providers = new(AnalyticsProviderConfig.LoadConfigurations());
        /// <summary>
        /// Starts locked, so that items sent before the service's Init, such as the "game launched"
        /// session start, are held instead of reaching providers that are not initialised.
        /// </summary>
        public readonly TriggeredQueueManager<AnalyticsObject> Queue = new(HandOver, startLocked: true);
        public readonly EventContext Context = new();
        /// <summary>
        /// Kept in the shared state rather than in the service, so a service reset does not clear
        /// it and the subscriptions are not repeated.
        /// </summary>
        public bool FollowsSessions;
    }
}
