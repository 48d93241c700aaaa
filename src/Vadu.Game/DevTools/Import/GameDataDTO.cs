/*
 * Holds the exported sheets as lists of rows and moves them into the tables of a
 * GameConfigService. Fill is the way in: it runs one helper for each area of the game, and the
 * helpers fetch their tables with GetConfig and assign or update them. Many sheets pass through
 * unchanged, while buildings, resources, trades, for-you offers and directors are first turned
 * into config objects. Two checks stop the work with InvalidDataException: FirstRow for sheets
 * that need a row, and ToBuilding for an upgrade id that no row defines.
 */
using Vadu.Game.Colony.Definitions;
using Vadu.Game.Colony.People;
using Vadu.Game.Core.Configuration;
using Vadu.Game.Core.GemPrices;
using Vadu.Game.Core.Wallet;
using Vadu.Game.Crafting.Materials;
using Vadu.Game.Crafting.Recipes;
using Vadu.Game.Crafting.Terraforming;
using Vadu.Game.Exploration.Drones;
using Vadu.Game.Exploration.Drops;
using Vadu.Game.Exploration.Lander;
using Vadu.Game.Exploration.Rovers;
using Vadu.Game.Exploration.Sectors;
using Vadu.Game.Exploration.Sites;
using Vadu.Game.Meta.AdRewards;
using Vadu.Game.Meta.ColonyRoad;
using Vadu.Game.Meta.Directors;
using Vadu.Game.Shop.Catalogue;
using Vadu.Game.Shop.Offers.Daily;
using Vadu.Game.Shop.Offers.ForYou;
using Vadu.Game.Shop.Offers.Special;
using Vadu.Game.Shop.Offers.Trade;
using Vadu.Game.Tutorials;
using Vadu.Game.Tutorials.Steps;
using Vadu.Services.Tutorials;

namespace Vadu.Game.DevTools.Import;

/// <summary>A spreadsheet of game data as the backend exports it: one list of rows for each sheet.</summary>
public sealed class GameDataDTO
{
    /// <summary>
    /// Only the first row is used, and an empty sheet makes Fill throw; the same holds for
    /// cumulativeAds and dailyOffersInfo.
    /// </summary>
    public List<BasicInfo> BasicInfo = [];
    /// <summary>
    /// Gets no table of its own here: its rows are reached through GetUpgrade when a building names
    /// them.
    /// </summary>
    public List<BuildingUpgrades> buildingUpgrades = [];
    public List<BuildingsDTO> buildings = [];
    public List<BProductionTypeStats> productionBuildings = [];
    public List<BStorageTypeStats> storageBuildings = [];
    public List<BWarehouseTypeStats> warehouseBuildings = [];
    public List<BHouseTypeStats> houseBuildings = [];
    public List<BCraftingTypeStats> craftingBuildings = [];
    public List<SpecialistStats> specialistStats = [];
    public List<ResourceDescriptionDTO> resources = [];
    /// <summary>
    /// Ends up as landerMissions in LanderMissionInfo, in spite of the different name.
    /// </summary>
    public List<LanderMissionInfoData> spaceshipMissions = [];
    public List<TierConfig> tiersConfig = [];
    public List<TimeToGemsData> timeToGems = [];
    public List<GemsToIAPData> gemsToIap = [];
    /// <summary>
    /// Has the same row type as cashToGems but feeds another table, so mixing up the two lists
    /// would still compile.
    /// </summary>
    public List<ResourcesToGemsData> resourcesToGems = [];
    public List<ResourcesToGemsData> cashToGems = [];
    /// <summary>
    /// The three shop sheets go to ShopConfig in a single Load call, still as DTO rows.
    /// </summary>
    public List<ShopSectionConfigDTO> shopSections = [];
    public List<ShopItemConfigDTO> shopItems = [];
    public List<ShopRewardConfigDTO> shopRewards = [];
    public List<DroneConfig> drones = [];
    public List<RoverConfig> rovers = [];
    public List<SectorConfig> sectors = [];
    public List<ExplorationItemRarity> explorationItemRarities = [];
    public List<ExplorationItemConfig> explorationItems = [];
    /// <summary>
    /// Feeds SitesOfInterestConfig, the table from which the drops simulator takes its sites.
    /// </summary>
    public List<SiteOfInterestConfig> interestPoints = [];
    public List<ExplorationAccuracy> explorationAccuracy = [];
    public List<AnalysisInfo> analysisList = [];
    public List<TerraformingLevelData> terraformerLevelsConfig = [];
    public List<CumulativeAdsConfig> cumulativeAds = [];
    public List<GemsChestConfig> gemsChests = [];
    public List<TradeOfferDTO> tradeOffers = [];
    public List<PersonConfig> persons = [];
    public List<ForYouDTO> forYouOffers = [];
    public List<SpecialOffersLayoutsConfig> specialOffersLayouts = [];
    public List<SpecialOffersSizeInfoConfig> specialOffersSizeInfo = [];
    public List<SpecialOffersDiscountConfig> specialOffersDiscounts = [];
    public List<SpecialOffersRulesConfig> specialOffersRules = [];
    public List<DailyOfferConfig> dailyOffers = [];
    public List<DailyOffersInfo> dailyOffersInfo = [];
    public List<ShopRefillConfig> shopRefillItems = [];
    public List<ColonyRoadRankConfig> colonyRoadRanks = [];
    public List<ColonyRoadVipRewardConfig> colonyRoadVipRewards = [];
    public List<RecipeConfig> recipes = [];
    public List<TipsData> tips = [];
    public List<TerraformerMissionInfoData> terraformer = [];
    public List<DirectorConfigDTO> directorsConfig = [];
    /// <summary>
    /// The steps and the data for each kind of step are separate sheets; no rows are matched
    /// between them here.
    /// </summary>
    public List<TutorialStepData> tutorialSteps = [];
    public List<WaitForSecondsStepData> waitForSecondsSteps = [];
    public List<PointerStepData> pointerSteps = [];
    public List<DialogStepData> dialogSteps = [];
    public List<CameraCenterStepData> cameraCenterSteps = [];
    public List<DialogPointerStepData> dialogPointerSteps = [];
    public List<InfographicStepData> infographicSteps = [];
    public List<GiveResourcesStepData> giveResourcesSteps = [];

