using SkiaSharp;

namespace Quillmoor.Engine;

/// <summary>Collects pictures from one atlas page, placed in device pixels, and draws them in a single call.</summary>
internal sealed class SpriteBatch
{
    private const int MostQuads = NativeVertices.MostQuads;

    private readonly SKPoint[] positions = new SKPoint[4 * MostQuads];
    private readonly SKPoint[] corners = new SKPoint[4 * MostQuads];
    private readonly SKColor[] colors = new SKColor[4 * MostQuads];
    private AtlasPage? page;
    private int count;

    /// <summary>The page of the pictures collected, if any.</summary>
    public AtlasPage? Page => count > 0 ? page : null;

    /// <summary>Adds a picture; a batch of another page is drawn first.</summary>
    public void Add(SKCanvas canvas, in AtlasEntry entry, SKRect place, in SKMatrix matrix, SKColor color)
    {
        var (on, source, shown) = entry;
        if (shown.IsEmpty)
            return;
        place = new SKRect(
            place.Left + shown.Left * place.Width,
            place.Top + shown.Top * place.Height,
            place.Left + shown.Right * place.Width,
            place.Top + shown.Bottom * place.Height);
        Put(
            canvas,
            on,
            (Map(matrix, place.Left, place.Top), Map(matrix, place.Right, place.Top), Map(matrix, place.Right, place.Bottom),
                Map(matrix, place.Left, place.Bottom)),
            source,
            color);
    }

    /// <summary>Adds a part of a page, placed upright in device pixels.</summary>
    public void Add(SKCanvas canvas, AtlasPage on, SKRect place, SKRect source, SKColor color) => Put(
        canvas,
        on,
        (new(place.Left, place.Top), new(place.Right, place.Top), new(place.Right, place.Bottom), new(place.Left, place.Bottom)),
        source,
        color);

    /// <summary>Draws what has been collected, under the canvas's present clip.</summary>
    public void Flush(SKCanvas canvas)
    {
        if (count == 0)
            return;
        canvas.Save();
        canvas.ResetMatrix();
        int vertices = 4 * count;
        NativeVertices.DrawQuads(
            canvas, positions.AsSpan(0, vertices), corners.AsSpan(0, vertices), colors.AsSpan(0, vertices), SKBlendMode.Modulate, page!.Paint);
        canvas.Restore();
        count = 0;
    }

    private void Put(SKCanvas canvas, AtlasPage on, in (SKPoint, SKPoint, SKPoint, SKPoint) place, SKRect source, SKColor color)
    {
        if ((page != on && count > 0) || count == MostQuads)
            Flush(canvas);
        page = on;
        int at = 4 * count++;
        (positions[at], positions[at + 1], positions[at + 2], positions[at + 3]) = place;
        corners[at] = new SKPoint(source.Left, source.Top);
        corners[at + 1] = new SKPoint(source.Right, source.Top);
        corners[at + 2] = new SKPoint(source.Right, source.Bottom);
        corners[at + 3] = new SKPoint(source.Left, source.Bottom);
        colors[at] = colors[at + 1] = colors[at + 2] = colors[at + 3] = color;
    }

    // The matrices here are affine.
    private static SKPoint Map(in SKMatrix m, float x, float y) =>
        new(m.ScaleX * x + m.SkewX * y + m.TransX, m.SkewY * x + m.ScaleY * y + m.TransY);
}
