/*
 * Fills the card from the current mission quest whenever Refresh is called. It does not listen for
 * quest updates itself: the objective lines follow their quest on their own, while the title, tick
 * and picture wait for the next Refresh. A press opens the adventure layer.
 */
namespace Quillmoor.Game;

/// <summary>The selected mission's current quest on a small card. No screen carries it at present.</summary>
public sealed class QuestSummaryDisplay : Component
{
    private SceneObject completedCoverGO = null!;
    private SceneObject questSummaryContainer = null!;
    private Label questTitleText = null!;
    private Image questSummaryIcon = null!;

    public static QuestSummaryDisplay Template() => Prefab.Of<QuestSummaryDisplay>(display =>
        Kit.Card(Kit.Row(
                Kit.Picture().Sized(260).As(out display.questSummaryIcon)
                    .Holding(QuestKit.Tick(110).At(Anchor.BottomRight).Hidden().As(out display.completedCoverGO)),
                Kit.Column(
                    Kit.Heading().Left().OneLine().As(out display.questTitleText),
                    Kit.Column().As(out display.questSummaryContainer)).Flexible()))
            .Pressable(display.Pressed));

    public void Refresh()
    {
        // With no user or quest manager the card stays as it was.
        if (User.sharedInstance.IfAlive()?.questManager is not { } quests)
            return;
        // Comes before the check for a quest, so that old lines, which still watch their quest, go
        // even when there is no new one.
        questSummaryContainer.RemoveChildren();
        var quest = quests.GetCurrentMissionQuest();
        DetermineShowCompletedCover(quest);
        SetActive(quest is not null);
        if (quest is null)
            return;

        questTitleText.Text = LocalizationManager.Localize(quest.title);
        for (int position = 0; position < quest.questItems.Count; position++)
            questSummaryContainer.Instantiate(QuestObjectiveSummaryIcon.Template()).Init(quest, position);
        // Goes by the quest's own state, whereas the tick goes by the list of completed ids, so
        // the two can differ.
        questSummaryIcon.Sprite = quest.IsComplete ? quest.GetSummaryShownSprite() : quest.GetSummaryHiddenSprite();
    }

    /// <summary>
    /// Null hides the tick. The user is read without a check here, so it must exist, as Refresh has
    /// made sure.
    /// </summary>
    public void DetermineShowCompletedCover(Quest? currentMissionQuest) => completedCoverGO.Active =
        currentMissionQuest is not null && User.sharedInstance.questManager.completedQuestIds.Contains(currentMissionQuest.index);

    public void Pressed() => AdventureLayer.Show();

    public void SetActive(bool value) => Owner.Active = value;
}
