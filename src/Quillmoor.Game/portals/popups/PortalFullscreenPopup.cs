/*
 * Shows one portal and leads the player from choosing a team to starting the match. Init draws the
 * header, opens the info tab and selects the first team; ShowHeader also runs again when fresh
 * portal data arrives. A confirm press may first upload a pending result and refresh the portal,
 * and then comes back to the same method. From there it goes to GoToTDScene, a retry offer or a
 * message about missing gems. Answers come through callbacks, so those that touch the popup check
 * IsOpen first.
 */
using static Quillmoor.Game.LocalizationManager;

namespace Quillmoor.Game;

/// <summary>One portal: what it offers, who has played it, and the way into its match. Reach is decided when it opens.</summary>
public sealed partial class PortalFullscreenPopup : FullScreenPopup
{
    private const int INITIALLY_SELECTED_MOUSE_TEAM_SELECT_ELEMENT_INDEX = 0;
    private const TabType INITIAL_TAB_TYPE = TabType.Info;
    private const float OPENED_TEXT_Y_POS_HIGH = 532;
    private const float OPENED_TEXT_Y_POS_LOW = 303;

    private MapLayer _mapLayer = null!;
    private PortalArchetype _portalArchetype = null!;
    private TabType _currentTabType;
    private bool _rewardsSet;
    private bool _leaderboardSet;
    private MouseTeamSelectElement? _currentMouseTeamSelectElement;

    /// <summary>
    /// None is the default value of _currentTabType, so the first ChangeTab call differs from it
    /// and really draws the info tab.
    /// </summary>
    public enum TabType
    {
        None,
        Info,
        Leaderboard,
    }

    /// <summary>
    /// Looked up anew on each read, so edits made in the team editor are seen. It is null while no
    /// team is selected.
    /// </summary>
    public TowerDefenseRoster? SelectedTowerDefenseRoster =>
        _currentMouseTeamSelectElement is { } chosen ? User.sharedInstance.GetTowerDefenseRosterByIndex(chosen.SlotIndex) : null;

    private static PortalManager Portals => PortalManager.sharedInstance;

    private static FullScreenPopupManager Popups => FullScreenPopupManager.sharedInstance;

    private bool IsMultiplayer => PortalKit.IsMultiplayer(_portalArchetype);

    /// <summary>
    /// Callbacks can arrive after the popup is destroyed or while it is closing, and this covers
    /// both.
    /// </summary>
    private bool IsOpen => this.IsAlive() && !IsClosing;

    public void Init(MapLayer mapLayer, PortalArchetype portalArchetype)
    {
        _mapLayer = mapLayer;
        // Must come first: it stores the portal that IsMultiplayer, the tabs and the timer read.
        ShowHeader(portalArchetype);
        tabsGO.Active = IsMultiplayer;
        ChangeTab(INITIAL_TAB_TYPE);
        SetMouseTeam(INITIALLY_SELECTED_MOUSE_TEAM_SELECT_ELEMENT_INDEX);
        Every(PortalKit.CHECK_TIME_INTERVAL, SetTimeLeftText);
    }

    public void ChangeTab(TabType tabType)
    {
        if (tabType == _currentTabType)
            return;

        _currentTabType = tabType;
        mapInfoGO.Active = infoTab.Selected = tabType == TabType.Info;
        leaderboardGO.Active = leaderboardTab.Selected = tabType == TabType.Leaderboard;
        if (tabType == TabType.Info)
            ShowInfo();
        else if (tabType == TabType.Leaderboard)
            ShowLeaderboards();
    }

    public void SetMouseTeam(int slotIndex)
    {
        // An index outside the list, such as one below zero, leaves the current selection as it
        // is.
        if (mouseTeamSelectElements.ElementAtOrDefault(slotIndex) is not { } element)
            return;

        // The old element is reset before the new one is marked, so choosing the same team again
        // still ends with it selected.
        _currentMouseTeamSelectElement?.ChangeState(MouseTeamSelectElement.State.NotSelected);
        _currentMouseTeamSelectElement = element;
        element.ChangeState(MouseTeamSelectElement.State.Selected);
        ShowTeamSize();
    }

