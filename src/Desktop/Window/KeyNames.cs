/*
 * Translates SDL's key codes and pad buttons into the engine's keys through two fixed tables,
 * whose fallback, Key.None, makes EventPump drop the event.
 */
using SDL;
using static SDL.SDL_GamepadButton;
using static SDL.SDL_Keycode;

namespace Bandbox.Desktop;

/// <summary>What the game calls the buttons of keyboards, remotes and game pads.</summary>
internal static class KeyNames
{
    /// <summary>
    /// Key codes follow the keyboard layout, so X is the key that types x, wherever it sits.
    /// </summary>
    public static Key Of(SDL_Keycode key) => key switch
    {
        SDLK_LEFT => Key.Left,
        SDLK_RIGHT => Key.Right,
        SDLK_UP => Key.Up,
        SDLK_DOWN => Key.Down,
        SDLK_RETURN or SDLK_KP_ENTER => Key.Enter,
        SDLK_ESCAPE or SDLK_AC_BACK => Key.Escape,
        SDLK_BACKSPACE => Key.Backspace,
        SDLK_DELETE => Key.Delete,
        SDLK_HOME => Key.Home,
        SDLK_END => Key.End,
        SDLK_X => Key.X,
        SDLK_SELECT => Key.RemoteCenter,
        _ => Key.None,
    };

    /// <summary>
    /// South and East are positions, the bottom and right face buttons, whatever letters the pad
    /// prints on them.
    /// </summary>
    public static Key Of(SDL_GamepadButton button) => button switch
    {
        SDL_GAMEPAD_BUTTON_DPAD_LEFT => Key.PadLeft,
        SDL_GAMEPAD_BUTTON_DPAD_RIGHT => Key.PadRight,
        SDL_GAMEPAD_BUTTON_DPAD_UP => Key.PadUp,
        SDL_GAMEPAD_BUTTON_DPAD_DOWN => Key.PadDown,
        SDL_GAMEPAD_BUTTON_SOUTH => Key.PadConfirm,
        SDL_GAMEPAD_BUTTON_EAST => Key.PadCancel,
        _ => Key.None,
    };
}
