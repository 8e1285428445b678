/*
 * Runs the home screen: it shows the selected mission's quests as cards, opens a popup for each
 * tray button and keeps badges and buttons up to date. OnStart subscribes to quest and user
 * events, and these lead back to Refresh or to the card and button updates. A press goes through
 * OnPressedDashboardTrayButton to a handler, which mostly passes its popup through Track so that
 * closing it resets the tray. The pressed button and the popup are remembered separately, and user
 * data must be initialized before Refresh fills anything in.
 */
using static Quillmoor.Game.DashboardTrayButton;

namespace Quillmoor.Game;

/// <summary>The home layer: the player's rank, the current mission's quests, the daily rewards and a tray of features.</summary>
public sealed partial class DashboardLayer : LayerManager
{
    private const float CONTENT_RESIZE_TIME = 0.5f;

    /// <summary>
    /// Offsets of the content area when no daily quest widget takes up room; the template starts
    /// with them and OnDestroyedDailyQuestDisplay eases back to them.
    /// </summary>
    private static readonly Vector2 noDailyQuestMinPosition = new(0, 500);
    private static readonly Vector2 noDailyQuestMaxPosition = new(0, -150);

    public List<DashboardTrayButton> dashboardTrayButtons = [];

    private Graphic backgroundBlack = null!;
    private PagedScrollView currentQuestSummaries = null!;
    private Label selectedMissionName = null!;
    private SceneObject dashboardContent = null!;
    private DashboardTrayButton_Profile profileTrayButton = null!;
    private PlayerDisplay playerDisplay = null!;
    /// <summary>
    /// The button pressed last, until ResetAllDashboardTrayButtons sets it to null.
    /// </summary>
    private DashboardTrayButton? currentDashboardTrayButton;
    /// <summary>
    /// May still refer to a popup that has been destroyed, so read it through GetCurrentPopup,
    /// which filters that out.
    /// </summary>
    private FullScreenPopup? currentPopup;
    private Tween? destroyDailyQuestDisplay;

    /// <summary>
    /// Can be destroyed while the layer lives on, hence the IfAlive checks before its use.
    /// </summary>
    private DailyQuestDisplay? dailyQuestDisplay;
    private DailyLoginContainer dailyLoginContainer = null!;
    private readonly List<QuestSummaryContent> currentQuestSummaryContents = [];

    private static MenuBar MenuBar => MainGUI.sharedInstance!.menuBar;

    private static FullScreenPopupManager Popups => FullScreenPopupManager.sharedInstance;

    private static QuestManager Quests => User.sharedInstance.questManager;

    public FullScreenPopup? GetCurrentPopup() => currentPopup.IfAlive();

    public void SetCurrentPopup(FullScreenPopup? popup) => currentPopup = popup;

    public DashboardTrayButton? GetCurrentDashboardTrayButton() => currentDashboardTrayButton;

    public void DarkenBackground() => backgroundBlack.Enabled = true;

    public void RemoveDarkenedBackground() => backgroundBlack.Enabled = false;

    /// <summary>
    /// Before the user is initialized only the base refresh happens; OnStart ties this method to
    /// LoadUserCallback, which fills in the rest later.
    /// </summary>
    public override void Refresh()
    {
        base.Refresh();
        if (!User.sharedInstance.isInitialized)
            return;
        StatusBar.sharedInstance?.Refresh();
        profileTrayButton.SetInfo();
        UpdateCurrentQuestSummaryContent();
    }

    public override void TransitionIn(bool transitionFromLeft, bool isInstant)
    {
        playerDisplay.Init();
        ResetAllDashboardTrayButtons();
        profileTrayButton.SetRankInfo();
        UpdateAllDashboardTrayButtonBadgeIcons();
        base.TransitionIn(transitionFromLeft, isInstant);

        // The menu bar shows no layer before tutorial progress has arrived.
        TutorialManager.sharedInstance?.StartTutorial(CompletedTutorials.FirstTutorialIndex.DashboardInfo);
        // Comparing with true also covers a missing manager: null counts as no active tutorial.
        // The review prompt is held back while a tutorial is running.
        if (TutorialManager.sharedInstance?.tutorialIsActive != true)
            ReviewOurGameListener.sharedInstance?.DetermineShowReviewOurGamePopup();
    }

    /// <summary>
    /// Closes the daily widgets and lifts the dimming before the layer leaves, so that it does not
    /// come back with them open.
    /// </summary>
    public override void TransitionOut(bool transitionToLeft, bool instant)
    {
        dailyQuestDisplay.IfAlive()?.Contract(instant: false, restartCarousel: false, playSound: false);
        dailyLoginContainer.Close();
        RemoveDarkenedBackground();
        base.TransitionOut(transitionToLeft, instant);
    }

    public override void InfoButtonPressed() => OpenHelp(HelpInfoFullscreenPopup.FilterType.Dashboard);

