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
        Kit.Box(Palette.Cream).InRow(
                QuestKit.ItemFrame(out bar.archetypeImageElementZoom, 140),
                Kit.Column(Kit.Text().Bold().OneLine().As(out bar.amountText), Kit.ProgressBar(out bar.fillImage, Palette.Cheese))
                    .Spaced(Kit.Gap / 2).Flexible())
            .Padded(new Insets(Right: Kit.Gap)).Flexible());

    public override void Init(Quest quest, int objectivePosition)
    {
        base.Init(quest, objectivePosition);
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
        barFillTweener?.Kill();
        barFillTweener = fillImage.TweenFill(questItem.Progress, FILL_TIME);
        int? type = questItem.item.GetArchetype()?.type;
        int owned = User.sharedInstance.inventory.questComponents.Find(held => held.archetype.type == type)?.quantity ?? 0;
        amountText.Text = $"{owned} / {questItem.countMax}";
    }
}
