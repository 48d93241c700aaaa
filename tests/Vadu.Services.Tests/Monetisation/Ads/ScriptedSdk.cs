/*
 * Stands in for the mediation SDK so that tests decide what the ad network does. Initialize and
 * Load answer synchronously, inside the call, while Show only records itself and leaves the
 * outcome to the test. The nested Format plays all three ad formats and passes events to whatever
 * Listener is set at that moment; without one, the event is dropped.
 */
using Vadu.Services.Monetisation.Ads.Configuration;
using Vadu.Services.Monetisation.Ads.Mediation;

namespace Vadu.Services.Tests.Monetisation.Ads;

/// <summary>An SDK that starts and loads at once unless told otherwise; the test reports the rest.</summary>
internal sealed class ScriptedSdk : IMediationSdk
{
    public event Action<SdkConfiguration>? Initialized;

    /// <summary>
    /// Keeps Initialize from finishing, until the test calls FinishStarting itself.
    /// </summary>
    public bool Hangs { get; init; }
    public bool IsInitialized => Configuration is not null;
    public SdkConfiguration? Configuration { get; private set; }
    public bool? HasUserConsent { get; private set; }
    /// <summary>
    /// The same object as Rewarded, but typed so that tests reach its counters and triggers.
    /// </summary>
    public Format Video { get; } = new();
    public IFullscreenFormat Rewarded => Video;
    public IFullscreenFormat Interstitial { get; } = new Format();
    public IBannerFormat Banner { get; } = new Format();

    public void Initialize()
    {
        if (!Hangs)
            FinishStarting();
    }

    public void FinishStarting()
    {
        // Set before the event is raised, so that handlers already see IsInitialized as true.
        Configuration = new SdkConfiguration(ConsentDialogApplies: true);
        Initialized?.Invoke(Configuration);
    }

    public void SetHasUserConsent(bool hasConsent) => HasUserConsent = hasConsent;
    public void SetSdkKey(string key) { }
    public void SetUserId(string userId) { }
    public void SetDoNotSell(bool doNotSell) { }
    public void SetIsAgeRestrictedUser(bool isRestricted) { }
    public void SetDataProcessingOptions(string[] options) { }
    public void ShowMediationDebugger() { }

    internal sealed class Format : IFullscreenFormat, IBannerFormat
    {
        private static readonly AdInfo Ad = new("unit", "video", "network") { Revenue = 0.5 };

        public IAdListener? Listener { get; set; }
        public bool HasFill { get; set; } = true;
        public bool IsLoaded { get; set; }
        public int Loads { get; private set; }
        public int Shows { get; private set; }

        public bool IsReady(string adUnitId) => IsLoaded;

        public void Load(string adUnitId)
        {
            Loads++;
            // Updated before the listener is told, so that a listener calling IsReady in its
            // callback gets the new state. Without fill, this also discards an ad loaded earlier.
            IsLoaded = HasFill;
            if (HasFill)
                Listener?.OnLoaded(Ad);
            else
                Listener?.OnLoadFailed(new AdError(204, "No fill"));
        }

        /// <summary>
        /// Showing uses the ad up: IsLoaded turns false and another Load is needed. No callback
        /// follows until the test calls Close, Reward or Fail.
        /// </summary>
        public void Show(string adUnitId) => (Shows, IsLoaded) = (Shows + 1, false);
        public void Pay() => Listener?.OnRevenuePaid(Ad);
        public void Reward() => Listener?.OnRewardReceived(Ad);
        public void Close() => Listener?.OnHidden(Ad);
        public void Fail() => Listener?.OnDisplayFailed(new AdError(1, "Broken"), Ad);

        public void Create(string adUnitId, BannerPosition position) { }
        public void SetBackgroundColor(string adUnitId, Color color) { }
        public void Hide(string adUnitId) { }
    }
}
