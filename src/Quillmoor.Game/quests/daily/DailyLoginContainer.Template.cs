/*
 * Builds the login-bonus widget in its closed state and fills the fields that its behaviour works
 * on. The tray button opens it, while the backdrop and the corner button both lead to Close. The
 * panel starts at CLOSED_SIZE with its contents already laid out for the open width, so opening
 * only has to resize it and fade the contents in.
 */
namespace Quillmoor.Game;

public sealed partial class DailyLoginContainer
{
    private DashboardTrayButton_DailyLogin dashboardTrayButton = null!;
    private Button openButton = null!;
    private Button darkenedBackground = null!;
    private SceneObject container = null!;
    private CanvasGroup containerCanvasGroup = null!;
    private SceneObject closeButton = null!;
    private SceneObject dailyRewardElementContainer = null!;
    private SceneObject dailyRewardElementContainer2 = null!;

    public static DailyLoginContainer Template() => Prefab.Of<DailyLoginContainer>(widget =>
    {
        // Built ahead of the group because its owner also supplies openButton, whose click is
        // wired before the tree is put together.
        widget.dashboardTrayButton = DashboardTrayButton.Template<DashboardTrayButton_DailyLogin>(
            DashboardTrayButton.ButtonType.DailyLogin, _ => DailyWidget.Face("daily-login"));
        widget.dashboardTrayButton.Owner.Named("DailyLogin").As(out widget.openButton);
        widget.openButton.Clicked += widget.Open;
        return Kit.Group(
                DailyWidget.Caption("Daily Bonus"),
                widget.dashboardTrayButton,
                QuestKit.Backdrop(out widget.darkenedBackground, widget.Close),
                DailyWidget.Panel(
                        CLOSED_SIZE,
                        OPENED_SIZE.X,
                        out widget.containerCanvasGroup,
                        Kit.Title("Daily Bonus"),
                        Line().As(out widget.dailyRewardElementContainer),
                        Line().As(out widget.dailyRewardElementContainer2))
                    .Set<CanvasGroup>(content => content.Interactable = false)
                    .Holding(Kit.CloseButton(widget.Close).At(Anchor.TopRight, -4, 1.5f * Kit.Gap).Hidden().As(out widget.closeButton))
                    .As(out widget.container))
            .Sized(DailyWidget.Size);
    });

    /// <summary>
    /// Holds one line of day tiles. At 414 it is 22 taller than a tile, which is 392.
    /// </summary>
    private static SceneObject Line() => Kit.Row().Gathered(Anchor.Center).Tall(414);
}
