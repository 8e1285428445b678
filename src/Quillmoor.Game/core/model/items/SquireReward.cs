/*
 * Stands for squires given as a reward, building its archetype on the first request and keeping
 * it, while a clone carries over only the quantity.
 */
namespace Quillmoor.Game;

/// <summary>A squire given as a reward.</summary>
public sealed class SquireReward : RewardableItem
{
    public CustomArchetype? archetype;

    public static SquireReward Create() => new();

    public override Archetype GetArchetype() => archetype ??= new CustomArchetype { eventType = "squireReward", displayName = "Squire" };

    public override SquireReward Clone() => new() { quantity = quantity };
}
