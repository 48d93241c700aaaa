/*
 * Derives a building kind's menu picture, icon and tint from its config alone, keeping no state.
 */
using Vadu.Game.Colony.Definitions;
using Vadu.Game.Core.Wallet;
using Vadu.Services.Foundation.UI.Kit;

namespace Vadu.Game.ColonyScreens.Widgets;

/// <summary>The picture, icon and colour by which menus show a kind of building.</summary>
public static class KindLook
{
    public static string PictureOf(BuildingConfig kind) => kind.buildingAsset + "BuildingMenu";

    /// <summary>
    /// The first match wins, so a rover hangar of the crafting type still shows the rover. The
    /// improved resource is asked only when no case fits.
    /// </summary>
    public static string IconOf(BuildingConfig kind) => kind switch
    {
        { IsRoverHangar: true } => "rover",
        { IsDroneHangar: true } => "drone",
        { buildingType: EBuildingType.crafting } => "craft",
        { subStoreSection: EShopSubSection.WAREHOUSE } => "storage",
        _ => kind.ImprovedResource.IconAddress() ?? "colony",
    };

    public static Color TintOf(BuildingConfig kind) =>
        ResourcesInfoSO.GetResourceInfoByType(kind.ImprovedResource)?.resourceColor ?? Theme.Blue;
}
