/*
 * Guides the player through the journal by changing the draw order of the journal's own parts.
 * Tabs, page and foreground are lifted to RaisedOrder over the backdrop, and within the tab
 * container one tab at a time is moved in front of a cover. The five steps name the tabs, wait for
 * a mission to be opened, wait for its briefs to be read, ask for the catch log and explain it.
 * Both mission steps pass over themselves when there are no missions. Cleanup returns the journal
 * to its normal order when the tour is hidden.
 */
namespace Quillmoor.Game;

/// <summary>Names the journal's tabs, has the player read the first mission's briefs, and ends in the catch log.</summary>
public sealed partial class JournalInfoTutorial : TutorialScript
{
    private const int STATUS_BAR_SORTING_ORDER = 102;

    /// <summary>
    /// Positions in the journal's tabButtons; reordering the tabs means changing these too.
    /// </summary>
    private const int CurrentMissions = 0;
    private const int CompletedMissions = 1;
    private const int MostWanted = 2;
    private const int CatchLog = 3;
    /// <summary>
    /// Matches no tab as long as there are at most five, since their indexes then end at 4;
    /// HighlightTabIndex then sends all of them behind the cover.
    /// </summary>
    private const int NoTab = 5;

    /// <summary>The mission whose last brief the tour is waiting for.</summary>
    private MissionSelectElement? rowBeingRead;

    /// <summary>Over the darkening. A popup that opens meanwhile gets the same order, and lies on top by coming later.</summary>
    private int RaisedOrder => journalFullScreenPopup.canvas.SortingOrder + 1;

    /// <summary>Brings one tab in front of the cover; with an index beyond the list, none.</summary>
    public void HighlightTabIndex(int tabIndex)
    {
        // The cover is a sibling of the tabs, so moving a tab to the front or back places it
        // before or behind the cover. With index 0 of four tabs, the first goes in front and the
        // other three go behind.
        foreach (var (index, tab) in journalFullScreenPopup.tabButtons.Index())
        {
            if (index == tabIndex)
                tab.Owner.MoveToFront();
            else
                tab.Owner.MoveToBack();
        }
    }

    /// <summary>
    /// Not in the Steps list, so the caller decides when it runs. It shares PromptClickTab with the
    /// catch log step.
    /// </summary>
    public void PromptClickCompletedMissions() => PromptClickTab(CompletedMissions, loopingPointerImage_CompletedMissions);

    public void ExplainCompletedMissions() => ExplainPage(CompletedMissions, explainCompletedMissionsDialogueSection);

    /// <summary>
    /// The journal's parts are put back only while the owner is not doomed, as Cleanup reaches into
    /// objects that may be going away with it.
    /// </summary>
    public override void HideTutorialEvent()
    {
        base.HideTutorialEvent();
        if (!Owner.IsDoomed)
            Cleanup();
    }

    /// <summary>
    /// Undoes what the steps did to the journal: raised tabs and page, mission pointers and locked
    /// tab buttons. It sets fixed values, so it may run at whatever step the tour was stopped.
    /// </summary>
    public void Cleanup()
    {
        rowBeingRead = null;
        journalFullScreenPopup.tabsContainer.RaiseTo(null);
        SetContentRaised(false);
        currentMissionTab.SetAllMissionSelectElementLoopingPointerVisbility(false);
        journalFullScreenPopup.tabCanvasGroup.Interactable = true;
    }

    protected override void SetTutorialActions() =>
        Steps(ExplainJournalTabs, PromptClickMissionSelectElement, ExplainQuestInfo, PromptClickCatchLog, ExplainCatchLogs);

    /// <summary>
    /// Moves on once per row: the step that follows is PromptClickCatchLog, which sets rowBeingRead
    /// to null and so ends this check.
    /// </summary>
    protected override void OnFrame()
    {
        // A new quest rebuilds the page, and the briefs that the tour waits for go with it.
        if (rowBeingRead is { IsDestroyed: true })
            ShowNextTutorialAction();
    }

