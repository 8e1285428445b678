using System.Runtime.InteropServices;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Quillmoor.Desktop;

/// <summary>The few requests to an X display that the window library does not make for us.</summary>
internal static unsafe partial class XDisplay
{
    private const string Library = "libX11.so.6";
    private const nint NoWindow = 0;
    private const nint PointerRoot = 1;
    private const int RevertToParent = 2;

    /// <summary>
    /// Gives the window the input focus where no window holds it, as when it was shown first. The window library takes the wheel only
    /// while its window has the focus, and a window unmapped loses it: without a window manager nobody gives it back when the window
    /// is mapped again.
    /// </summary>
    public static void TakeFocusIfUnheld(SDL_Window* window)
    {
        var properties = SDL_GetWindowProperties(window);
        nint display = SDL_GetPointerProperty(properties, SDL_PROP_WINDOW_X11_DISPLAY_POINTER, 0);
        nint own = (nint)SDL_GetNumberProperty(properties, SDL_PROP_WINDOW_X11_WINDOW_NUMBER, 0);
        if (display == 0 || own == 0)
            return;
        _ = XGetInputFocus(display, out nint focus, out _);
        if (focus is NoWindow or PointerRoot || focus == XDefaultRootWindow(display))
        {
            _ = XSetInputFocus(display, own, RevertToParent, 0);
            _ = XFlush(display);
        }
    }

    /// <summary>Runs the action with the display held, so that no other client can change a thing meanwhile, and returns its result.</summary>
    public static T Holding<T>(nint display, Func<T> action)
    {
        _ = XGrabServer(display);
        try
        {
            return action();
        }
        finally
        {
            _ = XUngrabServer(display);
            _ = XFlush(display);
        }
    }

    /// <summary>The size of a window or other drawable in pixels, as the display has it now.</summary>
    public static SKSizeI SizeOf(nint display, nint drawable)
    {
        _ = XGetGeometry(display, drawable, out _, out _, out _, out uint width, out uint height, out _, out _);
        return new SKSizeI((int)width, (int)height);
    }

    [LibraryImport(Library)]
    private static partial int XGetInputFocus(nint display, out nint focus, out int revertTo);

    [LibraryImport(Library)]
    private static partial int XSetInputFocus(nint display, nint window, int revertTo, nuint time);

    [LibraryImport(Library)]
    private static partial nint XDefaultRootWindow(nint display);

    [LibraryImport(Library)]
    private static partial int XGrabServer(nint display);

    [LibraryImport(Library)]
    private static partial int XUngrabServer(nint display);

    [LibraryImport(Library)]
    private static partial int XFlush(nint display);

    [LibraryImport(Library)]
    private static partial int XGetGeometry(
        nint display, nint drawable, out nint root, out int x, out int y, out uint width, out uint height, out uint border, out uint depth);
}
