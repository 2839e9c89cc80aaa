/*
 * Turns SDL's keyboard events into the app's input events. Deliver passes text events to Type and
 * key presses to Press, which tells pastes, editing keys and shortcuts apart. Typed characters
 * come from the text events, so a letter key can yield text through one event and a shortcut
 * through another.
 */
using SDL;

namespace Vantorra.Desktop;

/// <summary>Hands typed text, pastes and editing keys to the app and, on a development device only, the shortcuts.</summary>
sealed class Keyboard(bool deliversShortcuts)
{
    const SDL_Keymod CommandKeys = SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI;

    public void Deliver(in SDL_Event next)
    {
        if (next.Type == SDL_EventType.SDL_EVENT_TEXT_INPUT)
            Type(next.text.GetText());
        else if (next.Type == SDL_EventType.SDL_EVENT_KEY_DOWN)
            Press(next.key);
    }

    static void Type(string? text)
    {
        if (!string.IsNullOrEmpty(text))
            Input.Send(new InputEvent.Typed(text));
    }

    static Key? EditingKey(SDL_Keycode code) => code switch
    {
        SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
        SDL_Keycode.SDLK_DELETE => Key.Delete,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
        SDL_Keycode.SDLK_ESCAPE => Key.Escape,
        SDL_Keycode.SDLK_LEFT => Key.Left,
        SDL_Keycode.SDLK_RIGHT => Key.Right,
        SDL_Keycode.SDLK_HOME => Key.Home,
        SDL_Keycode.SDLK_END => Key.End,
        _ => null,
    };

    static Key? Shortcut(SDL_Keycode code) => code switch
    {
        SDL_Keycode.SDLK_A => Key.A,
        SDL_Keycode.SDLK_E => Key.E,
        SDL_Keycode.SDLK_R => Key.R,
        SDL_Keycode.SDLK_T => Key.T,
        SDL_Keycode.SDLK_V => Key.V,
        SDL_Keycode.SDLK_Z => Key.Z,
        _ => null,
    };

    void Press(in SDL_KeyboardEvent press)
    {
        // With Ctrl or the GUI key (Command on a Mac) held, V sends the clipboard's text as if it
        // were typed, and other keys are dropped.
        if ((press.mod & CommandKeys) != 0)
        {
            if (press.key == SDL_Keycode.SDLK_V)
                Type(Device.Clipboard.Text);
            return;
        }

        // Editing keys repeat while held, so Backspace goes on deleting; a shortcut is sent once
        // for each press. An unmapped key gives null and sends nothing.
        if ((EditingKey(press.key) ?? (deliversShortcuts && !press.repeat ? Shortcut(press.key) : null)) is { } key)
            Input.Send(new InputEvent.KeyPressed(key));
    }
}
