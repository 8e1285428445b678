using SkiaSharp;

namespace Quillmoor.Engine;

/// <summary>
/// Gathers small images onto a few shared pages, so that a crowd of different sprites is drawn in a handful of calls rather
/// than one call each. An image is taken in the frame after it was first asked for; until then it is drawn on its own.
/// A recoloured look of an image, such as an enemy's flash when hit, is a copy recoloured once, and is gathered as well.
/// </summary>
internal sealed class SpriteAtlas : IDisposable
{
    /// <summary>Larger images are few on a screen and are drawn on their own.</summary>
    public const int LargestSide = 256;

    private const int PageSize = 1024;
    private const int MostPages = 6;

    // Each image is ringed by a copy of its edge, so that smoothing at the edge reads the image and not its neighbour.
    private const int Gutter = 1;

    private static readonly SKSamplingOptions Exact = new(SKFilterMode.Nearest);

    private readonly Dictionary<SKImage, AtlasEntry> entries = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<SKImage, SKImage>[] recoloured =
        [.. Enum.GetValues<Look>().Select(_ => new Dictionary<SKImage, SKImage>(ReferenceEqualityComparer.Instance))];
    private readonly HashSet<SKImage> waiting = new(ReferenceEqualityComparer.Instance);
    private readonly List<AtlasPage> pages = [];
    private readonly SKPaint copy = new() { BlendMode = SKBlendMode.Src };
    private bool full;

    /// <summary>Where an image lies on its page, or false if it is not on one yet.</summary>
    public bool TryFind(SKImage image, out AtlasEntry entry)
    {
        if (entries.TryGetValue(image, out entry))
            return true;
        if (Fits(image))
            waiting.Add(image);
        return false;
    }

    /// <summary>Where an image lies on its page in a look, or false if it is not on one yet.</summary>
    public bool TryFind(SKImage image, Look look, out AtlasEntry entry)
    {
        if (look == Look.Normal)
            return TryFind(image, out entry);
        entry = default;
        var looks = recoloured[(int)look];
        if (looks.TryGetValue(image, out var copy))
            return TryFind(copy, out entry);
        if (Fits(image))
            waiting.Add(looks[image] = Recolour(image, look));
        return false;
    }

    /// <summary>The copy of an image recoloured to a look, once that look of it has been asked for; null for the normal look.</summary>
    public SKImage? Recoloured(SKImage image, Look look) =>
        look != Look.Normal && recoloured[(int)look].TryGetValue(image, out var copy) ? copy : null;

    /// <summary>A white spot on a page, preferably the given one, for drawing plain colours among the pictures.</summary>
    public AtlasEntry? Plain(AtlasPage? preferred) =>
        preferred?.Plain ?? (pages.Count > 0 ? pages[0].Plain : null);

    /// <summary>Puts the images asked for since the last call on their pages. Called between frames.</summary>
    public void Commit()
    {
        foreach (var image in waiting)
        {
            if (image.Handle == IntPtr.Zero)
                continue;
            if (Place(image.Width + 2 * Gutter, image.Height + 2 * Gutter) is not (AtlasPage page, int x, int y))
            {
                full = true;
                break;
            }

            Copy(page, image, x + Gutter, y + Gutter);
            var shown = page.Shown(SKRectI.Create(x + Gutter, y + Gutter, image.Width, image.Height));
            entries[image] = new AtlasEntry(
                page,
                shown,
                new SKRect(
                    (float)(shown.Left - x - Gutter) / image.Width,
                    (float)(shown.Top - y - Gutter) / image.Height,
                    (float)(shown.Right - x - Gutter) / image.Width,
                    (float)(shown.Bottom - y - Gutter) / image.Height));
        }

        waiting.Clear();
        foreach (var page in pages)
            page.Refresh();
    }

    /// <summary>Forgets the images that are gone, and starts afresh when the pages have filled up.</summary>
    public void Trim()
    {
        if (full)
        {
            Clear();
            return;
        }

        foreach (var looks in recoloured)
        {
            foreach (var image in looks.Keys.Where(static image => image.Handle == IntPtr.Zero).ToList())
            {
                looks.Remove(image, out var copy);
                copy!.Dispose();
            }
        }

        foreach (var image in entries.Keys.Where(static image => image.Handle == IntPtr.Zero).ToList())
            entries.Remove(image);
    }

    public void Dispose()
    {
        Clear();
        foreach (var looks in recoloured)
        {
            foreach (var image in looks.Values)
                image.Dispose();
            looks.Clear();
        }

        copy.Dispose();
    }

    private bool Fits(SKImage image) =>
        !full && image.Width <= LargestSide && image.Height <= LargestSide && !image.IsTextureBacked;