    public void OnPressedDashboardTrayButton(DashboardTrayButton pressed)
    {
        // Whatever is open goes first, and at once, so that two dashboard popups do not overlap.
        // When its exit callback runs, it also clears currentDashboardTrayButton.
        GetCurrentPopup()?.Close(FullScreenPopup.CloseSpeed.Instant);
        // A second press on the current button only closes its popup. Achievements is exempt
        // because its handler does not use Track, so no closing callback clears the current button
        // and a repeated press would otherwise do nothing.
        if (pressed == currentDashboardTrayButton && pressed is not DashboardTrayButton_Achievements)
            return;

        AudioManager.PlayEffect(SoundEffectType.ButtonMenu);
        currentDashboardTrayButton = pressed;
        // A type with no handler gives null, and the press then only plays the sound and becomes
        // current.
        Action? open = pressed.GetButtonType() switch
        {
            ButtonType.News => NewsButtonClicked,
            ButtonType.Achievements => AchievementsButtonClicked,
            ButtonType.Logs => LogsButtonClicked,
            ButtonType.Inventory => InventoryButtonClicked,
            ButtonType.Profile => ProfileButtonClicked,
            ButtonType.Crafting => CraftingButtonClicked,
            _ => null,
        };
        open?.Invoke();
    }

    public void ProfileButtonClicked() => Track(Popups.InstantiatePopup<ProfileFullScreenPopup>(false))?.Setup();

    public void NewsButtonClicked() => Track(Popups.InstantiatePopup<NewsFullScreenPopup>(false))?.Setup(this);

    /// <summary>
    /// Setup waits for the journal's FinishedStart, unlike the other popups, which are set up right
    /// away. Find passes null if the tray has no logs button.
    /// </summary>
    public void LogsButtonClicked()
    {
        if (Track(Popups.InstantiatePopup<JournalFullscreenPopup>(false)) is { } journal)
            journal.FinishedStart += () => journal.Setup(dashboardTrayButtons.Find(button => button.GetButtonType() == ButtonType.Logs));
    }

    public void InventoryButtonClicked() => Track(Popups.InstantiatePopup<InventoryFullScreenPopup>(false))?.Refresh();

    public void CraftingButtonClicked() => Track(Popups.InstantiatePopup<CraftingFullScreenPopup>(false))?.Setup();

    /// <summary>
    /// With game services the platform's own screen opens; without them a message explains why not.
    /// Neither is tracked, so currentPopup stays as it was.
    /// </summary>
    public void AchievementsButtonClicked()
    {
        if (NetworkManager.sharedInstance.UsesGameServices)
        {
            Services.Get<IAchievements>().ShowAchievementsUI();
            return;
        }

        const string notLinked = "You must be linked to your <#FAFD00>Google Play</color> account to see your achievements.";
        Popups.InstantiatePopup<TextFullScrenPopup>(true)?.Init(LocalizationManager.Localize(notLinked));
    }

    public void SettingsButtonClicked()
    {
    }

    public void UpdateAllDashboardTrayButtonBadgeIcons() => dashboardTrayButtons.ForEach(button => button.DetermineBadgeIconValue());

    /// <summary>
    /// Brings each badge in line with its button's state and forgets the pressed button, so that
    /// the next press on it opens its popup again.
    /// </summary>
    public void ResetAllDashboardTrayButtons()
    {
        foreach (var button in dashboardTrayButtons)
        {
            if (button.BadgeIconIsShowable())
                button.ShowBadgeIcon();
            else
                button.HideBadgeIcon();
        }

        currentDashboardTrayButton = null;
    }

    /// <summary>
    /// With no current button, all of them lose their highlight.
    /// </summary>
    public void UnhighlightUnselectedDashboardTrayButtons()
    {
        foreach (var button in dashboardTrayButtons.Where(button => button != currentDashboardTrayButton))
            button.SetUnhighlighted();
    }

    /// <summary>Shows one card per active quest of the selected mission, or a single one when the mission is complete.</summary>
    public void UpdateCurrentQuestSummaryContent()
    {
        bool isCompleted = Quests.SelectedMissionIsCompleted();
        // A completed mission gives one quest, if it has a current one; otherwise the active
        // quests are used. A running mission with three active quests gives three cards.
        var quests = isCompleted && Quests.GetCurrentMissionQuest() is { } last ? [last] : Quests.GetAllActiveQuestsInCurrentMission();

        // The cards are cleared before the list is emptied, because the list is what holds the
        // references to them.
        currentQuestSummaryContents.ForEach(card => card.Clear());
        currentQuestSummaryContents.Clear();
        foreach (var quest in quests)
        {
            var card = isCompleted ? QSC_Completed.Template() : QuestCardTable.TemplateFor(quest);
            currentQuestSummaries.briefContent.Instantiate(card).Setup(quest);
            currentQuestSummaryContents.Add(card);
        }

        // The pager gets one page per quest, matching the cards just added.
        currentQuestSummaries.SetupNavIcons(quests.Count);
        selectedMissionName.Text = Quests.GetSelectedMission()?.title ?? "";
    }

