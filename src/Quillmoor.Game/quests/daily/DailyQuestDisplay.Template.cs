/*
 * Builds the daily-quest widget closed and connects its buttons. The tray button and a clear
 * button laid over the caption both call ExpandButtonPressed, while the backdrop and the corner
 * button call CloseButtonPressed. The list of rows starts empty, since rows are added only while
 * the panel opens.
 */
namespace Quillmoor.Game;

public sealed partial class DailyQuestDisplay
{
    private DashboardTrayButton_DailyQuest dashboardTrayButton = null!;
    private Button dailyQuestButton = null!;
    private Button fullButton = null!;
    /// <summary>
    /// Lies over the button's face with a tick. Its active state is also the record of whether the
    /// widget is spent, so hiding or showing it elsewhere would change IsSpent.
    /// </summary>
    private SceneObject uninterableCover = null!;
    private Label tapToExplainText = null!;
    private Button outsideBackgroundButton = null!;
    private SceneObject dailyQuestContainer = null!;
    private CanvasGroup containerCanvasGroup = null!;
    private SceneObject dailyQuestElementContainer = null!;
    /// <summary>
    /// Sits on the panel itself and not inside the fading content, so it does not follow
    /// containerCanvasGroup and is switched on and off by SetClosable.
    /// </summary>
    private SceneObject closeButtonGO = null!;

    public static DailyQuestDisplay Template() => Prefab.Of<DailyQuestDisplay>(widget =>
    {
        // The face is built inside this call, which is where uninterableCover gets its value.
        widget.dashboardTrayButton = DashboardTrayButton.Template<DashboardTrayButton_DailyQuest>(
            DashboardTrayButton.ButtonType.DailyQuest,
            _ => DailyWidget.Face("daily-quest").Holding(
                Kit.Box(Palette.Night.WithAlpha(0.55f), DailyWidget.Corner).Fill().Holding(QuestKit.Tick(110).At(Anchor.Center))
                    .Hidden().As(out widget.uninterableCover)));
        widget.dashboardTrayButton.Owner.Named("DailyQuests").As(out widget.dailyQuestButton);
        widget.dailyQuestButton.Clicked += widget.ExpandButtonPressed;
        return Kit.Group(
                DailyWidget.Caption("Daily Quests").As(out widget.tapToExplainText)
                    .Holding(Kit.Group().Fill().With(out widget.fullButton, new Button(widget.ExpandButtonPressed))),
                widget.dashboardTrayButton,
                QuestKit.Backdrop(out widget.outsideBackgroundButton, widget.CloseButtonPressed),
                DailyWidget.Panel(
                        CONTRACTED_SIZE_DELTA,
                        EXPANSION_WIDTH,
                        out widget.containerCanvasGroup,
                        Kit.Title("Daily Quests"),
                        Kit.Caption("Small jobs from the Guild, fresh every morning."),
                        Kit.Column().Spaced(12).As(out widget.dailyQuestElementContainer))
                    .Holding(Kit.CloseButton(widget.CloseButtonPressed).At(Anchor.TopRight, 0, 1.5f * Kit.Gap).Hidden()
                        .As(out widget.closeButtonGO))
                    .As(out widget.dailyQuestContainer))
            .Sized(DailyWidget.Size);
    });
}
