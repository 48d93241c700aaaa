/*
 * Fills the configuration tables of a new GameFixture with a colony small enough to reckon by
 * hand. Create adds the economy first and then the buildings, and hands the fixture to the caller.
 * The name constants tie a building's kind to its row in the production, storage or house table,
 * so both must use the same one. Only the lander is placed; the other three kinds are merely
 * defined.
 */
using Vadu.Game.Colony.Definitions;
using Vadu.Game.Colony.People;
using Vadu.Game.Core.Configuration;
using Vadu.Game.Core.GemPrices;
using Vadu.Game.Core.Wallet;
using Vadu.Game.Exploration.Lander;

namespace Vadu.Testing;

/// <summary>
/// The least game data that makes a colony, in round numbers: 1000 cash of 10,000 and 10 more a minute, 100 gems at
/// one a minute, and 500 of 1000 of every resource, of which the two colonists use only food, one a minute each.
/// </summary>
public static class SmallGame
{
    /// <summary>Building 0, on tile 0.</summary>
    public const string Lander = "Lander";

    /// <summary>Makes 10 energy a minute and holds 100. Its track "Output" adds 5 a level.</summary>
    public const string Solar = "Solar";

    /// <summary>Stores 500 energy. Its track "Size" adds 100 a level.</summary>
    public const string Battery = "Battery";

    /// <summary>2 by 2, with room for 4. Its track "Beds" adds 2 a level.</summary>
    public const string House = "House";

    public static GameFixture Create()
    {
        var fixture = new GameFixture();
        AddEconomy(fixture);
        AddBuildings(fixture);
        return fixture;
    }

    private static void AddEconomy(GameFixture fixture)
    {
        fixture.Table<BasicInfo>().UpdateData(new BasicInfo
        {
            minCashProductionSpeed = 60,
            maxCashProductionSpeed = 60,
            maxIdleCashMinutes = 120,
            secondsToDeplete = 5,
            initialAstronauts = 2,
            welcomeBackMinimumOfflineTime = 300,
            batteryToSeconds = 1,
            hardCurrency100 = 100,
        });
        // A stock of 500 under a cap of 1000 leaves equal room to add and to take. Two colonists
        // eat 2 food a minute, so 500 lasts 250 minutes. The capacity of 2 equals
        // initialAstronauts, so the first colonists fill it.
        fixture.Table<ResourcesConfig>().allResources =
        [
            new() { id = EResourceType.cash, initialAmount = 1000 },
            new() { id = EResourceType.energy, initialAmount = 500, initialCap = 1000 },
            new() { id = EResourceType.food, initialAmount = 500, initialCap = 1000, consumptionPerMinute = 1 },
            new() { id = EResourceType.oxygen, initialAmount = 500, initialCap = 1000 },
            new() { id = EResourceType.water, initialAmount = 500, initialCap = 1000 },
            new() { id = EResourceType.capacity, initialCap = 2 },
            new() { id = EResourceType.hardcurrency, initialAmount = 100 },
            new() { id = EResourceType.entertainment, initialAmount = 500, initialCap = 1000 },
        ];
        // At 10 a minute, going from the initial 1000 to the cap of 10,000 takes 900 minutes of
        // production.
        fixture.Table<LanderMissionInfo>().landerMissions = [new() { cashCap = 10_000, cashProduction = 10 }];
        // One person more than initialAstronauts, so there is a definition left for a newcomer.
        fixture.Table<PersonsConfig>().Persons = [new() { Id = 0 }, new() { Id = 1 }, new() { Id = 2 }];
        fixture.Table<TimeToGemsConfig>().tiers = [new() { tierMinutes = 60, gemsCostPerMinute = 1 }];
        // At 10 units a gem, 200 units of a resource come to 20 gems; at 100 a gem, 1000 cash
        // comes to 10.
        fixture.Table<ResourcesToGemsConfig>().tiers = [UnitsPerGem(10)];
        fixture.Table<CashToGemsConfig>().tiers = [UnitsPerGem(100)];
    }

    private static void AddBuildings(GameFixture fixture)
    {
        fixture.AddKind(Lander, EBuildingType.special).tierToDuplicate = [0];
        fixture.Place(Lander, tileId: 0);

        var output = GameFixture.Track("Output", EStatUpgradeType.ProductionAmount, 5);
        fixture.AddKind(Solar, EBuildingType.production, output).improves = "energy";
        // An empty panel reaches its cap of 100 after ten rounds of 10. Two levels of "Output"
        // raise a round to 20.
        fixture.Table<BuildingsProductionTypeConfig>().productionBuildings =
            [new() { buildingNameId = Solar, time = 60, productionAmount = 10, buildingCap = 100 }];

        var size = GameFixture.Track("Size", EStatUpgradeType.ColonyCap, 100);
        fixture.AddKind(Battery, EBuildingType.storage, size).improves = "energy";
        fixture.Table<BuildingsStorageTypeConfig>().storageBuildings =
            [new() { buildingNameId = Battery, colonyCap = 500 }];

        // "Beds" raises the same stat as the battery's "Size", but here it counts places for
        // people: 4 at first, 6 after one level.
        var beds = GameFixture.Track("Beds", EStatUpgradeType.ColonyCap, 2);
        var house = fixture.AddKind(House, EBuildingType.house, beds);
        (house.gridWidth, house.gridHeight) = (2, 2);
        fixture.Table<BuildingsHousesTypeConfig>().houseBuildings =
            [new() { buildingNameId = House, populationSpaceAdded = 4 }];
    }

    /// <summary>
    /// Both gem tables take this one tier, whose single cost entry sets no resource.
    /// </summary>
    private static ResourcesToGemsData UnitsPerGem(float units) =>
        new() { tierId = 1, costs = [new ResourceCostData { ResourcesPerGemCost = units }] };
}
