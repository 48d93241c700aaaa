/*
 * Offers a button that claims the scanned sector through the drone's own dispatcher, uncovers its
 * tile on the map and then calls back to whoever made the row.
 */
using Vadu.Engine.UI;
using Vadu.Game.Exploration.Drones;
using Vadu.Game.ExplorationScreens.Map.Sectors;
using Vadu.Game.ExplorationScreens.Underway;
using Vadu.Services.Foundation;
using Vadu.Services.Foundation.UI.Kit;
using Vadu.Services.Tutorials.Targets;

namespace Vadu.Game.ExplorationScreens.Tasks;

/// <summary>A drone whose sector is scanned and waits to be revealed.</summary>
public sealed class DroneCompleteTaskView : ATaskView
{
    private readonly ExplorationDroneController _drone;
    private readonly Action _onClaimed;

    public DroneCompleteTaskView(ExplorationDroneController drone, Action onClaimed)
        : base(drone)
    {
        (_drone, _onClaimed) = (drone, onClaimed);
        Description.SetTerm("TASKS_SCANNED", ("PLACE", MissionWording.DestinationOf(drone)));
        Top.Add(Ui.Button("TASKS_REVEAL", CollectSector).Wide(ButtonWidth)).Tagged("task_reveal");
    }

    private void CollectSector()
    {
        // Read before the claim is raised, so that the reveal uses the claimed id even if a
        // listener changes the drone's progression.
        var sectorId = _drone.droneProgression.sectorId;
        _drone.localEventDispatcher.Raise(new ClaimSectorEvent(sectorId));
        var tiles = ServiceLocator.Require<SectorsViewListSO>();
        tiles.UpdateSectorsLockedState();
        // A sector without a tile is passed over, and the callback still runs.
        tiles.GetSectorById(sectorId)?.SetRevealed(animated: true);
        _onClaimed();
    }
}
