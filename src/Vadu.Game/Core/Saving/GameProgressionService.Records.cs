/*
 * Creates the save records and registers them with GameProgressionService, whose constructor calls
 * AddRecords once. Several records are handed config tables, and one is handed another record, so
 * the order of the calls matters. Loading, saving and resetting all walk the registry filled here,
 * so a record left out would be neither stored nor restored.
 */
using Vadu.Game.Colony.Buildings;
using Vadu.Game.Colony.People;
using Vadu.Game.Core.Configuration;
using Vadu.Game.Core.Wallet;
using Vadu.Game.Crafting.Materials;
using Vadu.Game.Crafting.Queue;
using Vadu.Game.Crafting.Terraforming;
using Vadu.Game.Exploration.Drones;
using Vadu.Game.Exploration.Lander;
using Vadu.Game.Exploration.Rovers;
using Vadu.Game.Exploration.Sectors;
using Vadu.Game.Exploration.Sites;
using Vadu.Game.Meta.AdRewards;
using Vadu.Game.Meta.ColonyRoad;
using Vadu.Game.Shop;
using Vadu.Game.Shop.Offers.Daily;
using Vadu.Game.Shop.Offers.ForYou;
using Vadu.Game.Shop.Offers.Special;
using Vadu.Game.Shop.Offers.Trade;

namespace Vadu.Game.Core.Saving;

public sealed partial class GameProgressionService
{
    /// <summary>Every save record, in the order they are loaded and written.</summary>
    private void AddRecords(GameConfigService config)
    {
        // One table instance, shared by the token, rover and material records below.
        var materials = config.GetConfig<MaterialsConfig>();

        AddProgression(new TiersProgression());
        // After damage to the save, CachedPersistanceProvider keeps the salvaged records only if
        // it finds text under this class's name, so renaming the class affects recovery.
        AddProgression(new BuildingsProgression());
        AddProgression(new LanderMissionsProgression());
        AddProgression(new TokenInventoryProgression(materials));
        AddProgression(new PeopleProgression(config));
        AddProgression(new CurrencyProgression(config.GetConfig<ResourcesConfig>()));
        AddProgression(new DronesProgression());
        AddProgression(new RoversProgression(materials));
        AddProgression(new SectorsProgression());
        AddProgression(new PointsOfInterestProgression());
        AddProgression(new TerraformingProgression(
            config.GetConfig<AnalysisConfig>(),
            config.GetConfig<TerraformerLevelsConfig>(),
            config.GetConfig<TerraformerMissionInfo>()));
        AddProgression(new CumulativeAdsProgression());
        AddProgression(new TradeOffersProgression());
        AddProgression(new ShopSpecialOffersProgression());
        AddProgression(new ShopForYouProgression(config.GetConfig<ForYouOffersConfig>()));
        AddProgression(new DailyOffersProgression());
        AddProgression(new ShopProgression());
        AddProgression(new CraftingProgression());
        // GetProgression needs the TokenInventoryProgression registered above, so this line must
        // stay below that one.
        AddProgression(new MaterialsProgression(materials, GetProgression<TokenInventoryProgression>()));
    }
}
