/*
 * Keeps one banner that is created once and can then be shown and hidden in turn. Load creates it,
 * Display shows it and clears the last hide, and Hide drops the last display, so each direction
 * asks the format again only after the other.
 */
using Vadu.Services.Monetisation.Ads.Configuration;

namespace Vadu.Services.Monetisation.Ads.Mediation;

/// <summary>The banner ad unit. Showing it while it is up, or hiding it twice, repeats the last answer.</summary>
public sealed class BannerMechanism(IBannerFormat format, string adId, BannerPosition position)
    : AdMechanism(adId, AD_TYPE.BANNER)
{
    private TaskCompletionSource<AdResponse>? _hide;
    private bool _isCreated;

    /// <summary>
    /// Ready from its creation, before the SDK reports a load, so a second Load answers success
    /// without creating another banner.
    /// </summary>
    public override bool IsReady() => _isCreated;

    public Task<AdResponse> Hide()
    {
        if (!IsSetup)
            return NoAdId;
        if (_hide is not null)
            return _hide.Task;

        var hide = _hide = new TaskCompletionSource<AdResponse>();
        RunningDisplay = null;
        format.Hide(AdId);
        return hide.Task;
    }

    public override void OnDisplayed(AdInfo ad)
    {
        // The finished task is kept, not cleared, to answer repeated displays.
        RunningDisplay?.TrySetResult(new AdResponse { status = AD_STATUS.SUCCESS });
        base.OnDisplayed(ad);
    }

    protected override void LoadAdFromSdk()
    {
        format.Create(AdId, position);
        format.SetBackgroundColor(AdId, Color.White);
        _isCreated = true;
    }

    protected override void DisplayFromSdk()
    {
        _hide = null;
        format.Show(AdId);
    }

    protected override void OnDismissed(AdInfo ad) => _hide?.TrySetResult(ad.ToResponse(AD_STATUS.SUCCESS));
}
