/*
 * Guides the first sending of a squire in three steps: a dialogue, a silent wait, and a five-line
 * explanation of the journey's controls. The wait ends through a callback field of the deployed
 * trap popup, so the explanation follows a successful deployment and not a mere press. Template
 * prepares the elements of all the steps in advance, and the steps share the backdrop.
 */
namespace Quillmoor.Game;

/// <summary>Has the player send their first squire, then explains the journey's controls. As a helper it saves nothing.</summary>
public sealed class SquireDeployPopupTutorial : TrapScreenTutorial
{
    public const float TEXT_BOX_Y_POS_NORMAL = 350;
    public const float TEXT_BOX_Y_POS_LOWER = 150;

    private TE_Image darkendBackground = null!;
    private TE_DialogueSection initialDialogueSection = null!;
    private TE_DialogueSection explainSquireDeployDialogueSection = null!;
    private TE_HighlightCover highlightSquireTimer = null!;
    private TE_HighlightCover highlightSquireButtons_Abort = null!;
    private TE_HighlightCover highlightSquireButtons_SpeedUp = null!;

    public static SquireDeployPopupTutorial Template(TrapScreen screen) =>
        Template<SquireDeployPopupTutorial>(CompletedTutorials.SquireInfoStageIndex.DeploySquireFinished, screen, script =>
        {
            // The step passed above is also that of SquireDeployFinishedTutorial. As a helper this
            // script does not record it, which leaves that tutorial still to be shown.
            script.isHelperTutorialEvent = true;
            return
            [
                TutorialKit.Backdrop(out script.darkendBackground),
                TutorialKit.Highlight(out script.highlightSquireTimer, "Countdown"),
                TutorialKit.Highlight(out script.highlightSquireButtons_Abort, "Actions/Abort"),
                TutorialKit.Highlight(out script.highlightSquireButtons_SpeedUp, "Actions/Speed Up"),
                TutorialKit.Dialogue(out script.initialDialogueSection, Lines.Of("squires/pack")),
                TutorialKit.Dialogue(out script.explainSquireDeployDialogueSection, Lines.Of("squires/journey", 5))
                    .Configure(_ => script.explainSquireDeployDialogueSection.HidePortraitOn(2)),
            ];
        });

    protected override void SetTutorialActions() => Steps(ShowInitialDialogue, WaitUntilSquireSent, ShowExplainSquireDeployDialogue);

    private void ShowInitialDialogue() => Talk(initialDialogueSection, darkendBackground);

    /// <summary>
    /// Shows nothing of its own, so the player is free to work the screen until the squire is sent.
    /// </summary>
    private void WaitUntilSquireSent() => AddDelegateTrigger(() => ref deployedTrapPopup.SuccessfullyDeployedTrapWithSquire);

    private void ShowExplainSquireDeployDialogue()
    {
        var section = explainSquireDeployDialogueSection;
        // Five entries for five lines: the backdrop opens and closes the talk, with the timer, the
        // abort button and the speed-up button between. The box drops to 150 for the timer, and
        // for the abort button its height is worked out by AboveButtons from 350.
        section.SetExtraActions(
        [
            Showing(section, darkendBackground),
            Showing(section, TEXT_BOX_Y_POS_LOWER, highlightSquireTimer),
            Showing(section, AboveButtons(TEXT_BOX_Y_POS_NORMAL), highlightSquireButtons_Abort),
            Showing(section, highlightSquireButtons_SpeedUp),
            Showing(section, darkendBackground),
        ]);
        Talk(section);
    }
}
