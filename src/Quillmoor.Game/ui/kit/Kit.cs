namespace Quillmoor.Game;

/// <summary>The pieces that every template is made of. This file holds measures, arrangement, texts and pictures.</summary>
public static partial class Kit
{
    public const float Gap = 16;
    public const float Corner = 24;
    public const float TargetSize = 110;

    public const float SmallText = 34;
    public const float BodyText = 40;
    public const float HeadingText = 50;
    public const float TitleText = 62;

    /// <summary>What the status bar covers at the top of the main scene.</summary>
    public const float StatusBarHeight = 160;

    /// <summary>What the menu bar covers at the bottom of the main scene.</summary>
    public const float MenuBarHeight = 208;

    /// <summary>A plain holder whose children place themselves.</summary>
    public static SceneObject Group(params IEnumerable<SceneObject> children) => new SceneObject("Group").Holding(children);

    /// <summary>A root that fills the screen, or within one a part that draws at its own order.</summary>
    public static SceneObject Canvas(int sortingOrder, params IEnumerable<SceneObject> children) =>
        new SceneObject("Canvas").Fill().With(new Canvas { SortingOrder = sortingOrder }).Holding(children);

    public static SceneObject Column(params IEnumerable<SceneObject> children) => new SceneObject("Column").InColumn(children);

    public static SceneObject Row(params IEnumerable<SceneObject> children) => new SceneObject("Row").InRow(children);

    /// <summary>As many columns as fit.</summary>
    public static SceneObject Grid(float cellWidth, float cellHeight, params IEnumerable<SceneObject> children) =>
        new SceneObject("Grid").With(new GridLayout { CellSize = new Vector2(cellWidth, cellHeight), Spacing = Gap }).Holding(children);

    /// <summary>Takes the room that is left in a row or column.</summary>
    public static SceneObject Spacer() => new SceneObject("Spacer").Flexible();

    public static SceneObject Space(float size) => new SceneObject("Space").Sized(size);

    /// <summary>Centred ink for light panels. It wraps, and shrinks a little if its rectangle is too small.</summary>
    public static SceneObject Text(string text = "", float size = BodyText)
    {
        var label = new Label { Text = text, FontSize = size, Color = Palette.Ink, OutlineColor = Palette.Ink };
        var item = new SceneObject("Text").With(label);

        // An empty label is filled by its script, which translates what it puts there.
        return text == "" ? item : item.With(new LocalizedText());
    }

    /// <summary>For dark panels; the only kind of text on which highlighted words can be read.</summary>
    public static SceneObject LightText(string text = "", float size = BodyText) => Text(text, size).Colored(Palette.Parchment);

    /// <summary>Bold white with an ink outline, for use over pictures and the map.</summary>
    public static SceneObject OutlinedText(string text = "", float size = BodyText) =>
        Text(text, size).Bold().Colored(Color.White).Set<Label>(label => label.OutlineWidth = size * 0.11f);

    public static SceneObject Heading(string text = "") => Text(text, HeadingText).Bold().Colored(Palette.Walnut);

    /// <summary>A lesser remark on a light panel.</summary>
    public static SceneObject Caption(string text = "") => Text(text, SmallText).Bold().Colored(Palette.FadedInk);

    /// <summary>A picture of the art, such as "title/logo", that keeps its shape. It needs a size.</summary>
    public static SceneObject Picture(string? path = null) => Picture(path is null ? null : Art.Get(path));

    public static SceneObject Picture(Sprite? sprite) => new SceneObject("Picture").With(new Image { Sprite = sprite });

    /// <summary>Rays of light turning behind a prize. They are round, so that turning them repaints no more than their circle.</summary>
    public static SceneObject Rays(float degreesPerSecond = Spinning.DefaultDegreesPerSecond) =>
        new SceneObject("Picture").With(new Image { Sprite = Art.Get("ui/rays"), Round = true })
            .With(new Spinning { DegreesPerSecond = degreesPerSecond });

    /// <summary>One of the shared icons, such as "coin".</summary>
    public static SceneObject Icon(string name, float size = 64) => Picture($"ui/{name}").Named("Icon").Sized(size);

    /// <summary>An icon with a number beside it.</summary>
    public static SceneObject Amount(string icon, out Label amount, float size = BodyText) =>
        Row(Icon(icon, size * 1.4f), Text(size: size).Bold().OneLine().As(out amount)).Spaced(Gap / 2);

    /// <summary>What an empty list shows to say why it is empty.</summary>
    public static SceneObject EmptyNote(string icon, string text) =>
        Column(Icon(icon, 192).Set<Image>(image => image.Alpha = 0.75f), Text(text).Colored(Palette.FadedInk))
            .Padded(3 * Gap).Gathered(Anchor.Center).Named("EmptyNote");
}
