/*
 * Tours the shop's tabs in one early game, buys a refill with gems, then shows popups with
 * rewards. The shop stays open from the first tab to the purchase, so the tabs are reached by
 * clicks, and the refills by event. The popups at the end are opened directly and don't depend on
 * what was bought.
 */
using Vadu.Game.Colony.Definitions;
using Vadu.Game.Core.Wallet;
using Vadu.Game.Shop;
using Vadu.Game.Shop.BuildingTabs;
using Vadu.Game.Shop.Cards;
using Vadu.Game.Shop.Effects;
using Vadu.Game.Shop.Views;
using Vadu.Services.Foundation.UI.Kit;
using Vadu.Testing;

namespace Vadu.Tools.Gallery.Pages;

/// <summary>The shop's tabs, the gem confirmation and the effects of a purchase.</summary>
internal sealed class ShopPage : IGalleryPage
{
    public void Shoot(Studio studio)
    {
        using var game = studio.Open(new GameDriver(Stage.Early));
        // Gems are set first, so that the refill can be paid for later.
        game.SetAmount(EResourceType.hardcurrency, 2000);
        game.Buildings.AddNewBuildingPurchased("SportZone");

        game.Open<ShopView>(new ShopView.Config(EBuildingShopSection.PRODUCTION));
        studio.Shoot(game, "production");
        game.Click("Community");
        // Calls the second slot's handler instead of clicking its button, so the tab is shown with
        // that card's information asked for.
        game.FindAll<BuildingMenuSlot>()[1].OnInfoButtonPressed();
        studio.Shoot(game, "community");
        game.Click("Vehicles");
        studio.Shoot(game, "vehicles");
        game.Events.Raise(new FocusShopSectionEvent(EShopSubSection.REFILLS));
        studio.Shoot(game, "gems-and-refills", after: 1.5);

        // The third refill is bought through its first price button; with fewer than three cards
        // this throws.
        game.Click(game.FindAll<ShopItemViewRefill>()[2].GetAllBelow<PriceButton>()[0]);
        studio.Shoot(game, "confirmation");
        game.Click("Buy");
        studio.Shoot(game, "flight", after: 0.8);
        // Lets the flight finish before the next popup covers it.
        game.Run(3);

        List<RewardConfig> rewards =
        [
            new(ERewardType.Cash, "", 25_000), new(ERewardType.Material, "quartz", 12),
            new(ERewardType.Building, "ZenPark", 1),
        ];
        // The callback does nothing, so the price and rewards are only for show.
        game.Open<GemsConfirmationPopup>(new GemsConfirmationPopup.Config(() => { }, 450, rewards));
        studio.Shoot(game, "confirmation-bundle");
        game.ClosePanel();
        // The range leaves out the first reward, the cash, and shows the quartz and the building.
        game.Open<ShopRewardDisplay>(new ShopRewardDisplay.Config(rewards[1..]));
        studio.Shoot(game, "reward-display", after: 0.4);
    }
}
