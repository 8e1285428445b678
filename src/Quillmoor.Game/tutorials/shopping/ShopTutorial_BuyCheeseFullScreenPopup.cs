/*
 * Turns off the popup's close button and then prompts for the buy button, in a single step.
 */
namespace Quillmoor.Game;

/// <summary>Has the player press the buy button. Nothing starts it.</summary>
public sealed class ShopTutorial_BuyCheeseFullScreenPopup : OneButtonTutorial
{
    /// <summary>
    /// The popup must have a child named "Buy" that carries a Button.
    /// </summary>
    public static ShopTutorial_BuyCheeseFullScreenPopup Template(TutorialStep step, BuyCheeseFullScreenPopup popup) =>
        Template<ShopTutorial_BuyCheeseFullScreenPopup>(step, popup, popup.Owner.Find("Buy")!.Require<Button>());

    protected override void SetTutorialActions() => Steps(DisableAllButtonExceptSelect);

    private void DisableAllButtonExceptSelect()
    {
        closeButton.Enabled = false;
        PromptForButton();
    }
}
