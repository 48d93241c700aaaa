/*
 * Runs the rule checks over the game's tables, and proves that the rules in the list of mistakes
 * can really fail. One test loads the data as it is and expects no findings. The other takes one
 * entry from that list at a time, applies its change to freshly built tables, runs the same checks
 * and expects a line containing the entry's text. Both go through Check, which hands one Findings
 * to all the checks in turn. The helpers at the end make the changes that are too long to write in
 * the list.
 */
using Vadu.Game.Colony.Buildings;
using Vadu.Game.Colony.Definitions;
using Vadu.Game.Colony.People;
using Vadu.Game.Core.Configuration;
using Vadu.Game.Core.GemPrices;
using Vadu.Game.Core.Wallet;
using Vadu.Game.Crafting.Materials;
using Vadu.Game.Crafting.Terraforming;
using Vadu.Game.Exploration;
using Vadu.Game.Exploration.Drops;
using Vadu.Game.Exploration.Rovers;
using Vadu.Game.Exploration.Sectors;
using Vadu.Game.Meta.AdRewards;
using Vadu.Game.Meta.ColonyRoad;
using Vadu.Game.Meta.Directors;
using Vadu.Game.Shop;
using Vadu.Game.Shop.Catalogue;
using Vadu.Game.Shop.Offers.Daily;
using Vadu.Game.Shop.Offers.ForYou;
using Vadu.Game.Shop.Offers.Special;
using Vadu.Game.Shop.Offers.Trade;
using Vadu.Game.Tutorials;
using static Vadu.Game.Core.Wallet.EResourceType;

namespace Vadu.Game.Tests.DataCheck;

/// <summary>Holds the shipped game data to what the code relies on.</summary>
public sealed class GameDataTests
{
    /// <summary>
    /// The checks run in this order on the same tables, so findings come out in this order too. A
    /// new check method has no effect until it is listed here. A new rule inside a listed method
    /// runs at once, but needs its own entry among the mistakes to prove that it can fail.
    /// </summary>
    private static readonly Action<Tables, Findings>[] Checks =
    [
        NewGameChecks.StartingColony, NewGameChecks.Wallet, NewGameChecks.FirstDay, NewGameChecks.Basics,
        NewGameChecks.GemPrices,
        BuildingChecks.Kinds, BuildingChecks.Tracks, BuildingChecks.Hangars, BuildingChecks.Shelves,
        CraftingChecks.Materials, CraftingChecks.Recipes, CraftingChecks.Analyses, CraftingChecks.Levels,
        ExplorationChecks.Sectors, ExplorationChecks.Sites, ExplorationChecks.Drops, ExplorationChecks.Lander,
        ShopChecks.Catalogue, ShopChecks.SpecialOffers, ShopChecks.ForYouOffers, ShopChecks.TradeOffers,
        ShopChecks.DailyOffers, ShopChecks.Rewards,
        RoadChecks.Road, RoadChecks.Novelty, RoadChecks.AdChest, RoadChecks.Directors,
        TextChecks.Terms, TutorialChecks.Rows, TutorialChecks.Places,
    ];

