using Vadu.Engine.Serialization;
using Vadu.Engine.Storage;

namespace Vadu.Services.Monetisation.Ads.Configuration;

/// <summary>The pacing, screens and timing of the ads layer. Times are in seconds.</summary>
public sealed class AdsConfigProvider
{
    public const string filePath = "Ads";
    public const string fileName = "AdsConfig";

    private static readonly ProcessLocal<AdsConfigProvider> Shared =
        new(() => Settings.Load<AdsConfigProvider>($"{filePath}/{fileName}") ?? new AdsConfigProvider());

    [Stored] private BannerPosition bannerPosition = BannerPosition.BOTTOM;
    [Stored] private float delayToRewardUser = 3;
    [Stored] private RewardWaitingScreenTemplate? rewardWaitingScreenTemplate = null;
    [Stored] private int timeBeforeFirstAd = 30;
    [Stored] private int timeBetweenAds = 30;
    [Stored] private int gamesCountBetweenAds;
    [Stored] private int wonGamesCountBetweenAds;
    [Stored] private int lostGamesCountBetweenAds;
    [Stored] private bool onlyPrintAfterLoseWhenMaxLoseReached;
    [Stored] private bool printWhenTimersAndGamesConditionsAreFulfilled = true;
    [Stored] private LoadingScreenTemplate? loadingScreenTemplate = null;
    [Stored] private float loadingScreenMaxTime = 3;
    [Stored] private float splashScreenAdsLoadingTimeout;
    [Stored] private BannerLoadingConfig? bannerLoadingConfig;
    [Stored] private InterstitialLoadingConfig? interstitialLoadingConfig;
    [Stored] private RewardedLoadingConfig? rewardedLoadingConfig;

    /// <summary>Without its settings file it has no screen templates, which keeps the ads layer off.</summary>
    public static AdsConfigProvider Instance => Shared.Value;

    public BannerPosition BannerPosition => bannerPosition;
    public LoadingScreenTemplate? LoadingScreenTemplate => loadingScreenTemplate;
    public RewardWaitingScreenTemplate? RewardWaitingScreenTemplate => rewardWaitingScreenTemplate;

    /// <summary>How long a rewarded ad that was closed early waits for a late reward notice.</summary>
    public float DelayToRewardUser => delayToRewardUser;

    public BannerLoadingConfig BannerLoadConfig => Resolve(ref bannerLoadingConfig);
    public InterstitialLoadingConfig InterstitialLoadConfig => Resolve(ref interstitialLoadingConfig);
    public RewardedLoadingConfig RewardedLoadConfig => Resolve(ref rewardedLoadingConfig);

    public int TimeBeforeFirstAd { get => timeBeforeFirstAd; set => timeBeforeFirstAd = Math.Max(0, value); }
    public int TimeBetweenAds { get => timeBetweenAds; set => timeBetweenAds = Math.Max(0, value); }
    public int GamesCountBetweenAds { get => gamesCountBetweenAds; set => gamesCountBetweenAds = Math.Max(0, value); }

    public int WonGamesCountBetweenAds
    {
        get => wonGamesCountBetweenAds;
        set => wonGamesCountBetweenAds = Math.Max(0, value);
    }

    public int LostGamesCountBetweenAds
    {
        get => lostGamesCountBetweenAds;
        set => lostGamesCountBetweenAds = Math.Max(0, value);
    }

    public bool OnlyPrintAfterLoseWhenMaxLoseReached
    {
        get => onlyPrintAfterLoseWhenMaxLoseReached;
        set => onlyPrintAfterLoseWhenMaxLoseReached = value;
    }

    /// <summary>An interstitial needs both the time and the game conditions, not just one of them.</summary>
    public bool PrintWhenTimersAndGamesConditionsAreFulfilled
    {
        get => printWhenTimersAndGamesConditionsAreFulfilled;
        set => printWhenTimersAndGamesConditionsAreFulfilled = value;
    }

    /// <summary>The longest wait for an ad that is asked for before it has loaded; 0 or less for none.</summary>
    public float LoadingScreenMaxTime { get => loadingScreenMaxTime; set => loadingScreenMaxTime = Math.Max(0, value); }

    /// <summary>The longest that start-up waits for the first loads.</summary>
    public float SplashScreenAdsLoadingTimeout
    {
        get => splashScreenAdsLoadingTimeout;
        set => splashScreenAdsLoadingTimeout = Math.Max(0, value);
    }

    /// <summary>Settings held here win over a file of their own, and that over the defaults.</summary>
    private static T Resolve<T>(ref T? held)
        where T : LoadingConfigTemplate, new() =>
        held ??= Settings.Load<T>($"{filePath}/{typeof(T).Name}") ?? new T();
}
