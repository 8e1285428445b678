/*
 * Writes an objective's name and count once in Init, then lets the base class follow the quest.
 * Each update of that quest reaches UpdateElement, which rewrites a changed count, and then
 * UpdateAsCompleted if the objective is complete.
 */
namespace Quillmoor.Game;

/// <summary>One line of a <see cref="QuestSummaryDisplay"/>: the item's name and its count.</summary>
public sealed class QuestObjectiveSummaryIcon : QuestObjectiveSummaryElement
{
    private Label title = null!;
    private Label quantityCurrentText = null!;
    private Label quantityTotalText = null!;
    private SceneObject completedCoverGO = null!;

    public static QuestObjectiveSummaryIcon Template() => Prefab.Of<QuestObjectiveSummaryIcon>(icon => Kit.Chip(
        Palette.Night,
        QuestKit.Tick(56).Hidden().As(out icon.completedCoverGO),
        Kit.LightText().Left().OneLine().Flexible().As(out icon.title),
        Kit.OutlinedText().As(out icon.quantityCurrentText),
        Kit.LightText("/"),
        Kit.LightText().As(out icon.quantityTotalText)).Configure(chip => chip.HugsContent = false));

    public override void Init(Quest quest, int objectivePosition)
    {
        // Must run first: it sets questItem and questIndex, which the lines below read.
        base.Init(quest, objectivePosition);
        bool isDone = Quests.completedQuestIds.Contains(questIndex) || questItem.IsComplete;
        title.Text = ItemName == "" ? LocalizationManager.Localize(questItem.description) : ItemName;
        quantityTotalText.Text = $"{questItem.countMax}";
        // A finished objective shows its full count whatever quantity is held: 0 of 5 in a
        // completed quest reads 5 / 5.
        quantityCurrentText.Text = $"{(isDone ? questItem.countMax : questItem.item.quantity)}";
        completedCoverGO.Active = isDone;
    }

    protected override void UpdateElement(QuestableItem updatedQuestableItem, bool quantityChanged)
    {
        // Progress on another objective of the same quest also arrives here and must not make this
        // count pulse.
        if (!quantityChanged)
            return;
        quantityCurrentText.Text = $"{updatedQuestableItem.item.quantity}";
        quantityCurrentText.Pulse(Color.White);
    }

    protected override void UpdateAsCompleted(QuestableItem updatedQuestableItem) => completedCoverGO.Active = true;
}
