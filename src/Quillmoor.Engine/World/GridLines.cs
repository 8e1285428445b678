/*
 * Draws vertical and then horizontal strips, one unit apart, counted from the left and top edges
 * of the bounds.
 */
namespace Quillmoor.Engine;

/// <summary>Rules its rectangle into unit cells.</summary>
public sealed class GridLines : Graphic
{
    public float Thickness { get; init; } = 0.02f;

    protected internal override void Draw(DrawContext context)
    {
        var bounds = context.Bounds;
        var paint = context.Fill(Color);
        // Both ends are included, so a width of 3 gives 4 lines; the outer ones stick out by half
        // their thickness.
        for (var x = bounds.Left; x <= bounds.Right; x++)
        {
            context.Canvas.DrawRect(x - Thickness / 2, bounds.Top, Thickness, bounds.Height, paint);
        }

        for (var y = bounds.Top; y <= bounds.Bottom; y++)
        {
            context.Canvas.DrawRect(bounds.Left, y - Thickness / 2, bounds.Width, Thickness, paint);
        }
    }
}
