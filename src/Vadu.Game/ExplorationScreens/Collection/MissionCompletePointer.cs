using Vadu.Engine.UI;
using Vadu.Engine.World;
using Vadu.Game.ColonyScreens.Buildings;
using Vadu.Game.Exploration;
using Vadu.Services.Foundation;
using Vadu.Services.Foundation.UI.Kit;

namespace Vadu.Game.ExplorationScreens.Collection;

/// <summary>Points from the screen's edge to the garage of a returned rover, while that is out of sight.</summary>
public sealed class MissionCompletePointer : Widget
{
    private static readonly Vector2 Nearest = new(0.1f, 0.15f);
    private static readonly Vector2 Farthest = new(0.9f, 0.85f);

    private readonly ExplorationManager _vehicles = ServiceLocator.Require<ExplorationManager>();
    private readonly BuildingViewsListSO _buildings = ServiceLocator.Require<BuildingViewsListSO>();
    private readonly Widget _rotator = new Widget(Ui.Icon("next", 64).PinCenter(Anchor.Right, x: 32)).Float();

    public MissionCompletePointer()
    {
        var disc = new Box(Theme.Green, Corners.Pill, Ui.Icon("rover", 88)) { Border = (Color.White, 6) };
        // It lets the pointer through to the colony, yet the markers over the buildings make way for the disc and its
        // arrow, as for the rest of the HUD.
        var pointer = Ui.Stack(disc.Pad(20), _rotator).PinCenter(Anchor.BottomLeft).PassThrough();
        pointer.HoldsPlace = true;
        Marker = Add(pointer.Hidden());
    }

    public Widget Marker { get; }

    protected override void OnLateUpdate()
    {
        if (_vehicles.CheckIfRoverIsReadyToClaim() is not { } rover
            || _buildings.GetBuildingById(rover.buildingId) is not { } garage
            || Camera.Main is not { } camera)
        {
            Marker.Active = false;
            return;
        }

        var (target, screen) = (camera.WorldToScreen(garage.Center.WorldPosition), Screen.Bounds.Size);
        var place = Vector2.Clamp(target, Nearest * screen, Farthest * screen);
        Marker.Active = target.X <= 0 || target.Y <= 0 || target.X >= screen.X || target.Y >= screen.Y;
        Marker.Position = new Vector3(place, 0);
        var heading = MathF.Atan2(target.Y - place.Y, target.X - place.X);
        _rotator.Angles = new Vector3(0, 0, float.RadiansToDegrees(heading));
    }
}
