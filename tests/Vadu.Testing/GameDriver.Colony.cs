using Vadu.Engine.UI;
using Vadu.Engine.World;
using Vadu.Game.Colony.Buildings;
using Vadu.Game.ColonyScreens.Buildings;
using Vadu.Game.ColonyScreens.Cameras;
using Vadu.Game.ColonyScreens.Input;
using Vadu.Game.ColonyScreens.Placing;

namespace Vadu.Testing;

// Clicks on the world, through the same queue and the same picking as the real mouse.
public partial class GameDriver
{
    public CameraView Rig => CameraView.Current ?? throw new InvalidOperationException("No scene has a camera.");

    public List<BuildingView> BuildingViews => Get<BuildingViewsListSO>().buildingViews;

    /// <summary>The view of the newest building of a kind.</summary>
    public BuildingView ViewOf(string kind) => BuildingViews.Last(view => view.BuildingConfig.buildingNameId == kind);

    public void ClickBuilding(string kind) => ClickBuilding(ViewOf(kind));

    public void ClickBuilding(BuildingView view) => Click(PointOn(view));

    /// <summary>Holds the button down on a building for as long as it takes to pick it up.</summary>
    public void HoldBuilding(BuildingView view) => Hold(PointOn(view), TouchInputDetector.HoldSeconds + 0.1);

    public void ClickTile(int x, int y)
    {
        var tile = Get<GridView>().GetTile(x, y) ?? throw new ArgumentException($"No tile is at {x}, {y}.");
        Click(PointOn(tile, Bounds.Around(tile.WorldPosition, new Vector3(GridView.cellSize, 0, GridView.cellSize))));
    }

    /// <summary>Takes a new building in hand, as the shop does.</summary>
    public BuildingInProgressPopup StartPlacing(string kind)
    {
        Events.Raise(new PurchaseBuildingClickedEvent(kind));
        Run(TransitionSeconds);
        return Find<BuildingInProgressPopup>();
    }

    /// <summary>Places a granted building, which costs nothing and is built at once, by a click on a tile.</summary>
    public BuildingView Build(string kind, int x, int y)
    {
        Buildings.AddNewBuildingPurchased(kind);
        StartPlacing(kind);
        ClickTile(x, y);
        Click(Find<PlacingBar>().ConfirmButton);
        Run(TransitionSeconds);
        return ViewOf(kind);
    }

    /// <summary>A screen position at which a click reaches the building. The camera goes there if need be.</summary>
    public Vector2 PointOn(BuildingView view) => PointOn(view, view.BuildingCollider.WorldBounds);

    private Vector2 PointOn(IClickableObject target, Bounds bounds)
    {
        RunUntil(() => !Rig.Camera.IsBlending);
        AwaitTheViewAtRest();
        if (!FreePoints().Any())
        {
            Rig.touchInputDetector.DragTarget.Position = bounds.Center with { Y = 0 };
            RunUntil(() => FreePoints().Any(), 5, secondsEach: 0.5, description: $"{target} to take clicks");
            AwaitTheViewAtRest();
        }

        return FreePoints().First();

        IEnumerable<Vector2> FreePoints()
        {
            float[] shares = [0.5f, 0.3f, 0.7f, 0.1f, 0.9f];
            return
                from y in shares
                from x in shares
                from z in shares
                let point = Rig.Camera.WorldToScreen(bounds.Min + bounds.Size * new Vector3(x, y * 0.6f, z))
                where Screen.Bounds.Contains(point) && UiSystem.HitTest(point) is null
                where Physics.Pick<IClickableObject>(Rig.Camera.ScreenToRay(point)) == target
                select point;
        }
    }
}
