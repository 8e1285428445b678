namespace Quillmoor.Game;

/// <summary>What the traps caught while the player was away.</summary>
public sealed class LogSummary : DataModel
{
    public DateTime summaryBeginTime;
    public List<Mouse> mice = [];
    public List<RewardableItem> rewards = [];

    public static LogSummary Create() => new();

    public CatchResults GetCatchResult(Mouse mouseReward) => new()
    {
        catchTime = summaryBeginTime,
        trapRewards = [new TrapReward { attractedMouse = mouseReward.archetype, hasCollected = true, rewards = [mouseReward] }],
    };

    /// <summary>An entry with one catch for each mouse; the first carries all other rewards.</summary>
    public LogItem ConvertToLogItem()
    {
        var item = new LogItem { catchResults = mice.ConvertAll(GetCatchResult) };
        item.GetFirstCatchResults()?.trapRewards[0].rewards.InsertRange(0, rewards);
        return item;
    }
}