    /// <summary>For each rule, a change to the data that breaks it, and a part of the finding that follows.</summary>
    private static readonly (string Finding, Action<Tables> Break)[] Mistakes =
    [
        ("Starting ids equal their positions", data => data.Start.buildingInstances[1].buildingId = 9),
        ("The lander is first and central", data => data.Start.buildingInstances[0].tileId = 40),
        ("The terraformer stands from the start", data => Starting(data, "Terraformer").buildingNameId = "Cantina"),
        ("Starting buildings are built", data => data.Start.buildingInstances[^1].buildingStartTime = 100),
        ("Nothing starts that only building sets up",
            data => data.Start.buildingInstances[^1].buildingNameId = "CraftingBuilding1"),
        ("Room starts beside the others", data => Starting(data, "Room").tileId = 300),
        ("Every resource has a row", data => data.Get<ResourcesConfig>().allResources.RemoveAt(7)),
        ("Supplies have a cap", data => Resource(data, food).initialCap = 0),
        ("Gems have no cap", data => Resource(data, hardcurrency).initialCap = 999),
        ("Starting cash fits its cap", data => Resource(data, cash).initialAmount = data.Missions[0].cashCap + 1),
        ("The first colonists have beds", data => Resource(data, capacity).initialCap = 1),
        ("The first tutorial is paid from the starting cash",
            data => Resource(data, cash).initialAmount = data.Missions[0].cash + 1),
        ("Happiness shortens", data => data.Get<BasicInfo>().maxCashProductionSpeed = 60),
        ("Colonist types count from 0", data => data.Get<PersonsConfig>().Persons[0].Id = 7),
        ("There are two colonist types or more", data => data.Get<PersonsConfig>().Persons.RemoveRange(1,
            data.Get<PersonsConfig>().Persons.Count - 1)),
        ("Time prices ascend", data => data.Get<TimeToGemsConfig>().tiers.Reverse()),
        ("Time costs gems", data => data.Get<TimeToGemsConfig>().tiers[0].gemsCostPerMinute = 0),
        ("CashToGemsConfig ascends", data => data.Get<CashToGemsConfig>().tiers.Reverse()),
        ("Refills cost gems", data => data.Get<ResourcesToGemsConfig>().tiers[0].costs.Clear()),

        ("A kind is listed once", data => data.Kinds.Add(data.Kind("Plaza"))),
        ("Footprints are at most 2 by 2", data => data.Kind("Cinema").gridWidth = 3),
        ("Copies unlock in order", data => data.Kind("Room").tierToDuplicate.Reverse()),
        ("What is sold has a tier for each price", data => data.Kind("Cinema").price.Add(1)),
        ("Every copy fits under the cash cap", data => data.Kind("Cinema").price[0] = int.MaxValue / 2),
        ("A kind's name term is a quiet one or names its loop",
            data => data.Kind("Cantina").buildingName = "BUILDING_MENU_CANTEEN_NAME"),
        ("Every kind has its family's row",
            data => data.Get<BuildingsStorageTypeConfig>().storageBuildings.RemoveAt(0)),
        ("Stats are spelt exactly", data => FirstGain(data.Kind("Vault")).statToImprove = "colonyCap"),
        ("Every level changes something", data => FirstGain(data.Kind("Cantina")).amount = 0),
        ("Every level fits under the last cash cap",
            data => data.Kind("Cantina").buildingUpgrades[0].upgradelevels[^1].cost = int.MaxValue),
        ("Production always takes time",
            data => data.Get<BuildingsProductionTypeConfig>().productionBuildings[0].time = 0),
        ("The warehouse has a track for each rarity", data => data.Kind("Warehouse").buildingUpgrades.Reverse()),
        ("A rover hangar is special and has a rover", data => data.Get<RoversConfig>().rovers.RemoveAt(1)),
        ("A drone hangar is special and has a drone", data => data.Kinds.Add(new()
        {
            buildingNameId = "DroneDepot", buildingType = EBuildingType.storage, gridWidth = 1, gridHeight = 1,
        })),
        ("The first garage", data => data.Kind("Vehicle1Hangar").price[0] = 100),
        ("The rover, drone and crafting tutorials come one at a time",
            data => data.Kind("Drone1Hangar").tierToDuplicate[0] = 0),
        ("Shortfall popups find a kind on its shelf",
            data => data.Kind("House").storeSection = EBuildingShopSection.PRODUCTION),
        ("A resource's first listed producer is there from the start", data => ToFront(data.Kinds, "FogCatcher")),

        ("The three rarities can be told apart",
            data => data.Get<MaterialsRarityConfig>().materialsRarity[1].name = "RARITY_UNCOMMON"),
        ("A material is listed once", data => data.Materials.Add(data.Materials[0])),
        ("A material has a rarity and a price", data => data.Materials[0].unitGemCost = 0.5f),
        ("No other token reads as a material",
            data => data.Get<DirectorsConfig>().directorsConfig[0].id = "materialist1"),
        ("A crafted material has a recipe", data => data.Recipes.RemoveAt(data.Recipes.Count - 1)),
        ("A found material is found where it says",
            data => data.Materials.First(material => !material.IsCrafted).placesToFindIt = "Ruins"),
        ("Some analysis asks for every material", data => data.Materials.Add(new()
        {
            id = "stardust", name = "MATERIAL_STARDUST", rarity = "common", source = "exploration", unitGemCost = 1,
        })),
        ("Recipes and crafting tracks match one to one", data => data.Recipes[0].recipeId = "recipe_nothing"),
        ("A workshop has up to six recipes, the first unlocked with it",
            data => data.Recipes.First(recipe => recipe.recipeId == "recipe_steel").requiredTerraformerLevel = 99),
        ("A queue has two slots", data => data.Get<BuildingsCraftingTypeConfig>().craftingBuildings[0].queue = 3),
        ("A recipe can be made when it unlocks", data => data.Recipes[^1].requiredMaterials[0].amount = 100_000),
        ("A recipe names real materials", data => data.Recipes[0].requiredMaterials[0].requirementId = "stardust"),
        ("There are 99 phases", data => KeepAnalyses(data, analysis => analysis.phase < data.TopPhase - 1)),
        ("An analysis is listed once", data => KeepAnalyses(data, _ => true, data.Analyses[0])),
        ("Analyses are sorted by phase", data => (data.Analyses[0].phase, data.Analyses[^1].phase) = (99, 1)),
        ("Every phase has analyses", data => EveryAnalysisOf(data, 50, analysis => analysis.phase = 51)),
        ("An analysis gives a star", data => data.Analyses[0].stars = 0),
        ("An analysis names real materials", data => data.Analyses[0].requirements[0].type = "stardust"),
        ("An analysis names a material once",
            data => data.Analyses[5].requirements.Add(data.Analyses[5].requirements[0])),
        ("A slot stays once it has opened", data => EveryAnalysisOf(data, 60, analysis => analysis.difficulty = 1)),
        ("asks only for what can be had", data => data.Analyses[0].requirements[0].type = "vadu_lily"),
        ("Levels count from 1", data => data.Get<TerraformerLevelsConfig>().Levels[0].terraformingPhase = 0),
        ("Levels run one past", data => data.Get<TerraformerLevelsConfig>().Levels.RemoveAt(data.TopPhase)),
        ("A level needs stars and has four cooldowns",
            data => data.Get<TerraformerLevelsConfig>().Levels[3].cooldownSeconds.RemoveAt(0)),

        ("The map has sectors 0 to 48", data => data.Sectors[^1].id = 49),
        ("A new drone reaches a sector next to home", data => data.Sectors
            .FindAll(sector => sector.id is 17 or 23 or 25 or 31).ForEach(sector => sector.distance += 10_000)),
        ("Every sector can be scanned in the end", data => data.Sectors[0].distance = 1_000_000),
        ("A scan takes time", data => data.Sectors[0].searchSeconds = 0),
        ("Home has a site", data => data.Sites.FindAll(site => site.sectorId == SectorsConfig.CentreSectorId)
            .ForEach(site => site.sectorId = 23)),
        ("All seven types of site occur", data => data.Sites.FindAll(site => site.type == "Arch")
            .ForEach(site => site.type = "Crater")),
        ("One site turns green in each phase from 2 on",
            data => data.Sites[0].terraformLevelToEvolve = data.Sites[0].terraformLevelToEvolve == 2 ? 3 : 2),
        ("A site has a green twin", data => data.Sites[1].sectorId = 0),
        ("twin of a barren one", data => data.Sites[^1].id = "Stray_T"),
        ("A site is listed once", data => data.Sites.Add(data.Sites[0])),
        ("A site lies in a sector", data => data.Sites[^1].sectorId = 49),
        ("A site has a risk", data => data.Sites[0].risk = "Deadly"),
        ("A site's spreads are narrower than its means",
            data => data.Sites[0].secondsToDropVariation = data.Sites[0].secondsToDrop),
        ("No cost line is zero", data => data.Sites[0].cost.Add(CostItemConfig.Of(energy, 0))),
        ("A site drops a few units of real materials", data => data.Sites[0].drops[0].max = 50),
        ("What a site lists or an ad adds is among its drops",
            data => data.Sites[0].availableItems.Add(new() { type = "stardust", amount = 1 })),
        ("Accuracy rows ascend", data => data.Get<ExplorationAccuracyConfig>().explorationAccuracy.Reverse()),
        ("Accuracy is on a scale to 1000",
            data => data.Get<ExplorationAccuracyConfig>().explorationAccuracy[^1].value = 5000),
        ("Accuracy rows reach past the best rover", data => data.Get<RoversConfig>().rovers[^1].accuracy = 1000),
        ("Missions count from 0", data => data.Missions[3].id = 30),
        ("Every mission raises the cash cap", data => data.Missions[3].cashCap = data.Missions[2].cashCap),
        ("No mission lowers the income",
            data => data.Missions[4].cashProduction = data.Missions[3].cashProduction - 1),
        ("Large caps are whole thousands", data => data.Missions[^1].cashCap += 1),
        ("costs fit under the caps", data => data.Missions[4].water = 50_000),
        ("can be given beds", data => data.Missions[^1].numAstronauts = 99),

        ("The premium pack is on sale",
            data => data.Get<ShopConfig>().shopItems.RemoveAll(item => item.id == ShopConfig.ElitePackId)),
        ("The shop has two sections or more", data => data.Get<ShopConfig>().shopSections.RemoveRange(1,
            data.Get<ShopConfig>().shopSections.Count - 1)),
        ("No item is an ad", data => data.Get<ShopConfig>().shopItems[0].type = EItemType.Ad),
        ("No price is an ad", data => data.Get<ShopConfig>().shopItems[0].costModel.type = "ad"),
        ("The store knows every product", data => data.Get<GemsToIAPConfig>().bundleTiers[0].IAPBundle = "gone"),
        ("Bundles ascend", data => data.Get<GemsToIAPConfig>().bundleTiers.Reverse()),
        ("A pack cools down",
            data => data.Get<SpecialOffersConfig>().specialOffersLayoutsConfig[0].cooldownSeconds = 0),
        ("An offer lasts under a day", data => data.Get<SpecialOffersConfig>().specialOffersSizeInfoConfigs[0]
            .offerSeconds = (int)TimeSpan.SecondsPerDay),
        ("Every tier has rules and discounts",
            data => data.Get<SpecialOffersConfig>().specialOffersDiscountsConfigs.Clear()),
        ("An offered building has prices and is no hangar", data => data.Get<SpecialOffersConfig>()
            .specialOffersRulesConfigs.SelectMany(rules => rules.rangeRewards)
            .First(kind => kind.RewardType == ERewardType.Building).subTypes.Add(new() { subType = "Vehicle1Hangar" })),
        ("A personal offer waits for a step that comes", data => MoveForYouOffer(data, toLevel: 10_000)),
        ("A personal offer's amounts are shares of the caps", data => data.Get<ForYouOffersConfig>().forYouOffers
            .SelectMany(offer => offer.Rewards).First(reward => reward.WalletResource == cash).amount = 15_000),
        ("A reward names", data => data.Get<ShopConfig>().shopItems[^1].rewards[0] = new(ERewardType.Material, "?", 1)),
        ("draws from what exists", data => data.Get<SpecialOffersConfig>().specialOffersRulesConfigs[^1]
            .rangeRewards[^1].subTypes[0].subType = "nobody1"),
        ("Every lander level has a trade offer", data => data.Get<TradeOffersConfig>().tradeOffers.Clear()),
        ("A trade offer gives a fraction of the cap", data => data.Get<TradeOffersConfig>().tradeOffers[0]
            .percentageCC = 30),
        ("Daily offers renew at midnight",
            data => data.Get<DailyOffersInfo>().localRefreshTime = TimeSpan.FromHours(3)),
        ("Daily slot 7 has a candidate", data => data.Get<DailyOffersInfo>().numOffers = 7),
        ("Only the free slot gives gems", data => data.Get<DailyOffersConfig>().dailyOffers[0].rewards
            .First(slot => slot.slot == 2).possibleRewards[0].rewardType = "hardcurrency"),

        ("Tiers count from 0", data => data.Get<TiersConfig>().tiers[0].id = 1),
        ("A tier is on the main road, one below its level", data => data.Get<TiersConfig>().tiers[4].road = "earth"),
        ("Ranks ascend", data => data.Get<ColonyRoadRanksConfig>().ranks.Reverse()),
        ("reach the top phase", data => data.Get<ColonyRoadRanksConfig>().ranks[^1].tier = 99),
        ("A premium reward has a row after it", data => data.Get<ColonyRoadVipRewardsConfig>().tiers[^1].tier =
            data.Get<TiersConfig>().tiers.Count),
        ("Something is new at least every third phase", data => NothingNewBetween(data, 60, 70)),
        ("Chests ascend", data => data.Get<GemsChestsConfig>().gemsChests.Reverse()),
        ("The multiplier's limit is whole hours", data => data.Get<CumulativeAdsConfig>().maxMinutesAccumulated = 90),
        ("The directors are the five", data => data.Get<DirectorsConfig>().directorsConfig.RemoveAt(4)),
        ("A cargo manager promises exactly the doubling", data => data.Get<DirectorsConfig>()
            .GetDirectorsByRole(EDirectorRole.CARGO_MANAGER)[0].improvementValue = 50),

        ("The rover tutorial's site is a barren one at home", data => data.Sites
            .FindAll(site => site.sectorId == SectorsConfig.CentreSectorId).ForEach(site => site.sectorId = 23)),
        ("A launch refused for want of room leads to more room",
            data => data.Kind("WaterTower").tierToDuplicate[1] = 6),
        ("The drone tutorial's sector is in the first drone's reach",
            data => data.Sectors.First(sector => sector.id == 17).distance += 10_000),
        ("step has its record", data => data.Get<TutorialConfig>().pointerSteps.Clear()),
        ("A speaker has", data => data.Get<TutorialConfig>().dialogSteps[0].speakerId = "Nobody"),
        ("A gift is of a resource", data => data.Get<TutorialConfig>().giveResourcesSteps[0].resourceName = "1"),
        ("Every term has a text", data => data.Sites[0].name = "NOWHERE"),
    ];

