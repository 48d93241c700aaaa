/*
 * Counts closed ads in the local cache and runs the counts through a decision tree to get the
 * conversion value. SubInit starts FollowAds in the background, which waits for the remote
 * settings, reads the tree, checks the install's age, waits for the country and only then
 * subscribes to the ad events. Each counted ad, and one delayed first update, leads to
 * UpdateConversionValue, which passes the result to the manager.
 */
using System.Text.Json.Nodes;
using Vadu.Services.Data.Context;
using Vadu.Services.Data.RemoteSettings;
using Vadu.Services.Foundation;
using Vadu.Services.Foundation.Registry;
using Vadu.Services.Monetisation.Ads;

namespace Vadu.Services.Analytics.Attribution;

/// <summary>Takes the value from a remote decision tree over the ads seen and the player's country.</summary>
public sealed class DecisionTreeController() : AbstractConversionValueController("CONVERSION_VALUE_FIRST_INSTALL")
{
    private const string InterstitialsKey = "CVC_countInterstitial";
    private const string RewardedKey = "CVC_countRewarded";
    private const int FirstUpdateDelayMs = 500;

    private ConfigFile? _file;
    private float _rpm;
    private CancellationTokenSource? _init;

    public override string? Version => _file?.Version;

    protected override void SubInit()
    {
        // Drops earlier subscriptions and cancels an earlier wait, so that starting again does not
        // count an ad twice.
        SubReset();
        _init = new CancellationTokenSource();
        if (ServicesManager.Instance is { } services)
            FollowAds(services, _init.Token).HandleBackgroundException();
    }

    protected override void SubReset()
    {
        // Removing a handler that was never added does nothing, so this also works before
        // FollowAds has subscribed.
        AdsManager.OnInterstitialClosed -= OnInterstitialClosed;
        AdsManager.OnRewardedClosed -= OnRewardedClosed;
        _init?.Cancel();
    }

    private async Task FollowAds(ServicesManager services, CancellationToken cancellation)
    {
        await services.WaitForService<TarvexRemoteSettings>(cancellation);
        Log.Guard(() => _file =
            ServicesManager.Find<TarvexRemoteSettings>()?.GetValue("conversion_value") is JsonObject { Count: > 0 } file
                ? new ConfigFile(file)
                : null);
        // Without a tree the window is the default 24 hours.
        if (IsInstallOlderThan(_file?.TrackedHours ?? DefaultTrackedHours))
            return;

        if (_file is null)
        {
            // With no tree to ask, the value settles at 0 without an update event, and ads are not
            // followed.
            Manager?.DirectSetConversionValue(0);
            return;
        }

        await services.WaitForService<GeoLocationService>(cancellation);
        var country = ServicesManager.Find<GeoLocationService>()?.GeoLocationData.CountryCode;
        // The country's figure is set before the subscriptions, since an ad may close at any time
        // after them and start a calculation.
        Log.Guard(() => _rpm = _file.GetRpmForCountry(country));
        AdsManager.OnInterstitialClosed += OnInterstitialClosed;
        AdsManager.OnRewardedClosed += OnRewardedClosed;
        await Delay.Milliseconds(FirstUpdateDelayMs, cancellation);
        UpdateConversionValue();
    }

    private void OnInterstitialClosed(string location, AdResponse ad)
    {
        if (ad.status.IsSuccess())
            CountOne(InterstitialsKey);
    }

    private void OnRewardedClosed(string location, AdResponse ad)
    {
        // Only a view that earned its reward counts here, whereas an interstitial counts on any
        // successful status.
        if (ad.status == AD_STATUS.SUCCESS_REWARD)
            CountOne(RewardedKey);
    }

    private void CountOne(string key)
    {
        // The cache holds the counts, so they carry on over sessions; they also grow after the
        // window ends, when no value is sent.
        Cache.SetInt(key, Cache.GetInt(key) + 1);
        UpdateConversionValue();
    }

    private void UpdateConversionValue()
    {
        // Checked on every update because the window can end in the middle of a session.
        if (_file is null || IsInstallOlderThan(_file.TrackedHours))
            return;

        // This 0 is passed on if the guarded calculation yields nothing; it cannot lower a value
        // already set.
        var value = 0;
        Log.Guard(() =>
            value = _file.UpdateConversionValue(_rpm, Cache.GetInt(InterstitialsKey), Cache.GetInt(RewardedKey)));
        Manager?.SetConversionValue(value);
    }
}
