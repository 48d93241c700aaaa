using Vadu.Art.Colonists;
using Vadu.Art.Terrain;
using Vadu.Art.Vehicles;
using Vadu.Engine.Scenes;
using Vadu.Engine.World;
using Vadu.Game.Colony.Buildings;
using Vadu.Game.Colony.Paths;
using Vadu.Game.ColonyScreens.Buildings;
using Vadu.Game.ColonyScreens.Cameras;
using Vadu.Game.ColonyScreens.Colonists;
using Vadu.Game.ColonyScreens.Placing;
using Vadu.Game.Shop.Offers.Trade.Views;
using Vadu.Services.Foundation;
using Vadu.Services.Foundation.Events;

namespace Vadu.Game.ColonyScreens.World;

/// <summary>All that is three-dimensional in the colony scene: the land, the grid on it, and the camera.</summary>
public sealed class ColonyWorld : Node
{
    // A young colony fills the window. Of a grown one only the heart is shown, since all of it at once is a blur.
    private const float ClosestOpeningZoom = 130;
    private const float WidestOpeningZoom = 150;

    private readonly BuildingViewsListSO _views = ServiceLocator.Require<BuildingViewsListSO>();
    private readonly Pathfinder _pathfinder = new();
    private readonly PersonViewsListSO _colonists = new();
    private readonly GridView _grid;
    private bool _isPopulated;

    public ColonyWorld()
    {
        var events = ServiceLocator.Require<EventDispatcher>();
        var land = Add(new ColonyLand());
        _grid = Add(new GridView(land.Clearable));
        AddRange(_colonists, new TradeOffersView(_colonists));
        CameraView = Add(new CameraView(events, Relief.Plain, (60, 380)));
        CameraView.Camera.Attach(new AudioListener3DController());
        CameraView.touchInputDetector.Carrier = _grid;
        CameraView.Scenery = camera => _views.buildingViews.Select(view => view.AreaOnScreen(camera));
        this.Listen<FrameColonyEvent>(events, _ => CameraView.GlideTo(Framing().Focus));
    }

    public CameraView CameraView { get; }

    /// <summary>
    /// Has other threads make the meshes of the colony's figures, vehicles and upgrades, which take longer than the
    /// rest of its objects, while the start-up goes on.
    /// </summary>
    public static void Prepare(BuildingsManager buildings)
    {
        Background.Run(VehicleModels.Prepare).HandleBackgroundException();
        Background.Run(ColonistModel.Prepare).HandleBackgroundException();
        BuildingViewsListSO.PrepareModels(buildings.instantiatedBuildings);
    }

    /// <summary>Puts up the buildings, lets the colonists out and points the camera at them, once.</summary>
    public void Populate()
    {
        if (_isPopulated)
            return;

        _isPopulated = true;
        _views.LoadAllBuildingViews(ServiceLocator.Require<BuildingsManager>().instantiatedBuildings, _grid);
        _colonists.LoadAllPersonViews();
        FrameColony();
    }

    protected override void OnCreate()
    {
        _views.Reset();
        Provide(_grid);
        Provide(_pathfinder);
        Provide(_colonists);
    }

    protected override void OnDestroy()
    {
        _views.Reset();
        if (_isPopulated && ServiceLocator.GetService<ColonyViewMemory>() is { } memory)
            memory.LeftAt = CameraView.SettlePlayersView();
    }

    /// <summary>Registers a service for as long as this scene lasts.</summary>
    private void Provide<T>(T service)
        where T : class, IDisposable
    {
        ServiceLocator.RegisterService(service, overwrite: true);
        Destroyed += () =>
        {
            if (ServiceLocator.GetService<T>() == service)
                ServiceLocator.UnregisterService<T>();
        };
    }

    // The colony opens as the player left it, or framed afresh when they have not yet left it in this run.
    private void FrameColony()
    {
        var (focus, zoom) = ServiceLocator.GetService<ColonyViewMemory>()?.LeftAt ?? Framing();
        CameraView.mainVirtualCamera.Position = focus;
        CameraView.Zoom.Zoom = zoom;
    }

    // Where the player's camera looks, and how far out, to open on the colony.
    private (Vector3 Focus, float Zoom) Framing()
    {
        var corners = _views.buildingViews.SelectMany(view => new[] { view.Position, view.Position + view.Size });
        var shot = Viewpoint.Framing(corners, Viewpoint.Diagonal, Screen.Width / Screen.Height);
        var wanted = shot.OrthographicSize * 1.3f;
        var ground = shot.Focus - shot.Forward * (shot.Focus.Y / shot.Forward.Y);
        if (wanted > WidestOpeningZoom && _views.GetBuildingById(0) is { } lander)
            ground = lander.Center.WorldPosition;

        var onScreenAbove = new Vector3(15, 0, 15);
        return (ground + onScreenAbove, Math.Clamp(wanted, ClosestOpeningZoom, WidestOpeningZoom));
    }
}
