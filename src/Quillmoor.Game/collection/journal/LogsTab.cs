/*
 * Hosts a CatchLogView as a journal page and keeps the tab's badge in step with it. Open shows the
 * container and has the view load its logs, Close hides the container again, and the view's
 * MarkersChanged event leads to a recount of the badge.
 */
namespace Quillmoor.Game;

/// <summary>The journal's catch log. Its tab counts the entries that the player has not seen.</summary>
public sealed class LogsTab : JournalTab
{
    private CatchLogView view = null!;

    public static LogsTab Template() => Page<LogsTab>(Type.CatchLog, tab =>
    {
        tab.view = CatchLogView.Template();
        tab.view.MarkersChanged += tab.UpdateBadgeIcon;
        tab.view.HighlightsShown += shown => tab.view.clearAllNotificationsButton.Interactable = !shown;
        return tab.view;
    });

    public override bool MeetsRequirementToShow() => true;

    public override void Open()
    {
        base.Open();
        container.Active = true;
        view.ShowLogsInfo();
        CheckMeetsRequirement();
    }

    public override void Close()
    {
        base.Close();
        container.Active = false;
    }

    public override void UpdateBadgeIcon()
    {
        // The number comes from the user's log and not from the rows on display, so it does not
        // depend on what the view has loaded.
        badgeIcon.ShowAmount(User.sharedInstance.log.NumNewLogItems());
        base.UpdateBadgeIcon();
    }

    public void Setup() => view.ShowLogsInfo();

    public IReadOnlyList<LogItemDisplay> GetCurrentLogItemDisplays() => view.currentLogItemDisplays;

    public void ForceClose() => Close();

    protected override void OnCreate() => view.dashboardLayer = Scenes.Find<DashboardLayer>();
}
