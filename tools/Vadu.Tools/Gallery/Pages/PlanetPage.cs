/*
 * Plays the terraforming sequence in one game, from the map to its own scene and back, then flies
 * through the clouds to the planets. Every wait for a scene sets a new starting point for the
 * times that follow, so the pictures don't depend on how long loading takes.
 */
using Vadu.Game.ColonyScreens.Hud;
using Vadu.Game.ColonyScreens.Loading;
using Vadu.Game.Core.Scenes;
using Vadu.Game.Crafting.Terraforming;
using Vadu.Testing;

namespace Vadu.Tools.Gallery.Pages;

/// <summary>The terraforming cinematic, from the map to space and back, and the carousel of planets.</summary>
internal sealed class PlanetPage : IGalleryPage
{
    public void Shoot(Studio studio)
    {
        using var game = studio.Open(new GameDriver(Stage.Mid));
        game.GoToMap();
        game.Run(3);
        // The next phase is saved before the event is raised, so the sequence plays with it in
        // place: from phase 3 it saves 4.
        game.Record<TerraformingProgression>().SaveNewPhase(game.Record<TerraformingProgression>().phase + 1);
        game.Events.Raise<TerraformingSequenceActivatedEvent>();
        studio.Shoot(game, "beam", after: 1.8);
        game.AwaitScene(SceneNames.Terraforming);
        studio.Shoot(game, "dissolve", after: 2.6);
        game.AwaitScene(SceneNames.Map);
        studio.Shoot(game, "site-before", after: 3.85);
        // Counted from the return to the map, the three pictures fall at 3.85, 4.45 and 6.05
        // seconds.
        studio.Shoot(game, "site-sprouting", after: 0.6);
        studio.Shoot(game, "site-after", after: 1.6);
        game.Run(2);

        game.Events.Raise<HideAllMenusEvent>();
        game.Screens.PushPopup(new CloudTransitionView.Config(SceneNames.Planets));
        game.AwaitScene(SceneNames.Planets);
        studio.Shoot(game, "carousel");
        game.Drag(new Vector2(600, 400), new Vector2(600, 1000));
        studio.Shoot(game, "carousel-locked", after: 1);
    }
}
