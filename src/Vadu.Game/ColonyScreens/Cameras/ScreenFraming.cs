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
    private const int MostBroughtOutOneByOne = 4;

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

        if (hidden.Count == 0)
            return move;
        if (ClearingMove([.. held, .. hidden], window, covers) is { } all)
            return all;

        // Else one by one, of the few that need the least.
        var byNeed = hidden.OrderBy(area => ClearingMove([area], window, covers)?.LengthSquared() ?? float.MaxValue);
        foreach (var area in byNeed.Take(MostBroughtOutOneByOne))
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
        // A slide that keeps others in sight goes no further than a fifth of the window along either axis; so an
        // area further than that from every cover and from the window's edges is clear after any slide looked at.
        var most = reach ?? window.Size / 5;
        var first = areas[0];
        areas = [first, .. areas.Skip(1).Where(area => MayMeetACover(area, most, window, covers))];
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

        var moves = (from x in across.Distinct()
                     where Math.Abs(x) <= most.X
                     from y in up.Distinct()
                     where Math.Abs(y) <= most.Y
                     select new Vector2(x, y)).ToArray();
        // The shortest first; of two as long, the first found.
        var order = Enumerable.Range(0, moves.Length).ToArray();
        var lengths = Array.ConvertAll(moves, move => move.LengthSquared());
        Array.Sort(order, (a, b) => lengths[a] != lengths[b] ? lengths[a].CompareTo(lengths[b]) : a.CompareTo(b));

        // The area that stood in the way of one move most often stands in the way of the next: it is looked at first.
        var checks = areas.ToArray();
        foreach (var index in order)
        {
            var blocked = Array.FindIndex(checks, area => !IsClear(Moved(area, moves[index]), window, covers));
            if (blocked < 0)
                return moves[index];
            (checks[0], checks[blocked]) = (checks[blocked], checks[0]);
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

    private static bool MayMeetACover(Rect area, Vector2 most, Rect window, IReadOnlyList<Rect> covers)
    {
        var reached = new Rect(area.X - most.X, area.Y - most.Y, area.Width + 2 * most.X, area.Height + 2 * most.Y);
        if (!window.Contains(reached.Min) || !window.Contains(reached.Max))
            return true;

        foreach (var cover in covers)
        {
            if (cover.Overlaps(reached))
                return true;
        }

        return false;
    }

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
