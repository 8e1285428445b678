/*
 * Opens a hidden SDL window on the offscreen video driver, creates an OpenGL context for it and
 * wraps that in a Skia context. TryCreate returns null if a step fails, so a caller can skip its
 * test. CreateSurface then makes surfaces on that context, and Dispose takes everything down in
 * reverse order.
 */
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Quillmoor.Testing;

/// <summary>An OpenGL context without a display, as the window's painting has it, for machines whose driver offers one.</summary>
public sealed unsafe class OffscreenGl : IDisposable
{
    private readonly SDL_Window* window;
    private readonly SDL_GLContextState* glContext;

    private OffscreenGl(SDL_Window* window, SDL_GLContextState* glContext, GRContext context)
    {
        this.window = window;
        this.glContext = glContext;
        Context = context;
    }

    public GRContext Context { get; }

    public static OffscreenGl? TryCreate()
    {
        // SDL picks its video driver during SDL_Init, so the hint has to come first. Likewise the
        // stencil size must be set before the window is created.
        SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "offscreen"u8);
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            return null;
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, 8);
        var window = SDL_CreateWindow("Painting", 64, 64, SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_HIDDEN);
        var glContext = window is null ? null : SDL_GL_CreateContext(window);
        using var functions = glContext is null ? null : GRGlInterface.Create(name => SDL_GL_GetProcAddress(name));
        if (functions is not null && GRContext.CreateGl(functions) is { } context)
            return new OffscreenGl(window, glContext, context);
        if (glContext is not null)
            SDL_GL_DestroyContext(glContext);
        SDL_DestroyWindow(window);
        SDL_Quit();
        return null;
    }

    /// <summary>
    /// The colour type is always Rgba8888, whatever the info asks for.
    /// </summary>
    public SKSurface CreateSurface(SKImageInfo info) =>
        SKSurface.Create(Context, budgeted: false, info.WithColorType(SKColorType.Rgba8888), 0, GRSurfaceOrigin.BottomLeft);

    public void Dispose()
    {
        // Skia frees its GPU resources through OpenGL, so this must happen while the OpenGL
        // context still exists.
        Context.AbandonContext(releaseResources: true);
        Context.Dispose();
        SDL_GL_DestroyContext(glContext);
        SDL_DestroyWindow(window);
        SDL_Quit();
    }
}
