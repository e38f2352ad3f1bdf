/*
 * Translates SDL key codes in two independent ways: as held controls, regardless of modifiers, and
 * as editing commands, which depend on them. Both give null for a key they have no meaning for,
 * and one key may have a meaning in both, as the left arrow does.
 */
using SDL;
using static SDL.SDL_Keycode;

namespace Quibblix.Desktop;

/// <summary>What the keyboard's keys are to the game.</summary>
static class KeyMap
{
    /// <summary>The key as a control of the phone.</summary>
    public static DeskKey? Control(SDL_Keycode key) => key switch
    {
        SDLK_LCTRL or SDLK_RCTRL => DeskKey.Ctrl,
        SDLK_LSHIFT or SDLK_RSHIFT => DeskKey.Shift,
        SDLK_S => DeskKey.S,
        SDLK_LEFT => DeskKey.Left,
        SDLK_RIGHT => DeskKey.Right,
        SDLK_UP => DeskKey.Up,
        SDLK_DOWN => DeskKey.Down,
        SDLK_PLUS or SDLK_EQUALS or SDLK_KP_PLUS => DeskKey.Plus,
        SDLK_MINUS or SDLK_KP_MINUS => DeskKey.Minus,
        SDLK_F11 => DeskKey.F11,
        _ => null,
    };

    /// <summary>The key as a text field's.</summary>
    public static InputEvent.Edit? Editing(SDL_Keycode key, SDL_Keymod modifiers)
    {
        // Windows reports AltGr, which types letters, as Ctrl and Alt together.
        var command = OperatingSystem.IsMacOS() ? SDL_Keymod.SDL_KMOD_GUI : SDL_Keymod.SDL_KMOD_CTRL;
        var isShortcut = Has(command) && !Has(SDL_Keymod.SDL_KMOD_ALT);
        // The letters count only with the shortcut modifier: Ctrl+V pastes off macOS, while a
        // plain V gives null.
        EditKey? edit = key switch
        {
            SDLK_LEFT => EditKey.Left,
            SDLK_RIGHT => EditKey.Right,
            SDLK_HOME => EditKey.Home,
            SDLK_END => EditKey.End,
            SDLK_BACKSPACE => EditKey.Backspace,
            SDLK_DELETE => EditKey.Delete,
            SDLK_RETURN or SDLK_KP_ENTER => EditKey.Enter,
            SDLK_ESCAPE => EditKey.Escape,
            SDLK_A when isShortcut => EditKey.SelectAll,
            SDLK_C when isShortcut => EditKey.Copy,
            SDLK_X when isShortcut => EditKey.Cut,
            SDLK_V when isShortcut => EditKey.Paste,
            _ => null,
        };
        // Shift is passed on with whichever edit was found, so Shift+Left becomes Left with
        // Selecting true.
        return edit is null ? null : new(edit.Value, Selecting: Has(SDL_Keymod.SDL_KMOD_SHIFT));

        // A mask such as Ctrl's covers the left and right keys, so one shared bit is enough;
        // comparing for equality would demand both.
        bool Has(SDL_Keymod wanted) => (modifiers & wanted) != 0;
    }
}
