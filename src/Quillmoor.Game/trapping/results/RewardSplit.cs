namespace Quillmoor.Game;

/// <summary>Rewards sorted into the sections in which they are shown, each in its original order.</summary>
public sealed record RewardSplit(List<RewardableItem> Mice, Coin? Coins, XP? Xp, List<RewardableItem> Loot, List<RewardableItem> Cheese)
{
    public static RewardSplit Of(IReadOnlyList<RewardableItem> rewards) => new(
        [.. rewards.OfType<Mouse>()],
        rewards.OfType<Coin>().FirstOrDefault(),
        rewards.OfType<XP>().FirstOrDefault(),
        [.. rewards.Where(item => item is QuestComponent or CatchHint)],
        [.. rewards.OfType<Cheese>()]);
}
