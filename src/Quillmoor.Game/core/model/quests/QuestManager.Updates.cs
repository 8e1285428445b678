namespace Quillmoor.Game;

// What happens when the service reports a new quest or progress on one.
public sealed partial class QuestManager
{
    private readonly HashSet<int> questsBeingCompleted = [];

    public void ReceivedNewQuest(Quest quest)
    {
        string playerId = User.sharedInstance.playerId;
        var analytics = Services.Get<IAnalytics>();
        analytics.ProgressionEvent(ProgressionStatus.Start, "Mission", $"Mission{quest.chapterId}", $"Quest{quest.index}");
        analytics.DesignEvent($"startedQuest:chapter{quest.chapterId}:quest{quest.index}:{playerId}", Time.UtcNow.Ticks);

        // Each hunt raises the level, which the service otherwise tells only at the next load: until then its mice would show no odds.
        int huntNumber = GetMostWantedMission()?.questIds.IndexOf(quest.index) + 1 ?? 0;
        User.sharedInstance.mostWantedLevel = Math.Max(User.sharedInstance.mostWantedLevel, huntNumber);
        AddAndUpdateQuest(quest);
    }

    public void ReceivedUpdatedQuests(List<Quest> quests)
    {
        foreach (var quest in quests)
        {
            CheckQuestableItemUpdated(quest);
            AddAndUpdateQuest(quest);
        }
    }

    public void AddAndUpdateQuest(Quest quest)
    {
        var replaced = activeQuests.GetValueOrDefault(quest.index);
        activeQuests[quest.index] = quest;
        if (replaced is null)
            AddedActiveQuest(quest);
        else if (quest.IsComplete && AUTO_COMPLETE_QUESTS_INDEXES.Contains(quest.index))
            AutoComplete(quest.index, () => quest);

        UpdatedQuestDataCallback(quest);

        if (isMostWantedQuest(quest.index))
        {
            // A hunt is only ever compared with its own earlier state; a new one has none.
            mostWantedQuest = replaced ?? quest;
            UpdatedMostWantedQuest(quest);
        }
    }

    /// <summary>Shows a notice for each objective that has moved. Must run before the update is stored.</summary>
    public void CheckQuestableItemUpdated(Quest quest)
    {
        if (IsDailyQuest(quest) && !TutorialManager.HasCompleted(CompletedTutorials.FirstTutorialIndex.DashboardInfo))
            return;
        if (quest.chapterId == PLAYER_PROGRESSION_REWARDS_MISSION_INDEX || GetQuest(quest.index) is not { } known)
            return;

        foreach (var (index, (before, after)) in known.questItems.Zip(quest.questItems).Index())
        {
            if (before.Progress != after.Progress)
                ShowProgressNotice(quest, index);
        }
    }

    /// <summary>Shows a notice for each wanted mouse that has just been caught.</summary>
    public void UpdatedMostWantedQuest(Quest quest)
    {
        foreach (var (before, after) in (mostWantedQuest ?? quest).questItems.Zip(quest.questItems))
        {
            if (!before.IsComplete && after is { IsComplete: true, item: Mouse mouse })
                ShowMostWantedNotice(mouse.archetype);
        }
        mostWantedQuest = quest;
    }

    public void CheckAutoCompleteQuests()
    {
        foreach (int id in AUTO_COMPLETE_QUESTS_INDEXES)
        {
            if (activeQuests.GetValueOrDefault(id) is { IsComplete: true })
                AutoComplete(id, () => activeQuests.GetValueOrDefault(id));
        }
    }

    /// <summary>Books a quest that the service has accepted as completed.</summary>
    public void RetireQuest(Quest quest)
    {
        completedQuestIds.Add(quest.index);
        if (!quest.IsRepeatable())
            activeQuests.Remove(quest.index);
    }

    public void CheckQuestCompletionRelatedTutorials()
    {
        if (CompletedTutorials.isLoaded)
            TutorialManager.sharedInstance?.StartTutorial(CompletedTutorials.FirstTutorialIndex.TowerDefenseInGame);
    }

    private static void ShowProgressNotice(Quest quest, int objectiveIndex) =>
        NotificationPopupManager.Raise<QuestProgressNotificationPopup>()?.Init(quest, objectiveIndex);

    private static void ShowMostWantedNotice(MouseArchetype mouse) =>
        NotificationPopupManager.Raise<MostWantedNotificationPopup>()?.Init(mouse);

    private void AutoComplete(int id, Func<Quest?> questAtReply)
    {
        if (!questsBeingCompleted.Add(id))
            return;

        NetworkManager.sharedInstance.CompleteQuest(activeQuests[id], 1, error => OnAutoCompleteReply(id, error ? null : questAtReply()));
    }

    private void OnAutoCompleteReply(int id, Quest? completed)
    {
        questsBeingCompleted.Remove(id);
        if (completed is null)
            return;

        RetireQuest(completed);
        User.sharedInstance.AddRewardableItems(completed.rewards);
        CheckQuestCompletionRelatedTutorials();
    }
}
