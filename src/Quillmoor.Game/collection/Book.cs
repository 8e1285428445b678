namespace Quillmoor.Game;

/// <summary>The frame that the journal, the inventory and the workbench share: a parchment page with tabs along its top.</summary>
public static class Book
{
    /// <summary>How much of a tab's foot is hidden behind the page.</summary>
    public const float TabTuck = 24;

    private const float Margin = 12;
    private const float TabStripWidth = 944;
    private const float TabGap = 6;

    /// <summary>Tabs keep their places whatever their order among their siblings, so that a tutorial can raise one.</summary>
    public static SceneObject Tabs(float height, params IReadOnlyList<BookmarkTab> tabs)
    {
        float pitch = TabStripWidth / tabs.Count;
        return Kit.Group(tabs.Select((tab, index) =>
                tab.Owner.Wide(pitch - TabGap).At(Anchor.Bottom, (index + 0.5f) * pitch - TabStripWidth / 2)
                    .Named($"{tab.caption.Text} tab")))
            .Sized(TabStripWidth, height).At(Anchor.TopLeft, 2 * Kit.Gap).Named("Tabs");
    }

    /// <summary>The tabs of a book that sorts items by kind. A press reports the tab's place.</summary>
    public static List<BookmarkTab> ItemTabs(Action<int> onClick, float height) =>
    [
        BookmarkTab.Template("Cheese", "cheese", () => onClick(0), height),
        BookmarkTab.Template("Traps", "trap", () => onClick(1), height),
        BookmarkTab.Template("Misc", "gift", () => onClick(2), height),
    ];

    /// <summary>The page is a column.</summary>
    public static SceneObject Frame(SceneObject tabs, SceneObject closeButton, float sidePadding, params IEnumerable<SceneObject> page)
    {
        float pageTop = tabs.Height - TabTuck;
        return Kit.Group(
            tabs,
            Kit.Panel(page).Spaced(Kit.Gap).Padded(Insets.Symmetric(sidePadding, 1.5f * Kit.Gap)).Fill(new Insets(Top: pageTop))
                .Named("Page"),
            closeButton.At(Anchor.TopRight, -4, Kit.TargetSize + Kit.Gap - pageTop))
            .Fill(new Insets(Margin, Kit.StatusBarHeight + Kit.Gap, Margin, 3 * Kit.Gap)).Named("Book");
    }

    /// <summary>A painted strip with the page's name on it.</summary>
    public static SceneObject Masthead(string picture, string title) => Kit.Group(
        Kit.Picture(picture).Fitted(ImageFit.Cover).Fill(),
        Kit.OutlinedText(title, 76).OneLine().Fill()).Tall(190).Clipped(Kit.Corner).Named("Masthead");
}
