using Vadu.Engine.Serialization;

namespace Vadu.Services.Monetisation.Ads.Configuration;

/// <summary>How one type of ad keeps trying to load. Times are in seconds.</summary>
public abstract class LoadingConfigTemplate(string displayName)
{
    [Stored] private string name = displayName;
    [Stored] private float timeoutDelayInSeconds = 10;
    [Stored] private float initialTimeToWaitInSeconds = 0.5f;
    [Stored] private float maximumTimeToWaitInSeconds = 60;
    [Stored] private float multiplier = 2;
    [Stored] private int maximumRepetition = -1;

    public string Name => name;

    /// <summary>The time-out of one attempt. Only its whole seconds count.</summary>
    public float TimeoutDelayInSeconds
    {
        get => timeoutDelayInSeconds;
        set => timeoutDelayInSeconds = Math.Max(0, value);
    }

    public float InitialTimeToWaitInSeconds => initialTimeToWaitInSeconds;
    public float MaximumTimeToWaitInSeconds => maximumTimeToWaitInSeconds;
    public float Multiplier => multiplier;

    /// <summary>-1 for no limit.</summary>
    public int MaximumRepetition => maximumRepetition;
}

/// <summary>How the banner loads.</summary>
public sealed class BannerLoadingConfig() : LoadingConfigTemplate("Banner");

/// <summary>How interstitials load.</summary>
public sealed class InterstitialLoadingConfig() : LoadingConfigTemplate("Interstitial");

/// <summary>How rewarded ads load.</summary>
public sealed class RewardedLoadingConfig() : LoadingConfigTemplate("Rewarded");
