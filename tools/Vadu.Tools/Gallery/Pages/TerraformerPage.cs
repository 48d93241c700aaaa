/*
 * Shoots the terraformer in three separate games, so that no state leaks from one part to the
 * next. ShootMenus walks one mid-stage game through the cards, the popups and a late phase.
 * ShootBoosted sets a running cash boost first, and ShootNewPhase plays an early game over the
 * edge of a phase. Within each method the shots follow one timeline, since Shoot itself runs the
 * game for its "after" seconds.
 */
using Vadu.Engine.UI;
using Vadu.Game.ColonyScreens.Hud;
using Vadu.Game.Core.Clock;
using Vadu.Game.Crafting.Terraforming.Views;
using Vadu.Game.Meta.AdRewards;
using Vadu.Game.Tutorials.Cinematics;
using Vadu.Services.Foundation.UI;
using Vadu.Testing;

namespace Vadu.Tools.Gallery.Pages;

/// <summary>The terraformer's cards in every state, its popups, and the end of a phase.</summary>
internal sealed class TerraformerPage : IGalleryPage
{
    public void Shoot(Studio studio)
    {
        ShootMenus(studio);
        ShootBoosted(studio);
        ShootNewPhase(studio);
    }

    /// <summary>The income figures with the mark of the ads' cash boost beside them.</summary>
    private static void ShootBoosted(Studio studio)
    {
        using var game = studio.Open(new GameDriver(Stage.Mid));
        // The timestamp is set 3600 seconds, one hour, past the game's own clock, so the boost is
        // still running in both shots. It is set before the view opens.
        game.Record<CumulativeAdsProgression>().multiplierTimestamp =
            game.Get<ITimeService>().TimestampSeconds + 3600;
        game.Open<TerraformerMenuView>(new TerraformerMenuView.Config());
        studio.Shoot(game, "boosted", after: 1.2);
        game.ClosePanel();
        game.Open<AUIView>(new TerraformSuccessPopupView.Config());
        studio.Shoot(game, "boosted-summary");
        game.ClosePanel();
    }

    private static void ShootMenus(Studio studio)
    {
        using var game = studio.Open(new GameDriver(Stage.Mid));
        game.EnterPhase(40);
        // Slots 0 and 3 are supplied before the menu opens, so the first shot already has cards to
        // analyse.
        game.Supply(slot: 0);
        game.Supply(slot: 3);
        game.Open<TerraformerMenuView>(new TerraformerMenuView.Config());
        studio.Shoot(game, "ready", after: 1.2);
        game.Click("Analyse");
        studio.Shoot(game, "stars", after: 0.5);
        game.Run(2);
        game.Skip(60);
        studio.Shoot(game, "cooling-down", after: 1);

        game.Open<AUIView>(new TerraformInfoMenuView.Config());
        studio.Shoot(game, "info");
        // Closed twice: the info panel was opened over the terraformer menu, and both have to go
        // before the summary.
        game.ClosePanel();
        game.ClosePanel();
        game.Open<AUIView>(new TerraformSuccessPopupView.Config());
        studio.Shoot(game, "summary");
        game.ClosePanel();

        // This card is added straight to the HUD and not opened as a panel, so it is removed with
        // Destroy and not ClosePanel.
        var card = game.Find<MapHudView>().Add(new AnalysisContainterView(game.Supply(slot: 2)).Sized(1100, 720));
        studio.Shoot(game, "single-card", after: 1);
        card.Destroy();

        game.EnterPhase(100);
        game.Open<TerraformerMenuView>(new TerraformerMenuView.Config());
        studio.Shoot(game, "finished", after: 1.2);
    }

    private static void ShootNewPhase(Studio studio)
    {
        using var game = studio.Open(new GameDriver(Stage.Early));
        // Starts at 0.99 of the stars, so that the single analysis below is enough to finish the
        // phase.
        game.EnterPhase(2, starShare: 0.99f);
        game.Supply(slot: 0);
        game.ClickBuilding("Terraformer");
        studio.Shoot(game, "locked", after: 1.4);
        game.Click("Analyse");
        game.Find<CinematicHud>();
        // The waits add up: the three frames fall about 0.7, 1.4 and 2.15 seconds after the click.
        studio.Shoot(game, "beam-1", after: 0.7);
        studio.Shoot(game, "beam-2", after: 0.7);
        studio.Shoot(game, "beam-3", after: 0.75);
    }
}
