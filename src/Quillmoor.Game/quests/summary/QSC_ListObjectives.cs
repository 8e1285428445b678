namespace Quillmoor.Game;

/// <summary>The quest's picture, and a counter for each objective.</summary>
public sealed class QSC_ListObjectives : CounterCard
{
    public static QSC_ListObjectives Template() => Prefab.Of<QSC_ListObjectives>(card => card.CardAround(card.QuestPicture()));

    protected override void AddElements(Quest quest)
    {
        for (int position = 0; position < quest.questItems.Count; position++)
            AddCounter(quest, position);
    }
}
