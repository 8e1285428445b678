/*
 * Groups the catch results of one journal entry and derives its kind, time and yield from them.
 * The kind is not stored: it follows from isHorn, the number of results and the first trap reward,
 * so adding a result can change it. The yield is gathered from all trap rewards.
 */
namespace Quillmoor.Game;

/// <summary>One entry of the catch log: a trap activation, a sounding of the horn or an offline summary.</summary>
public sealed class LogItem : DataModel
{
    public enum LogItemType
    {
        OfflineSummary,
        HuntersHorn,
        SingleCaught,
        SingleMissed,
        SingleDidNotAttract,
    }

    public bool isHorn;
    public bool isNew;
    public List<CatchResults> catchResults = [];

    public static LogItem Create() => new();

    public void AddCatchResult(CatchResults newCatchResult) => catchResults.Add(newCatchResult);

    public List<TrapReward> GetAllTrapRewards() => [.. catchResults.SelectMany(result => result.trapRewards)];

    public CatchResults? GetFirstCatchResults() => catchResults.FirstOrDefault();

    /// <summary>
    /// An entry without results gets the earliest possible date, which Log counts as older than
    /// seven hours.
    /// </summary>
    public DateTime GetCatchTime() => GetFirstCatchResults()?.catchTime ?? default;

    public MouseArchetype? GetSingleAttractedMouse() => GetSingleTrapReward()?.attractedMouse;

    public bool IsOfflineCatch() => !isHorn && catchResults.Count > 1;

    public LogItemType GetLogItemType()
    {
        // The horn is tested first, since a horn entry may hold several results too.
        if (isHorn)
            return LogItemType.HuntersHorn;
        if (IsOfflineCatch())
            return LogItemType.OfflineSummary;
        // An escaped mouse is still among the rewards, so having none means that nothing came.
        if (GetSingleTrapReward() is not { } reward || reward.GetMouseReward() is null)
            return LogItemType.SingleDidNotAttract;
        return reward.hasCollected ? LogItemType.SingleCaught : LogItemType.SingleMissed;
    }

    /// <summary>Everything the entry yielded: one hint for each hinted mouse, then one sum for each definition.</summary>
    public List<RewardableItem> GetAllCollatedRewardableItems()
    {
        var gains = GetAllTrapRewards().SelectMany(reward => reward.GetGains()).ToList();
        // Hints are kept apart because their definition is the hinted mouse's: summing would merge
        // them with a caught mouse of that kind.
        return
        [
            .. gains.OfType<CatchHint>().DistinctBy(hint => hint.mouseId),
            .. RewardCollation.SumByArchetype(gains.Where(item => item is not CatchHint)),
        ];
    }

    /// <summary>
    /// Needs exactly one result with at least one reward; otherwise null.
    /// </summary>
    private TrapReward? GetSingleTrapReward() => catchResults is [{ trapRewards: [var first, ..] }] ? first : null;
}
