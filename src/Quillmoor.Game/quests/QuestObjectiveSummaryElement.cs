namespace Quillmoor.Game;

/// <summary>A display of one objective, which it finds again by its position in the quest.</summary>
public abstract class QuestObjectiveSummaryElement : QuestWatcher
{
    public QuestableItem questItem = null!;

    private int position;

    protected string ItemName => LocalizationManager.Localize(questItem.item.GetArchetype()?.displayName ?? "");

    public virtual void Init(Quest quest, int objectivePosition)
    {
        position = objectivePosition;
        questItem = quest.questItems[position];
        Watch(quest.index);
    }

    protected virtual void UpdateElement(QuestableItem updatedQuestableItem, bool quantityChanged)
    {
    }

    /// <summary>Runs on every update while the objective is complete.</summary>
    protected virtual void UpdateAsCompleted(QuestableItem updatedQuestableItem)
    {
    }

    protected override void ReceivedQuestUpdate(Quest updatedQuest)
    {
        if (updatedQuest.questItems.ElementAtOrDefault(position) is not { } updated)
            return;
        bool quantityChanged = updated.item.quantity != questItem.item.quantity;
        questItem = updated;
        UpdateElement(updated, quantityChanged);
        if (updated.IsComplete)
            UpdateAsCompleted(updated);
    }
}
