/*
 * Drains SDL's event queue and turns the events that matter into calls on the run or its input
 * router. Pump sends each waiting event through Handle, then brings SDL's text input and screen
 * saver into line with what the run wants by then. A wish to quit is only noted in a flag: nothing
 * here closes the window, so whoever drives the loop has to read CloseRequested.
 */
using SDL;
using static SDL.SDL3;

namespace PennyRow.Desktop.Hosting;

/// <summary>Passes what happens to the window on to the run. SDL reports a finger as the left button.</summary>
public sealed unsafe class WindowEvents(GameWindow window, GameRun game)
{
    /// <summary>
    /// Volatile because one thread may set it while another reads it. It goes from false to true
    /// and is not set back.
    /// </summary>
    private volatile bool closeRequested;

    public bool CloseRequested => closeRequested;

    private InputRouter Input => game.Runtime.Input;

    /// <summary>May be called from any thread.</summary>
    public void RequestClose() => closeRequested = true;

    /// <summary>Handles all that has happened, first waiting up to so long for something to.</summary>
    public void Pump(int waitMilliseconds = 0)
    {
        SDL_Event next;
        // Only the first call may wait; the polls after it return at once, so a burst of events is
        // drained in one go.
        for (bool got = SDL_WaitEventTimeout(&next, waitMilliseconds); got; got = SDL_PollEvent(&next))
            Handle(next);

        // Looked at after the events, since a press just handled may have opened or left a text
        // field. SDL is called only when its state differs.
        bool typing = Input.Typing != null;
        if (typing != SDL_TextInputActive(window.Handle))
            _ = typing ? SDL_StartTextInput(window.Handle) : SDL_StopTextInput(window.Handle);
        // The two disagree here, so flipping SDL's state is enough: if sleep is not allowed but
        // the saver is enabled, it gets disabled.
        if (game.Runtime.Platform.Device.ScreenMaySleep != SDL_ScreenSaverEnabled())
            _ = SDL_ScreenSaverEnabled() ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
    }

    /// <summary>
    /// Null makes the last key case in Handle fail to match, so other keys are dropped. Letters for
    /// a text field come as text input events instead.
    /// </summary>
    private static Key? ToKey(SDL_Keycode code) => code switch
    {
        SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
        SDL_Keycode.SDLK_DELETE => Key.Delete,
        SDL_Keycode.SDLK_LEFT => Key.Left,
        SDL_Keycode.SDLK_RIGHT => Key.Right,
        SDL_Keycode.SDLK_HOME => Key.Home,
        SDL_Keycode.SDLK_END => Key.End,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
        SDL_Keycode.SDLK_H => Key.H,
        SDL_Keycode.SDLK_J => Key.J,
        SDL_Keycode.SDLK_O => Key.O,
        _ => null,
    };

    private void Handle(SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                RequestClose();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                game.Minimise();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                game.Restore();
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Input.Press(window.ToScreen(e.button.x, e.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Input.Release(window.ToScreen(e.button.x, e.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                Input.Move(window.ToScreen(e.motion.x, e.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                Input.Wheel(window.ToScreen(e.wheel.mouse_x, e.wheel.mouse_y), e.wheel.y);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                Input.Type(e.text.GetText() ?? "");
                break;
            // Pasted text takes the same way as typed text. Without Ctrl or the GUI key, V matches
            // no key case.
            case SDL_EventType.SDL_EVENT_KEY_DOWN when e.key.key == SDL_Keycode.SDLK_V && (e.key.mod & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0:
                Input.Type(SDL_GetClipboardText() ?? "");
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN when ToKey(e.key.key) is { } key:
                Input.KeyDown(key);
                break;
        }
    }
}
