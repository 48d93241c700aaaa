using System.Runtime.InteropServices;

namespace Vadu.Engine.UI;

// The markers in the world, gathered nearest first, and the ways each makes for those nearer and for the screen UI.
public static partial class UiSystem
{
    // How near on the screen the ground under two markers lies for them to stand over one row of it.
    private const float SameRow = 1;

    // The markers on the screen, nearest first. The layers still lie in the last frame's order, farther first, so
    // walked backwards they seldom need a swap.
    private static void GatherMarkers(List<Widget> layers, List<Marker> markers)
    {
        markers.Clear();
        for (var i = layers.Count - 1; i >= 0; i--)
        {
            if (layers[i] is not Canvas { IsInWorld: true, IsOnScreen: true } canvas)
                continue;

            // What is pinned to an empty marker shows all the same, as the ring of a level under way does.
            var area = canvas.ShownArea;
            var takesRoom = canvas.Opacity > 0 && area is { Width: > 0, Height: > 0 };
            markers.Add(new Marker(canvas, area, takesRoom));
            // The room round a body is a part of it: a gift that touched it would read as standing on it.
            if (canvas.Opacity > 0 && canvas.Body is { Width: > 0, Height: > 0 } body)
            {
                var room = MarkerSpacing * canvas.Magnification;
                markers.Add(new Marker(canvas, body.Inflate(room), Spreads: false, IsBody: true));
            }
        }

        var span = CollectionsMarshal.AsSpan(markers);
        for (var i = 1; i < span.Length; i++)
        {
            for (var j = i; j > 0 && span[j].IsNearerThan(span[j - 1]); j--)
                (span[j - 1], span[j]) = (span[j], span[j - 1]);
        }
    }

