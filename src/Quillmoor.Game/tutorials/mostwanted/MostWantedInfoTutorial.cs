/*
 * Builds a one-step tutorial of three dialogue lines over the most-wanted board, pairing each line
 * with what is shown beside it. Template makes the elements before a board is known, so their
 * targets are lambdas that read mostWantedTab later. StartTutorial(board) has to set that field
 * first, because the step uses it without a null check. The step ends through triggers on the
 * poster buttons.
 */
using static Quillmoor.Game.CompletedTutorials;

namespace Quillmoor.Game;

/// <summary>Explains the most-wanted board, and ends when the player picks a poster.</summary>
public sealed class MostWantedInfoTutorial : MostWantedBoardTutorial
{
    // Both from BoxOrigin, which leaves the lower one just above the bottom of the screen.
    private const float TEXT_BOX_TOP_Y_POS = 0;
    private const float TEXT_BOX_BOTTOM_Y_POS = -350;
    /// <summary>
    /// Cancels the -350, so the lower box stands at Kit.Gap / 2 and the upper one at 350 + Kit.Gap
    /// / 2.
    /// </summary>
    private const float BoxOrigin = 350 + Kit.Gap / 2;

    private TE_Image darkenedBackground = null!;
    private TE_DialogueSection dialogueSection = null!;
    private TE_HighlightCover highlightMostWantedMice = null!;
    /// <summary>
    /// The hole in the cover. It starts at size 0 and its follower keeps it on the first poster's
    /// centre, but its size comes from SetHighlightSize.
    /// </summary>
    private SceneObject highlightMostWantedMouseRect = null!;
    private TE_GameObject fingerPointers = null!;

    private TutorialTarget FirstPoster => new(() => mostWantedTab?.mostWantedMouseButtons[0].Owner);

    public static MostWantedInfoTutorial Template() => TutorialKit.Script<MostWantedInfoTutorial>(
        MostWantedInfoStageIndex.ShowedMostWantedInfo,
        script =>
        [
            TutorialKit.Backdrop(out script.darkenedBackground),
            Kit.Group().Sized(0).With(new TargetFollower(script.FirstPoster, static (hole, poster) => hole.WorldPosition = poster.Center))
                .As(out script.highlightMostWantedMouseRect),
            TutorialKit.HighlightAmong(out script.highlightMostWantedMice, script.highlightMostWantedMouseRect, script.Posters),
            TutorialKit.Extra(out script.fingerPointers, TutorialKit.Pointer(script.FirstPoster)),
            TutorialKit.Dialogue(out script.dialogueSection, Lines.Of("most-wanted/board", 3)),
        ],
        OverJournalSortingOrder);

    /// <summary>
    /// Runs with the third line, when the board is there to be measured. Without a board the hole
    /// shrinks to nothing.
    /// </summary>
    public void SetHighlightSize() => highlightMostWantedMouseRect.Size = mostWantedTab?.GetMouseWantedMouseButtonSize() ?? Vector2.Zero;

    // The prompt before it can be missed by quitting, so the line may stand at either step.
    protected override void SetRequiredCompletedTutorials() =>
        anyRequiredTutorialRequirements = [new([], () => TutorialManager.MeetsRequirement(MostWantedInfoStageIndex.MostWantedInfoPrep))];

    protected override void SetTutorialActions() => Steps(ShowDialogueSection);

    private void ShowDialogueSection()
    {
        var board = mostWantedTab!;
        board.journalFullscreenPopup.IfAlive()?.mostWantedLoopingPointer.SetActive(false);
        var explain = Showing(dialogueSection, BoxOrigin + TEXT_BOX_TOP_Y_POS, darkenedBackground);
        var point = Showing(dialogueSection, BoxOrigin + TEXT_BOX_BOTTOM_Y_POS, highlightMostWantedMice, fingerPointers);
        // One entry for each line, in order. Delegates joined with + run from left to right, so
        // the elements are shown before the blocker, the sizing or the handover.
        dialogueSection.SetExtraActions(
        [
            Showing(dialogueSection, darkenedBackground),
            new(explain.doAction + dialogueSection.EnableBlocker),
            new(point.doAction + SetHighlightSize + (() => HandOver(dialogueSection))),
        ]);
        Show(dialogueSection);
        AddButtonTriggers(board.mostWantedMouseButtons.Select(poster => poster.button));
    }
}
