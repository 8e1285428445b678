namespace Quillmoor.Game;

/// <summary>The look that the dashboard's two daily widgets share.</summary>
public static class DailyWidget
{
    public const float Size = 185;
    public const float Corner = 32;

    /// <summary>Above the menu bar, below every popup.</summary>
    public const int OpenSortingOrder = 50;

    private const float Margin = 2.5f * Kit.Gap;

    public static SceneObject Face(string icon) =>
        Kit.Box(Palette.Parchment, Corner).Bordered(Palette.Ink).Set<Box>(box => (box.Lip, box.Shadow) = (9, 8))
            .Holding(Kit.Icon(icon, 140).At(Anchor.Center, 0, 4)).Sized(Size);

    public static SceneObject Caption(string text) =>
        Kit.OutlinedText(text, Kit.SmallText).OneLine().Sized(230, 56).At(Anchor.Bottom, 0, -60);

    /// <summary>The content keeps its open layout, and the growing panel uncovers it.</summary>
    public static SceneObject Panel(Vector2 closedSize, float openWidth, out CanvasGroup fade, params IEnumerable<SceneObject> content) =>
        Kit.Panel().Sized(closedSize.X, closedSize.Y).At(Anchor.Center).Hidden().With(new UnfoldingPanel(closedSize.X, openWidth)).Holding(
            Kit.Group(Kit.Column(content).Wide(openWidth - 2 * Margin).At(Anchor.Top, 0, Kit.Gap - Margin))
                .Fill(Kit.Gap).Floating().Clipped().With(out fade, new CanvasGroup { Alpha = 0 }));
}