    /// <summary>
    /// Hands the theory the texts alone, since xUnit cannot serialise delegates and could not list
    /// the cases one by one with them. The text is both the name of the case and the key for
    /// finding its change again, so it has to be unique in the list.
    /// </summary>
    public static TheoryData<string> Rules => [.. Mistakes.Select(mistake => mistake.Finding)];

    /// <summary>
    /// Nothing is changed between loading and checking, so a line found here points at the data
    /// itself, or at a rule that no longer fits it.
    /// </summary>
    [Fact]
    public void TheShippedDataBreaksNoRule()
    {
        using var app = new EngineDriver();

        var findings = Check(new Tables(app));

        // Joins all the findings into the message, so one failed run shows every broken rule that
        // was found and not just the first.
        Assert.True(findings.Count == 0, string.Join('\n', findings));
    }

    /// <summary>
    /// Guards against a rule that can never fail, which would look the same as good data in the
    /// test above. Other findings beside the expected one are allowed, because one change may break
    /// several rules: adding the first site a second time repeats its id, and also gives its phase
    /// two sites that turn green.
    /// </summary>
    [Theory]
    [MemberData(nameof(Rules))]
    public void BreakingARuleIsReported(string finding)
    {
        using var app = new EngineDriver();
        var data = new Tables(app);
        // Matches the whole text and takes the first hit. The text comes from the same list, so
        // there is always a hit; with two entries of the same text, the first would be tested
        // twice and the second not at all.
        Array.Find(Mistakes, mistake => mistake.Finding == finding).Break(data);

        // Runs all the checks and not just the one concerned, since an entry does not say which
        // method holds its rule.
        var findings = Check(data);

        // Looks for a part of the line, because rules about rows add an excerpt of the row after
        // the rule, and because an entry may shorten the rule. "The first garage" is enough to
        // find "The first garage needs lander missions, and only ones without a phase". The part
        // must be distinctive, or a different rule could satisfy the case.
        Assert.True(findings.Exists(line => line.Contains(finding, StringComparison.Ordinal)),
            $"Not reported: {finding}. Reported instead:\n{string.Join('\n', findings)}");
    }

