/*
 * Shows an error as text in a popup; a server error is first turned into a string, then both ways
 * share one Spawn.
 */
namespace Quillmoor.Game;

/// <summary>Tells the player that something went wrong.</summary>
public sealed partial class ErrorMessagePopup : FullScreenPopup
{
    private Label errorMessageText = null!;

    public static ErrorMessagePopup? Spawn(ServerError error) => Spawn(error.ToString());

    public static ErrorMessagePopup? Spawn(string errorMessage)
    {
        // Without a living manager, or when it yields no popup, the caller gets null and the error
        // is not shown.
        var popup = FullScreenPopupManager.sharedInstance.IfAlive()?.InstantiatePopup<ErrorMessagePopup>(skipTutorialCheck: true);
        popup?.Init(errorMessage);
        return popup;
    }

    public void Init(string errorMessage) => errorMessageText.Text = errorMessage;

    public void Pressed() => Close(CloseSpeed.Instant);
}
