/*
 * Reports its requirements as met in every state, whatever the player's progress.
 */
namespace Quillmoor.Game;

/// <summary>Opens the platform's achievements.</summary>
public sealed class DashboardTrayButton_Achievements : DashboardTrayButton
{
    public override bool MeetsRequirementTobeInteractable() => true;
}
