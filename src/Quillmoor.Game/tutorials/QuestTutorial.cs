namespace Quillmoor.Game;

/// <summary>A tutorial whose end is rewarded through a quest of the tutorial mission. The quest pays once, and only if claimed.</summary>
public abstract class QuestTutorial : TutorialScript
{
    protected abstract int QuestIndex { get; }

    protected virtual bool ShowsRewards => true;

    private Quest? ActiveQuest =>
        User.sharedInstance.questManager.GetActiveQuest(QuestManager.TUTORIAL_MISSION_INDEX, QuestIndex);

    /// <summary>
    /// A tutorial whose step is saved and whose quest is still open: the claim is under way, has failed, or was cut off by a quit.
    /// Skipping the tutorials forgoes their quests.
    /// </summary>
    public static QuestTutorial? FindUnclaimed() => TutorialManager.HasCompleted(CompletedTutorials.FirstTutorialIndex.JournalInfo)
        ? null
        : TutorialManager.sharedInstance?.tutorialEvents.OfType<QuestTutorial>()
            .FirstOrDefault(tutorial => TutorialManager.HasCompleted(tutorial.Step) && tutorial.ActiveQuest is not null);

    public void ClaimQuest()
    {
        if (ActiveQuest is { } quest)
            User.sharedInstance.questManager.Claim(quest, succeeded => OnClaimed(quest, succeeded));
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

    private void OnClaimed(Quest quest, bool succeeded)
    {
        if (!succeeded)
            return;

        if (ShowsRewards)
            FullScreenPopupManager.sharedInstance.InstantiatePopup<RewardsFullScreenPopup>(skipTutorialCheck: true)?.Init(quest.rewards);
        OnRewarded();
    }
}
