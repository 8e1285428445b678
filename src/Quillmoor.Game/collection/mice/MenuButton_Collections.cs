namespace Quillmoor.Game;

/// <summary>The collection's menu button, whose badge counts the mice that the player has not looked at yet.</summary>
public sealed class MenuButton_Collections : MenuButton
{
    private UnseenMiceBadge? unseenMice;

    public override void DetermineBadgeIconValue() => unseenMice?.Recount();

    protected override void OnStart()
    {
        base.OnStart();
        unseenMice = Owner.Add(new UnseenMiceBadge(() => GameManager.sharedInstance.availableMice, badgeIcon));
    }

    protected override void SetAnyRequirementVariables() => requirementsToShow = [new(CompletedTutorials.FirstTutorialIndex.DeployTrap)];
}
