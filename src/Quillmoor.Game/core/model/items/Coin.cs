namespace Quillmoor.Game;

/// <summary>A sum of coins.</summary>
public sealed class Coin : ArchetypeItem<Coin, CoinArchetype>;
