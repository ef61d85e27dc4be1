/*
 * Empties SDL's event queue once per frame and turns each event into a call on the runtime or its
 * input router. FrameLoop calls Drain before it advances the game, so input counts in the same
 * frame. Mouse positions arrive in window units and go through GameWindow.ToCanvas first. Keys
 * that edit or navigate take the path through Translate, while written text comes separately as
 * text events.
 */
using SDL;
using static SDL.SDL3;

namespace Vexmoor.Desktop;

/// <summary>Passes the window's events to the game: the mouse is a finger, Escape is the back key.</summary>
internal sealed unsafe class EventPump(Runtime runtime, GameWindow window)
{
    private InputRouter Router => runtime.Input;

    public void Drain()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
            Handle(next);
    }

    /// <summary>
    /// Null means that the key is not for the game, and Handle then drops the event. Holding Escape
    /// or Enter gives one key press, as repeats are refused, while Backspace, Delete, Tab and the
    /// arrows repeat.
    /// </summary>
    private static Key? Translate(SDL_KeyboardEvent press)
    {
        // Either Control or the GUI key (Command on a Mac) will do, on either side of the
        // keyboard. Ctrl+C becomes Key.Copy; a plain C becomes null here and reaches the game as
        // text input instead.
        bool command = (press.mod & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0;
        return press.key switch
        {
            SDL_Keycode.SDLK_ESCAPE when !press.repeat => Key.Back,
            SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER when !press.repeat => Key.Enter,
            SDL_Keycode.SDLK_TAB => Key.Tab,
            SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
            SDL_Keycode.SDLK_DELETE => Key.Delete,
            SDL_Keycode.SDLK_LEFT => Key.Left,
            SDL_Keycode.SDLK_RIGHT => Key.Right,
            SDL_Keycode.SDLK_HOME => Key.Home,
            SDL_Keycode.SDLK_END => Key.End,
            SDL_Keycode.SDLK_A when command => Key.SelectAll,
            SDL_Keycode.SDLK_C when command => Key.Copy,
            SDL_Keycode.SDLK_X when command => Key.Cut,
            SDL_Keycode.SDLK_V when command => Key.Paste,
            _ => null,
        };
    }

    private void Handle(SDL_Event happened)
    {
        switch (happened.Type)
        {
            // SDL can send both events when the only window is closed, so Quit may run twice in
            // one drain, and FrameLoop calls it once more after its last frame. It must bear
            // repeated calls.
            case SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                runtime.Quit();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                runtime.NotifyFocus(happened.Type == SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MOUSE_LEAVE:
                Router.Leave();
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                Router.Move(window.ToCanvas(happened.motion.x, happened.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP:
                HandleButton(happened.button);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                Router.Wheel(happened.wheel.y);
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN when Translate(happened.key) is { } key:
                Router.KeyDown(key, (happened.key.mod & SDL_Keymod.SDL_KMOD_SHIFT) != 0);
                break;
            case SDL_EventType.SDL_EVENT_KEY_UP when Translate(happened.key) is { } key:
                Router.KeyUp(key);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                Router.Type(happened.text.GetText() ?? "");
                break;
            // Text still being composed in an input method, which is not final; the finished text
            // follows as a text input event.
            case SDL_EventType.SDL_EVENT_TEXT_EDITING:
                Router.Compose(happened.edit.GetText() ?? "");
                break;
        }
    }

    private void HandleButton(SDL_MouseButtonEvent button)
    {
        if (button.Button != SDLButton.SDL_BUTTON_LEFT)
            return;
        // Moves the finger to the button event's own position first, so that the press or release
        // lands there even if no motion event came before it.
        Router.Move(window.ToCanvas(button.x, button.y));
        if (button.down)
            Router.Press();
        else
            Router.Release();
    }
}
