using Vadu.Engine.World;
using static Vadu.Game.ColonyScreens.Cameras.FramingSearch;

namespace Vadu.Game.ColonyScreens.Cameras;

/// <summary>Where a subject on the screen must go to lie in the part of the window that the HUD leaves free.</summary>
public static class ScreenFraming
{
    // Of the hidden that cannot all come out at once, how many of those needing the least are tried one by one.
    private const int MostBroughtOutOneByOne = 4;

    // With a hair's room for the rounding of the moves that put an area against an edge.
    internal const float Slack = 0.01f;

    /// <summary>
    /// The shortest move of the subject that keeps it inside the window and clear of every cover. When no place is
    /// free enough to hold it, it goes into the room between the covers along the window's edges, centred on each
    /// axis along which it is too large for that room.
    /// </summary>
    public static Vector2 LeastMove(Rect subject, Rect window, IReadOnlyList<Rect> covers) =>
        LeastMove(subject, window, covers, []);

    /// <summary>
    /// The shortest move that frees the subject and keeps clear what lay whole and clear before it, so that bringing
    /// one building out does not push its neighbours under the HUD. When no move does both, of the moves that free
    /// the subject, the one that leaves the least of the rest's room under a cover or out of the window.
    /// </summary>
    /// <param name="keptClear">What lies in the window clear of every cover, and is to stay so.</param>
    public static Vector2 LeastMove(
        Rect subject, Rect window, IReadOnlyList<Rect> covers, IReadOnlyList<Rect> keptClear) =>
        Framed(subject, window, covers, keptClear).Move;

    /// <summary>
    /// The shortest move that frees the subject, if there is one, keeping clear what lay so, and then brings out from
    /// under the covers as many of the hidden as it can while all of those stay clear: first those that need the least.
    /// With neither a subject nor anything to keep clear, what else lies in sight is kept clear in its stead, and
    /// where none of the hidden comes out within that slide, the one that needs the least comes out however far it
    /// must go, losing the least of what lies in sight: a sign that lies deep under a panel still comes out beside it,
    /// and stays there as later slides bring out more.
    /// </summary>
    /// <param name="inSight">
    /// What else lies clear: kept so where no scenery is, and what a far slide is to lose the least of.
    /// </param>
    public static Vector2 LeastMove(
        Rect? subject, Rect window, IReadOnlyList<Rect> covers, IReadOnlyList<Rect> keptClear,
        IReadOnlyList<Rect> hidden, IReadOnlyList<Rect>? inSight = null)
    {
        List<Rect> held = [.. keptClear.Count == 0 ? inSight ?? [] : keptClear];
        var move = Vector2.Zero;
        if (subject is { } own)
        {
            (move, var stays) = Framed(own, window, covers, keptClear);
            if (stays is null)
                return move;

            // When not all of the rest can stay clear, what is to come out from under the covers goes before it.
            if (hidden.Count > 0 && stays.Count < keptClear.Count)
                (move, stays) = (ClearingMove([own], window, covers, Vector2.PositiveInfinity) ?? move, []);
            held = [own, .. stays];
        }

        if (hidden.Count == 0)
            return move;
        if (ClearingMove([.. held, .. hidden], window, covers) is { } all)
            return all;

        // Else one by one, of the few that need the least.
        var byNeed = hidden.OrderBy(area => ClearingMove([area], window, covers)?.LengthSquared() ?? float.MaxValue);
        var isAnyOut = false;
        foreach (var area in byNeed.Take(MostBroughtOutOneByOne))
        {
            if (ClearingMove([area, .. held], window, covers) is { } more)
                (move, held, isAnyOut) = (more, [area, .. held], true);
        }

        return isAnyOut || subject is not null || keptClear.Count > 0
            ? move
            : Farther(window, covers, inSight ?? [], hidden) ?? move;
    }

