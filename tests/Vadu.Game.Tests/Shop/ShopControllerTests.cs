/*
 * Buys items straight through the shop's controller in a small game, with no view, and checks what
 * was paid and granted. That game starts with 1000 cash and 100 gems, from which the expected
 * amounts follow.
 */
using Vadu.Game.Core.Wallet;
using Vadu.Game.Crafting.Materials;
using Vadu.Game.Meta.Directors;
using Vadu.Game.Shop;

namespace Vadu.Game.Tests.Shop;

public sealed class ShopControllerTests
{
    /// <summary>
    /// One reward of each kind that the test below checks after the purchase.
    /// </summary>
    private static readonly List<RewardConfig> Bundle =
    [
        new(ERewardType.Cash, "", 20_000),
        new(ERewardType.Resource, "water", 700),
        new(ERewardType.Building, SmallGame.Solar, 3),
        new(ERewardType.Material, "ore", 4),
        new(ERewardType.Director, "ada", 1),
    ];

    [Fact]
    public void APurchaseTakesItsPriceAndGrantsEveryKindOfRewardPastTheCaps()
    {
        using var game = new GameDriver(SmallGame.Create()
            .With<MaterialsConfig>(table => table.explorationItems = [new() { id = "ore" }]));
        var changes = game.Listen<ResourcesUpdatedEvent>();

        Assert.True(game.Buy(new("pack", -1, Bundle, ShopCostModel.Gems(50), EItemType.Offer)));
        Assert.All(changes, change => Assert.Equal("HardCurrency_pack", change.source));
        // The amounts are read in a new process, so they must have been saved: 100 - 50 gems, and
        // 1000 + 20,000 cash.
        game.NewProcess();

        Assert.Equal((50, 21_000, 1200), (game.Gems, game.Cash, game.Wallet.GetAmount(EResourceType.water)));
        Assert.Equal(3, game.Buildings.GetNumSameTypeNotPlacedBuildings(SmallGame.Solar));
        Assert.Equal(4, game.Record<TokenInventoryProgression>().GetTokenCount("ore"));
        Assert.True(game.Get<DirectorsController>().IsDirectorHired("ada"));
    }

    /// <summary>
    /// 101 gems is one more than the purse holds, while 1000 cash is exactly all of it and leaves
    /// the 5 granted. A store price touches neither purse, and neither an ad cost nor an ad item is
    /// sold this way.
    /// </summary>
    [Theory]
    [InlineData("hardCurrency", 101, EItemType.Default, false, 1000)]
    [InlineData("cash", 1000, EItemType.Default, true, 5)]
    [InlineData("iap", 9999, EItemType.Default, true, 1005)]
    [InlineData("ad", 0, EItemType.Default, false, 1000)]
    [InlineData("cash", 0, EItemType.Ad, false, 1000)]
    public void OnlyWhatCanBePaidIsSold(string costType, int price, EItemType type, bool sold, int cashAfter)
    {
        using var game = new GameDriver(SmallGame.Create());
        var cost = new ShopCostModel { type = costType, amount = price };

        Assert.Equal(sold, game.Buy(new("item", -1, [new(ERewardType.Cash, "", 5)], cost, type)));
        Assert.Equal((cashAfter, 100), (game.Cash, game.Gems));
    }
}
