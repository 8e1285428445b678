using System.Runtime.InteropServices;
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

    private const uint RendererName = 0x1F01;

    private static delegate* unmanaged<void> glFlush;

    private readonly SDL_Window* window;
    private readonly SDL_GLContextState* glContext;
    private readonly GRContext context;
    private GRBackendRenderTarget? target;
    private readonly PartialCopy? partialCopy;
    private readonly SoftwarePainters? painters;
    private readonly bool showsLate;
    private readonly List<SKRectI> partsDue = [];
    private SKSurface? surface;
    private bool swapDue;

    private OpenGlSurface(
        SDL_Window* window, SDL_GLContextState* glContext, GRContext context, bool software, PartialCopy? partialCopy, SoftwarePainters? painters)
    {
        showsLate = software;
        this.window = window;
        this.glContext = glContext;
        this.context = context;
        this.partialCopy = partialCopy;
        this.painters = painters;
        context.SetResourceCacheLimit(ResourceCacheBytes);
    }

    /// <summary>
    /// True where the frame is shown by copying the parts that changed from the back buffer, which then keeps the last frame: on a
    /// software driver, where a swap costs a copy of the whole window.
    /// </summary>
    public bool KeepsFrames => partialCopy is not null;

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

        // Paths are drawn with the stencil buffer into a multisampled atlas, and a software driver has to finish all that went before
        // it each time one is resolved, in place of painting while the game goes on; without it they are drawn as on the processor.
        bool software = IsSoftware();
        var options = new GRContextOptions { AvoidStencilBuffers = software };
        if (functions is not null && GRContext.CreateGl(functions, options) is { } context)
        {
            var partialCopy = isX11 && software ? PartialCopy.TryCreate(window) : null;
            return new OpenGlSurface(window, glContext, context, software, partialCopy, software ? SoftwarePainters.Find() : null);
        }

        SDL_GL_DestroyContext(glContext);
        return null;
    }

    /// <summary>True where the current context draws on the processor.</summary>
    private static bool IsSoftware()
    {
        var getString = (delegate* unmanaged<uint, byte*>)SDL_GL_GetProcAddress("glGetString");
        string renderer = getString is null ? "" : Marshal.PtrToStringUTF8((nint)getString(RendererName)) ?? "";
        return renderer.Contains("llvmpipe") || renderer.Contains("softpipe");
    }

    public SKSizeI Size => target?.Size ?? default;

    public SKCanvas Begin(out bool fresh)
    {
        int width, height;
        SDL_GetWindowSizeInPixels(window, &width, &height);
        var size = new SKSizeI(width, height);
        fresh = surface is null || target?.Size != size;
        if (partialCopy is { } copy && copy.Size != size)
        {
            // What is due was drawn for the driver's old buffers.
            ShowDue();
            size = copy.Follow(Rebind);
            fresh = true;
        }

        if (surface is null || target?.Size != size)
        {
            // What is due was drawn at the old size.
            ShowDue();
            surface?.Dispose();
            target?.Dispose();
            target = new GRBackendRenderTarget(size.Width, size.Height, 0, StencilBits, new GRGlFramebufferInfo(0, Rgba8Format));
            surface = SKSurface.Create(context, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        }

        return surface.Canvas;
    }

    /// <summary>
    /// Has the driver read the window's size again, which it does only for a frame swapped and then when its context is made current:
    /// its buffers keep their size until then, whatever the window's. The swap shows the last frame again, which the back buffer holds.
    /// </summary>
    private void Rebind()
    {
        SDL_GL_SwapWindow(window);
        SDL_GL_MakeCurrent(window, null);
        SDL_GL_MakeCurrent(window, glContext);
    }

    /// <summary>
    /// Hands the frame to the driver. A software driver is handed it and shown the one before, so that it paints one frame while the
    /// game steps and records the next: the last frame is shown only once this one is recorded, just before it goes to the driver.
    /// Elsewhere that would only show each frame one frame late, and a frame is shown at once.
    /// </summary>
    public void Present(IReadOnlyList<SKRectI>? parts = null)
    {
        ShowDue();
        painters?.Paint(parts is null || target is null ? 1 : Share(parts, target.Size));
        context.Flush();
        if (glFlush is not null)
            glFlush();
        partsDue.Clear();
        if (parts is not null)
            partsDue.AddRange(parts);
        else if (surface is not null)
            partsDue.Add(SKRectI.Create(target!.Size));
        swapDue = true;
        if (!showsLate)
            ShowDue();
    }

    private static float Share(IReadOnlyList<SKRectI> parts, SKSizeI size)
    {
        long painted = 0;
        foreach (var part in parts)
            painted += (long)part.Width * part.Height;
        return (float)painted / Math.Max(1L, (long)size.Width * size.Height);
    }

    public void ShowDue()
    {
        if (!swapDue)
            return;
        swapDue = false;
        if (partialCopy is { } copy)
        {
            foreach (var part in partsDue)
                copy.Show(part);
        }
        else
        {
            SDL_GL_SwapWindow(window);
        }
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

    /// <summary>Shows parts of the back buffer without swapping, where the driver offers it.</summary>
    private sealed class PartialCopy(nint display, nint drawable, delegate* unmanaged<nint, nint, int, int, int, int, void> copy)
    {
        /// <summary>The size of the driver's buffers, in pixels, which parts copied from them must keep within.</summary>
        public SKSizeI Size { get; private set; }

        /// <summary>
        /// Has the driver follow the window's size, and returns that size. The display is held meanwhile, so that the window cannot
        /// change size between the driver reading it and this: a part copied from outside the driver's buffers ends the program.
        /// </summary>
        public SKSizeI Follow(Action rebind) => Size = XDisplay.Holding(display, () =>
        {
            rebind();
            return XDisplay.SizeOf(display, drawable);
        });

        public static PartialCopy? TryCreate(SDL_Window* window)
        {
            var currentDisplay = (delegate* unmanaged<nint>)SDL_GL_GetProcAddress("glXGetCurrentDisplay");
            var currentDrawable = (delegate* unmanaged<nint>)SDL_GL_GetProcAddress("glXGetCurrentDrawable");
            var extensions = (delegate* unmanaged<nint, int, byte*>)SDL_GL_GetProcAddress("glXQueryExtensionsString");
            if (currentDisplay is null || currentDrawable is null || extensions is null)
                return null;
            nint display = currentDisplay();
            nint drawable = currentDrawable();
            if (display == 0 || drawable == 0)
                return null;
            int screen = (int)SDL_GetNumberProperty(SDL_GetWindowProperties(window), SDL_PROP_WINDOW_X11_SCREEN_NUMBER, 0);
            string offered = Marshal.PtrToStringUTF8((nint)extensions(display, screen)) ?? "";
            var copy = (delegate* unmanaged<nint, nint, int, int, int, int, void>)SDL_GL_GetProcAddress("glXCopySubBufferMESA");
            return offered.Split(' ').Contains("GLX_MESA_copy_sub_buffer") && copy is not null ? new PartialCopy(display, drawable, copy) : null;
        }

        /// <summary>Shows a part given from the top left.</summary>
        public void Show(SKRectI part)
        {
            part.Intersect(SKRectI.Create(Size));
            if (!part.IsEmpty)
                copy(display, drawable, part.Left, Size.Height - part.Bottom, part.Width, part.Height);
        }
    }
}
