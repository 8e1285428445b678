/*
 * Extends the confirmation with a refused state chosen once in Init. When refused, a second button
 * replaces the confirm button, and pressing it plays a short prompt without running the confirm
 * action.
 */
namespace Quillmoor.Game;

/// <summary>A confirmation that can refuse, and then explains why when its button is pressed.</summary>
public sealed partial class ConfirmationConditionalPopup : ConfirmationPopup
{
    private const float PROMPT_CONTAINER_EXPANSION_TIME = 0.5f;
    private const float PROMPT_CONTAINER_WAIT_TIME = 0.5f;
    private const float PROMPT_CONTAINER_SHRINK_TIME = 0.35f;

    private SceneObject failedConditionalPromptContainer = null!;
    private Label failedConditionPromptText = null!;
    private Label failedConditionButtonText = null!;
    private Button failedConditionButton = null!;
    private Tween? failedConditionalPromptTextSequence;

    public void Init(
        string failedConditionPromptStr,
        string failedConditionButtonStr,
        bool showConfirmButton,
        string confirmationContent,
        string confirmButtonContent,
        Action confirmAction,
        bool includeCloseButton = true,
        bool showStatusBarUnmask = false)
    {
        // The base setup runs in both cases, so the question and close button work the same. When
        // confirming is allowed the method stops there, and the refusal texts go unused.
        Init(confirmationContent, confirmButtonContent, confirmAction, includeCloseButton, showStatusBarUnmask);
        if (showConfirmButton)
            return;
        failedConditionPromptText.Text = LocalizationManager.Localize(failedConditionPromptStr);
        failedConditionButtonText.Text = LocalizationManager.Localize(failedConditionButtonStr);
        // The two buttons share a row, so one is switched off as the other is switched on.
        confirmButton.Owner.Active = false;
        failedConditionButton.Owner.Active = true;
    }

    public void FailedConditionConfirmButtonPressed()
    {
        var bubble = failedConditionalPromptContainer;
        // Stops a prompt that is still playing, so that repeated presses do not leave two
        // sequences scaling the same bubble. The new one starts from the bubble's present size and
        // lasts 0.5 + 0.5 + 0.35 = 1.35 in total.
        failedConditionalPromptTextSequence?.Kill();
        failedConditionalPromptTextSequence = Owner.Sequence()
            .Append(bubble.TweenScale(1, PROMPT_CONTAINER_EXPANSION_TIME))
            .AppendInterval(PROMPT_CONTAINER_WAIT_TIME)
            .Append(bubble.TweenScale(0, PROMPT_CONTAINER_SHRINK_TIME))
            .Unscaled();
    }
}
