/*
 * Finds a location record and keeps it in _current, with the defaults standing in while that is
 * null. Init and AsyncInit both go through Connect to Locate, which takes the cached record first
 * and then lets Improve look for a better one. Each candidate in Improve passes through Offer,
 * which leaves the decision to GeoLocationData.ShouldChangeFor. Fetch asks one service for the
 * public address and a second one for the place.
 */
using System.Net;
using Vadu.Engine.Serialization;
using Vadu.Engine.Storage;
using Vadu.Services.Data.Api;
using Vadu.Services.Data.Cache;
using Vadu.Services.Foundation;
using Vadu.Services.Foundation.Logging;
using Vadu.Services.Foundation.Registry;

namespace Vadu.Services.Data.Context;

/// <summary>Places the device by its public address, at most once a day.</summary>
public sealed class GeoLocationService : IServiceAsync, IServiceAwaited, IServiceWithDependencies, ILogEmitter
{
    private const string CacheKey = "cached_geo_location_data";

    private readonly BasicApiClient _client = new();
    private readonly GeoLocationData _defaults = new();
    private GeoLocationData? _current;

    public event Action<IService, ServiceStatus>? OnInitialized;

    public string LogEmitterId => nameof(GeoLocationService);

    /// <summary>All "unknown" until something better is found.</summary>
    public GeoLocationData GeoLocationData => _current ?? _defaults;

    public IReadOnlyList<Type> GetDependencyClasses() => [typeof(DataCacheLocal), typeof(QorLogger)];

    /// <summary>Reports success with the record at hand, and looks for a better one in the background.</summary>
    public ServiceStatus Init()
    {
        if (Connect() is not { } cache)
            return ServiceStatus.FAILURE;

        // Locate runs on this thread up to its first unfinished await, so it raises OnInitialized
        // before Init returns; handlers must be attached before the call.
        Locate(cache, isAwaited: false).HandleBackgroundException();
        return ServiceStatus.IN_PROGRESS;
    }

    public async Task<ServiceStatus> AsyncInit() =>
        Connect() is { } cache ? await Locate(cache, isAwaited: true) : ServiceStatus.FAILURE;

    public void ResetService() => _current = null;

    private DataCacheLocal? Connect()
    {
        if (ServicesManager.Instance is not { } registry)
        {
            QorLog.Error(LogEmitterId, "Init failed. ServicesManager is null!");
            return null;
        }

        DataAnalytics.ReportIfAbsent(this);
        var cache = registry.GetService<DataCacheLocal>();
        if (cache is null)
            QorLog.Error(LogEmitterId, "DataCacheLocal is null! Nothing can be read or written in the cache.");
        return cache;
    }

    private async Task<ServiceStatus> Locate(DataCacheLocal cache, bool isAwaited)
    {
        try
        {
            // A record already held skips the cache, and "none" also skips the first fetch in
            // Improve, which wants "DefaultValues".
            var origin = _current is null ? TakeCached(cache) : "none";
            if (!isAwaited)
                OnInitialized?.Invoke(this, ServiceStatus.SUCCESS);

            origin = await Improve(cache, origin);
            DataAnalytics.Send("fetched location data", new() { ["reason"] = origin });
            return ServiceStatus.SUCCESS;
        }
        catch (Exception e)
        {
            QorLog.Error(LogEmitterId, $"Failed to fetch location data : {e}");
            // Once TakeCached has set a record, even the defaults, a failed lookup still counts as
            // success.
            return _current is null ? ServiceStatus.FAILURE : ServiceStatus.SUCCESS;
        }
    }

    private string TakeCached(DataCacheLocal cache)
    {
        _current = cache.GetTemporaryObject<GeoLocationData>(CacheKey) ?? _defaults;
        return _current == _defaults ? "DefaultValues" : "TemporaryCache";
    }

    /// <summary>Gives the origin of the record that it ends with.</summary>
    private async Task<string> Improve(DataCacheLocal cache, string origin)
    {
        // The fetch runs only if the cache gave nothing. The defaults held then have no country
        // code, so Offer takes any record that is not null.
        var fetched = origin == "DefaultValues" && Offer(await Fetch());
        if (fetched)
            origin = "FetchedInternet";

        // Without a country code there is one more fetch, and then the copy that GetObject finds
        // under the same key.
        if (!GeoLocationData.AreCriticalPropertiesSet())
        {
            if (Offer(await Fetch()))
                (fetched, origin) = (true, "InternetRetry");
            else if (Offer(cache.GetObject<GeoLocationData>(CacheKey)))
                origin = "PersistantCache";
        }

        // What is stored is the record held at the end, and only after an accepted fetch, so a
        // start served from the cache does not extend its day.
        if (fetched)
            cache.SetObject(CacheKey, GeoLocationData, Duration.Day);
        return origin;
    }

    private bool Offer(GeoLocationData? candidate)
    {
        if (!GeoLocationData.ShouldChangeFor(candidate))
            return false;

        _current = candidate;
        return true;
    }

    private async Task<GeoLocationData?> Fetch()
    {
        if (Settings.Load<GeoLocationSettings>(GeoLocationSettings.ResourcePath) is not { geolocationUrl: not "" } urls)
            return null;

        var echo = await _client.SendGetRequest(urls.addressEchoUrl);
        // The reply must parse as an IP address, so an error page is not passed on as a location
        // query.
        if (!echo.IsSuccess || !IPAddress.TryParse(echo.Text.Trim(), out var address))
            return null;

        var query = $"ip={Uri.EscapeDataString(address.ToString())}";
        var answer = await _client.SendGetRequest($"{urls.geolocationUrl.TrimEnd('/')}/json.gp?{query}");
        return answer.IsSuccess ? Json.Read<GeoLocationData>(answer.Text) : null;
    }
}
