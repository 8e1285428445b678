/*
 * Explains the horn's popup in a single step of three texts. Template takes the popup's two
 * sections as highlight targets and anchors the dialogue box to the middle of the screen.
 * ShowDialogueSection then pairs each text with one block and one height of the box.
 */
namespace Quillmoor.Game;

/// <summary>Explains what the first horn brought in.</summary>
public sealed class HuntersHornPopupTutorial : TutorialScript
{
    // From the middle of the screen.
    private const float OpeningY = 0;
    /// <summary>
    /// Negative, and so below the middle: the box slides from 0 down to -280 for the second text,
    /// then up to 570 for the third.
    /// </summary>
    private const float BelowMiceY = -280;
    private const float AboveRewardsY = 570;

    private TE_DialogueSection dialogueSection = null!;
    private TE_Image darkendedBackground = null!;
    private TE_HighlightCover youCaughtMouseCover = null!;
    private TE_HighlightCover youEarnedRewardsCover = null!;

    public static HuntersHornPopupTutorial Template(HuntersHornFullScreenPopup popup) =>
        TutorialKit.PopupScript<HuntersHornPopupTutorial>(CompletedTutorials.FirstTutorialIndex.HuntersHornPopup, script =>
        [
            TutorialKit.Backdrop(out script.darkendedBackground),
            TutorialKit.Highlight(out script.youCaughtMouseCover, popup.miceSection),
            TutorialKit.Highlight(out script.youEarnedRewardsCover, popup.youEarnedSection),
            TutorialKit.Dialogue(out script.dialogueSection, Lines.Of("first-steps/firstCatch", 3)).Configure(_ =>
            {
                // The three heights above count from this anchor; with the box anchored to the
                // foot of the screen, -280 would push it out of view.
                script.dialogueSection.dialogueBox.At(Anchor.Center);
                script.dialogueSection.HidePortraitOn(2, 3);
            }),
        ]);

    protected override void SetTutorialActions() => Steps(ShowDialogueSection);

    private void ShowDialogueSection()
    {
        // One command for each of the three texts that Template demands; a change in their number
        // has to be made in both places.
        dialogueSection.SetExtraActions(
        [
            Showing(dialogueSection, OpeningY, darkendedBackground),
            Showing(dialogueSection, BelowMiceY, youCaughtMouseCover),
            Showing(dialogueSection, AboveRewardsY, youEarnedRewardsCover),
        ]);
        Talk(dialogueSection);
    }
}
