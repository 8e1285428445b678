namespace Quillmoor.Game;

/// <summary>Opens the workbench, from the second mission on.</summary>
public sealed class DashboardTrayButton_Crafting : DashboardTrayButton
{
    public const int MISSION_INDEX_REQUIRED_TO_BE_ACTIVE = 1;

    public override bool MeetsRequirementTobeInteractable() =>
        User.sharedInstance.questManager.IsCompletedOrActiveMission(MISSION_INDEX_REQUIRED_TO_BE_ACTIVE);
}
