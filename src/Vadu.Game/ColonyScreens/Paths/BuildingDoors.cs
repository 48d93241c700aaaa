using Vadu.Engine.Scenes;
using Vadu.Game.Colony.Grid;
using Vadu.Game.Colony.Paths;
using Vadu.Game.ColonyScreens.Buildings;
using Vadu.Services.Foundation;

namespace Vadu.Game.ColonyScreens.Paths;

/// <summary>A building's doors, one on each tile edge, and their pairing with those of its neighbours.</summary>
public sealed class BuildingDoors : Node
{
    private readonly GridController _grid = ServiceLocator.Require<GridController>();
    private readonly BuildingViewsListSO _views = ServiceLocator.Require<BuildingViewsListSO>();
    private readonly BuildingView _building;
    private readonly Door[] _doors;

    public BuildingDoors(BuildingView building, BuildingPath path)
    {
        _building = building;
        var doorways = new Walkway(building.Model.Footprint).Doorways;
        _doors = [.. doorways.Select(at => Add(new Door(at, path.GetWalkwayNode(at))))];
    }

    /// <summary>Makes a corridor to every building that stands edge to edge with this one.</summary>
    public void ActivateDoors(bool animated)
    {
        if (_building.controller.tileInfo is not { tilePos: var (x, y) })
            return;

        var neighbours = _grid.GetTilesAround(x, y, _building.BuildingConfig.Width, _building.BuildingConfig.Height)
            .Select(tile => _views.GetBuildingById(tile.buildingId))
            .OfType<BuildingView>()
            .Where(view => view != _building);
        foreach (var (index, neighbour) in neighbours.Distinct().Index())
        {
            var door = GetClosestDoor(neighbour.Center.WorldPosition);
            door.ConnectTo(neighbour.Doors.GetClosestDoor(door.WorldPosition), animated, index);
        }
    }

    public void DeactivateDoors()
    {
        foreach (var door in _doors)
            door.ResetDoor();
    }

    public Door GetClosestDoor(Vector3 pos) =>
        _doors.MinBy(door => Vector3.DistanceSquared(door.WorldPosition, pos)) ?? _doors[0];

    /// <summary>Opens the door by which a colonist leaves from this node.</summary>
    public void Open(PathFindingNode from)
    {
        foreach (var door in _doors)
        {
            if (door.LinkedNode == from)
                door.Open();
        }
    }
}