    // Where two markers in the world meet, the farther one rises clear of the nearer, so that neither hides the
    // other's number or button, where it stands over it: with its middle above the nearer one's foot. Lower, rising
    // would carry it over the other's whole height, to stand over the other's building and read as that one's; so
    // there, where rising would climb a pile of markers, or where it would rise under the screen UI or past the
    // window's edge, where it would not be shown, it takes the shortest way to a place where it is shown clear of
    // them: up, down, left or right, in that order where ways are as short, so that markers crowded together always
    // stand in one order. Even over the nearer one, where it only stands over that one's side, a step aside that is
    // shorter than the rise keeps it by its own building, however tall the other is. It never sinks past two, nor
    // steps so far aside that its own point lies past the room beside it, and one on a building never rises past its
    // building's top, where it would stand over the one behind: it goes aside instead, though never so far that its
    // tip leaves its building. One that is not shown where it
    // stands takes no room. It starts from where each stands in every frame, so none drifts.
    private static void Spread(Span<Marker> markers, List<Rect> covers)
    {
        for (var m = 0; m < markers.Length; m++)
        {
            ref var marker = ref markers[m];
            if (marker.IsBody)
                continue;

            // What holds its place stands first, and is shown where it stands or not at all.
            if (marker.Canvas.Stays)
            {
                marker.IsClear = WorldCanvas.IsClear(covers, marker.Area);
                marker.Spreads &= marker.IsClear;
                continue;
            }

            var nearer = markers[..m];
            var magnification = marker.Canvas.Magnification;
            var place = marker.Area;
            var area = place;
            marker.IsClear = WorldCanvas.IsClear(covers, place);
            var hemmedIn = false;
            if (marker.Spreads &&
                ClearOf(nearer, place, magnification, Way.Up) is (var above, var steps and > 0, var foot))
            {
                hemmedIn = true;
                // Past its own height and the room above, it would stand over another's building; and so would one
                // whose point rose past the top of its own.
                var ceiling = Ceiling(marker.Canvas, magnification);
                var reach = Math.Min(place.Height + MarkerSpacing * magnification, ceiling);
                var risen = (Area: above, IsClear: WorldCanvas.IsClear(covers, above));
                var withinReach = risen with { IsClear = risen.IsClear && above.Y - place.Y <= reach + SameRow };
                (area, marker.IsClear) = risen.IsClear && steps == 1 && place.Center.Y >= foot
                    ? ShortestWay(nearer, place, magnification, covers, risen with
                    {
                        IsClear = above.Y - place.Y <= ceiling + SameRow,
                    }, Way.Left, onBuilding: marker.Canvas)
                    : ShortestWay(nearer, place, magnification, covers, withinReach, onBuilding: marker.Canvas);

                // Sunk onto the body under the nearer one, as onto a rocket's hull under its bubble, it would read as
                // that one's.
                if (marker.IsClear && !marker.Canvas.Moves && area.Y < place.Y && OnBody(nearer, area) > 0)
                    (area, marker.IsClear) = (place, false);

                // With no way clear, it keeps to its place, or to the height it may rise to, where it only stands in
                // the room of another, as it would without the room, rather than fly. One that walks with a colonist
                // keeps to its place under the markers on buildings, where it still shows and takes the pointer
                // round them, rather than fly over another building. Any other that stands on no building flies
                // rather than hide; one on a building first looks for a place beside the nearer one.
                var bound = place with { Y = place.Y + reach };
                if (!marker.IsClear && WorldCanvas.IsClear(covers, place) && !Meets(nearer, place))
                    (area, marker.IsClear) = (place, true);
                else if (!marker.IsClear && WorldCanvas.IsClear(covers, bound) && !Meets(nearer, bound))
                    (area, marker.IsClear) = (bound, true);
                else if (!marker.IsClear && marker.Canvas.Moves && WorldCanvas.IsClear(covers, place))
                    (area, marker.IsClear) = Beside(nearer, place, magnification, covers, reach) is (var by, true)
                        ? (by, true)
                        : AmongWalkers(nearer, place, magnification, covers, reach);
                else if (!marker.IsClear && risen.IsClear && float.IsPositiveInfinity(ceiling))
                    (area, marker.IsClear) = risen;
            }

            // One that reaches under the screen UI or past the window's edge while the player still sees what it
            // stands on, as a building's marker just under the top bar, or beside a button along the bottom, comes out
            // from under it rather than fade. One whose building is hidden goes with it. A colonist's gift that would
            // come out onto the body under a nearer marker, as onto a rocket's hull, comes out where it then steps
            // off it, as it would anywhere; any other stays.
            var outside = place;
            if (marker.Spreads && !hemmedIn && !marker.IsClear)
            {
                outside = OutFromUnder(covers, place, marker.Canvas, magnification);
                if (outside != place && WorldCanvas.IsClear(covers, outside) &&
                    !Meets(nearer, outside, magnification) &&
                    (OnBody(nearer, outside) <= 0 || marker.Canvas.Moves &&
                        OnBody(markers, OffBodies(markers, nearer, place, outside, magnification, covers)) <= 0))
                {
                    (area, marker.IsClear) = (outside, true);
                }
            }

            // A building's marker with no way clear, hemmed in by a nearer one over it or under it as it comes out
            // from under the screen UI, stands beside that one rather than hide.
            if (marker.Spreads && !marker.IsClear && !marker.Canvas.Moves &&
                (hemmedIn || Meets(nearer, outside, magnification)) &&
                BesideNearer(nearer, place, magnification, covers, Ceiling(marker.Canvas, magnification)) is
                    (var beside, true))
            {
                (area, marker.IsClear) = (beside, true);
            }

            // With no place beside it either, it still comes out where it only reaches into the room round a nearer
            // one, clear of that one itself, as one hemmed in keeps to its place in another's room, rather than hide:
            // a building's marker riding down into a gap of the top bar, beside a nearer one just under the bar.
            if (marker.Spreads && !hemmedIn && !marker.IsClear && outside != place &&
                WorldCanvas.IsClear(covers, outside) && !Meets(nearer, outside) && OnBody(nearer, outside) <= 0)
            {
                (area, marker.IsClear) = (outside, true);
            }

            // One that stands on a building and has nowhere clear by it flies over the nearer ones rather than hide.
            if (marker.Spreads && hemmedIn && !marker.IsClear && !float.IsPositiveInfinity(marker.Canvas.Headroom) &&
                ClearOf(nearer, place, magnification, Way.Up) is var (flown, _, _) &&
                WorldCanvas.IsClear(covers, flown))
            {
                (area, marker.IsClear) = (flown, true);
            }

            if (marker.Canvas.Moves && marker.IsClear)
                area = OffBodies(markers, nearer, place, area, magnification, covers);
            else if (marker.IsClear && area.X != place.X)
                area = SideBySide(markers, m, place, area, magnification, covers);

            marker.Spreads &= marker.IsClear;
            if (area == place)
                continue;

            marker.Canvas.Position += new Vector3(area.X - place.X, area.Y - place.Y, 0);
            marker.Area = area;
        }
    }

