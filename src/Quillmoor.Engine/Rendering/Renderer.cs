using SkiaSharp;

namespace Quillmoor.Engine;

/// <summary>Draws a <see cref="DrawList"/> with Skia.</summary>
internal sealed class Renderer : IDisposable
{
    private static readonly Matrix3x2 FlipY = Matrix3x2.CreateScale(1, -1);
    private const int RegionsBetweenKeptPictures = 60;

    private static readonly SKSamplingOptions Exact = new(SKFilterMode.Nearest);

    /// <summary>Bars looked for in front of a region: a screen has a few, such as a status bar and a menu bar.</summary>
    private const int MostBars = 4;

    private readonly SpriteAtlas atlas = new();
    private readonly List<(int Depth, int Top, int Bottom)> bars = [];
    private readonly List<SKRectI> bands = [];
    private readonly DrawContext context;
    private readonly SKRoundRect roundClip = new();
    private readonly SKPaint copy = new() { BlendMode = SKBlendMode.Src };
    private SKSurface? keptSurface;
    private SKImage? kept;
    private int keptLook;
    private int regionsSinceKept = RegionsBetweenKeptPictures;
    private nint keptFor;
    private bool keptUsed;
    private int? lastLook;

    private enum Pass
    {
        Whole,
        Kept,
        OverKept,
    }

    public Renderer() => context = new DrawContext { Atlas = atlas };

    /// <summary>Paints a region of the screen. The viewport is where the whole screen lies on the canvas.</summary>
    /// <param name="fromKept">False paints the graphics kept apart too, leaving their picture as it is.</param>
    /// <returns>The pixels painted.</returns>
    public SKRectI Draw(DrawList list, SKCanvas canvas, SKRect viewport, Rect region, bool fromKept = true)
    {
        float pixelsPerUnit = viewport.Height / Screen.Height;
        var toDevice = new Matrix3x2(viewport.Width / Screen.Width, 0, 0, -pixelsPerUnit, viewport.Left, viewport.Bottom);
        bool whole = region == Screen.Rect;

        // Whole pixels: at an edge within a pixel, clearing and drawing may round apart and leave a line cleared but not painted.
        var pixels = SKRectI.Intersect(SKRectI.Ceiling(ToSkia(region.Transform(toDevice)), outwards: true), SKRectI.Ceiling(viewport));
        if (pixels.IsEmpty)
            return pixels;
        Matrix3x2.Invert(toDevice, out var toUnits);
        region = new Rect(pixels.Left, pixels.Top, pixels.Width, pixels.Height).Transform(toUnits);
        int outermost = canvas.Save();
        canvas.ClipRect(pixels);
        atlas.Commit();

        var (first, covered) = FirstNotHidden(list, region);
        int keptFrom = first;
        Rect? part = whole ? null : region;
        var kept = fromKept ? KeptPicture(list, ref first, canvas, viewport, toDevice) : null;

        // What lies beneath a bar across the whole region, as a menu bar lies across the map, is painted only beside it. A bar lies
        // in front of something painted here: of the first graphic, or of those painted from their kept picture.
        FindBars(list, Math.Max(first, keptFrom + 1), toDevice, pixels);
        var painter = new BandPainter(this, list, canvas, toDevice, toUnits, pixels, part);
        if (kept is not null)
        {
            foreach (var band in Bands(pixels, 0))
                canvas.DrawImage(kept, band, band, Exact, copy);
            painter.Paint(keptFrom, first, 0, Pass.OverKept);
        }
        else if (!covered)
        {
            canvas.Clear(Background.ToSkia());
        }

        for (int bar = 0; bar <= bars.Count; bar++)
        {
            int stop = bar < bars.Count ? bars[bar].Depth : list.Count;
            painter.Paint(first, stop, bar, Pass.Whole);
            first = stop;
        }

        canvas.RestoreToCount(outermost);
        return pixels;
    }

