/*
 * Runs the shipped services inside a test, with one recording object in place of the three outside
 * SDKs. A test first calls Listing, Recording or a settings override, then Start, which marks the
 * consent question as answered, launches the services and runs once so that queued work is
 * handled. Launch alone leaves the question open. The driver owns Sdks, so calls recorded before a
 * Restart or ResetServices are still there afterwards.
 */
using Vadu.Engine.Scenes;
using Vadu.Engine.Serialization;
using Vadu.Services.Analytics.Bridges.Sdks;
using Vadu.Services.Analytics.Center;
using Vadu.Services.Foundation.Registry;
using Vadu.Services.Monetisation.Ads;
using Vadu.Services.Monetisation.Ads.Mediation;

namespace Vadu.Services.Tests.Analytics;

/// <summary>Runs the shipped services with the analytics providers that a test lists.</summary>
internal sealed class AnalyticsDriver(Func<AppOptions, AppOptions>? configure = null) : EngineDriver(configure)
{
    public RecordingSdks Sdks { get; } = new();

    public AnalyticsCenter Center => ServicesManager.Require<AnalyticsCenter>();

    public static Dictionary<string, object?> Purchase(double price = 19.99, int quantity = 1) => new()
    {
        ["product_id"] = "gems",
        ["currency_code"] = "EUR",
        ["quantity"] = quantity,
        ["unit_price"] = price,
        ["iap_total"] = price * quantity,
        ["purchase_funnel_id"] = "funnel",
    };

    public AnalyticsDriver Listing(params Type[] configurations)
    {
        // Type.ToString gives the name with its namespace, which is the form the settings list
        // holds.
        var names = Json.Write(configurations.Select(type => type.ToString()).ToArray());
        OverrideSettings(AnalyticsProviderConfig.ResourcePath, $$"""{"configurations": {{names}}}""");
        return this;
    }

    public AnalyticsDriver Recording()
    {
        AnalyticsRecorder.Install(this);
        return this;
    }

    /// <summary>The task ends when all services have started, which at a first launch takes an answer.</summary>
    public Task Launch()
    {
        // The SDKs are swapped before the services exist, so that initialisation already meets the
        // recording ones.
        var outside = OutsideSdks.Current;
        (outside.Attribution, outside.EventLog, outside.GameMetrics) = (Sdks, Sdks, Sdks);
        var services = SceneLoader.Persistent.Add(new ServicesManager(ServicesManagerSettings.Load()));
        services.InstantiateServices();
        return services.InitServices();
    }

    public AnalyticsDriver Start()
    {
        // Without a stored answer, the Await below would wait for a click that nobody makes.
        ConsentSetup.MarkAnswered();
        Await(Launch());
        Run(1);
        return this;
    }

    public void Restart(TimeSpan away = default)
    {
        NewProcess(away);
        Start();
    }

    /// <summary>
    /// Resets and initialises again within the same process, while Restart goes through NewProcess
    /// and creates a new ServicesManager.
    /// </summary>
    public void ResetServices()
    {
        Assert.NotNull(ServicesManager.Instance);
        ServicesManager.Instance.ResetAllServices();
        Await(ServicesManager.Instance.InitServices());
        Run(1);
    }

    /// <summary>Lets the queues run dry, then gives the recorded events of one name.</summary>
    public List<AnalyticsObject> Events(string name)
    {
        Run(1);
        return AnalyticsRecorder.Current.Items.FindAll(it => it.Type == AnalyticsItemType.EVENT && it.Key == name);
    }

    /// <summary>
    /// Calls the banner's revenue callback directly, so no ad has to be shown. Without a provider
    /// the assertion fails on null.
    /// </summary>
    public void EarnFromAd(double dollars) =>
        Assert.IsAssignableFrom<IAdListener>(
            ServicesManager.Require<AdsManager>().Provider?.GetAdMechanism(AD_TYPE.BANNER))
            .OnRevenuePaid(new AdInfo("unit", "BANNER", "network") { Placement = "top", Revenue = dollars });
}
