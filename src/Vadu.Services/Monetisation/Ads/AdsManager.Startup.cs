/*
 * Starts and resets the ads manager. Init checks the configuration, picks a provider, builds the
 * three ad mechanisms and subscribes to consent, no-ads and game-start events, then leaves
 * AsyncInit running in the background. AsyncInit awaits the provider, gives the first loads a
 * limited time and reports through OnInitialized. Provider also marks the current run:
 * ResetService clears it, by which a start still waiting for its provider knows that it is out of
 * date.
 */
using Vadu.Services.Analytics.Consent;
using Vadu.Services.Data.Cache;
using Vadu.Services.Foundation;
using Vadu.Services.Foundation.Logging;
using Vadu.Services.Foundation.Registry;
using Vadu.Services.Foundation.Scheduling;
using Vadu.Services.Foundation.Sessions;
using Vadu.Services.Monetisation.Ads.Configuration;
using Vadu.Services.Monetisation.Ads.Mechanisms;
using Vadu.Services.Monetisation.Ads.Mediation;
using Vadu.Services.Monetisation.Ads.Providers;
using Vadu.Services.Monetisation.Ads.Reporting;

namespace Vadu.Services.Monetisation.Ads;

public sealed partial class AdsManager : IServiceAsync, IServiceWithDependencies, IServiceTimeoutOverride
{
    private const string CleanUpAdvice = "Please make sure to clean you project (packages and symbols).";

    private ConsentStorage? _consentStorage;
    /// <summary>
    /// Makes a second Init during a start answer IN_PROGRESS, instead of building the mechanisms
    /// again.
    /// </summary>
    private bool _isInitializing;

    public event Action<IService, ServiceStatus>? OnInitialized;

    /// <summary>The provider bridges of this build. There should be exactly one.</summary>
    public List<Func<AbstractAdsProvider>> ProviderFactories { get; } = [() => new ApplovinProvider()];

    public AbstractAdsProvider? Provider { get; private set; }
    public AdsConfigProvider? AdsConfigProvider { get; private set; }
    /// <summary>
    /// Turns true once the provider has started, before the first loads end, so Init can answer
    /// SUCCESS before OnInitialized is raised.
    /// </summary>
    public bool IsInitialized { get; private set; }

    /// <summary>None: the provider bounds its own start, and the settings bound the first loads.</summary>
    public int InitTimeoutDelay => -1;

    /// <summary>
    /// ConsentStorage must be among these, as Init fetches it to give the provider its consent.
    /// </summary>
    public IReadOnlyList<Type> GetDependencyClasses() =>
    [
        typeof(MainThreadExecutor), typeof(DataCacheLocal), typeof(GDPRManager), typeof(ConsentStorage),
        typeof(QorLogger), typeof(GameTimer),
    ];

    public ServiceStatus Init()
    {
        if (IsInitialized)
            return ServiceStatus.SUCCESS;
        if (_isInitializing)
            return ServiceStatus.IN_PROGRESS;

        var config = AdsConfigProvider = AdsConfigProvider.Instance;
        if (!HasScreens(config))
            return Refuse("The configuration is not correctly setup");
        if (DefineActiveProvider() is not { } provider)
            return Refuse("You have no provider bridge imported!");

        // Set only after both checks, so that a refused Init can be tried again.
        _isInitializing = true;
        Provider = provider;
        AdsEvents.Init();
        Banner = new BannerTypeMechanism(this, provider);
        Interstitial = new InterstitialTypeMechanism(this, provider);
        Rewarded = new RewardedTypeMechanism(this, provider);

        // Clears subscriptions left from an earlier Init, or handlers would run twice. It must
        // come before the consent storage is replaced, since it unsubscribes from the one held so
        // far.
        StopListening();
        ServicesManagerEvents.OnServicesInitialized += OnGameStart;
        NoAdsManager.OnNoAdsEnabled += OnNoAdsEnabled;
        _consentStorage = ServicesManager.Instance?.GetService<ConsentStorage>();
        _consentStorage?.OnUserConsentChanged += SetUserConsent;
        // The event tells only of changes, so the present consent is handed over here, before
        // AsyncInit starts the provider.
        SetUserConsent();

        AsyncInit(provider, config).HandleBackgroundException(OnInitFailed);
        return ServiceStatus.IN_PROGRESS;
    }

    /// <summary>
    /// Clearing both flags lets Init run afresh.
    /// </summary>
    public void ResetService()
    {
        StopListening();
        AdsConfigProvider = null;
        Provider = null;
        IsInitialized = _isInitializing = false;
    }

