/*
 * Builds the journal popup: the four pages, a bookmark button for each, and the pointer that draws
 * the eye to Most Wanted. Pages creates the page objects first, because TabButton looks each one
 * up by type to bind it to its button. Only when the popup is whole does Template attach the
 * tutorial, whose own template takes the popup as an argument.
 */
namespace Quillmoor.Game;

public sealed partial class JournalFullscreenPopup
{
    /// <summary>
    /// Sets the order of the buttons. Pages are matched by type, not position, but the pointer is
    /// placed by index 2, so Most Wanted must stay third.
    /// </summary>
    private static readonly (JournalTab.Type Type, string Caption, string Icon)[] Bookmarks =
    [
        (JournalTab.Type.CurrentMissions, "Missions", "journal"),
        (JournalTab.Type.CompletedMissions, "Completed", "trophy"),
        (JournalTab.Type.MostWanted, "Most Wanted", "wanted"),
        (JournalTab.Type.CatchLog, "Catch Log", "mouse"),
    ];

    /// <summary>In the order in which they stand.</summary>
    public List<BookmarkTab> tabButtons = [];

    public SceneObject tabsContainer = null!;
    public SceneObject contentContainer = null!;
    public CanvasGroup tabCanvasGroup = null!;
    public SceneObject mostWantedLoopingPointer = null!;

    public static JournalFullscreenPopup Template()
    {
        var popup = Pages();
        popup.journalInfoTutorial =
            TutorialKit.Hold(popup, CompletedTutorials.FirstTutorialIndex.JournalInfo, () => JournalInfoTutorial.Template(popup));
        return popup;
    }

    private static JournalFullscreenPopup Pages() => Kit.CustomPopup<JournalFullscreenPopup>(popup =>
    {
        popup.showStatusBar = true;
        popup.journalTabs =
        [
            CurrentMissionsTab.Template(),
            CompletedMissionsTab.Template(),
            MostWantedTab.Template(),
            LogsTab.Template(),
        ];
        popup.tabButtons = [.. Bookmarks.Select(bookmark => popup.TabButton(bookmark.Type, bookmark.Caption, bookmark.Icon))];

        var tabs = Book.Tabs(JournalTab.TAB_OPEN_Y_POSITION, popup.tabButtons).With(out popup.tabCanvasGroup, new CanvasGroup());
        var pages = Kit.Group(popup.journalTabs.Select(tab => tab.Owner)).Fill().Named("Pages");
        // Turns the button's offset from the middle of the row into a distance from the left, as
        // the pointer is anchored top left. A row at 0 that is 800 wide, with the button at 100,
        // gives 0 + 400 + 100 = 500.
        float mostWantedX = tabs.AnchoredPosition.X + tabs.Width / 2 + popup.tabButtons[2].Owner.AnchoredPosition.X;
        return Book.Frame(tabs.As(out popup.tabsContainer), Kit.CloseButton(popup), 36, pages.As(out popup.contentContainer)).Holding(
            LoopingImage.Template().Owner.At(Anchor.TopLeft, mostWantedX, 2 * Book.TabTuck - tabs.Height).Rotated(180)
                .Hidden().Named("MostWantedPointer").As(out popup.mostWantedLoopingPointer));
    });

    private BookmarkTab TabButton(JournalTab.Type type, string caption, string icon)
    {
        var bookmark = BookmarkTab.Template(caption, icon, () => ChangeTab(type), JournalTab.TAB_CLOSE_Y_POSITION, stacked: true);
        // Bind gives the page its button, badge and lock, which it needs before its first badge
        // update or requirement check.
        journalTabs.Find(tab => tab.tabType == type)?.Bind(this, bookmark);
        return bookmark;
    }
}
