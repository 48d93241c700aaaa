using Vadu.Services.Foundation;
using Vadu.Services.Monetisation.Ads.Providers;
using Vadu.Services.Monetisation.Ads.Reporting;
using Vadu.Services.Monetisation.Ads.Views;

namespace Vadu.Services.Monetisation.Ads.Mechanisms;

/// <summary>The ad that earns a reward. Should it never end, a screen behind it lets the player claim anyway.</summary>
public sealed class RewardedTypeMechanism(AdsManager manager, AbstractAdsProvider provider)
    : FullscreenMechanism(AD_TYPE.REWARDED, manager, provider, Config.RewardedLoadConfig)
{
    private const int WaitingScreenDelayMilliseconds = 2000;

    private WaitingForRewardScreenScript? _waitingScreen;

    /// <summary>Queues the callback for the next update when the display has earned its reward.</summary>
    public async Task<AdResponse> SafelyDisplayAd(
        string? funnelId, string location, Action? rewardedCallBack, Dictionary<string, object?>? context)
    {
        var response = await SafelyDisplayAd(funnelId, location, context);
        if (response.status == AD_STATUS.SUCCESS_REWARD && rewardedCallBack is not null)
            MainThread.ExecuteInUpdate(rewardedCallBack);
        return response;
    }

    protected override bool IsProviderAdLoaded() => Provider.IsRewardedReady();

    protected override async Task<AdResponse> LoadFromProvider()
    {
        var response = await Provider.LoadRewarded();
        AdsManager.TriggerOnRewardedLoaded(response);
        return response;
    }

    protected override async Task<AdResponse> DisplayAdFromProvider(AdFunnel funnel)
    {
        AdsManager.TriggerOnRewardedStarted(funnel.Location);
        var unit = Provider.GetAdMechanism(AD_TYPE.REWARDED);
        unit.OnRewardEarned += KeepReward;
        var forced = new TaskCompletionSource<AdResponse>();
        var race = Task.WhenAny(Provider.DisplayRewarded(), forced.Task);
        try
        {
            if (!await race.EndsWithin(WaitingScreenDelayMilliseconds))
                MainThread.ExecuteInUpdate(() => ShowWaitingScreen(funnel, forced));

            var first = await race;
            var response = await first;
            if (first == forced.Task)
                AdsEvents.ForcedRewardForDisplayAd(funnel);

            // A reward given without the network's word, by the waiting screen or by the time watched, is kept too.
            if (response.status == AD_STATUS.SUCCESS_REWARD)
                KeepReward();
            AdsManager.TriggerOnRewardedClosed(funnel.Location, response);
            return response;
        }
        finally
        {
            unit.OnRewardEarned -= KeepReward;
            MainThread.ExecuteInUpdate(DestroyWaitingScreen);
        }

        // From the moment it is earned, until the game has granted it: a run killed meanwhile does not lose it.
        void KeepReward() => AdsManager.EarnedRewards.Keep(funnel.Id, funnel.Location);
    }

    private void ShowWaitingScreen(AdFunnel funnel, TaskCompletionSource<AdResponse> forced)
    {
        if (_waitingScreen is not null || Config.RewardWaitingScreenTemplate is not { } template)
            return;

        var reward = new AdResponse { status = AD_STATUS.SUCCESS_REWARD, placement = "force_get_reward_loading" };
        _waitingScreen = Overlays.Show(
            new WaitingForRewardScreenScript(template, funnel, onGetReward: () => forced.TrySetResult(reward)));
    }

    private void DestroyWaitingScreen()
    {
        _waitingScreen?.Destroy();
        _waitingScreen = null;
    }
}
