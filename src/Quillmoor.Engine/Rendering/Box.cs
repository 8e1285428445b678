using SkiaSharp;

namespace Quillmoor.Engine;

/// <summary>A frame that stretches to any size: a rounded rectangle with optional border, inner trim, lip and shadow.</summary>
public sealed class Box : Graphic
{
    public Box() => BlocksPointer = true;

    /// <summary>Half the shorter side or more gives a pill or a circle.</summary>
    public float CornerRadius { get; set; }

    public float BorderWidth { get; set; }
    public Color BorderColor { get; set; } = Color.Black;

    /// <summary>A second line just inside the border.</summary>
    public float TrimWidth { get; set; }

    public Color TrimColor { get; set; } = Color.White;

    /// <summary>The height of a darker edge along the bottom, which makes the box look raised.</summary>
    public float Lip { get; set; }

    /// <summary>How far a flat shadow falls below the box.</summary>
    public float Shadow { get; set; }

    protected internal override float Overhang => Shadow;

    protected internal override int? Appearance =>
        HashCode.Combine(CornerRadius, BorderWidth, BorderColor, TrimWidth, TrimColor, Lip, Shadow);

    protected internal override Rect SolidPart => Owner.ArrangedRect.Inflate(-(CornerRadius * 0.3f + BorderWidth));

    protected internal override void Draw(DrawContext context)
    {
        var rect = context.Bounds;
        if (rect.Width <= 0 || rect.Height <= 0)
            return;
        float radius = MathF.Min(CornerRadius, MathF.Min(rect.Width, rect.Height) / 2);
        if (Shadow > 0)
        {
            // Only the bottom shows, and on a large panel the rest would be costly to paint over.
            float top = MathF.Max(rect.Top, rect.Bottom - 2 * radius - Shadow);
            context.Canvas.DrawRoundRect(
                new SKRect(rect.Left, top + Shadow, rect.Right, rect.Bottom + Shadow), radius, radius,
                context.Fill(new Color(0.1f, 0.05f, 0, 0.25f * Alpha)));
        }

        DrawBody(context, SKRect.Inflate(rect, -BorderWidth / 2, -BorderWidth / 2), MathF.Max(0, radius - BorderWidth / 2));
        DrawLine(context, radius, BorderWidth, TrimWidth, TrimColor);
        DrawLine(context, radius, 0, BorderWidth, BorderColor);
    }

    private void DrawBody(DrawContext context, SKRect rect, float radius)
    {
        if (Lip > 0)
        {
            context.Canvas.DrawRoundRect(rect, radius, radius, context.Fill(Color.Darken(0.22f)));
            rect.Bottom -= Lip + BorderWidth / 2;
        }

        if (radius > 0)
            context.Canvas.DrawRoundRect(rect, radius, radius, context.Fill(Color));
        else
            context.FillRect(rect, Color, softEdges: Owner.Rotation != 0);
    }

    private void DrawLine(DrawContext context, float radius, float inset, float width, Color color)
    {
        if (width <= 0)
            return;
        inset += width / 2;
        radius = MathF.Max(0, radius - inset);
        context.Canvas.DrawRoundRect(
            SKRect.Inflate(context.Bounds, -inset, -inset), radius, radius, context.Stroke(color.WithAlpha(color.A * Alpha), width));
    }
}
