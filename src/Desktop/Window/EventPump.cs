/*
 * Empties SDL's event queue on each call of Pump and passes what it finds to Input, Platform and
 * Screen. Pump first matches SDL's text input to what the game wants, then Handle sorts the events
 * and helpers convert buttons, scancodes and positions. GameWindow.PumpEvents compares the
 * full-screen flag right afterwards, so F11 takes effect in the same call.
 */
using SDL;
using static SDL.SDL3;
using static SDL.SDL_Scancode;

namespace Nilowise.Desktop;

/// <summary>Turns SDL's events into the engine's.</summary>
internal sealed unsafe class EventPump(SDL_Window* window)
{
    /// <summary>
    /// What SDL was last told, so that text input is started or stopped only on a change.
    /// </summary>
    private bool _isTyping;

    public void Pump()
    {
        if (_isTyping != Input.IsTyping)
        {
            _isTyping = Input.IsTyping;
            _ = _isTyping ? SDL_StartTextInput(window) : SDL_StopTextInput(window);
        }
        SDL_Event next;
        while (SDL_PollEvent(&next))
            Handle(next);
    }

    private void Handle(in SDL_Event happened)
    {
        switch ((SDL_EventType)happened.type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                Platform.IsQuitRequested = true;
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN or SDL_EventType.SDL_EVENT_KEY_UP:
                HandleKey(happened.key);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                Input.Push(InputEvent.Typed(happened.text.GetText() ?? ""));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                MovePointer(happened.motion.x, happened.motion.y);
                break;
            // The guard covers press and release alike. A button without a Key fails it, so its
            // event does not move the pointer either.
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP
                when ButtonKey(happened.button.button) is var button and not Key.None:
                MovePointer(happened.button.x, happened.button.y);
                // Pushed after the move, so that the click counts at its own position.
                Input.Push(happened.button.down ? InputEvent.Down(button) : InputEvent.Up(button));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                Input.Push(InputEvent.Wheel(new(happened.wheel.x, happened.wheel.y)));
                break;
        }
    }

    private static Key ButtonKey(byte button) => button switch
    {
        (byte)SDL_BUTTON_LEFT => Key.Pointer,
        (byte)SDL_BUTTON_RIGHT => Key.SecondaryPointer,
        _ => Key.None,
    };

    /// <summary>
    /// SDL measures down from the top in window units, Screen up from the bottom in pixels. With
    /// density 2 and height 1440, (50, 100) becomes (100, 1240).
    /// </summary>
    private void MovePointer(float x, float y)
    {
        float density = SDL_GetWindowPixelDensity(window);
        Input.Push(InputEvent.Move(new(x * density, Screen.Height - y * density)));
    }

    private static void HandleKey(in SDL_KeyboardEvent pressed)
    {
        // Without the repeat test, holding the key would keep flipping the mode.
        if (pressed.scancode == SDL_SCANCODE_F11 && pressed.down && !pressed.repeat)
            Screen.IsFullScreen = !Screen.IsFullScreen;
        if (KeyAt(pressed.scancode) is var key and not Key.None)
            Input.Push(!pressed.down ? InputEvent.Up(key) : pressed.repeat ? InputEvent.Repeat(key) : InputEvent.Down(key));
    }

    /// <summary>
    /// Scancodes name places on the keyboard, whatever the layout prints there. The ranges need
    /// Key's letters and digits 1 to 9 to run in SDL's order without gaps: C gives Key.A + 2. SDL
    /// puts 0 after 9, hence its own case.
    /// </summary>
    private static Key KeyAt(SDL_Scancode place) => place switch
    {
        >= SDL_SCANCODE_A and <= SDL_SCANCODE_Z => Key.A + (place - SDL_SCANCODE_A),
        >= SDL_SCANCODE_1 and <= SDL_SCANCODE_9 => Key.Digit1 + (place - SDL_SCANCODE_1),
        >= SDL_SCANCODE_KP_1 and <= SDL_SCANCODE_KP_9 => Key.Digit1 + (place - SDL_SCANCODE_KP_1),
        SDL_SCANCODE_0 or SDL_SCANCODE_KP_0 => Key.Digit0,
        SDL_SCANCODE_LEFT => Key.Left,
        SDL_SCANCODE_RIGHT => Key.Right,
        SDL_SCANCODE_UP => Key.Up,
        SDL_SCANCODE_DOWN => Key.Down,
        SDL_SCANCODE_SPACE => Key.Space,
        SDL_SCANCODE_RETURN or SDL_SCANCODE_KP_ENTER => Key.Enter,
        SDL_SCANCODE_ESCAPE => Key.Escape,
        SDL_SCANCODE_TAB => Key.Tab,
        SDL_SCANCODE_BACKSPACE => Key.Backspace,
        SDL_SCANCODE_DELETE => Key.Delete,
        SDL_SCANCODE_HOME => Key.Home,
        SDL_SCANCODE_END => Key.End,
        SDL_SCANCODE_LSHIFT or SDL_SCANCODE_RSHIFT => Key.Shift,
        SDL_SCANCODE_LCTRL or SDL_SCANCODE_RCTRL or SDL_SCANCODE_LGUI or SDL_SCANCODE_RGUI => Key.Control,
        _ => Key.None,
    };
}
