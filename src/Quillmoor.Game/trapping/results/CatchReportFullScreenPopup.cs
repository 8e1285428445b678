/*
 * Shows what was caught since a given moment, as a summary popup with one extra line of text. A
 * log item and the user's stored summary both end in Show, which writes the time and passes the
 * rewards to the base class's Init.
 */
namespace Quillmoor.Game;

/// <summary>What the traps caught while the player was away.</summary>
public sealed class CatchReportFullScreenPopup : SummaryResultsFullScreenPopup
{
    private Label timeText = null!;

    public static CatchReportFullScreenPopup Template() =>
        Template<CatchReportFullScreenPopup>("Catch Report", popup => [Kit.Text(size: 38).As(out popup.timeText)], "ui/trap");

    /// <summary>Opens the report of the time away, which is forgotten once it has been read.</summary>
    public static void ShowSummary()
    {
        // With no popup the callback below is not attached, so the summary stays in the log.
        if (FullScreenPopupManager.sharedInstance.InstantiatePopup<CatchReportFullScreenPopup>() is not { } report)
            return;

        report.InitFromSummary();
        report.exitedPopupCallback += _ => User.sharedInstance.log.summary = null;
    }

    public void Init(LogItem logItem) => Show(logItem.GetCatchTime(), RewardsOf(logItem));

    public void InitFromSummary()
    {
        // The summary's own mice replace those the split finds among its rewards.
        if (User.sharedInstance.log.summary is { } summary)
            Show(summary.summaryBeginTime, RewardSplit.Of(summary.rewards) with { Mice = [.. summary.mice] });
    }

    private void Show(DateTime since, RewardSplit rewards)
    {
        timeText.Text = LocalizationManager.Localize("This is what you caught since last logged in at ")
            + $"{since:G}" + LocalizationManager.Localize(" until now.");
        Init(rewards);
    }
}
