namespace Quillmoor.Game;

/// <summary>Shows the dialogs of the store and the sign-in providers as popups.</summary>
public sealed class PlatformDialogs : IPlatformDialogs
{
    public void Show(PlatformDialog dialog) =>
        FullScreenPopupManager.sharedInstance.InstantiatePopup<PlatformDialogPopup>(true)?.Init(dialog);
}
