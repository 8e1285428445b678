namespace Quillmoor.Game;

// The player's claim of a complete quest, from whichever screen.
public sealed partial class QuestManager
{
    /// <summary>Raised once a claim has been booked.</summary>
    public event Action<Quest>? ClaimedQuest;

    public bool IsBeingClaimed(Quest quest) => questsBeingCompleted.Contains(quest.index);

    /// <summary>
    /// Asks the service for a quest's rewards and books them. The callback, which is told whether that worked, runs after the
    /// booking, so a screen that has closed meanwhile loses the player nothing.
    /// </summary>
    /// <returns>False, with nothing sent, while an earlier claim of the quest is unanswered.</returns>
    public bool Claim(Quest quest, Action<bool> onReply, bool recordAsCompleted = true, bool spendComponents = true)
    {
        if (!questsBeingCompleted.Add(quest.index))
            return false;
        NetworkManager.sharedInstance.CompleteQuest(quest, 1, error =>
        {
            questsBeingCompleted.Remove(quest.index);
            if (error)
            {
                onReply(false);
                return;
            }

            if (recordAsCompleted)
                completedQuestIds.Add(quest.index);
            if (!quest.IsRepeatable())
                activeQuests.Remove(quest.index);
            User.sharedInstance.AddRewardableItems(quest.rewards);
            if (spendComponents)
                quest.RemoveAllQuestItemComponents();
            onReply(true);
            ClaimedQuest?.Invoke(quest);
        });
        return true;
    }
}
