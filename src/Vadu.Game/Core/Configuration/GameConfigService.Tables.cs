/*
 * Registers the tables of game data that GameConfigService owns. The constructor calls AddTables
 * once, so the empty tables exist before Load runs. Load then walks the registry and fills each
 * table with the text stored under its Name, Serialize walks the same registry to write them back,
 * and GetConfig finds a table by its class. A new table class has to be added here to take part in
 * all three.
 */
using Vadu.Game.Colony.Definitions;
using Vadu.Game.Colony.People;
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

namespace Vadu.Game.Core.Configuration;

public sealed partial class GameConfigService
{
    /// <summary>Every table, in the order of the game-data file.</summary>
    private void AddTables()
    {
        // Load reads the version from this table for its log line, after the loop has filled the
        // tables.
        AddConfig(new BasicInfo());
        AddConfig(new TutorialConfig());
        AddConfig(new BuildingsConfig());
        AddConfig(new BuildingsProductionTypeConfig());
        AddConfig(new BuildingsStorageTypeConfig());
        AddConfig(new BuildingsWarehouseTypeConfig());
        AddConfig(new BuildingsHousesTypeConfig());
        AddConfig(new BuildingsCraftingTypeConfig());
        AddConfig(new SpecialistInfo());
        AddConfig(new ResourcesConfig());
        AddConfig(new LanderMissionInfo());
        AddConfig(new AnalysisConfig());
        AddConfig(new TerraformerLevelsConfig());
        AddConfig(new TiersConfig());
        // Rows must stay in ascending tierMinutes, because the first bound above the duration sets
        // the rate. With bounds 60 and 240, 90 minutes takes the second row, and so does 500.
        AddConfig(new TimeToGemsConfig());
        AddConfig(new GemsToIAPConfig());
        // Has the same row layout as CashToGemsConfig, but its own class and Name keep the two
        // apart in look-ups and in the file.
        AddConfig(new ResourcesToGemsConfig());
        AddConfig(new CashToGemsConfig());
        AddConfig(new ShopConfig());
        AddConfig(new DronesConfig());
        AddConfig(new RoversConfig());
        AddConfig(new MaterialsConfig());
        AddConfig(new MaterialsRarityConfig());
        AddConfig(new SectorsConfig());
        AddConfig(new SitesOfInterestConfig());
        AddConfig(new ExplorationAccuracyConfig());
        AddConfig(new GemsChestsConfig());
        AddConfig(new CumulativeAdsConfig());
        AddConfig(new TradeOffersConfig());
        AddConfig(new PersonsConfig());
        AddConfig(new SpecialOffersConfig());
        AddConfig(new ForYouOffersConfig());
        AddConfig(new DailyOffersConfig());
        AddConfig(new DailyOffersInfo());
        AddConfig(new ShopRefillsConfig());
        AddConfig(new ColonyRoadRanksConfig());
        AddConfig(new ColonyRoadVipRewardsConfig());
        AddConfig(new RecipesConfig());
        AddConfig(new TipsConfig());
        AddConfig(new TerraformerMissionInfo());
        AddConfig(new DirectorsConfig());
    }
}
