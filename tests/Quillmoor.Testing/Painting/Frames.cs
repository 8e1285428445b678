using SkiaSharp;

namespace Quillmoor.Testing;

/// <summary>
/// A window's frame, painted as the window paints it or whole, and compared with the present state painted whole; on the processor
/// or through OpenGL.
/// </summary>
public sealed class Frames : IDisposable
{
    private readonly OffscreenGl? gl;
    private readonly SKImageInfo size;
    private readonly RetainedFrame frame;
    private readonly RepaintCheck check;
    private readonly SKSurface shown;

    /// <param name="openGl">Skips the test where there is no OpenGL.</param>
    public Frames(bool openGl, int width = 563, int height = 1000)
    {
        gl = openGl ? OffscreenGl.TryCreate() : null;
        Assert.SkipWhen(openGl && gl is null, "There is no OpenGL here.");
        size = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        frame = new RetainedFrame(Create);
        check = new RepaintCheck(Create);
        shown = Create(size);
    }

    /// <summary>The parts of the frame that the last call to <see cref="PaintChanged"/> painted, in pixels.</summary>
    public IReadOnlyList<SKRectI> Painted => frame.Painted;

    /// <summary>Paints what changed since the last frame, on a kept copy or in place.</summary>
    public void PaintChanged(Runtime runtime, bool inPlace) =>
        frame.Draw(runtime, shown.Canvas, size.Rect, canvasShowsLastFrame: true, canvasHoldsLastFrame: inPlace);

    public void PaintWhole(Runtime runtime) => runtime.Render(shown.Canvas, size.Rect);

    /// <summary>The parts of the frame that differ by more than the tolerance from the present state painted whole.</summary>
    public IReadOnlyList<StalePart> Stale(Runtime runtime, int tolerance = RepaintCheck.Tolerance) =>
        check.Check(runtime, shown, size.Rect, tolerance);

    public void Dispose()
    {
        check.Dispose();
        shown.Dispose();
        frame.Dispose();
        gl?.Dispose();
    }

    private SKSurface Create(SKImageInfo info) => gl is null ? SKSurface.Create(info) : gl.CreateSurface(info);
}
