/*
 * Takes the player from connecting to the server to the main scene, driven by callbacks from the
 * network and asset managers. A connection leads to the consent panel or the sign-in buttons,
 * unless the network manager signs in by itself. A successful sign-in brings up the progress
 * plaque, and the later callbacks name each step on it until the graphics are complete and the
 * main scene is loaded. A refused sign-in goes back to consent or buttons. A user who is already
 * initialized skips all of this in OnStart.
 */
namespace Quillmoor.Game;

/// <summary>The loading scene's screen: consent, sign-in, and a line of progress until the main scene can be shown.</summary>
public sealed partial class LoadingBlocker : Component
{
    public const string PRIVACY_POLICY_KEY = "privacyPolicy";

    /// <summary>
    /// The time in which the connection text fades out, before the buttons take its place.
    /// </summary>
    private const float SERVER_CONNECTING_TEXT_FADE_IN_TIME = 0.5f;
    private const float LOGIN_FADE_OUT_TIME = 0.5f;
    private const float LOADING_FADE_IN_TIME = 0.75f;
    private const float QZR_LOGO_FADE_OUT_TIME = 0.25f;
    private const float QZR_LOGO_MOVE_TIME = 0.75f;
    /// <summary>
    /// Measured upwards from the top edge: the second logo waits out of sight at 850 and comes down
    /// by 1000 to -150.
    /// </summary>
    private const float QZR_LOGO_LOGIN_Y_POS = 850;
    private const float QZR_LOGO_LOADING_Y_POS = -150;

    private SceneObject bg = null!;
    private Label currentlyLoadingText = null!;
    private Image qzrLogo = null!;
    private Image qzrLogoFinal = null!;
    private CanvasGroup loginCanvasGroup = null!;
    private CanvasGroup loadingCanvasGroup = null!;
    private Label versionNumberText = null!;
    private SceneObject buttonsContainerGO = null!;
    private Label connectingToServerText = null!;
    private Button authenticationLoginButton = null!;
    private Button facebookLoginButton = null!;
    private Button guestLoginButton = null!;
    private PrivacyPolicy privacyPolicy = null!;
    private Tween? signInToLoadingSequence;

    private static NetworkManager Network => NetworkManager.sharedInstance;

    public void GoogleSignInPressed() => SignIn(Network.Authentication);

    public void GuestSignInPressed() => SignIn(Network.DeviceAuthentication);

    public void FacebookSignInPressed() => SignIn(() => Network.FacebookAuthentication(true));

    public void SetLoginButtonInteractable(bool interactable) =>
        authenticationLoginButton.Interactable = guestLoginButton.Interactable = facebookLoginButton.Interactable = interactable;

    public void LoadingCompleted()
    {
        currentlyLoadingText.Text = "Completed!";
        Scenes.Load(SceneNames.Gameplay);
        Network.InitializeInAppPurchasing();
    }

    protected override void OnStart()
    {
        versionNumberText.Text = $"v{Services.Get<IDevice>().AppVersion}";
        bg.SetActive(true);
        privacyPolicy.AcceptedPrivacyPolicy += OnAcceptedPrivacyPolicy;
        if (Network.connectionStatus == NetworkReachability.NotReachable)
            ErrorMessagePopup.Spawn("No internet connection..");

        Network.serverConnectionCallback += OnServerConnectionCallback;
        // An initialized user needs no sign-in or loading, so the handlers for those steps are not
        // added.
        if (User.sharedInstance.isInitialized)
        {
            LoadingCompleted();
            return;
        }

        Network.authenticationCallback += AuthenticatedUser;
        Network.ClientVersionCheckCallback += ClientVersionCheck;
        Network.LoadGameObjectsCallback += LoadedGameObjects;
        AssetManager.sharedInstance.onLoadingProgressUpdated += LoadedGraphicAssets;
    }

