using Vadu.Services.Foundation;

namespace Vadu.Services.Monetisation.Ads.Mediation.Local;

/// <summary>The stand-in for an ad SDK: it shows cards of our own, and what it is told goes nowhere.</summary>
public sealed class LocalMediationSdk : IMediationSdk
{
    internal const string NetworkName = "Local";

    public event Action<SdkConfiguration>? Initialized;

    public bool IsInitialized => Configuration is not null;
    public SdkConfiguration? Configuration { get; private set; }
    public IFullscreenFormat Interstitial { get; } = new LocalFullscreenFormat(AD_TYPE.INTERSTITIAL);
    public IFullscreenFormat Rewarded { get; } = new LocalFullscreenFormat(AD_TYPE.REWARDED);
    public IBannerFormat Banner { get; } = new LocalBannerFormat();

    public string UserId { get; private set; } = "";
    public bool? HasUserConsent { get; private set; }
    public bool? DoNotSell { get; private set; }
    public bool? IsAgeRestrictedUser { get; private set; }
    public IReadOnlyList<string> DataProcessingOptions { get; private set; } = [];

    public void SetSdkKey(string key)
    {
        // The stand-in needs no key, and must not hold on to a real one.
    }

    public void SetUserId(string userId) => UserId = userId;

    public void Initialize() => Later(() =>
    {
        Configuration = new SdkConfiguration(ConsentDialogApplies: true);
        Initialized?.Invoke(Configuration);
    });

    public void SetHasUserConsent(bool hasConsent) => HasUserConsent = hasConsent;

    public void SetDoNotSell(bool doNotSell) => DoNotSell = doNotSell;

    public void SetIsAgeRestrictedUser(bool isRestricted) => IsAgeRestrictedUser = isRestricted;

    public void SetDataProcessingOptions(string[] options) => DataProcessingOptions = options;

    public void ShowMediationDebugger() => Log.Info(
        $"[LocalMediationSdk] No ad network is connected. User: {UserId}, consent: {HasUserConsent}, " +
        $"do not sell: {DoNotSell}, age restricted: {IsAgeRestrictedUser}, " +
        $"data processing: [{string.Join(", ", DataProcessingOptions)}]");

    /// <summary>Like a real SDK, the stand-in never calls back from inside the call that asked.</summary>
    internal static void Later(Action report)
    {
        Run().HandleBackgroundException();

        async Task Run()
        {
            await Delay.NextFrame();
            report();
        }
    }
}
