/*
 * Fills the shared details layout for a cheese, without a row of stats, and refreshes the catch
 * pool with the cheese as its only archetype.
 */
namespace Quillmoor.Game;

/// <summary>The details of a cheese.</summary>
public sealed class InventoryDetailsCheeseFullScreenPopup : InventoryDetailsPopup
{
    public static InventoryDetailsCheeseFullScreenPopup Template() => Template<InventoryDetailsCheeseFullScreenPopup>(_ => []);

    public void Init(Cheese cheese)
    {
        Show(cheese.archetype, cheese.quantity);
        catchPoolDisplay.Refresh(null, cheese.archetype, null, isLocationIsolated: true);
    }
}
