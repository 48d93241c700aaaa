using Vadu.Game.Core.Startup;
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

    public void Dispose()
    {
    }

    private static async Task Show(AdsManager ads, string location, Action<bool> callback)
    {
        var bus = ServiceLocator.Require<EventDispatcher>();
        var rewarded = false;
        bus.Raise(new LockRestartEvent());
        try
        {
            rewarded = await ads.ShowRewarded(location, "", null) == AD_STATUS.SUCCESS_REWARD;
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }

        bus.Raise(new UnlockRestartEvent());
        callback(rewarded);
    }
}
