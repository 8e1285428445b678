/*
 * Shows the briefs and quests of the chosen mission, or the most-wanted board in their place.
 * InitializeDropDown lists the missions on offer and passes each choice to MissionSelected, which
 * records it with the quest manager and redraws through ShowMission. The board is not a mission
 * here: choosing it leaves selectedMission alone. New quests and a tutorial step can refresh the
 * list or the drop-down while the layer exists, and both subscriptions end in OnDestroy.
 */
namespace Quillmoor.Game;

/// <summary>The adventure book: the briefs and quests of one mission, or the most-wanted board.</summary>
public sealed partial class AdventureLayer : LayerManager
{
    /// <summary>
    /// Serves both as the gap in the list's layout and in the sum that MoveToCurrentQuest scrolls
    /// by, so the two stay in step.
    /// </summary>
    private const float CardSpacing = 50;
    private const float ScrollSeconds = 0.5f;

    public Mission? selectedMission;

    private Tween? moveTweener;

    private static QuestManager Quests => User.sharedInstance.questManager;

    public static void Show() => MainGUI.sharedInstance?.menuBar.TransitionToAdventureLayer();

    public override void Refresh()
    {
        base.Refresh();
        ShowMission(Quests.GetSelectedMission());
    }

    public override void TransitionIn(bool transitionFromLeft, bool isInstant)
    {
        base.TransitionIn(transitionFromLeft, isInstant);
        InitializeDropDown();
    }

    public override void TransitionOut(bool transitionToLeft, bool instant)
    {
        dropDown.CloseExpansion();
        base.TransitionOut(transitionToLeft, instant);
    }

    public override void InfoButtonPressed()
    {
    }

    public void InitializeDropDown()
    {
        var entries = Quests.allMissions.Values.Where(IsListed)
            .Select(mission => (Value: mission.id, Text: mission.title, Variant: CustomDropDown.NORMAL_PREFAB_INDEX)).ToList();
        // The board is offered only after its tutorial step, and then as the first entry. It is
        // added by hand because IsListed leaves it out.
        if (TutorialManager.HasCompleted(CompletedTutorials.MostWantedInfoStageIndex.PromptToClickMenuBar))
            entries.Insert(0, (QuestManager.MOST_WANTED_MISSION_INDEX, "Most Wanted Mice", CustomDropDown.MOST_WANTED_PREFAB_INDEX));

        ShowMostWantedMice(false);
        dropDown.Owner.Active = entries.Count > 0;
        if (entries.Count == 0)
            return;
        // Gives -1 when no mission is selected or the selected one is no longer listed. The
        // drop-down then shows entry 0, and the call below selects that entry for real; a mission
        // that is found keeps its place and is not selected again.
        int shown = entries.FindIndex(entry => entry.Value == selectedMission?.id);
        dropDown.Init(
            MissionSelected,
            entries.ConvertAll(entry => entry.Value),
            entries.ConvertAll(entry => entry.Text),
            entries.ConvertAll(entry => entry.Variant),
            Math.Max(0, shown));
        if (shown < 0)
            MissionSelected(entries[0].Value);
    }

    public void MissionSelected(int missionID)
    {
        ShowMostWantedMice(missionID == QuestManager.MOST_WANTED_MISSION_INDEX);
        // Leaves early for the board and for an id that is not among the missions, so
        // selectedMission keeps its last value and can be found again when the drop-down is
        // rebuilt.
        if (missionID == QuestManager.MOST_WANTED_MISSION_INDEX || !Quests.allMissions.TryGetValue(missionID, out var mission))
            return;
        Quests.SetSelectedMission(mission);
        ShowMission(mission);
    }

    public void ShowMostWantedMice(bool showMostWantedLayer)
    {
        // Exactly one of the two is active after this. The board gets its quest each time it is
        // shown, so it does not keep old values.
        missionsLayer.Active = !showMostWantedLayer;
        mostWantedLayer.Owner.Active = showMostWantedLayer;
        if (showMostWantedLayer)
            mostWantedLayer.UpdateValues(Quests.GetMostWantedQuest());
    }

