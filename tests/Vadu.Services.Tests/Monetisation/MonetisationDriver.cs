/*
 * Starts the services inside the engine driver and gives tests short ways to configure, buy and
 * restart. Settings and recording are set up first, through methods that return the driver for
 * chaining, and Start comes last. Start puts the scripted SDK and store, if given, into their
 * static slots, then builds the ServicesManager and waits for it to initialise.
 */
using Vadu.Engine.Scenes;
using Vadu.Engine.Storage;
using Vadu.Services.Analytics.Center;
using Vadu.Services.Data.Identity;
using Vadu.Services.Foundation.Registry;
using Vadu.Services.Monetisation.Ads;
using Vadu.Services.Monetisation.Ads.Mediation;
using Vadu.Services.Monetisation.Purchases;
using Vadu.Services.Monetisation.Purchases.Store;
using Vadu.Services.Monetisation.Purchases.Validation;
using Vadu.Services.Tests.Monetisation.Ads;
using Vadu.Services.Tests.Monetisation.Purchases;

namespace Vadu.Services.Tests.Monetisation;

/// <summary>Runs the shipped services, over the local stand-ins or over a scripted SDK and store.</summary>
internal sealed class MonetisationDriver : EngineDriver
{
    /// <summary>
    /// Used only with a scripted store. Just gems has an Android bundle id, which the validation
    /// tests expect in the posted form.
    /// </summary>
    private const string Catalogue = """
        {"productsProvider": {"Products": [
            {"_id": "gems", "_type": 0, "_androidBundleId": "android.gems"},
            {"_id": "crate", "_type": 0},
            {"_id": "NoAds", "_type": 1},
            {"_id": "pass", "_type": 2}]}}
        """;

    public ScriptedSdk? Sdk { get; init; }
    public ScriptedStore? Store { get; init; }
    /// <summary>
    /// Looked up at each access and not kept, because Restart builds a new ServicesManager.
    /// </summary>
    public AdsManager Ads => ServicesManager.Require<AdsManager>();
    public IAPManager Purchases => ServicesManager.Require<IAPManager>();
    public IReadOnlyList<IAPPurchaseData> Pending => Purchases.Queries.GetPendingPurchases();
    public List<AnalyticsObject> Reported => AnalyticsRecorder.Current.Items;

    public MonetisationDriver RecordingAnalytics()
    {
        AnalyticsRecorder.Install(this);
        return this;
    }

    public MonetisationDriver ValidatingAt(LoopbackServer server)
    {
        OverrideSettings(ValidationServerSettings.ResourcePath, $$"""{"baseUrl": "{{server.Url}}"}""");
        return this;
    }

    public MonetisationDriver AsStaff(string tester = "{}")
    {
        OverrideSettings(IsTarvexerSettings.ResourcePath, """{"IsTarvexer": true}""");
        // Start writes the catalogue to this same settings path, and tests with a scripted store
        // rely on both sets of fields being in force. The tester argument is inserted as raw JSON,
        // so it has to be a valid JSON value.
        OverrideSettings(
            IAPConfig.SETTINGS_RESOURCE_PATH,
            $$"""{"serverValidator": "IAPServerValidator", "editorTester": {{tester}}}""");
        return this;
    }

    public MonetisationDriver Start()
    {
        // Both slots are filled before the services are created, since the services find their SDK
        // and store there.
        if (Sdk is not null)
            MediationSdk.Current = Sdk;
        if (Store is not null)
        {
            OverrideSettings(IAPConfig.SETTINGS_RESOURCE_PATH, Catalogue);
            StoreBilling.Current = Store;
        }

        ConsentSetup.MarkAnswered();
        AnalyticsCenter.OnGameRuntimeLoaded();
        var services = SceneLoader.Persistent.Add(
            new ServicesManager(Settings.Load<ServicesManagerSettings>("ServicesManager/ServicesManagerSettings")));
        services.InstantiateServices();
        Await(services.InitServices());
        return this;
    }

    public void Restart()
    {
        // Sdk and Store remain the same objects, so a script's state, such as the list of products
        // asked for, carries over into the new process.
        NewProcess();
        Start();
    }

    public void ResetServices()
    {
        Assert.NotNull(ServicesManager.Instance);
        // Unlike Restart, this keeps the ServicesManager and initialises its services again in the
        // same process.
        ServicesManager.Instance.ResetAllServices();
        Await(ServicesManager.Instance.InitServices());
    }

    /// <summary>
    /// Returns the running task, so a test can act while the purchase is open. The fixed location,
    /// source and context reappear in the stored JSON that ValidationTests compares word for word.
    /// </summary>
    public Task<IAPPurchaseData> Buy(string productId, string funnelId = "") =>
        Purchases.Transactions.PurchaseInApp(productId, "shop", "card", funnelId, new() { ["Id"] = "item" });
}
