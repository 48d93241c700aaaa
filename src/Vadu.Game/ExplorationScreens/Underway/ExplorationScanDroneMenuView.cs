/*
 * Shows one drone's mission in a popup. InitializePanelInfo looks the drone up and hands it to
 * Follow, and the base's OnUpdate calls ShowMission while the drone is on its mission. If no drone
 * is found, that update hides the popup instead.
 */
using Vadu.Engine.UI;
using Vadu.Game.Exploration.Drones;
using Vadu.Game.ExplorationScreens.Widgets;
using Vadu.Services.Foundation.UI;
using Vadu.Services.Foundation.UI.Kit;

namespace Vadu.Game.ExplorationScreens.Underway;

/// <summary>A drone on its scan, and the time until it is back.</summary>
public sealed class ExplorationScanDroneMenuView
    : AInMissionPopupView<ExplorationScanDroneMenuView.Config, ExplorationDroneController>
{
    private readonly Label _timeLeft = Ui.Heading();

    public ExplorationScanDroneMenuView()
        : base("drone", portraitHeight: 544) => Clock.Add(_timeLeft);

    protected override Action? OnClose => config.onClose;

    protected override void InitializePanelInfo() => Follow(Exploration.GetDroneControllerById(config.droneUniqueId));

    protected override float ShowMission(ExplorationDroneController drone)
    {
        var remaining = drone.GetMissionRemainingSeconds();
        _timeLeft.SetNumber((long)remaining, MissionDurations.Coarse);
        // With 200 seconds in all and 50 left this gives 0.75. The floor of 1 avoids dividing by a
        // total of zero.
        return 1 - remaining / Math.Max(1, drone.TotalSeconds);
    }

    public sealed class Config(int droneUniqueId, Action? onClose = null) : ViewConfig<ExplorationScanDroneMenuView>
    {
        public int droneUniqueId { get; } = droneUniqueId;

        public Action? onClose { get; } = onClose;
    }
}
