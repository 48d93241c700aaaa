/*
 * Runs the game as a loop in which each turn drains the system's events, steps the app, then
 * draws, presents and sleeps until the next frame is due. Events about the window itself are
 * answered here, and the others go to the engine's input queues before the app's frame reads on.
 * The loop ends when a quit event or a signal sets the closing flag, or when the app says it has
 * quit, and the app's own quit step runs after it.
 */
using System.Runtime.InteropServices;
using SDL;
using Vadu.Desktop.Rendering;
using static SDL.SDL_EventType;

namespace Vadu.Desktop.Windowing;

/// <summary>Runs the app's frames in the window until it is closed or the process is asked to end.</summary>
public sealed unsafe class GameLoop(App app, GameWindow window, Renderer renderer, Presence presence)
{
    /// <summary>
    /// Caps the wait between frames while minimised, so about four run each second when no event
    /// cuts it short.
    /// </summary>
    private const int MinimisedFrameMilliseconds = 250;

    private readonly InputEvents _input = new(window);
    private readonly Action _draw = renderer.DrawFrame;
    /// <summary>
    /// Volatile because the signal handlers set it from another thread while the loop reads it.
    /// </summary>
    private volatile bool _isClosing;
    private FramePace _pace;

    public void Run()
    {
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Close);
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Close);
        while (!_isClosing && !app.HasQuit)
        {
            // Taken before any of the turn's work, so that the pacing counts events, app and
            // drawing as one frame.
            var started = SDL_GetTicksNS();
            presence.NoticeSleep();
            TakeEvents();
            window.KeepPlaceOnceSettled(started);
            app.RunFrame();
            if (presence.IsMinimised)
            {
                // Passing null leaves the event that ends the wait in the queue, where the next
                // turn's TakeEvents finds it; a restored window thus wakes at once.
                SDL_WaitEventTimeout(null, MinimisedFrameMilliseconds);
                continue;
            }

            Log.Guard(_draw);
            window.Present();
            KeepPace(started);
        }

        app.Quit();
    }

    /// <summary>
    /// Cancelling the signal stops the runtime from ending the process, which lets the loop finish
    /// its turn and reach the app's quit step.
    /// </summary>
    private void Close(PosixSignalContext signal) => signal.Cancel = _isClosing = true;

    private void TakeEvents()
    {
        SDL_Event e;
        while (SDL_PollEvent(&e))
        {
            switch (e.Type)
            {
                case SDL_EVENT_QUIT:
                    _isClosing = true;
                    break;
                case SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED or SDL_EVENT_WINDOW_DISPLAY_SCALE_CHANGED:
                    window.MeasureScreen();
                    break;
                case SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EVENT_WINDOW_FOCUS_LOST:
                    presence.SetFocus(e.Type == SDL_EVENT_WINDOW_FOCUS_GAINED);
                    break;
                case SDL_EVENT_WINDOW_MINIMIZED or SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED:
                    presence.SetMinimised(e.Type == SDL_EVENT_WINDOW_MINIMIZED);
                    window.NoticeMove(SDL_GetTicksNS());
                    break;
                case SDL_EVENT_WINDOW_MOVED or SDL_EVENT_WINDOW_RESIZED
                    or SDL_EVENT_WINDOW_ENTER_FULLSCREEN or SDL_EVENT_WINDOW_LEAVE_FULLSCREEN:
                    window.NoticeMove(SDL_GetTicksNS());
                    break;
                // Matched ahead of the default case, so these key presses do not reach the game;
                // repeats from a held key are swallowed too, or the window would flip back and
                // forth.
                case SDL_EVENT_KEY_DOWN when SwitchesFullScreen(e.key):
                    if (!e.key.repeat)
                        window.SwitchFullScreen();
                    break;
                default:
                    _input.Forward(e);
                    break;
            }
        }
    }

    // F11 as in a browser, and Alt+Enter as in many games.
    private static bool SwitchesFullScreen(in SDL_KeyboardEvent key) =>
        (uint)key.key == SDLK_F11 || ((uint)key.key == SDLK_RETURN && (key.mod & SDL_Keymod.SDL_KMOD_ALT) != 0);

    // Waiting for the display's refresh is not enough: it may be faster than the target, or not exist.
    private void KeepPace(ulong started) =>
        SDL_DelayNS(_pace.Wait(started, SDL_GetTicksNS(), app.FrameRate, rests: !app.HasFocus));
}
