/*
 * Turns SDL events into calls on the engine's Pointer and Keys. GameWindow passes on the events it
 * does not handle itself, keeps WindowSize current and calls LetGo when focus is lost. Mouse
 * events go through Locate, which converts and remembers the position, and keys through RelayKey;
 * other types of event are ignored.
 */
using SDL;
using static SDL.SDL3;

namespace Quorvan.Desktop.Sdl;

/// <summary>Passes the mouse and the keyboard on to the engine. SDL reports the first finger as the mouse.</summary>
internal sealed class InputRelay
{
    /// <summary>
    /// The last position from Locate, kept because LetGo has no event to take one from.
    /// </summary>
    private Vector2 _position;

    /// <summary>In the units of SDL's positions, which on a dense screen are not pixels.</summary>
    public Vector2 WindowSize { get; set; } = Vector2.One;

    public void Relay(in SDL_Event happening)
    {
        switch (happening.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                Pointer.Move(Locate(happening.motion.which, happening.motion.x, happening.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when happening.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Pointer.Press(Locate(happening.button.which, happening.button.x, happening.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when happening.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Pointer.Release(Locate(happening.button.which, happening.button.x, happening.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP
                when happening.button.Button == SDLButton.SDL_BUTTON_RIGHT:
                Pointer.IsSecondaryDown = happening.button.down;
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                Pointer.Scroll(happening.wheel.y);
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN or SDL_EventType.SDL_EVENT_KEY_UP:
                RelayKey(happening.key);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                // Characters arrive here and not as keys, which is why KeyOf knows only editing
                // and control keys.
                Keys.Type(happening.text.GetText() ?? "");
                break;
        }
    }

    /// <summary>Ends a press whose release would go to another window.</summary>
    public void LetGo() => Pointer.Release(_position);

    private static void RelayKey(in SDL_KeyboardEvent change)
    {
        if (KeyOf(change.key) is not { } key)
        {
            return;
        }

        // Repeats of a held key pass, so holding Backspace goes on deleting, except for Escape and
        // Enter, which count once until they are let go.
        if (!change.down)
        {
            Keys.Release(key);
        }
        else if (!change.repeat || key is not (Key.Escape or Key.Enter))
        {
            Keys.Press(key);
        }
    }

    private static Key? KeyOf(SDL_Keycode code) => code switch
    {
        SDL_Keycode.SDLK_ESCAPE or SDL_Keycode.SDLK_AC_BACK => Key.Escape,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
        SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
        SDL_Keycode.SDLK_DELETE => Key.Delete,
        SDL_Keycode.SDLK_LEFT => Key.Left,
        SDL_Keycode.SDLK_RIGHT => Key.Right,
        SDL_Keycode.SDLK_HOME => Key.Home,
        SDL_Keycode.SDLK_END => Key.End,
        _ => null,
    };

    private Vector2 Locate(SDL_MouseID device, float x, float y)
    {
        // Set before the position is returned, so the engine knows finger from mouse by the time
        // the move, press or release reaches it.
        Pointer.IsTouch = device == SDL_TOUCH_MOUSEID;
        // SDL counts y down from the top and the engine up from the bottom, hence the subtraction.
        // In a window of 1280x720 with a display of 2560x1440, (320, 180) becomes (320, 540), then
        // the shares (0.25, 0.75), then (640, 1080). WindowSize must not be zero; GameWindow keeps
        // both sides at 1 or more.
        return _position = new Vector2(x, WindowSize.Y - y) / WindowSize * Display.Size;
    }
}
