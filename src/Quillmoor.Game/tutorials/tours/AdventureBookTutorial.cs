/*
 * Leads the player through the pages of the adventure layer's briefs and then talks about
 * objectives. The first step opens the briefs and speaks, the second locks the surrounding scroll
 * until the last page is reached, and the third holds the page still for a moment before the
 * closing talk. The steps change the layer's own scroll views, so ReleaseBook has to undo that,
 * both after the pause and when the tutorial is hidden.
 */
namespace Quillmoor.Game;

/// <summary>Has the player read the briefs in the adventure layer, which holds it but does not start it at present.</summary>
public sealed class AdventureBookTutorial : TutorialScript
{
    private const float WAIT_TIME_AFTER_BRIEFS = 2;
    /// <summary>
    /// Shared by the swipe pointer's canvas and the raised briefs, which keeps both in the same
    /// sorting order.
    /// </summary>
    private const int BriefsSortingOrder = 102;

    private AdventureLayer layer = null!;
    private TE_DialogueSection dialogueSection = null!;
    private TE_DialogueSection dialogueSection2 = null!;
    private TE_Image darkendedBackground = null!;
    private TE_Button briefsButton = null!;
    private TE_Image swipeIndicator = null!;

    private PagedScrollView briefsPagedScrollView => layer.briefSnapScrollView;

    public static AdventureBookTutorial Template(AdventureLayer layer) =>
        TutorialKit.Script<AdventureBookTutorial>(CompletedTutorials.FirstTutorialIndex.JournalInfo, script =>
        {
            script.layer = layer;
            return
            [
                TutorialKit.Backdrop(out script.darkendedBackground),
                TutorialKit.TapCatcher(out script.briefsButton),
                TutorialKit.Pointer(out script.swipeIndicator, $"{nameof(AdventureLayer)}/NextPage")
                    .With(new Canvas { SortingOrder = BriefsSortingOrder }),
                TutorialKit.Dialogue(out script.dialogueSection, Lines.Of("tours/adventureBook")),
                TutorialKit.Dialogue(out script.dialogueSection2, Lines.Of("tours/objectives")),
            ];
        });

    /// <summary>
    /// Stops the pending pause before the book is released; otherwise its callback could start the
    /// second dialogue after the tutorial has been hidden. The layer is left alone when the owner
    /// is doomed.
    /// </summary>
    public override void HideTutorialEvent()
    {
        base.HideTutorialEvent();
        StopRoutines();
        if (!Owner.IsDoomed)
            ReleaseBook();
    }

    protected override void SetTutorialActions() => Steps(ShowBriefsDialogueSection, GoThroughBriefsSection, ShowObjectivesDialogueSection);

    /// <summary>
    /// Yields a single wait and calls back when it is over. Stopping the routine during the wait
    /// means the callback does not run.
    /// </summary>
    private static IEnumerable<Wait> WaitSomeTime(float timeToWait, Action callback)
    {
        yield return Wait.Seconds(timeToWait);
        callback();
    }

    private static void HideMenuPointer() =>
        MainGUI.sharedInstance?.menuBar.GetMenuButton(MenuBar.LayerName.TOWER_DEFENSE).loopingPointerImage.SetActive(false);

    private void ShowBriefsDialogueSection()
    {
        layer.MoveToBriefs();
        HideMenuPointer();
        Talk(dialogueSection, darkendedBackground);
    }

    private void GoThroughBriefsSection()
    {
        Show(darkendedBackground, swipeIndicator);
        AddTutorialElement(briefsButton, TE_Button.TUT_SET_ACTION_INDEX_SHOW_AND_NOT_INTERACTABLE);
        // Raised to lie over the backdrop, while the outer quest list stops scrolling vertically
        // so that a swipe turns pages without moving the list.
        briefsPagedScrollView.Owner.RaiseTo(BriefsSortingOrder);
        layer.questsScrollRect.SetVertical(false);
        layer.MoveToBriefs();
        AddDelegateTrigger(() => ref briefsPagedScrollView.EnteredLastPage);
    }

    private void ShowObjectivesDialogueSection()
    {
        Show(darkendedBackground);
        // Paging is frozen for the two seconds that the last brief stays up; ReleaseBook allows it
        // again just before the dialogue begins.
        briefsPagedScrollView.allowMovement = false;
        StartRoutine(WaitSomeTime(WAIT_TIME_AFTER_BRIEFS, () =>
        {
            ReleaseBook();
            Talk(dialogueSection2);
        }));
    }

    /// <summary>
    /// Runs after the pause and again on hiding. It sets fixed values and toggles nothing, so a
    /// second run leaves the same state.
    /// </summary>
    private void ReleaseBook()
    {
        briefsPagedScrollView.Owner.RaiseTo(null);
        briefsPagedScrollView.allowMovement = true;
        layer.questsScrollRect.SetVertical(true);
        HideMenuPointer();
    }
}
