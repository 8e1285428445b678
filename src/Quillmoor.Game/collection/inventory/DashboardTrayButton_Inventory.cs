/*
 * Keeps its tray button available at every stage of the game.
 */
namespace Quillmoor.Game;

/// <summary>Opens the inventory.</summary>
public sealed class DashboardTrayButton_Inventory : DashboardTrayButton
{
    public override bool MeetsRequirementTobeInteractable() => true;
}