    public void OnMouseTeamSelectElementClicked(MouseTeamSelectElement element) => SetMouseTeam(element.SlotIndex);

    public void MouseTeamEditorButtonPressed()
    {
        if (SelectedTowerDefenseRoster is not { } roster)
            return;

        AudioManager.PlayEffect(SoundEffectType.ButtonMenu);
        if (Popups.InstantiatePopup<TD_TeamSetupFullscreenPopup>(skipTutorialCheck: true) is not { } editor)
            return;

        editor.Setup(_mapLayer, roster.slotIndex);
        // The player may have changed the team in the editor, so the mouse count is drawn again on
        // leaving it.
        editor.exitedPopupCallback += _ => ShowTeamSize();
    }

    /// <summary>
    /// The cases run in order: a pending result is uploaded first, a player who hasn't taken part
    /// goes straight in, a participant with enough gems is asked to confirm a retry, and the rest
    /// learn the price. Without a selected team nothing happens.
    /// </summary>
    public void ConfirmButtonClicked()
    {
        if (SelectedTowerDefenseRoster is null)
            return;

        // A new match would overwrite the last one's result, and that result may make this visit a retry.
        if (Portals.HasPendingResult)
            GameManager.UploadPendingTDResult(then: ConfirmAfterUpload);
        else if (!PortalManager.IsCurrentPlayerParticipant(_portalArchetype))
            GoToTDScene(_portalArchetype);
        else if (User.sharedInstance.gems >= PortalManager.GEM_COST_RETRY)
            OfferRetry();
        else
            Popups.InstantiatePopup<TextFullScrenPopup>(skipTutorialCheck: true)?.Init(
                Localize("You don't have enough gems. You need <#FAFD00>{0} Gems</color> to retry.", PortalManager.GEM_COST_RETRY));
    }

    /// <summary>
    /// A participant has to go through RetryTD first, and the match is requested only in its
    /// callback.
    /// </summary>
    public void GoToTDScene(PortalArchetype portal)
    {
        if (PortalManager.IsCurrentPlayerParticipant(portal))
            Portals.RetryTD(portal.id, _ => RequestMatch(portal));
        else
            RequestMatch(portal);
    }

    protected override void OnStart()
    {
        mouseTeamSelectElements.ForEach(element => element.Init(this));
        base.OnStart();
    }

    /// <summary>
    /// The team is read when the answer arrives, so one chosen during the wait is the one that
    /// plays.
    /// </summary>
    private void RequestMatch(PortalArchetype portal) => Portals.StartTDRequest(portal.id, _ =>
    {
        // The late answer to a second press must not start the match over.
        if (IsOpen && SelectedTowerDefenseRoster is { } roster)
            Portals.StartTDGame(portal, roster);
    });

    /// <summary>
    /// The upload can change whether the player counts as a participant, so the portal is fetched
    /// again before the choice is repeated.
    /// </summary>
    private void ConfirmAfterUpload() => Portals.UpdatePortalData(_portalArchetype.id, ConfirmAgain);

    private void ConfirmAgain(PortalArchetype? fresh)
    {
        if (fresh is null || !IsOpen)
            return;

        // Stores the fresh portal before ConfirmButtonClicked reads it. A portal that is no longer
        // active closes the popup instead.
        ShowHeader(fresh);
        if (fresh.portalStatus == PortalArchetype.PortalStatus.active)
            ConfirmButtonClicked();
        else
            Close();
    }

    private void OfferRetry()
    {
        var dialog = Popups.InstantiatePopup<ConfirmationPopup>(skipTutorialCheck: true);
        // The popup manager may return no dialog, in which case nothing is offered and no retry
        // can start.
        dialog?.Init(Localize("Try again using <#FAFD00>{0} Gems</color>?", PortalManager.GEM_COST_RETRY), Localize("Try Again"), () =>
        {
            dialog.Close();
            GoToTDScene(_portalArchetype);
        });
    }

