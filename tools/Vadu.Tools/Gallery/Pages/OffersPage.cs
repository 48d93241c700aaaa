/*
 * Walks one game through its offers: those for the player, the shop's special and daily blocks,
 * then the trades that colonists bring. What is on sale is forced by writing to the game's tables
 * and by naming offers, as a random draw would change the pictures from run to run. The parts run
 * in order on the same clock, and ShootShop moves it on by most of a day.
 */
using Vadu.Game.Colony.Definitions;
using Vadu.Game.Core.Wallet;
using Vadu.Game.Shop;
using Vadu.Game.Shop.Offers.ForYou.Views;
using Vadu.Game.Shop.Offers.Special;
using Vadu.Game.Shop.Offers.Special.Views;
using Vadu.Testing;

namespace Vadu.Tools.Gallery.Pages;

/// <summary>The offers in the shop, in their popups, on the HUD and over a colonist's head.</summary>
internal sealed class OffersPage : IGalleryPage
{
    public void Shoot(Studio studio)
    {
        using var game = studio.Open(new GameDriver(Stage.Mid));
        game.SetAmount(EResourceType.hardcurrency, 2000);
        DrawOnlyLayout(game, 1);
        ShootForYou(studio, game);
        ShootShop(studio, game);
        ShootTrades(studio, game);
    }

    /// <summary>
    /// Changes the table in place: the named layout weighs 1 and the others 0, so a draw by weight
    /// can give only that one. It holds until the next call.
    /// </summary>
    private static void DrawOnlyLayout(GameDriver game, int id) =>
        game.Table<SpecialOffersConfig>().specialOffersLayoutsConfig.ForEach(row => row.weight = row.id == id ? 1 : 0);

    private static void ShootForYou(Studio studio, GameDriver game)
    {
        var welcome = game.PutOnSale(1, secondsLeft: 80_000);
        game.Open<NewForYouOfferView>(new NewForYouOfferView.Config(welcome, game.Get<ShopController>()));
        studio.Shoot(game, "new");
        game.ClosePanel();
        // Put on sale with no time left, this offer brings up its last chance without being opened
        // from here.
        game.PutOnSale(3, secondsLeft: 0);
        studio.Shoot(game, "last-chance");
        game.ClosePanel();
        // Three offers with different times left are put on sale before the HUD button is pressed,
        // to fill the panel.
        game.PutOnSale(2, secondsLeft: 700);
        game.PutOnSale(3, secondsLeft: 5000);
        game.PutOnSale(4, secondsLeft: 9000);
        game.Click(game.Find<ForYouOfferHudView>());
        studio.Shoot(game, "for-you", after: 1.5);
    }

    private static void ShootShop(Studio studio, GameDriver game)
    {
        Focus(EShopSubSection.SPECIAL_OFFERS);
        studio.Shoot(game, "special");
        // Buys the last special offer in the list, so there must be at least one.
        game.Click(game.FindAll<ShopSpecialOfferItemView>()[^1].BuyButton);
        game.Click("Buy");
        game.Run(4);
        Focus(EShopSubSection.DAILY_OFFERS);
        studio.Shoot(game, "daily");
        game.Click("Free");
        game.Run(4);
        studio.Shoot(game, "daily-claimed");
        // The three skips add up: 8.5 hours for the ended offers, 20.5 for the wait, 21.5 for the
        // next ones.
        game.Skip(8.5 * TimeSpan.SecondsPerHour);
        Focus(EShopSubSection.SPECIAL_OFFERS);
        studio.Shoot(game, "special-ended");
        game.Skip(12 * TimeSpan.SecondsPerHour);
        studio.Shoot(game, "special-waiting");
        // The layout has to change before the last hour is skipped, since the new offers are drawn
        // during it.
        DrawOnlyLayout(game, 3);
        game.Skip(TimeSpan.SecondsPerHour);
        studio.Shoot(game, "special-next", after: 1);
        game.ClosePanel();

        // Asks for a block by event and gives the shop a second to get there before the picture or
        // click.
        void Focus(EShopSubSection block)
        {
            game.Events.Raise(new FocusShopSectionEvent(block));
            game.Run(1);
        }
    }

    private static void ShootTrades(Studio studio, GameDriver game)
    {
        // Picks a trade by its data, not its place in the table: here one that involves a second
        // resource.
        game.Click(game.BringTrade(row => row.resourceType2 != EResourceType.None).Emote);
        studio.Shoot(game, "trade-ad");
        game.ClosePanel();
        // This trade needs no ad and has food as its first resource. The colonist is kept, as the
        // colony is shown for twenty seconds before the click.
        var present = game.BringTrade(row => row is { adRequired: false, resourceType1: EResourceType.food });
        studio.Shoot(game, "colony", after: 20);
        game.Click(present.Emote);
        studio.Shoot(game, "trade");
        game.Click("Thank you!");
        studio.Shoot(game, "trade-received");
    }
}
