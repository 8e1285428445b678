using System.Numerics;
using SkiaSharp;

namespace Quillmoor.Engine;

/// <summary>Collects pictures from one atlas page, placed in device pixels, and draws them in a single call.</summary>
internal sealed class SpriteBatch
{
    private const int MostQuads = 4096;
    private const int FewestQuads = 16;

    private readonly SKPoint[] positions = new SKPoint[4 * MostQuads];
    private readonly SKPoint[] corners = new SKPoint[4 * MostQuads];
    private readonly SKColor[] colors = new SKColor[4 * MostQuads];

    // Drawing takes whole arrays, so each call uses the smallest of these that holds it, with the rest left as points.
    private readonly Dictionary<int, Arrays> sized = [];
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
        int quads = Math.Max(FewestQuads, (int)BitOperations.RoundUpToPowerOf2((uint)count));
        if (!sized.TryGetValue(quads, out var arrays))
            sized[quads] = arrays = new Arrays(quads);
        Array.Copy(positions, arrays.Positions, 4 * count);
        Array.Copy(corners, arrays.Corners, 4 * count);
        Array.Copy(colors, arrays.Colors, 4 * count);
        Array.Clear(arrays.Positions, 4 * count, 4 * (quads - count));

        canvas.Save();
        canvas.ResetMatrix();
        using var vertices = SKVertices.CreateCopy(SKVertexMode.Triangles, arrays.Positions, arrays.Corners, arrays.Colors, arrays.Indices);
        canvas.DrawVertices(vertices, SKBlendMode.Modulate, page!.Paint);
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

    private sealed class Arrays
    {
        public Arrays(int quads)
        {
            Positions = new SKPoint[4 * quads];
            Corners = new SKPoint[4 * quads];
            Colors = new SKColor[4 * quads];
            Indices = new ushort[6 * quads];
            for (int quad = 0; quad < quads; quad++)
            {
                var (first, at) = ((ushort)(4 * quad), 6 * quad);
                (Indices[at], Indices[at + 1], Indices[at + 2]) = (first, (ushort)(first + 1), (ushort)(first + 2));
                (Indices[at + 3], Indices[at + 4], Indices[at + 5]) = (first, (ushort)(first + 2), (ushort)(first + 3));
            }
        }

        public SKPoint[] Positions { get; }
        public SKPoint[] Corners { get; }
        public SKColor[] Colors { get; }
        public ushort[] Indices { get; }
    }
}
