/*
 * Turns each SDL event into at most one call on runtime.Input. Handle picks the case by event
 * type, with a guard for mouse buttons and keys, and drops an event that fits no case. Mouse
 * positions pass through window.ToScreen first. Finger events are passed on without a position, as
 * the mouse events made from the first finger bring one.
 */
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Lexmoor;

/// <summary>Passes mouse, touch and keys on to the game. SDL also reports the first finger as the left mouse button.</summary>
sealed class InputTranslator(GameWindow window, Runtime runtime)
{
    public unsafe void Handle(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.button == SDL_BUTTON_LEFT:
                runtime.Input.PointerDown(window.ToScreen(e.button.x, e.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when e.button.button == SDL_BUTTON_LEFT:
                runtime.Input.PointerUp(window.ToScreen(e.button.x, e.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                runtime.Input.PointerMove(window.ToScreen(e.motion.x, e.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                runtime.Input.Scroll(e.wheel.y);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_DOWN:
                runtime.Input.TouchDown();
                break;
            // A cancelled touch counts as lifted, or its TouchDown would be left without a
            // TouchUp.
            case SDL_EventType.SDL_EVENT_FINGER_UP or SDL_EventType.SDL_EVENT_FINGER_CANCELED:
                runtime.Input.TouchUp();
                break;
            // Only Backspace repeats: a held Escape would close one panel after another.
            case SDL_EventType.SDL_EVENT_KEY_DOWN when KeyOf(e.key.key) is { } key && (!e.key.repeat || key == Key.Backspace):
                runtime.Input.KeyDown(key);
                break;
            case SDL_EventType.SDL_EVENT_KEY_UP when KeyOf(e.key.key) is { } key:
                runtime.Input.KeyUp(key);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                // The text is a UTF-8 string in SDL's memory, so it is copied into a managed
                // string while the event is being handled.
                runtime.Input.TextTyped(Marshal.PtrToStringUTF8((nint)e.text.text)!);
                break;
        }
    }

    /// <summary>
    /// Null stands for a key the game has no use for: the "is { } key" guards in Handle then fail
    /// and the event is dropped. The keypad's Enter and the system's Back button share a Key with
    /// their usual twins.
    /// </summary>
    static Key? KeyOf(SDL_Keycode code) => code switch
    {
        SDL_Keycode.SDLK_ESCAPE or SDL_Keycode.SDLK_AC_BACK => Key.Escape,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
        SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
        SDL_Keycode.SDLK_BACKSLASH => Key.Backslash,
        SDL_Keycode.SDLK_UP => Key.Up,
        SDL_Keycode.SDLK_DOWN => Key.Down,
        SDL_Keycode.SDLK_LEFT => Key.Left,
        SDL_Keycode.SDLK_RIGHT => Key.Right,
        SDL_Keycode.SDLK_C => Key.C,
        SDL_Keycode.SDLK_D => Key.D,
        SDL_Keycode.SDLK_K => Key.K,
        SDL_Keycode.SDLK_M => Key.M,
        SDL_Keycode.SDLK_W => Key.W,
        _ => null,
    };
}