    // The solid parts, from the given place in the list on, that reach across the region, each with the rows of the region's pixels
    // that it hides, if they are as many as a solid part must be high at the least; in the order in which they are drawn.
    private void FindBars(DrawList list, int nearest, Matrix3x2 toDevice, SKRectI pixels)
    {
        // A rectangle turned into pixels may miss a whole pixel's edge by a rounding error.
        const float slack = 1 / 256f;
        float leastRows = DrawList.LeastSolidSide * -toDevice.M22;
        bars.Clear();
        var solids = list.Solids;
        for (int i = solids.Count - 1; i >= 0 && solids[i].Depth >= nearest && bars.Count < MostBars; i--)
        {
            var onDevice = solids[i].Rect.Transform(toDevice);
            if (onDevice.Min.X > pixels.Left + slack || onDevice.Max.X < pixels.Right - slack)
                continue;
            int top = Math.Max(pixels.Top, (int)MathF.Ceiling(onDevice.Min.Y - slack));
            int bottom = Math.Min(pixels.Bottom, (int)MathF.Floor(onDevice.Max.Y + slack));
            if (bottom - top >= leastRows)
                bars.Add((solids[i].Depth, top, bottom));
        }

        bars.Reverse();
    }

    // The parts of the region that are hidden by none of the bars from the given one on. The list is good until the next call.
    private List<SKRectI> Bands(SKRectI pixels, int fromBar)
    {
        bands.Clear();
        bands.Add(pixels);
        for (int bar = fromBar; bar < bars.Count; bar++)
        {
            var (_, top, bottom) = bars[bar];
            for (int i = bands.Count - 1; i >= 0; i--)
            {
                var band = bands[i];
                if (bottom <= band.Top || top >= band.Bottom)
                    continue;
                bands.RemoveAt(i);
                if (top > band.Top)
                    bands.Add(new SKRectI(band.Left, band.Top, band.Right, top));
                if (bottom < band.Bottom)
                    bands.Add(new SKRectI(band.Left, bottom, band.Right, band.Bottom));
            }
        }

        return bands;
    }

    // Paints the items of a region, those beneath bars only in the bands beside them.
    private readonly ref struct BandPainter(
        Renderer renderer, DrawList list, SKCanvas canvas, Matrix3x2 toDevice, Matrix3x2 toUnits, SKRectI pixels, Rect? part)
    {
        /// <summary>Paints the items from the first to before the end, which lie beneath the bars from the given one on.</summary>
        public void Paint(int first, int end, int fromBar, Pass pass)
        {
            if (first >= end)
                return;
            if (fromBar == renderer.bars.Count)
            {
                renderer.Paint(list, first, end, canvas, toDevice, part, pass);
                return;
            }

            foreach (var band in renderer.Bands(pixels, fromBar))
            {
                canvas.Save();
                canvas.ClipRect(band);
                var bandPart = new Rect(band.Left, band.Top, band.Width, band.Height).Transform(toUnits);
                renderer.Paint(list, first, end, canvas, toDevice, bandPart, pass);
                canvas.Restore();
            }
        }
    }

    /// <summary>Lets go of the pictures that are no longer shown.</summary>
    public void Trim()
    {
        atlas.Trim();
        if (!keptUsed)
            DropKept();
        keptUsed = false;
    }

    public void Dispose()
    {
        DropKept();
        copy.Dispose();
        context.BoxImages.Dispose();
        atlas.Dispose();
    }

    private static Color Background => Camera.Main?.Background ?? Color.Black;

    // Nothing shows through a solid part that spans the whole region, and where one does, nor does the background.
    private static (int First, bool Covered) FirstNotHidden(DrawList list, Rect region)
    {
        region = region.Inflate(2);
        var solids = list.Solids;
        for (int i = solids.Count - 1; i >= 0; i--)
        {
            if (solids[i].Rect.Intersect(region) == region)
                return (solids[i].Depth, true);
        }

        return (0, false);
    }

