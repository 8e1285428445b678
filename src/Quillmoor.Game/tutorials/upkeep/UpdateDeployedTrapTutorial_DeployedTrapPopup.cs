/*
 * Has the player update a trap on the trap screen, with a talk before and after. The middle step
 * waits for the screen to report success, so the closing words are not spoken until the update has
 * gone through.
 */
using static Quillmoor.Game.CompletedTutorials;

namespace Quillmoor.Game;

/// <summary>Has the player put fresh cheese on their trap.</summary>
public sealed class UpdateDeployedTrapTutorial_DeployedTrapPopup : TrapScreenTutorial
{
    private TE_DialogueSection dialogueSection_Initial = null!;
    private TE_DialogueSection dialogueSection_Final = null!;
    private TE_Image darkendedBackground = null!;

    public static UpdateDeployedTrapTutorial_DeployedTrapPopup Template(TrapScreen screen) =>
        Template<UpdateDeployedTrapTutorial_DeployedTrapPopup>(FirstTutorialIndex.UpdatedDeployedTrap, screen, script =>
        [
            TutorialKit.Backdrop(out script.darkendedBackground),
            TutorialKit.Dialogue(out script.dialogueSection_Initial, Lines.Of("upkeep/addCheese")),
            TutorialKit.Dialogue(out script.dialogueSection_Final, Lines.Of("upkeep/cheeseAdded")),
        ]);

    /// <summary>
    /// Ties this script to the end of the shop tutorial; completing it in turn unlocks
    /// UpdateDeployedTrapTutorial.
    /// </summary>
    protected override void SetRequiredCompletedTutorials() => Require(FirstTutorialIndex.ShopInfoFinish);

    protected override void SetTutorialActions() =>
        Steps(ShowDialogueSection_Initial, WaitForPlayerToUpdateTrap, ShowDialogueSection_Final);

    private void ShowDialogueSection_Initial() => Talk(dialogueSection_Initial, darkendedBackground);

    /// <summary>
    /// Shows nothing of its own and only attaches the trigger. The delegate tells of a successful
    /// update, so merely touching the screen's controls does not advance the script.
    /// </summary>
    private void WaitForPlayerToUpdateTrap() => AddDelegateTrigger(() => ref deployedTrapPopup.SuccessfullyUpdatedTrap);

    private void ShowDialogueSection_Final() => Talk(dialogueSection_Final, darkendedBackground);
}
