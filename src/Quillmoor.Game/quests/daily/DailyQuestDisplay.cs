/*
 * Runs the daily-quest widget through its closed, open and spent states. Expand widens the panel,
 * then heightens it while rows appear one after another; Contract shrinks it and removes the rows
 * from the bottom up. Both keep their animation in expansionSequence, and killing a contraction
 * puts the widget back to its closed look, so an old sequence must be killed before new state is
 * set. A row reports a successful claim through ClaimedDailyQuest, which removes the row and
 * resizes the panel, or closes the widget when no quests remain. New quest data refreshes the
 * badge and can wake a spent widget.
 */
namespace Quillmoor.Game;

/// <summary>The dashboard's daily-quest button, which grows into a panel with a row for each of the day's quests.</summary>
public sealed partial class DailyQuestDisplay : Component
{
    public const float EXPANSION_WIDTH = 1103;

    private const float expansionWidthTime = 0.5f;
    private const float expansionTime = 0.3f;
    private const float expansionInterval = 5.75f;
    private const float contractionTime = 0.4f;
    private const float contractionInterval = 7.25f;
    private const float claimedContractionTime = 0.9f;
    private const float RowCloseTime = 0.1f;

    public static readonly Vector2 CONTRACTED_SIZE_DELTA = new(185, 185);

    /// <summary>For one to four rows.</summary>
    private static readonly float[] expansionHeights = [525, 745, 955, 1159];

    /// <summary>When each row goes, from the top one down, in steps of the contraction.</summary>
    private static readonly float[] RemovalSteps = [13, 3, 2, 1];

    /// <summary>For a dashboard that closes the gap. The widget stays in place when it is spent, so it does not raise this.</summary>
    public EventHandler? DestroyedDailyQuestDisplay;

    private Tween? expansionSequence;
    private Tween? promptTextFadeTweener;
    private bool isExpanded;

    /// <summary>Nothing is left to do today.</summary>
    public bool IsSpent => uninterableCover.Active;

    private static QuestManager Quests => User.sharedInstance.questManager;

    /// <summary>
    /// Picks the height by the number of quests left: 3 quests give index 2 and so 955. Clamping
    /// makes 0 quests use the first height and more than four use the last.
    /// </summary>
    private static float OpenHeight => expansionHeights[Math.Clamp(Quests.GetDailyQuests().Count - 1, 0, expansionHeights.Length - 1)];

    /// <summary>
    /// Rows that are shrinking away are still children for a moment, so they are left out here.
    /// Otherwise RemoveLastElement could pick the same row twice.
    /// </summary>
    private List<DailyQuestElement> OpenRows =>
        [.. dailyQuestElementContainer.Children.Select(child => child.Require<DailyQuestElement>()).Where(row => !row.IsClosing)];

    public void Init() => SetSpent(Quests.CompletedAllDailyQuests());

    public void OnUserLoaded() => Init();

    public void ExpandButtonPressed()
    {
        Owner.MoveToFront();
        Expand();
        // Comes after Expand, because killing a running contraction there calls PutBack, which
        // drops the sorting order back to its normal value.
        Owner.RaiseTo(DailyWidget.OpenSortingOrder);
    }

    public void CloseButtonPressed() => Contract(instant: false, restartCarousel: false, playSound: true);

    public void Expand()
    {
        // Must come first: if a contraction is running, its PutBack hides the panel and the
        // backdrop, and the lines below have to win over that.
        expansionSequence?.Kill();
        DestroyAllExpansionElements();
        isExpanded = true;
        dailyQuestButton.Owner.Active = false;
        fullButton.Owner.Active = false;
        outsideBackgroundButton.Owner.Active = true;
        dailyQuestContainer.Active = true;

        // The panel grows to full width at its closed height during the first 0.5 seconds, then to
        // its full height in another 0.3. It can be closed by its buttons only once the height is
        // reached.
        var sequence = Owner.Sequence()
            .Insert(0, dailyQuestContainer.TweenSizeDelta(CONTRACTED_SIZE_DELTA with { X = EXPANSION_WIDTH }, expansionWidthTime))
            .Insert(0, containerCanvasGroup.TweenAlpha(1, expansionWidthTime))
            .Insert(expansionWidthTime, dailyQuestContainer.TweenHeight(OpenHeight, expansionTime).OnComplete(() => SetClosable(true)));
        // Tries all four places, and ShowElement ignores those without a quest. The rows start at
        // about 0.50, 0.55, 0.60 and 0.66 seconds, since each step is 0.3 / 5.75, or 0.052.
        foreach (int index in Enumerable.Range(0, expansionHeights.Length))
            sequence.InsertCallback(expansionWidthTime + expansionTime * index / expansionInterval, () => ShowElement(index));
        expansionSequence = sequence;
        SetPromptTextVisibility(false);
    }

