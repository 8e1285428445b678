/*
 * Keeps a journal page's mission rows and the switch between its two screens. Open leads to
 * Refresh, which clears the rows, lets the subclass add new ones through AddRows, and shows the
 * empty note if none came. Rows call back as they open and close, so that the tab can lock the
 * list, scroll it and remember the selected mission. ChangeState slides to the details of that
 * mission or back to the list.
 */
namespace Quillmoor.Game;

/// <summary>A page of the journal that lists missions, with a second screen for one mission alone.</summary>
public abstract partial class MissionsTab : JournalTab, IQuestPage
{
    public const float RECT_TRANSFORM_X_IN = 0;
    public const float RECT_TRANSFORM_SELECT_X_OUT = -1200;
    public const float RECT_TRANSFORM_INFO_X_OUT = 1200;
    public const float CANVAS_FADE_IN_TIME = 0.5f;
    public const float CANVAS_FADE_OUT_TIME = 0.3f;
    public const float CONTAINER_HEIGHT_BOTTOM_OFFSET = 30;
    public const float MISSION_SELECT_ELEMENT_HEIGHT = MissionSelectElement.CONTRACTED_HEIGHT;
    public const float MISSION_SELECT_ELEMENT_SPACING = 25;

    /// <summary>Canvas units per second.</summary>
    public const float EXPANSION_ELEMENT_MOVE_SPEED = 1000;

    /// <summary>
    /// Rows in display order. A row's position index is its place here, so this list and the scroll
    /// content are filled and cleared together.
    /// </summary>
    public readonly List<MissionSelectElement> missionSelectElements = [];
    public Action ExpandedMissionSelectElement = () => { };
    public Action ContractedMissionSelectElement = () => { };

    /// <summary>One of the page's cards is waiting for the reply to its claim.</summary>
    public bool collectingQuest;

    private Sequence? canvasFadeSequence;
    private State _currentState;
    /// <summary>
    /// Set when a row is expanded, and kept when it contracts.
    /// </summary>
    private Mission? _selectedMission;
    /// <summary>
    /// The quest card unfolded last; null once that card reports its contraction.
    /// </summary>
    private QuestElement? _currentQuestElement;

    public enum State
    {
        MissionSelect,
        MissionInfo,
    }

    public bool IsCollectingQuest => collectingQuest;

    protected static QuestManager Quests => User.sharedInstance.questManager;

    public override bool MeetsRequirementToShow() => true;

    public override void Open()
    {
        base.Open();
        container.Active = true;
        Init();
        CheckMeetsRequirement();
    }

    public override void Close()
    {
        base.Close();
        DestroyAllSelectElements();
        container.Active = false;
    }

    public void Init() => Refresh();

    public void Refresh()
    {
        // The row that held the list still is about to go.
        DestroyAllSelectElements();
        // Without this, fresh rows would appear at the old scroll position, and a restored row
        // would measure its move from there.
        missionSelectElementScrollRect.Content.AnchoredPosition = Vector2.Zero;
        missionSelectElementScrollRect.SetVertical(true);
        InstantiateAllCurrentMissions();
        noMissionsText.Active = missionSelectElements.Count == 0;
    }

    public void OnCollectedQuest()
    {
        journalFullscreenPopup.CheckJournalTabsMeetRequirements();
        // Collecting can finish the selected mission and so change which list it belongs to. A
        // hidden page needs no rebuild here, because Open refreshes it.
        if (container.Active && _selectedMission is not null && Quests.IsMissionCompleted(_selectedMission))
            Refresh();
    }

    public void DestroyAllSelectElements()
    {
        missionSelectElementScrollRect.Content.RemoveChildren();
        missionSelectElements.Clear();
    }

    public float GetMaxContainerHeight() => currentMissionsSelectCanvasGroup.Owner.Height - CONTAINER_HEIGHT_BOTTOM_OFFSET;

    /// <summary>
    /// A row above counts as 315 plus 25 spacing, so the row at index 2 has its target at 680, and
    /// from 0 the move takes 0.68 seconds. This holds while the rows above are contracted. A row
    /// already in place takes 0 seconds.
    /// </summary>
    public Tween MoveElementToExpansionPosition(MissionSelectElement row)
    {
        var content = missionSelectElementScrollRect.Content;
        float target = row.GetPositionIndex() * (MISSION_SELECT_ELEMENT_HEIGHT + MISSION_SELECT_ELEMENT_SPACING);
        return content.TweenAnchoredY(target, MathF.Abs(target - content.AnchoredPosition.Y) / EXPANSION_ELEMENT_MOVE_SPEED);
    }

