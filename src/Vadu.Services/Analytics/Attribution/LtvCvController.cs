/*
 * Turns the money an install brings in its first 24 hours into a six-bit value. Purchase and ad
 * events update two running sums in the cache, and each update sorts both sums into buckets and
 * passes the combined number to the manager. The bucket bounds come from the settings; without
 * them, both buckets stay at 0.
 */
using Vadu.Engine.Storage;
using Vadu.Services.Foundation.Registry;
using Vadu.Services.Monetisation.Ads.Mediation;
using Vadu.Services.Monetisation.Purchases;

namespace Vadu.Services.Analytics.Attribution;

/// <summary>Puts the first day's purchases in the upper two bits, and its ad revenue in the lower four.</summary>
public sealed class LtvCvController() : AbstractConversionValueController("CV_FirstInstall")
{
    public const string ResourcePath = "AttributionManagerInternal/LtvCvController";
    private const string AdKey = "CV_ltvAd";
    private const string PurchaseKey = "CV_ltvIAP";
    private const float ShareAfterStoreFee = 0.7f;
    /// <summary>
    /// Fifteen ad buckets fill four bits and three purchase buckets fill two, which together give
    /// the highest value, 63.
    /// </summary>
    private const int AdBuckets = 15;
    private const int PurchaseBuckets = 3;
    private const int HighestValue = 63;

    private readonly Config _config = Settings.Load<Config>(ResourcePath) ?? new Config();

    public override string Version => _config.version;

    protected override void SubInit()
    {
        if (IsInstallOlderThan(DefaultTrackedHours))
            return;

        IAPEventsController.purchaseProcessSucceeded += OnPurchased;
        MediationSdk.AdRevenuePaid += OnAdRevenuePaid;
        // Turns "no value" into 0 on the first start. A restored value such as 20 is passed back
        // unchanged, and the manager ignores it.
        Manager?.DirectSetConversionValue(Math.Clamp(Manager.GetConversionValue(), 0, HighestValue));
    }

    protected override void SubReset()
    {
        IAPEventsController.purchaseProcessSucceeded -= OnPurchased;
        MediationSdk.AdRevenuePaid -= OnAdRevenuePaid;
    }

    /// <summary>
    /// Counts the bounds that the revenue has reached, up to the limit. With bounds 1, 5 and 20, a
    /// revenue of 6 gives 2, and exactly 5 gives 2 as well. Counting stops at the first bound above
    /// the revenue, so the bounds must ascend.
    /// </summary>
    private static int Bucket(float revenue, float[] bounds, int most) =>
        revenue > 0 ? bounds.Take(most).TakeWhile(bound => bound <= revenue).Count() : 0;

    private void OnPurchased(string productId)
    {
        if (ServicesManager.Find<IAPManager>(skipInitializedCheck: true) is not { } purchases)
        {
            AttributionManager.LogError("IAP purchased but failed to set IAP LTV because IAPManager is null");
            return;
        }

        // Replaces the stored sum, because the purchase manager gives the total spent; ad revenue
        // arrives per ad and is added up instead.
        Cache.SetFloat(PurchaseKey, purchases.GetTotalAmountSpent() * ShareAfterStoreFee);
        ProcessConversionValue();
    }

    private void OnAdRevenuePaid(AdInfo ad)
    {
        Cache.SetFloat(AdKey, Cache.GetFloat(AdKey) + (float)ad.Revenue);
        ProcessConversionValue();
    }

    private void ProcessConversionValue()
    {
        if (IsInstallOlderThan(DefaultTrackedHours))
            return;

        var purchases = Bucket(Cache.GetFloat(PurchaseKey), _config.iapLtvBuckets, PurchaseBuckets);
        // With the split on, a purchase sum in bucket 1 or higher drops the ads. The value still
        // rises, since bucket 1 alone gives 16 and ads alone reach at most 15. A sum below the
        // first bound leaves the ads counted.
        var ads = purchases > 0 && _config.splitConversionValue
            ? 0
            : Bucket(Cache.GetFloat(AdKey), _config.adLtvBuckets, AdBuckets);
        // The shift binds before the OR: purchase bucket 2 and ad bucket 5 give 32 + 5 = 37.
        Manager?.SetConversionValue(purchases << 4 | ads);
    }

    /// <summary>The buckets' lower bounds, ascending, in US dollars.</summary>
    public sealed class Config
    {
        public string version = "";

        /// <summary>On, a buyer's value leaves the ad revenue out.</summary>
        public bool splitConversionValue;

        public float[] adLtvBuckets = [];
        public float[] iapLtvBuckets = [];
    }
}
