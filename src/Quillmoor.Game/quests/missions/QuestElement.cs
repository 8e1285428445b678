/*
 * Shows one quest as a card that folds and unfolds, and lets the player claim it. A host calls one
 * of the Init overloads, which store the host and hand over to SetUp; that watches the quest,
 * fills in the texts, icons and objectives, and unfolds the card if it is not yet collected.
 * Afterwards ReceivedQuestUpdate refreshes the button and the bar, while header presses switch
 * between Expand and Contract, which share one tween field. A claim ends in OnCollectReply, which
 * tells whichever host is still there.
 */
namespace Quillmoor.Game;

/// <summary>A quest in a mission's list: a header that unfolds into the objectives, the rewards and the collect button.</summary>
public sealed partial class QuestElement : QuestWatcher
{
    public const float CONTAINER_WIDTH = 1016;
    public const float CONTRACT_HEIGHT = 305;
    public const float HEADER_HEIGHT = 305;
    public const float OBJECTIVE_ELEMENT_HEIGHT = 280;
    public const float REWARDS_HEIGHT = 192;
    public const float TOTAL_SPACING = 90;
    public const float EXPANSION_TIME = 0.5f;
    public const float CONTRACT_TIME = 0.3f;

    /// <summary>Of the whole bar, per second.</summary>
    public const float PROGRESS_FILL_SPEED = 0.2f;

    private AdventureLayer? adventureLayer;
    private MissionsTab? _missionTab;
    private MissionSelectElement? _missionSelectElement;
    /// <summary>
    /// Set only through SetExpanded, so that the flag, the header's look and the active panels
    /// change together.
    /// </summary>
    private bool _isExpanded;
    private Tween? expansionSequence;
    private Tween? progressHeaderTweener;

    /// <summary>
    /// Looked up at each use, so the members that read it need a watched quest that exists;
    /// otherwise they throw.
    /// </summary>
    private Quest Quest => TargetQuest ?? throw new InvalidOperationException($"There is no quest {questIndex}.");

    private bool IsCollected => Quests.IsCompletedQuest(questIndex);

    /// <summary>
    /// Completion alone is not enough: a finished quest that is no longer among the active ones
    /// gets neither button nor glow.
    /// </summary>
    private bool CanCollect => Quest.IsComplete && Quests.activeQuests.ContainsKey(questIndex);

    public void Init(AdventureLayer layer, int questId, bool isCompletedAndReceived)
    {
        adventureLayer = layer;
        SetUp(questId, isCompletedAndReceived);
    }

    public void Init(MissionsTab missionTab, int questId, bool isCompletedAndReceived) =>
        Init(missionTab, null, questId, isCompletedAndReceived);

    public void Init(MissionsTab missionTab, MissionSelectElement? missionSelectElement, int questId, bool isCompletedAndReceived)
    {
        _missionTab = missionTab;
        _missionSelectElement = missionSelectElement;
        SetUp(questId, isCompletedAndReceived);
    }

    public void PressedHeader()
    {
        AudioManager.PlayEffect(_isExpanded ? SoundEffectType.ButtonMenu : SoundEffectType.ButtonClose);
        if (_isExpanded)
            Contract();
        else
            Expand(isInstant: false);
    }

    public void CollectButtonPressed()
    {
        // Read once before the request, so the reply handler works with this same quest even when
        // the card has gone by then.
        var quest = Quest;
        if (!Quests.Claim(quest, claimed => OnCollectReply(quest, claimed)))
            return;
        // Reached only when the claim has been accepted for sending. The flag and the disabled
        // button last until OnCollectReply resets them.
        _missionTab?.collectingQuest = true;
        SetCollectButtonIntractable(false);
    }

    public void Expand(bool isInstant)
    {
        float seconds = isInstant ? 0 : EXPANSION_TIME;
        // Fits the open card to its objectives: three of them need 3 * 280 + 305 + 192 + 90 =
        // 1427.
        float height = Quest.questItems.Count * OBJECTIVE_ELEMENT_HEIGHT + HEADER_HEIGHT + REWARDS_HEIGHT + TOTAL_SPACING;
        SetExpanded(true);
        if (isInstant)
            Owner.Height = height;
        // In an animated opening the height grows from 0 to 0.5 s and the panels fade in from 0.5
        // to 1 s. The collect button is decided when the height is done, so it does not show on a
        // half-open card.
        expansionSequence = Owner.Sequence()
            .Insert(0, Owner.TweenHeight(height, seconds).OnComplete(DetermineShowCollectButton))
            .Insert(EXPANSION_TIME, objectivesCanvasgroup.TweenAlpha(1, seconds))
            .Insert(EXPANSION_TIME, rewardsCanvasgroup.TweenAlpha(1, seconds));
    }

    public void Contract()
    {
        // Comes first because it kills a running expansion, whose completion step could otherwise
        // act on a card that is folding.
        SetExpanded(false);
        completedCover.Enabled = false;
        collectButton.Owner.Active = false;
        // Back to transparent, so that the next expansion has something to fade in from.
        objectivesCanvasgroup.Alpha = rewardsCanvasgroup.Alpha = 0;
        // Kept in the same field as the expansion, so that a press during the folding kills it
        // before the card grows again.
        expansionSequence = Owner.TweenHeight(CONTRACT_HEIGHT, CONTRACT_TIME);
    }

