namespace Quillmoor.Game;

/// <summary>One piece of a quest's picture, which an objective brings to light.</summary>
public abstract class PicturePiece : QuestObjectiveSummaryElement
{
    public Image questImage = null!;

    public static T Template<T>() where T : PicturePiece, new() =>
        Prefab.Of<T>(piece => QuestSummaryContent.PictureLayer(out piece.questImage).Set<Image>(image => image.Enabled = false));

    public virtual void Init(Quest quest, int objectivePosition, int pieceNumber)
    {
        Init(quest, objectivePosition);
        questImage.Sprite = quest.GetSummaryPartialImageSprite(pieceNumber);
    }
}
