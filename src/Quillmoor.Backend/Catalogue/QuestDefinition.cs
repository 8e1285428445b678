namespace Quillmoor.Backend;

/// <summary>A quest, daily quest, level-up reward or crafting recipe.</summary>
internal sealed record QuestDefinition
{
    public const int MostWantedMission = 10000;
    public const int DailyMission = 20000;
    public const int LevelUpMission = 20001;
    public const int CraftingMission = 20004;
    public const int TutorialMission = 20005;

    public required int Id { get; init; }

    public required int MissionId { get; init; }

    public required IReadOnlyList<Objective> Objectives { get; init; }

    public required IReadOnlyList<ItemStack> Rewards { get; init; }

    /// <summary>The quests that must have been claimed before this one begins.</summary>
    public required IReadOnlyList<int> Requires { get; init; }

    /// <summary>It stays active after a claim. The catalogue says so with a reward of type "quest" that names the quest itself.</summary>
    public required bool IsRepeatable { get; init; }

    /// <summary>The entry as the game reads it. Not to be changed.</summary>
    public required DataTree Tree { get; init; }

    public bool IsRecipe => MissionId == CraftingMission;

    public bool IsDaily => MissionId == DailyMission;
}
