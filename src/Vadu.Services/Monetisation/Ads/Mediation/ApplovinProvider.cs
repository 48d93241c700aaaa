/*
 * Starts the mediation SDK once and routes loads, displays and readiness checks to one mechanism
 * per ad type. Init runs Start, which waits for the user id, reads the settings, sets the SDK's
 * user id, makes the mechanisms the SDK's listeners and then initializes the SDK unless it already
 * runs. The SDK's Initialized event leads to OnInitCallback, which passes on the consent and
 * completes the source that Start is waiting for. Until the mechanisms exist, requests that need
 * them throw, while the id checks answer false from the empty configuration.
 */
using Vadu.Engine.Scenes;
using Vadu.Services.Data.Identity;
using Vadu.Services.Foundation;
using Vadu.Services.Foundation.Registry;
using Vadu.Services.Monetisation.Ads.Configuration;
using Vadu.Services.Monetisation.Ads.Providers;
using Vadu.Services.Monetisation.Ads.Reporting;

namespace Vadu.Services.Monetisation.Ads.Mediation;

/// <summary>The provider bridge: it starts the mediation SDK and hands each request to the unit of its type.</summary>
public sealed class ApplovinProvider : AbstractAdsProvider
{
    private const int InitTimeoutMilliseconds = 10_000;
    private const string LimitedDataUse = "LDU";

    private readonly IMediationSdk _sdk = MediationSdk.Current;
    private readonly TaskCompletionSource _sdkStarted = new();
    private Task<bool>? _init;
    private ApplovinMAXConfig _config = new();
    /// <summary>
    /// Starts out as a refusal, so an SDK that starts before SetUserConsent is called is given the
    /// limited option.
    /// </summary>
    private bool _userConsent;

    public override string Name => ApplovinMAXConfig.ProviderName;
    /// <summary>
    /// Tells that the start has ended, not how: it is also true after a start that returned false.
    /// </summary>
    public override bool IsReady => _init is { IsCompleted: true };

    private InterstitialMechanism Interstitial { get => field ?? throw NotSetUp(); set; }
    private RewardedMechanism Rewarded { get => field ?? throw NotSetUp(); set; }
    private BannerMechanism Banner { get => field ?? throw NotSetUp(); set; }

    /// <summary>
    /// The first call's task is kept, so later calls share its result, even a false one, and their
    /// argument is ignored.
    /// </summary>
    public override Task<bool> Init(AdsManager managerInstance) =>
        _init ??= Start(managerInstance.AdsConfigProvider ?? AdsConfigProvider.Instance);

    /// <summary>
    /// Held until the SDK reports that it has started, and passed on at once after that, also to an SDK that had
    /// started before the services were last reset.
    /// </summary>
    public override void SetUserConsent(bool consent)
    {
        _userConsent = consent;
        if (_sdk.Configuration is { } configuration)
            ApplyUserConsent(configuration);
    }

    public override bool IsInterstitialIdSetup() => _config.androidInterstitialVideoId.Length > 0;
    public override bool IsRewardedIdSetup() => _config.androidRewardedVideoId.Length > 0;
    public override bool IsBannerIdSetup() => _config.androidBannerId.Length > 0;

    public override bool IsInterstitialReady() => Interstitial.IsReady();
    public override bool IsRewardedReady() => Rewarded.IsReady();
    public override bool IsBannerReady() => Banner.IsReady();

    public override Task<AdResponse> LoadInterstitial() => Interstitial.Load();
    public override Task<AdResponse> LoadRewarded() => Rewarded.Load();
    public override Task<AdResponse> LoadBanner() => Banner.Load();

    public override Task<AdResponse> DisplayInterstitial() => Interstitial.Display();
    public override Task<AdResponse> DisplayRewarded() => Rewarded.Display();
    public override Task<AdResponse> DisplayBanner() => Banner.Display();
    public override Task<AdResponse> HideBanner() => Banner.Hide();

    public override AbstractAdMechanism GetAdMechanism(AD_TYPE adType) => adType switch
    {
        AD_TYPE.REWARDED => Rewarded,
        AD_TYPE.INTERSTITIAL => Interstitial,
        AD_TYPE.BANNER => Banner,
        _ => throw new ArgumentOutOfRangeException(nameof(adType), adType, null),
    };

