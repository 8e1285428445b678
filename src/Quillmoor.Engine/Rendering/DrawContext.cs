using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Quillmoor.Engine;

/// <summary>
/// What a <see cref="Graphic"/> draws with. The canvas has its origin at the object's pivot, in the object's units, y down.
/// </summary>
public sealed class DrawContext
{
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private static readonly SKColorFilter GreyFilter = SKColorFilter.CreateColorMatrix(
        [0.26f, 0.5f, 0.1f, 0, 0.1f, 0.26f, 0.5f, 0.1f, 0, 0.09f, 0.26f, 0.5f, 0.1f, 0, 0.07f, 0, 0, 0, 1, 0]);

    private static readonly SKColorFilter SilhouetteFilter =
        SKColorFilter.CreateBlendMode(new SKColor(0x1E, 0x16, 0x12), SKBlendMode.SrcIn);
    private static readonly SKColorFilter HighlightFilter = SKColorFilter.CreateLighting(SKColors.White, new SKColor(70, 64, 40));

    private readonly SKPaint paint = new() { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round, StrokeCap = SKStrokeCap.Round };
    private readonly SKPaint imagePaint = new();
    private readonly Dictionary<SKColor, SKColorFilter> tints = [];
    private readonly SpriteBatch batch = new();
    private SKCanvas canvas = null!;
    private SKMatrix matrix;
    private bool matrixSet;
    private bool handedOut;

    /// <summary>The canvas. Pictures gathered for the atlas are drawn before it is handed out.</summary>
    public SKCanvas Canvas
    {
        get
        {
            Flush();
            SetMatrix();
            handedOut = true;
            return canvas;
        }

        internal set => canvas = value;
    }

    /// <summary>The images from which boxes are stretched.</summary>
    internal Box.Images BoxImages { get; } = new();

    /// <summary>Where small pictures are gathered to be drawn together, if anywhere.</summary>
    internal SpriteAtlas? Atlas { get; set; }

    /// <summary>The object's rectangle.</summary>
    public SKRect Bounds { get; internal set; }

    /// <summary>The product of the canvas groups' alphas. The methods here apply it.</summary>
    public float Opacity { get; internal set; }

    /// <summary>Device pixels to one unit of the object.</summary>
    public float PixelsPerUnit { get; internal set; }

    /// <summary>The part of the object's units that can be seen.</summary>
    public SKRect VisibleBounds
    {
        get
        {
            SetMatrix();
            return canvas.LocalClipBounds;
        }
    }

    /// <summary>The frame through which an upright picture is seen, if any.</summary>
    internal SKRect? Frame { get; set; }

    /// <summary>The shared paint, set to fill. It is good until the next call.</summary>
    public SKPaint Fill(Color color, bool softEdges = true)
    {
        paint.IsAntialias = softEdges;
        paint.Style = SKPaintStyle.Fill;
        paint.Color = color.ToSkia(Opacity);
        return paint;
    }

    /// <summary>The shared paint, set to stroke. It is good until the next call.</summary>
    public SKPaint Stroke(Color color, float width)
    {
        Fill(color).Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = width;
        return paint;
    }

    public void DrawSprite(Sprite sprite, SKRect place, Color tint, Look look = Look.Normal) =>
        DrawSprite(sprite, place, tint, SKMatrix.Identity, look);

    /// <summary>Draws a sprite whose place is moved by a further matrix, such as a turn about its centre.</summary>
    public void DrawSprite(Sprite sprite, SKRect place, Color tint, in SKMatrix transform, Look look = Look.Normal)
    {
        if (sprite is VectorSprite vector && Frame is { } frame && (place.Width > frame.Width * 1.3f || place.Height > frame.Height * 1.3f))
        {
            var part = PartSeen(place, frame);
            if (part.Width <= 0 || part.Height <= 0)
                return;
            sprite = vector.Part(part);
            place = SKRect.Create(
                place.Left + part.Left * place.Width,
                place.Top + part.Top * place.Height,
                part.Width * place.Width,
                part.Height * place.Height);
        }

        if (sprite.ImageFor(place.Width * PixelsPerUnit) is { } image)
            DrawPicture(image, place, tint, transform, look);
    }

