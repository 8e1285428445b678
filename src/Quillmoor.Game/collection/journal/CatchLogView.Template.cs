/*
 * Lays out the catch log: a row of buttons above a group in which the list, the highlights pager
 * and two empty notes share the same space. Only the list starts visible; SwitchView and the two
 * Show methods decide later which of the four is seen.
 */
namespace Quillmoor.Game;

public sealed partial class CatchLogView
{
    /// <summary>
    /// With pages 650 high, (1323 - 650) / 2 = 336.5, which is the size of the offset in
    /// HIGHLIGHTS_START_POS. A change to either height therefore calls for a new start position.
    /// </summary>
    private const float PagerHeight = 1323;

    public Button clearAllNotificationsButton = null!;

    private ButtonLook allCatchesTab = null!;
    private ButtonLook highlightsTab = null!;
    private ScrollView logsScrollRect = null!;
    private PagedScrollView_Vertical highlightsPagedScrollView = null!;
    private SceneObject noLogsText = null!;
    private SceneObject noHighlightsText = null!;

    public static CatchLogView Template() => Prefab.Of<CatchLogView>(view => Kit.Column(
        Kit.Row(
            Kit.Tab("All catches", view.LogsButtonClicked, "list").As(out view.allCatchesTab),
            Kit.Tab("Highlights", view.HighlightsButtonClicked, "star").As(out view.highlightsTab),
            Kit.Tab("Clear all", view.ClearAllLogNotificationsClicked, "check").As(out view.clearAllNotificationsButton))
            .Padded(new Insets(Kit.Gap, Kit.Gap / 2, Kit.Gap)),
        Kit.Group(
            Kit.ScrollList(out _).As(out view.logsScrollRect),
            PagedScrollView_Vertical.Template(HighlightCatchCard.PageHeight, PagerHeight).Owner.DockTop().Hidden()
                .As(out view.highlightsPagedScrollView),
            Kit.EmptyNote("trap", "Nothing has happened yet.\nSet a trap, and its catches are noted here.").Fill().Hidden()
                .As(out view.noLogsText),
            Kit.EmptyNote("star", "No highlights yet.\nFirst catches and other proud moments go here.").Fill().Hidden()
                .As(out view.noHighlightsText)).Fill()));
}
