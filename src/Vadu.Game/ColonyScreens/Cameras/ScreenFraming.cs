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
    public static Vector2 LeastMove(Rect subject, Rect window, IReadOnlyList<Rect> covers)
    {
        // The best place lies against an edge of the window or of a cover on each axis, unless it need not move on
        // that axis at all; so a look at every such pair of moves finds it.
        List<float> across = [0, window.X - subject.X, window.Right - subject.Right];
        List<float> up = [0, window.Y - subject.Y, window.Top - subject.Top];
        foreach (var cover in covers)
        {
            across.Add(cover.X - subject.Right);
            across.Add(cover.Right - subject.X);
            up.Add(cover.Y - subject.Top);
            up.Add(cover.Top - subject.Y);
        }

        Vector2? best = null;
        foreach (var x in across)
        {
            foreach (var y in up)
            {
                var move = new Vector2(x, y);
                if ((best is null || move.LengthSquared() < best.Value.LengthSquared()) &&
                    IsClear(Moved(subject, move), window, covers))
                {
                    best = move;
                }
            }
        }

        if (best is { } least)
            return least;

        var free = Free(window, covers);
        return new Vector2(
            Fit(subject.X, subject.Width, free.X, free.Width),
            Fit(subject.Y, subject.Height, free.Y, free.Height));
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

    // Inside the window, with a hair's room for the rounding of the moves that put it against an edge.
    private static bool IsClear(Rect area, Rect window, IReadOnlyList<Rect> covers)
    {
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