    public void RefreshBriefs()
    {
        if (selectedMission is not null)
            BriefElement.Fill(briefSnapScrollView, selectedMission);
    }

    public void RefreshQuests()
    {
        if (selectedMission is null)
            return;
        QuestList.Fill(questsScrollRect.Content, briefSnapScrollView, selectedMission,
            (card, id, isCollected) => card.Init(this, id, isCollected));
        MoveToCurrentQuest();
    }

    public void MoveToCurrentQuest()
    {
        // A quest picked elsewhere goes before the mission's current one.
        var target = Quests.CurrentSelectedQuest ?? Quests.GetCurrentMissionQuest();
        float offset = 0;
        // Adds up the heights and gaps of the children above the target, the brief pager included.
        // With children of 300 and 400 above it, the target is at 300 + 50 + 400 + 50 = 800.
        // Without a matching card the list stays where it is.
        foreach (var child in questsScrollRect.Content.Children)
        {
            if (child.Get<QuestElement>() is { } card && card.questIndex == target?.index)
            {
                moveTweener?.Kill();
                // Limited to the scroll range, so a card near the end does not pull the list past
                // its bottom.
                moveTweener = questsScrollRect.Content.TweenAnchoredY(MathF.Min(offset, questsScrollRect.Range.Y), ScrollSeconds);
                // Used up once reached, so the next refresh goes to the mission's current quest
                // again.
                Quests.CurrentSelectedQuest = null;
                return;
            }

            offset += child.Height + CardSpacing;
        }
    }

    public void MoveToBriefs()
    {
        // A running scroll would overwrite the position set below. The pager with the briefs is at
        // the top of the list, hence zero.
        moveTweener?.Kill();
        questsScrollRect.Content.AnchoredPosition = Vector2.Zero;
    }

    protected override void SetLayerName() => layerName = MenuBar.LayerName.TOWER_DEFENSE;

    protected override void OnStart()
    {
        base.OnStart();
        NetworkManager.sharedInstance.newQuestCallback += NewQuestReceived;
        TutorialManager.TutorialCompletedMappingUpdated += TutorialCompletedMappingUpdated;
    }

    protected override void OnDestroy()
    {
        NetworkManager.sharedInstance.IfAlive()?.newQuestCallback -= NewQuestReceived;
        TutorialManager.TutorialCompletedMappingUpdated -= TutorialCompletedMappingUpdated;
    }

    /// <summary>
    /// Adventures and missions neither active nor completed are left out, as are the three special
    /// ids, which stand for the board, the daily quests and the progression rewards.
    /// </summary>
    private static bool IsListed(Mission mission) =>
        !mission.isAdventure
        && Quests.IsCompletedOrActiveMission(mission.id)
        && mission.id is not (QuestManager.MOST_WANTED_MISSION_INDEX or QuestManager.DAILY_QUEST_MISSION_INDEX
            or QuestManager.PLAYER_PROGRESSION_REWARDS_MISSION_INDEX);

    private void ShowMission(Mission? mission)
    {
        // Set before the two refreshes, which read it. With null they do nothing, so the cards
        // already there remain.
        selectedMission = mission;
        RefreshBriefs();
        RefreshQuests();
    }

    // A hidden layer is rebuilt when it next slides in.
    private void NewQuestReceived(Quest newQuest)
    {
        if (!Owner.ActiveInHierarchy)
            return;
        if (newQuest.chapterId == selectedMission?.id)
            RefreshQuests();
        else if (missionsLayer.Active && newQuest.chapterId < QuestManager.MOST_WANTED_MISSION_INDEX)
            InitializeDropDown();
    }

    private void TutorialCompletedMappingUpdated(object? sender, TutorialEventArgs args)
    {
        if (args.Step == CompletedTutorials.MostWantedInfoStageIndex.PromptToClickMenuBar)
            InitializeDropDown();
    }
}
