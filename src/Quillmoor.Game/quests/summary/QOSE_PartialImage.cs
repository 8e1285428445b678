namespace Quillmoor.Game;

/// <summary>A piece that appears for good when its objective is complete.</summary>
public sealed class QOSE_PartialImage : PicturePiece
{
    public override void Init(Quest quest, int objectivePosition, int pieceNumber)
    {
        base.Init(quest, objectivePosition, pieceNumber);
        questImage.Enabled = questItem.IsComplete;
    }

    protected override void UpdateAsCompleted(QuestableItem updatedQuestableItem) => questImage.Enabled = true;
}