    // A colonist's gift that would stand on the body under a marker, as on a rocket's hull under the bubble on its
    // nose, would read as that marker's. It steps off it the shortest way within its reach, as a hemmed-in gift steps
    // clear of the markers round it, to where it meets no body and keeps the room round the markers on buildings, as
    // it would elsewhere; failing that, to where it only meets none of those markers themselves; hemmed in, it stays.
    // Aside, it reaches as far as it takes to step off the middle of the widest body it stands on. No marker on a
    // building makes way for a body.
    private static Rect OffBodies(
        ReadOnlySpan<Marker> markers,
        ReadOnlySpan<Marker> nearer,
        Rect place,
        Rect area,
        float magnification,
        List<Rect> covers)
    {
        var widest = OnBody(markers, area);
        if (widest <= 0)
            return area;

        var reach = place.Height + MarkerSpacing * magnification;
        var aside = (place.Width + widest) / 2;
        var off = LinedUp(nearer, markers, place, area, magnification, covers, reach, aside, keepsRoom: true);
        if (!off.IsClear)
            off = LinedUp(nearer, markers, place, area, magnification, covers, reach, aside, keepsRoom: false);

        return off.IsClear ? off.Area : area;
    }

    // A building's marker that stepped aside from a nearer one on the same building does not go all the way: the two
    // stand side by side, the nearer one moving too, their tips centred over the building as the camera sees it at
    // their height (its outline), so that both are seen against the building rather than one against the building
    // beside, and the more so on one that reaches farther one way than the other, as a garage's hangar at the end of
    // its drive. Over a building too narrow for both with the room between them, they keep less room, and over one
    // narrower than the pair they overlap, the farther one behind, both tips still on it.
    // The farther one keeps to the side it stepped to, and takes the other where its own is not clear of the other
    // markers with their room and shown; failing both, the pair keeps clear of the other markers themselves, as two
    // markers on one building matter more than the room round a neighbour's; failing that, the two stand nearer
    // together, overlapping, the farther one behind. Where none of that is clear, the farther
    // one alone steps aside, to its own side or the other, only as far as keeps its tip on the building, behind the
    // nearer one where it must: on the side where the nearer one hides the least of it and it meets no other marker.
    // Standing on the building beside, it would read as that one's.
    private static Rect SideBySide(
        Span<Marker> markers, int m, Rect place, Rect area, float magnification, List<Rect> covers)
    {
        if (markers[m].Canvas.Ground is not { } ground)
            return area;

        for (var k = 0; k < m; k++)
        {
            ref var near = ref markers[k];
            if (near.IsBody || !near.Spreads || near.Canvas.Moves || near.Canvas.Ground != ground ||
                area.Y > near.Area.Top || area.Top < near.Area.Y)
            {
                continue;
            }

            if (markers[m].Canvas.Outline is not { Width: > 0 } outline)
                return area;

            var ownLeft = area.Center.X < near.Area.Center.X;
            var farTip = markers[m].Canvas.Position.X - place.X;
            for (var tries = 0; tries < 4 * Squeezes; tries++)
            {
                var farLeft = tries % 2 == 0 ? ownLeft : !ownLeft;
                var squeeze = (float)(tries / 4) / (Squeezes - 1);
                var (farArea, nearArea) =
                    Pair(markers[m], near, place, area, farLeft, outline, magnification, squeeze);
                var keepsRoom = tries % 4 < 2;
                if (!WorldCanvas.IsClear(covers, farArea) || !WorldCanvas.IsClear(covers, nearArea) ||
                    MeetsOthers(markers[..m], k, farArea, magnification, keepsRoom) ||
                    MeetsOthers(markers[..m], k, nearArea, magnification, keepsRoom))
                {
                    continue;
                }

                near.Canvas.Position += new Vector3(nearArea.X - near.Area.X, 0, 0);
                near.Area = nearArea;
                return farArea;
            }

            var (best, overlap) = (area, float.PositiveInfinity);
            for (var side = 0; side < 2; side++)
            {
                var step = side == 0 ? area.X : 2 * place.X - area.X;
                var back = area with { X = Math.Clamp(step, outline.X - farTip, outline.Right - farTip) };
                var under = back.Within(near.Area).Width;
                if (under < overlap && WorldCanvas.IsClear(covers, back) &&
                    !MeetsOthers(markers[..m], k, back, magnification, keepsRoom: false))
                {
                    (best, overlap) = (back, under);
                }
            }

            return best;
        }

        return area;
    }

    // How many ways two markers on one building try to stand side by side, from as far apart as the building lets
    // them to as near as half of the narrower one.
    private const int Squeezes = 3;

