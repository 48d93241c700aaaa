/*
 * Shows one drone's scan of one sector and sends the drone off. The base class owns the dialog and
 * the send button; the constructor here fills its Outlook and Stats slots once, and
 * InitializePanelInfo puts in the figures for the config's sector and drone. The button goes
 * through TrySend, and OnSent follows when the send is done, after which the base hides the popup.
 */
using Vadu.Engine.UI;
using Vadu.Game.Core.Wallet;
using Vadu.Game.Exploration.Drones;
using Vadu.Game.Exploration.Sectors;
using Vadu.Game.ExplorationScreens.Map.Vehicles;
using Vadu.Game.ExplorationScreens.Underway;
using Vadu.Game.ExplorationScreens.Widgets;
using Vadu.Services.Foundation;
using Vadu.Services.Foundation.UI;
using Vadu.Services.Foundation.UI.Kit;

namespace Vadu.Game.ExplorationScreens.Setup;

/// <summary>Sends a drone to scan a sector.</summary>
public sealed class NewDroneMissionPopupView : ANewMissionPopupView<NewDroneMissionPopupView.Config>
{
    private readonly DroneMissionStatsView _stats = new();

    public NewDroneMissionPopupView()
        : base("drone")
    {
        Outlook.Add(Ui.Card(new Image(Sprite.At("explore")).Grow(), Ui.Note("SECTOR_PROMISE").Centered()).Pad(24));
        Stats.Add(_stats);
    }

    protected override void InitializePanelInfo()
    {
        var (sector, drone) = (config.pointOfInterestData, config.droneController);
        Title.SetTerm("SECTOR_SCAN_TITLE", ("SECTOR_ID", sector.order));
        _stats.InitializeCard(drone);
        // The cost comes from the sector, but GetMissionSeconds is given none: the time rests on
        // the flight that the drone has already planned.
        ShowMission(drone, drone.GetMissionSeconds(), sector.cost);
    }

    protected override Attempt TrySend() => Rules.TrySend(config.droneController, config.pointOfInterestData);

    protected override void OnSent()
    {
        ServiceLocator.Require<ExplorationDronesViewsListSO>().CreateDroneView(config.droneController);
        // Lets the opener close first, as the sector dock does by passing its Hide, before the
        // tutorial's popup is pushed.
        config.onDroneSent?.Invoke();
        if (TutorialService.IsTutorialActive())
            uiService.PushPopup(new ExplorationScanDroneMenuView.Config(config.droneController.droneProgression.id));
    }

    /// <summary>The drone has planned its flight to the sector.</summary>
    public sealed class Config(
        SectorConfig pointOfInterestData, ExplorationDroneController droneController, Action? onDroneSent = null)
        : ViewConfig<NewDroneMissionPopupView>
    {
        public SectorConfig pointOfInterestData { get; } = pointOfInterestData;

        public ExplorationDroneController droneController { get; } = droneController;

        public Action? onDroneSent { get; } = onDroneSent;
    }
}
