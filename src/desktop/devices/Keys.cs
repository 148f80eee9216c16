/*
 * Maps SDL scancodes, which name a key's position and not the letter printed on it, to controls,
 * so that controls keep their places on any keyboard layout. ControlAt is the table, and
 * SwitchesFullscreen builds on it.
 */
using SDL;
using static SDL.SDL_Scancode;

namespace Bayside.Desktop;

/// <summary>Which control each key is, by its place on the keyboard.</summary>
internal static class Keys
{
    /// <summary>
    /// True for F11, or for either Enter with either Alt. It does not look at whether the key went
    /// down or up.
    /// </summary>
    public static bool SwitchesFullscreen(in SDL_KeyboardEvent key) =>
        key.scancode == SDL_SCANCODE_F11
        || (ControlAt(key.scancode) == Control.Enter && (key.mod & SDL_Keymod.SDL_KMOD_ALT) != 0);

    /// <summary>
    /// The ranges need letters and digits to run in the same order in both enums: the scancode for
    /// C is A + 2, giving Control.A + 2. Zero stands apart because SDL puts it after 9. Unlisted
    /// keys give null.
    /// </summary>
    public static Control? ControlAt(SDL_Scancode place) =>
        place switch
        {
            >= SDL_SCANCODE_A and <= SDL_SCANCODE_Z => Control.A + (place - SDL_SCANCODE_A),
            >= SDL_SCANCODE_1 and <= SDL_SCANCODE_9 => Control.Digit1 + (place - SDL_SCANCODE_1),
            SDL_SCANCODE_0 => Control.Digit0,
            SDL_SCANCODE_UP => Control.UpArrow,
            SDL_SCANCODE_DOWN => Control.DownArrow,
            SDL_SCANCODE_LEFT => Control.LeftArrow,
            SDL_SCANCODE_RIGHT => Control.RightArrow,
            SDL_SCANCODE_SPACE => Control.Space,
            SDL_SCANCODE_RETURN or SDL_SCANCODE_KP_ENTER => Control.Enter,
            SDL_SCANCODE_ESCAPE or SDL_SCANCODE_AC_BACK => Control.Escape,
            SDL_SCANCODE_TAB => Control.Tab,
            SDL_SCANCODE_BACKSPACE => Control.Backspace,
            SDL_SCANCODE_LSHIFT => Control.LeftShift,
            SDL_SCANCODE_RSHIFT => Control.RightShift,
            SDL_SCANCODE_LCTRL => Control.LeftCtrl,
            SDL_SCANCODE_RCTRL => Control.RightCtrl,
            SDL_SCANCODE_LALT => Control.LeftAlt,
            SDL_SCANCODE_RALT => Control.RightAlt,
            _ => null,
        };
}