    // The hidden area that needs the shortest move of any length to come out whole in the window, brought out by
    // the move that loses the least of the rest; none where no move can bring any out.
    private static Vector2? Farther(
        Rect window, IReadOnlyList<Rect> covers, IReadOnlyList<Rect> rest, IReadOnlyList<Rect> hidden)
    {
        (Rect Area, Vector2 Move)? nearest = null;
        foreach (var area in hidden)
        {
            if (ClearingMove([area], window, covers, window.Size) is { } need
                && (nearest is not { } best || need.LengthSquared() < best.Move.LengthSquared()))
            {
                nearest = (area, need);
            }
        }

        return nearest is { } found ? KeepingMost(found.Area, window, covers, rest, window.Size) ?? found.Move : null;
    }

    // The move that frees the subject keeping the most of the rest clear, with those of the rest that stay clear;
    // with none when no move frees it, and it is only put between the covers along the window's edges.
    private static (Vector2 Move, List<Rect>? Stays) Framed(
        Rect subject, Rect window, IReadOnlyList<Rect> covers, IReadOnlyList<Rect> keptClear)
    {
        if (keptClear.Count > 0 && ClearingMove([subject, .. keptClear], window, covers) is { } keeping)
            return (keeping, [.. keptClear]);

        if (ClearingMove([subject], window, covers, Vector2.PositiveInfinity) is not { } least)
        {
            var free = Free(window, covers);
            return (new Vector2(
                Fit(subject.X, subject.Width, free.X, free.Width),
                Fit(subject.Y, subject.Height, free.Y, free.Height)), null);
        }

        // A subject that must go further than a slide that keeps others in sight goes the least it must.
        var move = least;
        if (keptClear.Count > 0 && KeepingMost(subject, window, covers, keptClear, window.Size / 5) is { } most)
            move = most;
        List<Rect> stays = [];
        foreach (var area in keptClear)
        {
            if (IsClear(area with { X = area.X + move.X, Y = area.Y + move.Y }, window, covers))
                stays.Add(area);
        }

        return (move, stays);
    }

    /// <summary>Whether an area lies whole in the window, clear of every cover.</summary>
    public static bool IsClear(Rect area, Rect window, IReadOnlyList<Rect> covers)
    {
        if (!window.Inflate(Slack).Contains(area.Min) || !window.Inflate(Slack).Contains(area.Max))
            return false;

        var inner = area.Inflate(-Slack);
        foreach (var cover in covers)
        {
            if (cover.Overlaps(inner))
                return false;
        }

        return true;
    }

    /// <summary>The rectangle on the screen that a box in the world covers.</summary>
    public static Rect OnScreen(Camera camera, Bounds box)
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (var corner = 0; corner < 8; corner++)
        {
            var seen = camera.WorldToScreen(new Vector3(
                (corner & 1) == 0 ? box.Min.X : box.Max.X,
                (corner & 2) == 0 ? box.Min.Y : box.Max.Y,
                (corner & 4) == 0 ? box.Min.Z : box.Max.Z));
            (min, max) = (Vector2.Min(min, seen), Vector2.Max(max, seen));
        }

        return Rect.Between(min, max);
    }

    // Along one axis: no further than into the room if it fits there, or to the room's middle if it does not.
    private static float Fit(float at, float size, float roomAt, float room) => size <= room
        ? Math.Clamp(0, roomAt - at, roomAt + room - (at + size))
        : roomAt + room / 2 - (at + size / 2);

    // The window less the bands that the covers along its edges take: what lies between the bars.
    private static Rect Free(Rect window, IReadOnlyList<Rect> covers)
    {
        var (min, max) = (window.Min, window.Max);
        foreach (var cover in covers)
        {
            if (cover.Width >= window.Width / 2 || cover.Height < window.Height / 2)
            {
                if (cover.Center.Y > window.Center.Y)
                    max.Y = Math.Min(max.Y, cover.Y);
                else
                    min.Y = Math.Max(min.Y, cover.Top);
            }
            else if (cover.Center.X > window.Center.X)
            {
                max.X = Math.Min(max.X, cover.X);
            }
            else
            {
                min.X = Math.Max(min.X, cover.Right);
            }
        }

        return max.X > min.X && max.Y > min.Y ? Rect.Between(min, max) : window;
    }
}
