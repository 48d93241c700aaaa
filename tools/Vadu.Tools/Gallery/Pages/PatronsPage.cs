/*
 * Goes from the VIP fund to the directors inside the shop, then to the ad chest on the HUD, in one
 * early game. Purchases go through Buy, which presses a card's button and confirms. Later steps
 * rest on earlier ones: the fund is bought before its first item is clicked, and ads are watched
 * before the chest is claimed. The last two pictures follow a new process.
 */
using Vadu.Engine.UI;
using Vadu.Game.Colony.Definitions;
using Vadu.Game.Meta.AdRewards;
using Vadu.Game.Meta.AdRewards.Views;
using Vadu.Game.Meta.Directors.Views;
using Vadu.Game.Meta.VipFund;
using Vadu.Game.Shop;
using Vadu.Game.Shop.Cards;
using Vadu.Game.Shop.Views;
using Vadu.Services.Foundation.UI;
using Vadu.Testing;

namespace Vadu.Tools.Gallery.Pages;

/// <summary>The VIP fund, the directors and the ad chest.</summary>
internal sealed class PatronsPage : IGalleryPage
{
    public void Shoot(Studio studio)
    {
        using var game = studio.Open(new GameDriver(Stage.Early));
        // The road is moved on before the shop opens, so the shop is built for the later stage.
        game.AdvanceRoadTo(8);
        game.Open<ShopView>(new ShopView.Config(EBuildingShopSection.SHOP, EShopSubSection.COLONY_ROAD));
        studio.Shoot(game, "vip-banner", after: 1);
        game.Click("VIP");
        studio.Shoot(game, "vip");
        Buy(game, game.Find<VipFundPoster>());
        game.Click(game.FindAll<VipFundItemView>()[0].GetAllBelow<ButtonView>()[0]);
        studio.Shoot(game, "vip-owned", after: 4);

        game.Click("Directors");
        Buy(game, game.FindAll<DirectorCardItemView>()[2]);
        studio.Shoot(game, "director-hired", after: 1.6);
        // The first closing uncovers the directors for their picture; the second leaves the shop,
        // so that the HUD button can be reached.
        game.ClosePanel();
        studio.Shoot(game, "directors");
        game.ClosePanel();

        game.Click(game.Find<CumulativeAdsButtonView>());
        studio.Shoot(game, "ads", after: 1);
        game.WatchChestAd();
        game.WatchChestAd();
        studio.Shoot(game, "ads-running", after: 2);
        // Written straight into the record between the second ad and the third, so the third is
        // watched with one chest already counted for the period.
        game.Record<CumulativeAdsProgression>().numOpenedChestsOnPeriod = 1;
        game.WatchChestAd();
        studio.Shoot(game, "ads-chest", after: 2);
        game.Click("Claim");
        studio.Shoot(game, "ads-no-chest", after: 3);

        // The setting must be in place before the new process starts, because the survey is looked
        // for there.
        game.OverrideSettings("Meta/UserSurvey", """{"urlToSurvey":"https://example.org"}""");
        game.NewProcess();
        studio.Shoot(game, "survey");
        List<RewardConfig> bundle = [new(ERewardType.Director, "driver1", 1), new(ERewardType.Cash, "", 25_000)];
        // Opened directly with an empty callback, so confirming it would grant nothing; 450 is
        // only the price shown.
        game.Open<GemsConfirmationPopup>(new GemsConfirmationPopup.Config(() => { }, 450, bundle));
        studio.Shoot(game, "director-reward");
    }

    /// <summary>
    /// Presses the first button found below the card, so a card needs its buying button first, and
    /// one without buttons throws.
    /// </summary>
    private static void Buy(GameDriver game, Widget card)
    {
        game.Click(card.GetAllBelow<ButtonView>()[0]);
        game.Click("Confirm");
    }
}
