using Vadu.Engine.Loading;
using Vadu.Engine.Scenes;
using Vadu.Game;
using Vadu.Game.Colony.Buildings;
using Vadu.Game.Core.Configuration;
using Vadu.Game.Core.Saving;
using Vadu.Game.Core.Scenes;
using Vadu.Game.Core.Startup;
using Vadu.Game.Core.Wallet;
using Vadu.Services.Foundation;
using Vadu.Services.Foundation.Events;

namespace Vadu.Testing;

/// <summary>Runs the whole game without a window, through its real start-up.</summary>
public partial class GameDriver : EngineDriver
{
    private readonly GameFixture? _fixture;

    /// <param name="fixture">The game data and starting colony to play on; the shipped ones when left out.</param>
    /// <param name="start">False leaves time to prepare settings or a save before <see cref="Start"/>.</param>
    public GameDriver(GameFixture? fixture = null, bool start = true, Func<AppOptions, AppOptions>? configure = null)
        : base(configure)
    {
        _fixture = fixture;
        if (start)
            Start();
    }

    /// <summary>On, a first launch stops at the consent popup, as a player's does.</summary>
    public bool AsksConsent { get; init; }

    // Every start makes new services, so tests should ask again after a restart rather than keep them.
    public EventDispatcher Events => Get<EventDispatcher>();

    public CurrencyManager Wallet => Get<CurrencyManager>();

    public BuildingsManager Buildings => Get<BuildingsManager>();

    public int Cash => Wallet.GetAmount(EResourceType.cash);

    public int Gems => Wallet.GetAmount(EResourceType.hardcurrency);

    public T Get<T>()
        where T : class => ServiceLocator.Require<T>();

    public T Record<T>()
        where T : APlayerProgression => Get<GameProgressionService>().GetProgression<T>();

    public T Table<T>()
        where T : AConfig => Get<GameConfigService>().GetConfig<T>();

    /// <summary>Starts the game and runs until the colony is ready.</summary>
    public void Start()
    {
        Launch();
        AwaitColony();
    }

    /// <summary>Starts the game without running a frame, for looking at the start-up itself.</summary>
    public void Launch()
    {
        if (!AsksConsent)
            ConsentSetup.MarkAnswered();
        VaduGame.Start();
        if (!PlaysTutorials)
            LeaveOutTutorials();
        if (_fixture is null)
            return;

        Assets.Register(PackagedTexts.GameData, _fixture.WriteGameData);
        Assets.Register(PackagedTexts.StartingColony, _fixture.WriteColony);
    }

    public void AwaitColony()
    {
        RunUntil(
            () => SceneLoader.FindLoaded(SceneNames.Persistent) is PersistantSceneLogic
            {
                HasFinished: true, IsCondemned: false,
            },
            description: "the colony to load",
            leastRealSeconds: 20);
        Step();
    }

    /// <summary>Saves, then restarts the game within the same process.</summary>
    public void Restart()
    {
        Get<GameProgressionService>().SaveDirtyProgressions();
        App.Post(Get<SceneManagementService>().RestartGame);
        Step();
        AwaitColony();
    }

    /// <summary>Closes the game and lets time pass. <see cref="Start"/> opens it again.</summary>
    public void Close(TimeSpan away = default, bool killed = false) => base.NewProcess(away, killed);

    /// <inheritdoc/>
    public override void NewProcess(TimeSpan away = default, bool killed = false)
    {
        Close(away, killed);
        Start();
    }

    /// <summary>Lets time pass in one long frame: timers end, but only one cash cycle is paid.</summary>
    public void Skip(double seconds)
    {
        Step(1, seconds);
        Step(2);
    }

    /// <summary>Sets an amount outright, whatever the cap.</summary>
    public void SetAmount(EResourceType resource, int amount) =>
        Wallet.UpdateResource(resource, amount - Wallet.GetAmount(resource), "", exceedLimit: true);

    /// <summary>A list that collects the events of one type from now on, from the global bus or another.</summary>
    public List<T> Listen<T>(EventDispatcher? bus = null)
    {
        List<T> heard = [];
        (bus ?? Events).AddListener<T>(heard.Add);
        return heard;
    }
}
