namespace Vadu.Game.ColonyScreens.Cameras;

/// <summary>
/// The search behind <see cref="ScreenFraming"/>: of the moves that set some area against an edge of the window or of
/// a cover along each axis, which leave every area clear, found axis by axis with bit sets of what each move leaves
/// overlapping.
/// </summary>
internal static class FramingSearch
{
    // Of the moves within reach that leave the subject whole in the window and clear of the covers, the one that
    // leaves the least room of the others under a cover or out of the window: each lost whole, for what lies only
    // partly in sight is no longer whole to the player, and by its room, so that a building with its markers weighs
    // more than a lone sign. Of those that lose as much, the shortest; of two as long, the first named.
    internal static Vector2? KeepingMost(
        Rect subject, Rect window, IReadOnlyList<Rect> covers, IReadOnlyList<Rect> others, Vector2 most)
    {
        // Those further than the reach from every cover and from the window's edges stay clear after any move.
        List<Rect> moved = [subject];
        foreach (var area in others)
        {
            if (MayMeetACover(area, most, window, covers))
                moved.Add(area);
        }

        var across = Moves(moved, window, covers, most.X, acrossAxis: true);
        var up = Moves(moved, window, covers, most.Y, acrossAxis: false);
        var (acrossSorted, upSorted, upOrder) = (Sorted(across), Sorted(up), ByLength(up));
        var upWords = (up.Length + 63) / 64;

        // For each area: the moves across that keep it within the window, the moves up that do not, by their place in
        // the order of length, and what it meets of the covers.
        var count = moved.Count;
        var acrossWithin = new bool[count][];
        var upOutside = new ulong[count][];
        var met = new (ulong[] AcrossMet, int Words, ulong[] UpMet)[count];
        var room = new long[count];
        for (var a = 0; a < count; a++)
        {
            acrossWithin[a] = AllWithin([moved[a]], window, across, acrossSorted, acrossAxis: true);
            var upWithin = AllWithin([moved[a]], window, up, upSorted, acrossAxis: false);
            upOutside[a] = new ulong[upWords];
            for (var at = 0; at < up.Length; at++)
            {
                if (!upWithin[upOrder[at]])
                    upOutside[a][at / 64] |= 1UL << (at % 64);
            }

            met[a] = Meetings([moved[a]], covers, most, (across, acrossSorted), (up, upSorted), upOrder);
            room[a] = (long)Math.Round((double)moved[a].Width * moved[a].Height);
        }

        (int Across, int Up, long Lost, float Length)? best = null;
        var (lost, blocked, free) = (new long[up.Length], new ulong[upWords], new ulong[upWords]);
        foreach (var i in ByLength(across))
        {
            if (!acrossWithin[0][i])
                continue;

            // No later move across, no shorter, can lose less than nothing.
            if (best is { Lost: 0 } found && across[i] * across[i] > found.Length)
                break;

            Blocked(0, i, free);
            for (var w = 0; w < upWords; w++)
                free[w] = ~free[w];
            if (Next(free, 0) >= up.Length)
                continue;

            // What this move across takes out of the window is lost whatever the move up: no less than the best.
            var lostAcross = 0L;
            for (var a = 1; a < count; a++)
            {
                if (!acrossWithin[a][i])
                    lostAcross += room[a];
            }

            if (best is { } least && lostAcross > least.Lost)
                continue;

            Array.Clear(lost);
            for (var a = 1; a < count; a++)
            {
                if (!acrossWithin[a][i])
                    continue;

                Blocked(a, i, blocked);
                for (var w = 0; w < upWords; w++)
                    blocked[w] &= free[w];
                for (var at = Next(blocked, 0); at < up.Length; at = Next(blocked, at + 1))
                    lost[at] += room[a];
            }

            for (var at = Next(free, 0); at < up.Length; at = Next(free, at + 1))
            {
                var j = upOrder[at];
                var (loss, length) = (lostAcross + lost[at], new Vector2(across[i], up[j]).LengthSquared());
                if (best is not { } other || loss < other.Lost
                    || (loss == other.Lost && (length, i, j).CompareTo((other.Length, other.Across, other.Up)) < 0))
                {
                    best = (i, j, loss, length);
                }
            }
        }

        return best is { } chosen ? new Vector2(across[chosen.Across], up[chosen.Up]) : null;

        // The moves up, by their place in the order of length, that with this one across leave the area out of the
        // window or over a cover.
        void Blocked(int area, int acrossMove, ulong[] row)
        {
            upOutside[area].CopyTo(row, 0);
            var (acrossMet, words, upMet) = met[area];
            for (var word = 0; word < words; word++)
            {
                for (var left = acrossMet[acrossMove * words + word]; left != 0; left &= left - 1)
                {
                    var bit = word * 64 + System.Numerics.BitOperations.TrailingZeroCount(left);
                    for (var w = 0; w < upWords; w++)
                        row[w] |= upMet[bit * upWords + w];
                }
            }
        }
    }

