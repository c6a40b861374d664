/*
 * Turns each SDL event that the game loop polls into a report to Devices, which holds the
 * resulting input state. Mouse and finger positions are first brought to one measure, window
 * pixels counted from the bottom left, while SDL counts from the top left. The key table is built
 * by matching names, so each Key must share its name with an SDL scancode, or the class fails at
 * its first use.
 */
using SDL;
using static SDL.SDL3;
using static SDL.SDL_EventType;

namespace Crumbhollow.Desktop;

/// <summary>Passes SDL's events from keys, gamepads, the mouse and fingers on to the engine's <see cref="Devices"/>.</summary>
internal sealed unsafe class Controls
{
    private const float StickDeadZone = 0.2f;

    // By place on the keyboard rather than by letter, so that walking works in any layout.
    private static readonly Dictionary<SDL_Scancode, Key> keys =
        Enum.GetValues<Key>().ToDictionary(key => Enum.Parse<SDL_Scancode>($"{nameof(SDL_Scancode)}_{key}", ignoreCase: true));

    private readonly GameWindow window;
    /// <summary>
    /// Each axis event brings only one coordinate, so the other is remembered here, raw, before the
    /// dead zone is applied.
    /// </summary>
    private Vector2 stick;

    public Controls(GameWindow window)
    {
        this.window = window;
        // Otherwise SDL would also send a touch as mouse events, and one finger would be reported
        // twice.
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        // The click that brings the window to the front also counts as a click in the game.
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD);
    }

    public void Take(in SDL_Event happening)
    {
        switch (happening.Type)
        {
            // When the window loses the focus, SDL itself sends a release for every key that is down.
            case SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP when keys.TryGetValue(happening.key.scancode, out Key key):
                Devices.ReportKey(key, happening.key.down);
                break;
            case SDL_EVENT_MOUSE_MOTION:
                MoveMouse(TouchPhase.Moved, happening.motion.x, happening.motion.y);
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP when happening.button.Button == SDLButton.SDL_BUTTON_LEFT:
                MoveMouse(happening.button.down ? TouchPhase.Began : TouchPhase.Ended, happening.button.x, happening.button.y);
                break;
            case SDL_EVENT_WINDOW_MOUSE_LEAVE:
                Devices.Pointer = null;
                break;
            case SDL_EVENT_FINGER_DOWN:
                MoveFinger(TouchPhase.Began, happening.tfinger);
                break;
            case SDL_EVENT_FINGER_MOTION:
                MoveFinger(TouchPhase.Moved, happening.tfinger);
                break;
            case SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED:
                MoveFinger(TouchPhase.Ended, happening.tfinger);
                break;
            case SDL_EVENT_GAMEPAD_ADDED:
                // SDL sends the axis events of a gamepad only once it has been opened.
                SDL_OpenGamepad(happening.gdevice.which);
                break;
            case SDL_EVENT_GAMEPAD_REMOVED:
                SDL_CloseGamepad(SDL_GetGamepadFromID(happening.gdevice.which));
                // A stick held over while its gamepad is unplugged would otherwise stay tilted.
                Tilt(Vector2.Zero);
                break;
            case SDL_EVENT_GAMEPAD_AXIS_MOTION when happening.gaxis.Axis == SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTX:
                Tilt(stick with { X = happening.gaxis.value / (float)short.MaxValue });
                break;
            case SDL_EVENT_GAMEPAD_AXIS_MOTION when happening.gaxis.Axis == SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTY:
                // SDL's axis grows downwards, so the sign is turned: -32767 becomes 1, fully up.
                Tilt(stick with { Y = happening.gaxis.value / -(float)short.MaxValue });
                break;
        }
    }

    private void MoveMouse(TouchPhase phase, float x, float y)
    {
        // The mouse comes in points: at a density of 2 in a window 1440 pixels high, (100, 100)
        // becomes (200, 1240).
        Vector2 pixel = new(x * window.PixelDensity, window.Size.Height - y * window.PixelDensity);
        Devices.Pointer = pixel;
        Devices.ReportFinger(Devices.MouseFinger, phase, pixel);
    }

    /// <summary>
    /// Fingers come as shares of the window, so (0.5, 0.25) in 1280x720 becomes (640, 540). The
    /// mask keeps the low 31 bits of the id, which fit an int without a sign.
    /// </summary>
    private void MoveFinger(TouchPhase phase, in SDL_TouchFingerEvent finger) => Devices.ReportFinger(
        (int)((ulong)finger.fingerID & int.MaxValue), phase, new Vector2(finger.x, 1 - finger.y) * window.Size.ToVector());

    private void Tilt(Vector2 tilt)
    {
        stick = tilt;
        // The early zero also keeps a centred stick from being normalised, which would give NaN.
        Devices.Stick = tilt.Length() <= StickDeadZone ? default : Vector2.Normalize(tilt) * Maths.Share(StickDeadZone, 1, tilt.Length());
    }
}
