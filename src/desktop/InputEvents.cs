/*
 * Translates SDL events into the game's own touches and keys. GameLoop passes Forward the events
 * it does not handle itself. Mouse and finger events go through Mouse or Finger, which turn their
 * different coordinates into window pixels, and meet in Send, which places them relative to the
 * picture. Key presses and typed text go to Keys by separate routes. The constructor starts text
 * input on the window's handle, so the window must already be open.
 */
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Wumble.Desktop;

/// <summary>Hands the window's mouse, fingers and keys to the game.</summary>
internal sealed unsafe class InputEvents
{
    /// <summary>
    /// Finger clears the sign bit of its ids, so no finger on a touch screen can share this number.
    /// </summary>
    private const int MouseFinger = -1;

    private readonly GameWindow window;

    public InputEvents(GameWindow window)
    {
        this.window = window;
        // A touch must arrive once, and the click that brings the window to the front counts too.
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        // Text is always listened for, which must not bring up a keyboard over the game.
        SDL_SetHint(SDL_HINT_ENABLE_SCREEN_KEYBOARD, "0");
        SDL_StartTextInput(window.Handle);
    }

    public void Forward(in SDL_Event input)
    {
        switch (input.Type)
        {
            // Other buttons fail this guard and match no later case, so they are dropped.
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP when input.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Mouse(input.button.down ? TouchPhase.Began : TouchPhase.Ended, input.button.x, input.button.y);
                break;
            case SDL_EVENT_MOUSE_MOTION:
                Mouse(TouchPhase.Moved, input.motion.x, input.motion.y);
                break;
            case SDL_EVENT_FINGER_DOWN:
                Finger(TouchPhase.Began, input.tfinger);
                break;
            case SDL_EVENT_FINGER_MOTION:
                Finger(TouchPhase.Moved, input.tfinger);
                break;
            case SDL_EVENT_FINGER_UP:
                Finger(TouchPhase.Ended, input.tfinger);
                break;
            case SDL_EVENT_FINGER_CANCELED:
                Finger(TouchPhase.Canceled, input.tfinger);
                break;
            // Keys that KeyOf does not know are ignored. Holding a key sends it once, except
            // Backspace, whose repeats pass too.
            case SDL_EVENT_KEY_DOWN when KeyOf(input.key.key) is { } key && (!input.key.repeat || key == Key.Backspace):
                Keys.Send(key);
                break;
            case SDL_EVENT_TEXT_INPUT:
                Keys.SendText(input.text.GetText() ?? "");
                break;
        }
    }

    private static Key? KeyOf(SDL_Keycode code) => code switch
    {
        SDL_Keycode.SDLK_ESCAPE or SDL_Keycode.SDLK_AC_BACK => Key.Escape,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
        SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
        SDL_Keycode.SDLK_SPACE => Key.Space,
        SDL_Keycode.SDLK_TAB => Key.Tab,
        SDL_Keycode.SDLK_LEFT => Key.Left,
        SDL_Keycode.SDLK_RIGHT => Key.Right,
        SDL_Keycode.SDLK_UP => Key.Up,
        SDL_Keycode.SDLK_DOWN => Key.Down,
        SDL_Keycode.SDLK_F12 => Key.F12,
        _ => null,
    };

    /// <summary>
    /// SDL gives finger positions as fractions of the window: 0.5 across a width of 1280 pixels
    /// becomes 640. The mask keeps the low 31 bits of the id, so the number is never negative.
    /// </summary>
    private void Finger(TouchPhase phase, in SDL_TouchFingerEvent finger) =>
        Send((int)finger.fingerID & int.MaxValue, phase, new(finger.x * window.PixelSize.Width, finger.y * window.PixelSize.Height));

    /// <summary>
    /// Mouse positions come in window coordinates, not pixels: at a density of 2, (100, 50) becomes
    /// (200, 100).
    /// </summary>
    private void Mouse(TouchPhase phase, float x, float y) =>
        Send(MouseFinger, phase, new Vector2(x, y) * SDL_GetWindowPixelDensity(window.Handle));

    /// <summary>
    /// Counts from the picture's lower left corner, with y upwards. With Left 100 and Bottom 700,
    /// the pixel (150, 600) becomes (50, 100); a point in the left bar gets a negative x.
    /// </summary>
    private void Send(int finger, TouchPhase phase, Vector2 pixel) =>
        Pointer.Send(new Touch(finger, phase, new Vector2(pixel.X - window.Picture.Left, window.Picture.Bottom - pixel.Y)));
}
