namespace Quillmoor.Game;

/// <summary>A display of one quest. It keeps the quest's id, never the quest, which every update replaces.</summary>
public abstract class QuestWatcher : Component
{
    public int questIndex;

    private QuestManager? watched;

    /// <summary>The active quest, or else its definition.</summary>
    public Quest? TargetQuest => Quests.GetQuest(questIndex);

    protected static QuestManager Quests => User.sharedInstance.questManager;

    /// <summary>Stops following the quest.</summary>
    public virtual void Clear() => StopWatching();

    protected void Watch(int questId)
    {
        StopWatching();
        questIndex = questId;
        watched = Quests;
        watched.UpdatedQuestDataCallback += OnAnyQuestUpdated;
    }

    protected abstract void ReceivedQuestUpdate(Quest updatedQuest);

    protected override void OnDestroy() => StopWatching();

    private void StopWatching()
    {
        watched?.UpdatedQuestDataCallback -= OnAnyQuestUpdated;
        watched = null;
    }

    private void OnAnyQuestUpdated(Quest quest)
    {
        // An earlier listener of the same update may have rebuilt the screen.
        if (quest.index == questIndex && watched is not null)
            ReceivedQuestUpdate(quest);
    }
}
