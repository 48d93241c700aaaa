/*
 * Builds a game fixture for tests of crafting, terraforming and exploration by filling
 * configuration tables on top of the small game. Create runs one helper for each area and then
 * sets the lander missions. The tables refer to each other by id, so the constants are shared
 * between them and with the tests. The numbers are chosen to come out even or to lie just on
 * either side of a limit, so a change to one can alter what a constant's summary promises.
 */
using Vadu.Game.Colony.Definitions;
using Vadu.Game.Core.Wallet;
using Vadu.Game.Crafting.Materials;
using Vadu.Game.Crafting.Recipes;
using Vadu.Game.Crafting.Terraforming;
using Vadu.Game.Exploration;
using Vadu.Game.Exploration.Drones;
using Vadu.Game.Exploration.Lander;
using Vadu.Game.Exploration.Rovers;
using Vadu.Game.Exploration.Sectors;
using Vadu.Game.Exploration.Sites;
using Vadu.Game.Meta.ColonyRoad;

namespace Vadu.Testing;

/// <summary>The <see cref="SmallGame"/> with a workshop, analyses, vehicles and two lander flights.</summary>
public static class ExpeditionGame
{
    /// <summary>Storage holds 100 of each material, and a unit too many sells for 20. Ore costs 3.9 gems.</summary>
    public const string Ore = "material_ore";

    /// <summary>Costs 1.5 gems.</summary>
    public const string Ice = "material_ice";

    /// <summary>Also the recipe that makes 5 of it in 100 seconds, from 2 ore and 50 energy.</summary>
    public const string Plate = "material_plate";

    /// <summary>Building 1, with three slots and one more for 30 gems.</summary>
    public const string Workshop = "Workshop";

    /// <summary>
    /// Both hangars are only added as kinds here. Unlike the workshop, they are not placed on a
    /// tile.
    /// </summary>
    public const string RoverHangar = "VehicleHangar";
    public const string DroneHangar = "DroneHangar";

    /// <summary>33 seconds away and 200 to scan; costs 100 cash and 20 water, and always gives 4 times 3 ore.</summary>
    public const string Crater = "crater";

    /// <summary>30 seconds away and 150 to scan, for 40 energy.</summary>
    public const int NearSector = 23;

    /// <summary>Beyond a new drone's reach.</summary>
    public const int FarSector = 25;

    /// <summary>
    /// Recipes and sites are added to those already in the fixture, while the other lists set here
    /// are replaced whole, so a row that the small game put in one of them is gone.
    /// </summary>
    public static GameFixture Create()
    {
        var fixture = SmallGame.Create();
        AddCrafting(fixture);
        AddTerraformer(fixture);
        AddExploration(fixture);
        // The second flight differs in being bound to a terraforming phase, and is ten times
        // shorter, 60 seconds against 600.
        fixture.Table<LanderMissionInfo>().landerMissions =
        [
            new() { numAstronauts = 3, missionSecondsDuration = 600, cash = 300, water = 100, cashCap = 10_000 },
            new() { id = 1, missionSecondsDuration = 60, terraformPhaseNeeded = 1, cashCap = 20_000 },
        ];
        return fixture;
    }

    private static void AddCrafting(GameFixture fixture)
    {
        // One rarity serves all three materials, so this cap of 100 and price of 20 hold for each
        // of them.
        fixture.Table<MaterialsRarityConfig>().materialsRarity =
            [new() { id = "common", initialCap = 100, excessMultiplier = 20 }];
        fixture.Table<MaterialsConfig>().explorationItems =
        [
            new() { id = Ore, rarity = "common", source = "exploration", unitGemCost = 3.9f },
            new() { id = Ice, rarity = "common", source = "exploration", unitGemCost = 1.5f },
            new() { id = Plate, rarity = "common", source = "crafted", unitGemCost = 2 },
        ];
        // The recipe bears the id of its result, so one constant names both. A batch takes 2 ore,
        // worth 7.8 gems at 3.9 each.
        fixture.Table<RecipesConfig>().recipes.Add(new RecipeConfig
        {
            recipeId = Plate,
            result = Plate,
            resultAmount = 5,
            time = 100,
            requiredMaterials = [new() { requirementId = Ore, amount = 2 }],
            requiredResources = [new() { requirementId = "energy", amount = 50 }],
        });
        // The kind, its crafting queue and the placed building are tied together by the workshop's
        // name alone, so all three must use the same one.
        fixture.AddKind(Workshop, EBuildingType.crafting, GameFixture.Track(Plate, EStatUpgradeType.CraftingTime, -10));
        fixture.Table<BuildingsCraftingTypeConfig>().craftingBuildings =
            [new() { buildingNameId = Workshop, queue = 3, premiumQueuePrice = [30] }];
        fixture.Place(Workshop, tileId: 2);
    }

