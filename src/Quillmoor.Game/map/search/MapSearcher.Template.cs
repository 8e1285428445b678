/*
 * Builds the search interface, a field above a results panel that starts hidden, and fits the
 * field's width to its use. The builder stores the parts it creates in the searcher's own fields,
 * which the search handlers then show, fill and clear. Submitting runs a search, while gaining
 * focus and ending an edit both lead to FitField.
 */
namespace Quillmoor.Game;

public sealed partial class MapSearcher
{
    private const float Margin = 1.5f * Kit.Gap;
    private const float RestingWidth = 340;
    /// <summary>
    /// What the screen's width leaves after a margin at either side, one touch target and the gap
    /// before it.
    /// </summary>
    private const float WorkingWidth = Screen.Width - Kit.TargetSize - 2 * Margin - Kit.Gap;

    public static MapSearcher Template(MapLayer mapLayer) => Prefab.Of<MapSearcher>(searcher =>
    {
        searcher.mapLayer = mapLayer;
        var field = Kit.TextField(out searcher.userInput, "Search").Named("Search").Colored(Palette.Cream).Bordered(Palette.Ink)
            .Set<Box>(box => box.CornerRadius = Kit.TargetSize)
            .Holding(Kit.Icon("search", 56).Colored(Palette.Walnut).At(Anchor.Right, -Margin));
        searcher.userInput.MaxLength = 32;
        searcher.userInput.Submitted += searcher.HandleUserInput;
        searcher.userInput.Focused += searcher.FitField;
        searcher.userInput.EditEnded += _ => searcher.FitField();
        return Kit.Group(
            field.Wide(RestingWidth).At(Anchor.TopLeft, Margin, -Kit.StatusBarHeight - Kit.Gap),
            Kit.Panel(
                Kit.Row(
                    Kit.Heading("Places found").Left().Flexible(),
                    Kit.IconButton("close", searcher.Retract, Tone.Danger).Named("CloseSearch")),
                Kit.ScrollList(out searcher.content),
                Kit.EmptyNote("map", "Nothing of that name nearby. Try a street, or a kind of place such as Cafe.")
                    .At(Anchor.Center, 0, -2 * Kit.Gap).Wide(900).As(out searcher.noResultsWarning))
                .Spaced(Kit.Gap / 2).DockTop(new Insets(Margin, MapLayer.TopBarBottom, Margin))
                .Named("Results").Hidden().As(out searcher.results)).Fill();
    });

    /// <summary>Half a row shows at the foot of a long list, as a sign that it scrolls.</summary>
    private static float ResultsHeight(int rows) => rows == 0 ? 640 : 216 + Math.Min(rows, 5.5f) * 164;

    /// <summary>The field is short, to leave room for the horn, until it is used.</summary>
    private void FitField()
    {
        // Text left in the field keeps it wide even after the focus has gone.
        bool inUse = userInput.HasFocus || userInput.Text.Length > 0;
        // A tween still running from the last change would compete for the same width.
        userInput.Owner.KillTweens();
        userInput.Owner.TweenWidth(inUse ? WorkingWidth : RestingWidth, 0.15f).Unscaled();
    }
}
