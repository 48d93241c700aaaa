/*
 * Collects the attributes that go out with analytics messages by reading them from eight services.
 * Gather looks the services up and builds the object, or names what is missing. ForEvent and
 * ForUserProperties each start from the shared set in Common and add their own entries, asking the
 * services at the time of the call. The install data and the idfa come instead from one cached
 * record, which is loaded at construction and written back by SaveDeviceRecord.
 */
using Vadu.Services.Data;
using Vadu.Services.Data.Cache;
using Vadu.Services.Data.Context;
using Vadu.Services.Data.Identity;
using Vadu.Services.Data.Login;
using Vadu.Services.Data.RemoteSettings;
using Vadu.Services.Foundation;
using Vadu.Services.Foundation.Clocks;
using Vadu.Services.Foundation.Registry;
using Vadu.Services.Foundation.Sessions;
using Vadu.Services.Monetisation.Ads;
using Vadu.Services.Monetisation.Purchases;

namespace Vadu.Services.Analytics.Uploader;

/// <summary>What every message says about the player, the device and the build. An unknown fact is null.</summary>
internal sealed class PlayerFacts(
    IdfaManager idfa, DataCacheLocal cache, SessionUtilities session, ApplicationIdService app,
    IdentityManager identity, GeoLocationService location, RemoteSettingsDataStorage remoteSettings, QorLogin login)
{
    /// <summary>The only platform name that the pipeline knows.</summary>
    public const string PlatformName = "android";

    /// <summary>
    /// Loaded once, as the object is built; a missing record is created and saved on the way. The
    /// idfa is fixed from here on, so a later change in IdfaManager is not seen by this instance.
    /// </summary>
    private readonly QoralyticsDataCache _device = QoralyticsDataCache.GetDataCache(cache, app, idfa.GetIdfa());

    public DataCacheLocal Cache => cache;

    /// <summary>Null, with the name of the first service that is missing, unless all are there.</summary>
    public static PlayerFacts? Gather(out string missing)
    {
        var lastAsked = "";
        // The && chain stops at the first lookup that gives null, so lastAsked still names that
        // service. If IdfaManager and DataCacheLocal are found but SessionUtilities is not,
        // missing becomes "SessionUtilities" and the later services are not asked for. QorLogin
        // alone is looked up without the initialized check.
        var facts = Find<IdfaManager>() is { } idfa
            && Find<DataCacheLocal>() is { } cache
            && Find<SessionUtilities>() is { } session
            && Find<ApplicationIdService>() is { } app
            && Find<IdentityManager>() is { } identity
            && Find<GeoLocationService>() is { } location
            && Find<RemoteSettingsDataStorage>() is { } remoteSettings
            && Find<QorLogin>(skipInitializedCheck: true) is { } login
                ? new PlayerFacts(idfa, cache, session, app, identity, location, remoteSettings, login)
                : null;
        missing = facts is null ? lastAsked : "";
        return facts;

        T? Find<T>(bool skipInitializedCheck = false)
            where T : class
        {
            lastAsked = typeof(T).Name;
            return ServicesManager.Find<T>(skipInitializedCheck);
        }
    }

    /// <summary>
    /// Gives a new dictionary at each call, so callers may change it. QoralyticsClient asks when an
    /// event is stored and again when its batch is published, so that facts learned in between can
    /// be filled in.
    /// </summary>
    public Dictionary<string, object?> ForEvent() => new(Common())
    {
        ["tarvex_device_id"] = identity.DeviceIdentifier,
        ["session_id"] = session.SessionId,
        ["session_number"] = session.SessionNumber,
        ["app_build"] = app.BuildNumber,
        ["internet_status"] = Platform.IsNetworkReachable ? "ReachableViaLocalAreaNetwork" : "NotReachable",
        ["remote_settings_file_version"] = remoteSettings.Revision,
    };

    /// <summary>
    /// A null here matters to UserProperties: it lets a stored property of the same name through,
    /// while an empty text such as installer_name blocks it.
    /// </summary>
    public Dictionary<string, object?> ForUserProperties() => new(Common())
    {
        ["country"] = location.GeoLocationData.CountryName,
        ["country_code"] = location.GeoLocationData.CountryCode,
        ["continent"] = location.GeoLocationData.ContinentName,
        ["region"] = location.GeoLocationData.Region,
        ["city"] = location.GeoLocationData.City,
        ["nb_sessions"] = session.SessionNumber,
        ["total_play_time"] = session.GetTotalPlayTime(),
        ["last_session_date"] = $"{session.SessionStartDate:s}Z",
        ["install_date"] = _device.installDate,
        ["install_version"] = _device.installVersion,
        ["install_build"] = _device.installBuild,
        ["client_ts"] = DateUtilities.GetTimestampMillisecondsUtc(),
        ["device_model"] = Platform.DeviceModel,
        ["os_version"] = Platform.OperatingSystem,
        ["install_mode"] = "Unknown",
        ["installer_name"] = "",
        ["qorlogin_native_login_id"] = login.User?.id,
    };

    public void SaveDeviceRecord() => _device.Save(cache);

    private static string? Known(string? id) => string.IsNullOrEmpty(id) ? null : id;

    private Dictionary<string, object?> Common() => new()
    {
        ["platform"] = PlatformName,
        ["app_slug"] = app.AppSlug,
        ["entity_id"] = app.EntityId,
        ["user_id"] = Known(identity.UserId),
        ["idfa"] = Known(_device.idfa),
        ["app_version"] = app.Version,
        ["analytics_center_version"] = PackageVersions.AnalyticsCenter,
        ["qoralytics_version"] = QoralyticsProviderVersion.Version,
        ["ads_manager_version"] = AdsManagerVersion.Version,
        ["iap_manager_version"] = IapManagerVersion.Version,
        ["remote_settings_version"] = DataPackageVersions.RemoteSettings,
        ["qorlogin_auth_id"] = Known(login.GetAuthID()),
    };
}
