/*
 * Runs the camera, colony animation and HUD for both map parts of the terraforming cinematic.
 * TerraformingSequenceActivatedEvent starts the departure, which ends by changing to the
 * terraforming scene; CinematicMapSceneLoadedEvent starts the return, which visits the site that
 * evolves at the current phase and then hands the map back to the player. Both are timed routines
 * that steer the view through Focus and its single camera point. The colony road opens at the end
 * of the return, or when the rover tutorial ends.
 */
using Vadu.Art.Map;
using Vadu.Engine.Routines;
using Vadu.Engine.Scenes;
using Vadu.Engine.Tweens;
using Vadu.Engine.World;
using Vadu.Game.ColonyScreens.Cameras;
using Vadu.Game.ColonyScreens.Hud;
using Vadu.Game.ColonyScreens.Loading;
using Vadu.Game.ColonyScreens.Toasts;
using Vadu.Game.Core.Saving;
using Vadu.Game.Core.Scenes;
using Vadu.Game.Crafting.Terraforming;
using Vadu.Game.Exploration.Vehicles;
using Vadu.Game.ExplorationScreens.Map.Sites;
using Vadu.Game.Meta.ColonyRoad.Views;
using Vadu.Game.Tutorials;
using Vadu.Game.Tutorials.Cinematics;
using Vadu.Services.Foundation;
using Vadu.Services.Foundation.Events;
using Vadu.Services.Foundation.Registry;
using Vadu.Services.Foundation.UI;

namespace Vadu.Game.ExplorationScreens.Map.Terraforming;

/// <summary>Directs the map's two halves of the terraforming cinematic: the shot into space, and the return.</summary>
public sealed class MapTerraformationView : Node
{
    private readonly EventDispatcher _events = ServiceLocator.Require<EventDispatcher>();
    private readonly UIService _uiService = ServicesManager.Require<UIService>();
    private readonly MapColony _colony = new();
    private readonly Node _cameraPoint = new("Camera point");

    public MapTerraformationView()
    {
        AddRange(_colony, _cameraPoint);
        _colony.Attach(new BoxCollider(MapColony.Extent) { Silhouette = _colony });
        _colony.Attach(new HomeTooltip());
        this.Listen<CinematicMapSceneLoadedEvent>(_events, _ => StartRoutine(PlayIntroCinematic(FindSiteOfPhase())));
        this.Listen<TerraformingSequenceActivatedEvent>(_events, _ => StartRoutine(TerraformSequenceFromMap()));
        this.Listen<RoverTutorialEndEvent>(_events, _ => OpenColonyRoad());
    }

    /// <summary>One that the player can see comes before one under the clouds.</summary>
    private static SiteOfInterestView? FindSiteOfPhase()
    {
        var phase = ServiceLocator.Require<GameProgressionService>().GetProgression<TerraformingProgression>().phase;
        // True sorts before false, so live sites lead, and the stable sort keeps the map's order
        // among equals. If no site evolves at this phase the result is null, and the cinematic
        // plays without its site shot.
        var site = ServiceLocator.Require<SiteOfInterestViewListSO>().Sites
            .Where(site => site.EvolvesAt == phase).OrderByDescending(site => site.IsLive).FirstOrDefault();
        if (site is null)
            Log.Info("No site of interest with this evolution level :(");
        return site;
    }

    private IEnumerator<Wait> PlayIntroCinematic(SiteOfInterestView? site)
    {
        // Has to happen in the routine's first step: it holds back the site's GrowGround, which
        // otherwise waits little more than 0.1 seconds before greening the ground.
        site?.PrepareToTriggerTerraformAnimation();
        _uiService.PushPopup(new ScreenTransition.Config(Color.White, 1));
        _colony.Animator.SetTrigger(MapColony.Shooting);
        Focus(this, zoom: 100);

        // The scene's own HUD may still be on its way.
        yield return Wait.Until(() => _uiService.CurrentHud() is not null);
        // Hiding makes sense only once the HUD is there; one that arrived later would appear in
        // the middle of the shot.
        _uiService.HideHud();
        yield return Wait.Seconds(1);

        _colony.Animator.SetTrigger(MapColony.Idle);
        yield return Wait.Seconds(2);

        if (site is not null)
        {
            Focus(site, zoom: 80);
            yield return Wait.Seconds(1);

            // The burst belongs to the sector and so shows above the clouds as well. The model and
            // tooltip are animated only on a live site, and that call also releases the waiting
            // ground.
            site.ShowTerraformFx();
            if (site.IsLive)
                site.ShowAnimatedTerraformElements();
            yield return Wait.Seconds(1.5);
        }

        // The letterbox holds the clicks until there is a HUD, for a site's menu cannot work without one.
        _uiService.SetHud<ExplorationHudView>(new ExplorationHudView.Config());
        yield return Wait.Until(() => _uiService.CurrentHud() is not null);
        // The cinematic frame goes only after the new HUD has arrived. Apart from the waits for a
        // HUD, the whole return takes 7 seconds with a site and 4.5 without.
        _events.Raise<HideCinematicHud>();
        yield return Wait.Seconds(1);

        _events.Raise<MapSceneOpenedEvent>();
        _events.Raise(new ChangeToMainCameraEvent());
        yield return Wait.Seconds(0.5);

        // During a tutorial the road is left to the RoverTutorialEndEvent listener.
        if (!ServiceLocator.Require<GameTutorialService>().IsTutorialActive())
            OpenColonyRoad();
    }

    private IEnumerator<Wait> TerraformSequenceFromMap()
    {
        Focus(this, zoom: 100);
        _uiService.PushPopup(new CinematicHud.Config("TERRAFORM_CINEMATIC_TITLE"));
        // These two steps are scheduled without holding up the routine: the shot fires at 0.3
        // seconds, the white transition starts at 2.6, and the scene changes at 3, behind the
        // white.
        After(Wait.Seconds(0.3), () => _colony.Animator.SetTrigger(MapColony.Shooting));
        After(Wait.Seconds(2.6), () => _uiService.PushPopup(new ScreenTransition.Config(Color.White, 0)));
        yield return Wait.Seconds(3);
        ServiceLocator.Require<SceneManagementService>().TransitionToScene(SceneNames.Terraforming);
    }

    private void Focus(Node subject, float zoom)
    {
        var point = subject.WorldPosition + Vector3.UnitY * (subject == this ? 40 : 16);
        // Jumps straight to the whole map, but glides to a site in 0.9 seconds, which fits within
        // the 1 second that the intro waits before the effects begin.
        _cameraPoint.MoveToWorld(point, subject == this ? 0 : 0.9f, Ease.InOutSine);
        _events.Raise(new CenterCameraEvent(_cameraPoint, zoom, fixedCamera: true));
    }

    // The player has had the HUD back for a moment. An open shop would keep its bar over the road's way out.
    private void OpenColonyRoad()
    {
        // Raised before the push, so that it closes what is already open and not the road's own
        // popup.
        _events.Raise<HideAllMenusEvent>();
        _uiService.PushPopup(new ColonyRoadPopupView.Config());
    }
}
