/*
 * Runs the journal once its template is built. Setup must be called after creation: it opens the
 * first page and starts listening for added quests until OnDestroy. Each change of page goes
 * through ChangeTab, which closes the old page, opens the next and then tells the listeners. When
 * a quest is added, the open page is rebuilt if it is an IQuestPage, but not before a collection
 * in progress has ended.
 */
namespace Quillmoor.Game;

/// <summary>The journal: four pages behind tabs, one open at a time.</summary>
public sealed partial class JournalFullscreenPopup : FullScreenPopup
{
    public const JournalTab.Type INITIAL_TAB_TYPE = JournalTab.Type.CurrentMissions;

    public List<JournalTab> journalTabs = [];
    public TutorialEvent? journalInfoTutorial;

    /// <summary>Raised by the next change of page only; its listeners are then dropped.</summary>
    public Action ChangedTab = () => { };

    /// <summary>
    /// Starts as None, which differs from INITIAL_TAB_TYPE, so the first ChangeTab in Setup is not
    /// taken for a repeat.
    /// </summary>
    private JournalTab.Type _currentTabType;
    private JournalTab? _currentJournal;
    private DashboardTrayButton? _journalDashboardTrayButton;
    private Routine? pendingRefresh;

    public void Setup(DashboardTrayButton? journalDashboardTrayButton)
    {
        // Stored before the badges are updated, because a page's update can come back through
        // UpdateTrayButtonBadge, which reads this field.
        _journalDashboardTrayButton = journalDashboardTrayButton;
        journalTabs.ForEach(tab => tab.UpdateBadgeIcon());
        ChangeTab(INITIAL_TAB_TYPE);
        User.sharedInstance.questManager.AddedActiveQuest += OnAddedActiveQuest;
        journalInfoTutorial?.StartTutorial();
    }

    /// <summary>
    /// The number is the enum's value, not a position among the buttons: 0 is None and 1 is
    /// CurrentMissions.
    /// </summary>
    public void ChangeTab(int tabTypeIndex) => ChangeTab((JournalTab.Type)tabTypeIndex);

    public void ChangeTab(JournalTab.Type tabType)
    {
        if (tabType == _currentTabType)
            return;

        _currentJournal?.Close();
        if (journalTabs.Find(tab => tab.GetTabType() == tabType) is not { } next)
            return;

        _currentTabType = tabType;
        next.Open();
        _currentJournal = next;

        // Taken first, so that a listener can already ask to hear of the change after this one.
        var listeners = ChangedTab;
        ChangedTab = () => { };
        listeners();
    }

    public void CheckJournalTabsMeetRequirements() => journalTabs.ForEach(tab => tab.CheckMeetsRequirement());

    public void UpdateTrayButtonBadge() => _journalDashboardTrayButton?.DetermineBadgeIconValue();

    protected override void OnDestroy()
    {
        // The user object may be gone before the popup is, for instance at shutdown, hence the
        // check before unsubscribing.
        User.sharedInstance.IfAlive()?.questManager.AddedActiveQuest -= OnAddedActiveQuest;
        base.OnDestroy();
    }

    /// <summary>
    /// These actions stand in the same order as the requirements below, highlight first and normal
    /// second; keep the two lists in step.
    /// </summary>
    protected override void SetVisuallyChangeActions() => visuallyChangeActions = [SetToHighlightMostWanted, SetAsNormal];

    protected override void SetMeetsRequirementForVisualChangeFunctions() =>
        meetsRequirementForVisualChangeFunctions = [MeetsRequirementsToHighlightMostWanted, MeetsRequirementsToNormal];

    /// <summary>
    /// True only between two tutorial stages: the preparation is done, but the Most Wanted info has
    /// not been shown.
    /// </summary>
    private static bool MeetsRequirementsToHighlightMostWanted() =>
        TutorialManager.HasCompleted(CompletedTutorials.MostWantedInfoStageIndex.MostWantedInfoPrep)
        && !TutorialManager.HasCompleted(CompletedTutorials.MostWantedInfoStageIndex.ShowedMostWantedInfo);

    private static bool MeetsRequirementsToNormal() => !MeetsRequirementsToHighlightMostWanted();

    private void SetToHighlightMostWanted() => mostWantedLoopingPointer.Active = true;

    private void SetAsNormal() => mostWantedLoopingPointer.Active = false;

    private void OnAddedActiveQuest(Quest newActiveQuest)
    {
        if (_currentJournal is not IQuestPage page)
            return;

        // Replaces a refresh that is still waiting, so two quests added during one collection
        // cause one rebuild, not two.
        pendingRefresh?.Stop();
        pendingRefresh = StartRoutine(WaitUntilCollectedQuest(page, page.Refresh));
    }

    /// <summary>
    /// Holds on to the page that was open when the quest came, so that page is the one refreshed
    /// even if the player has since changed tabs.
    /// </summary>
    private static IEnumerable<Wait> WaitUntilCollectedQuest(IQuestPage page, Action callback)
    {
        if (page.IsCollectingQuest)
            yield return Wait.Until(() => !page.IsCollectingQuest);
        callback();
    }
}
