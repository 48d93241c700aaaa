/*
 * Follows a building from the shop to its production, through ConstructionRules, BuildingShopRules
 * and events raised on the building itself. The tests work on a small game with 1000 cash, in
 * which a first copy costs 100. NewProcess starts the game again from what it saved, optionally
 * after some time, so controllers must be fetched anew with Building(index) afterwards; index 0 is
 * there from the start and the first purchase is at 1. Several tests repeat a step to show that it
 * does not pay or charge twice.
 */
using Vadu.Game.Colony.Buildings;
using Vadu.Game.Colony.Definitions;
using Vadu.Game.Colony.Grid;
using Vadu.Game.Colony.Upgrades;
using Vadu.Game.Core.Wallet;
using Vadu.Game.Meta.ColonyRoad;

namespace Vadu.Game.Tests.Colony.Buildings;

public class ConstructionTests
{
    [Fact]
    public void ABuildingIsBoughtBuiltAcrossARestartAndCollected()
    {
        using var game = new GameDriver(ColonyPlay.QuietGame());
        var bought = game.Listen<BuyBuildingEvent>();
        var solar = game.Buy(SmallGame.Solar);
        Assert.Equal([new BuyBuildingEvent(SmallGame.Solar, isFirst: true)], bought);
        Assert.Equal((900, 1, 60), (game.Cash, solar.Instance.tileId, solar.GetRemainingTimeToBuild()));

        game.NewProcess(TimeSpan.FromSeconds(30));
        Assert.InRange(game.Building(1).GetRemainingTimeToBuild(), 29, 30);
        // With about 30 of the 60 seconds left, a claim is refused and changes nothing.
        Assert.Equal(Attempt.Refused, new ConstructionRules(game.Building(1)).Claim());

        game.NewProcess(TimeSpan.FromHours(1));
        Assert.True(new ConstructionRules(game.Building(1)).Claim().IsDone);
        game.Building(1).buildingEventDispatcher.Raise<CollectBuildingProductionEvent>();
        Assert.Equal((900, 510), (game.Cash, game.Energy()));

        game.NewProcess();
        // Finishing and collecting again right after a restart must leave cash and energy alone,
        // so what was claimed and collected has been saved.
        game.Building(1).buildingEventDispatcher.Raise<FinishBuildingEvent>();
        game.Building(1).buildingEventDispatcher.Raise<CollectBuildingProductionEvent>();
        Assert.Equal((900, 510), (game.Cash, game.Energy()));
    }

    [Fact]
    public void ASpeedUpCostsGemsOnceAndTheRoomComesWithTheClaim()
    {
        using var game = new GameDriver(ColonyPlay.QuietGame());
        game.Buy(SmallGame.House);
        var house = game.Buy(SmallGame.House);
        var rules = new ConstructionRules(house);

        game.SetAmount(EResourceType.hardcurrency, 1);
        // What is reported as missing is the whole price of 2 gems, not the one gem that is short.
        Assert.Equal([new MissingResourceInf(EResourceType.hardcurrency, 2)], rules.SpeedUp().Missing);

        game.SetAmount(EResourceType.hardcurrency, 10);
        var speedUps = game.Listen<SpeedUpEvent>();
        game.Skip(20);
        Assert.True(rules.SpeedUp().IsDone);
        Assert.False(rules.SpeedUp().IsDone);
        // 20 of 120 seconds have gone by, which leaves the 100 that were paid for.
        Assert.Equal([new SpeedUpEvent(2, remainingSeconds: 100, "build", reactivityTime: 20)], speedUps);
        // The second attempt took no gems, and the capacity is still 2: speeding up ends the wait,
        // but the room is added by the claim, which raises it to 6.
        Assert.Equal((8, 2), (game.Gems, game.Wallet.GetCap(EResourceType.capacity)));

        Assert.True(rules.Claim().IsDone);
        // A speed-up event that arrives after the claim must neither charge nor add room again.
        house.buildingEventDispatcher.Raise<SpeedUpBuildingTimerEvent>();
        Assert.Equal((8, 6), (game.Gems, game.Wallet.GetCap(EResourceType.capacity)));
    }

    [Fact]
    public void TheShopRefusesWhatTheRoadTheWalletOrTheGridDoesNotAllow()
    {
        var fixture = ColonyPlay.QuietGame();
        // The first copy is allowed from tier 0 and the second from tier 3.
        fixture.Kind(SmallGame.Solar).tierToDuplicate = [0, 3];
        fixture.Kind(SmallGame.House).isPremium = true;
        using var game = new GameDriver(fixture);
        var shop = new BuildingShopRules();

        Assert.Equal(Attempt.Refused, shop.Buy(SmallGame.House));
        // The next line buys the same kind without naming a tile, so this refusal is due to the
        // tile.
        Assert.Equal(Attempt.Refused, shop.Buy(SmallGame.Solar, game.Get<GridController>().tilesInfo[0]));
        Assert.Equal(Attempt.Refused, shop.Confirm(game.Buy(SmallGame.Solar)));
        Assert.Equal(Attempt.Refused, shop.Buy(SmallGame.Solar));
        Assert.Equal(3, shop.Describe(fixture.Kind(SmallGame.Solar)).RequiredTier);

        game.Record<TiersProgression>().UpdateMainRoadTier(3);
        game.SetAmount(EResourceType.cash, 199);
        // The second copy costs 200, twice the first, and here too the full price is reported, not
        // the one that is short.
        Assert.Equal([new MissingResourceInf(EResourceType.cash, 200)], shop.Buy(SmallGame.Solar).Missing);

        game.SetAmount(EResourceType.cash, 200);
        Assert.Equal(120, shop.Describe(fixture.Kind(SmallGame.Solar)).SecondsToBuild);
        // The shop must announce the time that the building then takes: 120 seconds, against 60
        // for a first copy.
        Assert.Equal(120, game.Buy(SmallGame.Solar).GetRemainingTimeToBuild());
        Assert.True(shop.Describe(fixture.Kind(SmallGame.Solar)).IsSoldOut);
        Assert.Equal((0, 3), (game.Cash, game.Buildings.instantiatedBuildings.Count));
    }