    /// <summary>
    /// Returns the first row with this id, so a later duplicate is ignored, and null when there is
    /// none. The comparison is case-sensitive.
    /// </summary>
    public BuildingUpgrades? GetUpgrade(string id) => buildingUpgrades.Find(track => track.upgradeNameId == id);

    /// <summary>Pours the sheets into the tables, which take the rows over.</summary>
    /// <exception cref="InvalidDataException">A sheet lacks a row that is needed.</exception>
    public void Fill(GameConfigService config)
    {
        // The helpers work on the same service in turn, and nothing is rolled back. An empty
        // dailyOffersInfo, for example, throws in FillShop, after the basics, colony, crafting and
        // exploration tables have been filled, so the config is complete only once Fill returns.
        FillBasics(config);
        FillColony(config);
        FillCrafting(config);
        FillExploration(config);
        FillShop(config);
        FillRewards(config);
        FillTutorials(config.GetConfig<TutorialConfig>());
    }

    /// <summary>
    /// The list pattern fails on null as well as on an empty list, so both end in the exception,
    /// which names the sheet. Rows after the first are ignored.
    /// </summary>
    private static T FirstRow<T>(List<T> sheet, string name) =>
        sheet is [var first, ..] ? first : throw new InvalidDataException($"The sheet {name} is empty.");

    /// <summary>
    /// LoadData fills the offer in place, so an empty one is created first; as a method of its own,
    /// this can be passed straight to Select.
    /// </summary>
    private static ForYouOfferConfig ToOffer(ForYouDTO row)
    {
        var offer = new ForYouOfferConfig();
        offer.LoadData(row);
        return offer;
    }

    /// <summary>
    /// Resolves the upgrade ids in the order in which the building lists them. If a building names
    /// a and b and the sheet defines only a, the message gives the building and b. The Select is
    /// lazy, so the exception comes when the sequence is read, not when it is built.
    /// </summary>
    private BuildingConfig ToBuilding(BuildingsDTO row) => row.ToConfig(row.buildingUpgrades.Select(id =>
        GetUpgrade(id) ?? throw new InvalidDataException($"{row.buildingNameId} names the unknown upgrade {id}.")));

    private void FillBasics(GameConfigService config)
    {
        // As a type argument BasicInfo means the row type, while in the call it means this class's
        // list. The row updates the table that GetConfig returns instead of replacing it.
        config.GetConfig<BasicInfo>().UpdateData(FirstRow(BasicInfo, nameof(BasicInfo)));
        config.GetConfig<ResourcesConfig>().allResources = resources.ConvertAll(row => row.ToDescription());
        // The list is handed over as it is, with no copy made here, as in the plain assignments of
        // the other helpers, so leave this object's lists alone once Fill has run.
        config.GetConfig<TimeToGemsConfig>().tiers = timeToGems;
        config.GetConfig<ResourcesToGemsConfig>().tiers = resourcesToGems;
        config.GetConfig<CashToGemsConfig>().tiers = cashToGems;
        config.GetConfig<TipsConfig>().tips = tips;
    }

