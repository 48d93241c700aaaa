/*
 * Builds the game's services in three stages that depend on each other: RegisterServices, then
 * LoadPlayer, then LoadGameServices. Each stage puts its services into the ServiceLocator, where
 * the later stages and the scenes look them up. Between the first two, the start-up has to fill
 * the tables and initialise the save, because LoadPlayer reads both. LoadGameServices in turn
 * hands the loaded records to the colony's services and then initialises them.
 */
using Vadu.Engine.Storage;
using Vadu.Game.Analytics;
using Vadu.Game.Analytics.Notifications;
using Vadu.Game.Colony.Buildings;
using Vadu.Game.Colony.Definitions;
using Vadu.Game.Colony.Grid;
using Vadu.Game.Colony.Income;
using Vadu.Game.Colony.People;
using Vadu.Game.Colony.Upgrades;
using Vadu.Game.ColonyScreens.Buildings;
using Vadu.Game.ColonyScreens.EditMode;
using Vadu.Game.ColonyScreens.SettingsMenu;
using Vadu.Game.ColonyScreens.World;
using Vadu.Game.Core.Clock;
using Vadu.Game.Core.Configuration;
using Vadu.Game.Core.Saving;
using Vadu.Game.Core.Scenes;
using Vadu.Game.Core.Upkeep;
using Vadu.Game.Core.Wallet;
using Vadu.Game.Crafting.Materials;
using Vadu.Game.Crafting.Queue;
using Vadu.Game.Crafting.Terraforming;
using Vadu.Game.Exploration;
using Vadu.Game.Exploration.Lander;
using Vadu.Game.ExplorationScreens.Map;
using Vadu.Game.ExplorationScreens.Map.Sectors;
using Vadu.Game.ExplorationScreens.Map.Sites;
using Vadu.Game.ExplorationScreens.Map.Vehicles;
using Vadu.Game.Meta.AdRewards;
using Vadu.Game.Meta.ColonyRoad;
using Vadu.Game.Meta.Directors;
using Vadu.Game.Meta.Prompts;
using Vadu.Game.Shop;
using Vadu.Game.Shop.Offers.ForYou;
using Vadu.Game.Shop.Offers.Trade;
using Vadu.Game.Shop.Store;
using Vadu.Game.Tutorials;
using Vadu.Game.Tutorials.Steps;
using Vadu.Game.Tutorials.Storage;
using Vadu.Services.Data.Cache;
using Vadu.Services.Foundation;
using Vadu.Services.Foundation.Audio;
using Vadu.Services.Foundation.Events;
using Vadu.Services.Foundation.Logging;
using Vadu.Services.Foundation.Scheduling;
using Vadu.Services.Tutorials;

namespace Vadu.Game.Core.Startup;

/// <summary>Every game service, in the order the start-up makes them. A restart disposes them in that order.</summary>
internal static class GameServices
{
    private const float AutosaveSeconds = 0.5f;

    /// <summary>The services that need neither the game data nor the save.</summary>
    /// <param name="config">The tables, which may already be filled.</param>
    public static void RegisterServices(GameConfigService config)
    {
        // Whatever an earlier start-up left registered goes first, so that the services below are
        // not mixed with old ones.
        ServiceLocator.UnregisterAll();
        // The comparer is set before the shared services start and the save is initialised, which
        // are later steps of the start-up, so that a fetch made there finds it.
        DataCacheOnlineConfig.Instance.SetComparer(SaveKeys.Document, new ProgressionSaveComparer());

        Add<ITimeService>(new VaduTimeService());
        Add<ILocalNotificationService>(new MobileLocalNotificationService());
        var saves = Add<IDataPersistanceProvider>(new CachedPersistanceProvider());
        var routines = Add<IRoutineRunner>(new RoutineRunner());
        var logger = Add<ACustomLogger>(new EngineLogger());
        Add<IUpdateScheduler>(new FrameUpdateScheduler());
        var events = Add(new EventDispatcher(logger));
        // This is the instance that the start-up fills, perhaps only after this call, so services
        // that receive it here must not count on its tables in their constructors.
        Add(config);
        Add(new AnalyticsService(events, config));
        Add(new SceneManagementService(routines, events));
        // Only the object is made here. Its records are not read until LoadPlayer, when the save
        // has been initialised.
        Add(new GameProgressionService(config, saves));
        // Both volumes are 1 until the player has stored a setting.
        Add(new AudioService(AudioServiceSO.Instance)
        {
            MusicVolume = Preferences.GetFloat(SettingsMenuView.MUSIC_VOLUME_KEY, 1),
            SfxVolume = Preferences.GetFloat(SettingsMenuView.SFX_VOLUME_KEY, 1),
        });
        Add(new AppRatingService(routines));
        Add(new AdsService());
    }

    /// <summary>Reads the player's records and tutorial progress, once the tables and the save are there.</summary>
    public static void LoadPlayer(IReadOnlyDataPersistanceProvier gameData)
    {
        var tutorials = Add(new TutorialManager(
            new TutorialDataLoader(gameData),
            new TutorialProgressionDataLoader(Get<IDataPersistanceProvider>()),
            StepTypes.CreateViewLoader()));
        StepTypes.AddControllers(tutorials, Get<EventDispatcher>(), Get<IRoutineRunner>());

        var progression = Get<GameProgressionService>();
        // The load comes before the tutorial service is made and before the compensation is
        // checked, since both work with the loaded progression.
        progression.Load();
        Add(new GameTutorialService(Get<EventDispatcher>(), progression, Get<GameConfigService>()));
        // A player who is owed compensation for a reset save starts the tutorials over as well.
        // The start-up checks the same property later, to show the compensation popup before it
        // opens the colony.
        if (progression.IsResetCompensationOwed)
            tutorials.ResetProgression();
    }

