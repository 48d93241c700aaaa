namespace Vadu.Services.Monetisation.Ads;

/// <summary>The outcome of loading, showing or hiding an ad. Odd values are successes.</summary>
public enum AD_STATUS
{
    SUCCESS = 1,
    FAILURE_DEFINITE = 2,

    /// <summary>The only outcome that earns a reward.</summary>
    SUCCESS_REWARD = 5,
    FAILURE_RETRYABLE = 6,
}

/// <summary>Reads an <see cref="AD_STATUS"/>.</summary>
public static class AdStatusExtensions
{
    /// <summary>A status that was never set counts as a failure.</summary>
    public static bool IsSuccess(this AD_STATUS status) => ((int)status & 1) == 1;
}
