using System.Drawing;
using SDL;
using Vadu.Desktop.Rendering;
using Vadu.Engine.Localisation;

namespace Vadu.Desktop.Windowing;

/// <summary>The window and its OpenGL context, which is current on the thread that opened it.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    public const int IconSide = 128;

    private const SDL_WindowFlags Flags = SDL_WindowFlags.SDL_WINDOW_OPENGL
        | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
        | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;

    private const SDL_WindowFlags NotFloating = SDL_WindowFlags.SDL_WINDOW_MAXIMIZED
        | SDL_WindowFlags.SDL_WINDOW_FULLSCREEN
        | SDL_WindowFlags.SDL_WINDOW_MINIMIZED;

    // Long enough for a drag of the window's edge to come to rest, short enough that a game killed just after still
    // opens as the player left it.
    private const ulong KeepsPlaceAfterNanoseconds = 500_000_000;

    private readonly SDL_Window* _window;
    private readonly SDL_GLContextState* _context;
    private readonly string? _keptIn;

    /// <summary>The window's place and size when it last stood as a plain window.</summary>
    private readonly WindowPlace _floating;

    private bool _wasMaximised;
    private Settling _placeChanges = new(KeepsPlaceAfterNanoseconds);

    /// <param name="size">Null to open as the window was last, or to fit the screen.</param>
    /// <param name="keptIn">The folder that keeps the window's place from one start to the next; null for none.</param>
    /// <param name="offscreen">Draws the same frames without any display.</param>
    /// <exception cref="StartupException">There is no display, or no OpenGL 3.3.</exception>
    public GameWindow(WindowSize? size, string? keptIn = null, bool offscreen = false, bool waitsForRefresh = true)
    {
        SetHints();
        if (offscreen)
            SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, "offscreen"u8, SDL_HintPriority.SDL_HINT_OVERRIDE);
        SDL_SetAppMetadata(Platform.ProductName, Platform.Version, Platform.PackageId);
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
        {
            throw Failure(
                new("REFUSAL_START_FROM_DESKTOP", "Start Vadu from a desktop session."),
                "REFUSAL_NO_DISPLAY",
                "Vadu found no display ({ERROR}).");
        }

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, UiPass.StencilBits);
        _keptIn = keptIn;
        _floating = WindowPlace.Plan(keptIn is null ? null : WindowPlace.Read(keptIn), size, Displays());
        _window = Open(_floating);
        _wasMaximised = _floating.IsMaximised;
        _context = _window is null ? null : SDL_GL_CreateContext(_window);
        if (_context is null)
            throw Failure(GraphicsAdvice, "REFUSAL_NO_OPENGL", "Vadu needs OpenGL 3.3 ({ERROR}).");

        // No least size: a system may keep its own idea of the window at that size while the player drags it smaller,
        // and show a corner of the game; the layout shrinks to any size instead.
        SDL_SetWindowAspectRatio(_window, WindowSize.Narrowest, WindowSize.Widest);
        SDL_GL_SetSwapInterval(waitsForRefresh ? 1 : 0);
        SDL_StartTextInput(_window);
    }

    /// <summary>Pixels to each of the units in which the system reports the pointer.</summary>
    internal float PixelDensity => SDL_GetWindowPixelDensity(_window);

    /// <summary>The video driver, the window's size in the system's units and in pixels, and its scale.</summary>
    public string Description
    {
        get
        {
            int width, height, pixelWidth, pixelHeight;
            SDL_GetWindowSize(_window, &width, &height);
            SDL_GetWindowSizeInPixels(_window, &pixelWidth, &pixelHeight);
            return $"{SDL_GetCurrentVideoDriver()} video, a window of {width}x{height} points and "
                + $"{pixelWidth}x{pixelHeight} pixels, a pixel density of {PixelDensity:0.##} "
                + $"and a display scale of {SDL_GetWindowDisplayScale(_window):0.##}";
        }
    }

    private bool IsFullScreen => (SDL_GetWindowFlags(_window) & SDL_WindowFlags.SDL_WINDOW_FULLSCREEN) != 0;

    /// <summary>Gives the <see cref="Screen"/> the window's present size and its display's scale.</summary>
    /// <remarks>
    /// The display scale is the system's own setting for that screen, with the pixel density of a high-density one,
    /// so that 96 dots an inch at a scale of 1 follow the size that the player has chosen for everything else.
    /// </remarks>
    public void MeasureScreen()
    {
        int width, height;
        if (SDL_GetWindowSizeInPixels(_window, &width, &height))
            Screen.Resize(width, height);
        Screen.SetDpi(Screen.StandardDpi * SDL_GetWindowDisplayScale(_window));
    }

    /// <summary>Sets the picture by which the desktop shows the window.</summary>
    /// <param name="pixels">Premultiplied RGBA, <see cref="IconSide"/> pixels square.</param>
    public void SetIcon(byte[] pixels)
    {
        fixed (byte* first = pixels)
        {
            var format = SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888;
            var surface = SDL_CreateSurfaceFrom(IconSide, IconSide, format, (nint)first, IconSide * 4);
            SDL_SetWindowIcon(_window, surface);
            SDL_DestroySurface(surface);
        }
    }

    public void Present() => SDL_GL_SwapWindow(_window);

    /// <summary>Fills the screen, as the game filled a phone's, or goes back to the window as it was.</summary>
    public void SwitchFullScreen()
    {
        if (!IsFullScreen)
        {
            _wasMaximised = (SDL_GetWindowFlags(_window) & SDL_WindowFlags.SDL_WINDOW_MAXIMIZED) != 0;
            SDL_SetWindowFullscreen(_window, true);
        }
        else if (SDL_SetWindowFullscreen(_window, false) && _wasMaximised)
        {
            // Some systems forget it on the way.
            SDL_MaximizeWindow(_window);
        }
    }

    /// <summary>
    /// Takes the size and place as the ones to come back to, while it stands as a plain window, and keeps them in the
    /// data folder once the window has come to rest, with whether it is maximised or full screen: a game that is
    /// killed, or that crashes, opens as the player left it all the same.
    /// </summary>
    /// <param name="now">The steady clock's nanoseconds.</param>
    public void NoticeMove(ulong now)
    {
        _placeChanges.Change(now);
        if ((SDL_GetWindowFlags(_window) & NotFloating) != 0)
            return;

        int x, y, width, height;
        if (SDL_GetWindowPosition(_window, &x, &y) && SDL_GetWindowSize(_window, &width, &height))
            (_floating.X, _floating.Y, _floating.Width, _floating.Height) = (x, y, width, height);
    }

    /// <summary>Keeps the window's place once it has been still for a moment since it last changed.</summary>
    /// <param name="now">The steady clock's nanoseconds.</param>
    public void KeepPlaceOnceSettled(ulong now)
    {
        // A minimised window is no way to open: it waits until it is back.
        if ((SDL_GetWindowFlags(_window) & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) != 0)
            return;

        if (_placeChanges.HasSettled(now))
            KeepPlace();
    }

    public void Dispose()
    {
        if (_context is not null)
        {
            KeepPlace();
            SDL_GL_DestroyContext(_context);
        }

        if (_window is not null)
            SDL_DestroyWindow(_window);
        SDL_Quit();
    }

    /// <summary>The displays there are, the primary one first.</summary>
    private static List<Display> Displays()
    {
        var primary = SDL_GetPrimaryDisplay();
        var displays = new List<Display>();
        int count;
        var ids = SDL_GetDisplays(&count);
        for (var i = 0; i < count; i++)
        {
            SDL_Rect bounds, room;
            if (!SDL_GetDisplayBounds(ids[i], &bounds) || !SDL_GetDisplayUsableBounds(ids[i], &room))
                continue;
            // Where windows are counted in points, a high-density screen's points are already as large as its
            // scale asks, and the content scale leaves that density out: 1 on Wayland at a scale of 2.
            var scale = SDL_GetDisplayContentScale(ids[i]);
            var display = new Display(ToRectangle(bounds), ToRectangle(room), scale > 0 ? scale : 1);
            displays.Insert(ids[i] == primary ? 0 : displays.Count, display);
        }

        SDL_free(ids);
        if (displays.Count == 0)
        {
            var anywhere = new Rectangle(0, 0, WindowSize.Default.Width, WindowSize.Default.Height);
            displays.Add(new Display(anywhere, anywhere, 1));
        }

        return displays;

        static Rectangle ToRectangle(SDL_Rect rect) => new(rect.x, rect.y, rect.w, rect.h);
    }

    private static SDL_Window* Open(WindowPlace place)
    {
        var flags = Flags
            | (place.IsMaximised ? SDL_WindowFlags.SDL_WINDOW_MAXIMIZED : 0)
            | (place.IsFullScreen ? SDL_WindowFlags.SDL_WINDOW_FULLSCREEN : 0);
        var properties = SDL_CreateProperties();
        SDL_SetStringProperty(properties, SDL_PROP_WINDOW_CREATE_TITLE_STRING, Platform.ProductName);
        SDL_SetNumberProperty(properties, SDL_PROP_WINDOW_CREATE_X_NUMBER, place.X);
        SDL_SetNumberProperty(properties, SDL_PROP_WINDOW_CREATE_Y_NUMBER, place.Y);
        SDL_SetNumberProperty(properties, SDL_PROP_WINDOW_CREATE_WIDTH_NUMBER, place.Width);
        SDL_SetNumberProperty(properties, SDL_PROP_WINDOW_CREATE_HEIGHT_NUMBER, place.Height);
        SDL_SetNumberProperty(properties, SDL_PROP_WINDOW_CREATE_FLAGS_NUMBER, (long)flags);
        var window = SDL_CreateWindowWithProperties(properties);
        SDL_DestroyProperties(properties);
        return window;
    }

    private void KeepPlace()
    {
        if (_keptIn is null)
            return;

        var flags = SDL_GetWindowFlags(_window);
        // Known only once the window manager has framed the window, and the same while it stands as a plain window;
        // a maximised or full screen one may have none, and keeps those of the plain window it was.
        int top, left, bottom, right;
        if ((flags & NotFloating) == 0 && SDL_GetWindowBordersSize(_window, &top, &left, &bottom, &right))
        {
            (_floating.TopBorder, _floating.LeftBorder, _floating.BottomBorder, _floating.RightBorder) =
                (top, left, bottom, right);
        }

        _floating.Scale = SDL_GetDisplayContentScale(SDL_GetDisplayForWindow(_window)) is > 0 and var scale ? scale : 1;
        _floating.IsMaximised = (flags & SDL_WindowFlags.SDL_WINDOW_MAXIMIZED) != 0;
        _floating.IsFullScreen = (flags & SDL_WindowFlags.SDL_WINDOW_FULLSCREEN) != 0;
        _floating.Write(_keptIn);
    }

    /// <summary>How the game wants SDL's video, before it starts: for its window and for a box without one.</summary>
    public static void SetHints()
    {
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1"u8);
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1"u8);
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1"u8);

        // With XInput2, a quick click arrives twice under a window manager that grabs the button and replays it.
        SDL_SetHint("SDL_VIDEO_X11_XINPUT2"u8, "0"u8);

        // Wayland cannot work without this variable, and its library complains aloud when it is tried.
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR") is null)
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11"u8);
    }

    /// <summary>What a player can do when the graphics card does not draw the game.</summary>
    public static Phrase GraphicsAdvice =>
        new("REFUSAL_UPDATE_DRIVER", "Install or update the driver of your graphics card.");

    private StartupException Failure(Phrase advice, string term, string problem)
    {
        var failure = new StartupException(advice, new(term, problem, ("ERROR", SDL_GetError() ?? "")));
        Dispose();
        return failure;
    }
}
