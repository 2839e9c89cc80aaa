/*
 * Translates SDL's event queue into the app's input, focus and pause state. The game loop calls
 * Deliver after each frame or paused wait; it empties the queue and offers each event to the
 * pointer, window and keyboard handlers, which ignore types that are not theirs. The pointer's
 * position and the held state last between calls, and presses and releases go out through SetHeld,
 * so that they alternate. A close request only sets a flag, which the loop reads.
 */
using SDL;
using static SDL.SDL3;

namespace Vantorra.Desktop;

/// <summary>Hands the window's events to the app. The left mouse button is the finger.</summary>
sealed unsafe class WindowEvents(GameWindow window, App app, bool deliversShortcuts)
{
    static readonly Vector2 Nowhere = new(-1);

    readonly Keyboard keyboard = new(deliversShortcuts);
    Vector2 pointer = Nowhere;
    bool isHeld;

    public bool CloseRequested { get; private set; }

    /// <summary>
    /// Returns when an event arrives or the time runs out. Passing null leaves the event in the
    /// queue for Deliver to take.
    /// </summary>
    public static void WaitForAny(int timeoutMilliseconds) => SDL_WaitEventTimeout(null, timeoutMilliseconds);

    public void Deliver()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            DeliverPointer(next);
            DeliverWindow(next.Type);
            keyboard.Deliver(next);
        }
    }

    void DeliverPointer(in SDL_Event next)
    {
        switch (next.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                pointer = window.ToScreen(next.motion.x, next.motion.y);
                Input.Send(new InputEvent.Moved(pointer));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when next.button.Button == SDLButton.SDL_BUTTON_LEFT:
                pointer = window.ToScreen(next.button.x, next.button.y);
                SetHeld(next.button.down, WhenItHappened(next.button.timestamp));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                Input.Send(new InputEvent.Scrolled(next.wheel.y));
                break;
            // A drag may leave the window with the button down, so only a pointer that holds
            // nothing is moved off the screen.
            case SDL_EventType.SDL_EVENT_WINDOW_MOUSE_LEAVE when !isHeld:
                Input.Send(new InputEvent.Moved(Nowhere));
                break;
        }
    }

    void DeliverWindow(SDL_EventType type)
    {
        switch (type)
        {
            case SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                CloseRequested = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED:
                app.SetFocus(true);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                // The window that took the focus may also take the release.
                SetHeld(false);
                app.SetFocus(false);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                app.SetPaused(true);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                app.SetPaused(false);
                break;
        }
    }

    void SetHeld(bool held, double? at = null)
    {
        // Losing the focus releases the button early; if the real release still arrives, it finds
        // nothing held and sends nothing.
        if (isHeld == held)
            return;

        isHeld = held;
        Input.Send(held ? new InputEvent.Pressed(pointer) : new InputEvent.Released(pointer), at);
    }

    // A press that the system saw during a long frame belongs to what the screen showed then, not to what the frame opened.
    static double WhenItHappened(ulong timestampNs)
    {
        ulong now = SDL_GetTicksNS();
        // Both SDL times are nanoseconds on one clock: with now at 5.00 s and the event at 4.98 s,
        // the result is Time.RealTime less 0.02. Min keeps the unsigned subtraction from wrapping
        // when the timestamp is later than now.
        return Time.RealTime - (now - Math.Min(timestampNs, now)) / 1e9;
    }
}