    // The shortest move that leaves every one of the areas whole in the window and clear of the covers, if any does.
    // The free moves of one area are the window's less each cover grown by the area, a union of boxes; the nearest
    // point of a box lies on its edge or at no move along each axis, so the best move sets some area against an edge
    // of the window or of a cover on each axis, unless it need not move along that axis at all. Of every such pair of
    // moves the shortest free one wins; of two as long, the one whose moves across and then up were named first.
    internal static Vector2? ClearingMove(
        IReadOnlyList<Rect> areas, Rect window, IReadOnlyList<Rect> covers, Vector2? reach = null)
    {
        // A slide that keeps others in sight goes no further than a fifth of the window along either axis; so an
        // area further than that from every cover and from the window's edges is clear after any slide looked at.
        var most = reach ?? window.Size / 5;
        List<Rect> moved = [areas[0]];
        for (var i = 1; i < areas.Count; i++)
        {
            if (MayMeetACover(areas[i], most, window, covers))
                moved.Add(areas[i]);
        }

        var across = Moves(moved, window, covers, most.X, acrossAxis: true);
        var up = Moves(moved, window, covers, most.Y, acrossAxis: false);

        // The shortest along each axis first, so that the search ends once no longer pair can beat the best found.
        var acrossOrder = ByLength(across);
        var upOrder = ByLength(up);
        var (acrossSorted, upSorted) = (Sorted(across), Sorted(up));
        var acrossFree = AllWithin(moved, window, across, acrossSorted, acrossAxis: true);
        var upWithin = AllWithin(moved, window, up, upSorted, acrossAxis: false);
        var upWords = (up.Length + 63) / 64;
        var upFree = new ulong[upWords];
        for (var at = 0; at < up.Length; at++)
        {
            if (upWithin[upOrder[at]])
                upFree[at / 64] |= 1UL << (at % 64);
        }

        // An area overlaps a cover when it does along both axes at once: each move across marks the pairs of an area
        // and a cover that it leaves overlapping across, and each such pair the moves up that leave them overlapping.
        var (acrossMet, words, upMet) = Meetings(moved, covers, most, (across, acrossSorted), (up, upSorted), upOrder);

        (int Across, int Up, float Length)? best = null;
        var row = new ulong[upWords];
        foreach (var i in acrossOrder)
        {
            if (!acrossFree[i])
                continue;
            if (best is { } found && across[i] * across[i] > found.Length)
                break;

            // The moves up left free with this one across, the shortest first.
            upFree.CopyTo(row, 0);
            for (var bit = 0; bit < words * 64; bit++)
            {
                if ((acrossMet[i * words + bit / 64] & (1UL << (bit % 64))) == 0)
                    continue;
                for (var w = 0; w < upWords; w++)
                    row[w] &= ~upMet[bit * upWords + w];
            }

            for (var at = Next(row, 0); at < up.Length; at = Next(row, at + 1))
            {
                var j = upOrder[at];
                var length = new Vector2(across[i], up[j]).LengthSquared();
                if (best is { } sofar && length > sofar.Length)
                    break;
                if (best is not { } other || length < other.Length || (i, j).CompareTo((other.Across, other.Up)) < 0)
                    best = (i, j, length);
            }
        }

        return best is { } move ? new Vector2(across[move.Across], up[move.Up]) : null;
    }

