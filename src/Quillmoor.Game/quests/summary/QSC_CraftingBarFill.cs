/*
 * Runs a recipe quest from its ingredient bars to the claim of its rewards. Setup adds one bar per
 * objective and shows the craft button only if the quest is complete. Pressing the button asks for
 * confirmation, Craft sends the claim, and OnCraftReply shows the rewards and brings the card up
 * to date.
 */
namespace Quillmoor.Game;

/// <summary>A recipe: a bar for each ingredient, and a craft button once all are there.</summary>
public sealed class QSC_CraftingBarFill : QuestSummaryContent
{
    private readonly List<QOSE_BarFill> _barFillElements = [];
    private SceneObject questSummaryBarFillContainer = null!;
    private Button craftButton = null!;

    public static QSC_CraftingBarFill Template() => Prefab.Of<QSC_CraftingBarFill>(card => card.Card(
        card.QuestPicture(
            Kit.Button("Craft", card.PressedCraftButton, icon: "crafting").At(Anchor.BottomRight, -24, 24).As(out card.craftButton)),
        Kit.Column().Spaced(Kit.Gap / 2).As(out card.questSummaryBarFillContainer)));

    public override void Setup(Quest quest)
    {
        base.Setup(quest);
        ShowTitleAndPicture(quest);
        foreach (int position in Enumerable.Range(0, quest.questItems.Count))
        {
            var bar = QOSE_BarFill.Template();
            InstantiateQuestObjectiveSummaryElement(bar, questSummaryBarFillContainer, element => element.Init(quest, position));
            _barFillElements.Add(bar);
        }

        ShowCompletedLook(quest.IsComplete);
    }

    /// <summary>
    /// Completeness is read afresh, so this can also hide the craft button and the seal again if
    /// the quest is no longer complete after a claim.
    /// </summary>
    public override void SetAsCompleted() => ShowCompletedLook(TargetQuest is { IsComplete: true });

    public void PressedCraftButton()
    {
        var confirmation = FullScreenPopupManager.sharedInstance.InstantiatePopup<ConfirmationPopup>();
        confirmation?.Init("Do you want to craft?", "Craft", () =>
        {
            Craft();
            confirmation.Close();
        });
    }

    protected override void ShowCompletedLook(bool isComplete)
    {
        base.ShowCompletedLook(isComplete);
        craftButton.Owner.Active = isComplete;
    }

    private void Craft()
    {
        // The button is locked only when Claim returns true, because nothing but the reply unlocks
        // it again.
        if (TargetQuest is { } quest && Quests.Claim(quest, claimed => OnCraftReply(quest, claimed)))
            craftButton.Interactable = false;
    }

    private void OnCraftReply(Quest quest, bool claimed)
    {
        if (claimed)
        {
            AudioManager.PlayEffect(SoundEffectType.CompleteQuest);
            QuestKit.OpenRewardsPopup(quest.rewards);
        }

        // The card may be destroyed before the reply comes. The sound and the rewards popup do not
        // depend on it, but the bars and the button do.
        if (!this.IsAlive())
            return;
        // The claim may have changed what the inventory holds, which the bars read only when
        // refreshed.
        _barFillElements.ForEach(bar => bar.Refresh());
        craftButton.Interactable = true;
        SetAsCompleted();
    }
}
