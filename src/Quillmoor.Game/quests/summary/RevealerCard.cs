/*
 * Lays a background image and a container for pieces over the quest's picture. Template wires
 * both, Setup gives the background its sprite, and subclasses fill the container from AddElements
 * through AddPiece.
 */
namespace Quillmoor.Game;

/// <summary>A card whose picture starts in shadow and is put together piece by piece.</summary>
public abstract class RevealerCard : CounterCard
{
    public const int PARTIAL_IMAGE_BACKGROUND_INDEX = 0;

    private Image partialBaseImage = null!;
    private SceneObject questSummaryPartialImageContainer = null!;

    public override void Setup(Quest quest)
    {
        // This comes before the base's Setup, which adds the pieces that lie over the background.
        partialBaseImage.Sprite = quest.GetSummaryPartialImageSprite(PARTIAL_IMAGE_BACKGROUND_INDEX);
        base.Setup(quest);
    }

    protected static T Template<T>() where T : RevealerCard, new() => Prefab.Of<T>(card => card.CardAround(
        card.QuestPicture(PictureLayer(out card.partialBaseImage), Kit.Group().Fill().As(out card.questSummaryPartialImageContainer))));

    protected void AddPiece<T>(Action<T> init) where T : PicturePiece, new() =>
        InstantiateQuestObjectiveSummaryElement(PicturePiece.Template<T>(), questSummaryPartialImageContainer, init);

    protected void AddPieceAndCounterForEachObjective<T>(Quest quest) where T : PicturePiece, new()
    {
        foreach (int position in Enumerable.Range(0, quest.questItems.Count))
        {
            // Piece numbers start at 1 because index 0 is the background: the objective at
            // position 0 shows piece 1, position 1 shows piece 2.
            AddPiece<T>(piece => piece.Init(quest, position, pieceNumber: position + 1));
            AddCounter(quest, position);
        }
    }
}
