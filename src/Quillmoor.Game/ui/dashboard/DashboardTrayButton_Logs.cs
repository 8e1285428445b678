/*
 * Keeps the journal button's badge in step with the player's log. The badge is recounted in full
 * when the data loads, when the button is pressed and when a displayed item stops being new, while
 * an added item merely raises it by one. Because the log object can be replaced by a load, the
 * button remembers which one it listens to and moves its handler across. A looping pointer is
 * shown or hidden by two actions whose conditions are exact opposites.
 */
using static Quillmoor.Game.CompletedTutorials;

namespace Quillmoor.Game;

/// <summary>Opens the journal, and counts the new entries of the catch log.</summary>
public sealed class DashboardTrayButton_Logs : DashboardTrayButton
{
    /// <summary>Draws the eye to the button until the journal's tour has been taken.</summary>
    public SceneObject loopingPointerImage = null!;

    /// <summary>
    /// The log that currently holds this button's handler; null until OnStart has run.
    /// </summary>
    private Log? watchedLog;

    public static DashboardTrayButton_Logs Template()
    {
        var tray = Template<DashboardTrayButton_Logs>(ButtonType.Logs, "Journal", "journal");
        tray.Owner.Holding(LoopingImage.Template().Owner.At(Anchor.Top).Hidden().As(out tray.loopingPointerImage));
        return tray;
    }

    public override bool MeetsRequirementTobeInteractable() => true;

    public override void DetermineBadgeIconValue() => ShowBadgeAmount(User.sharedInstance.log.NumNewLogItems());

    /// <summary>
    /// Recounts from the log instead of subtracting one, so the badge cannot drift from the real
    /// number.
    /// </summary>
    public void OnLogItemSetAsNotNew() => DetermineBadgeIconValue();

    public void OnUpdatedLogItemDisplays(List<LogItemDisplay> displays) =>
        displays.ForEach(display => display.LogItemSetAsNotNew += OnLogItemSetAsNotNew);

    protected override void OnStart()
    {
        // The direct call covers data that is present already; the subscription covers later
        // loads.
        base.OnStart();
        OnUserLoaded();
        NetworkManager.sharedInstance.LoadUserCallback += OnUserLoaded;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        watchedLog?.AddedLogItem -= OnAddedLogItem;
        NetworkManager.sharedInstance?.LoadUserCallback -= OnUserLoaded;
    }

    protected override void SetVisuallyChangeActions() => visuallyChangeActions = [SetAsHighlighted, SetAsUnhighlighted];

    protected override void SetMeetsRequirementForVisualChangeFunctions() =>
        meetsRequirementForVisualChangeFunctions = [MeetsRequirementToHighlight, MeetsRequirementToUnhighlight];

    /// <summary>
    /// True only between two tutorials: the dashboard's is completed and the journal's is not.
    /// </summary>
    private static bool MeetsRequirementToHighlight() =>
        TutorialManager.HasCompleted(FirstTutorialIndex.DashboardInfo) && !TutorialManager.HasCompleted(FirstTutorialIndex.JournalInfo);

    private static bool MeetsRequirementToUnhighlight() => !MeetsRequirementToHighlight();

    private void SetAsHighlighted() => loopingPointerImage.SetActive(true);

    private void SetAsUnhighlighted() => loopingPointerImage.SetActive(false);

    /// <summary>Every load of the player's data brings a new log.</summary>
    private void OnUserLoaded()
    {
        // Must come before watchedLog is reassigned. Otherwise the old log would keep the handler,
        // and reloading the same log would count each new item twice.
        watchedLog?.AddedLogItem -= OnAddedLogItem;
        watchedLog = User.sharedInstance.log;
        watchedLog.AddedLogItem += OnAddedLogItem;
        DetermineBadgeIconValue();
    }

    private void OnAddedLogItem(LogItem item)
    {
        // An item that arrives while this button is the dashboard's current one does not raise the
        // badge.
        if (dashboardLayer.GetCurrentDashboardTrayButton() != this)
            IncrementBadgeIcon();
    }
}