    [Fact]
    public void AGrantedCopyIsFreeAndBuiltAtOnceAndKeepsOneControllerAfterARestart()
    {
        using var game = new GameDriver(ColonyPlay.QuietGame());
        // The copy is granted but not yet placed. It has to survive the restart, and buying the
        // kind then places it without payment or building time.
        game.Buildings.AddNewBuildingPurchased(SmallGame.Battery);
        game.NewProcess();

        var battery = game.Buy(SmallGame.Battery);

        Assert.Equal((1000, 1500), (game.Cash, game.Wallet.GetCap(EResourceType.energy)));
        // One entry for each building: the granted copy must not get a second controller when it
        // is placed.
        Assert.Equal([game.Building(0), battery], game.Buildings.instantiatedBuildings);

        // The free copy is used up, so the next one costs exactly what the shop shows.
        var shown = new BuildingShopRules().Describe(battery.config).Price;
        game.Buy(SmallGame.Battery);
        Assert.Equal(1000 - shown, game.Cash);
    }

    /// <summary>
    /// Copies are counted up to the first tier not yet reached: with 1, 4, 2 at tier 3 that is one
    /// copy, as the 4 stops the count before the 2, and 4 is the next tier needed. With all copies
    /// allowed, the answer is 1 in this list.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1, 1, 3, 5 }, 0, 0, 1)]
    [InlineData(new[] { 1, 1, 3, 5 }, 3, 3, 5)]
    [InlineData(new[] { 1, 1, 3, 5 }, 6, 4, 1)]
    [InlineData(new[] { 1, 4, 2 }, 3, 1, 4)]
    public void TheRoadLimitsTheCopies(int[] tiers, int roadTier, int allowed, int nextTier)
    {
        var fixture = SmallGame.Create();
        fixture.Kind(SmallGame.Solar).tierToDuplicate = [.. tiers];
        using var game = new GameDriver(fixture);
        game.Record<TiersProgression>().UpdateMainRoadTier(roadTier);

        Assert.Equal(allowed, game.Buildings.GetMaxDuplicates(fixture.Kind(SmallGame.Solar)));
        Assert.Equal(nextTier, game.Buildings.RequiredTerraformerLevelToUnlock(SmallGame.Solar));
    }

    [Fact]
    public void ABuildingThatAPendingTutorialTeachesIsPaidForAndBuiltAtOnce()
    {
        var fixture = ColonyPlay.QuietGame();
        fixture.AddKind("Workshop", EBuildingType.crafting);
        using var game = new GameDriver(fixture);

        // Only the waiting is skipped: the price of 100 is still taken.
        Assert.True(game.Buy("Workshop").Instance.IsBuilt);
        Assert.Equal(900, game.Cash);
    }

    /// <summary>
    /// 90 seconds give 15 energy, so ten hours would give 6000, but the building holds 100 at most.
    /// From 990 the wallet's cap of 1000 leaves room for 10, and a clock set back by an hour gives
    /// and takes nothing.
    /// </summary>
    [Theory]
    [InlineData(90, 500, 515)]
    [InlineData(36_000, 500, 600)]
    [InlineData(36_000, 990, 1000)]
    [InlineData(-3600, 500, 500)]
    public void ProductionAccruesUpToItsCapAndTheWalletsAndNeverBackwards(int seconds, int before, int after)
    {
        using var game = new GameDriver(ColonyPlay.QuietGame(SmallGame.Solar));
        // Collects what is there already, so that only the shifted time counts after the amount is
        // set.
        game.Building(1).CalculateCollectionRates();
        game.SetAmount(EResourceType.energy, before);

        game.Clock.Shift(TimeSpan.FromSeconds(seconds));
        game.NewProcess();
        game.Building(1).CalculateCollectionRates();

        Assert.Equal(after, game.Energy());
    }

    [Fact]
    public void WhatViewsReadEveryFrameAllocatesNothing()
    {
        using var game = new GameDriver(ColonyPlay.QuietGame(SmallGame.Solar, SmallGame.Battery));
        var (solar, site) = (game.Building(1), game.Buy(SmallGame.House));
        // Puts an upgrade under way, while the house is still being built, so that the reads below
        // have running timers to work on.
        solar.buildingEventDispatcher.Raise(new StartUpgradeEvent("Output"));
        // A first round lets one-time allocations happen before the count starts.
        Read();

        var before = GC.GetAllocatedBytesForCurrentThread();
        Read();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        void Read()
        {
            solar.GetProducedAmount();
            solar.IsAnyUpgradeReady();
            solar.GetUpgradeStatus("Output");
            site.GetSpeedUpPrice();
            game.Wallet.GetCap(EResourceType.energy);
            game.Wallet.GetCap(EResourceType.cash);
        }
    }
}
