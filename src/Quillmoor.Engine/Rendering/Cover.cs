using SkiaSharp;

namespace Quillmoor.Engine;

/// <summary>A sheet over its rectangle with holes, through which things show and can be pressed.</summary>
public sealed class Cover : Graphic
{
    private readonly SKRoundRect hole = new();

    public Cover() => BlocksPointer = true;

    /// <summary>The holes follow these objects for as long as they are active.</summary>
    public List<SceneObject> Holes { get; } = [];

    /// <summary>How much wider than its object a hole looks; presses pass only over the object itself.</summary>
    public float HoleMargin { get; set; }

    public float HoleCornerRadius { get; set; } = 24;
    public bool HolesLetPointerThrough { get; set; } = true;

    protected internal override int? Appearance
    {
        get
        {
            int hash = HashCode.Combine(HoleMargin, HoleCornerRadius);
            foreach (var item in Holes)
                hash = HashCode.Combine(hash, item.ActiveInHierarchy ? item.ScreenRect : default);
            return hash;
        }
    }

    protected internal override bool Contains(Vector2 localPoint) =>
        base.Contains(localPoint)
        && !(HolesLetPointerThrough && Holes.Exists(item => item.ActiveInHierarchy && LocalBounds(item).Contains(localPoint)));

    protected internal override void Draw(DrawContext context)
    {
        context.Canvas.Save();
        foreach (var item in Holes)
        {
            if (!item.ActiveInHierarchy)
                continue;
            var rect = LocalBounds(item).Inflate(HoleMargin);
            float radius = MathF.Min(HoleCornerRadius, MathF.Min(rect.Width, rect.Height) / 2);
            hole.SetRect(new SKRect(rect.Min.X, -rect.Max.Y, rect.Max.X, -rect.Min.Y), radius, radius);
            context.Canvas.ClipRoundRect(hole, SKClipOperation.Difference, antialias: true);
        }

        context.Canvas.DrawRect(context.Bounds, context.Fill(Color));
        context.Canvas.Restore();
    }

    private Rect LocalBounds(SceneObject item) =>
        Matrix3x2.Invert(Owner.ScreenMatrix, out var inverse) ? item.ScreenRect.Transform(inverse) : default;
}
