namespace Vadu.Services.Monetisation.Ads.Providers;

/// <summary>A provider's ad unit of one type, which tells when an impression has earned revenue.</summary>
public abstract class AbstractAdMechanism
{
    public event AdsDelegate.OnAdDisplayPaid? OnAdPaid;

    public void TriggerOnAdPaid(AdResponse adResponse) => OnAdPaid?.Invoke(adResponse);
}
