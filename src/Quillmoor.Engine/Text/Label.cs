using SkiaSharp;

namespace Quillmoor.Engine;

/// <summary>Rich text (see <see cref="RichText"/>) that wraps, and shrinks when its rectangle is too small.</summary>
public sealed class Label : Graphic, IContentSize
{
    private const float ShrinkStep = 2;

    private List<StyledCharacter>? characters;
    private (Vector2 Room, TextLayout Layout)? fitted;
    private ShapedText? shaped;

    public string Text
    {
        get;
        set => Change(ref field, value ?? "");
    } = "";

    public float FontSize
    {
        get;
        set => Change(ref field, value);
    } = 40;

    /// <summary>How far the text may shrink to fit, as a fraction of <see cref="FontSize"/>.</summary>
    public float MinScale
    {
        get;
        set => Change(ref field, value);
    } = 0.7f;

    public bool Bold
    {
        get;
        set => Change(ref field, value);
    }

    public bool Wraps
    {
        get;
        set => Change(ref field, value);
    } = true;

    /// <summary>The height of a line, in ems.</summary>
    public float LineSpacing
    {
        get;
        set => Change(ref field, value);
    } = 1.22f;

    /// <summary>One of <see cref="Anchor"/>.</summary>
    public Vector2 Alignment
    {
        get;
        set => Change(ref field, value);
    } = Anchor.Center;

    /// <summary>How many characters show, tags not counted. The layout stays that of the whole text.</summary>
    public int VisibleCharacters
    {
        get;
        set
        {
            if (field != value)
                DropShape();
            field = value;
        }
    } = int.MaxValue;

    public float OutlineWidth { get; set; }
    public Color OutlineColor { get; set; } = Color.Black;
    public string PlainText => RichText.Strip(Text);
    public int CharacterCount => Characters.Count;

    /// <summary>The size of the text as it is shown.</summary>
    public Vector2 TextSize => Fit(Owner.Size).Size;

    /// <summary>The text does not fit its rectangle even at its smallest.</summary>
    public bool Overflows => !Fits(Fit(Owner.Size), Owner.Size);

    protected internal override int? Appearance =>
        HashCode.Combine(Fit(Owner.ArrangedRect.Size), VisibleCharacters, OutlineWidth, OutlineColor);

    protected internal override float Overhang
    {
        get
        {
            var excess = Vector2.Max(default, Fit(Owner.ArrangedRect.Size).Size - Owner.ArrangedRect.Size);
            return MathF.Max(excess.X, excess.Y) + OutlineWidth + FontSize / 4;
        }
    }

    private List<StyledCharacter> Characters => characters ??= RichText.Parse(Text, FontSize, Bold);

    public float MeasureWidth() => MathF.Ceiling(Lay(FontSize, float.PositiveInfinity).Size.X);

    public float MeasureHeight(float width) => Lay(FontSize, width).Size.Y;

    protected internal override void Draw(DrawContext context)
    {
        var bounds = context.Bounds;
        var layout = Fit(new Vector2(bounds.Width, bounds.Height));
        shaped ??= new ShapedText(layout, Alignment.X, VisibleCharacters);
        var origin = new SKPoint(
            bounds.Left + bounds.Width * Alignment.X,
            bounds.Top + (bounds.Height - layout.Size.Y) * (1 - Alignment.Y));
        shaped.Draw(context, origin, Color, OutlineColor, OutlineWidth);
    }

    protected override void OnDestroy() => DropShape();

    // A line's box has some air above and below the letters, which may stick out unnoticed.
    private static bool Fits(TextLayout layout, Vector2 room) =>
        layout.Size.X <= room.X + 1 && layout.Size.Y <= room.Y + layout.FontSize * 0.2f && !layout.SplitsWord;

    private TextLayout Lay(float size, float width) => new(Characters, size, LineSpacing, Wraps ? width : float.PositiveInfinity);

    private TextLayout Fit(Vector2 room)
    {
        if (fitted is { } known && known.Room == room)
            return known.Layout;
        var layout = Lay(FontSize, room.X);
        while (!Fits(layout, room) && layout.FontSize - ShrinkStep >= FontSize * MinScale)
            layout = Lay(layout.FontSize - ShrinkStep, room.X);
        DropShape();
        fitted = (room, layout);
        return layout;
    }

    private void Change<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;
        setting = value;
        characters = null;
        fitted = null;
        DropShape();
        Owner?.InvalidateLayout();
    }

    private void DropShape()
    {
        shaped?.Dispose();
        shaped = null;
    }
}
