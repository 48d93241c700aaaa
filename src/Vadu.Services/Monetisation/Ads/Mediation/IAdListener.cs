namespace Vadu.Services.Monetisation.Ads.Mediation;

/// <summary>Receives the SDK's reports about the ads of one format.</summary>
public interface IAdListener
{
    void OnLoaded(AdInfo ad);
    void OnLoadFailed(AdError error);
    void OnDisplayed(AdInfo ad);
    void OnDisplayFailed(AdError error, AdInfo ad);
    void OnClicked(AdInfo ad);
    void OnRevenuePaid(AdInfo ad);
    void OnRewardReceived(AdInfo ad);
    void OnHidden(AdInfo ad);
}
