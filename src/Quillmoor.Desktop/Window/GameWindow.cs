using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Quillmoor.Desktop;

/// <summary>The portrait window. The game fills as much of it as its shape allows, at the display's full resolution.</summary>
public sealed unsafe class GameWindow : IWindowSystem, IDisposable
{
    private const int MinimumHeight = 480;
    private const int PreferredHeight = 1000;

    private static readonly SKPaint Surround = new() { Color = new SKColor(0x16, 0x1E, 0x2E) };

    private readonly SDL_Window* window;
    private readonly IWindowSurface surface;
    private readonly RetainedFrame frame;
    private readonly IDisposable? trimming = NativeHeap.KeepTrimmed();
    private bool takesText;
    private SKSizeI? shownSize;
    private RepaintWatch? watch;

    /// <param name="waitForDisplay">False lets frames follow each other as fast as they are drawn, for measuring.</param>
    public GameWindow(bool waitForDisplay = true)
    {
        SDL_SetAppMetadata("Quillmoor World", Application.Version, "quillmoor");

        // Trying Wayland where there is none only prints a complaint.
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null)
            SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, "x11"u8, SDL_HintPriority.SDL_HINT_DEFAULT);
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new StartupException($"There is no display to open the window on: {SDL_GetError()}");
        if (SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw new StartupException("There is no display to open the window on.");

        OpenGlSurface.RequestFormat();
        window = Create(SDL_WindowFlags.SDL_WINDOW_OPENGL);
        if (window is not null && OpenGlSurface.TryCreate(window, waitForDisplay) is { } accelerated)
        {
            surface = accelerated;
        }
        else
        {
            SDL_DestroyWindow(window);
            window = Create(0);
            surface = window is not null
                ? new RasterSurface(window)
                : throw new StartupException($"The window cannot be opened: {SDL_GetError()}");
        }

        frame = new RetainedFrame(surface.CreateCompatible);
        SDL_SetWindowMinimumSize(window, WidthFor(MinimumHeight), MinimumHeight);
        SDL_ShowWindow(window);
    }

    public bool UsesOpenGl => surface is OpenGlSurface;

    /// <summary>Shows the game's present state. A frame like the last is not shown again, which leaves a screen at rest idle.</summary>
    public void Draw(Runtime runtime)
    {
        var canvas = surface.Begin(out bool fresh);
        var size = surface.Size;
        int width = size.Width, height = size.Height;
        var viewport = Viewport(width, height);
        bool shown = !fresh && shownSize == size;
        if (!frame.Draw(runtime, canvas, viewport, canvasShowsLastFrame: shown, canvasHoldsLastFrame: shown && surface.KeepsFrames))
        {
            surface.ShowDue();
            return;
        }

        if (runtime.Options.DeveloperMode)
            (watch ??= new RepaintWatch(surface.CreateCompatible)).Check(runtime, canvas, viewport);
        if (shown && surface.KeepsFrames)
        {
            surface.Present(frame.Painted);
            return;
        }

        canvas.DrawRect(SKRect.Create(0, 0, width, viewport.Top), Surround);
        canvas.DrawRect(SKRect.Create(0, viewport.Bottom, width, height - viewport.Bottom), Surround);
        canvas.DrawRect(SKRect.Create(0, viewport.Top, viewport.Left, viewport.Height), Surround);
        canvas.DrawRect(SKRect.Create(viewport.Right, viewport.Top, width - viewport.Right, viewport.Height), Surround);

        surface.Present();
        shownSize = size;
    }

    /// <summary>Shows at once the frame drawn last, where it would otherwise wait for the next.</summary>
    public void ShowDue() => surface.ShowDue();

    /// <summary>Says that the window has lost what it showed, so that the next frame is shown whatever it holds.</summary>
    public void Invalidate() => shownSize = null;

    /// <summary>Takes the input focus back where no window holds it, as when the window was shown first; for a window shown again.</summary>
    public void TakeFocusIfUnheld() => XDisplay.TakeFocusIfUnheld(window);

    /// <summary>From the window's coordinates to the game's screen units.</summary>
    public Vector2 ToScreen(float x, float y)
    {
        int width, height;
        SDL_GetWindowSize(window, &width, &height);
        var viewport = Viewport(width, height);
        return new Vector2((x - viewport.Left) / viewport.Width, (viewport.Bottom - y) / viewport.Height) * Screen.Size;
    }

    public void SetTakesText(bool value)
    {
        if (value != takesText)
            _ = value ? SDL_StartTextInput(window) : SDL_StopTextInput(window);
        takesText = value;
    }

    public void OpenUrl(Uri address) => SDL_OpenURL(address.AbsoluteUri);

    public void RequestAttention() => SDL_FlashWindow(window, SDL_FlashOperation.SDL_FLASH_UNTIL_FOCUSED);

    public void Dispose()
    {
        trimming?.Dispose();
        watch?.Dispose();
        frame.Dispose();
        surface.Dispose();
        SDL_DestroyWindow(window);
        SDL_Quit();
    }

    private static int WidthFor(int height) => (int)MathF.Ceiling(height * Screen.Width / Screen.Height);

    private static SKRectI Viewport(int width, int height)
    {
        int shownWidth = Math.Min(width, WidthFor(height));
        int shownHeight = Math.Min(height, (int)MathF.Ceiling(width * Screen.Height / Screen.Width));
        return SKRectI.Create((width - shownWidth) / 2, (height - shownHeight) / 2, shownWidth, shownHeight);
    }

    private static SDL_Window* Create(SDL_WindowFlags flags)
    {
        var display = SDL_GetPrimaryDisplay();
        SDL_Rect usable;
        int height = (int)(PreferredHeight * MathF.Max(1, SDL_GetDisplayContentScale(display)));
        if (SDL_GetDisplayUsableBounds(display, &usable))
            height = Math.Max(MinimumHeight, Math.Min(height, usable.h * 94 / 100));
        flags |= SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        return SDL_CreateWindow("Quillmoor World", WidthFor(height), height, flags);
    }
}
