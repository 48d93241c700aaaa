using Vadu.Services.Foundation;
using Vadu.Services.Foundation.Registry;
using Vadu.Services.Foundation.Scheduling;
using Vadu.Services.Monetisation.Ads.Configuration;
using Vadu.Services.Monetisation.Ads.Providers;
using Vadu.Services.Monetisation.Ads.Reporting;
using Vadu.Services.Monetisation.Ads.Views;

namespace Vadu.Services.Monetisation.Ads.Mechanisms;

/// <summary>An ad that covers the game: it waits behind a loading screen, and loads its successor.</summary>
public abstract class FullscreenMechanism(
    AD_TYPE type, AdsManager manager, AbstractAdsProvider provider, LoadingConfigTemplate loading)
    : AdTypeMechanism(type, manager, provider, loading)
{
    private const int ReloadDelayMilliseconds = 100;

    private LoadingScreenScript? _loadingScreen;

    protected MainThreadExecutor MainThread { get; } = ServicesManager.Require<MainThreadExecutor>();

    protected override async Task<AD_STATUS> LoadBeforeDisplay(AdFunnel funnel)
    {
        MainThread.ExecuteInUpdate(ShowLoadingScreen);
        try
        {
            return await base.LoadBeforeDisplay(funnel);
        }
        finally
        {
            MainThread.ExecuteInUpdate(DestroyLoadingScreen);
        }
    }

    protected override async Task<AdResponse> DisplayAd(AdFunnel funnel)
    {
        var response = await base.DisplayAd(funnel);
        IsAdLoaded = false;

        // A rewarded ad counts too: the player should not meet an interstitial right after it.
        if (response.status.IsSuccess())
            Manager.Pacing.Reset(Now);
        ReloadAfterAdClosed().HandleBackgroundException();
        return response;
    }

    private async Task ReloadAfterAdClosed()
    {
        var loopsAtClose = LoopsStarted;
        await Delay.Milliseconds(ReloadDelayMilliseconds);

        // A request that came meanwhile waits on its own load, and would fail if that were superseded.
        if (LoopsStarted == loopsAtClose)
            await LoadAd();
    }

    private void ShowLoadingScreen()
    {
        if (_loadingScreen is null && Config.LoadingScreenTemplate is { } template)
            _loadingScreen = Overlays.Show(new LoadingScreenScript(template));
    }

    private void DestroyLoadingScreen()
    {
        _loadingScreen?.Destroy();
        _loadingScreen = null;
    }
}
