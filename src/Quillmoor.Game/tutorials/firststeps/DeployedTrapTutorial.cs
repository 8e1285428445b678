/*
 * Alternates three talks with three waits: the guide explains, then the player must choose a trap,
 * choose a cheese and deploy. Template builds the blocks, and the base class keeps the trap screen
 * whose flags end the waits. The long third talk is driven by a list of commands, one for each
 * text, which put up highlights and move the dialogue box out of their way. Once the script
 * completes, the base class shows the callout to the map.
 */
namespace Quillmoor.Game;

/// <summary>Walks the player through the trap screen while they set their first trap.</summary>
public sealed class DeployedTrapTutorial : TrapScreenTutorial
{
    /// <summary>
    /// Both heights are handed to MoveBox and give the distance of the box's foot from the bottom
    /// of the screen.
    /// </summary>
    public const float TEXT_BOX_NORMAL_Y_POS = 150;
    public const float TEXT_BOX_ATTRACTION_RATE_Y_POS = 1050;

    /// <summary>Clear of the buttons along the foot of the screen.</summary>
    private const float AboveButtonsY = 340;

    private TE_Image darkenedBackground = null!;
    private TE_DialogueSection dialogueSectionStart = null!;
    private TE_DialogueSection dialogueSectionExplainCheese = null!;
    private TE_DialogueSection dialogueSectionExplainRest = null!;
    private TE_HighlightCover trapStatsIconHighlightCoverWithText = null!;
    private TE_HighlightCover locationNameHighlightCoverWithText = null!;
    private TE_HighlightCover trapInfoStatsHighlightCoverWithText = null!;
    private TE_HighlightCover mouseAttractionHighlightCoverWithText = null!;
    private TE_HighlightCover recallButtonHighlightCoverWithText = null!;

    /// <summary>The older layout has none.</summary>
    private SceneObject? deployButtonPointerGO => (deployedTrapPopup as DeployedTrapFullScreenPopupUpdated)?.deployButtonPointer;

    public static DeployedTrapTutorial Template(TrapScreen screen) =>
        Template<DeployedTrapTutorial>(CompletedTutorials.FirstTutorialIndex.DeployTrap, screen, script =>
        {
            // Exactly five labels, in the order in which ExplainRestOfUI brings up their
            // highlights: the catch pool first, the deploy button last. Reordering the entry would
            // put the words beside the wrong controls.
            var labels = Lines.Of("first-steps/trapScreenLabels", 5);
            // One target around two elements, so that a single highlight frames the trap's figures
            // together with the countdown.
            var figures = TutorialTarget.Around("TrapFigures", "Countdown");
            return
            [
                TutorialKit.Backdrop(out script.darkenedBackground),
                TutorialKit.Highlight(out script.mouseAttractionHighlightCoverWithText, screen.catchPoolDisplay, labels[0]),
                TutorialKit.Highlight(out script.trapStatsIconHighlightCoverWithText, screen.trapStats.gearButton, labels[1]),
                TutorialKit.Highlight(out script.locationNameHighlightCoverWithText, "Place", labels[2]),
                TutorialKit.Highlight(out script.trapInfoStatsHighlightCoverWithText, figures, labels[3]),
                TutorialKit.Highlight(out script.recallButtonHighlightCoverWithText, "Actions/Deploy", labels[4]),
                TutorialKit.Dialogue(out script.dialogueSectionStart, Lines.Of("first-steps/chooseTrap")),
                TutorialKit.Dialogue(out script.dialogueSectionExplainCheese, Lines.Of("first-steps/chooseCheese")),
                TutorialKit.Dialogue(out script.dialogueSectionExplainRest, Lines.Of("first-steps/trapScreen", 8))
                    .Configure(_ => script.dialogueSectionExplainRest.HidePortraitOn(6, 7)),
            ];
        });

    /// <summary>
    /// Each wait follows the talk that explains it, and the deploy pointer hidden in the fifth step
    /// returns in the sixth.
    /// </summary>
    protected override void SetTutorialActions() => Steps(
        ExplainBasicsAndTrap, WaitUntilTrapSelected, ExplainCheese, WaitUntilCheeseSelected, ExplainRestOfUI, WaitUntilDeployedTrap);

    private void ExplainBasicsAndTrap() => Talk(dialogueSectionStart, darkenedBackground);

    /// <summary>
    /// The trigger gets a reference to the screen's field and not its present value, so it can see
    /// the flag change later.
    /// </summary>
    private void WaitUntilTrapSelected() => AddDelegateTrigger(() => ref deployedTrapPopup.TutorialConfirmedTrapSelection);

    private void ExplainCheese() => Talk(dialogueSectionExplainCheese, darkenedBackground);

    private void WaitUntilCheeseSelected() => AddDelegateTrigger(() => ref deployedTrapPopup.TutorialConfirmedCheeseSelection);

    private void ExplainRestOfUI()
    {
        var section = dialogueSectionExplainRest;
        // Hidden while the guide talks and shown again by WaitUntilDeployedTrap; on the older
        // layout the pointer is null and the assignment is skipped.
        deployButtonPointerGO?.Active = false;
        section.EnableBlocker();
        // Eight commands for the eight texts that Template demands. The backdrop is listed twice
        // because a block added without isPersistant belongs to one segment only. The seventh is
        // null, as the figures' highlight from the sixth stays up. The second action of the last
        // command undoes the first: it restores that highlight and puts the box back at 150.
        section.SetExtraActions(
        [
            Showing(section, darkenedBackground),
            Showing(section, darkenedBackground),
            Showing(section, TEXT_BOX_ATTRACTION_RATE_Y_POS, mouseAttractionHighlightCoverWithText),
            Showing(section, TEXT_BOX_NORMAL_Y_POS, trapStatsIconHighlightCoverWithText),
            Showing(section, locationNameHighlightCoverWithText),
            new(TimerExtraAction),
            null,
            new(DeployExtraAction, TimerExtraAction),
        ]);
        Talk(section);
    }

    private void TimerExtraAction()
    {
        // Persistent, so that the highlight outlasts its segment and still stands during the next
        // one, which has no command.
        dialogueSectionExplainRest.AddTutorialElement(trapInfoStatsHighlightCoverWithText, isPersistant: true);
        MoveBox(dialogueSectionExplainRest, TEXT_BOX_NORMAL_Y_POS);
    }

    private void DeployExtraAction()
    {
        // A persistent block does not go with its segment, so it must be taken down by hand before
        // the deploy button is highlighted.
        trapInfoStatsHighlightCoverWithText.UnsetAsTutorialElement();
        dialogueSectionExplainRest.AddTutorialElement(recallButtonHighlightCoverWithText);
        // Gives 340, or 740 on the older layout, where the buttons sit higher.
        MoveBox(dialogueSectionExplainRest, AboveButtons(AboveButtonsY));
    }

    private void WaitUntilDeployedTrap()
    {
        deployButtonPointerGO?.Active = true;
        AddDelegateTrigger(() => ref deployedTrapPopup.SuccessfullyDeployedTrap);
    }
}
