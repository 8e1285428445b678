using System.Diagnostics;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Quillmoor.Desktop;

/// <summary>Feeds the window's events to the game, and steps and draws it at its frame rate until it quits.</summary>
internal sealed unsafe class MainLoop(Runtime runtime, GameWindow window, SoundDevice? sound)
{
    /// <summary>A longer hitch slows the game down in place of making things jump.</summary>
    private const float LongestFrameSeconds = 0.1f;

    /// <summary>While minimised the game is stepped this seldom, which is enough for due notifications.</summary>
    private const int MinimisedStepMilliseconds = 1000;

    private volatile bool quitting;
    private bool minimised;

    public void Run()
    {
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, QuitOnSignal);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitOnSignal);
        long lastFrame = Stopwatch.GetTimestamp();
        while (!quitting && !runtime.QuitRequested)
        {
            float seconds = (float)Stopwatch.GetElapsedTime(lastFrame).TotalSeconds;
            lastFrame = Stopwatch.GetTimestamp();
            SDL_Event next;
            while (SDL_PollEvent(&next))
                Handle(next);

            if (minimised)
            {
                runtime.Step(0);
                SDL_WaitEventTimeout(null, MinimisedStepMilliseconds);
                continue;
            }

            runtime.Step(MathF.Min(seconds, LongestFrameSeconds));
            window.SetTakesText(runtime.Input.IsTyping);
            window.Draw(runtime);
            var rest = TimeSpan.FromSeconds(1.0 / Application.TargetFrameRate) - Stopwatch.GetElapsedTime(lastFrame);
            if (rest > TimeSpan.FromMilliseconds(1))
                SDL_DelayNS((ulong)rest.TotalNanoseconds - 500_000);
        }
    }

    private void QuitOnSignal(PosixSignalContext signal) => signal.Cancel = quitting = true;

    private void Handle(SDL_Event happened)
    {
        var input = runtime.Input;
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
            case SDL_EVENT_WINDOW_EXPOSED or SDL_EVENT_WINDOW_SHOWN or SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                window.Invalidate();
                break;
            case SDL_EVENT_MOUSE_MOTION:
                input.MovePointer(window.ToScreen(happened.motion.x, happened.motion.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN when happened.button.Button == SDLButton.SDL_BUTTON_LEFT:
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
        if (value == minimised)
            return;
        minimised = value;
        sound?.SetPaused(value);
        runtime.SetPaused(value);
    }
}
