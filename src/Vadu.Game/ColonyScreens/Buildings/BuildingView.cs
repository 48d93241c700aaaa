using Vadu.Art.Buildings;
using Vadu.Art.Effects;
using Vadu.Art.Terrain;
using Vadu.Engine.Routines;
using Vadu.Engine.Scenes;
using Vadu.Engine.UI;
using Vadu.Engine.World;
using Vadu.Game.Colony.Buildings;
using Vadu.Game.Colony.Definitions;
using Vadu.Game.Colony.Paths;
using Vadu.Game.Colony.Upgrades;
using Vadu.Game.ColonyScreens.Cameras;
using Vadu.Game.ColonyScreens.Input;
using Vadu.Game.ColonyScreens.Paths;
using Vadu.Game.ColonyScreens.Placing;
using Vadu.Services.Foundation;
using Vadu.Services.Foundation.Events;
using Vadu.Services.Tutorials.Targets;

namespace Vadu.Game.ColonyScreens.Buildings;

/// <summary>
/// One building on the grid, from its preview through construction to completion. It stands at its footprint's
/// corner. What a kind carries besides its model is in <see cref="BuildingFittings"/>.
/// </summary>
public sealed partial class BuildingView : Node
{
    private readonly EventDispatcher _events = ServiceLocator.Require<EventDispatcher>();
    private readonly GridView _gridView = ServiceLocator.Require<GridView>();
    private readonly MaterialSwapper _materialSwapper = new();
    private readonly PlacingIndicator _placingIndicator;
    private bool _isPreview = true;
    private bool _looksUnbuilt;
    private bool _looksCutOff;

    public BuildingView(BuildingController controller)
        : base(controller.config.buildingNameId)
    {
        this.controller = controller;
        var kind = controller.config;
        Size = new Vector3(kind.Width, 0, kind.Height) * GridView.cellSize;
        Model = BuildingModels.Create(kind.buildingAsset, new Footprint(kind.Width, kind.Height));
        Model.Position = -Size / 2;
        Center = Add(new Node("center") { Position = Size / 2 });
        Center.Add(_glide).Add(_lift).Add(Model);
        _placingIndicator = _glide.Add(new PlacingIndicator(kind.Width, kind.Height, _lift));
        BuildingCollider = Attach(new BoxCollider(Body) { Silhouette = Model, Enabled = false });
        TutorialTag = Center.Attach(new TutorialTag($"building_{kind.buildingNameId}"));
        virtualCamera = Center.Add(new VirtualCamera
        {
            Position = Vector3.UnitY * Model.Height / 4,
            OrthographicSize = CameraView.CloseUp,
            ScreenOffset = CameraView.BesideDock,
        });

        var isLander = BuildingProgression is { buildingId: 0 };
        Path = Add(new BuildingPath(Model.Footprint, Model.Spots, hasTradeSpots: isLander));
        Doors = Add(new BuildingDoors(this, Path));

        Destroyed += _materialSwapper.Dispose;
        this.Listen<BuildingDisposedEvent>(buildingEventDispatcher, _ => Destroy());
        this.Listen<BuildingDataChangedEvent>(buildingEventDispatcher, _ => FollowPreview());
        this.Listen<BuildingStartedEvent>(buildingEventDispatcher, _ => OnStarted());
        this.Listen<BuildingFinishedEvent>(buildingEventDispatcher, _ => OnFinished());
        this.Listen<UpgradeDataChangedEvent>(buildingEventDispatcher, _ => After(Wait.Frame, Measure));
        this.Listen<PurchaseBuildingClickedEvent>(_events, _ => _isHoldBlocked = true);
        this.Listen<UnlockHold>(_events, _ => _isHoldBlocked = false);

        // While a tile is being chosen, clicks pass through buildings to the tiles behind them.
        this.Listen<UserPlacingBuildingEvent>(_events, e => BuildingCollider.Enabled = !e.isPlacing);
    }

    public BuildingController controller { get; }

