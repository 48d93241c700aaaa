namespace Vadu.Services.Monetisation.Ads.Mediation;

/// <summary>An ad-mediation SDK, as far as the bridge needs one. It calls back on the main thread.</summary>
public interface IMediationSdk
{
    event Action<SdkConfiguration>? Initialized;

    bool IsInitialized { get; }

    /// <summary>What the SDK learnt as it started; none until then.</summary>
    SdkConfiguration? Configuration { get; }

    IFullscreenFormat Interstitial { get; }
    IFullscreenFormat Rewarded { get; }
    IBannerFormat Banner { get; }

    void SetSdkKey(string key);
    void SetUserId(string userId);
    void Initialize();

    void SetHasUserConsent(bool hasConsent);
    void SetDoNotSell(bool doNotSell);
    void SetIsAgeRestrictedUser(bool isRestricted);

    /// <summary>Reaches the one mediated network that takes its privacy options apart from the SDK's.</summary>
    void SetDataProcessingOptions(string[] options);

    void ShowMediationDebugger();
}

/// <summary>What the SDK learnt as it started.</summary>
public sealed record SdkConfiguration(bool ConsentDialogApplies);