    private static InvalidOperationException NotSetUp() => new("The mediation bridge is not initialized.");

    private async Task<bool> Start(AdsConfigProvider ads)
    {
        SDKEvents.Init(Name);
        try
        {
            if (ServicesManager.Instance is { } services)
                await services.WaitForService<UserId>();
            // The order matters: the mechanisms take their ad unit ids from the configuration, and
            // they must be listening before the SDK is started and can report.
            SetupConfigurations();
            SetupUserId();
            SetupMechanisms(ads);
            // An SDK that already runs is not initialized again, so OnInitCallback is not
            // subscribed and the start succeeds at once.
            return _sdk.IsInitialized || await InitializeSdk();
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            return false;
        }
    }

    private void SetupConfigurations()
    {
        _config = MediationConfigTemplate.GetInstance<ApplovinMAXConfig>()
            ?? throw new InvalidOperationException($"The settings of {Name} are missing.");
        // A missing id only earns a warning: the mechanism with the empty id then answers its
        // loads and displays with FAILURE_DEFINITE.
        if (!IsInterstitialIdSetup() || !IsRewardedIdSetup() || !IsBannerIdSetup())
            Log.Warning("Some AppLovin Ads Ids are missing, make sure to fill all the required fields");
    }

    private void SetupUserId()
    {
        var identity = ServicesManager.Require<IdentityManager>();
        if (string.IsNullOrEmpty(identity.DeviceIdentifier))
            Log.Error("Tarvex device Id not found.");

        // With user u1, no device id and version 1.0 this gives u1||1.0, as the empty part keeps
        // its separators. Only the masked form goes to the log.
        var userId = $"{identity.UserId}|{identity.DeviceIdentifier}|{Platform.Version}";
        var shown = $"{Log.Mask(identity.UserId)}|{Log.Mask(identity.DeviceIdentifier)}|{Platform.Version}";
        Log.Info($"[ApplovinMAX] Set User Id to: {shown}");
        _sdk.SetUserId(userId);
    }

    private void SetupMechanisms(AdsConfigProvider ads)
    {
        // Each new mechanism becomes both the SDK's listener and the property's value, taking the
        // place of any listener from an earlier setup.
        _sdk.Interstitial.Listener = Interstitial = new(_sdk.Interstitial, _config.androidInterstitialVideoId);
        _sdk.Rewarded.Listener = Rewarded = new(_sdk.Rewarded, _config.androidRewardedVideoId, ads.DelayToRewardUser);
        _sdk.Banner.Listener = Banner = new(_sdk.Banner, _config.androidBannerId, ads.BannerPosition);
    }

    private async Task<bool> InitializeSdk()
    {
        // The handler outlives the time-out: an SDK that starts late must still hear of a refusal.
        _sdk.Initialized += OnInitCallback;
        _sdk.SetSdkKey(_config.sdkKey);
        _sdk.Initialize();
        if (await _sdkStarted.Task.EndsWithin(InitTimeoutMilliseconds))
            return true;

        Log.Error("[ApplovinMAX Bridge] The SDK did not start in time.");
        return false;
    }

    private void OnInitCallback(SdkConfiguration configuration)
    {
        _sdk.Initialized -= OnInitCallback;
        if (_config.displayIntegrationHelper)
            _sdk.ShowMediationDebugger();
        ApplyUserConsent(configuration);
        SceneLoader.Persistent.Add(new ApplovinCommand(_sdk));
        _sdk.SetDoNotSell(false);
        _sdk.SetIsAgeRestrictedUser(false);
        // Completed last, because code awaiting the start may run within this call and should find
        // the consent and privacy settings in place.
        _sdkStarted.TrySetResult();
    }

    // A player who says no in the settings is not tracked for the rest of the run either.
    private void ApplyUserConsent(SdkConfiguration configuration)
    {
        // Consent sends an empty array and a refusal sends the one limited option; the consent
        // flag is sent only where the dialog applies.
        _sdk.SetDataProcessingOptions(_userConsent ? [] : [LimitedDataUse]);
        if (configuration.ConsentDialogApplies)
            _sdk.SetHasUserConsent(_userConsent);
    }
}
