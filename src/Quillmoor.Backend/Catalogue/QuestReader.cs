/*
 * Builds the quest definitions, keyed by id, and rejects data in which a quest's missionId and the
 * missions' quest lists disagree. Read first maps each quest to its mission, then turns each
 * mission's list into ids checked against that map, and last reads each quest, checked the other
 * way against those lists. Each step needs the result of the one before, and the first
 * disagreement throws.
 */
namespace Quillmoor.Backend;

/// <summary>Reads the quests, and checks that they and the missions agree on which belongs to which.</summary>
internal static class QuestReader
{
    public static Dictionary<int, QuestDefinition> Read(List<CatalogueEntry> quests, List<CatalogueEntry> missions)
    {
        var missionOf = quests.ToDictionary(quest => quest.Id, quest => quest.Int("missionId"));
        var questsOf = missions.ToDictionary(mission => mission.Id, mission => ReadQuestIds(mission, missionOf));
        return quests.ToDictionary(quest => quest.Id, quest => ReadQuest(quest, questsOf));
    }

    private static List<int> ReadQuestIds(CatalogueEntry mission, Dictionary<int, int> missionOf)
    {
        mission.List("briefs");
        var texts = mission.Tree.GetStringList("quests") ?? throw mission.Fault("\"quests\" must be a list of texts");
        var ids = texts.ConvertAll(mission.QuestReference);
        // Quest 12 with missionId 3, listed under mission 5, stops here with "quest 12 belongs to
        // mission 3". The lookup needs each id to be a known quest, which QuestReference has to
        // settle first.
        foreach (var id in ids.Where(id => missionOf[id] != mission.Id))
            throw mission.Fault($"quest {id} belongs to mission {missionOf[id]}");
        return ids;
    }

    private static QuestDefinition ReadQuest(CatalogueEntry entry, Dictionary<int, List<int>> questsOf)
    {
        var missionId = entry.Int("missionId");
        // An unknown mission gives null and a mission that omits the quest gives false, so
        // comparing with true catches both.
        if (questsOf.GetValueOrDefault(missionId)?.Contains(entry.Id) != true)
            throw entry.Fault($"mission {missionId} does not list it");

        // Rewards of type "quest" and "custom" pay nothing: they are for the game to show.
        var rewards = entry.OptionalList("rewards").ToLookup(reward => reward.Text("itemType") is "quest" or "custom");
        // ToList resolves these references at once, so a bad one throws even for a crafting quest,
        // where IsRepeatable never looks at the list.
        var namedQuests = rewards[true]
            .Where(reward => reward.Text("itemType") == "quest")
            .Select(reward => reward.QuestReference(reward.Tree.GetAsText("itemId")))
            .ToList();
        var requires = entry.Tree.GetIntList("requires") ?? throw entry.Fault("\"requires\" must be a list of quest ids");
        var quest = new QuestDefinition
        {
            Id = entry.Id,
            MissionId = missionId,
            Objectives = entry.List("objectives").ConvertAll(Objective.Read),
            Rewards = [.. rewards[false].Select(reward => reward.Stack())],
            Requires = requires.ConvertAll(id => entry.QuestReference($"{id}")),
            IsRepeatable = missionId == QuestDefinition.CraftingMission || namedQuests.Contains(entry.Id),
            Tree = entry.Tree,
        };

        // All is true for an empty list, hence the separate check for no objectives.
        var usesOnlyComponents = quest.Objectives.All(objective => objective is Objective.Hold { Kind: ItemKind.Component });
        if (quest.IsRecipe && (!usesOnlyComponents || quest.Objectives.Count == 0 || quest.Rewards.Count == 0))
            throw entry.Fault("a recipe must turn quest items into at least one reward");
        return quest;
    }
}