    public EventDispatcher buildingEventDispatcher => controller.buildingEventDispatcher;

    /// <summary>Null while the building is only a preview.</summary>
    public BuildingProgression? BuildingProgression => controller.progression;

    public BuildingConfig BuildingConfig => controller.config;

    public BuildingModel Model { get; }

    /// <summary>The middle of the footprint, on the ground: what cameras look at and overlays hang from.</summary>
    public Node Center { get; }

    /// <summary>The footprint in world units; it has no height.</summary>
    public Vector3 Size { get; }

    public BoxCollider BuildingCollider { get; }

    /// <summary>A close-up of this building beside a docked menu.</summary>
    public VirtualCamera virtualCamera { get; }

    public TutorialTag TutorialTag { get; }

    public BuildingPath Path { get; }

    public BuildingDoors Doors { get; }

    private Bounds Body => new(Vector3.Zero, Size with { Y = Model.Height });

    public Node GetBuildingCenterTransform() => Center;

    /// <summary>What the building and the markers over it took of the screen in the last frame.</summary>
    public Rect AreaOnScreen(Camera camera)
    {
        var area = ScreenFraming.OnScreen(camera, BuildingCollider.WorldBounds);
        foreach (var marker in Center.GetAllBelow<WorldCanvas>())
        {
            if (marker.ShownArea is { } shown)
                area = area.Union(shown);
        }

        return area;
    }

    /// <summary>Shows the building as a hologram, or as itself.</summary>
    public void ToggleConstructionLook(bool show)
    {
        _looksUnbuilt = show;
        RefreshLook();
    }

    /// <summary>Shows the building in red, as cut off from the colony, or as it was.</summary>
    public void ToggleErrorMaterial(bool error)
    {
        _looksCutOff = error;
        RefreshLook();
    }

    /// <summary>Shows every mesh at and below the root in one material, until it is restored.</summary>
    public void SwitchMaterial(Node root, Material material, string id) =>
        _materialSwapper.Apply(new MaterialSwapperInfo(material, id), root);

    public void RestoreMaterial() => _materialSwapper.Restore();

    /// <summary>Takes the corridors down, and makes those that fit where the building stands now.</summary>
    public void ResetDoors(bool animated)
    {
        Doors.DeactivateDoors();
        Doors.ActivateDoors(animated);
    }

    internal void InitializeBuilding()
    {
        _placingIndicator.ShowPlacingIndicator(true);
        FollowPreview();
        ToggleConstructionLook(BuildingProgression is not { IsBuilt: true });
    }

    private void FollowPreview()
    {
        if (!_isPreview)
            return;

        if (controller.tileInfo is { } tile)
            MoveBuildingToTile(tile, animate: false);
        if (BuildingProgression is null)
            return;

        (_isPreview, BuildingCollider.Enabled) = (false, true);
        _placingIndicator.ShowPlacingIndicator(false);
        RestoreMaterial();
        Path.Initialize(BuildingProgression.buildingId, ServiceLocator.Require<Pathfinder>());
        Doors.ActivateDoors(animated: false);
        BuildingFittings.Fit(this);
        Measure();
    }

    private void RefreshLook()
    {
        RestoreMaterial();
        Model.IdleSpeed = _looksUnbuilt ? 0 : 1;
        _placingIndicator.ShowError(_looksCutOff);
        var color = _looksCutOff ? GridMarks.Wrong : GridMarks.Planned;
        if (_looksCutOff || _looksUnbuilt)
            SwitchMaterial(Model, GridMarks.Ghost(color), MaterialSwapper.NoId);
    }

    private void Measure() => BuildingCollider.Box = Body;

    private void OnStarted()
    {
        ToggleConstructionLook(true);
        _events.Raise(new ChangeToBuildingCameraEvent(Center.WorldPosition));
    }

    private void OnFinished()
    {
        ToggleConstructionLook(false);
        ColonyEffects.Play(ColonyEffects.Celebration, Center.WorldPosition + Vector3.UnitY * Model.Height / 2);
    }
}