    // Where two markers on one building stand side by side, the farther one on the left or the right, at the height
    // it stepped to: their tips centred over the outline, with as much of the room between them as the outline leaves,
    // or overlapping as far as it takes where it leaves less than none; squeezed, nearer together, from not at all (0)
    // to tips as near as half of the narrower one (1), where other markers leave no room, and then centred over their
    // point, which keeps them off the markers round the building.
    private static (Rect Far, Rect Near) Pair(
        in Marker far,
        in Marker near,
        Rect place,
        Rect area,
        bool farLeft,
        Rect outline,
        float magnification,
        float squeeze)
    {
        var point = far.Canvas.Position.X;
        var (farTip, nearTip) = (point - place.X, near.Canvas.Position.X - near.Area.X);
        var (farRect, nearRect) = (area, near.Area);
        var (left, right) = farLeft ? (farRect, nearRect) : (nearRect, farRect);
        var (leftTip, rightTip) = farLeft ? (farTip, nearTip) : (nearTip, farTip);
        var room = Math.Min(outline.Width + leftTip - left.Width - rightTip, MarkerSpacing * magnification);
        var apart = left.Width - leftTip + room + rightTip;
        room -= squeeze * Math.Max(0, apart - Math.Min(left.Width, right.Width) / 2);
        var (lowest, highest) = (outline.X - leftTip, outline.Right - left.Width - room - rightTip);
        var centre = squeeze > 0 ? point : outline.Center.X;
        var middle = centre - (leftTip + left.Width + room + rightTip) / 2;
        var x = Math.Clamp(middle, lowest, Math.Max(lowest, highest));
        var (newLeft, newRight) = (left with { X = x }, right with { X = x + left.Width + room });
        return farLeft ? (newLeft, newRight) : (newRight, newLeft);
    }

    // Whether an area meets any of the nearer markers but one, with the room round them or without, or any body under
    // them.
    private static bool MeetsOthers(
        ReadOnlySpan<Marker> nearer, int but, Rect area, float magnification, bool keepsRoom) =>
        (keepsRoom
            ? Meets(nearer[..but], area, magnification) || Meets(nearer[(but + 1)..], area, magnification)
            : Meets(nearer[..but], area) || Meets(nearer[(but + 1)..], area)) ||
        OnBody(nearer, area) > 0;

    // How wide the widest body that an area meets is, with the room round it; zero where it meets none.
    private static float OnBody(ReadOnlySpan<Marker> bodies, Rect area)
    {
        var widest = 0f;
        foreach (var body in bodies)
        {
            if (body.IsBody && body.Area.Overlaps(area))
                widest = Math.Max(widest, body.Area.Width);
        }

        return widest;
    }

    // How far within the window's edges a marker's point lies to be in view: one on the edge itself stands over
    // something the window cuts in half.
    private const float WithinEdges = 1;

    // Whether a marker's point lies in the window, clear of the screen UI.
    private static bool InView(List<Rect> covers, Vector3 point)
    {
        var at = new Vector2(point.X, point.Y);
        if (!Screen.Bounds.Inflate(-WithinEdges).Contains(at))
            return false;

        foreach (var cover in covers)
        {
            if (cover.Contains(at))
                return false;
        }

        return true;
    }

    // Where a marker would stand once it has come out from under the screen UI and in from past the window's edge,
    // by the shortest of the ways straight down, up, left or right, in that order where ways are as short: down from
    // under the top bar, up from beside a button along the bottom, aside from a pill that it meets where its point
    // lies in the gap beside it, level with the bar, or from a button hanging down the window's side. One whose point
    // lies under the screen UI or past the window's edge only comes out where it rides a building up or down, as its
    // point tells nothing else that it stands on. Where no way is clear within its reach, it stays put.
    private static Rect OutFromUnder(List<Rect> covers, Rect place, Canvas canvas, float magnification)
    {
        var inView = InView(covers, canvas.Position);
        var onBuilding = !float.IsPositiveInfinity(canvas.Headroom);
        var (area, shortest) = (place, float.PositiveInfinity);
        for (var i = 0; i < 4 && (inView || onBuilding); i++)
        {
            var way = i switch { 0 => Way.Down, 1 => Way.Up, 2 => Way.Left, _ => Way.Right };
            if (way is Way.Left or Way.Right && !inView)
                continue;

            var moved = OutOneWay(covers, place, way, OutReach(canvas, place, magnification, way));
            if (moved != place && Distance(moved, place) < shortest && WorldCanvas.IsClear(covers, moved))
                (area, shortest) = (moved, Distance(moved, place));
        }

        return area;
    }

