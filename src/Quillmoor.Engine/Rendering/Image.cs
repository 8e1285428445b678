using SkiaSharp;

namespace Quillmoor.Engine;

/// <summary>Shows a sprite, tinted by its colour, in the interface or in the world. Without a sprite it shows nothing.</summary>
public sealed class Image : Graphic
{
    public Sprite? Sprite { get; set; }
    public Look Look { get; set; }
    public ImageFit Fit { get; set; }

    /// <summary>Above 0, the pointer passes through where the picture's alpha is lower, also for a control on the same object.</summary>
    public float AlphaHitThreshold { get; set; }

    /// <summary>True for a picture that lies within the ellipse inside its rectangle, such as a round glow; turning it then repaints less.</summary>
    public bool Round { get; set; }

    protected internal override bool StaysInEllipse => Round;

    protected internal override int? Appearance => HashCode.Combine(Sprite, Look, Fit);

    protected internal override bool Contains(Vector2 localPoint)
    {
        if (!base.Contains(localPoint))
            return false;
        if (AlphaHitThreshold <= 0 || Sprite is null)
            return true;
        var shown = Rect.Around(Owner.LocalRect.Center, ShownSize(Sprite, Owner.Size));
        return shown.Contains(localPoint) && Sprite.AlphaAt((localPoint - shown.Min) / shown.Size) >= AlphaHitThreshold;
    }

    protected internal override void Draw(DrawContext context)
    {
        if (Sprite is null)
            return;
        var bounds = context.Bounds;
        var size = ShownSize(Sprite, new Vector2(bounds.Width, bounds.Height));
        if (Fit == ImageFit.Cover)
        {
            context.Canvas.Save();
            context.Canvas.ClipRect(bounds);
        }

        context.DrawSprite(Sprite, SKRect.Create(bounds.MidX - size.X / 2, bounds.MidY - size.Y / 2, size.X, size.Y), Color, Look);
        if (Fit == ImageFit.Cover)
            context.Canvas.Restore();
    }

    private Vector2 ShownSize(Sprite sprite, Vector2 room)
    {
        var ratio = room / sprite.Size;
        return Fit switch
        {
            ImageFit.Contain => sprite.Size * MathF.Min(ratio.X, ratio.Y),
            ImageFit.Cover => sprite.Size * MathF.Max(ratio.X, ratio.Y),
            _ => room,
        };
    }
}
