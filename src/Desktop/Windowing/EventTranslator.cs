/*
 * Translates one polled SDL event at a time into at most two session events, handed to the
 * caller's handler before Translate returns. Convert picks the session event, or null for whatever
 * the session has no use for. Mouse and finger positions are flipped from SDL's top-left origin to
 * pixels from the bottom left. Only the finger list carries state from one event to the next, so
 * events must arrive in order.
 */
using Ridgeline.Desktop.Session;
using SDL;
using static SDL.SDL_EventType;

namespace Ridgeline.Desktop.Windowing;

/// <summary>Turns the system's events into the session's.</summary>
internal sealed class EventTranslator(GameWindow window)
{
    /// <summary>The system's ids of the fingers that are down, each at the index that is the game's id for it.</summary>
    private readonly List<SDL_FingerID?> fingers = [];

    public void Translate(in SDL_Event native, Action<WindowEvent> handle)
    {
        // Repeats are skipped, or holding the key would flip the mode back and forth. The event
        // still goes on to Convert.
        if (native.Type is SDL_EVENT_KEY_DOWN && native.key.key == SDL_Keycode.SDLK_F11 && !native.key.repeat)
            window.ToggleFullScreen();

        // A click can arrive without any movement before it, as when the window opens beneath the pointer.
        if (native.Type is SDL_EVENT_MOUSE_BUTTON_DOWN)
            handle(new WindowEvent.PointerMoved(ToPixels(native.button.x, native.button.y), Vector2.Zero));
        if (Convert(native) is { } happened)
            handle(happened);
    }

    /// <summary>
    /// A key that has no counterpart in the game gives null, and so no event.
    /// </summary>
    private static WindowEvent.KeyChanged? Change(Key? key, bool down) => key is { } known ? new(known, down) : null;

    /// <summary>
    /// A held key's repeats fail the guard and fall through to null, so the session sees one press
    /// and one release.
    /// </summary>
    private WindowEvent? Convert(SDL_Event native) => native.Type switch
    {
        SDL_EVENT_QUIT or SDL_EVENT_WINDOW_CLOSE_REQUESTED => new WindowEvent.CloseRequested(),
        SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED => new WindowEvent.Resized(window.PixelSize),
        SDL_EVENT_WINDOW_FOCUS_GAINED => new WindowEvent.FocusChanged(true),
        SDL_EVENT_WINDOW_FOCUS_LOST => new WindowEvent.FocusChanged(false),
        SDL_EVENT_WINDOW_MOUSE_LEAVE => new WindowEvent.PointerLeft(),
        SDL_EVENT_MOUSE_MOTION =>
            new WindowEvent.PointerMoved(ToPixels(native.motion.x, native.motion.y), new(native.motion.xrel, -native.motion.yrel)),
        SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP => Change(KeyCodes.Of(native.button.Button), native.button.down),
        SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP when !native.key.repeat => Change(KeyCodes.Of(native.key.key), native.key.down),
        SDL_EVENT_MOUSE_WHEEL => new WindowEvent.WheelTurned(native.wheel.y),
        SDL_EVENT_TEXT_INPUT => new WindowEvent.TextTyped(native.text.GetText() ?? ""),
        SDL_EVENT_FINGER_DOWN => Touch(native.tfinger, TouchPhase.Began),
        SDL_EVENT_FINGER_MOTION => Touch(native.tfinger, TouchPhase.Moved),
        SDL_EVENT_FINGER_UP => Touch(native.tfinger, TouchPhase.Ended),
        SDL_EVENT_FINGER_CANCELED => Touch(native.tfinger, TouchPhase.Canceled),
        _ => null,
    };

    /// <summary>
    /// At density 2 in a window 1440 pixels high, (100, 50) becomes (200, 1340).
    /// </summary>
    private Vector2 ToPixels(float x, float y) => new(x * window.Density, window.PixelSize.Y - y * window.Density);

    private WindowEvent.Touched? Touch(SDL_TouchFingerEvent finger, TouchPhase phase)
    {
        // A laptop's touch pad reports fingers too, which point at nothing on the screen.
        if (SDL3.SDL_GetTouchDeviceType(finger.touchID) != SDL_TouchDeviceType.SDL_TOUCH_DEVICE_DIRECT)
            return null;
        // Keeps a free slot, so that the search for null below always succeeds for a new finger.
        if (!fingers.Contains(null))
            fingers.Add(null);
        // A new finger takes the lowest free id: with 0 and 1 down, lifting 0 gives the next
        // finger 0 while the other keeps 1.
        int id = fingers.IndexOf(phase == TouchPhase.Began ? null : finger.fingerID);
        // The finger's start was never seen, or it has already ended.
        if (id < 0)
            return null;
        fingers[id] = phase is TouchPhase.Began or TouchPhase.Moved ? finger.fingerID : null;
        // Finger positions are fractions of the window, not mouse units, so density plays no part.
        return new(id, phase, new Vector2(finger.x, 1f - finger.y) * window.PixelSize);
    }
}