    // How far a marker may go one way to come out from under the screen UI and still stand over what it stands on.
    // One on a building rides it: down until its tip meets the ground under its point, the middle of the building's
    // base: while the building shows clear of the screen UI from that ground up to the marker's height, the marker
    // stands on it there; lower, its tip would stand on what lies before the building, and read as that one's. Up it
    // goes no higher than it may rise making way for a nearer marker, and aside only so far that its point still lies
    // under it and its tip over the building as the camera sees it at that height, where that is known: past either
    // it would stand over the building beside, as one whose building lies all but off the window's side would stand
    // over the one in front. Any other goes no farther than its own height and the room up or down, and aside not so
    // far that its point lies past the room beside it.
    private static float OutReach(Canvas canvas, Rect place, float magnification, Way way)
    {
        if (float.IsPositiveInfinity(canvas.Headroom))
        {
            var room = MarkerSpacing * magnification;
            return way is Way.Up or Way.Down ? place.Height + room : place.Width / 2 + room;
        }

        return way switch
        {
            Way.Down => Math.Max(0, place.Y - canvas.GroundDepth),
            Way.Up => Ceiling(canvas, magnification),
            _ when canvas.Outline is { Width: > 0 } seen => Math.Min(place.Width / 2, way == Way.Left
                ? Math.Max(0, canvas.Position.X - seen.X)
                : Math.Max(0, seen.Right - canvas.Position.X)),
            _ => place.Width / 2,
        };
    }

    // The nearest place straight one way from an area where it meets no cover of the screen UI and lies within the
    // window; the area itself where that lies farther than a limit.
    private static Rect OutOneWay(List<Rect> covers, Rect place, Way way, float limit)
    {
        var window = Screen.Bounds;
        var area = Within(window, place, way);
        for (var i = 0; i < covers.Count; i++)
        {
            var cover = covers[i];
            if (!cover.Overlaps(area))
                continue;

            // It only ever moves one way, so that two covers cannot hold it between them.
            var moved = Past(area, cover, way);
            if (moved == area)
                continue;

            area = moved;
            if (Distance(area, place) > limit)
                return place;

            i = -1;
        }

        return Distance(area, place) > limit ? place : area;
    }

    // An area moved one way just clear of another that it overlaps, and never back the other way.
    private static Rect Past(Rect area, Rect other, Way way) => way switch
    {
        Way.Up => area with { Y = Math.Max(area.Y, other.Top) },
        Way.Down => area with { Y = Math.Min(area.Y, other.Y - area.Height) },
        Way.Left => area with { X = Math.Min(area.X, other.X - area.Width) },
        _ => area with { X = Math.Max(area.X, other.Right) },
    };

    // An area brought one way into the window from past the edge it would cross going that way.
    private static Rect Within(Rect window, Rect area, Way way) => way switch
    {
        Way.Up => area with { Y = Math.Max(area.Y, window.Y) },
        Way.Down => area with { Y = Math.Min(area.Y, window.Top - area.Height) },
        Way.Left => area with { X = Math.Min(area.X, window.Right - area.Width) },
        _ => area with { X = Math.Max(area.X, window.X) },
    };

    // A building's marker hemmed in by a nearer one, with no way clear within the room beside it, stands beside that
    // one, level with where it stood, with either's edge or just clear of the screen UI over it: the nearest such
    // place clear of the nearer markers with their room, of the bodies under them and of the screen UI, no farther up
    // or down than its own height and the room, nor farther aside than it would step from over that one's middle.
    // Its point then lies by the nearer one, rather than it being hidden or standing on another's body.
    // Farther than any way beside a marker: what taking the other side of it costs.
    private const float OtherSide = 1e6f;

    private static (Rect Area, bool IsClear) BesideNearer(
        ReadOnlySpan<Marker> nearer, Rect place, float magnification, List<Rect> covers, float ceiling)
    {
        var room = MarkerSpacing * magnification;
        var reach = place.Height + room;
        var around = place.Inflate(reach);
        var (area, isClear, shortest) = (place, false, float.PositiveInfinity);
        var levels = nearer.Length + covers.Count;
        for (var i = -1; i < levels; i++)
        {
            for (var under = 0; under < 2; under++)
            {
                if (!Level(nearer, covers, i, under == 1, magnification, place, around, out var y) ||
                    Math.Abs(y - place.Y) > reach + SameRow || y - place.Y > ceiling + SameRow)
                {
                    continue;
                }

                for (var j = 0; j < nearer.Length; j++)
                {
                    if (!nearer[j].Spreads || Taken(nearer[j], magnification) is var by && !by.Overlaps(around))
                        continue;

                    // It keeps to the side of the nearer one that it stands on, the left where it stands about as
                    // much over either, and takes the other only where its own has no place clear: both sides of one
                    // straight over the other lie about as near, so a few units of height would fling it across and
                    // back as the view glides.
                    var aside = (place.Width + by.Width) / 2 + SameRow;
                    var ownSide = place.Center.X <= by.Center.X + room ? 0 : 1;
                    for (var right = 0; right < 2; right++)
                    {
                        var at = place with { X = right == 0 ? by.X - place.Width : by.Right, Y = y };
                        var distance = Distance(at, place) + (right == ownSide ? 0 : OtherSide);
                        if (distance < shortest && Math.Abs(at.Center.X - place.Center.X) <= aside &&
                            !Meets(nearer, at, magnification) && OnBody(nearer, at) <= 0 &&
                            WorldCanvas.IsClear(covers, at))
                        {
                            (area, shortest, isClear) = (at, distance, true);
                        }
                    }
                }
            }
        }

        return (area, isClear);
    }

