/*
 * Holds the manager's static events for loads, starts, closes and paid displays, with the methods
 * that raise them. Behind each public event lies a private StaticEvent: add and remove pass the
 * listener to it, and an internal trigger invokes its listeners. Other assemblies can thus
 * subscribe but not raise. Which event fires tells the kind of ad, except for paid displays, which
 * share one event and pass the kind along.
 */
namespace Vadu.Services.Monetisation.Ads;

// Static, so that a listener need not wait for the manager. Loads and closes are raised whatever their status.
public sealed partial class AdsManager
{
    /// <summary>
    /// A new event needs a holder here, an add and remove pair, and a trigger, all on the same
    /// holder. The separate delegate types let the compiler catch an accessor on the wrong holder,
    /// but not a trigger whose arguments happen to fit, as between interstitial and rewarded loads.
    /// </summary>
    private static readonly StaticEvent<AdsDelegate.OnInterstitialLoaded> InterstitialLoaded = new();
    private static readonly StaticEvent<AdsDelegate.OnRewardedLoaded> RewardedLoaded = new();
    private static readonly StaticEvent<AdsDelegate.OnBannerLoaded> BannerLoaded = new();
    private static readonly StaticEvent<AdsDelegate.OnInterstitialStarted> InterstitialStarted = new();
    private static readonly StaticEvent<AdsDelegate.OnRewardedStarted> RewardedStarted = new();
    private static readonly StaticEvent<AdsDelegate.OnBannerStarted> BannerStarted = new();
    private static readonly StaticEvent<AdsDelegate.OnInterstitialClosed> InterstitialClosed = new();
    private static readonly StaticEvent<AdsDelegate.OnRewardedClosed> RewardedClosed = new();
    private static readonly StaticEvent<AdsDelegate.OnBannerClosed> BannerClosed = new();
    /// <summary>
    /// Offered to listeners under another name, OnPaidDisplayEvent.
    /// </summary>
    private static readonly StaticEvent<AdsDelegate.OnAdTypeDisplayPaid> AdPaid = new();

    public static event AdsDelegate.OnInterstitialLoaded OnInterstitialLoaded
    {
        add => InterstitialLoaded.Add(value);
        remove => InterstitialLoaded.Remove(value);
    }

    public static event AdsDelegate.OnRewardedLoaded OnRewardedLoaded
    {
        add => RewardedLoaded.Add(value);
        remove => RewardedLoaded.Remove(value);
    }

    public static event AdsDelegate.OnBannerLoaded OnBannerLoaded
    {
        add => BannerLoaded.Add(value);
        remove => BannerLoaded.Remove(value);
    }

    public static event AdsDelegate.OnInterstitialStarted OnInterstitialStarted
    {
        add => InterstitialStarted.Add(value);
        remove => InterstitialStarted.Remove(value);
    }

    public static event AdsDelegate.OnRewardedStarted OnRewardedStarted
    {
        add => RewardedStarted.Add(value);
        remove => RewardedStarted.Remove(value);
    }

    public static event AdsDelegate.OnBannerStarted OnBannerStarted
    {
        add => BannerStarted.Add(value);
        remove => BannerStarted.Remove(value);
    }

    public static event AdsDelegate.OnInterstitialClosed OnInterstitialClosed
    {
        add => InterstitialClosed.Add(value);
        remove => InterstitialClosed.Remove(value);
    }

    public static event AdsDelegate.OnRewardedClosed OnRewardedClosed
    {
        add => RewardedClosed.Add(value);
        remove => RewardedClosed.Remove(value);
    }

    public static event AdsDelegate.OnBannerClosed OnBannerClosed
    {
        add => BannerClosed.Add(value);
        remove => BannerClosed.Remove(value);
    }

    /// <summary>
    /// The type argument lets a single handler tell the kinds of ad apart.
    /// </summary>
    public static event AdsDelegate.OnAdTypeDisplayPaid OnPaidDisplayEvent
    {
        add => AdPaid.Add(value);
        remove => AdPaid.Remove(value);
    }

    /// <summary>
    /// Listeners is null while there are none, and the call then does nothing. Otherwise they run
    /// one after another inside this call, so a slow one holds up the caller, and an exception from
    /// one keeps the later ones from running. The other triggers work alike.
    /// </summary>
    internal static void TriggerOnInterstitialLoaded(AdResponse response) =>
        InterstitialLoaded.Listeners?.Invoke(response);

    internal static void TriggerOnRewardedLoaded(AdResponse response) => RewardedLoaded.Listeners?.Invoke(response);

    internal static void TriggerOnBannerLoaded(AdResponse response) => BannerLoaded.Listeners?.Invoke(response);

    internal static void TriggerOnInterstitialStarted(string location) =>
        InterstitialStarted.Listeners?.Invoke(location);

    internal static void TriggerOnRewardedStarted(string location) => RewardedStarted.Listeners?.Invoke(location);

    internal static void TriggerOnBannerStarted(string location) => BannerStarted.Listeners?.Invoke(location);

    internal static void TriggerOnInterstitialClosed(string location, AdResponse response) =>
        InterstitialClosed.Listeners?.Invoke(location, response);

    internal static void TriggerOnRewardedClosed(string location, AdResponse response) =>
        RewardedClosed.Listeners?.Invoke(location, response);

    internal static void TriggerOnBannerClosed(AdResponse response) => BannerClosed.Listeners?.Invoke(response);

    internal static void TriggerOnAdPaid(AD_TYPE adType, AdResponse response) =>
        AdPaid.Listeners?.Invoke(adType, response);
}