    // Draws the items from the first to before the end, those outside the region (if there is one) left out.
    private void Paint(DrawList list, int first, int end, SKCanvas canvas, Matrix3x2 toDevice, Rect? region, Pass pass)
    {
        float pixelsPerUnit = -toDevice.M22;
        int baseline = canvas.SaveCount;
        context.Canvas = canvas;
        (Rect, (Rect, float))? clips = null;
        for (int i = first; i < end; i++)
        {
            ref readonly var item = ref list[i];
            var state = item.State;
            if (!item.Shows(out var graphic) || (region is { } part && !DamageTracker.BoundsOf(graphic, state).Overlaps(part)))
                continue;
            if (clips != (state.Clip, state.RoundClip))
            {
                clips = (state.Clip, state.RoundClip);
                context.Flush();
                canvas.RestoreToCount(baseline);
                canvas.Save();
                canvas.ClipRect(ToSkia(state.Clip.Transform(toDevice)));
                if (state.RoundClip.Radius > 0)
                {
                    float radius = state.RoundClip.Radius * pixelsPerUnit;
                    roundClip.SetRect(ToSkia(state.RoundClip.Rect.Transform(toDevice)), radius, radius);
                    canvas.ClipRoundRect(roundClip, antialias: true);
                }
            }

            var matrix = FlipY * state.Matrix * toDevice;
            context.Begin(new SKMatrix(matrix.M11, matrix.M21, matrix.M31, matrix.M12, matrix.M22, matrix.M32, 0, 0, 1));
            context.Bounds = ToSkia(graphic.Owner.ArrangedRect.Transform(FlipY));
            context.Frame = graphic is Image && !state.Frame.IsEmpty && matrix.M12 == 0
                && Matrix3x2.Invert(FlipY * state.Matrix, out var toLocal)
                ? ToSkia(state.Frame.Transform(toLocal))
                : null;
            context.Opacity = state.Opacity;
            context.PixelsPerUnit = state.Scale * pixelsPerUnit;
            DrawFilled(graphic, pass);
        }

        context.Flush();
        canvas.RestoreToCount(baseline);
    }

