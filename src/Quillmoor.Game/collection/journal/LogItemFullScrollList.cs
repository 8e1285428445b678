namespace Quillmoor.Game;

/// <summary>The whole catch log as one list, which adds older entries in batches as it is scrolled to its end.</summary>
public sealed class LogItemFullScrollList : Component
{
    public const int NUM_LOG_ITEMS_IN_BATCH = 10;

    private ScrollView scrollView = null!;
    private SceneObject contentTransform = null!;

    private List<SceneObject> Rows => [.. contentTransform.Children.Where(row => !row.IsDoomed)];

    private bool IsAtEnd => scrollView.Offset.Y >= scrollView.Range.Y;

    public static LogItemFullScrollList Template() => Prefab.Of<LogItemFullScrollList>(list =>
        Kit.ScrollList(out list.contentTransform).As(out list.scrollView)
            .Set<ScrollView>(view => view.Scrolled += _ => list.ScrollPositionChanged()));

    public void ShowInitialLogItems()
    {
        DestroyAllLogItems();
        AddNextLogItemBatch(reset: true);
    }

    public void AddNextLogItemBatch(bool reset)
    {
        foreach (var item in Enumerable.Reverse(User.sharedInstance.log.logItems).Skip(reset ? 0 : Rows.Count).Take(NUM_LOG_ITEMS_IN_BATCH))
            AddRow(item);
    }

    /// <summary>Puts an entry on top. The last row makes way for it, unless the player is looking at that.</summary>
    public void AddLogItem(LogItem newLogItem)
    {
        if (!IsAtEnd)
            Rows.LastOrDefault()?.Destroy();
        AddRow(newLogItem).MoveToBack();
    }

    public void ScrollPositionChanged()
    {
        if (IsAtEnd)
            AddNextLogItemBatch(reset: false);
    }

    public void DestroyAllLogItems() => contentTransform.DestroyChildren();

    private SceneObject AddRow(LogItem item)
    {
        var row = contentTransform.Instantiate(LogItemDisplay.Template());
        row.Init(item);
        return row;
    }
}
