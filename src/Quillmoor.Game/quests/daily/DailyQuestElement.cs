/*
 * Shows a daily quest's goal, progress and rewards and sends its claim. Init binds the quest and
 * draws everything, after which changes in quantity redraw only the progress. An ordinary quest
 * reads its numbers from questItem, while the cumulative one counts completed daily quests. The
 * row does not remove itself after a claim: it raises ClaimedDailyQuest, and the owner calls
 * Destroy.
 */
namespace Quillmoor.Game;

/// <summary>One daily quest, with its claim button.</summary>
public sealed partial class DailyQuestElement : QuestObjectiveSummaryElement
{
    public const float ClaimedCloseTime = 0.3f;

    private const float OpenTime = 0.15f;
    private const float FillTime = 0.25f;

    private Tween? fillTween;

    public event EventHandler? ClaimedDailyQuest;

    /// <summary>
    /// Set as soon as Destroy begins, so the owner can skip the row and further claims are refused
    /// while it shrinks.
    /// </summary>
    public bool IsClosing { get; private set; }

    /// <summary>The quest for completing the others, whose progress is counted here.</summary>
    private bool IsCumulative => questIndex == QuestManager.CUMMULATIVE_DAILY_QUEST_INDEX;

    private int Current => IsCumulative ? Quests.NumDailyQuestsCompleted() : questItem.item.quantity;

    private int Total => IsCumulative ? QuestManager.TOTAL_NUM_DAILY_QUESTS : questItem.countMax;

    public void Init(Quest dailyQuest)
    {
        Owner.Name = $"DailyQuestElement-{dailyQuest.index}";
        // Binds the quest's first item, which UpdateElementValues needs in place.
        Init(dailyQuest, 0);
        UpdateElementValues();
    }

    public int GetDailyQuestIndex() => questIndex;

    public void UpdateElementValues()
    {
        if (TargetQuest is not { } quest)
            return;
        icon.Sprite = questItem.item is Mouse ? Art.Get("ui/mouse") : questItem.item.GetSprite();
        title.Text = IsCumulative ? LocalizationManager.Localize("Complete all 3 daily quests!")
            : questItem.item is Mouse mouse ? $"{LocalizationManager.Localize("Catch ")}{questItem.countMax} {mouse.archetype.displayName}"
            : questItem.description;
        // Cleared first because this method also runs again on a row already on show, which would
        // otherwise list its rewards twice.
        dailyQuestRewardElementContainer.RemoveChildren();
        foreach (var reward in quest.rewards)
            dailyQuestRewardElementContainer.Instantiate(DailyQuestRewardElement.Template()).Init(reward);
        ShowProgress();
    }

    public void ClaimButtonPressed()
    {
        if (IsClosing || TargetQuest is not { IsComplete: true } quest)
            return;
        Quests.Claim(
            quest,
            claimed =>
            {
                // A refused claim raises nothing, so the row stays as it is and the button can be
                // pressed again.
                if (claimed)
                    ClaimedDailyQuest?.Invoke(this, EventArgs.Empty);
            },
            recordAsCompleted: false);
    }

    public void Destroy(float closeSpeed)
    {
        if (IsClosing)
            return;
        IsClosing = true;
        // Stops the opening tween if it is still running, as it would pull the scale towards 1
        // while this one shrinks it to 0.
        Owner.KillTweens();
        Owner.TweenScale(0, closeSpeed).OnComplete(Owner.Destroy);
    }

    public void SpawnVisualEffect() =>
        EffectManager.InstantiateEffect("MoneyCoinBlast", claimButton.Owner.WorldPosition - new Vector2(90, 0), 0, claimButton, 3);

    protected override void OnCreate() => Owner.TweenScale(1, OpenTime);

    protected override void UpdateElement(QuestableItem updatedQuestableItem, bool quantityChanged) => ShowProgress();

    private void ShowProgress()
    {
        SetCompletionText();
        UpdateCompletedCover();
        UpdateFillBar();
    }

    private void SetCompletionText() => (currentAmountText.Text, totalAmountText.Text) = ($"{Current}", $"{Total}");

    private void UpdateCompletedCover()
    {
        // The cumulative row turns green and claimable by the count of completed quests, the
        // others by the quantity of their item.
        bool isComplete = Current >= Total;
        background.Color = isComplete ? CompleteColor : Palette.Cream;
        claimButton.Interactable = isComplete;
        claimButtonText.Color = isComplete ? enabledClaimButtonTextColor : disabledClaimButtonTextColor;
    }

    private void UpdateFillBar()
    {
        fillTween?.Kill();
        // The cast keeps the fraction: 2 of 3 gives 0.67, where integer division would give 0
        // until the last quest is done.
        fillTween = fillBar.TweenFill(IsCumulative ? (float)Current / Total : questItem.Progress, FillTime);
    }
}
