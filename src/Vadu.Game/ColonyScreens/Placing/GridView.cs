using Vadu.Engine.Input;
using Vadu.Engine.Localisation;
using Vadu.Engine.Scenes;
using Vadu.Engine.World;
using Vadu.Game.Colony.Buildings;
using Vadu.Game.Colony.Grid;
using Vadu.Game.ColonyScreens.Buildings;
using Vadu.Game.ColonyScreens.Cameras;
using Vadu.Game.ColonyScreens.EditMode;
using Vadu.Game.ColonyScreens.Input;
using Vadu.Game.ColonyScreens.Toasts;
using Vadu.Game.ColonyScreens.World;
using Vadu.Services.Foundation;
using Vadu.Services.Foundation.Audio;
using Vadu.Services.Foundation.Events;
using Vadu.Services.Foundation.Registry;
using Vadu.Services.Foundation.UI;

namespace Vadu.Game.ColonyScreens.Placing;

/// <summary>The grid in the scene: its buildings, and the tiles on which the building in hand is moved.</summary>
public sealed class GridView : Node, IDisposable, ICarriedByDrag
{
    public const float cellSize = Art.Buildings.Footprint.Cell;

    private const string RelocateSound = "BuildRelocate";
    private const string ConfirmSound = "BuildConfirm";

    // A building in hand floats above its tile, and can be taken hold of up there.
    private static readonly Vector3 LiftRoom = Vector3.UnitY * 30;

    private readonly EventDispatcher _events = ServiceLocator.Require<EventDispatcher>();
    private readonly AudioService _audio = ServiceLocator.Require<AudioService>();
    private readonly BuildingsManager _buildings = ServiceLocator.Require<BuildingsManager>();
    private readonly GridController _grid = ServiceLocator.Require<GridController>();
    private readonly EditModeManager _editMode = ServiceLocator.Require<EditModeManager>();
    private readonly BuildingViewsListSO _views = ServiceLocator.Require<BuildingViewsListSO>();
    private readonly Node _tilesContainer = new("tiles") { Active = false };
    private readonly GridTileView[] _tiles;
    private readonly DecorationCover _decoration;
    private BuildingController? _inHand;
    private GridPoint? _heldCell;
    private PlaceRefusal _pointedRefusal;
    private BuildingView? _lastMoved;

    public GridView(IEnumerable<MeshNode> decoration)
    {
        _tiles = [.. _grid.tilesInfo.Select(tile => _tilesContainer.Add(new GridTileView(this, tile.id)))];
        _decoration = Attach(new DecorationCover(decoration, _views));
        Add(_tilesContainer);

        this.Listen<PurchaseBuildingClickedEvent>(_events, e => StartNewBuilding(e.buildingNameId));
        this.Listen<ShowGridTilesForEditMode>(_editMode.Events, _ => ShowGridTiles(true));
        this.Listen<RefreshTileStatusEvent>(_editMode.Events, e =>
        {
            TakeInHand(e.buildingController);
            KeepInHandInSight(sent: false);
        });
        // The HUD comes back over the top of the window, which the rearranging left free; what the player saw whole
        // there comes out from under it, and the view stays so. A saved move is framed first: the building last moved,
        // which may stand at the window's edge where the bar of the rearranging left room, comes out whole.
        this.Listen<ExitBuildingEditModeEvent>(_editMode.Events, e =>
        {
            PutAway(clearsGround: e.save);
            if (e.save && _lastMoved is { } moved)
                _events.Raise(new ReturnToMainCameraEvent(moved.AreaOnScreen, keepsView: true));
            _lastMoved = null;
            _events.Raise(new BringOutFromUnderEvent(
                _views.buildingViews.ConvertAll(view => (Func<Camera, Rect>)view.AreaOnScreen), remembersHome: false));
        });

        // The bar of the rearranging comes up over the foot of the window, where the HUD leaves the world free. Opened
        // by picking a building up, the building in hand comes out with the rest.
        this.Listen<EnterBuildingEditModeEvent>(_editMode.Events, _ =>
            _events.Raise(new BringOutFromUnderEvent(_views.buildingViews.ConvertAll(OnScreen))));
    }

    /// <summary>Whether a new building is in hand and has a tile; in a full colony it has none.</summary>
    public bool CanConfirm => _inHand is { progression: null, tileInfo: not null };

    /// <summary>The corner of a tile with the least x and z.</summary>
    public static Vector3 GetWorldPosition(GridPoint tilePos) => new Vector3(tilePos.x, 0, tilePos.y) * cellSize;

    public GridTileView? GetTile(int x, int y) =>
        _grid.GetTileInfoByPosition(new GridPoint(x, y)) is { } tile ? _tiles[tile.id] : null;

