namespace Quillmoor.Game;

/// <summary>
/// A popup that sells something after a confirmation. The purchase is booked even if the popup is gone when the reply comes.
/// </summary>
public abstract class PurchasePopup : FullScreenPopup
{
    protected ShopLayer? shopLayer;
    protected Button buyButton = null!;
    protected ConfirmationPopup? confirmationPopup;

    protected PurchasePopup() => showStatusBar = true;

    protected ConfirmationPopup? Ask(string question, string caption, Action confirmAction, bool skipTutorialCheck = true)
    {
        confirmationPopup = FullScreenPopupManager.sharedInstance.InstantiatePopup<ConfirmationPopup>(skipTutorialCheck);
        confirmationPopup?.Init(question, caption, confirmAction, includeCloseButton: true, showStatusBarUnmask: true);
        confirmationPopup?.showStatusBar = true;
        return confirmationPopup;
    }

    /// <summary>Asks with the buy button switched off for as long as the question is open.</summary>
    protected void AskAndHoldButton(string question, Action confirmAction)
    {
        buyButton.Interactable = false;
        Ask(question, "Confirm", confirmAction)?.exitedPopupCallback += _ => ReleaseButton();
    }

    /// <summary>The handler of a purchase's reply. After an error the confirmation stays open, spent, under the error popup.</summary>
    protected Action<ServerError> OnReply(Action book) => error =>
    {
        if (error)
        {
            GameLog.Info("Error occured");
            ReleaseButton();
            return;
        }

        AudioManager.PlayEffect(SoundEffectType.Coin, 1);
        book();
        shopLayer.IfAlive()?.Refresh();
        CloseWithConfirmation(CloseSpeed.Fast);
    };

    protected void CloseWithConfirmation(CloseSpeed speed)
    {
        confirmationPopup.IfAlive()?.Close(speed);
        Close(speed);
    }

    private void ReleaseButton() => buyButton.Interactable = !IsClosing;
}
