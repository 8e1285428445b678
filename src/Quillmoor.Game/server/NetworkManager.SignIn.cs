namespace Quillmoor.Game;

// From the service becoming available to the player being signed in.
public sealed partial class NetworkManager
{
    private const string AuthenticationTypeKey = "UsingGameService";
    private const string SignInAgainKey = "SignInAgainAs";
    private const string NoToken = "0";

    /// <summary>Automatic sign-in is by device; when clear, by Google Play game services.</summary>
    public bool deviceAuthentication = true;

    /// <summary>Keep the sign-in token between runs.</summary>
    public bool useLocalStoredAuthToken = true;

    /// <summary>Sign in as soon as the service is available and no token is stored.</summary>
    public bool autoAuthIfNoToken = true;

    /// <summary>The game service's OAuth callback address.</summary>
    public string googleRedirectUri = "quillmoor://oauth2callback";

    public string[] facebookLoginPermissions = ["public_profile", "email"];
    public string userName = "";
    public string password = "";
    public string? playerId;
    public string? displayName;
    public bool isUserAuthenticated;
    public bool isServerAvailable;

    private readonly IGameServices gameServices = Services.Get<IGameServices>();
    private readonly IFacebookLogin facebook = Services.Get<IFacebookLogin>();
    private bool fbLoginToBackend = true;

    public event Action<bool>? authenticationCallback;

    public event Action<bool>? serverConnectionCallback;

    /// <summary>Whether a Google Play or Facebook account was linked.</summary>
    public event Action<bool>? authenticatedService;

    /// <summary>Whether the registration made a new player.</summary>
    public event Action<bool>? RegistrationCallback;

    public enum AuthenticationType
    {
        None,
        Backend,
        Facebook,
        Google,
        GameCenter,
    }

    public AuthenticationType authenticationType
    {
        get => (AuthenticationType)StoredSettings.GetInt(AuthenticationTypeKey, 0);
        set => StoredSettings.SetInt(AuthenticationTypeKey, (int)value);
    }

    /// <summary>Whether the start will sign in without the player: with the stored token, or again after the service ended the session.</summary>
    public bool SignsInByItself => IsUserAuthTokenExist() || signInAgainAs != AuthenticationType.None;

    /// <summary>
    /// How the player was signed in when the service ended their session. The player did not sign out, so the next start signs in
    /// the same way by itself; it is forgotten once that sign-in begins, so that a failure ends at the buttons.
    /// </summary>
    private static AuthenticationType signInAgainAs
    {
        get => (AuthenticationType)StoredSettings.GetInt(SignInAgainKey, 0);
        set => StoredSettings.SetInt(SignInAgainKey, (int)value);
    }

    /// <summary>Signed in through the platform's game services, which is what achievements need.</summary>
    public bool UsesGameServices => authenticationType is AuthenticationType.Google or AuthenticationType.GameCenter;

    public bool IsUserAuthTokenExist() => service.AuthToken is not (null or "" or NoToken);

    public void ResetLocalStoredToken()
    {
        service.AuthToken = NoToken;
        authenticationType = AuthenticationType.None;
    }

    public void Authentication()
    {
        if (deviceAuthentication)
            DeviceAuthentication();
        else
            GooglePlayAuthentication();
    }

    public void Authentication(string userName, string password)
    {
        if (deviceAuthentication)
            DeviceAuthentication();
        else
            SignIn(new ServiceRequest.Authentication(userName, password));
    }

    public void DeviceAuthentication() => SignIn(new ServiceRequest.DeviceAuthentication($"player-{device.Model}-{device.Name}"));

    public void GooglePlayAuthentication()
    {
        UnsubscribeFromGameServices();
        gameServices.LoginSucceeded += OnGooglePlayAuthenticationSuccess;
        gameServices.LoginFailed += OnAppStoreAuthenticationFailed;
        if (gameServices.IsInitialized)
            gameServices.Authenticate();
        else
            gameServices.Initialize();
    }

    public void FacebookAuthentication(bool loginToBackend)
    {
        fbLoginToBackend = loginToBackend;
        if (facebook.IsInitialized)
            OnFBInitCompleted();
        else
            facebook.Initialize(OnFBInitCompleted);
    }

    public void IOSAuthentication() => throw new PlatformNotSupportedException("Not implemented on other platform");

    public void OnIOSAuthenticationSuccess() => IOSAuthentication();

    public void Registration() => Registration(userName, password);

    public void Registration(string userName, string password) => Registration(userName, password, displayName ?? userName);

    public void Registration(string userName, string password, string displayName) => Request(
        new ServiceRequest.Registration(userName, password, displayName),
        data => data.Flag("newPlayer"),
        isNewPlayer => RegistrationCallback?.Invoke(isNewPlayer),
        error =>
        {
            if (error.ContainsError("USERNAME"))
                Authentication();
            else
                ShowFatalError(error);
        });

