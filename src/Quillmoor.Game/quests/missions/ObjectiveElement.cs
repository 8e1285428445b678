/*
 * Shows one objective with its item picture, a sentence on what to do and the progress. Init fills
 * the row, and UpdateElement rewrites the progress when the quantity changes.
 */
namespace Quillmoor.Game;

/// <summary>One objective on an unfolded quest card.</summary>
public sealed class ObjectiveElement : QuestObjectiveSummaryElement
{
    private ArchetypeImageElementZoom archetypeImageElementZoom = null!;
    private Label quantityText = null!;
    private Label objectiveDetailsText = null!;

    public static ObjectiveElement Template() => Prefab.Of<ObjectiveElement>(row =>
        Kit.Group(
                Kit.Box(Palette.Cream).Fill(Insets.Symmetric(0, Kit.Gap / 2)).InRow(
                        QuestKit.ItemFrame(out row.archetypeImageElementZoom, 232),
                        Kit.Column(
                            Kit.Text(size: 46).Bold().Left().OneLine().As(out row.objectiveDetailsText),
                            Kit.Text(size: Kit.TitleText).Bold().Left().Colored(Palette.Walnut).Tall(130).As(out row.quantityText))
                                .Flexible())
                    .Spaced(2 * Kit.Gap).Padded(Kit.Gap))
            .Tall(QuestElement.OBJECTIVE_ELEMENT_HEIGHT));

    public void Init(Quest quest, int objectivePosition, bool isCompletedAndCollected)
    {
        // Comes first because the lines below read questItem and ItemName, which this class
        // inherits.
        Init(quest, objectivePosition);
        // Without a description the sentence is made from the target count and the item name, such
        // as Collect 5 followed by the name.
        objectiveDetailsText.Text = questItem.description == ""
            ? LocalizationManager.Localize("Collect {0} {1}", questItem.countMax, ItemName)
            : LocalizationManager.Localize(questItem.description);
        archetypeImageElementZoom.ShowObjective(questItem);
        if (questItem.item.isMysterticReward)
            archetypeImageElementZoom.SetForcedStateShader(ArchetypeImageElement.ForcedShaderState.Silhouette);
        // A collected quest shows the full target, such as 5 / 5, whatever progress the item
        // holds.
        quantityText.Text = isCompletedAndCollected ? $"{questItem.countMax} / {questItem.countMax}" : questItem.ProgressString;
    }

    protected override void UpdateElement(QuestableItem updatedQuestableItem, bool quantityChanged)
    {
        if (quantityChanged)
            quantityText.Text = updatedQuestableItem.ProgressString;
    }
}
