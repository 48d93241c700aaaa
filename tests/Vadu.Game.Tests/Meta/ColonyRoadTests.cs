/*
 * Checks which row of the colony road a level falls in, and that free and premium gems are paid
 * once even when the game restarts between claims. Both kinds of claim run against the three-row
 * road from Fixture, so the expected balances follow from its numbers.
 */
using Vadu.Game.Meta.ColonyRoad;
using Vadu.Game.Shop;
using Vadu.Game.Shop.Catalogue;
using Vadu.Game.Tests.Shop;

namespace Vadu.Game.Tests.Meta;

public sealed class ColonyRoadTests
{
    /// <summary>
    /// A level past the last row's requirement falls back to row 0: level 4 gives row 2, but level
    /// 5 gives 0.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(2, 1)]
    [InlineData(3, 1)]
    [InlineData(4, 2)]
    [InlineData(5, 0)]
    public void ALevelBelongsToTheHighestRowItOpens(int level, int tierId) =>
        Assert.Equal(tierId, Fixture().Table<TiersConfig>().GetClosestMinorTier(level).id);

    [Fact]
    public void AnOpenRowPaysItsFreeGemsOnce()
    {
        using var game = new GameDriver(Fixture());
        var claims = 0;
        void Claim(int tierId) => game.Get<TiersController>().OnTryToClaimFreeGems(tierId, () => claims++);

        // Row 1 needs level 2 and row 99 is not in the table, so neither may run the callback. Row
        // 0 adds its 50 gems to a balance of 100.
        Claim(1);
        Claim(99);
        Claim(0);
        Claim(0);
        game.NewProcess();
        Claim(0);

        Assert.Equal((1, 150), (claims, game.Gems));
    }

    [Fact]
    public void PremiumGemsAreReadyOnceTheNextRowOpensAndPayOnce()
    {
        using var game = new GameDriver(Fixture());
        var road = game.Get<TiersController>();
        game.Buy(new(ShopConfig.ElitePackId, -1, [], ShopCostModel.Store("fund"), EItemType.ElitePack));
        Assert.Equal(0, road.GetNumVipTiersReadyToClaim());
        game.ReachPhase(4);
        // Tier 1's 300 gems are the one reward that counts: tier 2 carries none, and tier 4 has no
        // later row to open it.
        Assert.Equal(1, road.GetNumVipTiersReadyToClaim());

        game.Events.Raise(new VipGemsTierClaimedEvent(0));
        Assert.Equal(0, road.GetNumVipTiersReadyToClaim());
        game.NewProcess();
        game.Events.Raise(new VipGemsTierClaimedEvent(0));

        Assert.True(game.Get<TiersController>().IsPremiumRoad());
        Assert.Equal(400, game.Gems);
    }

    private static GameFixture Fixture() => SmallGame.Create()
        .With<TiersConfig>(table => table.tiers =
        [
            new() { id = 0, requiredTerraformerLevel = 1, gemsReward = 50 },
            new() { id = 1, requiredTerraformerLevel = 2, gemsReward = 60 },
            new() { id = 2, requiredTerraformerLevel = 4 },
        ])
        .With<ColonyRoadVipRewardsConfig>(table => table.tiers =
            [new() { tier = 1, gemsReward = 300 }, new() { tier = 2 }, new() { tier = 4, gemsReward = 500 }]);
}