    /// <summary>
    /// Runs the whole list with a new Findings, so no lines carry over from one call to the next.
    /// An exception from a check is not caught: it ends the run and fails the test. A mistake must
    /// therefore leave the tables in a shape that the checks can still read up to the rule it aims
    /// at.
    /// </summary>
    private static List<string> Check(Tables data)
    {
        var findings = new Findings();
        foreach (var check in Checks)
            check(data, findings);
        return findings.Lines;
    }

    /// <summary>
    /// Gives the gain object itself, so that a mistake can assign to its fields and the checks see
    /// the change. The kind needs a track with a level that has a gain, or the indexing throws.
    /// </summary>
    private static StatUpgrade FirstGain(BuildingConfig kind) =>
        kind.buildingUpgrades[0].upgradelevels[0].statsUpgrades[0];

    /// <summary>
    /// Finds the first starting building of a kind, and throws if there is none. A mistake that
    /// names a kind no longer in the starting colony thus fails at once, before any check has run.
    /// </summary>
    private static BuildingProgression Starting(Tables data, string kindId) =>
        data.Start.buildingInstances.First(building => building.buildingNameId == kindId);

    /// <summary>
    /// The row is taken to exist. If a resource had none, the assignment in the mistake would throw
    /// instead of passing unnoticed.
    /// </summary>
    private static ResourceDescription Resource(Tables data, EResourceType resource) =>
        data.Get<ResourcesConfig>().GetResource(resource)!;