    /// <summary>
    /// Eases the content from wherever it is now to the offsets without a daily quest. With a lower
    /// offset of 700, the halfway point is (700 + 500) / 2 = 600.
    /// </summary>
    public void OnDestroyedDailyQuestDisplay(object? sender, EventArgs args)
    {
        var (min, max) = (dashboardContent.OffsetMin, dashboardContent.OffsetMax);
        // An earlier tween would go on writing the same offsets, so it is stopped before the new
        // one begins.
        destroyDailyQuestDisplay?.Kill();
        destroyDailyQuestDisplay = Owner.TweenNumber(0, 1, CONTENT_RESIZE_TIME, t =>
            dashboardContent.SetOffsets(Vector2.Lerp(min, noDailyQuestMinPosition, t), Vector2.Lerp(max, noDailyQuestMaxPosition, t)));
    }

    protected override void SetLayerName() => layerName = MenuBar.LayerName.DASHBOARD;

    protected override void OnStart()
    {
        base.OnStart();
        dailyQuestDisplay?.DestroyedDailyQuestDisplay += OnDestroyedDailyQuestDisplay;
        Quests.UpdatedQuestDataCallback += OnUpdatedQuestDataCallback;
        Quests.AddedActiveQuest += OnActiveQuestsChanged;
        Quests.ClaimedQuest += OnActiveQuestsChanged;
        NetworkManager.sharedInstance.LoadUserCallback += Refresh;

        GameLog.Info(">>>> DASHBOARD START 1");
        // Only the layer the game opens with waits here for the user; otherwise LoadUserCallback
        // and later transitions bring it up to date.
        if (MenuBar.initialLayerName != MenuBar.LayerName.DASHBOARD)
            return;
        GameLog.Info(">>>> DASHBOARD START 2");
        GameLog.Info(User.sharedInstance.isInitialized ? ">>>> DASHBOARD START 2 AAAAAAA" : ">>>> DASHBOARD START 2 BBBBBBBBBBBB");
        NetworkManager.sharedInstance.WhenUserInitialized(this, UserLoaded);
    }

    protected override void OnDestroy()
    {
        NetworkManager.sharedInstance?.LoadUserCallback -= Refresh;
        // Quests is reached through the user, so without a living user its events cannot be
        // unsubscribed and the method ends here.
        if (!User.sharedInstance.IsAlive())
            return;
        Quests.UpdatedQuestDataCallback -= OnUpdatedQuestDataCallback;
        Quests.AddedActiveQuest -= OnActiveQuestsChanged;
        Quests.ClaimedQuest -= OnActiveQuestsChanged;
    }

    private void UserLoaded()
    {
        GameLog.Info("!!!! DASHBOARD LAYER: UserLoaded 1");
        // The pattern also rejects a missing summary; the catch report appears only when at least
        // one mouse is in it.
        if (User.sharedInstance.log.summary is { mice.Count: > 0 })
        {
            GameLog.Info("!!!! DASHBOARD LAYER: UserLoaded 2");
            CatchReportFullScreenPopup.ShowSummary();
        }

        Refresh();
        UpdateAllDashboardTrayButtonBadgeIcons();
        GameLog.Info("!!!! DASHBOARD LAYER: UserLoaded 3");
        // The data above is refreshed in either case, but the daily quest widget and the level-up
        // check wait for the dashboard to be the active layer.
        if (MenuBar.GetActiveLayer() != this)
            return;
        dailyQuestDisplay.IfAlive()?.Init();
        GameLog.Info("!!!! DASHBOARD LAYER: UserLoaded 4");
        User.sharedInstance.DetermineIfLevelUp();
    }

    /// <summary>
    /// The quest itself is not looked at: a change to one may affect what other buttons require, so
    /// all are checked again.
    /// </summary>
    private void OnUpdatedQuestDataCallback(Quest quest) =>
        dashboardTrayButtons.ForEach(button => button.CheckMeetsRequirementTobeInteractable());

    private void OnActiveQuestsChanged(Quest quest)
    {
        OnUpdatedQuestDataCallback(quest);
        // Cards are not rebuilt while the layer is inactive; a later Refresh does that.
        if (Owner.Active)
            UpdateCurrentQuestSummaryContent();
    }

    /// <summary>
    /// Records the popup and subscribes to its closing in one place, then returns it so the caller
    /// can go on to Setup. When null comes in, currentPopup becomes null and the callers' null
    /// checks skip the rest.
    /// </summary>
    private T? Track<T>(T? popup) where T : FullScreenPopup
    {
        popup?.exitedPopupCallback += OnDashboardPopupClosed;
        currentPopup = popup;
        return popup;
    }

    /// <summary>
    /// Serves all tracked popups alike. It leaves currentPopup in place, since GetCurrentPopup
    /// already treats a destroyed popup as none.
    /// </summary>
    private void OnDashboardPopupClosed(FullScreenPopup popup)
    {
        RemoveDarkenedBackground();
        ResetAllDashboardTrayButtons();
    }
}
