/*
 * Waits for SDL events and feeds them to the app between frames. Pump is the game loop's sleep as
 * well as its input, so its duration sets the pace. Pointer, pause and focus events act on the app
 * at once, whereas keys and text are posted to the dispatcher as input. Mouse positions go through
 * the window's ToCanvas first.
 */
using System.Diagnostics;
using System.Numerics;
using SDL;
using Velmora.Engine;
using Velmora.Engine.Input;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Velmora.Desktop.Sdl;

/// <summary>Turns the window's events into a phone's: the mouse is the finger, and minimising is a pause.</summary>
sealed unsafe class WindowInput(GameWindow window, App app)
{
    /// <summary>Passes events on for that long, asleep between them.</summary>
    public void Pump(TimeSpan duration)
    {
        // The pause state at the start is remembered so that a change ends the wait. A window
        // restored in the middle of a long nap thus returns to the caller at once, which can then
        // choose a new duration.
        var (watch, paused) = (Stopwatch.StartNew(), app.IsPaused);
        SDL_Event happened;
        // The remaining time is clamped at 0 because SDL takes -1 as waiting without end. With 0
        // it still hands over events that are already queued, so a late frame does not lose input;
        // the loop ends when the queue is empty.
        while (!app.QuitRequested && app.IsPaused == paused
            && SDL_WaitEventTimeout(&happened, (int)Math.Max(0, (duration - watch.Elapsed).TotalMilliseconds)))
        {
            Handle(happened);
        }
    }

    /// <summary>
    /// SDL's letter codes are consecutive, so C becomes Key.A + 2. This relies on Key listing its
    /// letters in the same unbroken order. Keys without a match become Key.None.
    /// </summary>
    static Key KeyOf(SDL_KeyboardEvent key) => key.key switch
    {
        SDL_Keycode.SDLK_ESCAPE => Key.Escape,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
        SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
        SDL_Keycode.SDLK_DELETE => Key.Delete,
        SDL_Keycode.SDLK_LEFT => Key.Left,
        SDL_Keycode.SDLK_RIGHT => Key.Right,
        SDL_Keycode.SDLK_UP => Key.Up,
        SDL_Keycode.SDLK_DOWN => Key.Down,
        SDL_Keycode.SDLK_HOME => Key.Home,
        SDL_Keycode.SDLK_END => Key.End,
        >= SDL_Keycode.SDLK_A and <= SDL_Keycode.SDLK_Z => Key.A + (int)(key.key - SDL_Keycode.SDLK_A),
        _ => Key.None,
    };

    static KeyModifiers ModifiersOf(SDL_Keymod held) =>
        ((held & SDL_Keymod.SDL_KMOD_SHIFT) != 0 ? KeyModifiers.Shift : KeyModifiers.None)

        // AltGr, which types Polish letters, arrives as Control with Alt on Windows.
        | ((held & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0 && (held & SDL_Keymod.SDL_KMOD_ALT) == 0
            ? KeyModifiers.Command
            : KeyModifiers.None);

    void Handle(SDL_Event happened)
    {
        switch (happened.Type)
        {
            case SDL_EVENT_QUIT:
                app.Quit();
                break;
            case SDL_EVENT_WINDOW_MINIMIZED or SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED:
                // Being restored or maximised both end the pause; SetPaused ignores a state that
                // the app is already in.
                app.SetPaused(happened.Type == SDL_EVENT_WINDOW_MINIMIZED);
                break;
            case SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EVENT_WINDOW_FOCUS_LOST:
                app.SetFocus(happened.Type == SDL_EVENT_WINDOW_FOCUS_GAINED);
                break;
            case SDL_EVENT_WINDOW_EXPOSED or SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                // The window's pixels may be gone or of a new size, so the scene is marked for
                // painting even if nothing in it changed.
                app.Scene.Root.Repaint();
                break;
            case SDL_EVENT_MOUSE_MOTION:
                app.Pointer.Move(window.ToCanvas(happened.motion.x, happened.motion.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN when happened.button.Button == SDLButton.SDL_BUTTON_LEFT:
                // Moves the pointer first, so that the press lands where the click was even if no
                // motion event came before it.
                app.Pointer.Move(window.ToCanvas(happened.button.x, happened.button.y));
                app.Pointer.Press();
                break;
            case SDL_EVENT_MOUSE_BUTTON_UP when happened.button.Button == SDLButton.SDL_BUTTON_LEFT:
                app.Pointer.Release();
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                app.Pointer.Wheel(new Vector2(happened.wheel.x, happened.wheel.y));
                break;
            case SDL_EVENT_KEY_DOWN:
                // The lambda holds this call's own copy of the event, so it stays valid after Pump
                // reuses its variable for the next one.
                app.Dispatcher.PostInput(() => app.Keyboard.Press(KeyOf(happened.key), ModifiersOf(happened.key.mod)));
                break;
            case SDL_EVENT_KEY_UP:
                app.Dispatcher.PostInput(() => app.Keyboard.Release(KeyOf(happened.key)));
                break;
            // The text is read here and not inside the posted action, because the event merely
            // points to memory of SDL's that may not last until then.
            case SDL_EVENT_TEXT_INPUT when happened.text.GetText() is { } typed:
                app.Dispatcher.PostInput(() => app.Keyboard.Type(typed));
                break;
            case SDL_EVENT_TEXT_EDITING when happened.edit.GetText() is { } unfinished:
                app.Dispatcher.PostInput(() => app.Keyboard.Compose(unfinished));
                break;
        }
    }
}
