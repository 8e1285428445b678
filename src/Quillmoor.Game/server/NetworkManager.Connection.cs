/*
 * Tracks whether the internet and the game service can be reached, and keeps matching popups on
 * screen through outages and scene changes. Reachability is polled and announced through an event,
 * while a lost service arrives as a callback; both end in UpdateLostPopup, which owns one field
 * per kind of loss. An ended session takes another path: it notes how to sign in again, shows an
 * error and clears the sign-in, and dismissing the error runs Logout with a restart.
 * ReopenLostPopups relies on the popup fields and the error list to rebuild what a scene change
 * destroyed.
 */
namespace Quillmoor.Game;

// Lost connections, the end of the session, and signing out.
public sealed partial class NetworkManager
{
    public NetworkReachability connectionStatus;

    /// <summary>
    /// Text and action are kept beside the popup because a destroyed popup is replaced by a new one
    /// built from them.
    /// </summary>
    private readonly List<(ErrorMessagePopup Popup, string Text, Action? OnDismissed)> undismissedErrors = [];
    private ConfirmationPopup? internetLostPopup;
    private ConfirmationPopup? serviceLostPopup;

    public event Action<NetworkReachability>? onConnectionStatusChanged;

    public void Disconnect() => service.Disconnect();

    public void Reconnect() => service.Connect();

    /// <summary>
    /// With restart false the token is cleared but the service and the running game are left alone,
    /// as after a failed outside sign-in.
    /// </summary>
    public void Logout(bool restart)
    {
        NetworkDebugLog($"Signing out of {authenticationType}.");
        if (authenticationType == AuthenticationType.Google)
            gameServices.SignOut();
        else if (authenticationType == AuthenticationType.Facebook)
            facebook.LogOut();

        // Must follow the outside sign-out, because it sets authenticationType to None and the
        // branches above would then match nothing.
        ResetLocalStoredToken();
        if (restart)
        {
            service.Reset();
            Restart();
        }
    }

    private static void Restart() => GameManager.sharedInstance.RestartGame();

    /// <summary>Keeps one popup open for as long as the connection is lost, and leaves every other dialog alone.</summary>
    private static void UpdateLostPopup(ref ConfirmationPopup? popup, bool isLost, string message)
    {
        if (!isLost)
        {
            // Repeated calls with the same state change nothing: a live popup is kept while the
            // loss lasts, and a null one needs no closing. If no popup could be created the field
            // stays null, so the next call tries again.
            if (popup.IsAlive())
                popup.Close(FullScreenPopup.CloseSpeed.Instant);
            popup = null;
        }
        else if (!popup.IsAlive())
        {
            popup = FullScreenPopupManager.sharedInstance.InstantiatePopup<ConfirmationPopup>(true);
            popup?.Init(message, "Restart", Restart, includeCloseButton: false, showStatusBarUnmask: false);
        }
    }

    private void CheckReachability()
    {
        var reachability = device.Reachability;
        // Subscribers run before the field changes, so they must use the argument;
        // connectionStatus still holds the previous value.
        if (reachability != connectionStatus)
            onConnectionStatusChanged?.Invoke(reachability);
        connectionStatus = reachability;
    }

    private void OnConnectionCallback(NetworkReachability reachability) => UpdateLostPopup(
        ref internetLostPopup,
        reachability == NetworkReachability.NotReachable,
        "Lost connection to TAVIK. Reconnecting.... \r\n Try Restart?");

    private void OnServerConnectionCallback(bool connected) =>
        UpdateLostPopup(ref serviceLostPopup, !connected, "Lost connection to server. Reconnecting.... \r\n Restart game?");

    private void SessionTerminatedHandler()
    {
        NetworkDebugLog("Session Terminated.");
        // Has to run before ServiceAuthenticationHandler(null) below, which resets
        // authenticationType to None and would lose the kind of sign-in to repeat.
        if (isUserAuthenticated && CanSignInAgainWith(authenticationType))
            signInAgainAs = authenticationType;
        ShowUntilDismissed("Disconnected from the server. Game will restart.", () => Logout(restart: true));
        ServiceAuthenticationHandler(null);
    }

    private void ShowUntilDismissed(string text, Action? onDismissed)
    {
        // Without a popup nothing is recorded and onDismissed does not run.
        if (ErrorMessagePopup.Spawn(text) is not { } popup)
            return;

        undismissedErrors.Add((popup, text, onDismissed));
        popup.exitedPopupCallback += _ =>
        {
            undismissedErrors.RemoveAll(error => error.Popup == popup);
            onDismissed?.Invoke();
        };
    }

    // A change of scene takes its popups with it. Ours must come back: they may be the only way out of a failed load.
    private void ReopenLostPopups()
    {
        // A popup closed by UpdateLostPopup leaves null here, so this matches one that was
        // destroyed from outside. The current state is passed again, so a connection that has
        // since returned just clears the field.
        if (internetLostPopup is { IsDestroyed: true })
            OnConnectionCallback(connectionStatus);
        if (serviceLostPopup is { IsDestroyed: true })
            OnServerConnectionCallback(isServerAvailable);

        // Searches from the start each time because the body changes the list: the entry is
        // removed and its replacement is added at the end. With A and C destroyed, [A, B, C]
        // becomes [B, C, A2] and then [B, A2, C2], where the search finds nothing and the loop
        // ends.
        while (undismissedErrors.FindIndex(static error => error.Popup.IsDestroyed) is >= 0 and var index)
        {
            var (_, text, onDismissed) = undismissedErrors[index];
            undismissedErrors.RemoveAt(index);
            ShowUntilDismissed(text, onDismissed);
        }
    }
}
