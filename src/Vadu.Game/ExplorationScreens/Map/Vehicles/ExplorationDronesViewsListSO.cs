/*
 * Creates drone views for missions under way and keeps the list of those on the map. A view leaves
 * the list through its own Destroyed event, so nothing else has to remove it.
 */
using Vadu.Game.Exploration.Drones;
using Vadu.Game.ExplorationScreens.Map.Sectors;

namespace Vadu.Game.ExplorationScreens.Map.Vehicles;

/// <summary>Puts drones on the map. Away from the map it does nothing.</summary>
public sealed class ExplorationDronesViewsListSO(SectorsViewListSO sectors) : IDisposable
{
    private readonly List<ExplorationDroneView> _views = [];

    public IReadOnlyList<ExplorationDroneView> explorationDronesViews => _views;

    public void LoadAllDronesViews(List<ExplorationDroneController> controllers) =>
        controllers.ForEach(CreateDroneView);

    public void CreateDroneView(ExplorationDroneController controller)
    {
        // A condemned view does not count as a duplicate, so a drone sent out again gets a new
        // view while its old one is still going. A sector that is missing or has no scene ends the
        // call quietly.
        if (!controller.IsOnMission
            || _views.Exists(view => view.Controller == controller && !view.IsCondemned)
            || sectors.GetSectorById(controller.droneProgression.sectorId) is not { Scene: { } map } sector)
        {
            return;
        }

        var view = map.Add(new ExplorationDroneView(controller, sector));
        view.Destroyed += () => _views.Remove(view);
        _views.Add(view);
    }

    public void Dispose() => _views.Clear();
}
