using SDL;
using static SDL.SDL3;

namespace Skarvo.Desktop;

/// <summary>Hands the window's events to the world: the mouse is a finger, and losing focus is a pause.</summary>
internal sealed unsafe class EventRelay(GameWindow window, World world)
{
    // A driver may take some frames to give a resized window its new buffers.
    private const ulong SettlingMilliseconds = 500;

    private ulong _changedAt;

    /// <summary>Whether the window has just been resized or uncovered.</summary>
    public bool IsWindowChanging => SDL_GetTicks() - _changedAt < SettlingMilliseconds;

    /// <summary>Relays all that has happened since the last call. False once the window has been closed.</summary>
    public bool Pump()
    {
        SDL_Event happening;
        while (SDL_PollEvent(&happening))
        {
            if (happening.Type == SDL_EventType.SDL_EVENT_QUIT)
                return false;
            Relay(happening);
        }
        return true;
    }

    private static Key? KeyOf(SDL_Keycode code) => code switch
    {
        SDL_Keycode.SDLK_ESCAPE => Key.Back,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
        SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
        SDL_Keycode.SDLK_SPACE => Key.Space,
        SDL_Keycode.SDLK_LEFT => Key.Left,
        SDL_Keycode.SDLK_RIGHT => Key.Right,
        SDL_Keycode.SDLK_UP => Key.Up,
        SDL_Keycode.SDLK_DOWN => Key.Down,
        >= SDL_Keycode.SDLK_A and <= SDL_Keycode.SDLK_Z => Key.A + (int)(code - SDL_Keycode.SDLK_A),
        >= SDL_Keycode.SDLK_0 and <= SDL_Keycode.SDLK_9 => Key.Digit0 + (int)(code - SDL_Keycode.SDLK_0),
        >= SDL_Keycode.SDLK_F1 and <= SDL_Keycode.SDLK_F12 => Key.F1 + (int)(code - SDL_Keycode.SDLK_F1),
        _ => null,
    };

    private static int FingersOf(SDLButton button) => button switch
    {
        SDLButton.SDL_BUTTON_LEFT => 1,
        SDLButton.SDL_BUTTON_MIDDLE => 3,
        _ => 0,
    };

    private void Relay(in SDL_Event happening)
    {
        var (input, button) = (world.Input, happening.button);
        switch (happening.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                input.MovePointer(window.ToPixels(happening.motion.x, happening.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when FingersOf(button.Button) is > 0 and var fingers:
                // Without a window manager a click brings no focus, and the game would stay paused.
                world.SetPaused(false);
                Press(window.ToPixels(button.x, button.y), fingers);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when FingersOf(button.Button) > 0:
                input.ReleasePointer(window.ToPixels(button.x, button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                input.TurnWheel(happening.wheel.y);
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN when KeyOf(happening.key.key) is { } key:
                input.PressKey(key);
                break;
            case SDL_EventType.SDL_EVENT_KEY_UP when KeyOf(happening.key.key) is { } key:
                input.ReleaseKey(key);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                input.Type(happening.text.GetText() ?? "");
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_EXPOSED or SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                _changedAt = SDL_GetTicks();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                world.SetPaused(true);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED:
                world.SetPaused(false);
                break;
        }
    }

    // Widgets wait beside the picture to slide in, where a click on the window's bars would find them.
    private void Press(Vector2 point, int fingers)
    {
        var (width, height) = window.PixelSize;
        if (point == Vector2.Clamp(point, Vector2.Zero, new Vector2(width, height)))
            world.Input.PressPointer(point, fingers);
    }
}
