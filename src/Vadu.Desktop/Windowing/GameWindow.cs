using SDL;
using Vadu.Desktop.Rendering;

namespace Vadu.Desktop.Windowing;

/// <summary>The window and its OpenGL context, which is current on the thread that opened it.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    public const int IconSide = 128;

    private const SDL_WindowFlags Flags = SDL_WindowFlags.SDL_WINDOW_OPENGL
        | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
        | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;

    private readonly SDL_Window* _window;
    private readonly SDL_GLContextState* _context;

    /// <param name="offscreen">Draws the same frames without any display.</param>
    /// <exception cref="StartupException">There is no display, or no OpenGL 3.3.</exception>
    public GameWindow(WindowSize size, bool offscreen = false, bool waitsForRefresh = true)
    {
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1"u8);
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1"u8);
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1"u8);

        // With XInput2, a quick click arrives twice under a window manager that grabs the button and replays it.
        SDL_SetHint("SDL_VIDEO_X11_XINPUT2"u8, "0"u8);

        // Wayland cannot work without this variable, and its library complains aloud when it is tried.
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR") is null)
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11"u8);
        if (offscreen)
            SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, "offscreen"u8, SDL_HintPriority.SDL_HINT_OVERRIDE);
        SDL_SetAppMetadata(Platform.ProductName, Platform.Version, Platform.PackageId);
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            throw Failure("Vadu found no display", "Start it from a desktop session.");

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, UiPass.StencilBits);
        _window = SDL_CreateWindow(Platform.ProductName, size.Width, size.Height, Flags);
        _context = _window is null ? null : SDL_GL_CreateContext(_window);
        if (_context is null)
            throw Failure("Vadu needs OpenGL 3.3", "Install or update your graphics driver.");

        SDL_SetWindowMinimumSize(_window, WindowSize.Smallest.Width, WindowSize.Smallest.Height);
        SDL_SetWindowAspectRatio(_window, WindowSize.Narrowest, WindowSize.Widest);
        SDL_GL_SetSwapInterval(waitsForRefresh ? 1 : 0);
        SDL_StartTextInput(_window);
    }

    /// <summary>Pixels to each of the units in which the system reports the pointer.</summary>
    internal float PixelDensity => SDL_GetWindowPixelDensity(_window);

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

    public void Dispose()
    {
        if (_context is not null)
            SDL_GL_DestroyContext(_context);
        if (_window is not null)
            SDL_DestroyWindow(_window);
        SDL_Quit();
    }

    private StartupException Failure(string problem, string advice)
    {
        var failure = new StartupException($"{problem} ({SDL_GetError()}). {advice}");
        Dispose();
        return failure;
    }
}
