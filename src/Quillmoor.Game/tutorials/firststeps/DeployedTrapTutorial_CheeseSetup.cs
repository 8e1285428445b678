namespace Quillmoor.Game;

/// <summary>Has the player confirm the amount of cheese. Nothing starts it.</summary>
public sealed class DeployedTrapTutorial_CheeseSetup : OneButtonTutorial
{
    public static DeployedTrapTutorial_CheeseSetup Template(TutorialStep step, CheeseSetupPopup popup) =>
        Template<DeployedTrapTutorial_CheeseSetup>(step, popup, popup.useButton);

    protected override void SetTutorialActions() => Steps(DisableAllButtonsExceptSelect);

    private void DisableAllButtonsExceptSelect()
    {
        closeButton.Interactable = false;
        PromptForButton();
    }
}
