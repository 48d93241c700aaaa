/*
 * Gives the game its calls for rewarded, interstitial and banner ads, and hands each one to the
 * mechanism of that ad type. A show request runs through that mechanism's SafelyDisplayAd, and
 * StatusOf then cuts the response down to its status. The three mechanisms have to be set first:
 * until then the show calls, the readiness checks and the game counters throw. Won and lost games
 * are counted in the interstitial's pacing, which also decides whether an interstitial may appear.
 */
using Vadu.Services.Data.Cache;
using Vadu.Services.Foundation.Registry;
using Vadu.Services.Foundation.Scheduling;
using Vadu.Services.Monetisation.Ads.Mechanisms;
using Context = System.Collections.Generic.Dictionary<string, object?>;

namespace Vadu.Services.Monetisation.Ads;

/// <summary>
/// The service that shows ads. A location names the place in the game that asks; an empty funnel id gets a new one.
/// Outcomes arrive on the main thread, in a later frame.
/// </summary>
public sealed partial class AdsManager
{
    public float LastTimeAdsSeen => Pacing.LastTimeAdsSeen;
    public float OnGameStartTime => Pacing.OnGameStartTime;
    public int WonGamesCount => Pacing.WonGamesCount;
    public int LostGamesCount => Pacing.LostGamesCount;

    /// <summary>What rewarded ads earned and the game has not yet granted; readable before the ads start.</summary>
    public static EarnedAdRewards EarnedRewards => new(ServicesManager.Require<DataCacheLocal>());

    /// <summary>
    /// Held by the interstitial mechanism, yet fullscreen ads of the rewarded type reset it through
    /// here too, so both types share one clock and one set of counts.
    /// </summary>
    internal InterstitialPacing Pacing => Interstitial.Pacing;

    private BannerTypeMechanism Banner { get => field ?? throw NotStarted(); set; }
    private InterstitialTypeMechanism Interstitial { get => field ?? throw NotStarted(); set; }
    private RewardedTypeMechanism Rewarded { get => field ?? throw NotStarted(); set; }

    /// <summary>
    /// Reads the flag stored at the last check and does not ask the provider again, so it can trail
    /// the provider's real state.
    /// </summary>
    public bool IsAdReady(AD_TYPE adType) => GetMechanism(adType).IsAdLoaded;

    /// <summary>Whether an ad of this type is allowed now, loaded or not.</summary>
    public bool CanDisplay(AD_TYPE adType) => GetMechanism(adType).ShouldDisplay();

    public Task<AD_STATUS> ShowRewarded(string location, string funnelId = "", Context? analyticsContext = null) =>
        StatusOf(Rewarded.SafelyDisplayAd(funnelId, location, analyticsContext));

    public Task<AD_STATUS> ShowRewarded(
        string location, Action rewardedCallBack, string funnelId = "", Context? analyticsContext = null) =>
        StatusOf(Rewarded.SafelyDisplayAd(funnelId, location, rewardedCallBack, analyticsContext));

    public Task<AD_STATUS> ShowInterstitial(string location, string funnelId = "", Context? analyticsContext = null) =>
        StatusOf(Interstitial.SafelyDisplayAd(funnelId, location, analyticsContext));

    public Task<AD_STATUS> ShowInterstitialAfterWonGame(
        string location, string funnelId = "", Context? analyticsContext = null)
    {
        // Counted before the request, because the pacing is checked during it: with a limit of 3
        // wins, the third win is already included. The game counts even if no ad is shown.
        Pacing.CountGame(won: true);
        return ShowInterstitial(location, funnelId, analyticsContext);
    }

    public Task<AD_STATUS> ShowInterstitialAfterLostGame(
        string location, string funnelId = "", Context? analyticsContext = null)
    {
        Pacing.CountGame(won: false);
        return ShowInterstitial(location, funnelId, analyticsContext);
    }

    public Task<AD_STATUS> ShowInterstitialWithTimerConditionOnly(
        string location, string funnelId = "", Context? analyticsContext = null)
    {
        // Stays set after this request, shown or refused, until the next won or lost game is
        // counted; a pacing reset does not clear it.
        Pacing.IgnoreGameCondition = true;
        return ShowInterstitial(location, funnelId, analyticsContext);
    }

    public Task<AD_STATUS> ShowBanner(string location, string funnelId = "", Context? analyticsContext = null) =>
        StatusOf(Banner.SafelyDisplayAd(funnelId, location, analyticsContext));

    public Task<AdResponse> HideBanner() => Banner.CloseAd();

    /// <summary>
    /// Awaiting through the executor is what delivers the outcome on the main thread, whichever
    /// thread finished the display.
    /// </summary>
    private static async Task<AD_STATUS> StatusOf(Task<AdResponse> display) =>
        (await ServicesManager.Require<MainThreadExecutor>().RunTask(display)).status;

    private static InvalidOperationException NotStarted() => new("The ads manager is not initialized.");

    private AdTypeMechanism GetMechanism(AD_TYPE adType) => adType switch
    {
        AD_TYPE.REWARDED => Rewarded,
        AD_TYPE.INTERSTITIAL => Interstitial,
        AD_TYPE.BANNER => Banner,
        _ => throw new ArgumentOutOfRangeException(nameof(adType), adType, null),
    };
}