    public void ChangeDisplayName(string newDisplayName, Action<ServerError>? callback) =>
        Request(new ServiceRequest.ChangeUserDetails(DisplayName: newDisplayName), callback);

    public void ChangePassword(string oldPassword, string newPassword, Action<ServerError>? callback) =>
        Request(new ServiceRequest.ChangeUserDetails(NewPassword: newPassword, OldPassword: oldPassword), callback);

    public void PushRegistrationRequest(string pushId, Action<string?, ServerError> callback) => Request<string>(
        new ServiceRequest.PushRegistration(device.PushPlatform, pushId),
        data => data.Text("registrationId"),
        (error, registrationId) => callback(registrationId, error));

    // Success needs no handling here: the service's authenticated notification follows.
    private void SignIn(ServiceRequest request) => Request(request, () => NetworkDebugLog($"{request} accepted."), ShowFatalError);

    private void CheckLocalStoredToken()
    {
        if (!useLocalStoredAuthToken && IsUserAuthTokenExist())
            ResetLocalStoredToken();
        if (!IsUserAuthTokenExist())
            authenticationType = AuthenticationType.None;
    }

    private void ServiceAvailableHandler(bool available)
    {
        isServerAvailable = available;
        if (available && authenticationType == AuthenticationType.None)
            authenticationType = AuthenticationType.Backend;

        serverConnectionCallback?.Invoke(available);
        if (!available || IsUserAuthTokenExist())
            return;

        // A failed link to an outside account drops the token in mid-play, and without it the session cannot be resumed.
        if (isUserAuthenticated)
            SessionTerminatedHandler();
        else if (signInAgainAs != AuthenticationType.None)
            SignInAgain();
        else if (autoAuthIfNoToken)
            Authentication();
    }

    private void SignInAgain()
    {
        var type = signInAgainAs;
        signInAgainAs = AuthenticationType.None;
        NetworkDebugLog($"Signing in again with {type}.");
        if (type == AuthenticationType.Google)
            GooglePlayAuthentication();
        else if (type == AuthenticationType.Facebook)
            FacebookAuthentication(true);
        else
            DeviceAuthentication();
    }

    /// <summary>The sign-ins that this platform can run again by itself.</summary>
    private static bool CanSignInAgainWith(AuthenticationType type) =>
        type is AuthenticationType.Backend or AuthenticationType.Google or AuthenticationType.Facebook;

    private void ServiceAuthenticationHandler(string? authenticatedPlayerId)
    {
        isUserAuthenticated = authenticatedPlayerId is not null;
        if (isUserAuthenticated)
        {
            playerId = authenticatedPlayerId;
            Login3rdPartyService();
        }
        else
        {
            ResetLocalStoredToken();
        }

        authenticationCallback?.Invoke(isUserAuthenticated);
    }

    /// <summary>Keeps the outside sign-in alive after the service has signed in with its stored token.</summary>
    private void Login3rdPartyService()
    {
        if (authenticationType == AuthenticationType.Facebook && !facebook.IsLoggedIn)
            FacebookAuthentication(loginToBackend: false);
        else if (UsesGameServices && !gameServices.IsInitialized)
            gameServices.Initialize();
    }

    private void OnGooglePlayAuthenticationSuccess()
    {
        UnsubscribeFromGameServices();
        var code = gameServices.ServerAuthCode ?? "";
        Link(new ServiceRequest.GooglePlayConnect(code, gameServices.UserName ?? "", googleRedirectUri, true), AuthenticationType.Google);
    }

    private void UnsubscribeFromGameServices()
    {
        gameServices.LoginSucceeded -= OnGooglePlayAuthenticationSuccess;
        gameServices.LoginFailed -= OnAppStoreAuthenticationFailed;
    }

    private void OnFBInitCompleted()
    {
        if (!facebook.IsInitialized)
        {
            GameLog.Info("Facebook login could not be initialised.");
            return;
        }

        facebook.ActivateApp();
        facebook.LogInWithReadPermissions(facebookLoginPermissions, OnFBLoginComplete);
    }

    private void OnFBLoginComplete(FacebookLoginResult result)
    {
        if (result.Cancelled)
            authenticationCallback?.Invoke(false);
        else if (result.AccessToken is null)
            OnAppStoreAuthenticationFailed();
        else if (fbLoginToBackend)
            Link(new ServiceRequest.FacebookConnect(result.AccessToken, SyncDisplayName: true), AuthenticationType.Facebook);
    }

    private void Link(ServiceRequest request, AuthenticationType type) => Request(
        request,
        () =>
        {
            authenticationType = type;
            authenticatedService?.Invoke(true);
        },
        error =>
        {
            ShowFatalError(error);
            NetworkDebugLogWarning($"{request} was refused: {error}");
        });

    private void OnAppStoreAuthenticationFailed()
    {
        ErrorMessagePopup.Spawn("Failed to authenticate with game serivice. : (");
        authenticationCallback?.Invoke(false);
        authenticatedService?.Invoke(false);
        Logout(restart: false);
    }
}
