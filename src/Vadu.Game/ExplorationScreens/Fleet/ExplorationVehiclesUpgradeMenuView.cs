using Vadu.Engine.UI;
using Vadu.Game.ColonyScreens.BuildingMenu;
using Vadu.Game.Exploration.Vehicles;
using Vadu.Game.ExplorationScreens.Cards;
using Vadu.Game.ExplorationScreens.Widgets;
using Vadu.Services.Foundation.UI;
using Vadu.Services.Foundation.UI.Kit;

namespace Vadu.Game.ExplorationScreens.Fleet;

/// <summary>Every rover and drone, as a way to their hangars from the map.</summary>
public sealed class ExplorationVehiclesUpgradeMenuView : MissionPopupView<ExplorationVehiclesUpgradeMenuView.Config>
{
    private const float DialogWidth = 2240;

    private readonly Tabs _tabs = new();
    private readonly ExplorationVehiclesSelectorView<AExplorationController> _rovers;
    private readonly ExplorationVehiclesSelectorView<AExplorationController> _drones;
    private readonly Panel _panel;
    private bool _movedAside;

    public ExplorationVehiclesUpgradeMenuView()
    {
        // Rovers and drones are one fleet: the names of their stats read at one size on either tab.
        List<Label> names = [];
        _rovers = new(Rules.GetRoverUnlockTiers(), () => new VehicleUpgradeCardView(VehicleStat.OfRovers, names));
        _drones = new(Rules.GetDroneUnlockTiers(), () => new VehicleUpgradeCardView(VehicleStat.OfDrones, names));
        _tabs.AddTab("FLEET_ROVERS", () => SwapTo(_rovers), "rover");
        _tabs.AddTab("FLEET_DRONES", () => SwapTo(_drones), "drone");

        _panel = Add(Ui.Dialog("FLEET_TITLE", onClose: Hide,
            _tabs,
            Ui.Stack(_rovers, _drones).Tall(848),
            Ui.Note("FLEET_NOTE").Centered()).WithIcon("rover").WithWidth(DialogWidth));
    }

    protected override void InitializePanelInfo()
    {
        _rovers.InitializeVehicleCards(Exploration.roversControllers);
        _drones.InitializeVehicleCards(Exploration.dronesControllers);
        _tabs.Selected = 0;

        // Both strips are laid out before either shows, so that the names are fitted as one from the first look.
        (_rovers.Active, _drones.Active) = (true, true);
        LayOutNow();
        SwapTo(_rovers);
        _movedAside = false;
    }

    // A hangar's menu docks at the right, and the fleet moves over to stay whole beside it. It stays there once the
    // menu closes, so that the card the player just pressed is still under the pointer, and a click there presses it
    // again rather than the backdrop, which would close the fleet.
    protected override void OnUpdate()
    {
        if (!isShown)
            return;

        _movedAside |= IsCoveredBy<BuildingMenuView>();
        var docked = _movedAside ? Theme.PanelWidth + Theme.Pad : 0;
        _panel.Frame.Margin = new Insets(Theme.Pad, Theme.Pad + docked, Theme.Pad, Theme.Pad);
        _panel.Frame.Width = Math.Min(DialogWidth, Screen.Width - docked - 2 * Theme.Pad);
    }

    private void SwapTo(Widget strip) => (_rovers.Active, _drones.Active) = (strip == _rovers, strip == _drones);

    public sealed class Config : ViewConfig<ExplorationVehiclesUpgradeMenuView>;
}
