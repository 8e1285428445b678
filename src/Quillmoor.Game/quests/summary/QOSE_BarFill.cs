/*
 * Shows one ingredient of a recipe as an item frame, a bar and a text. Init empties the bar and
 * calls Refresh, which later quantity changes and the crafting card call again to redraw
 * everything from the current quest item and inventory.
 */
namespace Quillmoor.Game;

/// <summary>An ingredient: the bar follows the objective's count, the text what the inventory holds.</summary>
public sealed class QOSE_BarFill : QuestObjectiveSummaryElement
{
    public const float FILL_TIME = 0.5f;

    private ArchetypeImageElementZoom archetypeImageElementZoom = null!;
    private Graphic fillImage = null!;
    private Label amountText = null!;
    private Tween? barFillTweener;

    public static QOSE_BarFill Template() => Prefab.Of<QOSE_BarFill>(bar =>
        Kit.Box(Palette.Cream).InColumn(
                QuestKit.ItemFrame(out bar.archetypeImageElementZoom, 100),
                Kit.ProgressBar(out bar.fillImage, height: 46)
                    .Holding(Kit.OutlinedText(size: Kit.SmallText).OneLine().Fill().As(out bar.amountText)))
            .Spaced(2).Padded(Insets.Symmetric(Kit.Gap, 5)));

    public override void Init(Quest quest, int objectivePosition)
    {
        base.Init(quest, objectivePosition);
        // Starting from empty makes the first tween rise from zero to the objective's progress.
        fillImage.FillAmount = 0;
        Refresh();
    }

    public void Refresh()
    {
        archetypeImageElementZoom.ShowObjective(questItem);
        SetBarFillAmount();
    }

    protected override void UpdateElement(QuestableItem updatedQuestableItem, bool quantityChanged)
    {
        if (quantityChanged)
            Refresh();
    }

    private void SetBarFillAmount()
    {
        // An earlier tween may still be running, and two at once would both drive the same fill.
        barFillTweener?.Kill();
        barFillTweener = fillImage.TweenFill(questItem.Progress, FILL_TIME);
        int? type = questItem.item.GetArchetype()?.type;
        // An ingredient with no entry in the inventory counts as 0, and the amount is not capped,
        // so 7 held of 5 needed reads "7 / 5".
        int owned = User.sharedInstance.inventory.questComponents.Find(held => held.archetype.type == type)?.quantity ?? 0;
        amountText.Text = $"{owned} / {questItem.countMax}";
    }
}
