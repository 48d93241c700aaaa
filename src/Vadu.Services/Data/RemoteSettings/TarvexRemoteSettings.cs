/*
 * Serves the current configs from memory and replaces them as a whole after each load that
 * succeeds. Init and AsyncInit both go through Connect, which looks up the two services needed,
 * and then normally through UpdateCache, which runs a RemoteSettingsLoad and raises OnInitialized.
 * Until a load has succeeded the configs are empty, and the getters for them return null.
 * ResetService drops the services and the data, after which UpdateCache does nothing until Connect
 * has run again.
 */
using System.Text.Json.Nodes;
using Vadu.Engine.Scenes;
using Vadu.Engine.Serialization;
using Vadu.Services.Data.Cache;
using Vadu.Services.Data.Identity;
using Vadu.Services.DevTools;
using Vadu.Services.Foundation;
using Vadu.Services.Foundation.Logging;
using Vadu.Services.Foundation.Registry;

namespace Vadu.Services.Data.RemoteSettings;

/// <summary>A tree of tunable values that can change without a new build.</summary>
public sealed class TarvexRemoteSettings
    : IServiceAsync, IServiceAwaited, IServiceTimeoutOverride, IServiceWithDependencies, ILogEmitter
{
    public static readonly Duration DefaultCacheExpirationDelay = new(24, TIME_UNIT.Hours);

    /// <summary>
    /// Empty, not null, stands for "nothing loaded". This can be older than _configs, because a
    /// load from the stored copy brings no source.
    /// </summary>
    private JsonObject _source = [];
    private JsonObject _configs = [];
    private ApplicationIdService? _appId;
    private RemoteSettingsDataStorage? _storage;
    private RemoteSettingsDebug? _debug;

    /// <summary>
    /// Raised at the end of each load, with its result, so handlers can be called more than once.
    /// The paths that return BuiltInStatus do not raise it.
    /// </summary>
    public event Action<IService, ServiceStatus>? OnInitialized;

    public string LogEmitterId => RemoteSettingsLog.EmitterId;

    /// <summary>None: the download has a time-out of its own, and the fallbacks must get their turn.</summary>
    public int InitTimeoutDelay => -1;

    public bool HasData => _configs.Count > 0;

    public bool HasDataDl => _source.Count > 0;

    private static RemoteSettingsScriptable Asset => RemoteSettingsScriptable.Instance;

    private static ServiceStatus BuiltInStatus => StatusOf(JsonDataUtils.DoesJsonHaveData(Asset.dataAsJson));

    public static int LoadDelayFromScriptable() => Asset.cacheExpirationDelay.Value;

    public static TIME_UNIT LoadDelayTypeFromScriptable() => Asset.cacheExpirationDelay.Unit;

    public IReadOnlyList<Type> GetDependencyClasses() =>
        [typeof(ApplicationIdService), typeof(RemoteSettingsDataStorage)];

    /// <summary>
    /// Starts the load without waiting for it: IN_PROGRESS is returned, and the outcome comes
    /// through OnInitialized.
    /// </summary>
    public ServiceStatus Init()
    {
        if (!Connect())
            return ServiceStatus.FAILURE;
        // No load runs on this path. The status tells only whether the built-in text holds data,
        // and the configs stay as they are until UpdateCache is called.
        if (!Asset.updateCacheOnInit)
            return BuiltInStatus;

        // Nobody awaits this task, so its exceptions have to be handled here.
        UpdateCache().HandleBackgroundException();
        return ServiceStatus.IN_PROGRESS;
    }

    /// <summary>
    /// The awaited counterpart of Init: the same checks in the same order, but the result of the
    /// load becomes the status.
    /// </summary>
    public async Task<ServiceStatus> AsyncInit() =>
        !Connect() ? ServiceStatus.FAILURE : Asset.updateCacheOnInit ? StatusOf(await UpdateCache()) : BuiltInStatus;

    public void ResetService()
    {
        _debug?.Destroy();
        (_debug, _appId, _storage) = (null, null, null);
        (_source, _configs) = ([], []);
    }

    /// <summary>Loads the configs afresh. A load that fails leaves those in use as they are.</summary>
    public async Task<bool> UpdateCache()
    {
        // Without both services, before Connect or after ResetService, this ends at once and
        // raises no event. The locals keep the services for the rest of the load, even if
        // ResetService clears the fields meanwhile.
        if ((_appId, _storage) is not ({ } app, { } storage))
            return false;
        // Stored data belongs to one app version and build. A difference in either resets it, and
        // this must come before the load looks for a stored copy.
        if (storage.AppVersion != app.Version || storage.AppBuildId != app.BuildNumber)
            storage.ResetDataForVersion(app.Version, app.BuildNumber);

        var load = new RemoteSettingsLoad(Asset, storage);
        await load.Run();
        load.Report(app.BuildNumber);
        if (load.Configs is null)
            RemoteSettingsLog.Error($"Failed to update Remote Settings, error: {load.Error}");
        else
            (_source, _configs) = (load.Source ?? _source, load.Configs);

        // Comes after the fields are replaced, so that a handler already reads the new configs.
        // FAILURE speaks of this load only: earlier configs may still be in use.
        OnInitialized?.Invoke(this, StatusOf(load.Configs is not null));
        return load.Configs is not null;
    }

    /// <summary>
    /// The node is the one in the live tree, not a copy, so a change to it shows up for later
    /// callers. A missing key and a JSON null both give null.
    /// </summary>
    public JsonNode? GetValue(string key) => key.Length == 0 ? null : _configs[key];

    /// <summary>Follows a path of keys down from the top.</summary>
    public JsonNode? GetValues(params string[] keys) =>
        keys.Aggregate<string, JsonNode?>(GetData(), (node, key) => node.Member(key));

    public JsonNode? GetGameData() => GetValue("game");

    public JsonObject? GetData() => HasData ? _configs : null;

    /// <summary>The whole file that was last parsed.</summary>
    public JsonObject? GetDataDl() => HasDataDl ? _source : null;

    /// <summary>
    /// The loaded configs decide first, then the asset if its delay is valid, and last the default
    /// of 24 hours.
    /// </summary>
    public Duration GetCacheExpirationDelay() => RemoteSettingsUtils.ValidityOf(_configs)
        ?? (Asset.cacheExpirationDelay.IsValid ? Asset.cacheExpirationDelay : DefaultCacheExpirationDelay);

    public int GetDelay() => GetCacheExpirationDelay().Value;

    public TIME_UNIT GetDelayType() => GetCacheExpirationDelay().Unit;

    /// <summary>
    /// Makes the next load skip its early return with the stored copy and turn to the server, if
    /// there is one. A load later in this run sees the mark too, and sets the validity again when
    /// it stores its configs.
    /// </summary>
    public void ForceNewDownloadAtNextLaunch() => _storage?.SetIsValid(false);

    private static ServiceStatus StatusOf(bool success) => success ? ServiceStatus.SUCCESS : ServiceStatus.FAILURE;

    private bool Connect()
    {
        var registry = ServicesManager.Instance;
        _appId = registry?.GetService<ApplicationIdService>();
        _storage = registry?.GetService<RemoteSettingsDataStorage>();
        if (_appId is null || _storage is null)
        {
            // Names only the first thing that is missing, in the order in which they are looked
            // up.
            var missing = registry is null ? nameof(ServicesManager)
                : _appId is null ? nameof(ApplicationIdService) : nameof(RemoteSettingsDataStorage);
            RemoteSettingsLog.Error($"Init failed. {missing} is null!");
            return false;
        }

        DataAnalytics.ReportIfAbsent(this);
        // Connect can run again, and the assignment only when null keeps that from adding a second
        // debug node. ResetService destroys the node and clears the field.
        if (InGameEditor.IsAvailable)
            _debug ??= SceneLoader.Persistent.Add(new RemoteSettingsDebug(_storage));
        return true;
    }
}
