using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Quillmoor.Desktop;

/// <summary>Draws through OpenGL.</summary>
internal sealed unsafe class OpenGlSurface : IWindowSurface
{
    private const int StencilBits = 8;
    private const uint Rgba8Format = 0x8058;
    private const long ResourceCacheBytes = 48 << 20;

    private static delegate* unmanaged<void> glFlush;

    private readonly SDL_Window* window;
    private readonly SDL_GLContextState* glContext;
    private readonly GRContext context;
    private GRBackendRenderTarget? target;
    private SKSurface? surface;
    private bool swapDue;

    private OpenGlSurface(SDL_Window* window, SDL_GLContextState* glContext, GRContext context)
    {
        this.window = window;
        this.glContext = glContext;
        this.context = context;
        context.SetResourceCacheLimit(ResourceCacheBytes);
    }

    /// <summary>Must come before the window is made.</summary>
    public static void RequestFormat()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
    }

    public static OpenGlSurface? TryCreate(SDL_Window* window, bool waitForDisplay)
    {
        var glContext = SDL_GL_CreateContext(window);
        if (glContext is null)
            return null;
        SDL_GL_SetSwapInterval(waitForDisplay ? 1 : 0);

        // GLX hands out a pointer for any name at all, and Skia would go on to call the EGL ones.
        bool isX11 = SDL_GetCurrentVideoDriver() == "x11";
        using var functions = GRGlInterface.Create(
            name => isX11 && name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name));
        glFlush = (delegate* unmanaged<void>)SDL_GL_GetProcAddress("glFlush");
        if (functions is not null && GRContext.CreateGl(functions) is { } context)
            return new OpenGlSurface(window, glContext, context);
        SDL_GL_DestroyContext(glContext);
        return null;
    }

    public SKCanvas Begin(SKSizeI size)
    {
        if (swapDue)
        {
            SDL_GL_SwapWindow(window);
            swapDue = false;
        }

        if (surface is null || target?.Size != size)
        {
            surface?.Dispose();
            target?.Dispose();
            target = new GRBackendRenderTarget(size.Width, size.Height, 0, StencilBits, new GRGlFramebufferInfo(0, Rgba8Format));
            surface = SKSurface.Create(context, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        }

        return surface.Canvas;
    }

    /// <summary>
    /// Hands the frame to the driver and shows it when the next one begins, so that a software driver paints one frame while the
    /// game steps and records the next.
    /// </summary>
    public void Present()
    {
        context.Flush();
        if (glFlush is not null)
            glFlush();
        swapDue = true;
    }

    public SKSurface CreateCompatible(SKImageInfo info) =>
        SKSurface.Create(context, budgeted: false, info.WithColorType(SKColorType.Rgba8888), 0, GRSurfaceOrigin.BottomLeft);

    public void Dispose()
    {
        surface?.Dispose();
        target?.Dispose();
        context.AbandonContext(releaseResources: true);
        context.Dispose();
        SDL_GL_DestroyContext(glContext);
    }
}
