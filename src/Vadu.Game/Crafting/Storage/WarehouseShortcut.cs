using Vadu.Game.Colony.Buildings;
using Vadu.Game.Colony.Definitions;
using Vadu.Game.ColonyScreens.Buildings;
using Vadu.Game.ColonyScreens.Hud;
using Vadu.Game.ColonyScreens.Loading;
using Vadu.Game.Core.Configuration;
using Vadu.Game.Crafting.Materials;
using Vadu.Game.Crafting.Terraforming;
using Vadu.Game.Shop.Views;
using Vadu.Services.Foundation;
using Vadu.Services.Foundation.Events;
using Vadu.Services.Foundation.Registry;
using Vadu.Services.Foundation.UI;

namespace Vadu.Game.Crafting.Storage;

/// <summary>Leads to the cheapest room for a rarity: a new warehouse, or an upgrade of one that stands.</summary>
internal static class WarehouseShortcut
{
    private const string Warehouse = "Warehouse";

    public static void Follow(ExplorationItemRarity rarity)
    {
        ServiceLocator.Require<EventDispatcher>().Raise<HideAllMenusEvent>();
        CloudTransitionView.InColony(() => Open(TrackOf(rarity)));
    }

    /// <summary>
    /// The terraformed percentage that the first warehouse waits for, while none stands and the shop holds it back;
    /// null when one stands, can be built, or waits for nothing that terraforming brings.
    /// </summary>
    public static int? LockedUntil()
    {
        var kind = ServiceLocator.Require<GameConfigService>().GetConfig<BuildingsConfig>()
            .GetBuildingModelById(Warehouse);
        if (kind is null || new BuildingShopRules().Describe(kind) is not { Owned: 0, IsReadyToBuild: false } listing)
            return null;
        return listing.RequiredTier is { } tier ? TerraformedPercent.AtTier(tier) : null;
    }

    private static string TrackOf(ExplorationItemRarity rarity) => rarity.id switch
    {
        Rarity.Rare => "WRare",
        Rarity.Extraordinary => "WExtraordinary",
        _ => "WCommon",
    };

    private static void Open(string trackId)
    {
        var buildings = ServiceLocator.Require<BuildingsManager>();
        var views = ServiceLocator.Require<BuildingViewsListSO>();
        var isForSale = buildings.GetAvailableWarehouseBuildings(out var price) > 0;
        var upgradable = views.GetBuildingById(
            buildings.GetWarehouseWithCheapestUpgradesByRarity(trackId, out var upgradePrice));

        // With every shelf at its top level and no copy to be had, the warehouse itself says so.
        var standing = upgradable ?? (isForSale ? null : views.buildingViews.Find(IsPlacedWarehouse));
        if (standing is null || (upgradable is not null && isForSale && price < upgradePrice))
        {
            ServicesManager.Require<UIService>()
                .PushPopup(new ShopView.Config(EBuildingShopSection.PRODUCTION, itemId: Warehouse));
        }
        else
        {
            standing.OpenBuildingMenu(trackId);
        }
    }

    private static bool IsPlacedWarehouse(BuildingView view) =>
        view.BuildingConfig.buildingNameId == Warehouse && view.BuildingProgression is { IsPlaced: true };
}
