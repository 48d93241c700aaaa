using Vadu.Game.Colony.Definitions;
using Vadu.Game.Core.Configuration;
using Vadu.Game.Crafting.Terraforming;
using Vadu.Game.Meta.ColonyRoad;
using Vadu.Game.Shop;
using Vadu.Game.Shop.Catalogue;
using Vadu.Game.Shop.Offers.Daily;
using Vadu.Game.Shop.Offers.Special;
using Vadu.Game.Tutorials;

namespace Vadu.Game.Tests.DataCheck;

/// <summary>Holds the shipped game data to what the code relies on.</summary>
public sealed class GameDataTests
{
    private static readonly Action<Tables, Findings>[] Checks =
    [
        NewGameChecks.StartingColony, NewGameChecks.Wallet, NewGameChecks.Basics, NewGameChecks.GemPrices,
        BuildingChecks.Kinds, BuildingChecks.Tracks, BuildingChecks.Hangars, BuildingChecks.Shelves,
        CraftingChecks.Materials, CraftingChecks.Recipes, CraftingChecks.Analyses, CraftingChecks.Levels,
        ExplorationChecks.Sectors, ExplorationChecks.Sites, ExplorationChecks.Drops, ExplorationChecks.Lander,
        ShopChecks.Catalogue, ShopChecks.SpecialOffers, ShopChecks.ForYouOffers, ShopChecks.TradeOffers,
        ShopChecks.DailyOffers, ShopChecks.Rewards,
        RoadChecks.Road, RoadChecks.Novelty, RoadChecks.AdChest, RoadChecks.Directors,
        TextChecks.Terms, TutorialChecks.Rows,
    ];

    private static readonly (string Finding, Action<Tables> Break)[] Mistakes =
    [
        ("Room starts beside the others", data => data.Start.buildingInstances[3].tileId = 300),
        ("Happiness shortens", data => data.Get<BasicInfo>().maxCashProductionSpeed = 60),
        ("Stats are spelt exactly", data => FirstGain(data.Kind("Vault")).statToImprove = "colonyCap"),
        ("The first garage", data => data.Kind("Vehicle1Hangar").price[0] = 100),
        ("A crafted material has a recipe", data => data.Recipes.RemoveAt(data.Recipes.Count - 1)),
        ("asks only for what can be had", data => data.Analyses[0].requirements[0].type = "vadu_lily"),
        ("Levels run one past", data => data.Get<TerraformerLevelsConfig>().Levels.RemoveAt(data.TopPhase)),
        ("A site has a green twin", data => data.Sites[1].sectorId = 0),
        ("twin of a barren one", data => data.Sites[^1].id = "Stray_T"),
        ("A site lies in a sector", data => data.Sites[^1].sectorId = 49),
        ("A material is listed once", data => data.Materials.Add(data.Materials[0])),
        ("A reward names", data => data.Get<ShopConfig>().shopItems[^1].rewards[0] = new(ERewardType.Material, "?", 1)),
        ("draws from what exists", data => data.Get<SpecialOffersConfig>().specialOffersRulesConfigs[^1]
            .rangeRewards[^1].subTypes[0].subType = "nobody1"),
        ("costs fit under the caps", data => data.Missions[4].water = 50_000),
        ("can be given beds", data => data.Missions[^1].numAstronauts = 99),
        ("The store knows every product", data => data.Get<GemsToIAPConfig>().bundleTiers[0].IAPBundle = "gone"),
        ("Daily slot 7 has a candidate", data => data.Get<DailyOffersInfo>().numOffers = 7),
        ("reach the top phase", data => data.Get<ColonyRoadRanksConfig>().ranks[^1].tier = 99),
        ("step has its record", data => data.Get<TutorialConfig>().pointerSteps.Clear()),
        ("A speaker has", data => data.Get<TutorialConfig>().dialogSteps[0].speakerId = "Nobody"),
        ("Every term has a text", data => data.Sites[0].name = "NOWHERE"),
    ];

    [Fact]
    public void TheShippedDataBreaksNoRule()
    {
        using var app = new EngineDriver();

        var findings = Check(new Tables(app));

        Assert.True(findings.Count == 0, string.Join('\n', findings));
    }

    [Fact]
    public void MistakesAreAllReportedAtOnce()
    {
        using var app = new EngineDriver();
        var data = new Tables(app);
        foreach (var mistake in Mistakes)
            mistake.Break(data);

        var findings = Check(data);

        Assert.All(Mistakes, mistake => Assert.Contains(findings, line => line.Contains(mistake.Finding)));
    }

    private static List<string> Check(Tables data)
    {
        var findings = new Findings();
        foreach (var check in Checks)
            check(data, findings);
        return findings.Lines;
    }

    private static StatUpgrade FirstGain(BuildingConfig kind) =>
        kind.buildingUpgrades[0].upgradelevels[0].statsUpgrades[0];
}
