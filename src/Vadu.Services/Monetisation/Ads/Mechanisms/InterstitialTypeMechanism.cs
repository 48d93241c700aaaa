/*
 * Adds pacing to the fullscreen funnel: an interstitial needs ads to be enabled, an initialized
 * manager and a due moment. The provider calls are wrapped in AdsManager triggers, with the
 * started one raised before the ad is shown and the closed one after the provider answers.
 */
using Vadu.Services.Monetisation.Ads.Providers;
using Vadu.Services.Monetisation.Ads.Reporting;

namespace Vadu.Services.Monetisation.Ads.Mechanisms;

/// <summary>The ad between two moments of play, shown only when its pacing allows.</summary>
public sealed class InterstitialTypeMechanism : FullscreenMechanism
{
    /// <summary>
    /// Play time at construction becomes the pacing's start, so the wait before the first ad runs
    /// from here.
    /// </summary>
    public InterstitialTypeMechanism(AdsManager manager, AbstractAdsProvider provider)
        : base(AD_TYPE.INTERSTITIAL, manager, provider, Config.InterstitialLoadConfig) =>
        Pacing = new InterstitialPacing(Config, Now);

    public InterstitialPacing Pacing { get; }

    public override bool ShouldDisplay() => !NoAdsManager.IsNoAdsEnabled() && base.ShouldDisplay() && Pacing.IsDue(Now);

    /// <summary>
    /// Makes the same reset that a successful fullscreen ad makes by itself, for callers that need
    /// it at another moment.
    /// </summary>
    public void ResetConditionalParametersAfterDisplay() => Pacing.Reset(Now);

    protected override bool IsProviderAdLoaded() => Provider.IsInterstitialReady();

    protected override void AddShouldDisplayContext(Dictionary<string, object?> context)
    {
        base.AddShouldDisplayContext(context);
        context["time_since_startup"] = Now - Pacing.OnGameStartTime;
        // Before any ad the last time is -1, so at 50 seconds this reports 51.
        context["time_since_last_ad"] = Now - Pacing.LastTimeAdsSeen;
        context["last_game_won"] = Pacing.IsLastGameWon;
        context["lost_count"] = Pacing.LostGamesCount;
        context["won_count"] = Pacing.WonGamesCount;
    }

    protected override async Task<AdResponse> LoadFromProvider()
    {
        var response = await Provider.LoadInterstitial();
        AdsManager.TriggerOnInterstitialLoaded(response);
        return response;
    }

    protected override async Task<AdResponse> DisplayAdFromProvider(AdFunnel funnel)
    {
        AdsManager.TriggerOnInterstitialStarted(funnel.Location);
        var response = await Provider.DisplayInterstitial();
        AdsManager.TriggerOnInterstitialClosed(funnel.Location, response);
        return response;
    }
}