    /// <summary>
    /// The managers can outlive this screen and would go on calling it, so its handlers are taken
    /// off. Removing one that was never added, as after the early return in OnStart, does nothing.
    /// </summary>
    protected override void OnDestroy()
    {
        AssetManager.sharedInstance?.onLoadingProgressUpdated -= LoadedGraphicAssets;
        if (!Network.IsAlive())
            return;
        Network.serverConnectionCallback -= OnServerConnectionCallback;
        Network.authenticationCallback -= AuthenticatedUser;
        Network.ClientVersionCheckCallback -= ClientVersionCheck;
        Network.LoadGameObjectsCallback -= LoadedGameObjects;
    }

    private void SignIn(Action start)
    {
        // Locks all three buttons before the request starts, so that a second press cannot start
        // another. AuthenticatedUser unlocks them if the sign-in is refused.
        SetLoginButtonInteractable(false);
        start();
    }

    private void OnServerConnectionCallback(bool connected)
    {
        if (!connected)
            connectingToServerText.Text = "Connection to server failed";
        else if (Network.SignsInByItself)
            connectingToServerText.Owner.SetActive(false);
        else
            AskForConsentOrSignIn();
    }

    private void AskForConsentOrSignIn()
    {
        if (StoredSettings.GetInt(PRIVACY_POLICY_KEY) == 1)
            OfferButtons();
        else
            privacyPolicy.Owner.SetActive(true);
    }

    private void OnAcceptedPrivacyPolicy()
    {
        StoredSettings.SetInt(PRIVACY_POLICY_KEY, 1);
        OfferButtons();
        privacyPolicy.Owner.SetActive(false);
    }

    /// <summary>
    /// The buttons become active only when the text is gone, since both stand at the bottom of the
    /// screen.
    /// </summary>
    private void OfferButtons() => connectingToServerText.TweenAlpha(0, SERVER_CONNECTING_TEXT_FADE_IN_TIME).OnComplete(() =>
    {
        buttonsContainerGO.SetActive(true);
        connectingToServerText.Owner.SetActive(false);
    });

    private void AuthenticatedUser(bool authenticated)
    {
        if (authenticated)
        {
            currentlyLoadingText.Text = "Game objects...";
            ShowLoadingUI();
            return;
        }

        // After a refused stored token the buttons have not been offered yet.
        SetLoginButtonInteractable(true);
        AskForConsentOrSignIn();
    }

    private void ClientVersionCheck() => currentlyLoadingText.Text = "Game settings...";

    private void LoadedGameObjects()
    {
        currentlyLoadingText.Text = "User data...";
        // The progress of this load arrives in LoadedGraphicAssets, which ends the loading.
        AssetManager.LoadAssetBundleFromFileAsync();
    }

    private void LoadedGraphicAssets(float progress)
    {
        // Progress counts up to 1, and P2 multiplies it by 100: 0.256 is written as 25.60 percent.
        currentlyLoadingText.Text = $"Graphics({progress:P2})....";
        if (progress >= 1)
            LoadingCompleted();
    }

    private void ShowLoadingUI()
    {
        loadingCanvasGroup.Owner.SetActive(true);
        loginCanvasGroup.Owner.SetActive(false);
        signInToLoadingSequence?.Kill();
        // Start times are in seconds from the beginning: the first logo fades from 0 to 0.25, the
        // second drops from 0.25 to 1, and the plaque brightens from 0.5 to 1.25.
        signInToLoadingSequence = Owner.Sequence()
            .Insert(0, loginCanvasGroup.TweenAlpha(0, LOGIN_FADE_OUT_TIME))
            .Insert(0, qzrLogo.TweenAlpha(0, QZR_LOGO_FADE_OUT_TIME))
            .Insert(QZR_LOGO_FADE_OUT_TIME, qzrLogoFinal.Owner.TweenAnchoredY(QZR_LOGO_LOADING_Y_POS, QZR_LOGO_MOVE_TIME))
            .Insert(LOGIN_FADE_OUT_TIME, loadingCanvasGroup.TweenAlpha(1, LOADING_FADE_IN_TIME));
    }
}