    public void ClearObjectiveElements()
    {
        objectivesContainer.RemoveChildren();
        Clear();
    }

    public void DetermineCompleted()
    {
        if (!IsCollected)
            return;
        // The line takes its width from the rendered name, so the name must be set before this
        // runs, as SetUp does.
        strikethrough.Wide(questNameText.TextSize.X).Active = true;
        completedCheckmark.Enabled = true;
    }

    public void DetermineShowCollectButton()
    {
        // Quest updates reach folded cards too; without this check they would bring up the cover
        // and button there.
        if (!_isExpanded)
            return;
        completedCover.Enabled = Quest.IsComplete || IsCollected;
        collectButton.Owner.Active = CanCollect;
    }

    public void DetermineShowGlowImage() => glowImage.Enabled = CanCollect;

    public void DetermineProgressFill(bool instantSpeed)
    {
        // A collected quest counts as full whatever its stored progress says.
        float target = IsCollected ? 1 : Quest.Progress;
        // Stops the previous fill, so that two tweens do not pull the bar to different targets.
        progressHeaderTweener?.Kill();
        // The time grows with the target: 0.5 takes 0.5 / 0.2 = 2.5 s, and a full bar 5 s.
        progressHeaderTweener = progressFillImage.TweenFill(target, instantSpeed ? 0 : target / PROGRESS_FILL_SPEED);
        medallion.Sprite = target >= 1 ? Quest.GetSummaryShownSprite() : Quest.GetSummaryHiddenSprite();
    }

    public void SetCollectButtonIntractable(bool interactable) => collectButton.Interactable = interactable;

    public void SpawnVisualEffect() =>
        EffectManager.InstantiateEffect("MagicExplosionFire", collectButton.Owner.WorldPosition, 0, collectButton, 3);

    protected override void ReceivedQuestUpdate(Quest updatedQuest)
    {
        DetermineShowCollectButton();
        DetermineProgressFill(instantSpeed: true);
    }

    private void SetUp(int questId, bool isCompletedAndReceived)
    {
        // Must come first, since the lines below read the quest through the watcher.
        Watch(questId);
        Owner.Name = $"Quest{questId}";
        questNameText.Text = LocalizationManager.Localize(Quest.title);
        questDescription.Text = Quest.description;
        buttonText.Text = Quest.completeButtonText;
        DetermineCompleted();
        SetRewardIcons();
        SetObjectiveElements(isCompletedAndReceived);
        DetermineShowGlowImage();
        DetermineProgressFill(instantSpeed: true);
        // Collected quests stay folded; the others open without the growing animation.
        if (!isCompletedAndReceived)
            Expand(isInstant: true);
    }

    private void SetRewardIcons()
    {
        var rewards = Quest.ShownRewards().ToList();
        // Shares the strip equally and takes off the gap, up to the largest icon size. The Max
        // keeps the divisor at 1 when there are no rewards.
        float size = MathF.Min(LargestRewardIcon, RewardStripWidth / Math.Max(1, rewards.Count) - RewardGap);
        foreach (var reward in rewards)
            rewardsContent.Instantiate(RewardIcon_Quest.Template(size)).Init(reward, false);
    }

    private void SetObjectiveElements(bool isCompletedAndReceived)
    {
        for (int position = 0; position < Quest.questItems.Count; position++)
            objectivesContainer.Instantiate(ObjectiveElement.Template()).Init(Quest, position, isCompletedAndReceived);
    }

    private void SetExpanded(bool isExpanded)
    {
        _isExpanded = isExpanded;
        expansionSequence?.Kill();
        objectivesCanvasgroup.Owner.Active = rewardsCanvasgroup.Owner.Active = isExpanded;
        headerImage.Color = isExpanded ? Palette.Cream : Palette.Parchment;
        headerArrow.Rotation = isExpanded ? 180 : 0;
    }

    // The card, and its hosts too, may be gone by now.
    private void OnCollectReply(Quest quest, bool claimed)
    {
        if (claimed)
        {
            AudioManager.PlayEffect(SoundEffectType.CompleteQuest);
            // The tutorial waits for the rewards popup to be closed, so the two do not compete for
            // the player. If no popup opens, it is not started from here.
            QuestKit.OpenRewardsPopup(quest.rewards)?.exitedPopupCallback +=
                _ => TutorialManager.sharedInstance?.StartTutorial(CompletedTutorials.MostWantedInfoStageIndex.PromptToClickMenuBar);
            if (this.IsAlive())
                ShowAsCollected();
            _missionTab.IfAlive()?.OnCollectedQuest();
            _missionSelectElement.IfAlive()?.RefreshQuests();
            adventureLayer.IfAlive()?.RefreshQuests();
        }

        // Runs after success and refusal alike, so a refused claim leaves the button ready for
        // another try.
        _missionTab?.collectingQuest = false;
        if (this.IsAlive())
            SetCollectButtonIntractable(true);
    }

    private void ShowAsCollected()
    {
        completedCover.Enabled = true;
        collectButton.Owner.Active = false;
        // Checks the completed list again, so the name is struck through only if the quest is
        // already entered there.
        DetermineCompleted();
        DetermineShowGlowImage();
    }
}
