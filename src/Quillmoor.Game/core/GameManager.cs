/*
 * Sets the frame rate, starts two polling routines and listens for scene loads once the shared
 * copy exists. Outside tower defense a pause freezes game time, and the length of the absence then
 * picks between a full restart, a reload of the player's data and simply running on. A reload goes
 * through NetworkManager and comes back in OnLoadedUser, which lets time run again. Loading the
 * gameplay scene also hands in a waiting tower-defense result; that state lives on PortalManager,
 * so the upload needs no instance of this class.
 */
namespace Quillmoor.Game;

/// <summary>The policies above any one screen: remote configuration, the location gate, scene changes, pause and restart.</summary>
public sealed partial class GameManager : LongLived<GameManager>
{
    public const int TARGET_FRAMES_PER_SECOND = 60;
    public const float GPS_CHECK_INTERVAL_IN_SEC = 2;
    public const string TD_SCENE_NAME = SceneNames.TowerDefense;
    public const string TOTAL_TIME_PLAYED_DATA_KEY = "TotalTimePlayed";
    public const string NUM_MISSIONS_COMPLETD_KEY = "missions_completed";
    public const string PROMPTED_FOR_LOCATION_SERVICES = "prompted_for_location_services";
    public const string REFUSED_FOR_LOCATION_SERVICES = "refused_location_services";

    /// <summary>
    /// With a wait of one second after each failed check, the routine gives up after about 11
    /// seconds.
    /// </summary>
    private const int REMOTE_CONFIG_CHECKS = 11;
    private const int RESTART_AFTER_PAUSE_IN_SEC = 7200;
    private const int RELOAD_AFTER_PAUSE_IN_SEC = 60;

    /// <summary>In UTC ticks. It starts in the far future, so that a resume without a pause changes nothing.</summary>
    public long applicationPauseTime = long.MaxValue;

    /// <summary>
    /// Set by the first load of the gameplay scene, so that only later loads fetch the player's
    /// data again.
    /// </summary>
    private bool _loadedGameplayScene;

    private static bool InTowerDefense => Scenes.ActiveName == TD_SCENE_NAME;

    public static GameManager Template() => Prefab.Of<GameManager>();

    public void RestartGame()
    {
        CompletedTutorials.ClearAll();
        // The restart scene's script sets the time scale to 1, destroys the objects that outlive
        // scene loads and opens the loading scene.
        Scenes.Load(SceneNames.Restart);
    }

    public void ShowStatusBar() => Services.Get<IDevice>().DrawBehindSystemBars();

    public void CheckPermissions()
    {
        var device = Services.Get<IDevice>();
        if (device.HasLocationPermission)
            return;

        Report(PROMPTED_FOR_LOCATION_SERVICES, "Asking for the location permission.");
        device.RequestLocationPermission();
        if (!device.HasLocationPermission)
            Report(REFUSED_FOR_LOCATION_SERVICES, "The location permission was refused.");

        static void Report(string stem, string warning)
        {
            // The player's id becomes part of the event name; without a live User the name simply
            // ends after the colon.
            Services.Get<IAnalytics>().DesignEvent($"{stem}:{User.sharedInstance.IfAlive()?.playerId}");
            GameLog.Warning(warning);
        }
    }

    public void ShowPromptThatPermissionsNeedToBeEnabled()
    {
        var prompt = FullScreenPopupManager.sharedInstance.InstantiatePopup<TextFullScrenPopup>(skipTutorialCheck: true);
        prompt?.Init(LocalizationManager.Localize(
            "You must have the LOCATIONS permission enabled to be able to play <#FAFD00>Quillmoor World</color>."));
        prompt?.exitedPopupCallback += _ => CheckPermissions();
    }

    protected override void OnCreateShared()
    {
        Application.TargetFrameRate = TARGET_FRAMES_PER_SECOND;
        ShowStatusBar();
        availableRanks = RankTable.Load();
        SortRankList(reassignIndex: false);
        StartRoutine(PollRemoteConfig());
        StartRoutine(GuardLocationService());
        Scenes.Loaded += OnSceneLoaded;
    }

    protected override void OnDestroyShared() => Scenes.Loaded -= OnSceneLoaded;

