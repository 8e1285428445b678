using SkiaSharp;

namespace Quillmoor.Engine;

/// <summary>
/// Keeps the last frame and paints only what has changed, so that a screen at rest costs one copy. When most of the screen
/// moves, keeping it would only add that copy, and the frame is painted directly.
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
    private (int Sprites, Color? Background)? keptWith;
    private int frames;
    private int framesMoving;

    /// <summary>Draws the game's present state into a rectangle of the canvas, in device pixels.</summary>
    /// <param name="canvasShowsLastFrame">True if the canvas still holds what the last call drew on it.</param>
    /// <returns>False if nothing had changed and so nothing was drawn, which happens only when the canvas shows the last frame.</returns>
    public bool Draw(Runtime runtime, SKCanvas canvas, SKRectI viewport, bool canvasShowsLastFrame = false)
    {
        var list = runtime.CurrentDrawList();

        // Once most of the screen has been moving for a while, comparing frames would only say so again, so it is done now and then.
        bool moving = framesMoving >= FramesBetweenComparisons && framesMoving % FramesBetweenComparisons != 0;
        var regions = moving ? [] : damage.Compare(list);
        var surroundings = (VectorSprite.ImagesPrepared, Camera.Main?.Background);
        moving = moving || regions.Exists(static region => region.Width * region.Height > MostOfTheScreen);
        framesMoving = moving ? framesMoving + 1 : 0;

        // Painting everything marks the images that are still in use, so that the others can go.
        bool trimming = ++frames % FramesBetweenTrims == 0;
        if (trimming || moving)
        {
            runtime.Renderer.Draw(list, canvas, viewport, Screen.Rect);
            keptWith = null;
            if (trimming)
            {
                Art.Trim();
                runtime.Renderer.Trim();
            }

            return true;
        }

        if (kept is null || keptSize != viewport.Size)
        {
            kept?.Dispose();
            kept = createSurface(new SKImageInfo(viewport.Width, viewport.Height, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
            (keptSize, keptWith) = (viewport.Size, null);
        }

        if (keptWith != surroundings)
        {
            keptWith = surroundings;
            regions.Clear();
            regions.Add(Screen.Rect);
        }

        if (regions.Count == 0 && canvasShowsLastFrame)
            return false;
        foreach (var region in regions)
            runtime.Renderer.Draw(list, kept.Canvas, SKRect.Create(keptSize), region);
        canvas.DrawSurface(kept, viewport.Left, viewport.Top, copy);
        return true;
    }

    public void Dispose()
    {
        kept?.Dispose();
        copy.Dispose();
    }
}
