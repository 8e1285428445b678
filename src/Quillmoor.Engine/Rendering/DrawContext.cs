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

    public SKCanvas Canvas { get; internal set; } = null!;

    /// <summary>The object's rectangle.</summary>
    public SKRect Bounds { get; internal set; }

    /// <summary>The product of the canvas groups' alphas. The methods here apply it.</summary>
    public float Opacity { get; internal set; }

    /// <summary>Device pixels to one unit of the object.</summary>
    public float PixelsPerUnit { get; internal set; }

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

    public void DrawSprite(Sprite sprite, SKRect place, Color tint, Look look = Look.Normal)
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
            DrawImage(image, place, tint, look);
    }

    public void DrawImage(SKImage image, SKRect place, Color tint, Look look = Look.Normal)
    {
        imagePaint.Color = Color.White.ToSkia(tint.A * Opacity);
        imagePaint.ColorFilter = look switch
        {
            Look.Grey => GreyFilter,
            Look.Silhouette => SilhouetteFilter,
            Look.Highlight => HighlightFilter,
            _ => TintFilter(tint.WithAlpha(1).ToSkia()),
        };
        Canvas.DrawImage(image, place, Smooth, imagePaint);
    }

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
