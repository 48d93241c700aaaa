/*
 * Forwards purchases and the ad revenue reported by mediation to the attribution SDK. Setup names
 * the player and starts the SDK; PostInit then subscribes to ad revenue and polls until the SDK is
 * enabled, when it unlocks the queue. Purchases arrive through CompleteSendingTransaction, whereas
 * ad revenue goes straight to the SDK. Reset removes the subscription and the player's name, and
 * PostInit puts both back.
 */
using Vadu.Services.Analytics.Bridges.Sdks;
using Vadu.Services.Analytics.Center;
using Vadu.Services.Data.Identity;
using Vadu.Services.Foundation;
using Vadu.Services.Foundation.Registry;
using Vadu.Services.Monetisation.Ads.Mediation;

namespace Vadu.Services.Analytics.Bridges;

/// <summary>Passes purchases and ad revenue to the attribution service.</summary>
public sealed class AdjustProvider : DispatchingProvider<AdjustAnalyticsConfig>, IAnalyticsTransactionEmitter
{
    public const string ProviderName = "Adjust";
    public const string Version = "3.0.2";
    private const string PlayerParameter = "user_id_concat";
    private const int PollMs = 250;

    /// <summary>
    /// True from NamePlayer until Reset, so that PostInit does not add the name again right after
    /// Setup has done so.
    /// </summary>
    private bool _hasNamedPlayer;

    public override string Name => ProviderName;

    public override bool IsReady => Sdk.IsEnabled;

    private static IAttributionSdk Sdk => OutsideSdks.Current.Attribution;

    public override void Reset()
    {
        base.Reset();
        // Without this, the next PostInit would add the handler a second time and each ad's
        // revenue would be reported twice.
        MediationSdk.AdRevenuePaid -= OnAdRevenuePaid;
        Sdk.RemoveSessionCallbackParameter(PlayerParameter);
        _hasNamedPlayer = false;
    }

    protected override void Setup()
    {
        if (string.IsNullOrEmpty(Options.AppToken))
        {
            LogError($"Failed to setup provider '{Name}'. Adjust AppToken is missing!");
            return;
        }

        try
        {
            // The name is added before Start so that it is already in place when the SDK begins
            // its work.
            NamePlayer();
            Sdk.Start(new AttributionSdkOptions(
                Options.AppToken, Options.Environment, Options.LogLevel,
                AllowSuppressLogLevel: Options.LogLevel == AttributionLogLevel.Suppress,
                SendInBackground: true, EventBuffering: true, LaunchDeferredDeepLink: true,
                HandlesConversionValues: false));
            // Reached only when Start has not thrown; a missing token or an exception is logged
            // and leaves the base set-up undone.
            base.Setup();
        }
        catch (Exception exception)
        {
            LogError($"Failed to setup provider '{Name}'. Adjust could not be started! {exception.Message}");
        }
    }

    protected override void PostInit()
    {
        // A reset takes the player's name away, and the set-up does not run again.
        if (!_hasNamedPlayer)
            NamePlayer();
        MediationSdk.AdRevenuePaid += OnAdRevenuePaid;
        UnlockWhenEnabled(GetInitCancellationToken()).HandleBackgroundException();
    }

    protected override void CompleteSendingTransaction(Transaction purchase)
    {
        // An empty transaction id becomes null, so that purchases without an id do not appear to
        // share one. Revenue is the total: 3 items at 2.50 give 7.50.
        var tracked = new AttributionEvent(Options.IAPEventToken)
        {
            TransactionId = purchase.TransactionId is { Length: > 0 } id ? id : null,
            Revenue = (purchase.UnitPrice * purchase.Quantity, purchase.CurrencyCode),
        };
        if (tracked.TransactionId is not null)
            tracked.CallbackParameters["iap_transaction_id"] = tracked.TransactionId;
        if (purchase.Text("orderId") is { Length: > 0 } orderId)
            tracked.CallbackParameters["order_id"] = orderId;
        // These four keys are set whatever Text returns, since the map accepts null; the two ids
        // above are left out when empty.
        foreach (var key in new[] { "purchase_funnel_id", "product_id", "quantity", "unit_price" })
            tracked.CallbackParameters[key] = purchase.Text(key);
        Sdk.TrackEvent(tracked);
    }

    private void NamePlayer()
    {
        // Set before the lookup, so a missing identity service is logged once and not tried again
        // until after a Reset.
        _hasNamedPlayer = true;
        if (ServicesManager.Find<IdentityManager>(skipInitializedCheck: true) is { } identity)
            Sdk.AddSessionCallbackParameter(PlayerParameter, $"{identity.UserId}|{identity.DeviceIdentifier}");
        else
            LogError($"Failed to initialize provider '{Name}'. IdentityManager service is null");
    }

    private async Task UnlockWhenEnabled(CancellationToken cancellation)
    {
        // Checks every 250 ms without an upper limit, because the SDK's enabled flag is polled
        // here rather than announced by an event. The queue stays untouched until the flag is
        // true.
        while (!IsReady)
            await Delay.Milliseconds(PollMs, cancellation);
        QueueManager.TryUnlockQueue();
    }

    private void OnAdRevenuePaid(AdInfo ad) => Sdk.TrackAdRevenue(
        new AdRevenue("applovin_max_sdk", ad.Revenue, "USD", ad.NetworkName, ad.AdUnitId, ad.Placement));
}
