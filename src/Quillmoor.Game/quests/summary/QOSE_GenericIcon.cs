/*
 * Shows one objective as an item frame beside its current count and its total. Init writes both
 * numbers, and each later quantity change rewrites the current one through ShowCount and pulses
 * it.
 */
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
                QuestKit.ItemFrame(out icon.archetypeImageElementZoom, 150),
                Kit.Column(
                    Kit.Text(size: Kit.HeadingText).Bold().OneLine().Colored(normalColor).As(out icon.quantityCurrentText),
                    Kit.Box(Palette.Brass).Sized(48, 4),
                    Kit.Text().Bold().OneLine().Colored(Palette.FadedInk).As(out icon.quantityTotalText)).Spaced(0).Flexible())
            .Spaced(0).Padded(4));

    public override void Init(Quest quest, int objectivePosition)
    {
        base.Init(quest, objectivePosition);
        // The total is written only here, so a countMax that changes later does not reach the
        // label until Init runs again.
        quantityTotalText.Text = $"{questItem.countMax}";
        // ShowCount is called directly rather than through UpdateElement, so the number does not
        // pulse when the card first appears.
        ShowCount();
    }

    protected override void UpdateElement(QuestableItem updatedQuestableItem, bool quantityChanged)
    {
        // Updates that leave the quantity as it was are dropped, so they neither redraw the frame
        // nor set off a pulse.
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