    // A height a marker stepping beside a nearer one may stand at: its own (an index below zero), level with the top
    // or the foot of a nearer marker's room, or just under a cover of the screen UI that lies over it.
    private static bool Level(
        ReadOnlySpan<Marker> nearer,
        List<Rect> covers,
        int i,
        bool under,
        float magnification,
        Rect place,
        Rect around,
        out float y)
    {
        y = place.Y;
        if (i < 0)
            return !under;

        if (i >= nearer.Length)
        {
            var cover = covers[i - nearer.Length];
            y = cover.Y - place.Height;
            return !under && cover.Overlaps(around);
        }

        var taken = Taken(nearer[i], magnification);
        y = under ? taken.Y - place.Height : taken.Top;
        return nearer[i].Spreads && taken.Overlaps(around);
    }

    // Whether an area meets any of the nearer markers with the room round them.
    private static bool Meets(ReadOnlySpan<Marker> nearer, Rect area, float magnification)
    {
        foreach (var near in nearer)
        {
            if (near.Spreads && Taken(near, magnification).Overlaps(area))
                return true;
        }

        return false;
    }

    // A colonist's gift hemmed in by the room round the markers on buildings, where it stands over one of them, still
    // keeps clear of the markers themselves where a way within its reach is clear of them: straight, or failing that
    // the nearest place up or down and aside, lined up with the edges round it, no farther than it may rise and the
    // room beside it, and there clear of the room round other colonists' gifts too. Its words then read whole and a
    // click on them is its own, though it stands nearer the others than the room between markers.
    private static (Rect Area, bool IsClear) Beside(
        ReadOnlySpan<Marker> nearer, Rect place, float magnification, List<Rect> covers, float reach)
    {
        var (above, _, _) = ClearOf(nearer, place, magnification, Way.Up, keepsRoom: false);
        var risen = (Area: above, IsClear: WorldCanvas.IsClear(covers, above) && above.Y - place.Y <= reach + SameRow);
        var (area, isClear) = ShortestWay(nearer, place, magnification, covers, risen, keepsRoom: false);
        if (isClear)
            return (area, true);

        var aside = place.Width / 2 + MarkerSpacing * magnification;
        return LinedUp(nearer, default, place, place, magnification, covers, reach, aside, keepsRoom: false);
    }

    // The nearest place to where a gift stands, one step up or down and one aside, either of them none, lined up with
    // the edges of what it keeps clear of round it, where it is clear of all of that and shown: up or down no farther
    // from its place than it may rise, aside no farther than it may step. Unless it keeps the room round the markers
    // on buildings, it only keeps clear of those markers themselves.
    private static (Rect Area, bool IsClear) LinedUp(
        ReadOnlySpan<Marker> nearer,
        ReadOnlySpan<Marker> bodies,
        Rect place,
        Rect start,
        float magnification,
        List<Rect> covers,
        float reach,
        float aside,
        bool keepsRoom)
    {
        var around = place.Inflate(Math.Max(aside, reach));
        var (area, isClear, shortest) = (start, false, float.PositiveInfinity);
        var edges = nearer.Length + bodies.Length;
        for (var i = -1; i < edges; i++)
        {
            for (var rises = 0; rises < 2; rises++)
            {
                if (!Edge(nearer, bodies, i, magnification, around, keepsRoom, out var by))
                    continue;

                var y = i < 0 ? start.Y : rises == 0 ? by.Top : by.Y - start.Height;
                if (Math.Abs(y - place.Y) > reach || (i < 0 && rises > 0))
                    continue;

                for (var j = -1; j < edges; j++)
                {
                    for (var right = 0; right < 2; right++)
                    {
                        if (!Edge(nearer, bodies, j, magnification, around, keepsRoom, out var beside))
                            continue;

                        var x = j < 0 ? start.X : right == 0 ? beside.X - start.Width : beside.Right;
                        var at = new Rect(x, y, start.Width, start.Height);
                        if (Math.Abs(at.X - place.X) <= aside && Distance(at, start) < shortest &&
                            !Blocks(nearer, at, magnification, keepsRoom) && OnBody(bodies, at) <= 0 &&
                            WorldCanvas.IsClear(covers, at))
                        {
                            (area, shortest, isClear) = (at, Distance(at, start), true);
                        }
                    }
                }
            }
        }

        return (area, isClear);
    }