    /// <summary>
    /// Makes a kind the first one listed for its resource. The rule about first producers looks at
    /// the first kind per resource only, so moving FogCatcher to the front is enough to have it
    /// judged, with no change to the row itself.
    /// </summary>
    private static void ToFront(List<BuildingConfig> kinds, string kindId)
    {
        var kind = kinds.First(row => row.buildingNameId == kindId);
        // The removal has to come first. Remove takes the first match, so after an insertion at 0
        // it would take out the new entry and leave the list as it was.
        kinds.Remove(kind);
        kinds.Insert(0, kind);
    }

    /// <summary>
    /// Builds a complete new list and hands it to the config in one call. Added rows go in front of
    /// the kept ones: repeating the first analysis there puts it next to itself, so the order by
    /// phase holds and the repeated id is what gets reported. With a top phase of 100, keeping the
    /// phases below 99 drops the last phase that has analyses.
    /// </summary>
    private static void KeepAnalyses(Tables data, Func<AnalysisInfo, bool> keep, params AnalysisInfo[] added) =>
        data.Get<AnalysisConfig>().UpdateTerraformerMissions([.. added, .. data.Analyses.Where(keep)]);

    /// <summary>
    /// Applies a change to all the analyses of one phase, as changing a single row would often
    /// leave the rule intact. Moving all of phase 50 to 51 makes the phases run 49, 51 and breaks
    /// the count. Setting all of phase 60 to difficulty 1 leaves it with slot 1 alone, so the other
    /// slots open in phase 59 are lost.
    /// </summary>
    private static void EveryAnalysisOf(Tables data, int phase, Action<AnalysisInfo> change)
    {
        // The matches are collected before the first change, because the change may alter the very
        // phase they are picked by.
        foreach (var analysis in data.Analyses.Where(row => row.phase == phase).ToList())
            change(analysis);
    }

