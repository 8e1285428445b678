namespace Quillmoor.Engine;

/// <summary>A component that draws. Disabling it hides it.</summary>
public abstract class Graphic : Component
{
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>Added to the canvas's order; this is how world sprites are layered.</summary>
    public int SortingOrder { get; set; }

    /// <summary>Whether the pointer stops here. Controls catch it anyway, by their rectangle.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>How much of the graphic shows, from 0 to 1.</summary>
    public float FillAmount { get; set; } = 1;

    public FillMethod FillMethod { get; set; }

    /// <summary>False for a graphic that draws far outside its rectangle, which therefore says nothing about whether it shows.</summary>
    protected internal virtual bool StaysInRect => true;

    /// <summary>Whether a point, measured from the pivot with y up, counts as on this graphic.</summary>
    protected internal virtual bool Contains(Vector2 localPoint) => Owner.LocalRect.Contains(localPoint);

    protected internal abstract void Draw(DrawContext context);
}
