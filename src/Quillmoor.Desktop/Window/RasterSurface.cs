/*
 * Lets Skia draw straight into the memory of an SDL surface, which Present copies to the window's
 * own surface, whole or by parts. Begin makes that pair on first use and again when the window's
 * pixel size changes; otherwise the pixels stay, so only changed parts need be drawn. Begin must
 * come before Present, which reads those pixels.
 */
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Quillmoor.Desktop;

/// <summary>Draws on the processor and copies the pixels to the window: for machines without OpenGL.</summary>
internal sealed unsafe class RasterSurface(SDL_Window* window) : IWindowSurface
{
    private SDL_Surface* pixels;
    private SKSurface? surface;

    public bool KeepsFrames => true;

    public SKSizeI Size => pixels is null ? default : new SKSizeI(pixels->w, pixels->h);

    public SKCanvas Begin(out bool fresh)
    {
        int width, height;
        SDL_GetWindowSizeInPixels(window, &width, &height);
        var size = new SKSizeI(width, height);
        fresh = surface is null || Size != size;
        if (surface is null || fresh)
        {
            Dispose();
            pixels = SDL_CreateSurface(size.Width, size.Height, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
            // Bgra8888 matches XRGB8888 byte for byte on a little-endian machine, and the pitch
            // gives Skia the true length of a row.
            surface = SKSurface.Create(
                new SKImageInfo(size.Width, size.Height, SKColorType.Bgra8888, SKAlphaType.Premul), pixels->pixels, pixels->pitch);
        }

        return surface.Canvas;
    }

    public void Present(IReadOnlyList<SKRectI>? parts = null)
    {
        // Fetched for each frame, since SDL drops the window's surface when the window is resized.
        var shown = SDL_GetWindowSurface(window);
        if (parts is null)
        {
            SDL_BlitSurface(pixels, null, shown, null);
            SDL_UpdateWindowSurface(window);
            return;
        }

        var rects = new SDL_Rect[parts.Count];
        for (int i = 0; i < parts.Count; i++)
        {
            var part = new SDL_Rect { x = parts[i].Left, y = parts[i].Top, w = parts[i].Width, h = parts[i].Height };
            SDL_BlitSurface(pixels, &part, shown, &part);
            rects[i] = part;
        }

        fixed (SDL_Rect* first = rects)
            SDL_UpdateWindowSurfaceRects(window, first, rects.Length);
    }

    public void ShowDue()
    {
        // A raster frame is shown as it is presented.
    }

    public SKSurface CreateCompatible(SKImageInfo info) => SKSurface.Create(info);

    public void Dispose()
    {
        // Skia's surface goes first because it draws into the memory freed next; both are still
        // null when the first Begin calls this.
        surface?.Dispose();
        SDL_DestroySurface(pixels);
    }
}