    /// <summary>
    /// Names only the first missing screen, the loading screen before the reward one.
    /// </summary>
    private static bool HasScreens(AdsConfigProvider config)
    {
        var missing = config.LoadingScreenTemplate is null ? "LOADING SCREEN"
            : config.RewardWaitingScreenTemplate is null ? "REWARD WAITING SCREEN"
            : null;
        if (missing is not null)
            Log.Error($"ADS CONFIG : NO PREFAB HAS BEEN FOUND FOR THE {missing}");
        return missing is null;
    }

    /// <summary>
    /// With two factories it warns and uses the first; with none it returns null, and Init refuses.
    /// </summary>
    private AbstractAdsProvider? DefineActiveProvider()
    {
        if (ProviderFactories.Count == 0)
            Log.Error($"YOU HAVE NO PROVIDER BRIDGE. {CleanUpAdvice}");
        else if (ProviderFactories.Count > 1)
            Log.Warning($"YOU HAVE MORE THAN ONE PROVIDER BRIDGE. {CleanUpAdvice}");
        return ProviderFactories.FirstOrDefault()?.Invoke();
    }

    /// <summary>
    /// Raises the event as well as returning the status, so listeners and the caller both learn of
    /// the failure.
    /// </summary>
    private ServiceStatus Refuse(string reason)
    {
        Log.Error($"[AdsManager.Init] {reason}");
        OnInitialized?.Invoke(this, ServiceStatus.FAILURE);
        return ServiceStatus.FAILURE;
    }

    private async Task AsyncInit(AbstractAdsProvider provider, AdsConfigProvider config)
    {
        AdsEvents.InitializeAdProvider(INIT_STATE.START, provider.Name);
        var hasStarted = await provider.Init(this);
        // A reset, or a reset and a new Init, came during the wait. This run must then leave the
        // flags alone and report nothing.
        if (Provider != provider)
            return;

        IsInitialized = hasStarted;
        AdsEvents.InitializeAdProvider(IsInitialized ? INIT_STATE.DONE : INIT_STATE.FAILED, provider.Name);
        // A provider that answers false skips the loads, and FAILURE is reported below.
        if (IsInitialized)
            await LoadAdsOnStart(provider, config.SplashScreenAdsLoadingTimeout);

        _isInitializing = false;
        OnInitialized?.Invoke(this, IsInitialized ? ServiceStatus.SUCCESS : ServiceStatus.FAILURE);
    }

    /// <summary>
    /// Starts a load for each kind of ad that has an identifier, then waits for them together: 2.5
    /// seconds become 2500 milliseconds. At zero or less it does not wait, and the loads go on by
    /// themselves.
    /// </summary>
    private async Task LoadAdsOnStart(AbstractAdsProvider provider, float patienceSeconds)
    {
        List<Task> loops = [];
        if (provider.IsInterstitialIdSetup())
            loops.Add(Interstitial.LoadAd());
        if (provider.IsRewardedIdSetup())
            loops.Add(Rewarded.LoadAd());
        if (provider.IsBannerIdSetup())
            loops.Add(Banner.LoadAd());

        // Attached before the wait, so that a load's failure is handled even when nothing waits
        // for it.
        loops.ForEach(loop => loop.HandleBackgroundException());
        if (patienceSeconds > 0)
            await Task.WhenAll(loops).EndsWithin((int)(patienceSeconds * 1000));
    }

    /// <summary>The game goes on with the manager handed out and its gates closed.</summary>
    private void OnInitFailed(Task init)
    {
        // Reached when AsyncInit throws; a provider that merely answers false is reported as
        // FAILURE there.
        Log.Warning($"[AdsManager.OnInitFailed] : {init.Exception}");
        OnInitialized?.Invoke(this, ServiceStatus.SUCCESS);
    }

    /// <summary>
    /// Removing a handler that is not attached does nothing, so this can run before the first Init
    /// and repeatedly.
    /// </summary>
    private void StopListening()
    {
        ServicesManagerEvents.OnServicesInitialized -= OnGameStart;
        NoAdsManager.OnNoAdsEnabled -= OnNoAdsEnabled;
        _consentStorage?.OnUserConsentChanged -= SetUserConsent;
    }

    /// <summary>
    /// Counts as refused while there is no consent storage.
    /// </summary>
    private void SetUserConsent() =>
        Provider?.SetUserConsent(_consentStorage?.GetConsent(ConsentStorage.ConsentKeys.InAppMonetisation) ?? false);

    private void OnGameStart() => Interstitial.ResetConditionalParametersAfterDisplay();

    private void OnNoAdsEnabled()
    {
        // Before the provider has started, there is no banner to hide through it.
        if (IsInitialized)
            HideBanner().HandleBackgroundException();
    }
}
