/*
 * Drains the SDL event queue and turns each event into a call on the game, its input queue, the
 * window or the speaker. MainLoop calls Pump before it steps the game, and with a waiting time
 * while the game is paused. Pointer positions pass through the window's ToScreen first.
 */
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL_Keycode;

namespace Mopples.Desktop;

/// <summary>Hands the system's events to the game.</summary>
sealed unsafe class EventPump(GameWindow window, Speaker speaker)
{
    /// <summary>
    /// One bit for each mouse button that is down, at the place of its SDL number.
    /// </summary>
    int heldButtons;

    public void Pump(int waitMilliseconds = 0)
    {
        SDL_Event next;
        // Given null, SDL leaves the event that ended the wait in the queue, so the loop below
        // still receives it.
        if (waitMilliseconds > 0)
            SDL3.SDL_WaitEventTimeout(null, waitMilliseconds);
        while (SDL3.SDL_PollEvent(&next))
            Handle(next);
    }

    /// <summary>
    /// Letters are mapped by distance from A, so C becomes Key.A + 2; this needs Key to list its
    /// letters in alphabetical order. Key.None means that OnKey passes nothing on.
    /// </summary>
    static Key Translate(SDL_Keycode code) => code switch
    {
        SDLK_ESCAPE or SDLK_AC_BACK => Key.Escape,
        SDLK_RETURN or SDLK_KP_ENTER => Key.Enter,
        SDLK_BACKSPACE => Key.Backspace,
        SDLK_UP => Key.Up,
        SDLK_DOWN => Key.Down,
        SDLK_LEFT => Key.Left,
        SDLK_RIGHT => Key.Right,
        SDLK_SPACE => Key.Space,
        SDLK_LSHIFT => Key.LeftShift,
        SDLK_F12 => Key.F12,
        >= SDLK_A and <= SDLK_Z => Key.A + (int)(code - SDLK_A),
        _ => Key.None,
    };

    void Handle(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EVENT_QUIT or SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                Game.RequestQuit();
                break;
            case SDL_EVENT_WINDOW_MINIMIZED:
                SetPaused(true);
                break;
            case SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED:
                SetPaused(false);
                break;
            case SDL_EVENT_WINDOW_EXPOSED:
                window.Expose();
                break;
            case SDL_EVENT_WINDOW_FOCUS_GAINED:
                Game.SetFocus(true);
                break;
            case SDL_EVENT_WINDOW_FOCUS_LOST:
                // A release outside the window may go unreported, and a bit left set would hold
                // back every later PointerUp.
                heldButtons = 0;
                Game.SetFocus(false);
                break;
            case SDL_EVENT_MOUSE_MOTION:
                InputQueue.PointerMove(window.ToScreen(e.motion.x, e.motion.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP:
                OnButton(e.button);
                break;
            case SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP:
                OnKey(e.key);
                break;
            case SDL_EVENT_TEXT_INPUT:
                InputQueue.Text(e.text.GetText() ?? "");
                break;
        }
    }

    // A small hand presses every button at once, so the pointer is down for as long as any of them is.
    void OnButton(in SDL_MouseButtonEvent e)
    {
        // Left is button 1 and right is 3: pressing both gives 2, then 10; releasing left leaves 8
        // and sends nothing, and releasing right gives 0 and PointerUp.
        heldButtons = e.down ? heldButtons | 1 << e.button : heldButtons & ~(1 << e.button);
        if (e.down)
            InputQueue.PointerDown(window.ToScreen(e.x, e.y));
        else if (heldButtons == 0)
            InputQueue.PointerUp(window.ToScreen(e.x, e.y));
    }

    void OnKey(in SDL_KeyboardEvent e)
    {
        // Key repeats are ignored here, or holding F11 would keep switching back and forth.
        if (e.key == SDLK_F11 && e.down && !e.repeat)
            window.IsFullscreen = !window.IsFullscreen;
        if (Translate(e.key) is not Key.None and var key)
        {
            if (e.down)
                InputQueue.KeyDown(key);
            else
                InputQueue.KeyUp(key);
        }
    }

    void SetPaused(bool paused)
    {
        // The speaker is paused along with the game, whose paused flag also puts MainLoop into its
        // slow waiting turns.
        speaker.SetPaused(paused);
        Game.SetAppPaused(paused);
    }
}