    private void ShowHeader(PortalArchetype portal)
    {
        _portalArchetype = portal;
        mapTitleText.Text = PortalKit.TitleOf(portal);
        portalImage.Sprite = PortalKit.SpriteOf(portal);
        PortalKit.ShowHealth(healthBarGO, healthBarFill, portal);
        PortalKit.ShowDifficulty(portalDifficultyIconContainer, portal);
        PortalKit.ShowPlace(locationText, portal);
        SetTimeLeftText();

        // Reach is worked out once per header, and the button and the team picker get the same
        // answer. The timer repeats only the time text.
        bool isReachable = Portals.IsPortalReachable(portal);
        SetConfirmButton(isReachable);
        SetTeamSelectVisibility(isReachable);
    }

    private void SetTimeLeftText() => timeLeftText.Text = PortalKit.TimeLeftText(_portalArchetype);

    private void SetConfirmButton(bool isReachable)
    {
        confirmButton.Interactable = isReachable;
        tryAgainGO.Active = isReachable && PortalManager.IsCurrentPlayerParticipant(_portalArchetype);
        // Set after tryAgainGO, whose state it inverts: the plain caption gives way to the price
        // for a participant within reach, and returns as "Out of Range" otherwise.
        confirmButtonText.Owner.Active = !tryAgainGO.Active;
        confirmButtonText.Text = Localize(isReachable ? "Enter Portal" : "Out of Range");
    }

    private void ShowTeamSize()
    {
        if (IsOpen && SelectedTowerDefenseRoster is { } roster)
            teamText.Text = Localize("{0}: {1} / {2} mice",
                PortalKit.TeamName(roster.slotIndex), roster.CurrentNumTotalMice(), TowerDefenseRoster.MAX_NUM_MICE_IN_ROSTER);
    }

    private void SetTeamSelectVisibility(bool isReachable)
    {
        teamSelectGO.Active = isReachable;
        outOfRangePromptGO.Active = !isReachable;
    }

    private void ShowInfo()
    {
        SetMapDescriptionText();
        SetOpenedDate();
        participationRewardsHeaderGO.Active = participationRewardsContainerGO.Active = IsMultiplayer;
        if (_rewardsSet)
            return;

        // Icons are added to the container and never cleared, so the flag keeps a second visit to
        // the tab from adding them twice.
        _rewardsSet = true;
        foreach (var reward in _portalArchetype.rewards)
            rewardsContainer.Instantiate(RewardIcon.Template(RewardSize)).Init(reward, alwaysShow: false);
    }

    private void SetMapDescriptionText() => mapDescriptionText.Text = Localize(IsMultiplayer
        ? "Completion rewards will be given once the portal is fully closed."
        : "Rewards will be given upon defeating all the waves.");

    private void SetOpenedDate()
    {
        // Multiplayer pages also hold the participation rewards and need more room: 532 + 176 =
        // 708 high, against 303 + 176 = 479 without them.
        float openedY = IsMultiplayer ? OPENED_TEXT_Y_POS_HIGH : OPENED_TEXT_Y_POS_LOW;
        openedDateText.Text = Localize("Opened: {0}", DateTimeStringFormatter.GetFormattedString(_portalArchetype.startTime));
        openedDateText.Owner.AnchoredPosition = openedDateText.Owner.AnchoredPosition with { Y = openedY };
        mapInfoGO.Height = openedY + InfoTextsHeight;
    }

    private void ShowLeaderboards()
    {
        SetTotalDefenseText();
        SetLeaderboardElements();
    }

    private void SetTotalDefenseText()
    {
        // Defense is the health the portal has lost: 1000 at most and 350 left gives 650.
        int defense = _portalArchetype.maxHealth - _portalArchetype.currentHealth;
        totalDefenseText.Text = Localize("Total Defense: {0}", NumberStringFormatter.GetFormattedString(defense));
    }

    private void SetLeaderboardElements()
    {
        if (_leaderboardSet)
            return;

        // Guards the rows as _rewardsSet guards the rewards; returning to the tab updates only the
        // total above them.
        _leaderboardSet = true;
        noParticipantsNote.Active = _portalArchetype.participants.Count == 0;
        foreach (var (index, participant) in _portalArchetype.participants.Index())
            portalLeaderboardContainer.Instantiate(PortalLeaderboardElement.Template()).Init(participant, index);
    }
}
