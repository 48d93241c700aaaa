/*
 * Uses a young colony for counters, tooltip, income and toast in one shot, and a later one for the
 * happiness panel and the popup after an absence. The young game is disposed of before the other
 * opens.
 */
using Vadu.Engine.Localisation;
using Vadu.Game.Colony.Income;
using Vadu.Game.ColonyScreens.Hud;
using Vadu.Game.ColonyScreens.Hud.Income;
using Vadu.Game.ColonyScreens.Toasts;
using Vadu.Game.Core.Wallet;
using Vadu.Testing;

namespace Vadu.Tools.Gallery.Pages;

/// <summary>The colony's HUD, with its tooltips, toasts and popups.</summary>
internal sealed class HudPage : IGalleryPage
{
    public void Shoot(Studio studio)
    {
        using (var young = studio.Open(new GameDriver(Stage.Start)))
        {
            // Empty and nearly empty stocks, so that the counters show shortage.
            young.SetAmount(EResourceType.water, 0);
            young.SetAmount(EResourceType.food, 12);
            young.Click(young.Find<ResourceItem>(counter => counter.resourceType == EResourceType.oxygen));
            young.Events.Raise(new NewIncomeGeneratedEvent(24));
            Toast.Show(Texts.Get("HUD_TERRAFORMER_TOAST_PART1"), new Vector2(200, 360));
            studio.Shoot(young, "start");
        }

        using var game = studio.Open(new GameDriver(Stage.Mid));
        studio.Shoot(game, "mid");
        game.Click(game.Find<NewIncomeView>());
        studio.Shoot(game, "happiness");
        game.ClosePanel();

        game.SetAmount(EResourceType.cash, 100);
        // Starts the game anew as if eight hours had passed, which is what brings up the welcome.
        game.NewProcess(TimeSpan.FromHours(8));
        studio.Shoot(game, "welcome-back", 1);
    }
}
