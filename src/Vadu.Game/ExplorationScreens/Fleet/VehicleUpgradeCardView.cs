/*
 * Shows one vehicle's stats and keeps them current while its hangar is upgraded. SetVehicleValues
 * draws the figures, then subscribes to the hangar's own dispatcher, whose upgrade events run
 * SetStats again. The hangar is looked up by the vehicle's HangarId whenever it is needed, and
 * each user of the lookup copes with finding none.
 */
using Vadu.Engine.UI;
using Vadu.Game.Colony.Buildings;
using Vadu.Game.Colony.Upgrades;
using Vadu.Game.ColonyScreens.BuildingMenu;
using Vadu.Game.Exploration.Vehicles;
using Vadu.Game.ExplorationScreens.Cards;
using Vadu.Game.ExplorationScreens.Widgets;
using Vadu.Services.Foundation;
using Vadu.Services.Foundation.Events;
using Vadu.Services.Foundation.Registry;
using Vadu.Services.Foundation.UI;
using Vadu.Services.Foundation.UI.Kit;

namespace Vadu.Game.ExplorationScreens.Fleet;

/// <summary>
/// A vehicle with each of its stats, named and valued as its hangar's menu shows them. A press opens that menu, even
/// while the vehicle is out.
/// </summary>
public sealed class VehicleUpgradeCardView : AExplorationVehicleCardView<AExplorationController>
{
    private readonly BuildingsManager _buildings = ServiceLocator.Require<BuildingsManager>();
    private readonly VehicleFigures _figures;
    /// <summary>
    /// The vehicle whose hangar is already listened to; null until a dispatcher has been found.
    /// </summary>
    private AExplorationController? _followed;

    /// <param name="names">The stat names of every card on the screen, which are drawn at one size.</param>
    public VehicleUpgradeCardView(IEnumerable<VehicleStat> stats, List<Label> names)
        : base(width: 384, pictureHeight: 352)
    {
        _figures = new VehicleFigures(stats, 64, Theme.Heading, names);
        Details.Add(_figures.Pad(Theme.Gap, 0));
        Details.Pad(0, Theme.Gap);
    }

    protected override string ReadyTerm => "VEHICLE_UPGRADE";

    protected override void SetVehicleValues(AExplorationController vehicle)
    {
        SetStats(vehicle);
        // Showing the same vehicle again must not add a second listener. Without a hangar
        // _followed stays unset, so the next call tries again.
        if (_followed == vehicle || HangarBus(vehicle) is not { } bus)
            return;

        _followed = vehicle;
        this.Listen<UpgradeDataChangedEvent>(bus, _ => SetStats(vehicle));
    }

    protected override void OnCardSelected(AExplorationController vehicle) =>
        ServicesManager.Require<UIService>().PushPopup(
            new BuildingMenuView.Config(vehicle.HangarId, HangarBus(vehicle)));

    private BuildingController? Hangar(AExplorationController vehicle) =>
        _buildings.GetBuildingControllerById(vehicle.HangarId);

    private EventDispatcher? HangarBus(AExplorationController vehicle) => Hangar(vehicle)?.buildingEventDispatcher;

    private void SetStats(AExplorationController vehicle)
    {
        _figures.Show(vehicle);
        // The order matters: a fully upgraded vehicle is also ready, so testing readiness alone
        // first would hide the star. A vehicle that is not ready matches neither branch and keeps
        // its present status.
        if (vehicle.IsReadyToSend && Hangar(vehicle) is { } hangar && new UpgradeRules(hangar).IsFullyUpgraded)
            ShowStatus("VEHICLE_MAX", Theme.Gold, "star");
        else if (vehicle.IsReadyToSend)
            ShowStatus(ReadyTerm, Theme.Green);
    }
}