    // What a hemmed-in gift keeps clear of in a nearer marker: a building's marker itself, or with the room round it,
    // the room round another colonist's gift; and past the nearer markers, a body with its room. Without either (an
    // index below zero), where the gift stands, where it need not move.
    private static bool Edge(
        ReadOnlySpan<Marker> nearer,
        ReadOnlySpan<Marker> bodies,
        int i,
        float magnification,
        Rect around,
        bool keepsRoom,
        out Rect edge)
    {
        edge = default;
        if (i < 0)
            return true;

        if (i >= nearer.Length)
        {
            edge = bodies[i - nearer.Length].Area;
            return bodies[i - nearer.Length].IsBody && edge.Overlaps(around);
        }

        if (!nearer[i].Spreads)
            return false;

        edge = keepsRoom || nearer[i].Canvas.Moves ? Taken(nearer[i], magnification) : nearer[i].Area;
        return edge.Overlaps(around);
    }

    // Whether a hemmed-in gift would meet what it keeps clear of in any nearer marker.
    private static bool Blocks(ReadOnlySpan<Marker> nearer, Rect area, float magnification, bool keepsRoom)
    {
        for (var i = 0; i < nearer.Length; i++)
        {
            if (Edge(nearer, default, i, magnification, area, keepsRoom, out _))
                return true;
        }

        return false;
    }

    // A colonist's gift hemmed in by the markers on buildings stays under them, but still keeps clear of the gifts
    // of the colonists nearer where a way within its reach is clear, as it would of the markers on buildings: the
    // nearer ones that walk come after all of those. With none clear, it keeps to its place.
    private static (Rect Area, bool IsClear) AmongWalkers(
        ReadOnlySpan<Marker> nearer, Rect place, float magnification, List<Rect> covers, float reach)
    {
        var first = nearer.Length;
        while (first > 0 && nearer[first - 1].Canvas.Moves)
            first--;

        var walkers = nearer[first..];
        if (ClearOf(walkers, place, magnification, Way.Up) is not (var above, > 0, var foot))
            return (place, true);

        var risen = (Area: above, IsClear: WorldCanvas.IsClear(covers, above) && above.Y - place.Y <= reach + SameRow);
        var (area, isClear) = risen.IsClear && place.Center.Y >= foot
            ? risen
            : ShortestWay(walkers, place, magnification, covers, risen);
        return isClear ? (area, true) : (place, true);
    }

    // Of the places clear of the nearer markers straight down, left or right (from the first way given), and the one
    // that it rose to, the nearest where it is shown. Sunk past two, it would stand by another's building, and so
    // would one that stepped aside so far that its own point lay past the room beside it. One that only stands in
    // the room round a nearer one, not over it, sinks no farther than its own height and the room: past a tall
    // bubble that it only touches, it would land on the front of that one's building. A marker on a building steps
    // aside only so far that its tip stays on its building as the camera sees it there.
    private static (Rect Area, bool IsClear) ShortestWay(
        ReadOnlySpan<Marker> nearer,
        Rect place,
        float magnification,
        List<Rect> covers,
        (Rect Area, bool IsClear) risen,
        Way first = Way.Down,
        bool keepsRoom = true,
        Canvas? onBuilding = null)
    {
        var (area, isClear) = risen;
        var shortest = isClear ? area.Y - place.Y : float.PositiveInfinity;
        var aside = place.Width / 2 + MarkerSpacing * magnification;
        var sink = Meets(nearer, place) ? float.PositiveInfinity : place.Height + MarkerSpacing * magnification;
        for (var way = first; way <= Way.Right; way++)
        {
            var limit = way == Way.Down ? shortest : Math.Min(shortest, aside);
            var (clear, steps, _) = ClearOf(nearer, place, magnification, way, limit, keepsRoom);
            var distance = Distance(clear, place);
            if ((way == Way.Down ? steps == 1 && distance <= sink + SameRow : distance <= aside) &&
                distance < shortest &&
                WorldCanvas.IsClear(covers, clear) && KeepsTipOn(onBuilding, place, clear))
            {
                (area, shortest, isClear) = (clear, distance, true);
            }
        }

        return (area, isClear);
    }

    // Whether a building's marker moved from its place to an area keeps its tip on its building, as the camera sees it
    // across at its height: stepped aside past that, it stands on the building beside and reads as that one's. Any
    // other marker, or one on a building whose width is not known, keeps to the room beside its place instead.
    private static bool KeepsTipOn(Canvas? canvas, Rect place, Rect area)
    {
        if (canvas is null || canvas.Moves || area.X == place.X || canvas.Outline is not { Width: > 0 } outline)
            return true;

        var tip = canvas.Position.X + area.X - place.X;
        return tip >= outline.X - SameRow && tip <= outline.Right + SameRow;
    }

