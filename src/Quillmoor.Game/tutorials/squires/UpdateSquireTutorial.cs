/*
 * Explains the squire screen in one talk of four lines, lighting up the button that each line is
 * about. Template keeps the popup and builds the elements, and the single step pairs the lines
 * with commands before the talk starts. The popup is needed later too, since the start condition
 * reads its current trap.
 */
using static Quillmoor.Game.CompletedTutorials;

namespace Quillmoor.Game;

/// <summary>Explains the journey's controls on the older squire screen.</summary>
public sealed class UpdateSquireTutorial : TutorialScript
{
    /// <summary>Clear of the screen's row of buttons.</summary>
    private const float BoxY = 700;

    private DeploySquireFullScreenPopup popup = null!;
    private TE_DialogueSection dialogueSection = null!;
    private TE_Image darkendBackground = null!;
    private TE_HighlightCover highlightSpeedUpButton = null!;
    private TE_HighlightCover highlightAbortButton = null!;

    public static UpdateSquireTutorial Template(DeploySquireFullScreenPopup popup) =>
        TutorialKit.PopupScript<UpdateSquireTutorial>(SquireInfoStageIndex.UpdatedSquire, script =>
        {
            // The field serves SetRequiredCompletedTutorials, which runs outside this lambda and
            // cannot see the parameter.
            script.popup = popup;
            return
            [
                TutorialKit.Backdrop(out script.darkendBackground),
                TutorialKit.Highlight(out script.highlightSpeedUpButton, new TutorialTarget(() => popup.ShownUpdateButton)),
                TutorialKit.Highlight(out script.highlightAbortButton, popup.recallButton),
                TutorialKit.Dialogue(out script.dialogueSection, Lines.Of("squires/checkUp", 4))
                    .Configure(_ => script.dialogueSection.dialogueBox.At(Anchor.Bottom, 0, BoxY)),
            ];
        });

    /// <summary>
    /// The condition is a lambda, so the popup's trap is looked up when the condition is checked,
    /// not when it is registered.
    /// </summary>
    protected override void SetRequiredCompletedTutorials() =>
        Require(SquireInfoStageIndex.DeploySquireFinished, () => popup.currentlyDeployedTrap is not null);

    protected override void SetTutorialActions() => Steps(ShowDialogueSection);

    private void ShowDialogueSection()
    {
        // One command serves the first two lines, which speak over the plain backdrop. Line three
        // then lights the speed-up button and line four the abort button, so the array must keep
        // as many entries, in the same order, as the four lines requested in Template.
        var dimmed = Showing(dialogueSection, darkendBackground);
        dialogueSection.SetExtraActions(
            [dimmed, dimmed, Showing(dialogueSection, highlightSpeedUpButton), Showing(dialogueSection, highlightAbortButton)]);
        // No backdrop is passed here, because the commands set above decide what accompanies each
        // line.
        Talk(dialogueSection);
    }
}
