namespace Quillmoor.Game;

/// <summary>A piece that appears for good when its objective has come a certain way.</summary>
public sealed class QOSE_PartialImageThreshold : PicturePiece
{
    private float _thresholdValue;

    public void Init(Quest quest, int objectivePosition, int pieceNumber, float thresholdValue)
    {
        Init(quest, objectivePosition, pieceNumber);
        _thresholdValue = thresholdValue;
        UpdateElement(questItem, quantityChanged: true);
    }

    protected override void UpdateElement(QuestableItem updatedQuestableItem, bool quantityChanged) =>
        questImage.Enabled |= updatedQuestableItem.Progress >= _thresholdValue;
}