    // The nearest place straight one way from an area where it meets none of the nearer markers, how many times it
    // moved to get there, and the foot of the first one that it moved past; or, where that lies farther than a limit,
    // a place past it. Unless it keeps the room round them, it only keeps clear of the markers themselves.
    private static (Rect Area, int Steps, float Foot) ClearOf(
        ReadOnlySpan<Marker> nearer,
        Rect area,
        float magnification,
        Way way,
        float limit = float.PositiveInfinity,
        bool keepsRoom = true)
    {
        var (start, steps, foot) = (area, 0, 0f);
        for (var i = 0; i < nearer.Length; i++)
        {
            var taken = keepsRoom ? Taken(nearer[i], magnification) : nearer[i].Area;
            if (!nearer[i].Spreads || !taken.Overlaps(area))
                continue;

            // It only ever moves one way, so that rounding cannot hold it between two places.
            var moved = Past(area, taken, way);
            if (moved == area)
                continue;

            area = moved;
            if (steps++ == 0)
                foot = nearer[i].Area.Y;
            if (Distance(area, start) > limit)
                break;

            i = -1;
        }

        return (area, steps, foot);
    }

    // How far a marker's point may rise making way: to the top of what it stands on and the room of a bubble's
    // bob over it, where it still touches its own building; endless for one that stands on nothing.
    private static float Ceiling(Canvas canvas, float magnification) =>
        canvas.Headroom + MarkerSpacing / 2 * magnification;

    // The room that a nearer marker takes reaches past it on every side as far as what either of two markers does in
    // place, at the size of the larger: a bubble that hops, or swells beside one that swells too. One that holds its
    // place is sized as the world, not as a marker, and does nothing in place but what its area already covers, so the
    // room round it is only the other's: at its own size, close up, it would drive the markers round it off their
    // buildings.
    private static Rect Taken(in Marker near, float magnification) =>
        near.Area.Inflate(MarkerSpacing * (near.Canvas.Stays ? magnification
            : Math.Max(magnification, near.Canvas.Magnification)));

    // Whether an area lies over any of the nearer markers themselves, leaving the room round them aside.
    private static bool Meets(ReadOnlySpan<Marker> nearer, Rect area)
    {
        foreach (var near in nearer)
        {
            if (near.Spreads && near.Area.Overlaps(area))
                return true;
        }

        return false;
    }

    private static float Distance(Rect a, Rect b) => Math.Abs(a.X - b.X) + Math.Abs(a.Y - b.Y);

    // Of two markers, the one whose point stands nearer on the ground is nearer: a tall building's marker, high on the
    // screen, is still nearer than that of a low one behind it. Of two over one row of the ground, the lower on the
    // screen is nearer, so that the higher one rises on. One that walks about with a colonist counts as farther than
    // any that stands still, so that it is the one to make way, and one that holds its place counts as nearer than
    // any other. Less than zero where the first is nearer, zero for a tie.
    private static int Nearness(Canvas a, Canvas b) =>
        a.Stays != b.Stays ? (a.Stays ? -1 : 1)
        : a.Moves != b.Moves ? (a.Moves ? 1 : -1)
        : MathF.Abs(a.GroundDepth - b.GroundDepth) > SameRow
            ? a.GroundDepth.CompareTo(b.GroundDepth)
            : a.Position.Y.CompareTo(b.Position.Y);

    /// <param name="Area">Where it stands on the screen, once it has made way for the nearer markers.</param>
    /// <param name="Spreads">Whether it is shown and takes room, so that others make way for it.</param>
    /// <param name="IsBody">
    /// Whether it is the body that its canvas stands on, with the room round it, rather than the canvas: it never
    /// moves, and only colonists' gifts make way for it.
    /// </param>
    private record struct Marker(Canvas Canvas, Rect Area, bool Spreads, bool IsBody = false)
    {
        /// <summary>Whether all of it lies in the window, clear of the screen UI, where it stands.</summary>
        public bool IsClear;

        // Markers at one point keep one order, whatever the order of the layers: one that is hidden and shown again
        // joins the end of its layer, and would otherwise trade places with the others, under the player's pointer.
        public readonly bool IsNearerThan(in Marker other) =>
            Nearness(Canvas, other.Canvas) is var nearness && nearness != 0
                ? nearness < 0
                : Canvas.Serial < other.Canvas.Serial;
    }

    private enum Way
    {
        Up,
        Down,
        Left,
        Right,
    }
}
