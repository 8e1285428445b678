/*
 * Spreads one objective over eight picture pieces, each with its own progress threshold, beside a
 * single counter. A quest without objectives gets neither pieces nor counter.
 */
namespace Quillmoor.Game;

/// <summary>The first objective uncovers the picture in eighths.</summary>
public sealed class QSC_ImageRevealer_1_Obj_8_Parts : RevealerCard
{
    public const int NUM_PARTIAL_IMAGE_THRESHOLDS = 8;

    public static QSC_ImageRevealer_1_Obj_8_Parts Template() => Template<QSC_ImageRevealer_1_Obj_8_Parts>();

    protected override void AddElements(Quest quest)
    {
        if (quest.questItems.Count == 0)
            return;
        AddCounter(quest, 0);
        // Piece 3 appears at 3/8 = 0.375; without the cast, integer division would give pieces 1
        // to 7 a threshold of 0.
        foreach (int number in Enumerable.Range(1, NUM_PARTIAL_IMAGE_THRESHOLDS))
            AddPiece<QOSE_PartialImageThreshold>(piece => piece.Init(quest, 0, number, (float)number / NUM_PARTIAL_IMAGE_THRESHOLDS));
    }
}
