using Vadu.Engine.UI;
using Vadu.Engine.World;
using Vadu.Game.ColonyScreens.Buildings;
using Vadu.Game.Exploration;
using Vadu.Services.Foundation;
using Vadu.Services.Foundation.UI.Kit;

namespace Vadu.Game.ExplorationScreens.Collection;

/// <summary>
/// Points from the screen's edge to the garage of a returned rover, while that is out of sight. It stands clear of
/// the rest of the HUD and of any open panel, or not at all.
/// </summary>
public sealed class MissionCompletePointer : Widget
{
    private const float IconSize = 88;
    private const float DiscPadding = 20;
    private const float ArrowSize = 64;
    private const float ArrowOffset = 32;

    // The arrow turns about the disc's centre, so the pointer keeps clear a square that holds the arrow at any angle.
    private const float HalfReach = IconSize / 2 + DiscPadding + ArrowOffset + ArrowSize / 2;

    private static readonly Vector2 Nearest = new(0.1f, 0.15f);
    private static readonly Vector2 Farthest = new(0.9f, 0.85f);

    private readonly ExplorationManager _vehicles = ServiceLocator.Require<ExplorationManager>();
    private readonly BuildingViewsListSO _buildings = ServiceLocator.Require<BuildingViewsListSO>();
    private readonly Widget _rotator =
        new Widget(Ui.Icon("next", ArrowSize).PinCenter(Anchor.Right, x: ArrowOffset)).Float();

    private readonly List<Rect> _covers = [];

    public MissionCompletePointer()
    {
        var disc = new Box(Theme.Green, Corners.Pill, Ui.Icon("rover", IconSize)) { Border = (Color.White, 6) };
        // It lets the pointer through to the colony, yet the markers over the buildings make way for the disc and its
        // arrow, as for the rest of the HUD.
        var pointer = Ui.Stack(disc.Pad(DiscPadding), _rotator).PinCenter(Anchor.BottomLeft).PassThrough();
        pointer.HoldsPlace = true;
        Marker = Add(pointer.Hidden());
    }

    public Widget Marker { get; }

    /// <summary>
    /// The place nearest the wanted one where a square of the given half size lies within the bounds and meets none
    /// of the covers; null where there is none within a few moves.
    /// </summary>
    internal static Vector2? ClearPlace(Vector2 wanted, float half, IReadOnlyList<Rect> covers, Rect bounds)
    {
        const int MostMoves = 3;
        var (low, high) = (bounds.Min + new Vector2(half), bounds.Max - new Vector2(half));
        if (low.X > high.X || low.Y > high.Y)
            return null;

        Vector2? best = null;
        var bestDistance = float.PositiveInfinity;
        Try(Vector2.Clamp(wanted, low, high), 0);
        return best;

        void Try(Vector2 place, int moves)
        {
            var distance = Vector2.Distance(place, wanted);
            if (distance >= bestDistance)
                return;

            var area = new Rect(place - new Vector2(half), new Vector2(2 * half));
            if (FirstMet(area) is not { } cover)
            {
                (best, bestDistance) = (place, distance);
                return;
            }

            if (moves == MostMoves)
                return;

            // Just clear of the cover that it meets, on each of its four sides, and from there on.
            var gap = UiSystem.MarkerSpacing;
            ReadOnlySpan<Vector2> beside =
            [
                place with { X = cover.X - half - gap }, place with { X = cover.Right + half + gap },
                place with { Y = cover.Y - half - gap }, place with { Y = cover.Top + half + gap },
            ];
            foreach (var next in beside)
            {
                if (next.X >= low.X && next.X <= high.X && next.Y >= low.Y && next.Y <= high.Y)
                    Try(next, moves + 1);
            }
        }

        // A loop rather than a query: it runs in every frame that the pointer shows, which allocates nothing.
        Rect? FirstMet(Rect area)
        {
            for (var i = 0; i < covers.Count; i++)
            {
                if (covers[i].Width > 0 && area.Overlaps(covers[i]))
                    return covers[i];
            }

            return null;
        }
    }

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
        var isOutOfSight = target.X <= 0 || target.Y <= 0 || target.X >= screen.X || target.Y >= screen.Y;
        var place = isOutOfSight ? FindPlace(Vector2.Clamp(target, Nearest * screen, Farthest * screen)) : null;
        Marker.Active = place is not null;
        if (place is not { } shown)
            return;

        Marker.Position = new Vector3(shown, 0);
        var heading = MathF.Atan2(target.Y - shown.Y, target.X - shown.X);
        _rotator.Angles = new Vector3(0, 0, float.RadiansToDegrees(heading));
    }

    // What it makes way for is the screen UI as laid out in the last frame, leaving out its own place.
    private Vector2? FindPlace(Vector2 wanted)
    {
        _covers.Clear();
        Marker.HoldsPlace = false;
        UiSystem.CollectCovers(WorldCanvas.GivesWayBelowLayer, _covers);
        Marker.HoldsPlace = true;
        return ClearPlace(wanted, HalfReach, _covers, Screen.Bounds);
    }
}
