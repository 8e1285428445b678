using SkiaSharp;

namespace Quillmoor.Desktop;

/// <summary>A way to get Skia's drawing into the window.</summary>
internal interface IWindowSurface : IDisposable
{
    /// <summary>The canvas of the next frame, at the window's size in pixels.</summary>
    SKCanvas Begin(SKSizeI size);

    void Present();

    /// <summary>An off-screen surface that is cheap to copy onto the window's.</summary>
    SKSurface CreateCompatible(SKImageInfo info);
}
