/*
 * Holds the current conversion value and passes higher ones to the system, the local cache and
 * analytics. Init gathers the settings and services and, only where the system uses conversion
 * values, restores the stored value and starts the formula that the settings name. That controller
 * then listens for purchases or ads and calls back through SetConversionValue, which also sends an
 * event, or DirectSetConversionValue, which does not.
 */
using Vadu.Engine.Storage;
using Vadu.Services.Analytics.Center;
using Vadu.Services.Data.Cache;
using Vadu.Services.Foundation.Logging;
using Vadu.Services.Foundation.Registry;

namespace Vadu.Services.Analytics.Attribution;

/// <summary>Keeps the install's conversion value: a figure from 0 to 63 for its worth, which only grows.</summary>
public sealed class AttributionManager(INativeAttribution native) : IService, IServiceAwaited, IServiceWithDependencies
{
    public const string Version = "3.0.3";
    /// <summary>
    /// Lies below 0, so that 0 itself counts as a rise and can be set as the first value.
    /// </summary>
    public const int NoValue = -1;
    private const string ValueKey = "CONVERSION_VALUE_LAST_VALUE";
    private const string Unknown = "N/D";

    private DataCacheLocal? _cache;
    private AnalyticsCenter? _analytics;
    private AbstractConversionValueController? _controller;
    private int _value = NoValue;

    /// <summary>
    /// Runs with attribution disabled: Init still needs its settings and cache, but starts no
    /// controller, and no value is ever set.
    /// </summary>
    public AttributionManager()
        : this(new DisabledAttribution())
    {
    }

    public IReadOnlyList<Type> GetDependencyClasses() => [typeof(DataCacheLocal)];

    public Task<ServiceStatus> AsyncInit() => Task.FromResult(Init());

    public ServiceStatus Init()
    {
        if (ServicesManager.Instance is null)
            return Fail(nameof(ServicesManager));

        if (Settings.Load<AttributionManagerSettings>(AttributionManagerSettings.ResourcePath) is not { } settings)
        {
            LogError("Could not find settings for the AttributionManager. "
                + "Please run once in Editor mode to generate them in your Resources folder.");
            return Fail(nameof(AttributionManagerSettings));
        }

        _cache = ServicesManager.Find<DataCacheLocal>();
        if (_cache is null)
            return Fail(nameof(DataCacheLocal));

        // Analytics is optional and may still be initialising, hence the skipped check; without
        // it, values are kept but not reported.
        _analytics = ServicesManager.Find<AnalyticsCenter>(skipInitializedCheck: true);
        if (_analytics is null)
            LogError("AnalyticsCenter is null! No analytics events will be sent for this session.");
        if (native.IsAffected)
            StartController(_cache, settings);
        return ServiceStatus.SUCCESS;
    }

    public void ResetService()
    {
        // The controller goes first so that it stops listening to purchases or ads before the
        // references are dropped.
        _controller?.ResetController();
        (_cache, _analytics, _controller) = (null, null, null);
    }

    public int GetConversionValue() => _value;

    /// <summary>Sends its event whether or not the value has changed.</summary>
    public void SetConversionValue(int value)
    {
        DirectSetConversionValue(value);
        // A controller without a version, such as one whose file has not loaded, is reported as
        // unknown in both formula and version.
        var described = string.IsNullOrEmpty(_controller?.Version) ? null : _controller;
        _analytics?.SendEvent("conversion value update", 1, new Dictionary<string, object?>
        {
            ["conversion value"] = _value,
            ["formula"] = described?.Formula ?? Unknown,
            ["version"] = described?.Version ?? Unknown,
        });
    }

    /// <summary>
    /// Raises the value, never lowers it, and checks twice because the system may accept less than
    /// it was asked for. At 20, a request for 18 ends at the first check; a request for 30 of which
    /// 25 is accepted stores 25; an answer of 20 or less changes nothing.
    /// </summary>
    public void DirectSetConversionValue(int value)
    {
        if (!native.IsAffected || value <= _value)
            return;

        var accepted = native.SetConversionValue(value);
        if (accepted <= _value)
            return;

        _value = accepted;
        _cache?.SetInt(ValueKey, _value);
        _analytics?.SetUserProperty("conversion value", _value);
        _analytics?.SetUserProperty("conv value version", _controller is null ? Unknown : _controller.Version);
        _analytics?.SetUserProperty("conv value formula", _controller?.Formula ?? Unknown);
    }

    internal static void LogError(string message) => QorLog.Error(nameof(AttributionManager), message);

    private static ServiceStatus Fail(string missing)
    {
        LogError($"Init failed. {missing} is null!");
        return ServiceStatus.FAILURE;
    }

    private void StartController(DataCacheLocal cache, AttributionManagerSettings settings)
    {
        // The stored value and the native side must be ready before the controller's Init, which
        // may read the value and set a new one straight away.
        _value = cache.GetInt(ValueKey, NoValue);
        native.Init();
        _controller = settings.CreateController();
        _controller?.Init(this);
        // A missing controller is only logged; Init still reports success and the restored value
        // stands.
        if (_controller is null)
        {
            LogError("No conversion controller found. "
                + "Please, add ConversionControllerSO component to AttributionManagerSettings");
        }
    }
}
