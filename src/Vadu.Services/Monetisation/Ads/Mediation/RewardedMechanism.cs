using Vadu.Services.Foundation;
using Vadu.Services.Monetisation.Ads.Reporting;

namespace Vadu.Services.Monetisation.Ads.Mediation;

/// <summary>The rewarded ad unit, which decides whether a closed ad has earned its reward.</summary>
public sealed class RewardedMechanism(IFullscreenFormat format, string adId, float delayToRewardUser)
    : AdMechanism(adId, AD_TYPE.REWARDED)
{
    /// <summary>Networks lose reward notices; a player who watched for this long has earned it regardless.</summary>
    private const float WatchedEnoughSeconds = 25;

    private TaskCompletionSource<AdResponse>? _reward;
    private double? _startedAt;

    public override bool IsReady() => format.IsReady(AdId);

    public override void OnRewardReceived(AdInfo ad)
    {
        var response = Conclude(AD_STATUS.SUCCESS_REWARD, ad);
        if (_reward?.TrySetResult(response) == true)
            TriggerOnRewardEarned();
        SDKEvents.OnDisplayRewardedEvent(AD_TYPE.REWARDED, response.ToDictionary(withRevenue: true));
    }

    protected override void LoadAdFromSdk() => format.Load(AdId);

    protected override void DisplayFromSdk()
    {
        _reward = new TaskCompletionSource<AdResponse>();
        _startedAt = Time.RealElapsed;
        format.Show(AdId);
    }

    protected override void OnDismissed(AdInfo ad) => Judge(ad).HandleBackgroundException();

    private async Task Judge(AdInfo ad)
    {
        var (display, reward) = (RunningDisplay, _reward?.Task);
        var elapsed = (float)(Time.RealElapsed - _startedAt ?? -1);
        var watchedEnough = elapsed >= WatchedEnoughSeconds;
        var response = Conclude(watchedEnough ? AD_STATUS.SUCCESS_REWARD : AD_STATUS.SUCCESS, ad);
        response.customFields["elapsed_time"] = elapsed;
        response.customFields["has_reward_task"] = reward is not null;
        response.customFields["got_reward_callback"] = reward is { IsCompleted: true };

        // Some networks send the reward after the close.
        if (!watchedEnough && reward is not null && await reward.EndsWithin((int)(delayToRewardUser * 1000)))
            response = await reward;

        // A repeated report must not end a display that began during its wait.
        if (display != RunningDisplay)
            return;

        (_reward, _startedAt) = (null, null);
        EndDisplay(response);
    }
}
