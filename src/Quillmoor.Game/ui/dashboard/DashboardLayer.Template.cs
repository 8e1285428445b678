/*
 * Builds the dashboard's scene tree and fills the layer's fields on the way. The tree holds the
 * picture, profile button, mission panel, tray and daily widgets, with a disabled dimming sheet as
 * its last child. Once it is complete, the tray buttons are gathered from it into one list. The
 * names given to scene objects are also how DashboardInfoTutorial finds what to highlight, so
 * renaming one here affects the tour.
 */
using static Quillmoor.Game.DashboardTrayButton;

namespace Quillmoor.Game;

public sealed partial class DashboardLayer
{
    /// <summary>The size of a quest summary card: one page of the mission panel.</summary>
    public static readonly Vector2 CardSize = new(1000, 504);

    /// <summary>How far below the top of the screen the two daily widgets hang, one in each corner.</summary>
    public const float WIDGET_TOP = 250;

    /// <summary>
    /// The mission panel starts below this depth: its second inset comes to 690 + 32 = 722.
    /// </summary>
    private const float MANTEL_DEPTH = 690;

    public static DashboardLayer Template() => Prefab.Of<DashboardLayer>(layer =>
    {
        // The sheet named Backdrop comes last, to lie over the rest, and starts disabled;
        // DarkenBackground and RemoveDarkenedBackground switch it.
        var tree = Kit.Group(
            Kit.Picture("shell/lodge").Fill(),
            DashboardTrayButton_Profile.Template().Owner.At(Anchor.Top, 0, -210).As(out layer.profileTrayButton),
            Kit.Row().With(out layer.playerDisplay, new PlayerDisplay()).Spaced(2 * Kit.Gap).At(Anchor.Top, 0, -692)
                .Named("TopAchievements"),
            Kit.Group(layer.MissionPanel()).Span(Vector2.Zero, Vector2.One, noDailyQuestMinPosition, noDailyQuestMaxPosition)
                .Named("Content").As(out layer.dashboardContent),
            Tray(),
            DailyLoginContainer.Template().Owner.At(Anchor.TopLeft, 3 * Kit.Gap, -WIDGET_TOP).As(out layer.dailyLoginContainer),
            DailyQuestDisplay.Template().Owner.At(Anchor.TopRight, -3 * Kit.Gap, -WIDGET_TOP).As(out layer.dailyQuestDisplay),
            Kit.Box(Palette.Dim, 0).Fill().Named("Backdrop").As(out layer.backgroundBlack).Set<Box>(box => box.Enabled = false)).Fill();
        // Searched after the tree is whole, so the list takes in the profile button at the top as
        // well as those in the tray. Inactive buttons count too, since later badge and requirement
        // checks go through this list.
        layer.dashboardTrayButtons = [.. tree.GetAllInChildren<DashboardTrayButton>(includeInactive: true)];
        return tree;
    });

    private static SceneObject Tray() => Kit.Row(
        Tile<DashboardTrayButton_News>(ButtonType.News, "News", "news"),
        Tile<DashboardTrayButton_Achievements>(ButtonType.Achievements, "Trophies", "trophy"),
        Tile<DashboardTrayButton_Crafting>(ButtonType.Crafting, "Crafting", "crafting"),
        Tile<DashboardTrayButton_Inventory>(ButtonType.Inventory, "Inventory", "inventory"),
        DashboardTrayButton_Logs.Template().Owner.Named("Journal"))
        .At(Anchor.Bottom, 0, Kit.MenuBarHeight + 56).Named("Tray");

    /// <summary>
    /// The caption also becomes the object's name, so changing the Inventory caption would break
    /// the path Tray/Inventory used by the tour.
    /// </summary>
    private static SceneObject Tile<T>(ButtonType type, string caption, string icon) where T : DashboardTrayButton, new() =>
        DashboardTrayButton.Template<T>(type, caption, icon).Owner.Named(caption);

    // The arrows flank the mission's name, where they cover nothing of a card.
    private static SceneObject QuestPager() => PagedScrollView.Template(CardSize.X, CardSize.Y).Owner.Configure(pager =>
    {
        // The arrows are raised 114 above the pager's top edge and set 20 outside its sides.
        pager.Find("PreviousPage")!.At(Anchor.TopLeft, -20, 114);
        pager.Find("NextPage")!.At(Anchor.TopRight, 20, 114);
    });

    /// <summary>
    /// An instance method because it fills currentQuestSummaries and selectedMissionName, which
    /// UpdateCurrentQuestSummaryContent writes to later.
    /// </summary>
    private SceneObject MissionPanel() => Kit.Panel(
        QuestPager().As(out currentQuestSummaries),
        Kit.Title().As(out selectedMissionName).Set<Label>(label => label.FontSize = Kit.HeadingText).Sized(800, 96).At(Anchor.Top, 0, 40))
        .Padded(new Insets(0, 4 * Kit.Gap, 0, Kit.Gap)).Gathered(Anchor.Center)
        .Fill(new Insets(1.5f * Kit.Gap, MANTEL_DEPTH + 32, 1.5f * Kit.Gap, -Kit.Gap / 2)).Named("Mission");
}