    protected override void OnPause(bool paused)
    {
        // Tower defense is left out of pause and resume alike: no pause time is stored and the
        // time scale stays as it is.
        if (InTowerDefense)
            return;

        if (paused)
        {
            GameLog.Info($"Pausing at time scale {Time.Scale}.");
            applicationPauseTime = Time.UtcNow.Ticks;
            Time.Scale = 0;
        }
        else
        {
            Resume();
        }
    }

    protected override void OnQuit()
    {
        // Adds this run to the stored total, so 3600 stored and 600 elapsed leave 4200. Running it
        // twice in one session would count the time twice.
        StoredSettings.SetFloat(TOTAL_TIME_PLAYED_DATA_KEY, StoredSettings.GetFloat(TOTAL_TIME_PLAYED_DATA_KEY) + (float)Time.Elapsed);
        StoredSettings.Save();
    }

    private static IEnumerable<Wait> PollRemoteConfig()
    {
        var analytics = Services.Get<IAnalytics>();
        for (int check = 0; check < REMOTE_CONFIG_CHECKS; check++)
        {
            if (analytics.IsRemoteConfigReady)
            {
                GameLog.Info($"Remote config: {analytics.RemoteConfigContent}");
                // A missing key counts as "0", so the console appears only when the configuration
                // says exactly "1".
                if (analytics.GetRemoteConfigValue(IAnalytics.DebugConsoleKey, "0") == "1")
                    Scenes.Instantiate(DebugConsole.Template());
                yield break;
            }
            yield return Wait.Seconds(1);
        }
        GameLog.Warning("Failed to retrive remote config from server.");
    }

    private IEnumerable<Wait> GuardLocationService()
    {
        TextFullScrenPopupNoClose? blocker = null;
        while (true)
        {
            // Until both the provider and the popup manager exist, a round does nothing and the
            // next one looks again.
            if (Services.Find<ILocationProvider>() is { } provider && FullScreenPopupManager.sharedInstance.IsAlive())
            {
                // A scene load or a change of layer can take the popup away, and then it has to come back.
                bool isBlocked = blocker.IsAlive() && !blocker.IsClosing;
                bool isEnabled = provider.CurrentLocation.IsLocationServiceEnabled;
                // Acts only when popup and service disagree: on and blocked closes it, off and
                // unblocked opens one. The other two pairs change nothing, so one outage does not
                // stack a popup every two seconds. A popup that is already closing counts as not
                // blocked and is not closed twice.
                if (isEnabled && isBlocked)
                {
                    blocker?.Close();
                    GameLog.Info("The location service is enabled.");
                }
                else if (!isEnabled && !isBlocked)
                {
                    // If no popup could be made, blocker stays null and the next round tries
                    // again, permission check included.
                    blocker = BlockPlay();
                }
            }
            yield return Wait.Seconds(GPS_CHECK_INTERVAL_IN_SEC);
        }
    }

    private TextFullScrenPopupNoClose? BlockPlay()
    {
        var blocker = FullScreenPopupManager.sharedInstance.InstantiatePopup<TextFullScrenPopupNoClose>(skipTutorialCheck: true);
        blocker?.Init("Waiting for location service... NOTE: <#FAFD00>Location Service(GPS)</color> and "
            + "<#FAFD00>Location Permissions</color> must be enabled in order to play the game! ");
        GameLog.Warning("The location service is off.");
        // The text demands the permission as well as the service, so the permission is asked for
        // here too, unless it is already granted.
        CheckPermissions();
        return blocker;
    }

