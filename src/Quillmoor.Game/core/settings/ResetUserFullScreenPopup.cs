/*
 * Applies the player's settings as soon as a control moves, and carries out account links, logout
 * and resets through NetworkManager. OnStart loads the current values into the controls and
 * listens for authentication replies until OnDestroy. A link ends in OnAuthenticatedService, which
 * refreshes the link buttons. A reset goes from Confirm to the network call and then to OnReset,
 * which clears local progress and restarts the game.
 */
using static Quillmoor.Game.NetworkManager;

namespace Quillmoor.Game;

/// <summary>The settings: notices, text speed, volumes, account links, logout, resets and problem reports.</summary>
public sealed partial class ResetUserFullScreenPopup : FullScreenPopup
{
    private Toggle notificationsToggle = null!;
    private Toggle reviewToggle = null!;

    /// <summary>Characters per second.</summary>
    private Slider dialogueTextSpeedSlider = null!;

    private Slider backgroundMusicSlider = null!;
    private Slider sfxMusicSlider = null!;
    private SceneObject googlePlayLinkAccountButton = null!;
    private SceneObject facebookLinkAccountButton = null!;
    /// <summary>
    /// Null until a Google Play link is started; a Facebook link opens no such popup.
    /// </summary>
    private TextFullScrenPopupNoClose? _authenticationPopup;

    private static NetworkManager Network => NetworkManager.sharedInstance;

    public static void NotificationToggleUpdated(bool newValue)
    {
        NotificationPopupManager.sharedInstance?.SetIsActive(newValue);
        // Stored as 1 or 0 even when there is no notification manager to tell.
        StoredSettings.SetInt(NotificationPopupManager.NOTIFICATION_TOGGLE_KEY, newValue ? 1 : 0);
    }

    /// <summary>
    /// The slider counts characters per second but the user holds the time per character, so 50 is
    /// kept as 0.02; OnStart inverts it again.
    /// </summary>
    public static void OnDialogueTextSpeedSliderValueChanged(float value) => User.sharedInstance.CharacterWriteTime = 1 / value;

    public static void OnBackgroundMusicSliderValueChanged(float value)
    {
        AudioManager.musicVolume = value;
        StoredSettings.SetFloat(AudioManager.MusicVolumeSetting, value);
    }

    public static void OnSFXMusicSliderValueChanged(float value)
    {
        AudioManager.effectsVolume = value;
        StoredSettings.SetFloat(AudioManager.EffectsVolumeSetting, value);
    }

    public static void LinkToFacebookAccount() => Network.FacebookAuthentication(true);

    public static void Logout() => Network.Logout(true);

    public static void NormalReset() => Network.ResetCurrentUser(ResetUserType.NORMAL, OnReset);

    public static void ResetAndSkipTutorial() => Network.ResetCurrentUser(ResetUserType.SKIPTUTORIAL, OnReset);

    public static void ResetWithFullInventory() => Network.ResetCurrentUser(ResetUserType.FULLINVENTORY, OnReset);

    public static void OpenUserReportPopup() => FullScreenPopupManager.sharedInstance.InstantiatePopup<UserReportFullScreenPopup>(true);

    public static void OpenPrivacyPolicy()
    {
    }

    public void LinkToAccount()
    {
        // The popup is kept in the field before the request goes out, because the reply closes it
        // through that field.
        _authenticationPopup = FullScreenPopupManager.sharedInstance.InstantiatePopup<TextFullScrenPopupNoClose>(true);
        _authenticationPopup?.Init("Authenticating...");
        Network.GooglePlayAuthentication();
    }

    protected override void OnStart()
    {
        base.OnStart();
        // The controls are set silently so that filling them in does not run their handlers, which
        // would write the values straight back.
        notificationsToggle.SetSilently(NotificationPopupManager.IsSwitchedOnInSettings);
        reviewToggle.SetSilently(ReviewOurGameListener.IsShowable);
        dialogueTextSpeedSlider.SetSilently(1 / User.sharedInstance.CharacterWriteTime);
        backgroundMusicSlider.SetSilently(StoredSettings.GetFloat(AudioManager.MusicVolumeSetting, AudioManager.musicVolume));
        sfxMusicSlider.SetSilently(StoredSettings.GetFloat(AudioManager.EffectsVolumeSetting, AudioManager.effectsVolume));
        DetermineLinkButtons();
        Network.authenticatedService += OnAuthenticatedService;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        // The manager may already be gone when the popup is destroyed. If it is not, its event
        // would go on calling a destroyed popup.
        NetworkManager.sharedInstance?.authenticatedService -= OnAuthenticatedService;
    }

    /// <summary>
    /// Either the current sign-in or a stored external id is enough.
    /// </summary>
    private static bool IsLinked(AuthenticationType service) =>
        Network.authenticationType == service || User.sharedInstance.HasExternalIdForAuthType(service);

    /// <summary>A reset cannot be undone, so a slip of the pointer must not be enough.</summary>
    private static void Confirm(Action reset)
    {
        var confirmation = FullScreenPopupManager.sharedInstance.InstantiatePopup<ConfirmationPopup>(true);
        confirmation?.Init("This wipes your mice, traps, coins and gems for good. Start all over?", "Reset", Confirmed, true, false);

        void Confirmed()
        {
            confirmation!.Close(CloseSpeed.Normal);
            reset();
        }
    }

    private static void OnReset(ServerError error)
    {
        if (error)
            return;
        CompletedTutorials.ClearAll();
        User.sharedInstance.collection.ResetNewAndHintsSeenLists();
        User.sharedInstance.questManager.DeleteSelectdMissionFile();
        StoredSettings.SetFloat(GameManager.TOTAL_TIME_PLAYED_DATA_KEY, 0);
        // The restart comes last, so that the reloaded game does not start from the tutorials,
        // hints, mission choice or play time of the wiped account.
        Scenes.Load(SceneNames.Restart);
    }

    private void OnAuthenticatedService(bool linked)
    {
        _authenticationPopup.IfAlive()?.Close(CloseSpeed.Normal);
        DetermineLinkButtons();
    }

    /// <summary>
    /// A Google link hides both buttons, a Facebook link only its own: with Facebook alone linked,
    /// Google Play can still be added.
    /// </summary>
    private void DetermineLinkButtons()
    {
        bool hasGoogle = IsLinked(AuthenticationType.Google);
        googlePlayLinkAccountButton.SetActive(!hasGoogle);
        facebookLinkAccountButton.SetActive(!hasGoogle && !IsLinked(AuthenticationType.Facebook));
    }
}