    /// <summary>
    /// Replaces the first personal offer with one that differs only in the level it waits for. The
    /// mistake asks for level 10,000, far beyond the 100 of the top phase, so the step that should
    /// bring the offer does not come.
    /// </summary>
    private static void MoveForYouOffer(Tables data, int toLevel)
    {
        var offers = data.Get<ForYouOffersConfig>().forYouOffers;
        var first = offers[0];
        // Filled through LoadData from the first offer's values, with appearanceValue as the one
        // exception. A field that is added to ForYouDTO has to be carried over here as well, or
        // the new offer would lack it and might break some other rule.
        var moved = new ForYouOfferConfig();
        moved.LoadData(new ForYouDTO
        {
            id = first.Id,
            title = first.Title,
            message = first.Message,
            secondsDuration = first.SecondsDuration,
            value = first.Value,
            appearanceType = first.AppearanceType,
            appearanceValue = toLevel,
            presetId = first.PresetId,
            cost = first.Cost,
            reward = first.Rewards,
        });
        // Takes the old offer's place, so the number of offers and their order stay the same.
        offers[0] = moved;
    }

    /// <summary>Puts off what would arrive from <paramref name="first"/> to <paramref name="last"/>.</summary>
    private static void NothingNewBetween(Tables data, int first, int last)
    {
        // Sends a phase inside the span to the one just after it and leaves the others alone. For
        // 60 to 70, phases 60 and 70 both become 71, while 59 and 71 stay. Later phases never
        // overtake earlier ones, so tiers that were in order remain so, and the gap of eleven
        // phases is what breaks the rule.
        int Later(int phase) => phase >= first && phase <= last ? last + 1 : phase;
        // These tiers count from 0, so they are turned into phases and back: tier 59 is phase 60,
        // which moves to 71 and is stored as tier 70. Without the shift, the gap would lie one
        // phase off from that of the recipes.
        foreach (var kind in data.Kinds)
            kind.tierToDuplicate = kind.tierToDuplicate.ConvertAll(tier => Later(tier + 1) - 1);
        // A recipe's level already counts from 1 like a phase, so it is moved without the shift.
        data.Recipes.ForEach(recipe => recipe.requiredTerraformerLevel = Later(recipe.requiredTerraformerLevel));
        // Ranks hold tiers again and need the same shift as the buildings. All three kinds of
        // novelty have to move, since a single one left inside the span would shorten the gap.
        data.Get<ColonyRoadRanksConfig>().ranks.ForEach(rank => rank.tier = Later(rank.tier + 1) - 1);
    }
}