    // The first bit set in the bits at or after a place; past them all when there is none.
    private static int Next(ulong[] bits, int from)
    {
        for (var word = from / 64; word < bits.Length; word++)
        {
            var left = word == from / 64 ? bits[word] & (ulong.MaxValue << (from % 64)) : bits[word];
            if (left != 0)
                return word * 64 + System.Numerics.BitOperations.TrailingZeroCount(left);
        }

        return bits.Length * 64;
    }

    // Along one axis: no move, or one that sets an area against an edge of the window or of a cover, within reach.
    private static float[] Moves(List<Rect> areas, Rect window, IReadOnlyList<Rect> covers, float most, bool acrossAxis)
    {
        List<float> moves = [0];
        var (windowLow, windowHigh) = Along(window, acrossAxis);
        foreach (var area in areas)
        {
            var (low, high) = Along(area, acrossAxis);
            moves.Add(windowLow - low);
            moves.Add(windowHigh - high);
            foreach (var cover in covers)
            {
                var (coverLow, coverHigh) = Along(cover, acrossAxis);
                moves.Add(coverLow - high);
                moves.Add(coverHigh - low);
            }
        }

        return [.. moves.Distinct().Where(move => Math.Abs(move) <= most)];
    }

    // Which moves along one axis leave every area within the window along it: as each area only goes one way as the
    // move grows, those from the lowest that brings them all past the window's near edge to the lowest that takes one
    // past the far edge.
    private static bool[] AllWithin(List<Rect> areas, Rect window, float[] moves, int[] sorted, bool acrossAxis)
    {
        var (windowLow, windowHigh) = Along(window.Inflate(ScreenFraming.Slack), acrossAxis);
        var (from, to) = (0, sorted.Length);
        foreach (var area in areas)
        {
            var (at, end) = (from, to);
            while (at < end)
            {
                var middle = (at + end) / 2;
                var (low, high) = At(middle);
                if (low >= windowLow && high >= windowLow)
                    end = middle;
                else
                    at = middle + 1;
            }

            (from, end) = (at, to);
            while (at < end)
            {
                var middle = (at + end) / 2;
                var (low, high) = At(middle);
                if (low > windowHigh || high > windowHigh)
                    end = middle;
                else
                    at = middle + 1;
            }

            to = at;

            (float Low, float High) At(int k) => Along(Shifted(area, moves[sorted[k]], acrossAxis), acrossAxis);
        }

        var within = new bool[moves.Length];
        for (var k = from; k < to; k++)
            within[sorted[k]] = true;
        return within;
    }

