/*
 * Walks one early game through the menus of several buildings, closing each panel before the next
 * opens. The greenhouse's menu also buys an upgrade, and a fog catcher is placed at the end to
 * show a menu during construction.
 */
using Vadu.Game.ColonyScreens.Placing;
using Vadu.Game.Core.Wallet;
using Vadu.Services.Foundation.UI.Kit;
using Vadu.Testing;

namespace Vadu.Tools.Gallery.Pages;

/// <summary>The building menu of each family, with upgrades in every state, and under construction.</summary>
internal sealed class BuildingMenuPage : IGalleryPage
{
    public void Shoot(Studio studio)
    {
        using var game = studio.Open(new GameDriver(Stage.Early));
        // Cash at its cap, so that an upgrade can be bought below.
        game.SetAmount(EResourceType.cash, game.Wallet.GetCap(EResourceType.cash));

        ShowMenu("Greenhouse");
        studio.Shoot(game, "producer", after: 1.5);
        // Finds the button by its colour, so a change to the theme's use of green breaks this
        // step.
        game.Click(game.Find<PriceButton>(button => button.Color == Theme.Green));
        studio.Shoot(game, "bought", after: 0.25);
        studio.Shoot(game, "upgrading", after: 6);
        game.ClosePanel();

        foreach (var (kind, name) in new[] { ("Vehicle1Hangar", "hangar"), ("Room", "house") })
        {
            ShowMenu(kind);
            studio.Shoot(game, name, after: 1.5);
            game.ClosePanel();
        }

        game.StartPlacing("FogCatcher");
        game.Click(game.Find<PlacingBar>().ConfirmButton);
        game.Skip(200);
        game.Run(1);
        // Looks the building up only now, as it was placed a moment ago.
        ShowMenu("FogCatcher");
        studio.Shoot(game, "construction", after: 1.5);

        void ShowMenu(string kind) => game.ViewOf(kind).OpenBuildingMenu();
    }
}
