/*
 * Sends events, purchases and ad revenue to the event-logging SDK once its dependency check has
 * passed. Setup starts the check without waiting for it, and PostInit polls the shared _status
 * until the check ends, then unlocks the queue or logs the failure. Consent is looked at only when
 * a queued event is sent. Ad revenue comes from a mediation event and bypasses the queue.
 */
using Vadu.Services.Analytics.Bridges.Sdks;
using Vadu.Services.Analytics.Center;
using Vadu.Services.Foundation;
using Vadu.Services.Monetisation.Ads.Mediation;

namespace Vadu.Services.Analytics.Bridges;

/// <summary>Passes events, purchases and ad revenue to the event-logging service.</summary>
public sealed class FirebaseProvider
    : DispatchingProvider<FirebaseAnalyticsConfig>, IAnalyticsEventEmitter, IAnalyticsTransactionEmitter
{
    public const string ProviderName = "Firebase";
    public const string Version = "2.0.1";
    private const int PollMs = 25;

    /// <summary>
    /// Goes from Unknown to CheckingDependencies and then to Ready or DependenciesCheckFailed.
    /// Reset leaves it alone, so a PostInit after a reset can use the earlier result at once.
    /// </summary>
    private DependencyStatus _status = DependencyStatus.Unknown;
    /// <summary>
    /// Starts as false, so events are dropped until SetUserConsent(true) is called.
    /// </summary>
    private bool _hasConsent;

    private enum DependencyStatus
    {
        Unknown,
        CheckingDependencies,
        Ready,
        DependenciesCheckFailed,
    }

    public override string Name => ProviderName;

    public override bool IsReady => _status == DependencyStatus.Ready;

    private static IEventLogSdk Sdk => OutsideSdks.Current.EventLog;

    /// <summary>A refusal stops the events. Revenue falls under a purpose that is not optional.</summary>
    public override void SetUserConsent(bool consent) => _hasConsent = consent;

    public override void Reset()
    {
        base.Reset();
        // Pairs with the subscription in PostInit; without it a second PostInit would log each ad
        // impression twice.
        MediationSdk.AdRevenuePaid -= OnAdRevenuePaid;
    }

    protected override void Setup()
    {
        // An async method runs up to its first await before it returns, so the status is already
        // CheckingDependencies here. UnlockWhenChecked relies on that, as it takes any other
        // status, Unknown included, to mean that the check is over.
        CheckDependencies().HandleBackgroundException();
        base.Setup();
    }

    protected override void PostInit()
    {
        MediationSdk.AdRevenuePaid += OnAdRevenuePaid;
        UnlockWhenChecked(GetInitCancellationToken()).HandleBackgroundException();
    }

    protected override void CompleteSendingEvent(AnalyticsObject item)
    {
        // Without consent the event is dropped, not kept for later. Values are sent as text, so 3
        // becomes "3", while null stays null.
        if (_hasConsent)
            Sdk.LogEvent(item.Key, [.. item.Parameters.Select(pair => (pair.Key, (object?)pair.Value?.ToString()))]);
    }

    protected override void CompleteSendingTransaction(Transaction purchase) => Sdk.LogPurchase(
        purchase.UnitPrice, purchase.CurrencyCode, purchase.Quantity, purchase.ProductId,
        purchase.Parameters.GetValueOrDefault("iap_transaction_id") as string);

    private async Task CheckDependencies()
    {
        _status = DependencyStatus.CheckingDependencies;
        // Assumes failure beforehand: if the SDK throws, the finally block still sets
        // DependenciesCheckFailed and the polling in UnlockWhenChecked ends. The exception itself
        // travels on to HandleBackgroundException.
        var result = DependencyCheck.Unavailable;
        try
        {
            result = await Sdk.CheckAndFixDependencies();
        }
        finally
        {
            _status = result == DependencyCheck.Available
                ? DependencyStatus.Ready
                : DependencyStatus.DependenciesCheckFailed;
        }

        if (!IsReady)
            LogError($"Could not resolve all Firebase dependencies: {result}");
    }

    private async Task UnlockWhenChecked(CancellationToken cancellation)
    {
        // Waits only while the check runs, so a failed check leaves the loop too and is logged
        // instead of unlocking the queue.
        while (_status == DependencyStatus.CheckingDependencies)
            await Delay.Milliseconds(PollMs, cancellation);
        if (IsReady)
            QueueManager.TryUnlockQueue();
        else
            LogError($"Failed to initialize provider '{Name}'. Firebase status is '{_status}'");
    }

    private void OnAdRevenuePaid(AdInfo ad) => Sdk.LogEvent("custom_ad_impression",
    [
        ("ad_platform", "AppLovin"), ("ad_source", ad.NetworkName), ("ad_unit_name", ad.AdUnitId),
        ("ad_format", ad.Placement), ("value", ad.Revenue), ("currency", "USD"),
    ]);
}
