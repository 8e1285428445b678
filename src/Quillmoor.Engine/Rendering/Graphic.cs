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

    /// <summary>Whether the drawing lies within the ellipse inside the rectangle, so that turning it reaches no further.</summary>
    protected internal virtual bool StaysInEllipse => false;

    /// <summary>How far the drawing reaches beyond the rectangle, in the object's units.</summary>
    protected internal virtual float Overhang => 0;

    /// <summary>
    /// For a graphic that does not stay in its rectangle, the part of its object's units, measured from the pivot with y up, that it
    /// may paint as it looks now; null where that may be anywhere within its clip.
    /// </summary>
    protected internal virtual Rect? PaintedPart => null;

    /// <summary>
    /// A hash of all that the drawing depends on, besides the properties here and the object's place. While it stays the same, the
    /// graphic is not painted again. Null means that it may look different in every frame.
    /// </summary>
    protected internal virtual int? Appearance => null;

    /// <summary>
    /// True for a large graphic that is slow to draw and seldom changes, such as a map. Where it is the first thing painted, it is
    /// drawn once into a picture of the screen while its <see cref="Appearance"/> stays the same, and what changes over it is painted
    /// on a copy of that picture.
    /// </summary>
    protected internal virtual bool KeptApart => false;

    /// <summary>
    /// For a graphic kept apart, a hash of all that its part in the picture depends on, as <see cref="Appearance"/> is of the whole;
    /// null where it cannot be kept now.
    /// </summary>
    protected internal virtual int? KeptAppearance => Appearance;

    /// <summary>Draws what the picture of a graphic kept apart holds: all of it, unless some part changes in every frame.</summary>
    protected internal virtual void DrawKept(DrawContext context) => Draw(context);

    /// <summary>Draws the part of a graphic kept apart that its picture leaves out, over that picture.</summary>
    protected internal virtual void DrawOverKept(DrawContext context)
    {
    }

    /// <summary>A part of the rectangle that the graphic paints solid when its colour is; what lies beneath need not be painted.</summary>
    protected internal virtual Rect SolidPart => default;

    /// <summary>Whether a point, measured from the pivot with y up, counts as on this graphic.</summary>
    protected internal virtual bool Contains(Vector2 localPoint) => Owner.LocalRect.Contains(localPoint);

    protected internal abstract void Draw(DrawContext context);
}
