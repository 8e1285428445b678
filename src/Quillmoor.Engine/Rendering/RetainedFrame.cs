using SkiaSharp;

namespace Quillmoor.Engine;

/// <summary>
/// Paints only what has changed: in place on a canvas that still shows the last frame, and otherwise on a kept copy of it, so that a
/// screen at rest costs one copy. When most of the screen moves, keeping it would only add that copy, and the frame is painted directly.
/// </summary>
public sealed class RetainedFrame(Func<SKImageInfo, SKSurface> createSurface) : IDisposable
{
    private const float MostOfTheScreen = 0.8f * Screen.Width * Screen.Height;
    private const int FramesBetweenTrims = 600;
    private const int FramesBetweenComparisons = 8;

    private readonly DamageTracker damage = new();
    private readonly SKPaint copy = new() { BlendMode = SKBlendMode.Src };
    private SKSurface? kept;
    private SKSizeI keptSize;
    private readonly List<SKRectI> painted = [];
    private (int Sprites, Color? Background)? keptWith;
    private (int Sprites, Color? Background)? shownWith;
    private int frames;
    private int framesMoving;

    // Whether the canvas was last painted from a frame that was not compared, so that what the comparison says changed since the
    // frame compared before is not all that differs from what the canvas holds.
    private bool paintedUncompared;

    /// <summary>The parts of the canvas that the last call drew on, in device pixels.</summary>
    public IReadOnlyList<SKRectI> Painted => painted;

    /// <summary>Draws the game's present state into a rectangle of the canvas, in device pixels.</summary>
    /// <param name="canvasShowsLastFrame">True if what the last call drew on the canvas is still shown.</param>
    /// <param name="canvasHoldsLastFrame">True if the canvas itself still holds it, so that what changed can be painted on it in place.</param>
    /// <returns>False if nothing had changed and so nothing was drawn, which happens only when the canvas shows the last frame.</returns>
    public bool Draw(Runtime runtime, SKCanvas canvas, SKRectI viewport, bool canvasShowsLastFrame = false, bool canvasHoldsLastFrame = false)
    {
        var list = runtime.CurrentDrawList();

        // Once most of the screen has been moving for a while, comparing frames would only say so again, so it is done now and then.
        bool uncompared = framesMoving >= FramesBetweenComparisons && framesMoving % FramesBetweenComparisons != 0;
        var regions = uncompared ? [] : damage.Compare(list);
        var surroundings = (VectorSprite.ImagesPrepared, Camera.Main?.Background);
        bool moving = uncompared || regions.Exists(static region => region.Width * region.Height > MostOfTheScreen);
        framesMoving = moving ? framesMoving + 1 : 0;

        // Painting everything marks the images that are still in use, so that the others can go.
        bool trimming = ++frames % FramesBetweenTrims == 0;
        painted.Clear();
        if (trimming || moving)
        {
            painted.Add(runtime.Renderer.Draw(list, canvas, viewport, Screen.Rect));
            (keptWith, shownWith) = (null, surroundings);
            paintedUncompared = uncompared;
            if (trimming)
            {
                Art.Trim();
                runtime.Renderer.Trim();
            }

            return true;
        }

        if (canvasHoldsLastFrame)
        {
            if (shownWith != surroundings || paintedUncompared)
                Repaint(regions);
            paintedUncompared = false;
            (keptWith, shownWith) = (null, surroundings);
            foreach (var region in regions)
                painted.Add(runtime.Renderer.Draw(list, canvas, viewport, region));
            return regions.Count > 0 || !canvasShowsLastFrame;
        }

        paintedUncompared = false;
        if (kept is null || keptSize != viewport.Size)
        {
            kept?.Dispose();
            kept = createSurface(new SKImageInfo(viewport.Width, viewport.Height, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
            (keptSize, keptWith) = (viewport.Size, null);
        }

        if (keptWith != surroundings)
            Repaint(regions);
        (keptWith, shownWith) = (surroundings, surroundings);
        if (regions.Count == 0 && canvasShowsLastFrame)
            return false;
        foreach (var region in regions)
            runtime.Renderer.Draw(list, kept.Canvas, SKRect.Create(keptSize), region);
        canvas.DrawSurface(kept, viewport.Left, viewport.Top, copy);
        painted.Add(viewport);
        return true;
    }

    private static void Repaint(List<Rect> regions)
    {
        regions.Clear();
        regions.Add(Screen.Rect);
    }

    public void Dispose()
    {
        kept?.Dispose();
        copy.Dispose();
    }
}