    public void StartNewBuilding(string buildingIdName)
    {
        // The second click of a double click must not leave a second preview behind.
        if (_inHand is not null)
            return;

        var controller = _buildings.CreateBuildingController(buildingIdName);
        ShowGridTiles(true);
        TakeInHand(controller);
        _audio.PlaySfx(RelocateSound);
        if (_grid.FindCentralAnchor(controller.config) is { } anchor)
        {
            controller.SetTileInfo(anchor);
            var view = _views.CreateBuildingView(controller, this);
            _events.Raise(new UserPlacingBuildingEvent(true));
            _events.Raise(new ChangeToBuildingCameraEvent(view.Center.WorldPosition));
        }
        else
        {
            Log.Error("There is no space available for buildings");
        }

        ServicesManager.Require<UIService>().PushPopup(new BuildingInProgressPopup.Config(controller.config));
    }

    public void MoveBuildingToNewPlace(GridTileView newTileView)
    {
        if (_inHand is null || _grid.Snap(_inHand.config, _grid.tilesInfo[newTileView.id]) is not { } anchor)
            return;

        MoveInHand(anchor);
        if (_editMode.EditMode)
            KeepInHandInSight(sent: true);
    }

    /// <summary>A click on a tile that the building in hand cannot take says why.</summary>
    public void RefuseTile(GridTileView tileView) => RefusePlace(_grid.tilesInfo[tileView.id]);

    /// <summary>A click on a place that the building in hand cannot take, or on what stands there, says why.</summary>
    public void RefusePlace(GridTileInfo tile)
    {
        if (_inHand is not null)
            SayWhy(_grid.Refusal(_inHand.config, tile));
    }

    /// <summary>
    /// A press on the building in hand, lifted or not, or on the tiles under it, takes hold of it, unless another
    /// building is drawn there. Held by its body, which a lift draws over the tiles behind its own, it is held by the
    /// nearest of its own tiles, so that it goes to the tile that the pointer is over.
    /// </summary>
    public bool TryGrab(Ray pointer)
    {
        _heldCell = null;
        if (!_tilesContainer.Active || _inHand is not { tileInfo: { } anchor } inHand
            || pointer.OnGround() is not { } ground)
            return false;

        var cell = CellAt(ground) - anchor.tilePos;
        if (!IsOver(pointer, inHand, anchor) || IsAnotherInFront(pointer))
            return false;

        var held = new GridPoint(
            Math.Clamp(cell.x, 0, inHand.config.Width - 1), Math.Clamp(cell.y, 0, inHand.config.Height - 1));
        (_heldCell, _pointedRefusal) = (held, PlaceRefusal.None);
        return true;
    }

    /// <summary>The building follows the pointer over every place that it may take, and waits elsewhere.</summary>
    public void DragTo(Vector3 ground)
    {
        if (_heldCell is not { } held || _inHand is not { tileInfo: { } current } inHand)
            return;

        var anchor = CellAt(ground) - held;
        if (anchor == current.tilePos)
        {
            _pointedRefusal = PlaceRefusal.None;
            return;
        }

        _pointedRefusal = _grid.Refusal(inHand.config, anchor);
        if (_pointedRefusal == PlaceRefusal.None && _grid.GetTileInfoByPosition(anchor) is { } tile)
            MoveInHand(tile);
    }

    /// <summary>
    /// Puts the building down where it stands. Let go away from it, where it would not follow, says why it did not.
    /// </summary>
    public void Release(Ray pointer)
    {
        if (_heldCell is not null
            && (_inHand is not { tileInfo: { } anchor } inHand || !IsOver(pointer, inHand, anchor, drawnOnly: true)))
            SayWhy(_pointedRefusal);
        (_heldCell, _pointedRefusal) = (null, PlaceRefusal.None);
    }

    public void ConfirmNewBuildingPlacement()
    {
        if (_inHand is null || !CanConfirm)
            return;

        _audio.PlaySfx(ConfirmSound);
        var view = _views.buildingViews.Find(view => view.controller == _inHand);
        _buildings.AddNewBuilding(_inHand);
        PutAway(clearsGround: true);

        // The colony stays framed as the player had it, with the new building in sight.
        if (view is not null)
            _events.Raise(new ReturnToMainCameraEvent(view.AreaOnScreen));
    }

    public void CancelNewBuilding()
    {
        if (_inHand is not { progression: null })
            return;

        _inHand.Dispose();
        PutAway(clearsGround: false);
    }

    /// <summary>A building has moved: hides the rocks under it, and shows those that it left.</summary>
    public void CheckEnvironmentCollisions() => _decoration.Invalidate();

    public void Dispose()
    {
    }

