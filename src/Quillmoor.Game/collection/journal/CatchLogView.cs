namespace Quillmoor.Game;

/// <summary>The catch log's two views, the newest entries and the highlights, with the buttons that switch and clear them.</summary>
public sealed partial class CatchLogView : Component
{
    public const int MAX_NUM_LOG_ENTRIES = 30;

    private static readonly Vector2 HIGHLIGHTS_START_POS = new(0, -336.5f);

    /// <summary>Oldest first, the reverse of how they stand.</summary>
    public readonly List<LogItemDisplay> currentLogItemDisplays = [];

    public DashboardLayer? dashboardLayer;

    /// <summary>Raised after every rebuild of the list.</summary>
    public event Action<IReadOnlyList<LogItemDisplay>>? UpdatedLogItemDisplays;

    /// <summary>Entries have lost their new marker.</summary>
    public event Action? MarkersChanged;

    /// <summary>A view has been built: the highlights, or else the list.</summary>
    public event Action<bool>? HighlightsShown;

    private static Log Log => User.sharedInstance.log;

    public void ShowLogsInfo()
    {
        SwitchView(toHighlights: false);
        noLogsText.Active = Log.logItems.Count == 0;
        logsScrollRect.Content.DestroyChildren();
        logsScrollRect.Offset = default;
        currentLogItemDisplays.Clear();
        foreach (var item in Log.logItems.TakeLast(MAX_NUM_LOG_ENTRIES))
        {
            var row = logsScrollRect.Content.Instantiate(LogItemDisplay.Template());
            row.Init(item);
            row.LogItemSetAsNotNew += () => MarkersChanged?.Invoke();
            row.Owner.MoveToBack();
            currentLogItemDisplays.Add(row);
        }

        UpdatedLogItemDisplays?.Invoke(currentLogItemDisplays);
    }

    public void ShowHighlightsInfo()
    {
        SwitchView(toHighlights: true);
        var pages = highlightsPagedScrollView.briefContent;
        pages.KillTweens();
        pages.AnchoredPosition = HIGHLIGHTS_START_POS;
        pages.DestroyChildren();

        List<HighlightCatchCard> cards = [];
        foreach (var highlight in Enumerable.Reverse(Log.highlights ?? []))
        {
            if (highlight.GetFirstCatchResults() is not { trapRewards: [var reward, ..] } result)
                continue;
            cards.Add(pages.Instantiate(HighlightCatchCard.Template()));
            cards[^1].Init(reward, result.catchTime);
        }

        noHighlightsText.Active = cards.Count == 0;
        highlightsPagedScrollView.SetPagedScrollViewItems(cards);
    }

    public void LogsButtonClicked()
    {
        AudioManager.PlayEffect(SoundEffectType.ButtonAppear);
        ShowLogsInfo();
    }

    public void HighlightsButtonClicked()
    {
        AudioManager.PlayEffect(SoundEffectType.ButtonAppear);
        ShowHighlightsInfo();
    }

    public void ClearAllLogNotificationsClicked()
    {
        Log.logItems.ForEach(item => item.isNew = false);
        currentLogItemDisplays.ForEach(row => row.ShowNewIcon(false));

        // The entries that were new need not be among those listed.
        MarkersChanged?.Invoke();
        dashboardLayer?.UpdateAllDashboardTrayButtonBadgeIcons();
    }

    private void SwitchView(bool toHighlights)
    {
        noLogsText.Active = noHighlightsText.Active = false;
        logsScrollRect.Owner.Active = allCatchesTab.Selected = !toHighlights;
        highlightsPagedScrollView.Owner.Active = highlightsTab.Selected = toHighlights;
        HighlightsShown?.Invoke(toHighlights);
    }
}
