namespace Quillmoor.Game;

/// <summary>An item that points at its definition.</summary>
public abstract class ArchetypeItem<TSelf, TArchetype> : RewardableItem
    where TSelf : ArchetypeItem<TSelf, TArchetype>, new()
    where TArchetype : Archetype
{
    /// <summary>Set by whoever makes the item.</summary>
    public TArchetype archetype = null!;

    public static TSelf Create() => new();

    public override Archetype? GetArchetype() => archetype;

    public override TSelf Clone() => new() { quantity = quantity, archetype = archetype };
}