    /// <summary>
    /// Draws an image that is not a sprite's, such as a map tile. Such images come and go too often to be gathered on the atlas.
    /// </summary>
    public void DrawImage(SKImage image, SKRect place, Color tint, Look look = Look.Normal)
    {
        Flush();
        SetMatrix();
        DrawAlone(image, place, tint, look);
    }

    /// <summary>Draws an image of a sprite, whose place is moved by a further matrix, such as a turn about its centre.</summary>
    internal void DrawPicture(SKImage image, SKRect place, Color tint, in SKMatrix transform, Look look = Look.Normal)
    {
        if (Atlas is { } atlas && atlas.TryFind(image, look, out var entry))
        {
            // A recoloured picture takes only the tint's alpha, as it does on its own.
            var color = look == Look.Normal ? tint.ToSkia(Opacity) : Color.White.ToSkia(tint.A * Opacity);
            var toDevice = handedOut ? canvas.TotalMatrix : matrix;
            batch.Add(canvas, entry, place, transform.IsIdentity ? toDevice : toDevice.PreConcat(transform), color);
            return;
        }

        // A look that is recoloured for the atlas is drawn from that copy until it is on a page: recolouring after smoothing, as a
        // filter does, gives other colours where the recolouring clips, and the picture would change once it was gathered.
        if (look != Look.Normal && Atlas?.Recoloured(image, look) is { } recoloured)
            (image, tint, look) = (recoloured, Color.White.WithAlpha(tint.A), Look.Normal);
        Flush();
        SetMatrix();
        bool moved = !transform.IsIdentity;
        if (moved)
        {
            canvas.Save();
            canvas.Concat(transform);
        }

        DrawAlone(image, place, tint, look);
        if (moved)
            canvas.Restore();
    }

    /// <summary>From the object's units to device pixels.</summary>
    internal SKMatrix ToDevice => handedOut ? canvas.TotalMatrix : matrix;

    /// <summary>
    /// Draws an image of a shape that stretches, at one pixel of the image to a device pixel. What lies outside the middle is drawn as
    /// it is; the rows and columns of the middle, which are each all alike, are stretched to fill the rest of the place.
    /// </summary>
    /// <param name="middle">The stretched part, in the image's pixels.</param>
    /// <param name="place">Where the whole image goes, in device pixels.</param>
    /// <param name="middleShows">False where the very middle is clear, which then is left out.</param>
    /// <param name="gather">Whether the image is to be gathered for the atlas, to be drawn along with the pictures there.</param>
    internal void DrawStretched(SKImage image, SKRectI middle, SKRect place, bool middleShows, bool gather)
    {
        AtlasEntry entry = default;
        bool gathered = gather && Atlas is { } atlas && atlas.TryFind(image, out entry);
        if (gathered && entry.Shown.IsEmpty)
            return;

        // The image lies whole on its page, also where its clear margins are left out of the entry.
        var (onPageX, onPageY) = gathered
            ? (MathF.Round(entry.Source.Left - entry.Shown.Left * image.Width), MathF.Round(entry.Source.Top - entry.Shown.Top * image.Height))
            : (0, 0);
        var (across, down) = (
            Spans(place.Left, place.Right, onPageX, image.Width, middle.Left, middle.Right, gathered),
            Spans(place.Top, place.Bottom, onPageY, image.Height, middle.Top, middle.Bottom, gathered));
        var color = SKColors.White.WithAlpha((byte)MathF.Round(255 * Opacity));
        if (!gathered)
        {
            Flush();
            canvas.Save();
            canvas.ResetMatrix();
            imagePaint.Color = color;
            imagePaint.ColorFilter = null;
        }

        for (int row = 0; row < 3; row++)
        {
            for (int column = 0; column < 3; column++)
            {
                var (x, y) = (across[column], down[row]);
                if (x.To <= x.From || y.To <= y.From || (!middleShows && row == 1 && column == 1))
                    continue;
                var (part, source) = (new SKRect(x.From, y.From, x.To, y.To), new SKRect(x.Start, y.Start, x.End, y.End));
                if (gathered)
                    batch.Add(canvas, entry.Page, part, source, color);
                else
                    canvas.DrawImage(image, source, part, Smooth, imagePaint);
            }
        }

        if (!gathered)
            canvas.Restore();
    }

