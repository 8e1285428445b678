namespace Quillmoor.Backend;

/// <summary>Gathers the quest changes of one turn, so that the game hears of each quest once, in its final state.</summary>
internal sealed class QuestNews
{
    private readonly SortedSet<int> begun = [];
    private readonly SortedSet<int> changed = [];

    public void Began(QuestDefinition quest) => begun.Add(quest.Id);

    public void Changed(QuestDefinition quest) => changed.Add(quest.Id);

    public void Announce(Turn turn)
    {
        var updated = Describe(turn, changed.Except(begun));
        if (updated.Count > 0)
            turn.Push("questProgressUpdate", new DataTree { ["updatedQuests"] = updated });
        foreach (var quest in Describe(turn, begun))
            turn.Push("newQuest", new DataTree { ["quest"] = quest });

        begun.Clear();
        changed.Clear();
    }

    private static List<DataTree> Describe(Turn turn, IEnumerable<int> ids) =>
        [.. ids.Where(turn.Player.ActiveQuests.ContainsKey).Select(id => QuestLog.ToTree(turn, turn.Catalogue.Quests[id]))];
}