    private static SKImage Recolour(SKImage image, Look look)
    {
        using var surface = SKSurface.Create(new SKImageInfo(image.Width, image.Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var paint = new SKPaint { BlendMode = SKBlendMode.Src, ColorFilter = DrawContext.FilterOf(look) };
        surface.Canvas.DrawImage(image, 0, 0, Exact, paint);
        return surface.Snapshot();
    }

    private void Clear()
    {
        foreach (var page in pages)
            page.Dispose();
        pages.Clear();
        entries.Clear();
        waiting.Clear();
        full = false;
    }

    private (AtlasPage Page, int X, int Y)? Place(int width, int height)
    {
        foreach (var page in pages)
        {
            if (page.Place(width, height) is (int x, int y))
                return (page, x, y);
        }

        if (pages.Count == MostPages)
            return null;
        var fresh = new AtlasPage(PageSize);
        pages.Add(fresh);
        return fresh.Place(width, height) is (int freshX, int freshY) ? (fresh, freshX, freshY) : null;
    }

    private void Copy(AtlasPage page, SKImage image, int x, int y)
    {
        var canvas = page.Canvas;
        var (w, h) = (image.Width, image.Height);
        canvas.DrawImage(image, x, y, Exact, copy);

        // The edges, and then the corners, once more just outside.
        canvas.DrawImage(image, SKRect.Create(0, 0, w, 1), SKRect.Create(x, y - 1, w, 1), Exact, copy);
        canvas.DrawImage(image, SKRect.Create(0, h - 1, w, 1), SKRect.Create(x, y + h, w, 1), Exact, copy);
        canvas.DrawImage(image, SKRect.Create(0, 0, 1, h), SKRect.Create(x - 1, y, 1, h), Exact, copy);
        canvas.DrawImage(image, SKRect.Create(w - 1, 0, 1, h), SKRect.Create(x + w, y, 1, h), Exact, copy);
        foreach (var (cornerX, cornerY) in new[] { (0, 0), (w - 1, 0), (0, h - 1), (w - 1, h - 1) })
        {
            canvas.DrawImage(
                image,
                SKRect.Create(cornerX, cornerY, 1, 1),
                SKRect.Create(x + (cornerX == 0 ? -1 : w), y + (cornerY == 0 ? -1 : h), 1, 1),
                Exact,
                copy);
        }

        page.Changed();
    }

}

/// <summary>Where an image lies on an atlas page.</summary>
/// <param name="Source">The part of the image that holds anything, in the page's pixels.</param>
/// <param name="Shown">That part in fractions of the image, from its top left. It is empty for an image that is all clear.</param>
internal readonly record struct AtlasEntry(AtlasPage Page, SKRect Source, SKRect Shown);

/// <summary>One shared page of a <see cref="SpriteAtlas"/>, filled shelf by shelf.</summary>
internal sealed class AtlasPage : IDisposable
{
    private const int PlainSide = 4;

    private readonly int size;
    private readonly SKBitmap bitmap;
    private int shelfTop;
    private int shelfHeight;
    private int shelfRight;
    private bool changed;

    public AtlasPage(int size)
    {
        this.size = size;
        bitmap = new SKBitmap(new SKImageInfo(size, size, SKColorType.Rgba8888, SKAlphaType.Premul));
        bitmap.Erase(SKColors.Transparent);
        Canvas = new SKCanvas(bitmap);

        // A point amid a white square reads as white however it is smoothed.
        var (x, y) = Place(PlainSide, PlainSide)!.Value;
        using (var white = new SKPaint { Color = SKColors.White })
            Canvas.DrawRect(SKRect.Create(x, y, PlainSide, PlainSide), white);
        var middle = new SKPoint(x + PlainSide / 2, y + PlainSide / 2);
        Plain = new AtlasEntry(this, new SKRect(middle.X, middle.Y, middle.X, middle.Y), new SKRect(0, 0, 1, 1));
        changed = true;
    }

    public SKCanvas Canvas { get; }

    /// <summary>A white spot, for plain colours.</summary>
    public AtlasEntry Plain { get; }

    /// <summary>Draws the page, smoothly, with texture coordinates in its pixels.</summary>
    public SKPaint Paint { get; } = new();

    public (int X, int Y)? Place(int width, int height)
    {
        if (shelfRight + width > size)
            (shelfTop, shelfRight, shelfHeight) = (shelfTop + shelfHeight, 0, 0);
        if (width > size || shelfTop + height > size)
            return null;
        var place = (shelfRight, shelfTop);
        shelfRight += width;
        shelfHeight = Math.Max(shelfHeight, height);
        return place;
    }

    public void Changed() => changed = true;

    /// <summary>
    /// The part of an area that holds anything, with a pixel more around it for smoothing to read. Clear margins are common in
    /// sprites, and leaving them out spares painting them.
    /// </summary>
    public SKRectI Shown(SKRectI area)
    {
        var pixels = bitmap.GetPixelSpan();
        var (left, top, right, bottom) = (area.Right, area.Bottom, area.Left, area.Top);
        for (int y = area.Top; y < area.Bottom; y++)
        {
            var row = pixels.Slice((y * size + area.Left) * 4, area.Width * 4);
            int first = -1, last = -1;
            for (int x = 0; x < area.Width; x++)
            {
                if (row[x * 4 + 3] != 0)
                {
                    if (first < 0)
                        first = x;
                    last = x;
                }
            }

            if (first < 0)
                continue;
            (left, right) = (Math.Min(left, area.Left + first), Math.Max(right, area.Left + last + 1));
            (top, bottom) = (Math.Min(top, y), y + 1);
        }

        if (left >= right)
            return SKRectI.Create(area.Left, area.Top, 0, 0);
        return SKRectI.Intersect(area, new SKRectI(left - 1, top - 1, right + 1, bottom + 1));
    }

    /// <summary>Takes a fresh copy of the pixels after a change; drawings already made keep the old one.</summary>
    public void Refresh()
    {
        if (!changed)
            return;
        changed = false;
        var old = Paint.Shader;
        using var image = SKImage.FromBitmap(bitmap);
        Paint.Shader = image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, new SKSamplingOptions(SKFilterMode.Linear));
        old?.Dispose();
    }

    public void Dispose()
    {
        Paint.Shader?.Dispose();
        Paint.Dispose();
        Canvas.Dispose();
        bitmap.Dispose();
    }
}
