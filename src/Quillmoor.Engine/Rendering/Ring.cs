using SkiaSharp;

namespace Quillmoor.Engine;

/// <summary>An arc from the top, clockwise: a progress ring, or at full sweep the outline of a circle.</summary>
public sealed class Ring : Graphic
{
    public float Thickness { get; set; } = 12;

    /// <summary>The part of the full circle that is drawn.</summary>
    public float Sweep { get; set; } = 1;

    protected internal override int? Appearance => HashCode.Combine(Thickness, Sweep);

    protected internal override void Draw(DrawContext context)
    {
        var oval = SKRect.Inflate(context.Bounds, -Thickness / 2, -Thickness / 2);
        if (Sweep >= 1)
            context.Canvas.DrawOval(oval, context.Stroke(Color, Thickness));
        else if (Sweep > 0)
            context.Canvas.DrawArc(oval, -90, 360 * Sweep, false, context.Stroke(Color, Thickness));
    }
}
