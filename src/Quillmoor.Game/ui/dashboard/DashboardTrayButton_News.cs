namespace Quillmoor.Game;

/// <summary>Opens the news, and counts the unread items.</summary>
public sealed class DashboardTrayButton_News : DashboardTrayButton
{
    public override bool MeetsRequirementTobeInteractable() => true;

    public override void DetermineBadgeIconValue() =>
        ShowBadgeAmount(GameManager.sharedInstance.availableNews.Count - User.sharedInstance.readNews.Count);
}