    private void FillColony(GameConfigService config)
    {
        // ToBuilding runs only as the sequence is read, so an unknown upgrade surfaces from this
        // call and not from a check beforehand.
        config.GetConfig<BuildingsConfig>().UpdateBuildings(buildings.Select(ToBuilding));
        // The stats for each building type go to a table of their own and are not joined to the
        // buildings here.
        config.GetConfig<BuildingsProductionTypeConfig>().productionBuildings = productionBuildings;
        config.GetConfig<BuildingsStorageTypeConfig>().storageBuildings = storageBuildings;
        config.GetConfig<BuildingsWarehouseTypeConfig>().warehouseBuildings = warehouseBuildings;
        config.GetConfig<BuildingsHousesTypeConfig>().houseBuildings = houseBuildings;
        config.GetConfig<BuildingsCraftingTypeConfig>().craftingBuildings = craftingBuildings;
        config.GetConfig<PersonsConfig>().Persons = persons;
    }

    private void FillCrafting(GameConfigService config)
    {
        config.GetConfig<MaterialsRarityConfig>().UpdateMaterialsRarityConfig(explorationItemRarities);
        config.GetConfig<MaterialsConfig>().UpdateMaterials(explorationItems);
        config.GetConfig<RecipesConfig>().recipes = recipes;
        // This call and the next share a method name but belong to different tables: analysisList
        // goes to AnalysisConfig, and terraformer to TerraformerMissionInfo.
        config.GetConfig<AnalysisConfig>().UpdateTerraformerMissions(analysisList);
        config.GetConfig<TerraformerMissionInfo>().UpdateTerraformerMissions(terraformer);
        config.GetConfig<TerraformerLevelsConfig>().Levels = terraformerLevelsConfig;
    }

    private void FillExploration(GameConfigService config)
    {
        config.GetConfig<DronesConfig>().drones = drones;
        config.GetConfig<RoversConfig>().rovers = rovers;
        config.GetConfig<SectorsConfig>().sectors = sectors;
        config.GetConfig<SitesOfInterestConfig>().UpdateSites(interestPoints);
        config.GetConfig<ExplorationAccuracyConfig>().explorationAccuracy = explorationAccuracy;
        config.GetConfig<LanderMissionInfo>().landerMissions = spaceshipMissions;
    }

    private void FillShop(GameConfigService config)
    {
        config.GetConfig<ShopConfig>().Load(shopSections, shopItems, shopRewards);
        config.GetConfig<ShopRefillsConfig>().UpdateOffers(shopRefillItems);
        config.GetConfig<GemsToIAPConfig>().bundleTiers = gemsToIap;
        // Trade rows convert themselves with ToConfig, while for-you rows need ToOffer, because
        // there the config loads itself from the row.
        config.GetConfig<TradeOffersConfig>().UpdateOffers(tradeOffers.Select(row => row.ToConfig()));
        config.GetConfig<ForYouOffersConfig>().UpdateOffers(forYouOffers.Select(ToOffer));
        config.GetConfig<DailyOffersConfig>().dailyOffers = dailyOffers;
        // DailyOffersInfo is both the row type and the table type, so one row updates a table of
        // its own kind; dailyOffers keeps all its rows.
        config.GetConfig<DailyOffersInfo>().UpdateInfo(FirstRow(dailyOffersInfo, nameof(dailyOffersInfo)));

        // Fetched once because four sheets feed this table, each through its own update method.
        var special = config.GetConfig<SpecialOffersConfig>();
        special.UpdateLayoutsConfig(specialOffersLayouts);
        special.UpdateSizeInfoConfig(specialOffersSizeInfo);
        special.UpdateDiscountsConfig(specialOffersDiscounts);
        special.UpdateRulesConfig(specialOffersRules);
    }

    private void FillRewards(GameConfigService config)
    {
        config.GetConfig<TiersConfig>().tiers = tiersConfig;
        config.GetConfig<ColonyRoadRanksConfig>().ranks = colonyRoadRanks;
        config.GetConfig<ColonyRoadVipRewardsConfig>().tiers = colonyRoadVipRewards;
        config.GetConfig<DirectorsConfig>().UpdateDirectorsConfig(directorsConfig.Select(row => row.ToConfig()));
        config.GetConfig<SpecialistInfo>().UpdateSpecialists(specialistStats);
        // The row and the table are again of one type, and the first row supplies the whole
        // update.
        config.GetConfig<CumulativeAdsConfig>().UpdateData(FirstRow(cumulativeAds, nameof(cumulativeAds)));
        config.GetConfig<GemsChestsConfig>().gemsChests = gemsChests;
    }

    /// <summary>
    /// Takes the table and not the service, since all eight tutorial sheets go to this one config.
    /// A new kind of step needs both a list in this class and an assignment here, or its rows never
    /// reach the table.
    /// </summary>
    private void FillTutorials(TutorialConfig table)
    {
        table.tutorialSteps = tutorialSteps;
        table.waitForSecondsSteps = waitForSecondsSteps;
        table.pointerSteps = pointerSteps;
        table.dialogSteps = dialogSteps;
        table.cameraCenterSteps = cameraCenterSteps;
        table.dialogPointerSteps = dialogPointerSteps;
        table.infographicSteps = infographicSteps;
        table.giveResourcesSteps = giveResourcesSteps;
    }
}
