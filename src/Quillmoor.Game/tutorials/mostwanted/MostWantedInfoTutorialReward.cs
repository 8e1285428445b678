/*
 * Shows one dialogue with the posters highlighted, on the board given to StartTutorial. It
 * requires that the popup's hints were shown and that the collection holds one of the listed mice.
 * That check is passed as a method, so it reads the collection when it is called and not when the
 * requirement is set up.
 */
using static Quillmoor.Game.CompletedTutorials;

namespace Quillmoor.Game;

/// <summary>A word on the reward, once the first wanted mouse is caught.</summary>
public sealed class MostWantedInfoTutorialReward : MostWantedBoardTutorial
{
    /// <summary>Clear of the posters on either board.</summary>
    private const float BoxY = 1200;

    /// <summary>
    /// Written out here and not read from the board, so a change of wanted mice has to be made here
    /// too.
    /// </summary>
    private readonly int[] mostWantedMiceIndexes = [2101, 2102, 2103, 2104, 2105, 2106];
    private TE_DialogueSection dialogueSection = null!;
    private TE_HighlightCover highlightMostWantedMice = null!;

    public static MostWantedInfoTutorialReward Template() => TutorialKit.Script<MostWantedInfoTutorialReward>(
        MostWantedInfoStageIndex.ShowedRewardsInfo,
        script =>
        [
            TutorialKit.Highlight(out script.highlightMostWantedMice, script.Posters),
            TutorialKit.Dialogue(out script.dialogueSection, Lines.Of("most-wanted/reward"))
                .Configure(_ => script.dialogueSection.dialogueBox.At(Anchor.Bottom, 0, BoxY)),
        ],
        OverJournalSortingOrder);

    /// <summary>
    /// One mouse is enough, as the search stops at the first index that the collection has.
    /// </summary>
    public bool CaughtAtLeastOneMostWantedMouse() => mostWantedMiceIndexes.Any(User.sharedInstance.collection.HasMouse);

    protected override void SetRequiredCompletedTutorials() =>
        Require(MostWantedInfoStageIndex.ShowedPopupHintsSection, CaughtAtLeastOneMostWantedMouse);

    protected override void SetTutorialActions() => Steps(ShowDialogueSection);

    private void ShowDialogueSection() => Talk(dialogueSection, highlightMostWantedMice);
}
