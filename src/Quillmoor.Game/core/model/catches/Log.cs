namespace Quillmoor.Game;

/// <summary>The player's journal of catches, oldest first.</summary>
public sealed class Log : DataModel
{
    /// <summary>Entries kept whatever their age. Older ones go once they are past the seven hours that any screen looks back.</summary>
    public const int MIN_KEPT_LOG_ITEMS = 100;

    public List<LogItem> logItems = [];
    public List<LogItem>? highlights;

    /// <summary>What the traps caught while the player was away.</summary>
    public LogSummary? summary;
    public bool isUnseenByPlayer;
    public event Action<LogItem> AddedLogItem = delegate { };

    public static Log Create() => new();

    public void AddLogItem(LogItem newLogItem)
    {
        logItems.Add(newLogItem);
        ForgetOldLogItems();
        newLogItem.isNew = true;
        AddedLogItem(newLogItem);
    }

    /// <summary>Adds history: the entry counts as seen and is not announced.</summary>
    public void AddRecentCatchLogItem(LogItem newLogItem)
    {
        logItems.Add(newLogItem);
        ForgetOldLogItems();
        newLogItem.isNew = false;
    }

    public void AddLogItems(IEnumerable<LogItem> newLogItems)
    {
        foreach (var item in newLogItems)
            AddLogItem(item);
    }

    public void Add(CatchResults item) => AddLogItem(new LogItem { catchResults = [item] });

    public int NumNewLogItems() => logItems.Count(item => item.isNew);

    public void SetAsNotNew(LogItem notNewLogItem)
    {
        if (logItems.Contains(notNewLogItem))
            notNewLogItem.isNew = false;
    }

    public bool Within7Hrs(DateTime time) => Time.LocalNow - time < TimeSpan.FromHours(7);

    /// <summary>What one trap yielded in the last seven hours.</summary>
    public List<TrapReward> GetTrapRewardsById(string? deployedTrapId) =>
    [
        .. logItems
            .Where(item => Within7Hrs(item.GetCatchTime()))
            .SelectMany(item => item.GetAllTrapRewards())
            .Where(reward => reward.deployedTrapId == deployedTrapId),
    ];

    // Traps catch several times an hour for as long as the game runs, and each entry holds its rewards: an unbounded log
    // would grow all day.
    private void ForgetOldLogItems()
    {
        int old = 0;
        while (logItems.Count - old > MIN_KEPT_LOG_ITEMS && !Within7Hrs(logItems[old].GetCatchTime()))
            old++;
        logItems.RemoveRange(0, old);
    }

    /// <summary>Always empty: rewards are granted as they arrive.</summary>
    public List<RewardableItem> CollectAllRewards() => [];
}
