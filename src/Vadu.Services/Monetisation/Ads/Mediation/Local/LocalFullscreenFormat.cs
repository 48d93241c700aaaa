/*
 * Plays the part of an SDK's interstitial or rewarded format, with one load good for one showing.
 * Show uses up the load and puts up a card whose callbacks become listener reports, each a frame
 * later.
 */
namespace Vadu.Services.Monetisation.Ads.Mediation.Local;

/// <summary>Loads at once and shows a <see cref="LocalAdCard"/>, which rewards only when it runs to its end.</summary>
internal sealed class LocalFullscreenFormat(AD_TYPE type) : IFullscreenFormat
{
    private bool _isLoaded;

    public IAdListener? Listener { private get; set; }

    public bool IsReady(string adUnitId) => _isLoaded;

    public void Load(string adUnitId) => LocalMediationSdk.Later(() =>
    {
        _isLoaded = true;
        Listener?.OnLoaded(Describe(adUnitId));
    });

    public void Show(string adUnitId)
    {
        _isLoaded = false;
        var ad = Describe(adUnitId);
        // The closing flag is ignored because an earned reward has its own report, sent as the
        // countdown ends.
        Overlays.Show(new LocalAdCard(
            hasReward: type == AD_TYPE.REWARDED,
            onClosed: _ => LocalMediationSdk.Later(() => Listener?.OnHidden(ad)),
            onEarned: () => LocalMediationSdk.Later(() => Listener?.OnRewardReceived(ad))));
        LocalMediationSdk.Later(() => Listener?.OnDisplayed(ad));
    }

    private AdInfo Describe(string adUnitId) => new(adUnitId, type.ToString(), LocalMediationSdk.NetworkName);
}
