/*
 * Translates between SDL's window and the engine's input. PumpEvents drains the SDL queue and
 * passes on what the engine knows; pointer positions go through ToScreen, which turns window
 * coordinates, with y down from the top, into viewport coordinates, with y up from the bottom.
 * SetTextEntry goes the other way, from a viewport area to a window rectangle. Both use the same
 * letterbox, so a change to one mapping needs the inverse change in the other.
 */
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Velmira.Desktop;

public sealed unsafe partial class GameWindow
{
    /// <summary>Hands what the player did since the last call to the engine.</summary>
    public void PumpEvents()
    {
        SDL_Event e;
        while (SDL_PollEvent(&e))
        {
            switch (e.Type)
            {
                case SDL_EVENT_QUIT:
                    Runtime.Quit();
                    break;
                case SDL_EVENT_MOUSE_MOTION:
                    Input.ReportMouseMove(ToScreen(new Vector2(e.motion.x, e.motion.y)));
                    break;
                // Press and release share this case, told apart by the down flag. Other buttons
                // match no case and are dropped.
                case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP when e.button.button == SDL_BUTTON_LEFT:
                    Input.ReportMouseButton(ToScreen(new Vector2(e.button.x, e.button.y)), e.button.down);
                    break;
                case SDL_EVENT_MOUSE_WHEEL:
                    Input.ReportWheel(new Vector2(e.wheel.x, e.wheel.y));
                    break;
                case SDL_EVENT_FINGER_DOWN:
                    ReportFinger(e.tfinger, TouchPhase.Began);
                    break;
                case SDL_EVENT_FINGER_MOTION:
                    ReportFinger(e.tfinger, TouchPhase.Moved);
                    break;
                // A cancelled touch ends like a lifted one, so that the engine does not keep a
                // finger that is gone.
                case SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED:
                    ReportFinger(e.tfinger, TouchPhase.Ended);
                    break;
                // Keys for which Translate returns null fail the pattern and are dropped.
                case SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP when Keyboard.Translate(e.key.key) is { } key:
                    Input.ReportKey(key, e.key.down);
                    break;
                case SDL_EVENT_TEXT_INPUT:
                    Input.ReportText(e.text.GetText() ?? "");
                    break;
                case SDL_EVENT_TEXT_EDITING:
                    Input.ReportComposition(e.edit.GetText() ?? "");
                    break;
            }
        }
    }

    /// <inheritdoc cref="IHost.SetTextEntry"/>
    public void SetTextEntry(Rect? area)
    {
        if (area is not { } field)
        {
            SDL_StopTextInput(window);
            return;
        }

        // The picture's offset and scale in the window. With a scale of 0.5, an offset Y of 10 and
        // a viewport 2000 high, a field whose top is at 1500 starts at 10 + 500 * 0.5 = 260 from
        // the window's top.
        var screen = Viewport.Letterbox(Size);
        float scale = screen.Width / Viewport.Width;
        var place = new SDL_Rect
        {
            x = (int)(screen.X + field.Left * scale),
            y = (int)(screen.Y + (Viewport.Height - field.Top) * scale),
            w = (int)(field.Width * scale),
            h = (int)(field.Height * scale),
        };
        SDL_SetTextInputArea(window, &place, 0);
        SDL_StartTextInput(window);
    }

    /// <summary>
    /// SDL gives finger positions as shares of the window, from 0 to 1, hence the multiplication by
    /// Size before ToScreen.
    /// </summary>
    private void ReportFinger(SDL_TouchFingerEvent finger, TouchPhase phase)
    {
        // A touch pad reports fingers too, but they are not on the screen.
        if (SDL_GetTouchDeviceType(finger.touchID) == SDL_TouchDeviceType.SDL_TOUCH_DEVICE_DIRECT)
            Input.ReportFinger((long)finger.fingerID, ToScreen(new Vector2(finger.x, finger.y) * Size), phase);
    }

    private Vector2 ToScreen(Vector2 inWindow)
    {
        var screen = Viewport.Letterbox(Size);
        // For a picture 400 wide that starts at x = 100, a pointer at x = 300 has the share 0.5.
        // On the bars beside the picture the share falls below 0 or above 1, and it is passed on
        // unclamped.
        var share = (inWindow - screen.Min) / screen.Size;
        return new Vector2(share.X, 1 - share.Y) * Viewport.Size;
    }
}
