/*
 * Joins an SDK that answers through listener calls to callers that await tasks. Load and Display
 * each store a TaskCompletionSource and start the SDK's work through the subclass's abstract
 * methods; the matching report completes it later. Callers that ask again while a load is pending
 * share its task, and a display needs an ad that is ready. The reports also raise events and feed
 * analytics. Nothing here locks, so calls and reports are expected on one thread.
 */
using Vadu.Services.Foundation.Extensions;
using Vadu.Services.Monetisation.Ads.Providers;
using Vadu.Services.Monetisation.Ads.Reporting;

namespace Vadu.Services.Monetisation.Ads.Mediation;

/// <summary>One ad unit: it turns the SDK's calls and reports into tasks, and tells analytics of each.</summary>
public abstract class AdMechanism(string adId, AD_TYPE adType) : AbstractAdMechanism, IAdListener
{
    private TaskCompletionSource<AdResponse>? _load;

    public event Action? Started;
    public event Action? Clicked;

    public bool IsSetup => adId.Length > 0;

    protected static Task<AdResponse> NoAdId => Answer(AD_STATUS.FAILURE_DEFINITE, "Ad Id is null");
    protected string AdId => adId;
    protected TaskCompletionSource<AdResponse>? RunningDisplay { get; set; }

    public abstract bool IsReady();

    public Task<AdResponse> Load()
    {
        if (!IsSetup)
            return NoAdId;
        if (IsReady())
            return Answer(AD_STATUS.SUCCESS);

        // A finished load whose ad is not ready has expired, and the SDK must be asked again.
        if (_load is { Task.IsCompleted: false })
            return _load.Task;

        var load = _load = new TaskCompletionSource<AdResponse>();
        SDKEvents.LoadTriggeredEvent(adType);
        LoadAdFromSdk();
        return load.Task;
    }

    public Task<AdResponse> Display()
    {
        if (!IsSetup)
            return NoAdId;
        if (!IsReady())
            return Answer(AD_STATUS.FAILURE_RETRYABLE, "Ad is not ready");
        if (RunningDisplay is not null)
            return RunningDisplay.Task;

        // The field is set before the SDK is asked, so a report made inside that call finds it.
        // The local is returned because such a report may already have cleared the field.
        var display = RunningDisplay = new TaskCompletionSource<AdResponse>();
        _load = null;
        SDKEvents.DisplayTriggeredEvent(adType);
        DisplayFromSdk();
        return display.Task;
    }

    public void OnLoaded(AdInfo ad)
    {
        var response = ad.ToResponse(AD_STATUS.SUCCESS);
        // There is no source when no load is being kept, as after a display began; the report then
        // reaches only analytics. A second report for the same load leaves the first result
        // standing.
        _load?.TrySetResult(response);
        SDKEvents.OnLoadSuccessEvent(adType, response.ToDictionary(withRevenue: true));
    }

    public void OnLoadFailed(AdError error)
    {
        var response = error.ToResponse(AD_STATUS.FAILURE_RETRYABLE);
        // The failure completes the load, so the next Load call asks the SDK again instead of
        // returning this answer.
        _load?.TrySetResult(response);
        Log.Warning(response.ToString());
        SDKEvents.OnLoadFailedEvent(adType, response.ToDictionary(withRevenue: true));
    }

    public virtual void OnDisplayed(AdInfo ad)
    {
        Started?.Invoke();
        SDKEvents.OnDisplayStartedEvent(adType, Describe(ad));
    }

    public void OnDisplayFailed(AdError error, AdInfo ad)
    {
        var parameters = error.ToResponse().ToDictionary(withRevenue: true);
        parameters.Add(Describe(ad));
        // The awaiting caller gets the bare retryable status; the error and the ad's details go
        // only to the log and analytics.
        EndDisplay(new AdResponse { status = AD_STATUS.FAILURE_RETRYABLE });
        Log.Warning($"{ad.AdUnitId} => {error}");
        SDKEvents.OnDisplayFailedEvent(adType, parameters);
    }

    public void OnClicked(AdInfo ad)
    {
        Clicked?.Invoke();
        // A banner click raises the event but is not sent to analytics from here.
        if (adType != AD_TYPE.BANNER)
            SDKEvents.OnDisplayClickedEvent(adType, Describe(ad));
    }

    public void OnRevenuePaid(AdInfo ad)
    {
        TriggerOnAdPaid(ad.ToResponse());
        MediationSdk.AnnounceRevenue(ad);
        SDKEvents.OnDisplayPaidEvent(adType, Describe(ad));
    }

    public virtual void OnRewardReceived(AdInfo ad)
    {
    }

    public void OnHidden(AdInfo ad)
    {
        // The dismissal comes first, so the awaited result is set before analytics hears of the
        // success.
        OnDismissed(ad);
        SDKEvents.OnDisplaySuccessEvent(adType, Describe(ad));
    }

    protected static AdResponse Conclude(AD_STATUS status, AdInfo ad)
    {
        Log.Info($"[ApplovinMAX] Status: {status}");
        return ad.ToResponse(status);
    }

    protected abstract void LoadAdFromSdk();

    protected abstract void DisplayFromSdk();

    protected virtual void OnDismissed(AdInfo ad) => EndDisplay(Conclude(AD_STATUS.SUCCESS, ad));

    /// <summary>Lets go of the display first, because whoever awaits it may ask for the next one at once.</summary>
    protected void EndDisplay(AdResponse response)
    {
        var display = RunningDisplay;
        RunningDisplay = null;
        display?.TrySetResult(response);
    }

    private static Dictionary<string, object?> Describe(AdInfo ad) => ad.ToResponse().ToDictionary(withRevenue: true);

    private static Task<AdResponse> Answer(AD_STATUS status, string? error = null) =>
        Task.FromResult(new AdResponse { status = status, errorMessage = error });
}