    /// <summary>The colony's services. All are registered before the first is initialised.</summary>
    public static void LoadGameServices()
    {
        var config = Get<GameConfigService>();
        var progression = Get<GameProgressionService>();
        var events = Get<EventDispatcher>();
        var clock = Get<ITimeService>();
        var routines = Get<IRoutineRunner>();
        var notifications = Get<ILocalNotificationService>();
        // These are the player's loaded records, so LoadPlayer must have run before. The buildings
        // record is used again below, to fill the grid and the buildings manager.
        var colony = progression.GetProgression<BuildingsProgression>();
        var inventory = progression.GetProgression<TokenInventoryProgression>();

        // The order follows the constructors: directors go into upgrades, upgrades into buildings,
        // buildings into people and wallet, and the wallet into income. A service that is moved
        // must stay below all that it takes, and moving it also changes when a restart disposes
        // it.
        var directors = Add(new DirectorsController(inventory, config));
        var adRewards = Add(new CumulativeAdsController(config, progression, events, clock, routines));
        var grid = Add(new GridController());
        var upgrades = Add(new UpgradesManager(clock, config, progression, directors));
        var buildings = Add(new BuildingsManager(clock, events, config, progression, grid, upgrades, directors));
        var people = Add(new PeopleManager(config, progression, buildings, events));
        var wallet = Add(new CurrencyManager(config, progression, events, buildings));
        var income = Add(new CashGenerationService(config, wallet, routines, clock, events, adRewards));
        Add(new ResourcesDepletionService(config, wallet, people, routines, clock));
        Add(new OfflineProgressionService(clock, wallet, events, progression, config, people, income));
        var lander = Add(new LanderMissionsController(clock, events));
        var terraformer = Add(
            new TerraformerService(progression, config, events, Get<GameTutorialService>(), buildings));
        var exploration = Add(new ExplorationManager(config, progression, buildings));
        Add(new CraftingController(progression, events, clock, wallet, buildings, inventory, terraformer));
        Add(new LocalNotificationsScheduler(notifications, lander, exploration));
        // The autosave schedules itself in its constructor, which is why it has no call among the
        // initialisations below.
        Add(new ProgressionSaverService(progression, Get<IUpdateScheduler>(), AutosaveSeconds));
        var shop = Add(new ShopController(config, progression, wallet, events, clock));
        var trades = Add(new TradeOffersController(config, progression, wallet, lander, events, clock));
        var traders = Add(new TradeOffersService(progression, Get<IUpdateScheduler>(), clock, trades, lander, events));
        Add(new ForYouOfferPopups(shop));
        var recovery = Add(new PurchaseRecovery());
        // The inner Add runs first, so the list of building views is registered before the manager
        // that takes it. The rover views below are nested in the same way.
        Add(new EditModeManager(config, progression, grid, Add(new BuildingViewsListSO())));
        Add(new ColonyViewMemory());
        Add(new MapViewMemory());
        var sectorViews = Add(new SectorsViewListSO());
        Add(new ExplorationDronesViewsListSO(sectorViews));
        Add(new ExplorationRoverViewsListSO(Add(new SiteOfInterestViewListSO(sectorViews))));
        var adChest = Add(new AdChest(config, progression, wallet, events));
        Add(new TiersController(config, progression, wallet, events));

        // From here on services are filled and started, and may look up any of those registered
        // above. The grid takes in the saved colony before the buildings manager, which holds that
        // grid, goes through the same buildings.
        grid.Load(config.GetConfig<BuildingsConfig>(), colony);
        buildings.InitializeBuildings(colony.buildingInstances);
        people.Initialize();
        shop.Initialize();
        lander.Initialize();
        terraformer.Initialize();
        // Notifications are scheduled anew when the game is paused, so those from the last run are
        // cleared once the player is back.
        notifications.CancelAll();
        exploration.Initialize();
        adRewards.Initialize();
        traders.Initialize();
        recovery.Initialize();
        // Rewards are matched to their handler by ad placement, and the chest's is the one given
        // here. The call comes last because the chest works with the progression and the wallet,
        // which should be complete before a reward is counted.
        AdsService.GrantEarnedRewards(new Dictionary<string, Action> { [AdChest.Placement] = adChest.CountWatchedAd });
    }

    /// <summary>
    /// T is the type the service is registered under, so it must be the one that others ask for:
    /// the clock is added as ITimeService and not as VaduTimeService. The service is returned so
    /// that it can be passed straight to the next constructor.
    /// </summary>
    private static T Add<T>(T service)
        where T : class, IDisposable
    {
        ServiceLocator.RegisterService(service);
        return service;
    }

    /// <summary>
    /// Callers use the result without a null check, so the service must have been added earlier, in
    /// this stage or one before it.
    /// </summary>
    private static T Get<T>()
        where T : class => ServiceLocator.Require<T>();
}
