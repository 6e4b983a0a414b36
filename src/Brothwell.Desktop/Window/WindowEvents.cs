/*
 * Translates one SDL event at a time into either a request for the caller or an InputEvent pushed
 * to Input. Window events return at once; pointer, wheel and key events are pushed and then reach
 * the None at the end, as does an event that no case matches. Mouse positions are scaled by the
 * window's pixel density and finger positions by its pixel size, so both arrive in pixels. The
 * finger table is the only state kept between calls: finger down adds an entry, motion and up need
 * one, and up removes it.
 */
using System.Numerics;
using Brothwell.Platform.Input;
using SDL;

namespace Brothwell.Desktop.Window;

/// <summary>What the window's events asked of the loop, beyond the input handed to the game.</summary>
public enum WindowRequest { None, Quit, Minimised, Restored, Resized }

/// <summary>
/// Turns the window's events into the game's input, in window pixels: the mouse is pointer 0, each finger a
/// pointer of its own from 1 up.
/// </summary>
public sealed unsafe class WindowEvents(GameWindow window)
{
    /// <summary>
    /// Keyed by SDL's finger ID, with the pointer number as value. No two entries share a number,
    /// because PointerOf picks one that no entry holds.
    /// </summary>
    private readonly Dictionary<ulong, int> fingers = [];

    /// <summary>Handles one event; returns what it means for the loop.</summary>
    public WindowRequest Handle(in SDL_Event e)
    {
        switch ((SDL_EventType)e.type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
            case SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                return WindowRequest.Quit;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                return WindowRequest.Minimised;
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED:
                return WindowRequest.Restored;
            case SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                return WindowRequest.Resized;
            // SDL can also raise mouse events for touches, marked SDL_TOUCH_MOUSEID. Letting them
            // through would report one touch twice, as the mouse and as a finger.
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP
                when e.button.button == SDL3.SDL_BUTTON_LEFT && e.button.which != SDL3.SDL_TOUCH_MOUSEID:
                Input.Push(new InputEvent(e.button.down ? InputKind.PointerDown : InputKind.PointerUp, Pixels(e.button.x, e.button.y)));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION when e.motion.which != SDL3.SDL_TOUCH_MOUSEID:
                Input.Push(new InputEvent(InputKind.PointerMove, Pixels(e.motion.x, e.motion.y)));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                Input.Push(new InputEvent(InputKind.Wheel, Pixels(e.wheel.mouse_x, e.wheel.mouse_y), Wheel: new Vector2(e.wheel.x, e.wheel.y)));
                break;
            case SDL_EventType.SDL_EVENT_FINGER_DOWN:
                Input.Push(new InputEvent(InputKind.PointerDown, Finger(e.tfinger), PointerOf((ulong)e.tfinger.fingerID, add: true)));
                break;
            // Motion from a finger with no recorded down is dropped, so PointerOf finds an entry
            // here and never makes up a number.
            case SDL_EventType.SDL_EVENT_FINGER_MOTION when fingers.ContainsKey((ulong)e.tfinger.fingerID):
                Input.Push(new InputEvent(InputKind.PointerMove, Finger(e.tfinger), PointerOf((ulong)e.tfinger.fingerID, add: false)));
                break;
            case SDL_EventType.SDL_EVENT_FINGER_UP or SDL_EventType.SDL_EVENT_FINGER_CANCELED when fingers.ContainsKey((ulong)e.tfinger.fingerID):
                Input.Push(new InputEvent(InputKind.PointerUp, Finger(e.tfinger), PointerOf((ulong)e.tfinger.fingerID, add: false)));
                // Removal must follow the push. With fingers on pointers 1 and 2 and the first
                // already lifted, removing the second's entry early would make PointerOf answer 1
                // instead of 2.
                fingers.Remove((ulong)e.tfinger.fingerID);
                break;
            // Auto-repeats of a held key fail this guard and push nothing, so holding a key gives
            // one KeyDown.
            case SDL_EventType.SDL_EVENT_KEY_DOWN when !e.key.repeat:
            case SDL_EventType.SDL_EVENT_KEY_UP:
                Input.Push(new InputEvent(e.key.down ? InputKind.KeyDown : InputKind.KeyUp, Vector2.Zero, Key: KeyName(e.key.key)));
                break;
        }
        return WindowRequest.None;
    }

    /// <summary>Keys by their lower-case names: "escape", "space", "a", "f1".</summary>
    public static string KeyName(SDL_Keycode key) => (SDL3.SDL_GetKeyName(key) ?? "").ToLowerInvariant();

    private Vector2 Pixels(float x, float y) => new Vector2(x, y) * window.PixelDensity;

    /// <summary>
    /// SDL gives finger positions as fractions of the window, not as coordinates: (0.5, 0.25) in a
    /// 1920 by 1080 window becomes (960, 270).
    /// </summary>
    private Vector2 Finger(in SDL_TouchFingerEvent f)
    {
        var (w, h) = window.PixelSize;
        return new Vector2(f.x * w, f.y * h);
    }

    /// <summary>
    /// Returns the finger's number, or the lowest free one from 1 up: with 1 and 3 taken, a new
    /// finger gets 2. The number is recorded only when add is true.
    /// </summary>
    private int PointerOf(ulong finger, bool add)
    {
        if (fingers.TryGetValue(finger, out var pointer))
        {
            return pointer;
        }
        pointer = 1;
        while (fingers.ContainsValue(pointer))
        {
            pointer++;
        }
        if (add)
        {
            fingers[finger] = pointer;
        }
        return pointer;
    }
}
