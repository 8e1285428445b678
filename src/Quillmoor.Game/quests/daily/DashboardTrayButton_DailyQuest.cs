namespace Quillmoor.Game;

/// <summary>Counts the daily quests that are waiting to be claimed.</summary>
public sealed class DashboardTrayButton_DailyQuest : DashboardTrayButton
{
    public override bool MeetsRequirementTobeInteractable() => Owner.GetInParents<DailyQuestDisplay>() is not { IsSpent: true };

    public override int GetCurrentBadgeIconValue() => User.sharedInstance.questManager.GetDailyQuests().Count(quest => quest.IsComplete);

    public override void DetermineBadgeIconValue() => ShowBadgeAmount(GetCurrentBadgeIconValue());
}
