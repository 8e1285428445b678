namespace Quillmoor.Game;

/// <summary>A tab that sticks out of the top of a <see cref="Book"/>.</summary>
public sealed class BookmarkTab : Component
{
    public Button button = null!;
    public Label caption = null!;
    public Image icon = null!;

    private Box face = null!;

    /// <summary>A tall tab has its icon above the caption, a low one beside it.</summary>
    public static BookmarkTab Template(string caption, string icon, Action onClick, float height, bool stacked = false) =>
        Prefab.Of<BookmarkTab>(tab =>
        {
            var picture = Kit.Icon(icon, stacked ? 96 : 80).As(out tab.icon);
            var text = Kit.Text(caption, stacked ? Kit.SmallText : 44).Bold().OneLine().Colored(Color.White).As(out tab.caption);
            var content = stacked ? Kit.Column(picture, text).Spaced(4).Gathered(Anchor.Center) : Kit.Row(picture, text);
            return Kit.Box(Palette.Night, 28).Bordered(Palette.Ink).Set<Box>(box => box.TrimWidth = 4).As(out tab.face)
                .Tall(height).Pressable(onClick).As(out tab.button)
                .Holding(content.Fill(new Insets(12, 8, 12, Book.TabTuck)))
                .Configure(_ => tab.SetOpen(false));
        });

    public void SetOpen(bool isOpen) =>
        (face.Color, face.TrimColor) = isOpen ? (Palette.Walnut.Lighten(0.12f), Palette.Cheese) : (Palette.Night, Palette.Dusk);
}
