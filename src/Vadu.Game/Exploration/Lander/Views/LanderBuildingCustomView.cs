using Vadu.Art.Effects;
using Vadu.Engine.Routines;
using Vadu.Engine.Scenes;
using Vadu.Game.Colony.Paths;
using Vadu.Game.ColonyScreens.Buildings;
using Vadu.Game.ColonyScreens.Cameras;
using Vadu.Game.ColonyScreens.Colonists;
using Vadu.Game.ColonyScreens.Hud;
using Vadu.Game.Core.Saving;
using Vadu.Game.Meta.ColonyRoad;
using Vadu.Game.Meta.Prompts;
using Vadu.Game.Tutorials;
using Vadu.Game.Tutorials.Cinematics;
using Vadu.Services.Foundation;
using Vadu.Services.Foundation.Audio;
using Vadu.Services.Foundation.Events;
using Vadu.Services.Foundation.Registry;
using Vadu.Services.Foundation.UI;

namespace Vadu.Game.Exploration.Lander.Views;

/// <summary>The lander on its pad: a click opens its menu, and it stages each departure and arrival.</summary>
public sealed class LanderBuildingCustomView : Behaviour, IBuildingInteractor
{
    private const float Zoom = 120;

    private readonly EventDispatcher _events = ServiceLocator.Require<EventDispatcher>();
    private readonly AudioService _audio = ServiceLocator.Require<AudioService>();
    private readonly UIService _screens = ServicesManager.Require<UIService>();
    private readonly BuildingView _building;
    private readonly LanderFlight _rocket;
    private readonly SpaceshipNotificationView _bubble;
    private readonly PathFindingNode _startingNode;
    private readonly LanderMissionsProgression _missions =
        ServiceLocator.Require<LanderMissionsController>().progression;

    private bool _isCut;

    public LanderBuildingCustomView(BuildingView building, Node rocket)
    {
        _building = building;
        var isIn = ServiceLocator.Require<LanderMissionsController>().GetMissionState() == MissionState.NoStarted;
        _rocket = building.Model.Structure.Add(new LanderFlight(rocket, isIn));
        _bubble = building.Center.Add(new SpaceshipNotificationView(building, _rocket, ViewInteraction));
        _startingNode = building.Path.AddTrail(_rocket.Gangway, ServiceLocator.Require<Pathfinder>());
        // The first flight out and the first flight home play whole; the later ones may be cut short.
        this.Listen<LanderMissionStartedEvent>(_events, _ => Play(Departure(), _missions.nextMissionId > 0));
        this.Listen<LanderMissionFinishedEvent>(_events, _ => Play(Arrival(), _missions.nextMissionId > 1));
    }

    public void ViewInteraction() => _screens.PushPopup(new SpaceshipMenuView.Config());

    private void Play(IEnumerator<Wait> sequence, bool isSeen)
    {
        StopAllRoutines();
        (_bubble.Active, _isCut) = (false, false);

        // At once: a click that left the colony now would end the sequence, and nothing would lift the letterbox.
        _screens.PushPopup(new CinematicHud.Config(onPress: isSeen ? Cut : null));
        StartRoutine(sequence);
    }

    private void Cut()
    {
        _isCut = true;
        _rocket.Settle();
    }

    /// <summary>A while of the scene itself, which a cut ends; what follows it happens as after a whole one.</summary>
    private Wait Scene(double seconds)
    {
        var end = Time.Elapsed + seconds;
        return Wait.Until(() => _isCut || Time.Elapsed >= end);
    }

    private IEnumerator<Wait> Departure()
    {
        _rocket.Depart();
        _audio.PlaySfx("IA_321Ignition");
        _audio.PlaySfx("RocketIgnition");
        yield return Wait.Frame;

        var back = false;
        _events.Raise(new CenterCameraEvent(
            _rocket.Focus, Zoom, waitSeconds: 4, onFinishCallback: () => back = true, isCut: () => _isCut));
        yield return Scene(0.3);

        // The menu that has just closed may have brought the HUD back.
        _events.Raise(new ShowMainMenuButtonsEvent(false));
        _audio.PlaySfx("RocketDoorClose");
        yield return Scene(3);

        _events.Raise<HideCinematicHud>();
        var road = ServiceLocator.Require<GameProgressionService>().GetProgression<TiersProgression>();
        ServiceLocator.Require<AppRatingService>().DisplayDelayed(2, "LanderDeparture", road.GetTierForMainRoad());
        yield return Wait.Seconds(2.5);

        _bubble.Active = true;
        yield return Wait.For(FrameOnceBack(() => back));
    }

    private IEnumerator<Wait> Arrival()
    {
        _rocket.Arrive();
        _audio.PlaySfx("RocketLanding");
        var back = false;
        _events.Raise(new CenterCameraEvent(
            _rocket.Focus, Zoom, waitSeconds: 7, onFinishCallback: () => back = true, isCut: () => _isCut));
        yield return Scene(0.3);

        _events.Raise(new ShowMainMenuButtonsEvent(false));
        yield return Scene(4);

        _audio.PlaySfx("RocketDoorOpen");
        ColonyEffects.Play(ColonyEffects.LanderConfetti, _building.Center.WorldPosition + Vector3.UnitY * 5, 5);
        StartRoutine(SpawnAstronauts());
        yield return Scene(2);

        var welcomes = ServiceLocator.Require<GameTutorialService>().IsInitialTutorialCompleted();
        AUIView? welcome = null;

        // After a cut the welcome comes at once, and is up before the letterbox lifts: else the colony would stand
        // there a moment looking ready for clicks, and the welcome would come up over the bubble the player went for.
        if (welcomes && _isCut)
            yield return Welcome();
        _events.Raise<HideCinematicHud>();
        if (welcomes && !_isCut)
        {
            yield return Wait.Seconds(1.5);
            yield return Welcome();
        }

        _bubble.Active = true;
        if (welcome is { } shown)
            yield return Wait.Until(() => !_screens.Popups.Contains(shown));
        yield return Wait.For(FrameOnceBack(() => back));

        Wait Welcome()
        {
            var opening = Open();
            opening.HandleBackgroundException();
            return Wait.For(opening);

            async Task Open() => welcome = await _screens.PushPopupAsync<AUIView>(new LanderSuccessPopUpView.Config());
        }
    }

    // The shot comes back to where the player had the view before the menu that started the scene slid it, which
    // may leave the lander and its bubble under the HUD; so then the view slides the least that shows them. Not over
    // a screen that the player has opened meanwhile: it has a view of its own to give back.
    private IEnumerator<Wait> FrameOnceBack(Func<bool> isBack)
    {
        yield return Wait.Until(isBack);
        if (_screens.PopupCount == 0)
            _events.Raise(new ReturnToMainCameraEvent(_building.AreaOnScreen));
    }

    private IEnumerator<Wait> SpawnAstronauts()
    {
        var colonists = ServiceLocator.Require<PersonViewsListSO>();
        for (var waiting = colonists.MakeRoomForNewcomers(); waiting > 0; waiting--)
        {
            colonists.CreatePersonView(_startingNode.BuildingId, _startingNode.Id);
            yield return Wait.Seconds(0.5);
        }
    }
}
