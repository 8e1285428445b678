/*
 * Translates SDL scancodes, which stand for a key's position and not its letter, into the engine's
 * keys, with null for those outside the table so that the main loop's patterns pass over them.
 */
using SDL;
using static SDL.SDL_Scancode;

namespace Quillmoor.Desktop;

/// <summary>From the keyboard's places to the engine's keys.</summary>
internal static class KeyMap
{
    /// <summary>
    /// Both ranges rely on Key following SDL's order, with 1 to 9 and then 0 after Z:
    /// SDL_SCANCODE_C is two past A, so it gives Key.A + 2.
    /// </summary>
    public static Key? Translate(SDL_Scancode code) => code switch
    {
        >= SDL_SCANCODE_A and <= SDL_SCANCODE_0 => Key.A + (code - SDL_SCANCODE_A),
        >= SDL_SCANCODE_F1 and <= SDL_SCANCODE_F12 => Key.F1 + (code - SDL_SCANCODE_F1),
        SDL_SCANCODE_LEFT => Key.Left,
        SDL_SCANCODE_RIGHT => Key.Right,
        SDL_SCANCODE_UP => Key.Up,
        SDL_SCANCODE_DOWN => Key.Down,
        SDL_SCANCODE_LSHIFT or SDL_SCANCODE_RSHIFT => Key.Shift,
        SDL_SCANCODE_SPACE => Key.Space,
        SDL_SCANCODE_RETURN or SDL_SCANCODE_KP_ENTER => Key.Enter,
        SDL_SCANCODE_ESCAPE => Key.Escape,
        SDL_SCANCODE_BACKSPACE => Key.Backspace,
        SDL_SCANCODE_GRAVE => Key.Backquote,
        _ => null,
    };
}
