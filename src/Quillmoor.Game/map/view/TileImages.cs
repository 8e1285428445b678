/*
 * Keeps rendered map tiles as images within a byte budget and draws them, or scaled relatives
 * where one is missing. Prepare comes before Draw: it advances the frame count, stores a finished
 * rendering, makes or starts what is lacking and trims the cache. Draw then looks tiles up through
 * Use, whose frame stamp decides what Trim may drop. Background tasks only render, and their
 * images enter the cache in a later Prepare.
 */
using SkiaSharp;

namespace Quillmoor.Game;

/// <summary>A bounded cache of drawn tiles. While a tile is being drawn on another thread, its relatives stand in for it.</summary>
internal sealed class TileImages(IMapData data, bool inBackground) : IDisposable
{
    /// <summary>
    /// Room for three tiles of the largest size, at 1280 * 1280 * 4 = 6,553,600 bytes each.
    /// </summary>
    private const long MaxBytes = 24 << 20;
    private const int MaxDrawing = 2;
    private const int MaxPixels = 1280;
    private const int StandInLevels = 5;

    /// <summary>Tiles seldom fall on whole pixels; drawn a little too large, they stay sharp when resampled.</summary>
    private const float Oversampling = 1.3f;

    private readonly Dictionary<TileId, Entry> entries = [];
    private readonly Dictionary<TileId, Task<SKImage>> drawing = [];
    private long bytes;
    private long frame;

    /// <summary>No tile is on its way, so drawing the same view again would give the same picture.</summary>
    public bool IsSettled => drawing.Count == 0;

    public bool Has(TileId tile) => entries.ContainsKey(tile);

    /// <summary>Takes in what has been drawn since the last frame, and sets about what this one lacks.</summary>
    public void Prepare(List<TileId> shown, List<TileId> shownSoon, float pixelsOnScreen)
    {
        frame++;

        // One a frame, since each has then to be handed to the graphics driver.
        foreach (var (tile, task) in drawing.Where(job => job.Value.IsCompleted).Take(1).ToList())
        {
            // Removed before the result is read, so a failed rendering throws here once and can be
            // started again later.
            drawing.Remove(tile);
            Store(tile, task.GetAwaiter().GetResult());
        }

        int size = Math.Clamp((int)(pixelsOnScreen * Oversampling), 1, MaxPixels);
        foreach (var tile in inBackground ? shown.Where(tile => !Has(tile)).Concat(shownSoon) : shown)
        {
            // An image up to a third off the wanted size is kept: at 600, widths from 400 to 800
            // will do.
            if (Use(tile) is { } image && Math.Abs(image.Width - size) <= size / 3)
                continue;

            if (!inBackground)
                Store(tile, Render(tile, size));
            else if (drawing.Count < MaxDrawing && !drawing.ContainsKey(tile))
                drawing[tile] = Task.Run(() => Render(tile, size));
        }

        Trim();
    }

    public void Draw(DrawContext context, TileId tile, SKRect place)
    {
        if (Use(tile) is { } image)
        {
            context.DrawImage(image, place, Color.White);
            return;
        }

        // The coarse ancestor goes down first, so that any finer children cover it.
        DrawFromAncestor(context, tile, place);
        for (int quarter = 0; quarter < 4; quarter++)
        {
            var (row, column) = Math.DivRem(quarter, 2);
            float half = place.Width / 2;
            if (Use(new TileId(tile.Zoom + 1, tile.X * 2 + column, tile.Y * 2 + row)) is { } child)
                context.DrawImage(child, SKRect.Create(place.Left + column * half, place.Top + row * half, half, half), Color.White);
        }
    }

    public void Dispose()
    {
        foreach (var tile in entries.Keys.ToList())
            Drop(tile);
    }

    private void DrawFromAncestor(DrawContext context, TileId tile, SKRect place)
    {
        for (int levels = 1; levels <= Math.Min(StandInLevels, tile.Zoom); levels++)
        {
            if (Use(tile.Ancestor(tile.Zoom - levels)) is not { } ancestor)
                continue;

            int across = 1 << levels;
            float side = place.Width;
            // With levels = 2 and tile.X = 6, across is 4 and 6 % 4 = 2, so the ancestor starts
            // two sides left of this tile's place.
            var corner = new SKPoint(place.Left - tile.X % across * side, place.Top - tile.Y % across * side);
            var whole = SKRect.Create(corner, new SKSize(across * side, across * side));
            context.Canvas.Save();
            context.Canvas.ClipRect(place);
            context.DrawImage(ancestor, whole, Color.White);
            context.Canvas.Restore();
            return;
        }
    }

    private SKImage? Use(TileId tile)
    {
        if (!entries.TryGetValue(tile, out var entry))
            return null;

        entry.LastUse = frame;
        return entry.Image;
    }

    /// <summary>
    /// May run on a worker thread, so it leaves the cache's own fields alone.
    /// </summary>
    private SKImage Render(TileId tile, int size)
    {
        using var bitmap = new SKBitmap(size, size, SKColorType.Rgba8888, SKAlphaType.Opaque);
        data.DrawTile(tile, size, bitmap.GetPixelSpan());
        bitmap.SetImmutable();
        return SKImage.FromBitmap(bitmap);
    }

    private void Store(TileId tile, SKImage image)
    {
        // Frees an older image of the same tile and takes its bytes off the total.
        Drop(tile);
        entries[tile] = new Entry(image) { LastUse = frame };
        bytes += image.Info.BytesSize;
    }

    private void Trim()
    {
        while (bytes > MaxBytes && entries.MinBy(entry => entry.Value.LastUse) is var oldest && oldest.Value.LastUse < frame - 1)
            Drop(oldest.Key);
    }

    private void Drop(TileId tile)
    {
        if (!entries.Remove(tile, out var entry))
            return;

        bytes -= entry.Image.Info.BytesSize;
        entry.Image.Dispose();
    }

    private sealed class Entry(SKImage image)
    {
        public SKImage Image { get; } = image;
        public long LastUse { get; set; }
    }
}
