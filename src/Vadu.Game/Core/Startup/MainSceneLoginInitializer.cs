using Vadu.Engine.Loading;
using Vadu.Engine.Scenes;
using Vadu.Engine.Storage;
using Vadu.Game.Colony.Income;
using Vadu.Game.ColonyScreens.Hud;
using Vadu.Game.ColonyScreens.World;
using Vadu.Game.Core.Upkeep;
using Vadu.Game.Tutorials;
using Vadu.Game.Tutorials.Intro;
using Vadu.Services.Foundation;
using Vadu.Services.Foundation.Events;
using Vadu.Services.Foundation.Registry;
using Vadu.Services.Foundation.UI;

namespace Vadu.Game.Core.Startup;

/// <summary>The colony scene's start, on every visit: its views, then pending tutorials, then the economy.</summary>
public sealed class MainSceneLoginInitializer : Scene
{
    // The absence is settled once per process: neither a return from the map nor a restart is a new one.
    private static readonly ProcessLocal<bool> IsAbsenceSettled = new(() => false);

    private readonly EventDispatcher _events = ServiceLocator.Require<EventDispatcher>();
    private readonly GameTutorialService _tutorials = ServiceLocator.Require<GameTutorialService>();
    private readonly ColonyWorld _world = new();

    public MainSceneLoginInitializer() => Add(_world);

    protected override void OnStart()
    {
        _events.AddListener<InitialTutorialFinishedEvent>(OnInitialTutorialFinished);
        if (_tutorials.IsInitialTutorialCompleted() || Preferences.HasKey(GameTutorialService.IntroDoneKey))
            InstantiateViews();
        else
            PlayIntro();

        if (_tutorials.IsInitialTutorialCompleted())
            _tutorials.TryStartTutorials();
    }

    protected override void OnDestroy()
    {
        _events.RemoveListener<InitialTutorialFinishedEvent>(OnInitialTutorialFinished);
        ServicesManager.Find<UIService>()?.HideHud();
    }

    private void StartGame()
    {
        ServiceLocator.Require<CashGenerationService>().Start();
        ServiceLocator.Require<ResourcesDepletionService>().Start();
        if (!_tutorials.IsTutorialActive())
            _world.CameraView.UnlockDrag();
    }

    private static void CalculateOfflineProgression()
    {
        if (IsAbsenceSettled.Value)
            return;

        IsAbsenceSettled.Value = true;
        ServiceLocator.Require<OfflineProgressionService>().CalculateOfflineProgression();
    }

    private void PlayIntro()
    {
        // The intro plays over the real colony, once this event has taken the loading screen away.
        _world.Populate();
        _events.Raise<GameSceneLoadedEvent>();

        // Without its intro the colony must still begin, or the player would wait for ever.
        IntroSequenceLogic? intro = null;
        Log.Guard(() => intro = Assets.Instantiate(IntroSequenceLogic.Address, this) as IntroSequenceLogic);
        if (intro is null)
            OnIntroFinished();
        else
            intro.StartIntro(OnIntroFinished);
    }

    private void OnIntroFinished()
    {
        _events.Raise<StartIntroFinishedEvent>();
        InstantiateViews();
    }

    // The loading screen waits for the HUD and the world, and would wait for ever after a fault on the way.
    private void InstantiateViews() => ShowViews().EndRunOnFailure();

    private async Task ShowViews()
    {
        if (await ServicesManager.Require<UIService>().SetHudAsync<MapHudView>(new MapHudView.Config()) is { } hud)
            OnHudLoaded(hud);
    }

    private void OnHudLoaded(MapHudView hud)
    {
        if (IsCondemned)
            return;

        _world.Populate();
        _events.Raise<GameSceneLoadedEvent>();
        hud.OnSceneLoaded();
        StartGameOrTutorial();
    }

    private void StartGameOrTutorial()
    {
        if (!_tutorials.IsInitialTutorialCompleted())
        {
            _tutorials.TryStartTutorials();
            return;
        }

        _tutorials.TriggerTutorialsIfNeeded();
        CalculateOfflineProgression();
        StartGame();
    }

    private void OnInitialTutorialFinished(InitialTutorialFinishedEvent _)
    {
        // The economy begins here, even if the tutorial was first opened days ago.
        IsAbsenceSettled.Value = true;
        ServiceLocator.Require<OfflineProgressionService>().MarkSettled();
        StartGame();
    }
}
