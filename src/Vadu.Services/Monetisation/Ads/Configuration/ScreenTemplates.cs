namespace Vadu.Services.Monetisation.Ads.Configuration;

/// <summary>The timing of the screen that covers the game while an ad loads.</summary>
public class LoadingScreenTemplate
{
    /// <summary>Seconds for which the screen stays invisible, so that a quick load never flashes it.</summary>
    public float timeBeforeRealDisplay;
}

/// <summary>The timing of the screen that lies behind a rewarded ad.</summary>
public sealed class RewardWaitingScreenTemplate : LoadingScreenTemplate
{
    /// <summary>Seconds before a player whose ad never ends may take the reward anyway.</summary>
    public float timeBeforeGetRewardDisplay;
}
