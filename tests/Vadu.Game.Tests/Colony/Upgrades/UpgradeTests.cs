/*
 * Checks the life of a building's upgrade: it is started for cash, runs for a time or is hurried
 * for gems, and counts only once it is claimed. Tests either call UpgradeRules directly or raise
 * the events on the building's own dispatcher. Each starts from a small fixture without income, so
 * the amounts left in the wallet show exactly what was charged. NewProcess restarts the game after
 * a given time away, and Skip passes time within one run.
 */
using Vadu.Game.Colony.Definitions;
using Vadu.Game.Colony.Upgrades;
using Vadu.Game.Core.Wallet;
using Vadu.Game.Crafting.Recipes;
using Vadu.Game.Crafting.Terraforming;

namespace Vadu.Game.Tests.Colony.Upgrades;

public class UpgradeTests
{
    [Fact]
    public void ALevelCountsOnlyOnceItIsClaimedAlsoAcrossARestart()
    {
        using var game = new GameDriver(ColonyPlay.QuietGame(SmallGame.Battery));
        var upgraded = game.Listen<BuildingUpgradedEvent>();
        Assert.True(new UpgradeRules(game.Building(1)).Start("Size").IsDone);
        Assert.Equal([new BuildingUpgradedEvent("Size", 0, SmallGame.Battery)], upgraded);

        // The level needs more than 50 seconds and at most 100, so the first restart finds it
        // running and the second finds it ended.
        game.NewProcess(TimeSpan.FromSeconds(50));
        Assert.False(game.Building(1).IsAnyUpgradeReady());
        Assert.Equal(Attempt.Refused, new UpgradeRules(game.Building(1)).Claim("Size"));

        game.NewProcess(TimeSpan.FromSeconds(50));
        Assert.True(game.Building(1).IsAnyUpgradeReady());
        // Ready is not yet claimed: the cap stays at 1500 and rises to 1600 only with the claim
        // below.
        Assert.Equal(1500, game.Wallet.GetCap(EResourceType.energy));

        Assert.True(new UpgradeRules(game.Building(1)).Claim("Size").IsDone);
        Assert.Equal((950, 1600), (game.Cash, game.Wallet.GetCap(EResourceType.energy)));
    }

