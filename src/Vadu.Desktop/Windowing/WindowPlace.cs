using System.Drawing;
using System.Text;
using Vadu.Engine.Serialization;
using Vadu.Engine.Storage;

namespace Vadu.Desktop.Windowing;

/// <summary>A display as the window sees it, in the units in which the system counts windows.</summary>
/// <param name="Room">What it leaves to windows, without its task bars and docks.</param>
/// <param name="Scale">Its content scale: how large the player wants everything on it.</param>
public readonly record struct Display(Rectangle Bounds, Rectangle Room, float Scale);

/// <summary>
/// Where the window stood and how, kept in the data folder so that the next start opens it there again: its size and
/// place while it was neither maximised nor full screen, and whether it was either.
/// </summary>
public sealed class WindowPlace
{
    public const string FileName = "window.json";

    private const int LargestSide = 16384;
    private const int LargestBorder = 512;

    public int X;
    public int Y;
    public int Width;
    public int Height;

    /// <summary>The content scale of the window's display then, by which its size follows a change of scale.</summary>
    public float Scale = 1;

    public bool IsMaximised;
    public bool IsFullScreen;

    /// <summary>
    /// What the window manager drew around the window then, its title bar above: the place and size are the inside's
    /// alone, and the frame must be in sight as well for the player to take hold of it.
    /// </summary>
    public int TopBorder;
    public int LeftBorder;
    public int BottomBorder;
    public int RightBorder;

    /// <summary>Null where there is no file, or it holds no window that could be.</summary>
    public static WindowPlace? Read(string folder)
    {
        try
        {
            var file = Path.Combine(folder, FileName);
            return File.Exists(file) && Json.TryRead<WindowPlace>(File.ReadAllText(file), out var kept) && kept.IsSound
                ? kept
                : null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"[Desktop] The window's last place cannot be read: {e.Message}");
            return null;
        }
    }

    public void Write(string folder)
    {
        try
        {
            var content = Encoding.UTF8.GetBytes(Json.Write(this, indented: true));
            PrivateFile.Replace(Path.Combine(folder, FileName), content);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"[Desktop] The window's place cannot be kept: {e.Message}");
        }
    }

    /// <summary>
    /// Where and how the window opens: as it was last, at the same size to the display's scale and, while a display
    /// still holds the middle of it, at the same place, though fitted to the room that the display leaves to windows
    /// and wholly within it; else at the size that <see cref="WindowSize.Fit"/> gives, in the middle of the first
    /// display. A size asked for wins, and opens a plain window.
    /// </summary>
    /// <param name="displays">The displays there are now, the primary one first; at least one.</param>
    public static WindowPlace Plan(WindowPlace? kept, WindowSize? asked, IReadOnlyList<Display> displays)
    {
        var middle = kept is null ? default : new Point(kept.X + kept.Width / 2, kept.Y + kept.Height / 2);
        var stays = kept is not null && asked is null && displays.Any(each => each.Bounds.Contains(middle));
        var display = stays ? displays.First(each => each.Bounds.Contains(middle)) : displays[0];
        var size = kept is null
            ? WindowSize.Fit(display.Room.Size, display.Scale)
            : new WindowSize(Scaled(kept.Width), Scaled(kept.Height));
        // The room within which the inside of the window may stand so that its frame, as it was last, is wholly there.
        var room = kept is null
            ? display.Room
            : Rectangle.FromLTRB(
                display.Room.Left + kept.LeftBorder,
                display.Room.Top + kept.TopBorder,
                Math.Max(display.Room.Left + kept.LeftBorder, display.Room.Right - kept.RightBorder),
                Math.Max(display.Room.Top + kept.TopBorder, display.Room.Bottom - kept.BottomBorder));
        var (width, height) = asked is { } exact
            ? (exact.Width, exact.Height)
            : (Math.Min(size.Width, room.Width), Math.Min(size.Height, room.Height));
        var (x, y) = stays
            ? (Math.Clamp(kept!.X, room.X, room.Right - width), Math.Clamp(kept.Y, room.Y, room.Bottom - height))
            : (room.X + (room.Width - width) / 2, room.Y + (room.Height - height) / 2);
        return new WindowPlace
        {
            X = x,
            Y = y,
            Width = width,
            Height = height,
            Scale = display.Scale,
            IsMaximised = asked is null && kept?.IsMaximised is true,
            IsFullScreen = asked is null && kept?.IsFullScreen is true,
            TopBorder = kept?.TopBorder ?? 0,
            LeftBorder = kept?.LeftBorder ?? 0,
            BottomBorder = kept?.BottomBorder ?? 0,
            RightBorder = kept?.RightBorder ?? 0,
        };

        int Scaled(int side) => (int)MathF.Round(side * display.Scale / kept!.Scale);
    }

    private bool IsSound => Width is > 0 and <= LargestSide && Height is > 0 and <= LargestSide
        && Math.Abs((long)X) <= LargestSide * 4L && Math.Abs((long)Y) <= LargestSide * 4L
        && float.IsFinite(Scale) && Scale is > 0 and < 16
        && new[] { TopBorder, LeftBorder, BottomBorder, RightBorder }.All(side => side is >= 0 and <= LargestBorder);
}
