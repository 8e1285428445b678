namespace Quillmoor.Game;

/// <summary>The plans for something that the shop sells.</summary>
public sealed class ShopBlueprints : ArchetypeItem<ShopBlueprints, Archetype>;