    // For each move across, a bit for each area and cover that it leaves overlapping across, of those that some
    // moves leave overlapping along both axes, for no others can ever block a pair of moves; and for each such pair,
    // a bit for each move up, in the order given, that leaves them overlapping up.
    private static (ulong[] AcrossMet, int Words, ulong[] UpMet) Meetings(
        List<Rect> areas, IReadOnlyList<Rect> covers, Vector2 most, (float[] Moves, int[] Sorted) acrossMoves,
        (float[] Moves, int[] Sorted) upMoves, int[] upOrder)
    {
        var ((across, acrossSorted), (up, upSorted)) = (acrossMoves, upMoves);
        List<(int Across, int AcrossEnd, int Up, int UpEnd)> meetings = [];
        foreach (var area in areas)
        {
            foreach (var cover in covers)
            {
                // Out of reach of every move, with a pixel to spare for their rounding.
                if (!(cover.X < area.Right + most.X + 1 && area.X - most.X - 1 < cover.Right
                    && cover.Y < area.Top + most.Y + 1 && area.Y - most.Y - 1 < cover.Top))
                {
                    continue;
                }

                var (acrossAt, acrossEnd) = Overlapping(area, cover, across, acrossSorted, acrossAxis: true);
                if (acrossAt == acrossEnd)
                    continue;
                var (upAt, upEnd) = Overlapping(area, cover, up, upSorted, acrossAxis: false);
                if (upAt < upEnd)
                    meetings.Add((acrossAt, acrossEnd, upAt, upEnd));
            }
        }

        var placeUp = new int[up.Length];
        for (var at = 0; at < upOrder.Length; at++)
            placeUp[upOrder[at]] = at;

        var (words, upWords) = ((meetings.Count + 63) / 64, (up.Length + 63) / 64);
        var (acrossMet, upMet) = (new ulong[across.Length * words], new ulong[meetings.Count * upWords]);
        for (var bit = 0; bit < meetings.Count; bit++)
        {
            for (var k = meetings[bit].Across; k < meetings[bit].AcrossEnd; k++)
                acrossMet[acrossSorted[k] * words + bit / 64] |= 1UL << (bit % 64);
            for (var k = meetings[bit].Up; k < meetings[bit].UpEnd; k++)
            {
                var at = placeUp[upSorted[k]];
                upMet[bit * upWords + at / 64] |= 1UL << (at % 64);
            }
        }

        return (acrossMet, words, upMet);
    }

    // The moves' indices from the lowest move to the highest.
    private static int[] Sorted(float[] moves)
    {
        var order = new int[moves.Length];
        for (var i = 0; i < order.Length; i++)
            order[i] = i;
        Array.Sort([.. moves], order);
        return order;
    }

    // Which of the moves, from the lowest, leave the area overlapping the cover along one axis: as the area only goes
    // one way as the move grows, they are those from the first that takes it past the cover's near edge to the first
    // that takes it past the far one. Most areas lie far from most covers, so the furthest moves are looked at first.
    private static (int At, int End) Overlapping(
        Rect area, Rect cover, float[] moves, int[] sorted, bool acrossAxis)
    {
        var (coverLow, coverHigh) = Along(cover, acrossAxis);
        var count = sorted.Length;
        if (count == 0 || coverLow >= Inner(count - 1).High || Inner(0).Low >= coverHigh)
            return (0, 0);

        var (at, end) = (0, count - 1);
        while (at < end)
        {
            var middle = (at + end) / 2;
            if (coverLow < Inner(middle).High)
                end = middle;
            else
                at = middle + 1;
        }

        (var past, end) = (at, count);
        while (past < end)
        {
            var middle = (past + end) / 2;
            if (Inner(middle).Low >= coverHigh)
                end = middle;
            else
                past = middle + 1;
        }

        return (at, past);

        (float Low, float High) Inner(int k) =>
            Along(Shifted(area, moves[sorted[k]], acrossAxis).Inflate(-ScreenFraming.Slack), acrossAxis);
    }

    private static (float Low, float High) Along(Rect rect, bool acrossAxis) =>
        acrossAxis ? (rect.X, rect.Right) : (rect.Y, rect.Top);

    private static Rect Shifted(Rect rect, float move, bool acrossAxis) =>
        acrossAxis ? rect with { X = rect.X + move } : rect with { Y = rect.Y + move };

    // The moves' indices, the shortest first; of two as long, the first named.
    private static int[] ByLength(float[] moves)
    {
        // A length's bits, never negative, sort as the length does; the index below them breaks ties.
        var keys = new long[moves.Length];
        for (var i = 0; i < keys.Length; i++)
            keys[i] = ((long)BitConverter.SingleToInt32Bits(moves[i] * moves[i]) << 32) | (uint)i;
        Array.Sort(keys);
        return Array.ConvertAll(keys, key => (int)(key & uint.MaxValue));
    }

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
}
