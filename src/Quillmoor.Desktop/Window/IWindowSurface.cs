using SkiaSharp;

namespace Quillmoor.Desktop;

/// <summary>A way to get Skia's drawing into the window.</summary>
internal interface IWindowSurface : IDisposable
{
    /// <summary>Whether the canvas of a frame still holds what was drawn on the last one, so that only what changed need be drawn.</summary>
    bool KeepsFrames { get; }

    /// <summary>The size in pixels of the frame begun last.</summary>
    SKSizeI Size { get; }

    /// <summary>The canvas of the next frame, at the window's size in pixels.</summary>
    /// <param name="fresh">True where the canvas holds nothing of the frame presented last, as after a change of size.</param>
    SKCanvas Begin(out bool fresh);

    /// <summary>Shows the frame; only the given parts of it if it keeps frames and is given any.</summary>
    void Present(IReadOnlyList<SKRectI>? parts = null);

    /// <summary>Shows the frame presented last, where presenting only hands it over until the next frame is presented.</summary>
    void ShowDue();

    /// <summary>An off-screen surface that is cheap to copy onto the window's.</summary>
    SKSurface CreateCompatible(SKImageInfo info);
}