    [Fact]
    public void BuyingIsIgnoredWhileRunningAndAtTheMaximumAndClaimsAnEndedLevel()
    {
        using var game = new GameDriver(ColonyPlay.QuietGame(SmallGame.Solar));
        var solar = game.Building(1);
        void Buy() => solar.buildingEventDispatcher.Raise(new StartUpgradeEvent("Output"));

        // The levels cost 50, 100 and 150, so 1000 falls to 950, 850 and 700. The fourth round
        // finds the track at its maximum and changes nothing.
        int[] cashAfterLevel = [950, 850, 700, 700];
        foreach (var cash in cashAfterLevel)
        {
            // The first event starts a level, the second is ignored because it is running, and the
            // third, after the time has passed, claims it without starting the next.
            Buy();
            Buy();
            game.Skip(100);
            Buy();
            Assert.Equal((cash, ""), (game.Cash, solar.GetUpgradeInProgress()));
        }

        Assert.Equal(25, game.Buildings.GetBuildingProductionPerCycle(solar.Instance));
        Assert.Null(new UpgradeRules(solar).GetCost("Output"));
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void StartingNeedsTheCashAndASpeedUpIsPaidOnceAndClaims()
    {
        using var game = new GameDriver(ColonyPlay.QuietGame(SmallGame.Battery));
        var rules = new UpgradeRules(game.Building(1));
        game.SetAmount(EResourceType.cash, 49);
        // The missing resource names the full price of 50, not the 1 that is lacking.
        Assert.Equal([new MissingResourceInf(EResourceType.cash, 50)], rules.Start("Size").Missing);

        game.SetAmount(EResourceType.cash, 50);
        Assert.True(rules.Start("Size").IsDone);
        Assert.True(rules.SpeedUp("Size").IsDone);
        // The level is already claimed, so this late event must neither charge gems again nor
        // raise the cap further.
        game.Building(1).buildingEventDispatcher.Raise(new SpeedupUpgradeEvent("Size", 100));

        Assert.Equal((0, 98, 1600), (game.Cash, game.Gems, game.Wallet.GetCap(EResourceType.energy)));
    }

    [Fact]
    public void ACraftingTrackWaitsForItsRecipeAndThenShortensIt()
    {
        var fixture = ColonyPlay.QuietGame("Workshop");
        var (glass, brick) = (CraftingTrack("Glass"), CraftingTrack("Brick"));
        // Without a duration the level applies as soon as it is started, so the test needs no
        // claim.
        glass.upgradelevels[0].secondsDuration = 0;
        // The kind is defined after the building was placed, which works because the game reads
        // the fixture only when the driver is created.
        fixture.AddKind("Workshop", EBuildingType.crafting, glass, brick);
        fixture.Table<BuildingsCraftingTypeConfig>().craftingBuildings = [new() { buildingNameId = "Workshop" }];
        fixture.Table<RecipesConfig>().recipes =
        [
            new() { recipeId = "Glass", time = 60, requiredTerraformerLevel = 2 },
            new() { recipeId = "Brick", time = 30 },
        ];
        using var game = new GameDriver(fixture);
        var rules = new UpgradeRules(game.Building(1));

        // Glass comes first in the list but is passed over, since its recipe needs terraformer
        // level 2.
        Assert.Equal("Brick", game.Building(1).GetNextUpgradeReady());
        Assert.Equal(Attempt.Refused, rules.Start("Glass"));

        game.Record<TerraformingProgression>().phase = 2;
        Assert.True(rules.Start("Glass").IsDone);
        // A track acts on the recipe that shares its id: Glass drops from 60 to 50 while Brick
        // keeps its 30.
        Assert.Equal(50, game.Buildings.GetBuildingCraftingUpgrade(1, "Glass"));
        Assert.Equal(30, game.Buildings.GetBuildingCraftingUpgrade(1, "Brick"));

        static BuildingUpgrades CraftingTrack(string id) => GameFixture.Track(id, EStatUpgradeType.CraftingTime, -10);
    }

    [Fact]
    public void SavedTracksFollowTheGameData()
    {
        var fixture = SmallGame.Create();
        fixture.Place(SmallGame.Solar, tileId: 1).upgradesInfo = [new() { upgradeId = "Retired", upgradeLevel = 2 }];
        using var game = new GameDriver(fixture);

        // A saved track that the kind no longer defines is dropped, and a defined one that the
        // save lacks is added at level 0.
        var track = Assert.Single(game.Building(1).Instance.upgradesInfo);
        Assert.Equal(("Output", 0), (track.upgradeId, track.upgradeLevel));
    }

    [Fact]
    public void TheCheapestWayToMoreRoomIsFound()
    {
        using var game = new GameDriver(ColonyPlay.QuietGame(SmallGame.Battery, SmallGame.Battery));
        var energy = new MissingResourceInf(EResourceType.energy, 0);

        // Tuple elements are evaluated from left to right, so price is read after the call has set
        // it. Both batteries ask 50, and the tie goes to the first.
        Assert.Equal((1, 50f), (game.Buildings.GetStorageWithCheapestUpgrades(energy, out var price), price));
        new UpgradeRules(game.Building(1)).Start("Size");
        // Battery 1 is now busy with its upgrade, so the choice moves on to battery 2.
        Assert.Equal((2, 50f), (game.Buildings.GetStorageWithCheapestUpgrades(energy, out price), price));
        Assert.Equal((1, 300f), (game.Buildings.GetAvailableStorageBuildings(energy, out price).Count, price));
        // Without any house the answer is id -1 at an infinite price, which no real offer can
        // exceed.
        Assert.Equal((-1, float.PositiveInfinity), (game.Buildings.GetHouseWithCheapestUpgrades(out price), price));
    }
}
