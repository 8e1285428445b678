namespace Quillmoor.Game;

/// <summary>A page of the journal that lists quests, and so has to be rebuilt when one is added.</summary>
public interface IQuestPage
{
    /// <summary>True from the press that collects a quest until its reply has been handled.</summary>
    bool IsCollectingQuest { get; }

    void Refresh();
}