    // The picture of the graphics kept apart that are drawn first, over the background, drawn again only when one of them has
    // changed and then stayed the same; the first item is moved past them. Null where the first to be drawn is not kept apart, or
    // where the picture is not the look that they have now.
    private SKImage? KeptPicture(DrawList list, ref int first, SKCanvas canvas, SKRect viewport, Matrix3x2 toDevice)
    {
        int end = first;
        bool any = false;
        var look = HashCode.Combine(Background, viewport, VectorSprite.ImagesPrepared);
        for (; end < list.Count; end++)
        {
            ref readonly var item = ref list[end];
            if (!item.Shows(out var graphic))
                continue;
            if (!graphic.KeptApart || graphic.KeptAppearance is not { } own)
                break;
            look = HashCode.Combine(look, end, graphic, own, item.State, graphic.Owner.ArrangedRect, graphic.Color, graphic.FillAmount);
            any = true;
        }

        regionsSinceKept++;
        bool steady = look == lastLook;
        lastLook = any ? look : null;
        if (!any)
            return null;
        var size = new SKSizeI((int)MathF.Ceiling(viewport.Right), (int)MathF.Ceiling(viewport.Bottom));
        nint drawnFor = canvas.Context?.Handle ?? 0;
        if (keptFor != drawnFor)
            DropKept();
        if (kept is null || keptLook != look || kept.Width != size.Width || kept.Height != size.Height)
        {
            // What changes in almost every frame is cheaper to paint where it shows.
            if (!steady || regionsSinceKept < RegionsBetweenKeptPictures)
                return null;
            regionsSinceKept = 0;
            kept?.Dispose();
            kept = null;
            if (keptSurface is null || keptSurface.Canvas.DeviceClipBounds.Size != size)
            {
                keptSurface?.Dispose();
                var info = new SKImageInfo(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
                keptSurface = canvas.Context is GRRecordingContext gpu
                    ? SKSurface.Create(gpu, false, info, 0, GRSurfaceOrigin.BottomLeft)
                    : SKSurface.Create(info);
                keptFor = drawnFor;
            }

            if (keptSurface is null)
                return null;
            keptSurface.Canvas.Clear(Background.ToSkia());
            Paint(list, first, end, keptSurface.Canvas, toDevice, null, Pass.Kept);
            (kept, keptLook) = (keptSurface.Snapshot(), look);
            context.Canvas = canvas;
        }

        first = end;
        keptUsed = true;
        return kept;
    }

    private void DropKept()
    {
        kept?.Dispose();
        keptSurface?.Dispose();
        (kept, keptSurface, keptFor) = (null, null, 0);
    }

    private static SKRect ToSkia(Rect rect) => new(rect.Min.X, rect.Min.Y, rect.Max.X, rect.Max.Y);

    private void DrawFilled(Graphic graphic, Pass pass)
    {
        bool partial = graphic.FillAmount < 1;
        if (partial)
        {
            context.Canvas.Save();
            ClipToFill(context.Bounds, graphic.FillMethod, graphic.FillAmount);
        }

        try
        {
            switch (pass)
            {
                case Pass.Kept: graphic.DrawKept(context); break;
                case Pass.OverKept: graphic.DrawOverKept(context); break;
                default: graphic.Draw(context); break;
            }
        }
        catch (Exception exception)
        {
            graphic.Enabled = false;
            GameLog.Fault(exception, graphic.Owner);
        }

        if (partial)
            context.Canvas.Restore();
    }

    private void ClipToFill(SKRect bounds, FillMethod method, float amount)
    {
        switch (method)
        {
            case FillMethod.FromLeft: bounds.Right = bounds.Left + bounds.Width * amount; break;
            case FillMethod.FromRight: bounds.Left = bounds.Right - bounds.Width * amount; break;
            case FillMethod.FromBottom: bounds.Top = bounds.Bottom - bounds.Height * amount; break;
            case FillMethod.FromTop: bounds.Bottom = bounds.Top + bounds.Height * amount; break;
            default:
                ClipToWedge(bounds, 360 * amount * (method == FillMethod.Clockwise ? 1 : -1));
                return;
        }

        context.Canvas.ClipRect(bounds);
    }

    // A wedge from the top, turning clockwise on the screen where the degrees are positive. Its straight edges reach well past the
    // corners, so that it is a polygon with no curve, which the graphics driver clips to as it paints; a curved clip costs a mask drawn
    // on the processor for each graphic. One wider than half a turn is not convex, and is cut as the rest of the turn left out.
    private void ClipToWedge(SKRect bounds, float degrees)
    {
        const float stepDegrees = 45;
        bool wide = MathF.Abs(degrees) > 180;
        float from = wide ? degrees - 90 : -90;
        float sweep = wide ? MathF.CopySign(360, degrees) - degrees : degrees;
        int steps = Math.Max(1, (int)MathF.Ceiling(MathF.Abs(sweep) / stepDegrees));
        using var builder = new SKPathBuilder();
        builder.MoveTo(bounds.MidX, bounds.MidY);
        for (int step = 0; step <= steps; step++)
        {
            float angle = (from + sweep * step / steps) * MathF.PI / 180;
            builder.LineTo(bounds.MidX + 2 * bounds.Width * MathF.Cos(angle), bounds.MidY + 2 * bounds.Height * MathF.Sin(angle));
        }

        builder.Close();
        using var wedge = builder.Detach();
        context.Canvas.ClipPath(wedge, wide ? SKClipOperation.Difference : SKClipOperation.Intersect);
    }
}
