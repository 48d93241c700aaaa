/*
 * Turns SDL's mouse, key and text events into entries in the engine's pointer and keyboard queues,
 * in the order in which they come. Positions are scaled from window units to pixels and then to
 * the engine's screen, while key codes pass through a table that drops those it does not list. The
 * only state between events is whether the left button is held.
 */
using SDL;
using Vadu.Engine.Input;
using static SDL.SDL_EventType;

namespace Vadu.Desktop.Windowing;

/// <summary>Hands the window's mouse and keyboard events to the engine.</summary>
internal sealed class InputEvents(GameWindow window)
{
    private static readonly Vector2 Outside = new(-1);

    /// <summary>
    /// Set and cleared by the left button alone, to tell a drag from a pointer that is merely
    /// passing.
    /// </summary>
    private bool _isButtonDown;

    public void Forward(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EVENT_MOUSE_MOTION:
                Pointer.QueueMove(ToScreen(e.motion.x, e.motion.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                _isButtonDown = true;
                Pointer.QueuePress(ToScreen(e.button.x, e.button.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                _isButtonDown = false;
                Pointer.QueueRelease(ToScreen(e.button.x, e.button.y));
                break;
            // A held button keeps the pointer at its last place, since a jump to (-1, -1) would
            // tear a drag away from where it was.
            case SDL_EVENT_WINDOW_MOUSE_LEAVE when !_isButtonDown:
                Pointer.QueueMove(Outside);
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                Pointer.QueueWheel(e.wheel.y);
                break;
            case SDL_EVENT_KEY_DOWN when ToKey(e.key.key) is { } key:
                Keyboard.QueuePress(key);
                break;
            case SDL_EVENT_KEY_UP when ToKey(e.key.key) is { } key:
                Keyboard.QueueRelease(key);
                break;
            case SDL_EVENT_TEXT_INPUT when e.text.GetText() is { } text:
                Keyboard.QueueText(text);
                break;
        }
    }

    /// <summary>
    /// Letters map by their distance from A, so SDLK_C, two further on, gives Key.A + 2; this needs
    /// the engine's letter keys to stay consecutive and in order.
    /// </summary>
    private static Key? ToKey(SDL_Keycode code) => (uint)code switch
    {
        >= SDLK_A and <= SDLK_Z => Key.A + (int)((uint)code - SDLK_A),
        SDLK_SPACE => Key.Space,
        SDLK_RETURN or SDLK_KP_ENTER => Key.Enter,
        SDLK_ESCAPE => Key.Escape,
        SDLK_TAB => Key.Tab,
        SDLK_BACKSPACE => Key.Backspace,
        SDLK_DELETE => Key.Delete,
        SDLK_LEFT => Key.Left,
        SDLK_RIGHT => Key.Right,
        SDLK_UP => Key.Up,
        SDLK_DOWN => Key.Down,
        SDLK_HOME => Key.Home,
        SDLK_END => Key.End,
        SDLK_LSHIFT or SDLK_RSHIFT => Key.Shift,
        SDLK_LCTRL or SDLK_RCTRL or SDLK_LGUI or SDLK_RGUI => Key.Control,
        _ => null,
    };

    /// <summary>
    /// At a pixel density of 2, an x of 100 becomes pixel 200; the density is read afresh for each
    /// event, so a change takes effect at once.
    /// </summary>
    private Vector2 ToScreen(float x, float y) => Screen.FromPixel(x * window.PixelDensity, y * window.PixelDensity);
}