    private void ExplainJournalTabs()
    {
        // Tabs and foreground share one order, a single step above the popup's canvas. With a
        // canvas at 100 both go to 101, over the backdrop.
        journalFullScreenPopup.tabsContainer.RaiseTo(RaisedOrder);
        foreground.RaiseTo(RaisedOrder);
        // The tabs cannot be pressed while they are being named; the next step makes them
        // interactable again.
        journalFullScreenPopup.tabCanvasGroup.Interactable = false;
        StatusBar.sharedInstance?.SetSortingOrder(STATUS_BAR_SORTING_ORDER);
        // Four commands for the four lines, each showing a pointer and uncovering the tab it
        // points at.
        explainJournalTabsDialogueSection.SetExtraActions(
        [
            PointingAt(CurrentMissions, loopingPointerImage_CurrentMissions),
            PointingAt(CompletedMissions, loopingPointerImage_CompletedMissions),
            PointingAt(MostWanted, loopingPointerImage_MostWanted),
            PointingAt(CatchLog, loopingPointerImage_CatchLog),
        ]);
        Talk(explainJournalTabsDialogueSection, darkendBackground, tabsUnhighlightCover);
    }

    private void PromptClickMissionSelectElement()
    {
        SetContentRaised(true);
        Show(tabsUnhighlightCover);
        HighlightTabIndex(CurrentMissions);
        journalFullScreenPopup.tabCanvasGroup.Interactable = true;
        currentMissionTab.SetAllMissionSelectElementLoopingPointerVisbility(true);
        // The trigger waits for a mission to be expanded. With an empty list there is nothing to
        // expand, so the check below moves on at once.
        AddDelegateTrigger(() => ref currentMissionTab.ExpandedMissionSelectElement);
        if (currentMissionTab.missionSelectElements.Count == 0)
            ShowNextTutorialAction();
    }

    private void ExplainQuestInfo()
    {
        // The pattern matches a list with at least one element and takes the first as row. With no
        // missions the tour goes straight to the catch log prompt, where waiting for a last page
        // would never end.
        if (currentMissionTab.missionSelectElements is not [var row, ..])
        {
            ShowNextTutorialAction();
            return;
        }

        SetContentRaised(true);
        currentMissionTab.SetAllMissionSelectElementLoopingPointerVisbility(false);
        HighlightTabIndex(NoTab);
        Show(tabsUnhighlightCover, loopingPointerImage_Briefs, briefsHighlightCover, explainQuestInfoDialogueSection);
        HandOver(explainQuestInfoDialogueSection);
        // From here OnFrame watches the row, so that losing it does not leave the tour waiting.
        rowBeingRead = row;
        // Scrolling and expansion are locked to keep the highlighted briefs in place while the
        // player turns their pages.
        row.SetScrollMovement(false);
        row.briefsContainer.SetPreventExpansion(true);
        // Bound to the local row and not to rowBeingRead, which later steps set to null.
        AddDelegateTrigger(() => ref row.briefSnapScrollView.EnteredLastPage);
    }

    private void PromptClickCatchLog() => PromptClickTab(CatchLog, loopingPointerImage_CatchLog);

    private void ExplainCatchLogs() => ExplainPage(CatchLog, explainCatchLogDialogueSection);

    /// <summary>
    /// Lowers the page again so that only the wanted tab stands out, then waits for the journal to
    /// report a change of tab. Clearing rowBeingRead first keeps OnFrame from advancing the script
    /// a second time.
    /// </summary>
    private void PromptClickTab(int tabIndex, TE_Image pointer)
    {
        rowBeingRead = null;
        SetContentRaised(false);
        StatusBar.sharedInstance?.SetSortingOrder(STATUS_BAR_SORTING_ORDER);
        Show(darkendBackground, tabsUnhighlightCover, pointer);
        HighlightTabIndex(tabIndex);
        AddDelegateTrigger(() => ref journalFullScreenPopup.ChangedTab);
    }

    /// <summary>
    /// Raises the page over the backdrop and dims it only lightly, so that it can be read during
    /// the talk.
    /// </summary>
    private void ExplainPage(int tabIndex, TE_DialogueSection section)
    {
        SetContentRaised(true);
        HighlightTabIndex(tabIndex);
        Talk(section, contentFaderCover, darkendBackground, tabsUnhighlightCover);
    }

    /// <summary>
    /// The pointer is shown first and the tab uncovered second, as joined delegates run in order.
    /// </summary>
    private TutorialCommand PointingAt(int tabIndex, TE_Image pointer) =>
        new(Showing(explainJournalTabsDialogueSection, pointer).doAction + (() => HighlightTabIndex(tabIndex)));

    // The whole sheet of parchment, not only what is written on it.
    private void SetContentRaised(bool raised) => journalFullScreenPopup.contentContainer.Parent!.RaiseTo(raised ? RaisedOrder : null);
}
