/*
 * Passes loading, showing and readiness straight to the SDK's format, while the base class handles
 * the tasks, the reports and an empty ad id.
 */
namespace Vadu.Services.Monetisation.Ads.Mediation;

/// <summary>The interstitial ad unit.</summary>
public sealed class InterstitialMechanism(IFullscreenFormat format, string adId)
    : AdMechanism(adId, AD_TYPE.INTERSTITIAL)
{
    public override bool IsReady() => format.IsReady(AdId);

    protected override void LoadAdFromSdk() => format.Load(AdId);

    protected override void DisplayFromSdk() => format.Show(AdId);
}
