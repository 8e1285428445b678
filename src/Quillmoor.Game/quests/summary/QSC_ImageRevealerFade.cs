namespace Quillmoor.Game;

/// <summary>Each objective's piece fades in with its count.</summary>
public sealed class QSC_ImageRevealerFade : RevealerCard
{
    public static QSC_ImageRevealerFade Template() => Template<QSC_ImageRevealerFade>();

    protected override void AddElements(Quest quest) => AddPieceAndCounterForEachObjective<QOSE_FadeImage>(quest);
}
