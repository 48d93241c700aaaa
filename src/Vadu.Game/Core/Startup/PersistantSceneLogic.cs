using System.Text.Json;
using Vadu.Engine.Routines;
using Vadu.Engine.Scenes;
using Vadu.Game.Analytics;
using Vadu.Game.Analytics.Notifications;
using Vadu.Game.Colony.Buildings;
using Vadu.Game.ColonyScreens.Loading;
using Vadu.Game.ColonyScreens.World;
using Vadu.Game.Core.Clock;
using Vadu.Game.Core.Configuration;
using Vadu.Game.Core.Loading;
using Vadu.Game.Core.Saving;
using Vadu.Game.Core.Scenes;
using Vadu.Game.DevTools;
using Vadu.Game.Tutorials;
using Vadu.Services.Analytics.Notifications;
using Vadu.Services.Data.Login;
using Vadu.Services.Foundation;
using Vadu.Services.Foundation.Events;
using Vadu.Services.Foundation.Registry;
using Vadu.Services.Foundation.UI;

namespace Vadu.Game.Core.Startup;

/// <summary>The start-up: from nothing to the colony, in timed steps. It then passes on pause and resume.</summary>
public sealed class PersistantSceneLogic : Scene
{
    /// <summary>Logged once the colony's first frame has been drawn.</summary>
    public const string ShownNotice = "[LoadGame] The colony is on the screen";

    private readonly CancellationTokenSource _cancellation = new();
    private readonly ConfigSplitPersistanceProvider _gameData = new();
    private readonly GameConfigService _config;
    private readonly Task<GameDataRead> _readAhead;
    private readonly AssetsPreloader _preloader = new();
    private readonly LoadingReport _report = new();
    private readonly LoadScreenView _loadScreen = new();
    private bool _isMainSceneReported;

    public PersistantSceneLogic()
    {
        _config = new GameConfigService(_gameData);
        Add(_loadScreen);

        // The game data takes a while to parse; another thread does it while the loading screen comes up.
        _readAhead = Background.Run(ReadAhead);
    }

    /// <summary>How far the game data was read off the main thread: the load does the rest as it always did.</summary>
    private enum GameDataRead
    {
        Nothing,
        File,
        Tables,
    }

    /// <summary>How far the load has come, from 0 to 1.</summary>
    public float Progress { get; private set => _loadScreen.SetProgress(field = value); }

    /// <summary>Whether the colony has created its objects, which ends the loading screen.</summary>
    public bool HasFinished { get; private set; }

    /// <summary>Releases everything that was preloaded.</summary>
    public void CleanAllAtlases() => _preloader.Dispose();

    protected override void OnStart()
    {
        Log.Info("Persistant Scene Start");

        // The frame's wait lets the loading screen be drawn before the work begins.
        After(Wait.Frame, () => LoadGame().EndRunOnFailure());
    }

    protected override void OnUpdate() => SavingNotices.Update();

    protected override void OnPause(bool isPaused)
    {
        if (ServiceLocator.GetService<ITimeService>() is not { } clock)
            return;

        if (isPaused)
        {
            ServiceLocator.GetService<LocalNotificationsScheduler>()?.ScheduleLocalNotifications();
            return;
        }

        ServiceLocator.Require<EventDispatcher>().Raise(new ApplicationBackFromPauseEvent());
        clock.UpdateRealTime();
    }

    protected override void OnDestroy()
    {
        _cancellation.Cancel();
        _preloader.Dispose();
    }

    private async Task LoadGame()
    {
        Log.Info("[LoadGame] Start");
        _report.Start();
        App.Current.TargetFrameRate = 60;
        Progress = 0.1f;

        // Nothing may see the tables while another thread fills them.
        await LoadStep(Progress, _readAhead);
        var readAhead = await _readAhead;
        GameServices.RegisterServices(_config);
        _report.EndStep("Register Services");
        Progress = 0.2f;

        StaffTooling.Install(this);
        _report.EndStep("Initialize Cheat Commands");

        await LoadStep(Progress, SaveNotices.TellOfALostColonyFirst());
        await StartSharedServices();
        Progress = 0.3f;

        if (ServicesManager.Find<QorLogin>() is { } login)
            Log.Info($"Player user id: {Log.Mask(login.GetAuthID())}");
        ServicesManager.Find<LocalNotificationHandler>()?.AskForNotifications();
        _report.EndStep("Ask For Notifications");

        await LoadStep(0.4f, readAhead >= GameDataRead.File ? Task.CompletedTask : _gameData.Initialize());
        _report.EndStep("Initialize Data Provider");

        await LoadStep(0.5f, LoadGameData(readAhead == GameDataRead.Tables));
        ServiceLocator.Require<AnalyticsService>().Initialize();
        _report.EndStep("Load Game Data");

        GameServices.LoadGameServices();
        ColonyWorld.Prepare(ServiceLocator.Require<BuildingsManager>());
        _report.EndStep("Load Game Services");

        var isNewPlayer = !ServiceLocator.Require<GameTutorialService>().IsInitialTutorialCompleted();
        await LoadStep(0.7f, _preloader.LoadAssets(AssetLabels.BeforeStart(isNewPlayer), _cancellation.Token));
        _report.EndStep("Preload assets and Atlases");

        LoadMainSceneAfterCompensation();
    }

