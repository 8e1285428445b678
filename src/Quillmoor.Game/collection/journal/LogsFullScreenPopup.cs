/*
 * Wraps a CatchLogView in a sheet with a title and a close button, and needs Setup to hand over
 * the dashboard layer before the view shows its logs.
 */
namespace Quillmoor.Game;

/// <summary>The catch log as a popup of its own, outside the journal.</summary>
public sealed class LogsFullScreenPopup : FullScreenPopup
{
    private CatchLogView view = null!;

    public static LogsFullScreenPopup Template() => Kit.Sheet<LogsFullScreenPopup>(popup =>
    {
        popup.view = CatchLogView.Template();
        // The clear button disappears while highlights are shown; the journal's tab only disables
        // it.
        popup.view.HighlightsShown += shown => popup.view.clearAllNotificationsButton.Owner.Active = !shown;
        return [Kit.Title("Catch Log"), popup.view.Owner.Fill(), Kit.CloseButton(popup)];
    });

    public void Setup(DashboardLayer dashboardLayer)
    {
        view.dashboardLayer = dashboardLayer;
        view.ShowLogsInfo();
    }

    public IReadOnlyList<LogItemDisplay> GetCurrentLogItemDisplays() => view.currentLogItemDisplays;

    public void ForceClose() => Close();
}
