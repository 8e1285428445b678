namespace Quillmoor.Game;

/// <summary>Asks a question. It does not close itself: the confirm action closes it or leaves the scene.</summary>
public partial class ConfirmationPopup : FullScreenPopup
{
    public Button confirmButton = null!;
    public Button exitButton = null!;

    private Label confirmationContentText = null!;
    private Label confirmButtonText = null!;
    private SceneObject statusBarUnmask = null!;
    private Action? confirmAction;
    private bool performedAction;

    public void Init(
        string confirmationContent,
        string confirmButtonContent,
        Action confirmAction,
        bool includeCloseButton = true,
        bool showStatusBarUnmask = false)
    {
        confirmationContentText.Text = confirmationContent;
        confirmButtonText.Text = confirmButtonContent;
        this.confirmAction = confirmAction;
        exitButton.Owner.Active = includeCloseButton;
        statusBarUnmask.Active = showStatusBarUnmask;
    }

    /// <summary>Lets the confirm button work once more, after its action has failed.</summary>
    public void AllowAnotherTry() => performedAction = false;

    public void ConfirmButtonPressed()
    {
        if (performedAction)
            return;
        performedAction = true;
        confirmAction?.Invoke();
    }
}
