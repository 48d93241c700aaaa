/*
 * Runs the display funnel that the ad types share, while subclasses supply the provider calls and
 * may tighten ShouldDisplay. SafelyDisplayAd first filters out rapid repeats, then DisplayAd
 * checks permission, makes sure an ad is loaded, shows it and reports the outcome. A refusal or a
 * failed load ends the funnel early with a status. Loading runs in a back-off loop that is built
 * here and started by LoadAd, either for a waiting request or on its own.
 */
using Vadu.Services.Foundation.Extensions;
using Vadu.Services.Foundation.Jobs;
using Vadu.Services.Foundation.Registry;
using Vadu.Services.Foundation.Sessions;
using Vadu.Services.Monetisation.Ads.Configuration;
using Vadu.Services.Monetisation.Ads.Providers;
using Vadu.Services.Monetisation.Ads.Reporting;

namespace Vadu.Services.Monetisation.Ads.Mechanisms;

/// <summary>Keeps one type of ad loaded, and leads each request to show it through the display funnel.</summary>
public abstract partial class AdTypeMechanism
{
    /// <summary>
    /// Counted in real time from the start of the request that was let through, not from the last
    /// repeat. With requests at 0, 1.5 and 2.5 seconds, the second shares the first one's result
    /// and the third starts a new display.
    /// </summary>
    private const double SpamWindowSeconds = 2;

    private readonly AD_TYPE _type;
    private readonly GameTimer _gameTimer = ServicesManager.Require<GameTimer>();
    /// <summary>
    /// Kept after it completes, so that a repeat inside the window still gets the finished result.
    /// </summary>
    private Task<AdResponse>? _displayTask;
    private double _startDisplayTime;
    private int _nbSpams;

    protected AdTypeMechanism(
        AD_TYPE type, AdsManager manager, AbstractAdsProvider provider, LoadingConfigTemplate loading)
    {
        _type = type;
        Manager = manager;
        Provider = provider;
        // The cast comes before the multiplication, so a time-out of 2.9 seconds becomes 2000
        // milliseconds. Nothing loads yet: the loop waits for LoadAd.
        _loadingBackOff = new ExponentialBackOffAsync(
            AttemptToLoadAd,
            loading.InitialTimeToWaitInSeconds,
            loading.MaximumTimeToWaitInSeconds,
            loading.Multiplier,
            (int)loading.TimeoutDelayInSeconds * 1000,
            loading.MaximumRepetition);
    }

    /// <summary>The provider's answer when it was last asked.</summary>
    public bool IsAdLoaded { get; protected set; }

    protected static AdsConfigProvider Config => AdsConfigProvider.Instance;
    protected AdsManager Manager { get; }
    protected AbstractAdsProvider Provider { get; }

    /// <summary>Seconds of play; time out of focus does not count.</summary>
    protected float Now => _gameTimer.GetTime();

    /// <summary>Whether an ad may be shown, loaded or not.</summary>
    public virtual bool ShouldDisplay() => Manager.IsInitialized;

    /// <summary>A request that closely follows another shares its result instead of showing a second ad.</summary>
    public Task<AdResponse> SafelyDisplayAd(string? funnelId, string location, Dictionary<string, object?>? context)
    {
        var funnel = new AdFunnel(_type, funnelId ?? "", location, context ?? []);
        if (_displayTask is not null && Time.RealElapsed - _startDisplayTime <= SpamWindowSeconds)
        {
            // Numbers the repeats 1, 2, 3 and so on since the last accepted request, which sets
            // the count back to 0.
            funnel.Context["nb_spams"] = ++_nbSpams;
            AdsEvents.SpammingDisplayAd(funnel);
            return _displayTask;
        }

        _nbSpams = 0;
        _startDisplayTime = Time.RealElapsed;
        // Only an accepted request gets a generated id; a repeat is reported under the id it came
        // with, even an empty one.
        return _displayTask = DisplayAd(funnel.Id == "" ? funnel with { Id = Guid.NewGuid().ToString("N") } : funnel);
    }

    protected abstract bool IsProviderAdLoaded();

    /// <summary>
    /// One load attempt. Its response feeds analytics, while IsProviderAdLoaded decides whether the
    /// attempt succeeded.
    /// </summary>
    protected abstract Task<AdResponse> LoadFromProvider();

    protected abstract Task<AdResponse> DisplayAdFromProvider(AdFunnel funnel);

    /// <summary>Adds what <see cref="ShouldDisplay"/> goes by, so that analytics can tell why it refused.</summary>
    protected virtual void AddShouldDisplayContext(Dictionary<string, object?> context)
    {
        context["ads_manager_initialized"] = Manager.IsInitialized;
        context["has_no_ads"] = NoAdsManager.IsNoAdsEnabled();
    }

    protected virtual async Task<AdResponse> DisplayAd(AdFunnel funnel)
    {
        // Has to come before the request event, so that the event carries the values behind a
        // refusal.
        AddShouldDisplayContext(funnel.Context);
        AdsEvents.RequestDisplayAd(funnel);
        if (!ShouldDisplay())
            return new AdResponse { status = AD_STATUS.FAILURE_RETRYABLE };

        AdsEvents.ShouldDisplayAd(funnel);
        // A failed load is reported inside LoadBeforeDisplay, so returning its status here skips
        // ReportOutcome.
        var loadStatus = await LoadBeforeDisplay(funnel);
        if (!loadStatus.IsSuccess())
            return new AdResponse { status = loadStatus };

        AdsEvents.StartDisplayAd(funnel);
        var response = await DisplayWhileCountingRevenue(funnel);
        ReportOutcome(funnel, response);
        return response;
    }

    private static void ReportOutcome(AdFunnel funnel, AdResponse response)
    {
        // Revenue is left out here, since OnPaid adds it when a payment is reported.
        funnel.Context.Add(response.ToDictionary(withRevenue: false));
        if (response.status.IsSuccess())
            AdsEvents.SuccessDisplayAd(funnel);
        else
            AdsEvents.FailedDisplayAd(funnel, response.errorMessage);

        // For a rewarded ad, plain SUCCESS means that it was shown without earning the reward, so
        // it is reported as skipped.
        if ((funnel.Type, response.status) is (AD_TYPE.REWARDED, AD_STATUS.SUCCESS_REWARD))
            AdsEvents.GotRewardForDisplayAd(funnel);
        else if ((funnel.Type, response.status) is (AD_TYPE.REWARDED, AD_STATUS.SUCCESS))
            AdsEvents.SkippedDisplayAd(funnel);
    }

    private async Task<AdResponse> DisplayWhileCountingRevenue(AdFunnel funnel)
    {
        var unit = Provider.GetAdMechanism(_type);
        // Subscribed only for the length of this display. Without the removal in the finally
        // block, which also runs when the display throws, this funnel would be credited with the
        // payments of later ads.
        unit.OnAdPaid += OnPaid;
        try
        {
            return await DisplayAdFromProvider(funnel);
        }
        finally
        {
            unit.OnAdPaid -= OnPaid;
        }

        void OnPaid(AdResponse report)
        {
            funnel.Context.Add(report.ToDictionary(withRevenue: true));
            AdsEvents.PaidDisplayAd(funnel);
            AdsManager.TriggerOnAdPaid(_type, report);
        }
    }
}
