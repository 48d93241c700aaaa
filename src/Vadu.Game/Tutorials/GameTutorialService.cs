using Vadu.Engine.Storage;
using Vadu.Game.Colony.Buildings;
using Vadu.Game.Colony.Definitions;
using Vadu.Game.ColonyScreens.Cameras;
using Vadu.Game.ColonyScreens.Hud;
using Vadu.Game.ColonyScreens.Loading;
using Vadu.Game.Core.Configuration;
using Vadu.Game.Core.Saving;
using Vadu.Game.Core.Startup;
using Vadu.Game.Core.Wallet;
using Vadu.Game.Exploration.Lander;
using Vadu.Game.Meta.ColonyRoad;
using Vadu.Services.Foundation;
using Vadu.Services.Foundation.Events;
using Vadu.Services.Foundation.Registry;
using Vadu.Services.Foundation.UI;
using Vadu.Services.Tutorials;

namespace Vadu.Game.Tutorials;

/// <summary>Decides when each tutorial starts, and locks saves, restarts and the camera while one plays.</summary>
public sealed class GameTutorialService : IDisposable
{
    public const string INITIAL_TUTORIAL = "InitialTutorial";
    public const string ROVER_TUTORIAL = "RoverTutorial";
    public const string DRONE_TUTORIAL = "DroneTutorial";
    public const string CRAFTING_TUTORIAL = "CraftingTutorial";

    /// <summary>The preference that exists once the intro has been seen.</summary>
    public const string IntroDoneKey = "introDone";

    private const string RoverHangarId = "Vehicle1Hangar";
    private const string DroneHangarId = "Drone1Hangar";
    private const string WorkshopId = "CraftingBuilding1";

    private readonly Subscriptions _subscriptions = new();
    private readonly TutorialManager _tutorials = ServiceLocator.Require<TutorialManager>();
    private readonly EventDispatcher _bus;
    private readonly GameProgressionService _progression;
    private readonly BuildingsConfig _buildings;

    public GameTutorialService(EventDispatcher bus, GameProgressionService progression, GameConfigService config)
    {
        (_bus, _progression, _buildings) = (bus, progression, config.GetConfig<BuildingsConfig>());
        _subscriptions.Add<SpaceshipMenuViewCloseEvent>(_bus, OnLanderMenuClosed);
        _subscriptions.Add<StartIntroFinishedEvent>(_bus, OnIntroFinished);
    }

    /// <summary>Whether one of the three later tutorials would start on the next visit to the colony.</summary>
    public bool IsTutorialDue => IsRoverTutorialDue || IsDroneTutorialDue || IsCraftingTutorialDue;

    private bool IsRoverTutorialDue => !IsRoverTutorialCompleted() && CanCashCapHold(RoverHangarId);
    private bool IsDroneTutorialDue => !IsDroneTutorialCompleted() && HasRoadUnlocked(DroneHangarId);
    private bool IsCraftingTutorialDue => !IsCraftingTutorialCompleted() && HasRoadUnlocked(WorkshopId);

    public EGameTutorials GetPlayingTutorial() => (_tutorials.TryGetActiveTutorial(out var id) ? id : null) switch
    {
        INITIAL_TUTORIAL => EGameTutorials.InitialTutorial,
        ROVER_TUTORIAL => EGameTutorials.RoverTutorial,
        DRONE_TUTORIAL => EGameTutorials.DroneTutorial,
        CRAFTING_TUTORIAL => EGameTutorials.CraftingTutorial,
        _ => EGameTutorials.NONE,
    };

    public bool IsTutorialActive() => GetPlayingTutorial() != EGameTutorials.NONE;

    public bool IsInitialTutorialCompleted() => _tutorials.IsTutorialCompleted(INITIAL_TUTORIAL);

    public bool IsRoverTutorialCompleted() => _tutorials.IsTutorialCompleted(ROVER_TUTORIAL);

    public bool IsDroneTutorialCompleted() => _tutorials.IsTutorialCompleted(DRONE_TUTORIAL);

    public bool IsCraftingTutorialCompleted() => _tutorials.IsTutorialCompleted(CRAFTING_TUTORIAL);

    /// <summary>Whether a tutorial lies ahead. The rover's counts from the start, whatever the cash cap.</summary>
    public bool CheckIfTutorialHasToBeTriggered() =>
        !IsRoverTutorialCompleted() || IsDroneTutorialDue || IsCraftingTutorialDue;

