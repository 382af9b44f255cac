/*
 * Turns SDL's layout-dependent key codes into the engine's keys through one stateless switch, with
 * null for a code that has no counterpart here, such as a keypad digit.
 */
using SDL;
using static SDL.SDL_Keycode;

namespace Velmira.Desktop;

internal static class Keyboard
{
    /// <summary>
    /// The three ranges work by offset, so Key must keep its letters, digits and F1 to F12
    /// consecutive and in order: SDLK_C lies 2 past SDLK_A and gives Key.A + 2. Left and right
    /// modifiers become one key, and the GUI keys count as Control.
    /// </summary>
    public static Key? Translate(SDL_Keycode code) =>
        code switch
        {
            >= SDLK_A and <= SDLK_Z => Key.A + (int)(code - SDLK_A),
            >= SDLK_0 and <= SDLK_9 => Key.Digit0 + (int)(code - SDLK_0),
            >= SDLK_F1 and <= SDLK_F12 => Key.F1 + (int)(code - SDLK_F1),
            SDLK_ESCAPE => Key.Escape,
            SDLK_RETURN or SDLK_KP_ENTER => Key.Enter,
            SDLK_TAB => Key.Tab,
            SDLK_SPACE => Key.Space,
            SDLK_GRAVE => Key.Backquote,
            SDLK_BACKSPACE => Key.Backspace,
            SDLK_DELETE => Key.Delete,
            SDLK_HOME => Key.Home,
            SDLK_END => Key.End,
            SDLK_LEFT => Key.Left,
            SDLK_RIGHT => Key.Right,
            SDLK_UP => Key.Up,
            SDLK_DOWN => Key.Down,
            SDLK_LSHIFT or SDLK_RSHIFT => Key.Shift,
            SDLK_LCTRL or SDLK_RCTRL or SDLK_LGUI or SDLK_RGUI => Key.Control,
            _ => null,
        };
}
