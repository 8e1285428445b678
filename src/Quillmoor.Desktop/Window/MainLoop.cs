/*
 * Runs the game in turns until a quit event, a signal or the game itself ends the loop. A turn
 * begins the pacing, drains the event queue, settles the pace, steps the game, draws if that is
 * due and rests. Begin counts its steps by the pace of the turn before, which decided how long the
 * loop rested, while Settle must follow the events because they change the focus and visibility it
 * reads.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Quillmoor.Desktop;

/// <summary>Feeds the window's events to the game, and steps and draws it at its frame rate until it quits.</summary>
internal sealed unsafe class MainLoop(Runtime runtime, GameWindow window, SoundDevice? sound)
{
    /// <summary>
    /// Asks SDL whether one of its windows has the focus now, since FramePacing starts out as
    /// focused; events keep it current.
    /// </summary>
    private readonly FramePacing pacing = new() { Focused = SDL_GetKeyboardFocus() is not null };
    /// <summary>
    /// Volatile, as the signal handlers set it from another thread than the one that loops.
    /// </summary>
    private volatile bool quitting;

    public void Run()
    {
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, QuitOnSignal);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitOnSignal);
        while (!quitting && !runtime.QuitRequested)
        {
            // After a rest of 125 ms at 60 frames a second this gives 8 steps of about 15.6 ms; at
            // full pace it gives one.
            var (steps, seconds) = pacing.Begin(Now, Application.TargetFrameRate);
            SDL_Event next;
            while (SDL_PollEvent(&next))
                Handle(next);

            bool draws = pacing.Settle(Now);
            // The counted steps are dropped here, so time spent minimised is not played; an event
            // ends the wait early.
            if (pacing.Pace == Pace.Paused)
            {
                runtime.Step(0);
                Wait(pacing.Rest(Now, Application.TargetFrameRate));
                continue;
            }

            for (int step = 0; step < steps; step++)
                runtime.Step(seconds);
            window.SetTakesText(runtime.Input.IsTyping);
            if (draws)
                window.Draw(runtime);

            // Nothing follows soon that the last frame could be painted beside.
            if (pacing.Pace != Pace.Full)
                window.ShowDue();

            var rest = pacing.Rest(Now, Application.TargetFrameRate);
            if (pacing.Pace != Pace.Full)
                Wait(rest);
            else if (rest > TimeSpan.FromMilliseconds(1))
                SDL_DelayNS((ulong)rest.TotalNanoseconds - 500_000);
        }
    }

    private static TimeSpan Now => Stopwatch.GetElapsedTime(0);

    /// <summary>Waits so long, or until an event comes.</summary>
    private static void Wait(TimeSpan rest)
    {
        // Rounded up, so that 0.3 ms waits 1 ms and not zero; the null leaves the event queued for
        // the next turn's poll.
        if (rest > TimeSpan.Zero)
            SDL_WaitEventTimeout(null, (int)Math.Ceiling(rest.TotalMilliseconds));
    }

    /// <summary>
    /// Cancelling the signal's default action lets Run return normally in place of the process
    /// ending at once.
    /// </summary>
    private void QuitOnSignal(PosixSignalContext signal) => signal.Cancel = quitting = true;

    private void Handle(SDL_Event happened)
    {
        var input = runtime.Input;
        // Marked before the pace is settled, so an unfocused window goes to the full rate in this
        // same turn.
        if (happened.Type is SDL_EVENT_MOUSE_MOTION or SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP or SDL_EVENT_MOUSE_WHEEL
            or SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP or SDL_EVENT_TEXT_INPUT)
            pacing.Use(Now);
        switch (happened.Type)
        {
            case SDL_EVENT_QUIT:
                quitting = true;
                break;
            case SDL_EVENT_WINDOW_MINIMIZED:
                SetMinimised(true);
                break;
            case SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED:
                SetMinimised(false);
                window.Invalidate();
                window.TakeFocusIfUnheld();
                break;
            case SDL_EVENT_WINDOW_HIDDEN:
                pacing.Hidden = true;
                break;
            case SDL_EVENT_WINDOW_SHOWN:
                pacing.Hidden = false;
                window.Invalidate();
                break;
            case SDL_EVENT_WINDOW_OCCLUDED:
                pacing.Occluded = true;
                break;
            case SDL_EVENT_WINDOW_EXPOSED:
                pacing.Occluded = false;
                window.Invalidate();
                break;
            case SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                window.Invalidate();
                break;
            case SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EVENT_WINDOW_FOCUS_LOST:
                pacing.Focused = happened.Type == SDL_EVENT_WINDOW_FOCUS_GAINED;
                break;
            case SDL_EVENT_MOUSE_MOTION:
                input.MovePointer(window.ToScreen(happened.motion.x, happened.motion.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN when happened.button.Button == SDLButton.SDL_BUTTON_LEFT:
                // Moved first, so that the press lands where the button went down.
                input.MovePointer(window.ToScreen(happened.button.x, happened.button.y));
                input.PressPointer();
                break;
            case SDL_EVENT_MOUSE_BUTTON_UP when happened.button.Button == SDLButton.SDL_BUTTON_LEFT:
                input.ReleasePointer();
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                input.TurnWheel(happened.wheel.y);
                break;
            case SDL_EVENT_KEY_DOWN when KeyMap.Translate(happened.key.scancode) is { } key:
                input.PressKey(key);
                break;
            case SDL_EVENT_KEY_UP when KeyMap.Translate(happened.key.scancode) is { } key:
                input.ReleaseKey(key);
                break;
            case SDL_EVENT_TEXT_INPUT:
                input.Type(happened.text.GetText() ?? "");
                break;
        }
    }

    private void SetMinimised(bool value)
    {
        // A window can be maximised without having been minimised, so only a real change reaches
        // the sound and the game.
        if (value == pacing.Minimised)
            return;
        pacing.Minimised = value;
        sound?.SetPaused(value);
        runtime.SetPaused(value);
    }
}
