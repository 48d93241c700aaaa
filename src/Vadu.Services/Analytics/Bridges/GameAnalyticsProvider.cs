/*
 * Sends events and purchases to the game-metrics SDK. Setup initialises the SDK with a plain call,
 * so the provider counts as ready from the beginning and PostInit unlocks the queue at once, with
 * no polling.
 */
using Vadu.Services.Analytics.Bridges.Sdks;
using Vadu.Services.Analytics.Center;

namespace Vadu.Services.Analytics.Bridges;

/// <summary>Passes events and purchases to the game-metrics service, which submits them only with consent.</summary>
public sealed class GameAnalyticsProvider
    : DispatchingProvider<GameAnalyticsConfig>, IAnalyticsEventEmitter, IAnalyticsTransactionEmitter
{
    public const string ProviderName = "GameAnalytics";
    public const string Version = "2.0.1";

    public override string Name => ProviderName;

    public override bool IsReady => true;

    private static IGameMetricsSdk Sdk => OutsideSdks.Current.GameMetrics;

    /// <summary>
    /// The provider keeps no consent flag of its own: it hands over each event and leaves it to the
    /// SDK to hold back submissions.
    /// </summary>
    public override void SetUserConsent(bool consent) => Sdk.SetEnabledEventSubmission(consent);

    protected override void Setup()
    {
        Sdk.Initialize();
        base.Setup();
    }

    protected override void PostInit() => QueueManager.TryUnlockQueue();

    protected override void CompleteSendingEvent(AnalyticsObject item) => Sdk.NewDesignEvent(item.Key, item.EventValue);

    /// <summary>
    /// The sale is reported with its unit price converted to cents, because BusinessEvent holds its
    /// amount as a whole number of cents.
    /// </summary>
    protected override void CompleteSendingTransaction(Transaction purchase) => Sdk.NewBusinessEvent(new BusinessEvent(
        purchase.CurrencyCode, purchase.Cents(EventParametersKeys.UNIT_PRICE), "IAP", purchase.ProductId,
        purchase.Text(EventParametersKeys.LOCATION), purchase.Text("receipt"), purchase.Text("signature")));
}
