/*
 * Ties the building to the terraformer's screens. A click pushes the menu, provided that
 * FirstRover.FitsCashCap holds. The sequence event, raised by the page of analyses after a new
 * phase, starts a routine that turns the camera to a beam, shows a title, zooms out and changes
 * the scene after three seconds in all.
 */
using Vadu.Art.Effects;
using Vadu.Engine.Routines;
using Vadu.Engine.Scenes;
using Vadu.Engine.Tweens;
using Vadu.Engine.World;
using Vadu.Game.ColonyScreens.Buildings;
using Vadu.Game.ColonyScreens.Cameras;
using Vadu.Game.ColonyScreens.Hud;
using Vadu.Game.ColonyScreens.Loading;
using Vadu.Game.Core.Scenes;
using Vadu.Game.Tutorials.Cinematics;
using Vadu.Services.Foundation;
using Vadu.Services.Foundation.Events;
using Vadu.Services.Foundation.Registry;
using Vadu.Services.Foundation.UI;

namespace Vadu.Game.Crafting.Terraforming.Views;

/// <summary>The terraformer in the colony: a click opens its menu, and a new phase fires its beam.</summary>
public sealed class TerraformerBuildingCustomView : Behaviour, IBuildingInteractor
{
    private const float Zoom = 135;

    private readonly EventDispatcher _events = ServiceLocator.Require<EventDispatcher>();
    private readonly UIService _screens = ServicesManager.Require<UIService>();

    public TerraformerBuildingCustomView(BuildingView building) =>
        this.Listen<TerraformingSequenceActivatedEvent>(_events, _ => StartRoutine(Terraform(building)));

    public void ViewInteraction()
    {
        if (FirstRover.FitsCashCap)
            _screens.PushPopup(new TerraformerMenuView.Config());
    }

    private IEnumerator<Wait> Terraform(BuildingView building)
    {
        var beam = building.Model.Structure.Add(new TerraformerBeam(building.Model));
        // Belongs to the beam and follows its focus. It has to exist before the next line, because
        // the event carries it to whatever switches the cameras.
        var shot = beam.Add(new VirtualCamera { Follow = beam.Focus, OrthographicSize = Zoom });
        _events.Raise(new ChangeCameraEvent(shot));
        _screens.PushPopup(new CinematicHud.Config("TERRAFORM_CINEMATIC_TITLE"));
        yield return Wait.Seconds(2.6);

        // The view widens from 135 to 405, as a larger orthographic size takes in more of the
        // world. Its 0.4 seconds match the wait below, so the zoom ends as the scene changes;
        // change both together.
        shot.Animate(Zoom, 3 * Zoom, 0.4f, size => shot.OrthographicSize = size, Ease.InQuad);
        _screens.PushPopup(new ScreenTransition.Config(Color.White, initialFadeValue: 0));
        yield return Wait.Seconds(0.4);

        ServiceLocator.Require<SceneManagementService>().TransitionToScene(SceneNames.Terraforming);
    }
}