    private static GridPoint CellAt(Vector3 ground) =>
        new((int)MathF.Floor(ground.X / cellSize), (int)MathF.Floor(ground.Z / cellSize));

    // Whether the ray meets the tiles under the building in hand, or the building itself, lifted or not: the box that
    // it floats in, or only what is drawn of it.
    private bool IsOver(Ray pointer, BuildingController inHand, GridTileInfo anchor, bool drawnOnly = false)
    {
        if (pointer.OnGround() is not { } ground)
            return false;

        var cell = CellAt(ground) - anchor.tilePos;
        if (cell.x >= 0 && cell.y >= 0 && cell.x < inHand.config.Width && cell.y < inHand.config.Height)
            return true;

        if (drawnOnly)
            return _views.buildingViews.Find(view => view.controller == inHand)?.BuildingCollider
                .DistanceToSilhouette(pointer) is not null;

        return InHandReach() is { } box && pointer.DistanceTo(box) is not null;
    }

    // Said beside the building in hand, so that it covers neither the building nor the tiles it points at.
    private void SayWhy(PlaceRefusal refusal)
    {
        var term = refusal switch
        {
            PlaceRefusal.Taken => "PLACE_TAKEN",
            PlaceRefusal.NoRoom => "PLACE_NO_ROOM",
            PlaceRefusal.Apart => "PLACE_APART",
            _ => null,
        };
        if (term is null)
            return;

        var area = Camera.Main is { } camera && InHandReach() is { } box
            ? ScreenFraming.OnScreen(camera, box)
            : (Rect?)null;
        _events.Raise(new ShowToasterEvent(
            Texts.Get(term), Pointer.Position, Color.White, isSentence: true, keepsClear: area));
    }

    // A neighbour may be seen through the room that the building in hand floats in, or stand in front of its tiles:
    // a press on it is not one on the building in hand.
    private bool IsAnotherInFront(Ray pointer)
    {
        var inHand = _views.buildingViews.Find(view => view.controller == _inHand);
        var own = inHand?.BuildingCollider.DistanceToSilhouette(pointer) ?? float.MaxValue;
        return _views.buildingViews.Exists(view =>
            view != inHand && view.BuildingCollider.DistanceToSilhouette(pointer) < own);
    }

    /// <summary>The building in hand with the room it floats in; null when there is none to show.</summary>
    private Bounds? InHandReach() => _views.buildingViews.Find(view => view.controller == _inHand) is { } view
        ? Reach(view)
        : null;

    private static Func<Camera, Rect> OnScreen(BuildingView view) =>
        camera => ScreenFraming.OnScreen(camera, view.BuildingCollider.WorldBounds);

    private static Bounds Reach(BuildingView view)
    {
        var body = view.BuildingCollider.WorldBounds;
        return body with { Max = body.Max + LiftRoom };
    }

    // A building picked up to be moved, or sent to a tile, comes out from under the bar of the rearranging: all of
    // it, from its tiles to the room that it floats in. Sent to a tile, the view then stays with it when the
    // rearranging closes; only picked up, the slide is the game's, and closing the rearranging takes it back.
    private void KeepInHandInSight(bool sent)
    {
        if (_views.buildingViews.Find(view => view.controller == _inHand) is not { } view)
            return;

        _events.Raise(new ReturnToMainCameraEvent(
            camera =>
            {
                var reach = Reach(view);
                return ScreenFraming.OnScreen(camera, reach with { Min = reach.Min with { Y = 0 } });
            },
            keepsView: sent,
            remembersHome: !sent));
    }

    private void MoveInHand(GridTileInfo anchor)
    {
        if (_inHand is null)
            return;

        _audio.PlaySfx(RelocateSound);
        _inHand.SetTileInfo(anchor);
        if (_editMode.EditMode)
        {
            _editMode.MoveBuilding(_inHand);
            _lastMoved = _views.buildingViews.Find(view => view.controller == _inHand) ?? _lastMoved;
        }
        else
            _inHand.SaveProgression();
    }

    private void TakeInHand(BuildingController controller)
    {
        _inHand = controller;
        foreach (var tile in _grid.tilesInfo)
        {
            var isTooTight = tile.tileState == TileState.Fillable && _grid.Snap(controller.config, tile) is null;
            _tiles[tile.id].UpdateTile(isTooTight ? TileState.Bloqued : tile.tileState);
        }
    }

    private void PutAway(bool clearsGround)
    {
        _inHand = null;
        ShowGridTiles(false);
        if (clearsGround)
            _decoration.DestroyCovered();
        else
            _decoration.Invalidate();
    }

    private void ShowGridTiles(bool show)
    {
        _editMode.Events.Raise(new ToggleWorldUIEvent(!show));
        _tilesContainer.Active = show;
    }
}
