using Vadu.Art.Buildings;
using Vadu.Engine.Scenes;
using Vadu.Game.Colony.Buildings;
using Vadu.Services.Foundation;

namespace Vadu.Game.ColonyScreens.Buildings;

/// <summary>The building views of the colony scene, for whoever needs one. It is empty in other scenes.</summary>
public sealed class BuildingViewsListSO : IDisposable
{
    public List<BuildingView> buildingViews { get; } = [];

    public void LoadAllBuildingViews(IEnumerable<BuildingController> controllers, Node parent)
    {
        foreach (var controller in controllers.Where(controller => controller.tileInfo is not null))
            CreateBuildingView(controller, parent);
    }

    /// <summary>
    /// Has another thread build the upgrade parts that the views of these buildings will show, since building them
    /// takes longer than the rest of the views.
    /// </summary>
    public static void PrepareModels(IEnumerable<BuildingController> controllers)
    {
        List<(string Kind, int Track, int Level)> shown = [];
        foreach (var controller in controllers.Where(controller => controller.tileInfo is not null))
        {
            var tracks = controller.config.buildingUpgrades;
            foreach (var track in controller.Instance.upgradesInfo)
            {
                var index = tracks.FindIndex(known => known.upgradeNameId == track.upgradeId);
                shown.Add((controller.config.buildingAsset, index, track.upgradeLevel));
            }
        }

        Background.Run(() =>
        {
            foreach (var (kind, track, level) in shown)
                BuildingModels.PrepareTrack(kind, track, level);
        }).HandleBackgroundException();
    }

    public BuildingView CreateBuildingView(BuildingController controller, Node parent)
    {
        var view = parent.Add(new BuildingView(controller));
        view.Destroyed += () => buildingViews.Remove(view);
        buildingViews.Add(view);
        view.InitializeBuilding();
        return view;
    }

    /// <summary>A building that is still being placed has no id yet.</summary>
    public BuildingView? GetBuildingById(int buildingId)
    {
        foreach (var view in buildingViews)
        {
            if (view.BuildingProgression?.buildingId == buildingId)
                return view;
        }

        return null;
    }

    /// <summary>Always the first one that is owned.</summary>
    public BuildingView? GetRandomBuilding() => buildingViews.Find(static view => view.BuildingProgression is not null);

    /// <summary>Every corridor goes before any is made, or an old one could take a new one's door.</summary>
    public void ResetAllDoors()
    {
        buildingViews.ForEach(view => view.Doors.DeactivateDoors());
        buildingViews.ForEach(view => view.Doors.ActivateDoors(animated: false));
    }

    public void Reset() => buildingViews.Clear();

    public void Dispose() => Reset();
}