    /// <summary>Fills a rectangle. Without soft edges it is drawn along with the pictures gathered for the atlas.</summary>
    public void FillRect(SKRect rect, Color color, bool softEdges = true)
    {
        if (!softEdges && Atlas is { } atlas && atlas.Plain(batch.Page) is { } plain)
        {
            batch.Add(canvas, plain, rect, handedOut ? canvas.TotalMatrix : matrix, color.ToSkia(Opacity));
            return;
        }

        Canvas.DrawRect(rect, Fill(color, softEdges));
    }

    // The edge before the middle, the middle, and the edge after it, along one side of a stretched image: where each lies in device
    // pixels, and what it shows in the pixels of the page or of the image. From the page the middle shows only its very middle,
    // stretched; an image on its own shows all of it, whose pixels are alike.
    private static Stretches Spans(float from, float to, float onPage, int length, int start, int end, bool gathered)
    {
        float centre = onPage + (start + end) / 2f;
        (float before, float after) = (from + start, to - (length - end));
        var spans = default(Stretches);
        (spans[0], spans[1], spans[2]) = (
            new(from, before, onPage, onPage + start),
            gathered ? new(before, after, centre, centre) : new(before, after, onPage + start, onPage + end),
            new(after, to, onPage + end, onPage + length));
        return spans;
    }

    /// <summary>Readies the context for the next graphic, whose units the matrix takes to device pixels.</summary>
    internal void Begin(in SKMatrix toDevice)
    {
        (matrix, matrixSet, handedOut) = (toDevice, false, false);
    }

    /// <summary>Draws the pictures gathered so far.</summary>
    internal void Flush() => batch.Flush(canvas);

    // Most graphics draw only pictures, which need no matrix on the canvas, so it is set when something else is drawn.
    private void SetMatrix()
    {
        if (!matrixSet)
            canvas.SetMatrix(matrix);
        matrixSet = true;
    }

    private void DrawAlone(SKImage image, SKRect place, Color tint, Look look)
    {
        imagePaint.Color = Color.White.ToSkia(tint.A * Opacity);
        imagePaint.ColorFilter = look == Look.Normal ? TintFilter(tint.WithAlpha(1).ToSkia()) : FilterOf(look);
        canvas.DrawImage(image, place, Smooth, imagePaint);
    }

    private readonly record struct Stretch(float From, float To, float Start, float End);

    [InlineArray(3)]
    private struct Stretches
    {
        private Stretch first;
    }

    /// <summary>The recolouring of a look other than the normal one.</summary>
    internal static SKColorFilter FilterOf(Look look) => look switch
    {
        Look.Grey => GreyFilter,
        Look.Silhouette => SilhouetteFilter,
        Look.Highlight => HighlightFilter,
        _ => throw new ArgumentOutOfRangeException(nameof(look), look, "The normal look is tinted, not recoloured."),
    };

    // In whole twelfths, so that frames of much the same size share their images.
    private static SKRect PartSeen(SKRect place, SKRect frame)
    {
        const float steps = 12;
        const float slack = 0.01f;
        var seen = SKRect.Intersect(place, frame);
        seen.Offset(-place.Left, -place.Top);
        return new SKRect(
            MathF.Floor(seen.Left / place.Width * steps + slack) / steps,
            MathF.Floor(seen.Top / place.Height * steps + slack) / steps,
            MathF.Ceiling(seen.Right / place.Width * steps - slack) / steps,
            MathF.Ceiling(seen.Bottom / place.Height * steps - slack) / steps);
    }

    private SKColorFilter? TintFilter(SKColor tint)
    {
        // Five bits a channel keep the cache small while colours are being tweened.
        tint = (uint)tint | 0x070707;
        if (tint == SKColors.White)
            return null;
        if (!tints.TryGetValue(tint, out var filter))
            tints[tint] = filter = SKColorFilter.CreateBlendMode(tint, SKBlendMode.Modulate);
        return filter;
    }
}
