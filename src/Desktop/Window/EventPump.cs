/*
 * Drains SDL's event queue and passes what the game needs to the slicer as input events stamped in
 * seconds. PumpUntil is the loop: it hands each event to Handle, which settles the event's time
 * and then picks a route by type. Keys and pad buttons are translated by KeyNames, and pointer
 * positions by the window. Quitting, Alt+Enter and pads coming or going are dealt with on the spot
 * and never reach the slicer.
 */
using SDL;
using static SDL.SDL3;
using static SDL.SDL_EventType;

namespace Bandbox.Desktop;

/// <summary>Turns the window system's events into the engine's. SDL reports the first finger as the mouse.</summary>
internal sealed unsafe class EventPump
{
    private const double NanosecondsPerSecond = 1e9;

    private readonly GameWindow window;
    private readonly FrameSlicer slicer;
    private readonly bool hasPointer;
    /// <summary>
    /// The time of the latest event, which the Send methods read as well. It only moves forward: an
    /// event stamped 4.9 that follows one at 5.0 is passed on as 5.0.
    /// </summary>
    private double eventTime;
    private double lastPumped = Now;

    public EventPump(GameWindow window, FrameSlicer slicer, bool hasPointer)
    {
        (this.window, this.slicer, this.hasPointer) = (window, slicer, hasPointer);
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD))
            Log.Warning($"Game pads are not available: {SDL_GetError()}");
    }

    /// <summary>Seconds on the clock that events are stamped with.</summary>
    public static double Now => SDL_GetTicksNS() / NanosecondsPerSecond;

    /// <summary>The most seconds between one pumping and the next.</summary>
    public double LongestGap { get; set; }

    /// <summary>Sleeps until then, but wakes for each event: some systems stamp an event only when it is fetched.</summary>
    public void PumpUntil(double time)
    {
        LongestGap = Math.Max(LongestGap, Now - lastPumped);
        SDL_Event next;
        // The queue is emptied at least once, even if the time has already passed. The cast drops
        // part milliseconds, so 2.7 ms left waits for 2, and less than 1 ms ends the loop. The
        // null leaves the event that ended the wait in the queue for SDL_PollEvent.
        do
        {
            while (SDL_PollEvent(&next))
                Handle(next);
        }
        while ((int)((time - Now) * 1000) is > 0 and var milliseconds && SDL_WaitEventTimeout(null, milliseconds));
        // Taken after the waiting, so LongestGap measures time spent away from this method and not
        // the sleep inside it.
        lastPumped = Now;
    }

    private void Handle(in SDL_Event next)
    {
        // Devices have clocks of their own, and the slicer needs its events in order and none in the future.
        eventTime = Math.Clamp(next.common.timestamp / NanosecondsPerSecond, eventTime, Now);
        switch (next.Type)
        {
            case SDL_EVENT_QUIT:
                App.Quit();
                break;
            case SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP:
                HandleKey(next.key);
                break;
            case SDL_EVENT_TEXT_INPUT:
                slicer.Add(new(InputKind.Text, eventTime, Text: next.text.GetText() ?? ""));
                break;
            // Other mouse buttons fail this guard, match no later case and are dropped.
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP when next.button.Button == SDLButton.SDL_BUTTON_LEFT:
                SendPointer(next.button.down ? InputKind.PointerDown : InputKind.PointerUp, window.ToDisplay(next.button.x, next.button.y));
                break;
            case SDL_EVENT_MOUSE_MOTION:
                SendPointer(InputKind.PointerMove, window.ToDisplay(next.motion.x, next.motion.y));
                break;
            // These are amounts turned, not a place, so they must not go through ToDisplay.
            case SDL_EVENT_MOUSE_WHEEL:
                SendPointer(InputKind.Wheel, new(next.wheel.x, next.wheel.y));
                break;
            case SDL_EVENT_GAMEPAD_BUTTON_DOWN or SDL_EVENT_GAMEPAD_BUTTON_UP:
                SendKey(next.gbutton.down ? InputKind.KeyDown : InputKind.KeyUp, KeyNames.Of(next.gbutton.Button));
                break;
            // SDL sends button events only for pads that have been opened.
            case SDL_EVENT_GAMEPAD_ADDED:
                SDL_OpenGamepad(next.gdevice.which);
                break;
            case SDL_EVENT_GAMEPAD_REMOVED:
                SDL_CloseGamepad(SDL_GetGamepadFromID(next.gdevice.which));
                break;
            case SDL_EVENT_WINDOW_FOCUS_LOST or SDL_EVENT_WINDOW_MINIMIZED:
                slicer.Add(new(InputKind.Background, eventTime));
                break;
            case SDL_EVENT_WINDOW_FOCUS_GAINED:
                slicer.Add(new(InputKind.Foreground, eventTime));
                break;
        }
    }

    private void HandleKey(in SDL_KeyboardEvent press)
    {
        var key = KeyNames.Of(press.key);
        // Releases are passed on whatever Alt is doing. If Enter goes down before Alt, holding
        // back its release would leave it held in the engine.
        if (!press.down)
            SendKey(InputKind.KeyUp, key);
        else if (key != Key.Enter || (press.mod & SDL_Keymod.SDL_KMOD_ALT) == 0)
            SendKey(press.repeat ? InputKind.KeyRepeat : InputKind.KeyDown, key);
        else if (!press.repeat)
            window.IsFullScreen = !window.IsFullScreen;
    }

    /// <summary>
    /// Key.None means that KeyNames has no entry for the button, so nothing is sent.
    /// </summary>
    private void SendKey(InputKind kind, Key key)
    {
        if (key != Key.None)
            slicer.Add(new(kind, eventTime, key));
    }

    /// <summary>
    /// Without a pointer, wheel turns are dropped here too.
    /// </summary>
    private void SendPointer(InputKind kind, Vector2 point)
    {
        if (hasPointer)
            slicer.Add(new(kind, eventTime, Point: point));
    }
}
