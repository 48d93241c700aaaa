/*
 * Registers the mission screens as templates by their view types, so that they can be opened
 * through their configs, as the rover report does when it pushes NewMissionPopupView.Config.
 */
using Vadu.Engine.Loading;
using Vadu.Game.ExplorationScreens.Collection;
using Vadu.Game.ExplorationScreens.Fleet;
using Vadu.Game.ExplorationScreens.Report;
using Vadu.Game.ExplorationScreens.Setup;
using Vadu.Game.ExplorationScreens.Tasks;
using Vadu.Game.ExplorationScreens.Underway;

namespace Vadu.Game.ExplorationScreens;

/// <summary>The addresses of the screens that set up, follow and claim missions.</summary>
internal static class MissionAssets
{
    /// <summary>
    /// Each call passes a type and nothing else, neither an address nor an instance. The calls do
    /// not depend on one another, and the list is kept in alphabetical order.
    /// </summary>
    public static void Register()
    {
        Assets.RegisterTemplate<ExplorationRoverMissionMenuView>();
        Assets.RegisterTemplate<ExplorationRoverStateMenuView>();
        Assets.RegisterTemplate<ExplorationScanDroneMenuView>();
        Assets.RegisterTemplate<ExplorationScanSectorMenuView>();
        Assets.RegisterTemplate<ExplorationTasksPopupView>();
        Assets.RegisterTemplate<ExplorationVehiclesUpgradeMenuView>();
        Assets.RegisterTemplate<MaterialAdReceivedView>();
        Assets.RegisterTemplate<MissionCompletedDetailsMenuView>();
        Assets.RegisterTemplate<NewDroneMissionPopupView>();
        Assets.RegisterTemplate<NewMissionPopupView>();
    }
}
