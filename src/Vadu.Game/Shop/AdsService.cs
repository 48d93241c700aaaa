using Vadu.Game.Core.Saving;
using Vadu.Game.Core.Startup;
using Vadu.Game.Tutorials;
using Vadu.Services.Foundation;
using Vadu.Services.Foundation.Events;
using Vadu.Services.Foundation.Registry;
using Vadu.Services.Monetisation.Ads;

namespace Vadu.Game.Shop;

/// <summary>The game's one way to show a rewarded ad.</summary>
public sealed class AdsService : IDisposable
{
    /// <summary>Absent for as long as the ads have not started.</summary>
    private AdsManager? Ads => field ??= ServicesManager.Instance?.GetService<AdsManager>();

    public bool IsAdLoaded() => Ads?.CanDisplay(AD_TYPE.REWARDED) ?? false;

    /// <summary>Shows an ad for a placement; the callback learns whether the player earned the reward.</summary>
    public void ShowAd(string location, Action<bool> callback)
    {
        if (Ads is { } ads && IsAdLoaded())
            Show(ads, location, callback).HandleBackgroundException();
        else
            callback(false);
    }

    /// <summary>
    /// Grants once each reward that an ad earned in an earlier run which ended before the reward was granted. A
    /// placement without a grant here offered its reward on a screen that is gone, and its reward goes with it.
    /// </summary>
    public static void GrantEarnedRewards(IReadOnlyDictionary<string, Action> grants)
    {
        // Nothing is saved while a tutorial plays: the rewards wait for a start without one.
        var rewards = AdsManager.EarnedRewards;
        if (rewards.All is not { Count: > 0 } left || ServiceLocator.Require<GameTutorialService>().IsTutorialActive())
            return;

        foreach (var reward in left)
        {
            if (grants.TryGetValue(reward.location, out var grant))
                Log.Guard(grant);
        }

        Settle(rewards, left.Select(reward => reward.funnelId));
    }

    public void Dispose()
    {
    }

    private static async Task Show(AdsManager ads, string location, Action<bool> callback)
    {
        var bus = ServiceLocator.Require<EventDispatcher>();
        // Named here, as the manager would name it, so that the reward this display earns is the one settled.
        var funnelId = Guid.NewGuid().ToString("N");
        var rewarded = false;
        bus.Raise(new LockRestartEvent());
        try
        {
            rewarded = await ads.ShowRewarded(location, funnelId, null) == AD_STATUS.SUCCESS_REWARD;
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }

        bus.Raise(new UnlockRestartEvent());
        try
        {
            callback(rewarded);
        }
        finally
        {
            Settle(AdsManager.EarnedRewards, [funnelId]);
        }
    }

    // The grants and the end of their entries reach the disk together, so that a reward is never given twice.
    private static void Settle(EarnedAdRewards rewards, IEnumerable<string> funnelIds)
    {
        ServiceLocator.GetService<GameProgressionService>()?.SaveProgressions();
        foreach (var funnelId in funnelIds.ToList())
            rewards.Forget(funnelId);
    }
}
