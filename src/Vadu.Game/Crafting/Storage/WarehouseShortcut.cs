using Vadu.Game.Colony.Buildings;
using Vadu.Game.Colony.Definitions;
using Vadu.Game.ColonyScreens.Buildings;
using Vadu.Game.ColonyScreens.Hud;
using Vadu.Game.ColonyScreens.Loading;
using Vadu.Game.Crafting.Materials;
using Vadu.Game.Shop.Views;
using Vadu.Services.Foundation;
using Vadu.Services.Foundation.Events;
using Vadu.Services.Foundation.Registry;
using Vadu.Services.Foundation.UI;

namespace Vadu.Game.Crafting.Storage;

/// <summary>Leads to the cheapest room for a rarity: a new warehouse, or an upgrade of one that stands.</summary>
internal static class WarehouseShortcut
{
    public static void Follow(ExplorationItemRarity rarity)
    {
        ServiceLocator.Require<EventDispatcher>().Raise<HideAllMenusEvent>();
        CloudTransitionView.InColony(() => Open(TrackOf(rarity)));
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
        var isForSale = buildings.GetAvailableWarehouseBuildings(out var price) > 0;
        var upgradable = ServiceLocator.Require<BuildingViewsListSO>()
            .GetBuildingById(buildings.GetWarehouseWithCheapestUpgradesByRarity(trackId, out var upgradePrice));

        if (upgradable is null || (isForSale && price < upgradePrice))
        {
            ServicesManager.Require<UIService>()
                .PushPopup(new ShopView.Config(EBuildingShopSection.PRODUCTION, itemId: "Warehouse"));
        }
        else
        {
            upgradable.OpenBuildingMenu(trackId);
        }
    }
}
