namespace Quillmoor.Game;

/// <summary>Each completed objective adds its piece to the picture.</summary>
public sealed class QSC_ImageRevealer : RevealerCard
{
    public static QSC_ImageRevealer Template() => Template<QSC_ImageRevealer>();

    protected override void AddElements(Quest quest) => AddPieceAndCounterForEachObjective<QOSE_PartialImage>(quest);
}
