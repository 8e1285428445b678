/*
 * Ties a picture piece's opacity to its objective's count. Init makes the piece transparent before
 * enabling it, then calls UpdateElement itself for the first fade.
 */
namespace Quillmoor.Game;

/// <summary>A piece that is as solid as its objective is far along.</summary>
public sealed class QOSE_FadeImage : PicturePiece
{
    public const float FADE_TIME = 0.5f;

    private Tween? fadeTweener;

    public override void Init(Quest quest, int objectivePosition, int pieceNumber)
    {
        base.Init(quest, objectivePosition, pieceNumber);
        questImage.Alpha = 0;
        questImage.Enabled = true;
        UpdateElement(questItem, quantityChanged: true);
    }

    protected override void UpdateElement(QuestableItem updatedQuestableItem, bool quantityChanged)
    {
        if (!quantityChanged)
            return;
        fadeTweener?.Kill();
        // A count of 3 out of 4 fades to 0.75; a maximum of 0 gives full opacity instead of a
        // division by zero.
        fadeTweener = questImage.TweenAlpha(questItem.countMax > 0 ? (float)questItem.item.quantity / questItem.countMax : 1, FADE_TIME);
    }
}
