namespace Quillmoor.Game;

/// <summary>One catch event: the trap rewards that belong to it, and its time.</summary>
public sealed class CatchResults : DataModel
{
    public List<TrapReward> trapRewards = [];
    public DateTime catchTime;
    public int newMiceCount;
    public string? id;

    /// <summary>The state of the trap after the activation.</summary>
    public DeployedTrap? deployedTrap;
    public bool isHorn;

    public static CatchResults Create() => new();

    public bool IsHornCatch() => isHorn;

    /// <summary>Escaped mice count too.</summary>
    public int GetHighestMouseRarity() => GetAllItems().OfType<Mouse>().Select(mouse => mouse.archetype.rarity).Append(0).Max();

    /// <summary>Always 0: the service sends no such count.</summary>
    public int GetMiceCaughtCount() => 0;

    public List<RewardableItem> GetAllCollatedRewardableItems() =>
        RewardCollation.SumByArchetype(trapRewards.SelectMany(reward => reward.GetGains()));

    /// <summary>Mice count with their own quantity here, so escaped ones are listed at 0.</summary>
    public List<RewardableItem> GetAllCollatedHornRewardableItems() => RewardCollation.SumByArchetype(GetAllItems());

    private IEnumerable<RewardableItem> GetAllItems() => trapRewards.SelectMany(reward => reward.rewards);
}
