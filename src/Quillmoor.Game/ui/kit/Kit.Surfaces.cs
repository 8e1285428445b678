namespace Quillmoor.Game;

// Surfaces are columns as tall as their content. To lay one out otherwise, give it one Row, or children placed with At.
public static partial class Kit
{
    /// <summary>A flat, rounded area of colour, with no layout.</summary>
    public static SceneObject Box(Color color, float cornerRadius = Corner) =>
        new SceneObject("Box").With(new Box { Color = color, CornerRadius = cornerRadius });

    /// <summary>An outlined circle, with no layout.</summary>
    public static SceneObject Disc(Color color, float size) => Box(color, size).Bordered(Palette.Ink).Sized(size).Named("Disc");

    /// <summary>Parchment in a walnut frame with brass trim.</summary>
    public static SceneObject Panel(params IEnumerable<SceneObject> children) => Framed(Palette.Parchment, children);

    /// <summary>Night in a walnut frame with brass trim.</summary>
    public static SceneObject DarkPanel(params IEnumerable<SceneObject> children) => Framed(Palette.Night, children);

    /// <summary>A raised cream card: a row of a list, a cell of a grid.</summary>
    public static SceneObject Card(params IEnumerable<SceneObject> children) =>
        Box(Palette.Cream).Bordered(Palette.Walnut, 4).Set<Box>(box => box.Shadow = 6).InColumn(children).Padded(1.5f * Gap).Named("Card");

    /// <summary>A hollow in parchment that groups things.</summary>
    public static SceneObject Well(params IEnumerable<SceneObject> children) =>
        Box(Palette.Sand).InColumn(children).Padded(Gap).Named("Well");

    /// <summary>A night plate with brass trim, for light and highlighted text.</summary>
    public static SceneObject Plaque(params IEnumerable<SceneObject> children) =>
        Box(Palette.Night).Bordered(Palette.Brass, 4).InColumn(children).Padded(2 * Gap).Gathered(Anchor.Center).Named("Plaque");

    /// <summary>A small pill as wide as its content, which stands in a row.</summary>
    public static SceneObject Chip(Color color, params IEnumerable<SceneObject> children) =>
        Box(color, 100).InRow(children).Spaced(Gap / 2).Padded(Insets.Symmetric(1.25f * Gap, Gap / 2)).Hugging().Named("Chip");

    public static SceneObject Divider() => Box(Palette.Sand).Tall(4).Named("Divider");

    /// <summary>A walnut banner with a screen's name.</summary>
    public static SceneObject Title(string text = "") =>
        Box(Palette.Walnut).Bordered(Palette.Ink).Set<Box>(box => (box.TrimWidth, box.TrimColor) = (3, Palette.Brass))
            .InRow(LightText(text, TitleText).Bold().OneLine().Flexible())
            .Padded(Insets.Symmetric(5 * Gap, 0)).Tall(120).Named("Title");

    /// <summary>A bar whose <see cref="Graphic.FillAmount"/> shows progress. It spans a column; elsewhere give it a width.</summary>
    public static SceneObject ProgressBar(out Graphic fill, Color? color = null, float height = 40) =>
        Box(Palette.Ink, height).Tall(height).Named("ProgressBar")
            .Holding(Box(color ?? Palette.Confirm, height).Set<Box>(box => box.Lip = height / 6).Fill(5).As(out fill));

    /// <summary>A column that scrolls by drag and wheel. It takes the room left in a column, or fills its parent.</summary>
    public static SceneObject ScrollList(out SceneObject content, params IEnumerable<SceneObject> children) =>
        Scrolling(new ScrollView(), Column(children).As(out content));

    public static SceneObject ScrollGrid(out SceneObject content, float cellWidth, float cellHeight) =>
        Scrolling(new ScrollView(), Grid(cellWidth, cellHeight).As(out content));

    /// <summary>A row that scrolls sideways. It needs a height.</summary>
    public static SceneObject ScrollRow(out SceneObject content, params IEnumerable<SceneObject> children) =>
        Scrolling(new ScrollView { Axes = Axes.Horizontal }, Row(children).As(out content));

    /// <summary>Puts a column, grid or row into a scroll view of the caller's choice.</summary>
    public static SceneObject Scrolling(ScrollView view, SceneObject content)
    {
        view.Content = content.Named("Content");
        var viewport = new SceneObject("ScrollView").With(view).With(new Clip()).Holding(content);
        if (view.Axes == Axes.Horizontal)
        {
            content.At(Anchor.TopLeft).Padded(Gap / 2).AnchorMin = Anchor.BottomLeft;
            return viewport;
        }

        content.DockTop().Pivoted(Anchor.TopLeft).Padded(new Insets(Gap, Gap / 2, Gap, Gap));
        var indicator = new SceneObject("Indicator").With(new ScrollIndicator(view) { Color = Palette.Brass })
            .Span(Anchor.BottomRight, Anchor.TopRight, new Vector2(-10, Gap), new Vector2(-2, -Gap));
        return viewport.Holding(indicator).Fill();
    }

    private static SceneObject Framed(Color color, IEnumerable<SceneObject> children) =>
        Box(color, 40).Bordered(Palette.Walnut, 12).Set<Box>(box => (box.TrimWidth, box.TrimColor, box.Shadow) = (4, Palette.Brass, 12))
            .InColumn(children).Spaced(1.5f * Gap).Padded(2.5f * Gap).Named("Panel");
}