    public void SetAllMissionSelectElementLoopingPointerVisbility(bool isVisible) =>
        missionSelectElements.ForEach(row => row.SetLoopingPointerImageExpansionIconVisibility(isVisible));

    /// <summary>
    /// Asking for the current state does nothing. Otherwise the running slide is killed and both
    /// screens move at once: for MissionInfo the list leaves to -1200 in 0.3 seconds while the
    /// details reach 0 in 0.5.
    /// </summary>
    public void ChangeState(State newState)
    {
        if (newState == _currentState)
            return;
        _currentState = newState;
        bool showsInfo = newState == State.MissionInfo;
        canvasFadeSequence?.Kill();
        canvasFadeSequence = Owner.Sequence();
        Slide(currentMissionsSelectCanvasGroup, !showsInfo, RECT_TRANSFORM_SELECT_X_OUT);
        Slide(currentMissionsInfoCanvasGroup, showsInfo, RECT_TRANSFORM_INFO_X_OUT);
        if (!showsInfo || _selectedMission is not { } mission)
            return;
        generalMissionInfoName.Text = mission.title;
        generalMissionInfoDescription.Text = "Some mission description for: " + mission.title;
        BriefElement.Fill(briefSnapScrollView, mission);
        RefreshQuests();

        void Slide(CanvasGroup page, bool comesIn, float outsideX)
        {
            float seconds = comesIn ? CANVAS_FADE_IN_TIME : CANVAS_FADE_OUT_TIME;
            canvasFadeSequence
                .Insert(0, page.Owner.TweenAnchoredX(comesIn ? RECT_TRANSFORM_X_IN : outsideX, seconds))
                .Insert(0, page.TweenAlpha(comesIn ? 1 : 0, seconds));
        }
    }

    /// <summary>Rebuilds the cards of the screen for one mission.</summary>
    public void RefreshQuests()
    {
        // Cards get no row here, unlike those that MissionSelectElement fills; with no mission
        // selected nothing is rebuilt.
        if (_selectedMission is { } mission)
            QuestList.Fill(questsScrollRect.Content, briefSnapScrollView, mission,
                (card, id, isCollected) => card.Init(this, id, isCollected));
    }

    public void OnPressedMissionSelectElement(MissionSelectElement row) => _selectedMission = row.GetMission();

    public void OnMissioneSelectElementExpandedClicked(MissionSelectElement row) => missionSelectElementScrollRect.SetVertical(false);

    public void OnMissioneSelectElementContractedClicked(MissionSelectElement row) => missionSelectElementScrollRect.SetVertical(true);

    public void OnMissioneSelectElementExpanded(MissionSelectElement row) => ExpandedMissionSelectElement();

    public void OnMissioneSelectElementContracted(MissionSelectElement row) => ContractedMissionSelectElement();

    /// <summary>
    /// Keeps one card unfolded at a time. The new card is stored after the old one contracts, so if
    /// the old one reports through OnQuestElementContracted, the null it leaves is overwritten.
    /// IfAlive covers a card destroyed by a rebuild.
    /// </summary>
    public void OnQuestElementExpanded(QuestElement card)
    {
        if (_currentQuestElement != card)
            _currentQuestElement.IfAlive()?.Contract();
        _currentQuestElement = card;
    }

    public void OnQuestElementContracted(QuestElement card)
    {
        // A late report from an older card must not clear the newer one.
        if (_currentQuestElement == card)
            _currentQuestElement = null;
    }

    protected abstract void InstantiateAllCurrentMissions();

    protected void AddRows(IEnumerable<Mission> missions, bool areCurrent)
    {
        foreach (var mission in missions.Where(mission => !IsSpecial(mission)))
        {
            var row = missionSelectElementScrollRect.Content.Instantiate(MissionSelectElement.Template());
            // The count before adding is the index: 0 for the first row. Special missions are
            // filtered out earlier, so they leave no gap.
            row.Init(this, mission, missionSelectElements.Count, areCurrent);
            missionSelectElements.Add(row);
        }
    }

    private static bool IsSpecial(Mission mission) => mission.id is QuestManager.MOST_WANTED_MISSION_INDEX
        or QuestManager.DAILY_QUEST_MISSION_INDEX or QuestManager.PLAYER_PROGRESSION_REWARDS_MISSION_INDEX
        or QuestManager.CRAFTING_MISSION_INDEX or QuestManager.TUTORIAL_MISSION_INDEX;
}
