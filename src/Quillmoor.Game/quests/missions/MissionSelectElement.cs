/*
 * Runs the opening and closing of one mission row. Pressed toggles the row and saves the choice;
 * Expand locks the page's list, has the tab scroll the row to the top and then grows it, and
 * OnExpanded reports back and may enlarge unread briefs. Init must come first, since the other
 * steps read the tab and mission it stores.
 */
namespace Quillmoor.Game;

/// <summary>A mission in the journal. Pressed, it moves to the top and grows to show its briefs and quests.</summary>
public sealed partial class MissionSelectElement : Component
{
    public const float CONTAINER_WIDTH = 1040;
    public const float CONTRACTED_HEIGHT = 315;
    public const float EXPANSION_TIME = 0.5f;
    public const float CONTRACT_TIME = 0.35f;

    /// <summary>
    /// The number of rows above this one, which the tab turns into a scroll distance.
    /// </summary>
    private int _positionIndex;
    private MissionsTab _missionsTab = null!;
    private Mission _mission = null!;
    /// <summary>
    /// First the page's scroll to this row, then the row's own height change; whichever is stored
    /// is the one that SetExpanded or OnDestroy kills.
    /// </summary>
    private Tween? expansionSequence;
    private bool _isCurrentMission;
    private bool _isExpanded;

    public PagedScrollView briefSnapScrollView => briefsContainer.pager;

    public void Init(MissionsTab missionsTab, Mission mission, int positionIndex, bool isCurrentMission)
    {
        _missionsTab = missionsTab;
        _mission = mission;
        _positionIndex = positionIndex;
        _isCurrentMission = isCurrentMission;
        Owner.Name = $"Mission{mission.id}";
        missionNameText.Text = mission.title;
        missionDescriptionText.Text = mission.description;
        coverImage.Sprite = BriefElement.CoverOf(mission);
        BriefElement.Fill(briefSnapScrollView, mission);
        RefreshQuests();
    }

    public Mission GetMission() => _mission;

    public int GetPositionIndex() => _positionIndex;

    public bool IsCurrentMission() => _isCurrentMission;

    public void Pressed()
    {
        if (_isExpanded)
            Contract();
        else
            ForceExpand();
        // Runs after the toggle, so _isExpanded is already the new state: opening mission 7 saves
        // 7, closing it saves -1.
        if (_isCurrentMission)
            CurrentMissionsTab.OpenedMissionId = _isExpanded ? _mission.id : CurrentMissionsTab.OPENED_CURRENT_MISSION_INDEX_DEFAULT_VALUE;
    }

    /// <summary>
    /// Opens without touching the saved id, which lets CurrentMissionsTab restore a row, and makes
    /// this the tab's selected mission.
    /// </summary>
    public void ForceExpand()
    {
        Expand();
        _missionsTab.OnPressedMissionSelectElement(this);
    }

    public void Expand()
    {
        AudioManager.PlayEffect(SoundEffectType.ButtonMenu);
        SetExpanded(true);
        questsScrollRect.Owner.Active = true;
        _missionsTab.OnMissioneSelectElementExpandedClicked(this);
        // The inner assignment swaps the finished scroll for the height tween, so a press during
        // the growth stops the right one.
        expansionSequence = _missionsTab.MoveElementToExpansionPosition(this).OnComplete(() =>
            expansionSequence = Owner.TweenHeight(_missionsTab.GetMaxContainerHeight(), EXPANSION_TIME).OnComplete(OnExpanded));
    }

    public void Contract()
    {
        AudioManager.PlayEffect(SoundEffectType.ButtonClose);
        SetExpanded(false);
        questsScrollRect.Offset = Vector2.Zero;
        _missionsTab.OnMissioneSelectElementContractedClicked(this);
        // The list stays active until the row has shrunk, so its content does not vanish at the
        // start.
        expansionSequence = Owner.TweenHeight(CONTRACTED_HEIGHT, CONTRACT_TIME).OnComplete(() => questsScrollRect.Owner.Active = false);
    }

    public void RefreshQuests() =>
        QuestList.Fill(questsScrollRect.Content, briefsContainer, _mission,
            (card, id, isCollected) => card.Init(_missionsTab, this, id, isCollected));

    public void SetScrollMovement(bool isMoveable) => questsScrollRect.SetVertical(isMoveable);

    public void SetLoopingPointerImageExpansionIconVisibility(bool isVisible) => loopingPointerImage_ExpansionIcon.Active = isVisible;

    // The move to the top belongs to the page's list, which outlives its rows.
    protected override void OnDestroy() => expansionSequence?.Kill();

    private void SetExpanded(bool isExpanded)
    {
        _isExpanded = isExpanded;
        expansionSequence?.Kill();
        expansionIcon.Sprite = Art.Get(isExpanded ? "ui/up" : "ui/down");
        SetScrollMovement(isExpanded);
    }

    /// <summary>
    /// Enlarges the briefs by itself once per mission, when the row has fully grown. Until the
    /// JournalInfo tutorial is done it returns before saving, so the mission still counts as unread
    /// later.
    /// </summary>
    private void OnExpanded()
    {
        _missionsTab.OnMissioneSelectElementExpanded(this);
        string key = QuestManager.OPENED_MISSION_KEY_PREFIX + _mission.id;
        bool hasRead = StoredSettings.GetInt(key, QuestManager.OPENED_MISSION_DEFAULT_VALUE) == QuestManager.OPENED_MISSION_DEFAULT_OPENED;
        if (hasRead || !TutorialManager.HasCompleted(CompletedTutorials.FirstTutorialIndex.JournalInfo))
            return;
        briefsContainer.ToggleExpansion();
        StoredSettings.SetInt(key, QuestManager.OPENED_MISSION_DEFAULT_OPENED);
    }
}
