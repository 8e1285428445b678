namespace Quillmoor.Backend;

/// <summary>Which quests are active and how far they have come.</summary>
internal static class QuestLog
{
    public static IEnumerable<DataTree> ListActive(Turn turn) => Active(turn).Select(quest => ToTree(turn, quest));

    /// <summary>The whole quest, with the player's counts in its objectives.</summary>
    public static DataTree ToTree(Turn turn, QuestDefinition quest)
    {
        var tree = quest.Tree.DeepCopy();
        foreach (var (objective, count) in tree.GetTreeList("objectives")!.Zip(turn.Player.ActiveQuests[quest.Id]))
            objective["quantity"] = count;
        return tree;
    }

    /// <summary>How many most-wanted hunts have begun.</summary>
    public static int MostWantedLevel(Turn turn) => turn.Player.CompletedQuests.Union(turn.Player.ActiveQuests.Keys)
        .Count(id => turn.Catalogue.Quests.GetValueOrDefault(id)?.MissionId == QuestDefinition.MostWantedMission);

    /// <summary>Whether an active quest asks for more of the item than the player has.</summary>
    public static bool IsWanted(Turn turn, ItemStack item) => Active(turn)
        .SelectMany(quest => quest.Objectives.OfType<Objective.Hold>())
        .Any(hold => hold.Kind == item.Kind && hold.Id == item.Id && turn.Player.Total(item.Kind, item.Id) < hold.Required);

    public static void Record(Turn turn, Deed deed, int times = 1) =>
        Advance(turn, times, objective => objective is Objective.Do asked && asked.Deed == deed);

    public static void RecordGain(Turn turn, ItemStack item) =>
        Advance(turn, item.Quantity, objective => objective is Objective.Gain asked && asked.Kind == item.Kind && asked.Id == item.Id);

    /// <summary>Books a quest as claimed.</summary>
    public static void Retire(Turn turn, QuestDefinition quest)
    {
        Advance(turn, 1, objective => objective is Objective.Claim asked && asked.QuestId == quest.Id);
        if (!quest.IsDaily && !quest.IsRecipe && !turn.Player.CompletedQuests.Contains(quest.Id))
            turn.Player.CompletedQuests.Add(quest.Id);

        if (quest.IsRepeatable)
        {
            turn.Player.ActiveQuests[quest.Id] = new int[quest.Objectives.Count];
            turn.QuestNews.Changed(quest);
        }
        else
        {
            turn.Player.ActiveQuests.Remove(quest.Id);
        }
    }

    /// <summary>
    /// Begins the quests that are due, the day's dailies among them, and recounts the objectives that follow the inventory.
    /// </summary>
    public static void Refresh(Turn turn)
    {
        var player = turn.Player;
        ForgetOutdated(turn);
        var isNewDay = turn.Today > player.DailyQuestDay;
        if (isNewDay)
            player.DailyQuestDay = turn.Today;

        foreach (var quest in turn.Catalogue.Quests.Values)
        {
            if (quest.IsDaily ? isNewDay : IsDue(player, quest))
            {
                player.ActiveQuests[quest.Id] = new int[quest.Objectives.Count];
                turn.QuestNews.Began(quest);
            }
        }

        foreach (var quest in Active(turn))
        {
            foreach (var (index, objective) in quest.Objectives.Index())
            {
                if (objective is not Objective.Hold hold)
                    continue;

                // Components are needed for the claim. Anything else counts once it has been held, even if it is used afterwards.
                var held = player.Total(hold.Kind, hold.Id);
                SetCount(turn, quest, index, hold.Kind == ItemKind.Component ? held : Math.Max(held, player.ActiveQuests[quest.Id][index]));
            }
        }
    }

    /// <summary>A newer catalogue may have dropped a quest or changed its objectives; a changed one begins again.</summary>
    private static void ForgetOutdated(Turn turn)
    {
        foreach (var (id, counts) in turn.Player.ActiveQuests)
        {
            if (turn.Catalogue.Quests.GetValueOrDefault(id)?.Objectives.Count != counts.Length)
                turn.Player.ActiveQuests.Remove(id);
        }
    }

    private static bool IsDue(PlayerState player, QuestDefinition quest) =>
        !player.ActiveQuests.ContainsKey(quest.Id)
        && !player.CompletedQuests.Contains(quest.Id)
        && quest.Requires.All(player.CompletedQuests.Contains)
        && (quest.MissionId != QuestDefinition.LevelUpMission || Onboarding.CanRankUp(player));

    private static IEnumerable<QuestDefinition> Active(Turn turn) => turn.Player.ActiveQuests.Keys.Select(id => turn.Catalogue.Quests[id]);

    private static void Advance(Turn turn, int amount, Func<Objective, bool> matches)
    {
        foreach (var (id, counts) in turn.Player.ActiveQuests)
        {
            var quest = turn.Catalogue.Quests[id];
            for (var index = 0; index < counts.Length; index++)
            {
                if (matches(quest.Objectives[index]))
                    SetCount(turn, quest, index, (long)counts[index] + amount);
            }
        }
    }

    /// <summary>Counts stop at what is required, so a complete quest is pushed only once. Recipes show the whole stock.</summary>
    private static void SetCount(Turn turn, QuestDefinition quest, int index, long count)
    {
        var counts = turn.Player.ActiveQuests[quest.Id];
        var capped = (int)Math.Min(count, quest.IsRecipe ? int.MaxValue : quest.Objectives[index].Required);
        if (counts[index] != capped)
        {
            counts[index] = capped;
            turn.QuestNews.Changed(quest);
        }
    }
}
