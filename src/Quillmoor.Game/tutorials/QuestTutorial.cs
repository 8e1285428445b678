namespace Quillmoor.Game;

/// <summary>A tutorial whose end is rewarded through a quest of the tutorial mission. The quest pays once, and only if claimed.</summary>
public abstract class QuestTutorial : TutorialScript
{
    private bool isClaiming;

    /// <summary>The step is saved and the quest still open: the claim is under way, has failed, or was cut off by a quit.</summary>
    public bool IsQuestUnclaimed => TutorialManager.MeetsRequirement(Step) && ActiveQuest is not null;

    protected abstract int QuestIndex { get; }

    protected virtual bool ShowsRewards => true;

    private Quest? ActiveQuest =>
        User.sharedInstance.questManager.GetActiveQuest(QuestManager.TUTORIAL_MISSION_INDEX, QuestIndex);

    public void ClaimQuest()
    {
        if (isClaiming || ActiveQuest is not { } quest)
            return;

        isClaiming = true;
        NetworkManager.sharedInstance.CompleteQuest(quest, 1, error =>
        {
            isClaiming = false;
            if (!error)
                Grant(quest);
        });
    }

    /// <summary>The quest's rewards have just been given to the player.</summary>
    protected virtual void OnRewarded()
    {
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        CompletedTutorialEvent += (_, _) => ClaimQuest();
    }

    private void Grant(Quest quest)
    {
        User.sharedInstance.questManager.RetireQuest(quest);
        User.sharedInstance.AddRewardableItems(quest.rewards);
        if (ShowsRewards)
            FullScreenPopupManager.sharedInstance.InstantiatePopup<RewardsFullScreenPopup>(skipTutorialCheck: true)?.Init(quest.rewards);
        OnRewarded();
    }
}
