namespace Quillmoor.Game;

/// <summary>Turns a run of rewards into the short list that the catch screens show.</summary>
internal static class RewardCollation
{
    /// <summary>One new item for each definition, in the order first met. Items without a definition are left out.</summary>
    public static List<RewardableItem> SumByArchetype(IEnumerable<RewardableItem> items) =>
    [
        .. items
            .GroupBy(item => item.GetArchetype())
            .Where(same => same.Key is not null)
            .Select(same => same.First().Clone().WithQuantity(same.Sum(item => item.quantity))),
    ];
}
