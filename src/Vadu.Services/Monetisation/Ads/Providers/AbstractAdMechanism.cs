namespace Vadu.Services.Monetisation.Ads.Providers;

/// <summary>A provider's ad unit of one type, which tells when an impression has earned revenue or a reward.</summary>
public abstract class AbstractAdMechanism
{
    public event AdsDelegate.OnAdDisplayPaid? OnAdPaid;

    /// <summary>Once a display, as soon as the network says so: often before the ad is closed.</summary>
    public event Action? OnRewardEarned;

    public void TriggerOnAdPaid(AdResponse adResponse) => OnAdPaid?.Invoke(adResponse);

    protected void TriggerOnRewardEarned() => OnRewardEarned?.Invoke();
}
