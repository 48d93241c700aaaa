/*
 * Creates rover views for missions under way and keeps the list of those on the map, from which a
 * view removes itself when it is destroyed. Loading many at once leaves the camera alone, while a
 * single new rover may be treated as clicked.
 */
using Vadu.Game.Exploration.Rovers;
using Vadu.Game.ExplorationScreens.Map.Sites;

namespace Vadu.Game.ExplorationScreens.Map.Vehicles;

/// <summary>Puts rovers on the map. Away from the map it does nothing.</summary>
public sealed class ExplorationRoverViewsListSO(SiteOfInterestViewListSO sites) : IDisposable
{
    private readonly List<ExplorationRoverView> _views = [];

    public IReadOnlyList<ExplorationRoverView> explorationVehiclesViews => _views;

    public void LoadAllVehicleViews(List<ExplorationRoverController> controllers) =>
        controllers.ForEach(controller => CreateVehicleView(controller, centerCameraOnNewVehicle: false));

    /// <param name="centerCameraOnNewVehicle">Whether to act as if the player had clicked the new view.</param>
    public void CreateVehicleView(ExplorationRoverController controller, bool centerCameraOnNewVehicle)
    {
        // A rover gets no second view unless its present one is condemned. Without a site in a
        // scene there is nowhere to put it, and the call ends without an error.
        if (!controller.IsOnMission
            || _views.Exists(view => view.Controller == controller && !view.IsCondemned)
            || sites.GetSiteById(controller.RoverProgression.interestPointId) is not { Scene: { } map } site)
        {
            return;
        }

        var view = map.Add(new ExplorationRoverView(controller, site));
        view.Destroyed += () => _views.Remove(view);
        _views.Add(view);
        // The click comes last, when the view is in both the scene and the list. A call that
        // returned early above does not click a view that already exists.
        if (centerCameraOnNewVehicle)
            view.OnClicked();
    }

    public void Dispose() => _views.Clear();
}
