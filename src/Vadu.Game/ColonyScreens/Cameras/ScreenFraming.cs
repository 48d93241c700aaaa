using Vadu.Engine.World;

namespace Vadu.Game.ColonyScreens.Cameras;

/// <summary>Where a subject on the screen must go to lie in the part of the window that the HUD leaves free.</summary>
public static class ScreenFraming
{
    /// <summary>
    /// The shortest move of the subject that keeps it inside the window and clear of every cover. When no place is
    /// free enough to hold it, it goes into the room between the covers along the window's edges, centred on each
    /// axis along which it is too large for that room.
    /// </summary>
    public static Vector2 LeastMove(Rect subject, Rect window, IReadOnlyList<Rect> covers) =>
        LeastMove(subject, window, covers, []);

    /// <summary>
    /// The shortest move that frees the subject and keeps clear what lay whole and clear before it, so that bringing
    /// one building out does not push its neighbours under the HUD; the shortest that frees the subject alone when no
    /// move does both.
    /// </summary>
    /// <param name="keptClear">What lies in the window clear of every cover, and is to stay so.</param>
    public static Vector2 LeastMove(
        Rect subject, Rect window, IReadOnlyList<Rect> covers, IReadOnlyList<Rect> keptClear)
    {
        if (keptClear.Count > 0 && ClearingMove([subject, .. keptClear], window, covers) is { } keeping)
            return keeping;

        if (ClearingMove([subject], window, covers, Vector2.PositiveInfinity) is { } least)
            return least;

        var free = Free(window, covers);
        return new Vector2(
            Fit(subject.X, subject.Width, free.X, free.Width),
            Fit(subject.Y, subject.Height, free.Y, free.Height));
    }

    /// <summary>
    /// The shortest move that frees the subject, if there is one, keeping clear what lay so, and then brings out from
    /// under the covers as many of the hidden as it can while all of those stay clear: first those that need the least.
    /// </summary>
    public static Vector2 LeastMove(
        Rect? subject, Rect window, IReadOnlyList<Rect> covers, IReadOnlyList<Rect> keptClear,
        IReadOnlyList<Rect> hidden)
    {
        List<Rect> held = [.. keptClear];
        var move = Vector2.Zero;
        if (subject is { } own)
        {
            move = LeastMove(own, window, covers, keptClear);
            if (ClearingMove([own], window, covers, Vector2.PositiveInfinity) is null)
                return move;
            if (ClearingMove([own, .. held], window, covers) is null)
                held.Clear();
            held.Insert(0, own);
        }

        var byNeed = hidden.OrderBy(area => ClearingMove([area], window, covers)?.LengthSquared() ?? float.MaxValue);
        foreach (var area in byNeed)
        {
            if (ClearingMove([area, .. held], window, covers) is { } more)
                (move, held) = (more, [area, .. held]);
        }

        return move;
    }

    /// <summary>Whether an area lies whole in the window, clear of every cover.</summary>
    public static bool IsClear(Rect area, Rect window, IReadOnlyList<Rect> covers)
    {
        // With a hair's room for the rounding of the moves that put it against an edge.
        const float Slack = 0.01f;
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

    // The shortest move that leaves every one of the areas whole in the window and clear of the covers, if any does.
    // The free moves of one area are the window's less each cover grown by the area, a union of boxes; the nearest
    // point of a box lies on its edge or at no move along each axis, so the best move sets some area against an edge
    // of the window or of a cover on each axis, unless it need not move along that axis at all. A look at every such
    // pair of moves, the shortest first, finds it.
    private static Vector2? ClearingMove(
        IReadOnlyList<Rect> areas, Rect window, IReadOnlyList<Rect> covers, Vector2? reach = null)
    {
        // A slide that keeps others in sight goes no further than a third of the window along either axis.
        var most = reach ?? window.Size / 3;
        List<float> across = [0];
        List<float> up = [0];
        foreach (var area in areas)
        {
            across.AddRange([window.X - area.X, window.Right - area.Right]);
            up.AddRange([window.Y - area.Y, window.Top - area.Top]);
            foreach (var cover in covers)
            {
                across.AddRange([cover.X - area.Right, cover.Right - area.X]);
                up.AddRange([cover.Y - area.Top, cover.Top - area.Y]);
            }
        }

        var moves = from x in across.Distinct()
                    where Math.Abs(x) <= most.X
                    from y in up.Distinct()
                    where Math.Abs(y) <= most.Y
                    select new Vector2(x, y);
        foreach (var move in moves.OrderBy(move => move.LengthSquared()))
        {
            var fits = true;
            for (var i = 0; fits && i < areas.Count; i++)
                fits = IsClear(Moved(areas[i], move), window, covers);
            if (fits)
                return move;
        }

        return null;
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

    private static Rect Moved(Rect rect, Vector2 move) => rect with { X = rect.X + move.X, Y = rect.Y + move.Y };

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
