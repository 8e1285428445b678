namespace Quillmoor.Game;

/// <summary>An objective's picture and its count.</summary>
public sealed class QOSE_GenericIcon : QuestObjectiveSummaryElement
{
    private static readonly Color normalColor = Color.Rgb(0x235C7D);

    private ArchetypeImageElementZoom archetypeImageElementZoom = null!;
    private Label quantityCurrentText = null!;
    private Label quantityTotalText = null!;

    public static QOSE_GenericIcon Template() => Prefab.Of<QOSE_GenericIcon>(icon =>
        Kit.Box(Palette.Cream).InRow(
                QuestKit.ItemFrame(out icon.archetypeImageElementZoom, 160),
                Kit.Column(
                    Kit.Text(size: Kit.TitleText).Bold().OneLine().Colored(normalColor).As(out icon.quantityCurrentText),
                    Kit.Box(Palette.Brass).Sized(56, 5),
                    Kit.Text().Bold().OneLine().Colored(Palette.FadedInk).As(out icon.quantityTotalText)).Spaced(0).Wide(100))
            .Spaced(0).Hugging());

    public override void Init(Quest quest, int objectivePosition)
    {
        base.Init(quest, objectivePosition);
        quantityTotalText.Text = $"{questItem.countMax}";
        ShowCount();
    }

    protected override void UpdateElement(QuestableItem updatedQuestableItem, bool quantityChanged)
    {
        if (!quantityChanged)
            return;
        ShowCount();
        quantityCurrentText.Pulse(normalColor);
    }

    private void ShowCount()
    {
        archetypeImageElementZoom.ShowObjective(questItem);
        quantityCurrentText.Text = $"{questItem.item.quantity}";
    }
}