    /// <summary>
    /// With instant set, the rows start closing at once, but the panel itself still takes its usual
    /// time to shrink.
    /// </summary>
    public void Contract(bool instant, bool restartCarousel, bool playSound)
    {
        if (playSound)
            AudioManager.PlayEffect(SoundEffectType.ButtonClose);
        expansionSequence?.Kill();
        isExpanded = false;
        SetClosable(false);

        var sequence = Owner.Sequence()
            .Insert(0, dailyQuestContainer.TweenSizeDelta(CONTRACTED_SIZE_DELTA, contractionTime).OnComplete(OnContracted))
            .Insert(0, containerCanvasGroup.TweenAlpha(0, expansionTime));
        // Each callback removes whichever row is last at that moment, so the order of the steps in
        // the array does not matter. With three rows the steps are 13, 3 and 2, which fall at
        // about 0.72, 0.17 and 0.11 seconds, and the top row goes last.
        foreach (float step in RemovalSteps.Take(OpenRows.Count))
            sequence.InsertCallback(instant ? 0 : contractionTime * step / contractionInterval, RemoveLastElement);
        // Covers a contraction that is cut short, by reopening for example: the size, the rows and
        // the button are put right without waiting for the tweens.
        expansionSequence = sequence.OnKill(PutBack);
        SetPromptTextVisibility(true);
    }

    /// <summary>Covers the widget and makes it inert until the next day's quests arrive.</summary>
    public void Destroy() => SetSpent(true);

    public void SetPromptTextVisibility(bool isVisible)
    {
        promptTextFadeTweener?.Kill();
        promptTextFadeTweener = isVisible ? tapToExplainText.TweenAlpha(1, 0.5f) : tapToExplainText.TweenAlpha(0, 0.15f);
    }

    public void RemoveLastElement() => OpenRows.LastOrDefault()?.Destroy(RowCloseTime);

    public void DestroyAllExpansionElements() => dailyQuestElementContainer.RemoveChildren();

    /// <summary>
    /// The cumulative quest counts the other quests, so its row has to be redrawn after one of
    /// those is claimed. Nothing happens if that row is not on show.
    /// </summary>
    public void ForceCummulativeQuestUpdate() =>
        OpenRows.Find(row => row.questIndex == QuestManager.CUMMULATIVE_DAILY_QUEST_INDEX)?.UpdateElementValues();

    protected override void OnEnable() => WakeForNewQuests();

    protected override void OnStart() => Quests.UpdatedQuestDataCallback += OnUpdatedQuestData;

    /// <summary>
    /// The shared user may already be gone when the widget is torn down, hence the check before
    /// unsubscribing.
    /// </summary>
    protected override void OnDestroy() => User.sharedInstance.IfAlive()?.questManager.UpdatedQuestDataCallback -= OnUpdatedQuestData;

    private void ShowElement(int index)
    {
        // Skips an index past the end of the list and a quest without items, as a row reads its
        // quest's item.
        if (Quests.GetDailyQuests().ElementAtOrDefault(index) is not { questItems.Count: > 0 } quest)
            return;
        var row = dailyQuestElementContainer.Instantiate(DailyQuestElement.Template());
        row.Init(quest);
        row.ClaimedDailyQuest += OnClaimedDailyQuest;
        AudioManager.PlayEffect(SoundEffectType.DailyQuestExpand);
    }

    private void SetSpent(bool isSpent)
    {
        fullButton.Interactable = dailyQuestButton.Interactable = !isSpent;
        uninterableCover.Active = isSpent;
    }

    private void WakeForNewQuests()
    {
        // Only a spent widget is checked again. Init then lifts the cover if the new data holds
        // quests that are not completed.
        if (IsSpent)
            Init();
    }

    private void SetClosable(bool isClosable)
    {
        outsideBackgroundButton.Interactable = isClosable;
        closeButtonGO.Active = isClosable;
    }

    private void OnContracted()
    {
        ShowAsButton();
        dashboardTrayButton.DetermineBadgeIconValue();
    }

    private void PutBack()
    {
        ShowAsButton();
        dailyQuestContainer.Size = CONTRACTED_SIZE_DELTA;
        DestroyAllExpansionElements();
    }

    private void ShowAsButton()
    {
        outsideBackgroundButton.Owner.Active = false;
        dailyQuestContainer.Active = false;
        dailyQuestButton.Owner.Active = true;
        Owner.RaiseTo(null);
    }

    // The panel may have been closed, or closed and opened again, while the claim was out.
    private void OnClaimedDailyQuest(object? sender, EventArgs args)
    {
        if (!this.IsAlive())
            return;
        AudioManager.PlayEffect(SoundEffectType.CompleteQuest);
        if (isExpanded)
        {
            // Completes a running expansion instead of dropping it, because a bare kill would lose
            // the step that makes the panel closable.
            expansionSequence?.Kill(complete: true);
            // Looks the row up by quest index and not by the sender itself, which may belong to an
            // earlier opening of the panel.
            OpenRows.Find(row => row.questIndex == (sender as DailyQuestElement)?.questIndex)?.Destroy(DailyQuestElement.ClaimedCloseTime);
        }

        if (Quests.GetDailyQuests().Count == 0)
        {
            Contract(instant: true, restartCarousel: false, playSound: true);
            Destroy();
        }
        else if (isExpanded)
        {
            // Uses the count after the claim, so going from four quests to three shrinks the panel
            // from 1159 to 955.
            expansionSequence = dailyQuestContainer.TweenHeight(OpenHeight, claimedContractionTime);
            ForceCummulativeQuestUpdate();
        }

        dashboardTrayButton.DetermineBadgeIconValue();
    }

    private void OnUpdatedQuestData(Quest quest)
    {
        WakeForNewQuests();
        dashboardTrayButton.DetermineBadgeIconValue();
    }
}
