using Vadu.Services.Foundation;
using Vadu.Services.Foundation.Jobs;
using Vadu.Services.Monetisation.Ads.Reporting;

namespace Vadu.Services.Monetisation.Ads.Mechanisms;

public abstract partial class AdTypeMechanism
{
    /// <summary>A provider's ready flag may lag behind its load result.</summary>
    private const int ReadyFlagSettleMilliseconds = 100;

    private readonly ExponentialBackOffAsync _loadingBackOff;
    private float _startLoadTime;

    protected int LoopsStarted { get; private set; }

    /// <summary>Restarts the load loop, and completes when that has an ad, has given up or is superseded.</summary>
    public async Task<AD_STATUS> LoadAd()
    {
        LoopsStarted++;
        return await _loadingBackOff.Start() ? AD_STATUS.SUCCESS : AD_STATUS.FAILURE_DEFINITE;
    }

    protected virtual async Task<AD_STATUS> LoadBeforeDisplay(AdFunnel funnel)
    {
        IsAdLoaded = IsProviderAdLoaded();
        if (IsAdLoaded)
        {
            AdsEvents.ReadyDisplayAd(funnel);
            return AD_STATUS.SUCCESS;
        }

        // The load goes on for the next request even when this one cannot wait for it.
        var load = LoadAd();
        if (!Platform.IsNetworkReachable || Config.LoadingScreenMaxTime <= 0)
        {
            load.HandleBackgroundException();
            AdsEvents.NotReadyDisplayAd(funnel, "Not Loaded and won't load");
            return AD_STATUS.FAILURE_RETRYABLE;
        }

        AdsEvents.StartLoadBeforeDisplayAd(funnel);
        if (!await load.EndsWithin((int)Config.LoadingScreenMaxTime * 1000))
        {
            load.HandleBackgroundException();
            AdsEvents.FailedLoadBeforeDisplayAd(funnel, "Timed Out");
            return AD_STATUS.FAILURE_RETRYABLE;
        }

        var status = await load;
        if (status == AD_STATUS.SUCCESS)
            AdsEvents.SuccessLoadBeforeDisplayAd(funnel);
        else
            AdsEvents.FailedLoadBeforeDisplayAd(funnel, "Loading Failed");
        return status;
    }

    /// <summary>The outcome follows the provider's readiness, not the status of its response.</summary>
    private async Task<AsyncResult> AttemptToLoadAd(string loopId, int attemptIndex)
    {
        // After a reset of the services the manager has a new provider, with loops of its own.
        if (Manager.Provider != Provider)
            return AsyncResult.FAILED_DEFINITE;

        var load = new AdFunnel(_type, loopId, "", []);
        if (attemptIndex == 0)
        {
            _startLoadTime = Now;
            AdsEvents.StartLoadAd(load);
        }

        AdsEvents.RetryLoadAd(load, attemptIndex);
        var response = await LoadFromProvider();
        await Delay.Milliseconds(ReadyFlagSettleMilliseconds);
        IsAdLoaded = IsProviderAdLoaded();

        var outcome = load with { Context = response.ToDictionary(withRevenue: true) };
        outcome.Context["retry"] = attemptIndex;
        outcome.Context["timed_out"] = attemptIndex != _loadingBackOff.RepetitionIndex;
        outcome.Context["load_status_discrepancy"] = IsAdLoaded != response.status.IsSuccess();
        if (!IsAdLoaded)
        {
            AdsEvents.FailedLoadAd(outcome, response.errorMessage, Now - _startLoadTime);
            return AsyncResult.FAILED_RETRYABLE;
        }

        AdsEvents.SuccessLoadAd(outcome, Now - _startLoadTime);
        return AsyncResult.SUCCEEDED;
    }
}