    private async Task StartSharedServices()
    {
        var registry = ServicesManager.Instance ?? throw new InvalidOperationException("There is no registry.");
        registry.InstantiateServices();
        _report.EndStep("Instantiate Services");

        await LoadStep(Progress, registry.InitServices());
        _report.EndStep("Initialize Services");
    }

    private async Task LoadGameData(bool hasTables)
    {
        if (VersionGate.CheckForceUpgrade(Platform.Version, _gameData.GetMinVersion()))
        {
            ServicesManager.Require<UIService>().PushPopup(new ForceUpgradePopupView.Config());
            Progress = 0.5f;
            throw new OperationCanceledException();
        }

        if (!hasTables)
            LoadTables();
        await LoadStep(Progress, ServiceLocator.Require<IDataPersistanceProvider>().Initialize());
        GameServices.LoadPlayer(_gameData);
    }

    private void LoadTables()
    {
        try
        {
            _config.Load();
        }
        catch (Exception damage) when (damage is JsonException or InvalidDataException)
        {
            _gameData.ReplaceDamagedFile(damage);
            _config.Load();
        }
    }

    // Whatever fails here is left for the main thread to meet again, which reports it and mends what it can.
    private GameDataRead ReadAhead()
    {
        try
        {
            if (!_gameData.TryReadCopy())
                return GameDataRead.Nothing;
        }
        catch (Exception)
        {
            return GameDataRead.Nothing;
        }

        try
        {
            _config.Load();
            return GameDataRead.Tables;
        }
        catch (Exception)
        {
            return GameDataRead.File;
        }
    }

    /// <summary>Awaits a step. After a restart it throws a cancellation, which ends the load without a word.</summary>
    private async Task LoadStep(float percent, Task step)
    {
        await step.WaitAsync(_cancellation.Token);
        if (IsCondemned)
            throw new OperationCanceledException();

        Progress = percent;
    }

    private void LoadMainSceneAfterCompensation()
    {
        var progression = ServiceLocator.Require<GameProgressionService>();
        if (!progression.IsResetCompensationOwed)
        {
            LoadMainScene();
            return;
        }

        this.Listen<ProgressionRewardsCollectedEvent>(ServiceLocator.Require<EventDispatcher>(), _ => LoadMainScene());
        ServicesManager.Require<UIService>().PushPopup(new ResetProgressionPopupView.Config(progression));
    }

    private void LoadMainScene()
    {
        ServiceLocator.Require<EventDispatcher>().AddListener<GameSceneLoadedEvent>(OnGameSceneFullyLoaded);
        ServiceLocator.Require<SceneManagementService>()
            .LoadScene(SceneNames.Colony, additive: true, setAsActiveScene: true, OnMainSceneLoaded);
        Progress = 0.98f;
    }

    private void OnMainSceneLoaded()
    {
        ReportMainSceneOnce();
        _preloader.LoadAssets(AssetLabels.AfterStart, _cancellation.Token).HandleBackgroundException();
    }

    private void OnGameSceneFullyLoaded(GameSceneLoadedEvent _)
    {
        ServiceLocator.Require<EventDispatcher>().RemoveListener<GameSceneLoadedEvent>(OnGameSceneFullyLoaded);
        ReportMainSceneOnce();
        _report.EndStep("Main Scene Instantiated Objects");
        _report.EndLoad();
        HasFinished = true;
        _loadScreen.Hide();
        After(Wait.Frame, () => Log.Info(ShownNotice));
        SaveNotices.ShowIfAny();
    }

    // A colony that is ready within its first frame says so before the scene service calls back.
    private void ReportMainSceneOnce()
    {
        if (!_isMainSceneReported)
            _report.EndStep("Main Scene Loaded");
        _isMainSceneReported = true;
    }
}