    public void TryStartTutorials()
    {
        if (Preferences.HasKey(IntroDoneKey))
            StartInitialTutorial();
        TriggerTutorialsIfNeeded();
    }

    /// <summary>Starts the first tutorial that is due, unless one is playing.</summary>
    public void TriggerTutorialsIfNeeded()
    {
        if (!IsTutorialActive() && !TriggerRoverTutorial() && !TriggerDroneTutorial())
            TriggerCraftingTutorial();
    }

    public void CheckIfShouldStartCraftingTutorial()
    {
        if (!IsTutorialActive())
            TriggerCraftingTutorial();
    }

    public void StartInitialTutorial() => Start(INITIAL_TUTORIAL, savesFirst: true, onEnded: () =>
    {
        _bus.Raise(new InitialTutorialFinishedEvent());
        Unlock();
    });

    public bool TriggerRoverTutorial() => IsRoverTutorialDue && Teach(RoverHangarId, ROVER_TUTORIAL, () =>
    {
        Unlock();
        _bus.Raise(new RoverTutorialEndEvent());
    });

    public bool TriggerDroneTutorial() => IsDroneTutorialDue && Teach(DroneHangarId, DRONE_TUTORIAL, Unlock);

    public bool TriggerCraftingTutorial() => IsCraftingTutorialDue && Teach(WorkshopId, CRAFTING_TUTORIAL, Unlock);

    /// <summary>Has no effect: tutorials hand out things that the game relies on.</summary>
    public void SkipTutorials()
    {
    }

    public void Dispose() => _subscriptions.Clear();

    private bool Teach(string buildingId, string tutorialId, Action onEnded)
    {
        var owned = _progression.GetProgression<BuildingsProgression>().buildingInstances;
        if (!owned.Exists(building => building.buildingNameId == buildingId))
            return Start(tutorialId, onEnded);

        // The player got there first, and would be asked to buy what is sold out.
        _tutorials.MarkCompleted(tutorialId);
        return false;
    }

    /// <summary>
    /// Locks the saves, the restart and the camera's drag. The first tutorial locks the saves before it raises the
    /// other two locks; the later ones raise those first and then lock the saves.
    /// </summary>
    private bool Start(string tutorialId, Action onEnded, bool savesFirst = false)
    {
        // A completed tutorial would never report its end, and the locks would stay.
        if (_tutorials.IsTutorialCompleted(tutorialId))
            return false;

        // An interrupted tutorial starts over, so the colony must be saved as it was before it.
        _progression.SaveDirtyProgressions();
        if (savesFirst)
            _progression.LockSaves();
        _bus.Raise(new LockRestartEvent());
        _bus.Raise(new LockCameraDragEvent());
        if (!savesFirst)
            _progression.LockSaves();
        _tutorials.StartTutorial(tutorialId, onEnded, OnStepFinished);
        return true;
    }

    private void Unlock()
    {
        _bus.Raise(new UnlockRestartEvent());
        _bus.Raise(new UnlockCameraDragEvent());
        _progression.UnlockSaves();
    }

    private bool CanCashCapHold(string buildingId) =>
        _buildings.GetBuildingModelById(buildingId) is { } building
        && ServiceLocator.Require<CurrencyManager>().GetCap(EResourceType.cash) >= building.GetPriceByDuplicate(0);

    private bool HasRoadUnlocked(string buildingId) =>
        _buildings.GetBuildingModelById(buildingId) is { } building
        && _progression.GetProgression<TiersProgression>().GetTierForMainRoad() >= building.GetTierToDuplicate(0);

    private void OnStepFinished(string tutorialId, int stepId) =>
        _bus.Raise(new TutorialStepCompletedEvent(tutorialId, stepId));

    private void OnLanderMenuClosed(SpaceshipMenuViewCloseEvent e)
    {
        // The lander's news comes a moment late, when the player may be in another menu or off to the map.
        var popups = ServicesManager.Require<UIService>().Popups.ToList();
        if (popups.Exists(popup => popup is CloudTransitionView) || !TriggerRoverTutorial() || !IsTutorialActive())
            return;

        popups.ForEach(popup => popup.Hide());
        _bus.Raise(new ShowMainMenuButtonsEvent(true));
    }

    private void OnIntroFinished(StartIntroFinishedEvent e) => StartInitialTutorial();
}
