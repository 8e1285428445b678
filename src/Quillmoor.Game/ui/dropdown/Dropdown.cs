/*
 * Holds option strings and the index of the chosen one, and lists them in an overlay below the
 * field. SetOptions must come before the first Show, which scrolls to the selected row and so
 * needs one to exist. Each Show rebuilds the rows, which keeps the highlight in step with
 * SelectedIndex. Pressing a row runs Select, which stores the index, updates the caption and hides
 * the overlay; the owner is not notified and reads the selection itself.
 */
namespace Quillmoor.Game;

/// <summary>A plain form field that opens a scrolling list of options. A press outside closes the list.</summary>
public sealed class Dropdown : Component
{
    private const float ROW_HEIGHT = 100;
    private const float MAX_ROWS_SHOWN = 6.5f;

    private IReadOnlyList<string> options = [];
    private Label caption = null!;
    private Canvas overlay = null!;
    private SceneObject panel = null!;
    private ScrollView list = null!;
    private SceneObject rows = null!;

    public int SelectedIndex { get; private set; }

    /// <summary>
    /// Throws when there are no options, and so does SetOptions with an empty list, because Select
    /// reads this.
    /// </summary>
    public string SelectedText => options[SelectedIndex];

    /// <summary>Spans a column; in a row make it <c>Flexible</c>.</summary>
    public static Dropdown Template() => Prefab.Of<Dropdown>(dropdown => Kit.Group(
        Kit.Box(Color.White).Bordered(Palette.Walnut, 4).Fill().Pressable(dropdown.Show).InRow(
            Kit.Text().Bold().OneLine().Flexible().As(out dropdown.caption),
            Kit.Icon("down", 36).Colored(Palette.Walnut)).Spaced(Kit.Gap / 2).Padded(Insets.Symmetric(Kit.Gap, 0)),
        Kit.Canvas(
            0,
            Kit.Group().Sized(2 * Screen.Width, 2 * Screen.Height).With(new Button(dropdown.Hide)).Named("Outside"),
            Kit.Box(Palette.Cream).Bordered(Palette.Walnut, 4).Set<Box>(box => box.Shadow = 10)
                .DockTop(new Insets(Top: Kit.TargetSize + Kit.Gap / 2)).As(out dropdown.panel)
                .Holding(Kit.ScrollList(out dropdown.rows).Fill(4).Spaced(0).As(out dropdown.list)))
            .Hidden().As(out dropdown.overlay)).Tall(Kit.TargetSize));

    /// <summary>Selects the first option.</summary>
    public void SetOptions(IReadOnlyList<string> newOptions)
    {
        options = newOptions;
        Select(0);
    }

    public void Show()
    {
        AudioManager.PlayEffect(SoundEffectType.ButtonMenu);
        // Old rows must go before new ones come, or the index used for scrolling below would find
        // an old row. ToList copies the children, so removing them does not disturb the loop.
        foreach (var row in rows.Children.ToList())
            row.DestroyNow();
        rows.Holding(options.Select(Row));
        // Two options give 200 plus the gaps; ten are capped at 6.5 rows, or 650 plus the gaps,
        // and the rest scroll.
        panel.Height = MathF.Min(options.Count, MAX_ROWS_SHOWN) * ROW_HEIGHT + 2 * Kit.Gap;
        overlay.SortingOrder = (Owner.GetInParents<Canvas>()?.SortingOrder ?? 0) + 1;
        overlay.Owner.SetActive(true);
        list.Reveal(rows.Children[SelectedIndex], ROW_HEIGHT);
    }

    public void Hide() => overlay.Owner.SetActive(false);

    private SceneObject Row(string option, int index) =>
        Kit.Box(index == SelectedIndex ? Palette.Cheese : Color.Clear).Tall(ROW_HEIGHT).Pressable(() => Select(index))
            .Holding(Kit.Text(option).Bold().OneLine().Fill());

    private void Select(int index)
    {
        SelectedIndex = index;
        caption.Text = LocalizationManager.Localize(SelectedText);
        Hide();
    }
}
