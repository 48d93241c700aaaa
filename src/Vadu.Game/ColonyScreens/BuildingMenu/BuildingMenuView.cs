/*
 * Places the three sections that the base class binds into the dock and chooses what a built
 * building shows first. The base calls Open at the end of its Initialize, when the sections
 * already have their building.
 */
using Vadu.Game.Colony.Buildings;
using Vadu.Game.Colony.Definitions;
using Vadu.Services.Foundation.Events;
using Vadu.Services.Foundation.UI;

namespace Vadu.Game.ColonyScreens.BuildingMenu;

/// <summary>The menu of an ordinary building: what it does, and its upgrades or its construction.</summary>
public sealed class BuildingMenuView : ABuildingMenuView<BuildingMenuView.Config>
{
    public BuildingMenuView()
        : base("upgrade_menu", static track => new UpgradeSlot(track)) =>
        Dock.Body.AddRange(Info, Upgrades, Construction);

    protected override void Open(BuildingController building)
    {
        // The base has already opened the construction section for an unbuilt one.
        if (!building.Instance.IsBuilt)
            return;

        // Only these two types have a sound here; others open without one.
        if (building.config.buildingType is EBuildingType.storage or EBuildingType.house)
            UiSounds.Play(building.config.buildingType == EBuildingType.house ? "TAP_HOUSE" : "TAP_TANK");
        OpenUpgradeMenu(building);
    }

    public sealed class Config(
        int buildingUid, EventDispatcher? buildingEventDispatcher, string? selectedUpgrade = null)
        : BuildingMenuConfig(buildingUid, buildingEventDispatcher, selectedUpgrade)
    {
        /// <summary>
        /// The address follows the class name, so renaming the class changes it.
        /// </summary>
        public override string PrefabAddress => nameof(BuildingMenuView);
    }
}