    private void Resume()
    {
        long now = Time.UtcNow.Ticks;
        // Without an earlier pause this subtracts long.MaxValue, which gives a large negative span
        // but cannot overflow. Both comparisons below then fail and the last branch runs.
        var away = TimeSpan.FromTicks(now - applicationPauseTime);
        GameLog.Info($"Resuming at {now}, paused at {applicationPauseTime}: {away.TotalSeconds:0} s.");
        // Both limits are exclusive: 60 s away runs on, 61 s reloads, 7200 s still reloads and
        // 7201 s restarts. A player who is not signed in and was away for an hour just runs on.
        // Only the last branch sets the time scale itself; a reload leaves that to OnLoadedUser
        // and a restart to the restart scene, so game time stays frozen until then.
        if (away > TimeSpan.FromSeconds(RESTART_AFTER_PAUSE_IN_SEC))
        {
            GameLog.Info("!!! RELOAD - RESTART");
            RestartGame();
        }
        else if (away > TimeSpan.FromSeconds(RELOAD_AFTER_PAUSE_IN_SEC) && NetworkManager.sharedInstance.isUserAuthenticated)
        {
            GameLog.Info("!!! RELOAD - LOAD USER, RESET");
            ReloadUser();
        }
        else
        {
            GameLog.Info("!!! RELOAD - DO NOTHING");
            Time.Scale = 1;
        }
    }

    private void OnSceneLoaded(string scene)
    {
        if (scene != SceneNames.Gameplay)
            return;

        if (_loadedGameplayScene)
            ReloadUser();
        _loadedGameplayScene = true;
        // Runs on the first load as well, unlike the reload above.
        UploadPendingTDResult();
    }

    /// <summary>
    /// Hands in the last match's result, if one is waiting, and shows its rewards. A failed upload leaves it waiting. A result is
    /// sent once: asked again while it is on its way, this waits for that answer.
    /// </summary>
    /// <param name="then">Runs once the player has seen the rewards.</param>
    public static void UploadPendingTDResult(Action? then = null)
    {
        // Without a live PortalManager, a played portal and a stored result there is nothing to
        // send, and the follow-up is not run either.
        if (PortalManager.sharedInstance.IfAlive() is not { lastPlayedPortalId: { } portalId, lastTDResult: { } result } portals)
            return;

        // The same follow-up, asked for twice, runs once.
        portals.afterTDResultUpload -= then;
        portals.afterTDResultUpload += then;
        // The follow-up has to be added before this check: a caller that arrives during an upload
        // leaves here, and the answer to the running upload invokes its follow-up too.
        if (portals.IsUploadingTDResult)
            return;

        portals.UploadTDResultToPortal(result, portalId, (_, rewards) =>
        {
            (portals.lastPlayedPortalId, portals.lastTDResult) = (null, null);
            // Taken out and cleared before anything is invoked, so that a follow-up which
            // registers a new one is not mixed up with those already being run.
            var waiting = portals.afterTDResultUpload;
            portals.afterTDResultUpload = null;
            if (ShowTDRewards(rewards) is { } popup)
                popup.exitedPopupCallback += _ => waiting?.Invoke();
            else
                waiting?.Invoke();
        });
    }

    /// <summary>
    /// Null means that no popup is on screen, either for lack of rewards or because none could be
    /// made; the caller then runs the follow-ups at once instead of waiting for an exit.
    /// </summary>
    private static RewardsFullScreenPopup? ShowTDRewards(List<RewardableItem> rewards)
    {
        if (rewards.Count == 0)
        {
            GameLog.Info("No rewards for TD.");
            return null;
        }

        rewards.ForEach(reward => GameLog.Info($"TD reward: {reward.quantity} x {reward.GetArchetype()?.displayName}"));
        var popup = FullScreenPopupManager.sharedInstance.InstantiatePopup<RewardsFullScreenPopup>(skipTutorialCheck: true);
        popup?.Init(rewards);
        return popup;
    }

    private void ReloadUser()
    {
        var network = NetworkManager.sharedInstance;
        // Removing first keeps a single subscription when a resume and a scene load both ask for a
        // reload before the answer comes.
        network.LoadedUser -= OnLoadedUser;
        network.LoadedUser += OnLoadedUser;
        network.LoadUser();
    }

    private void OnLoadedUser(bool successfullyLoaded)
    {
        NetworkManager.sharedInstance.LoadedUser -= OnLoadedUser;
        if (User.sharedInstance.log.summary is { mice.Count: > 0 } && !InTowerDefense)
            CatchReportFullScreenPopup.ShowSummary();

        // Done whether or not the load succeeded, since a reload after a pause starts with the
        // time scale at 0 and a failure would otherwise leave the game frozen.
        Time.Scale = 1;
        GameLog.Info("The player's data is reloaded and game time runs again.");
    }
}
