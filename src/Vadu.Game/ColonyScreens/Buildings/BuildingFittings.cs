using Vadu.Art.Buildings;
using Vadu.Game.Colony.Definitions;
using Vadu.Game.ColonyScreens.BuildingMenu;
using Vadu.Game.ColonyScreens.Construction;
using Vadu.Game.ColonyScreens.Production;
using Vadu.Game.ColonyScreens.Upgrades;
using Vadu.Game.Crafting.Menu;
using Vadu.Game.Crafting.Terraforming.Views;
using Vadu.Game.Exploration.Lander.Views;
using Vadu.Game.ExplorationScreens.Hangars;
using Vadu.Services.Foundation.UI;

namespace Vadu.Game.ColonyScreens.Buildings;

/// <summary>The one place that says what each kind of building carries besides its model.</summary>
internal static class BuildingFittings
{
    /// <summary>
    /// Runs once, when the view stands in the scene and its building is owned. Overlays go under
    /// <see cref="BuildingView.Center"/>; an attached <see cref="IBuildingInteractor"/> takes over the click.
    /// </summary>
    public static void Fit(BuildingView view)
    {
        var kind = view.BuildingConfig;

        view.Attach(new BuildingUpgradesView(view));
        if (kind.buildingType == EBuildingType.production)
            view.Center.Add(new ProductionView(view));
        if (kind.buildingType == EBuildingType.crafting)
            view.Center.Add(new CraftingStatusBubbleView(view));
        if (!view.controller.Instance.IsBuilt)
            view.Center.Add(new UnderConstructionView(view));
        if (kind.IsRoverHangar)
            view.Attach(new RoverBuildingCustomView(view));
        if (kind.IsDroneHangar)
            view.Attach(new DroneBuildingCustomView(view));
        if (view.Model.Part(BuildingPart.Rocket) is { } rocket)
            view.Attach(new LanderBuildingCustomView(view, rocket));
        if (kind.buildingNameId == "Terraformer")
            view.Attach(new TerraformerBuildingCustomView(view));
        if (kind.buildingNameId == "CryoStation")
            view.Attach(new CryoStationBuildingCustomView());
        if (kind.buildingNameId == "Warehouse")
            view.Attach(new WarehouseCustomView(view));
    }

    /// <summary>The docked menu that a click opens.</summary>
    public static AAssetConfig MenuOf(BuildingView view, string? selectedUpgrade)
    {
        var (id, bus) = (view.controller.Instance.buildingId, view.buildingEventDispatcher);
        return view.BuildingConfig.buildingType == EBuildingType.crafting
            ? new CraftingMenuView.Config(id, bus, selectedUpgrade)
            : new BuildingMenuView.Config(id, bus, selectedUpgrade);
    }
}