    private static void AddTerraformer(GameFixture fixture)
    {
        // Phase 1 needs 22 stars, as set below. A and B together give 14, two of A give 26, and X
        // alone gives 25, so a test can stay short of the goal or pass it in one step. X and C ask
        // for no materials.
        fixture.Table<AnalysisConfig>().UpdateTerraformerMissions(
        [
            new() { id = "A", phase = 1, difficulty = 1, stars = 13, requirements = [new(Ore, 2)] },
            new() { id = "B", phase = 1, difficulty = 1, stars = 1, requirements = [new(Ice, 3)] },
            new() { id = "X", phase = 1, difficulty = 2, stars = 25 },
            new() { id = "C", phase = 2, difficulty = 1, stars = 5 },
        ]);
        // Listed by phase, starting from 1: 22 stars for phase 1, 20 for phase 2 and 30 for phase
        // 3. All share the same two cooldowns.
        int[] starsNeeded = [22, 20, 30];
        fixture.Table<TerraformerLevelsConfig>().Levels =
        [
            .. starsNeeded.Select((stars, index) => new TerraformingLevelData
            {
                terraformingPhase = index + 1, starsNeeded = stars, cooldownSeconds = [90, 600],
            }),
        ];
        fixture.Table<TiersConfig>().tiers =
        [
            new() { id = 0, road = TiersConfig.MainRoad, requiredTerraformerLevel = 1 },
            new() { id = 1, road = TiersConfig.MainRoad, requiredTerraformerLevel = 2 },
        ];
    }

    private static void AddExploration(GameFixture fixture)
    {
        fixture.AddKind(RoverHangar, EBuildingType.special);
        fixture.AddKind(DroneHangar, EBuildingType.special);
        // At speed 3 the crater's distance of 100 takes 33.3 seconds, the 33 of its summary.
        fixture.Table<RoversConfig>().rovers =
            [new() { id = "rover", buildingId = RoverHangar, travelSpeed = 3, battery = 300, durability = 10 }];
        // At speed 4 the near sector's distance of 120 takes 30 seconds, and scan speed 2 halves
        // its 300 seconds of search to 150.
        fixture.Table<DronesConfig>().drones =
            [new() { id = "drone", buildingId = DroneHangar, travelSpeed = 4, scanSpeed = 2, reach = 120 }];
        // The distances straddle the drone's reach of 120: the near sector lies exactly at it and
        // is still in range, the far one a single unit beyond.
        fixture.Table<SectorsConfig>().sectors =
        [
            new() { id = NearSector, distance = 120, searchSeconds = 300, cost = [Cost(EResourceType.energy, 40)] },
            new() { id = FarSector, distance = 121, searchSeconds = 300 },
        ];
        // Exploring for 200 seconds with a drop every 50 gives 4 drops. Ore is the only entry and
        // its least and greatest amounts are both 3, so chance plays no part and the yield is 12.
        // The level for evolving, 9, lies above the three phases set up here.
        fixture.Table<SitesOfInterestConfig>().sitesOfInterest.Add(new SiteOfInterestConfig
        {
            id = Crater,
            sectorId = SectorsConfig.CentreSectorId,
            distance = 100,
            maxExploreSeconds = 200,
            secondsToDrop = 50,
            evolvesTo = Crater + "_T",
            terraformLevelToEvolve = 9,
            cost = [Cost(EResourceType.water, 20), Cost(EResourceType.cash, 100)],
            drops = [new() { item = Ore, weight = 1, min = 3, max = 3 }],
            adDrops = [new() { adItem = Ice, adQuantity = 2, adProbability = 99 }],
        });
    }

    private static CostItemConfig Cost(EResourceType resource, int amount) => CostItemConfig.Of(resource, amount);
}
