namespace Quillmoor.Backend;

/// <summary>Puts an account into a chosen state without playing up to it: for tests, benchmarks and the screen gallery.</summary>
public sealed class AccountEditor
{
    private readonly Turn turn;

    internal AccountEditor(Turn turn)
    {
        this.turn = turn;
        Horn.RenewAllowance(turn);
        QuestLog.Refresh(turn);
    }

    /// <summary>For whatever the methods here do not cover.</summary>
    public PlayerState State => turn.Player;

    public DateTimeOffset Now => turn.Now;

    public AccountEditor Coins(int quantity) => Set(ItemKind.Coins, 0, quantity);

    public AccountEditor Gems(int quantity) => Set(ItemKind.Gems, 0, quantity);

    /// <param name="claimRanks">Counts the level-up rewards up to this XP as claimed, so that no level-up is waiting.</param>
    public AccountEditor Xp(int xp, bool claimRanks = true)
    {
        State.Xp = xp;
        var reached = QuestsOf(QuestDefinition.LevelUpMission)
            .Where(quest => claimRanks && quest.Objectives.All(goal => goal.Required <= xp));
        return CompleteQuests([.. reached.Select(quest => quest.Id)]);
    }

    public AccountEditor Trap(int id, int quantity = 1) => Set(ItemKind.Trap, turn.Catalogue.Traps[id].Id, quantity);

    public AccountEditor Cheese(int id, int quantity) => Set(ItemKind.Cheese, turn.Catalogue.Cheeses[id].Id, quantity);

    public AccountEditor Component(int id, int quantity) => Set(ItemKind.Component, id, quantity);

    public AccountEditor HornTokens(int quantity) => Component(Horn.TokenId, quantity);

    /// <param name="quantity">0 for a mouse that was seen but got away.</param>
    public AccountEditor Mouse(int id, int quantity = 1) => Set(ItemKind.Mouse, turn.Catalogue.Mice[id].Id, quantity);

    public AccountEditor AllMice(int quantity = 1) => turn.Catalogue.Mice.Keys.Aggregate(this, (editor, id) => editor.Mouse(id, quantity));

    public AccountEditor Hint(int mouseId) => Set(ItemKind.Hint, turn.Catalogue.Mice[mouseId].Id, 1);

    public AccountEditor Squires(int count)
    {
        State.Squires.Clear();
        return Set(ItemKind.Squire, 0, count);
    }

    public AccountEditor Roster(int slot, params (int MouseId, int Count)[] mice)
    {
        State.Rosters[slot] = mice.ToDictionary();
        foreach (var (id, count) in mice)
            Mouse(id, Math.Max(count, State.Count(ItemKind.Mouse, id)));
        return this;
    }

    /// <summary>The quests that reward the line's tutorials up to this step count as claimed.</summary>
    public AccountEditor Tutorial(string line, int step)
    {
        State.Tutorials[line] = step;
        var earned = Onboarding.LessonQuests.Where(quest => quest.Value.Line == line && quest.Value.Step <= step);
        return CompleteQuests([.. earned.Select(quest => quest.Key).Where(State.ActiveQuests.ContainsKey)]);
    }

    /// <summary>Every tutorial line is at its last step and the tutorial quests are claimed.</summary>
    public AccountEditor FinishTutorials()
    {
        Onboarding.FinishAll(State);
        return CompleteMission(QuestDefinition.TutorialMission);
    }

    /// <summary>Counts the quests as claimed, without their rewards. What follows them begins.</summary>
    public AccountEditor CompleteQuests(params int[] ids)
    {
        foreach (var id in ids)
            QuestLog.Retire(turn, turn.Catalogue.Quests[id]);
        QuestLog.Refresh(turn);
        return this;
    }

    /// <summary>Counts all quests of the mission as claimed, and all that lead up to them.</summary>
    public AccountEditor CompleteMission(int missionId)
    {
        foreach (var quest in QuestsOf(missionId))
            ReachQuest(quest.Id).CompleteQuests(quest.Id);
        return this;
    }

    /// <summary>Counts all that leads up to the quest as claimed, so that it is active.</summary>
    public AccountEditor ReachQuest(int id)
    {
        foreach (var earlier in turn.Catalogue.Quests[id].Requires.Where(earlier => !State.CompletedQuests.Contains(earlier)))
            ReachQuest(earlier).CompleteQuests(earlier);
        return CompleteQuests();
    }

    /// <summary>Makes the quest active and ready to claim; for a recipe, so many times over.</summary>
    public AccountEditor FulfilQuest(int id, int times = 1)
    {
        ReachQuest(id);
        foreach (var (index, objective) in turn.Catalogue.Quests[id].Objectives.Index())
        {
            State.ActiveQuests[id][index] = objective.Required;
            if (objective is Objective.Hold hold)
                Set(hold.Kind, hold.Id, Math.Max(hold.Required * times, State.Count(hold.Kind, hold.Id)));
        }

        return this;
    }

    /// <summary>Stands a baited trap in a slot, taking nothing from the inventory.</summary>
    /// <param name="ago">How long it has stood unattended; the next load catches that time up.</param>
    public AccountEditor DeployTrap(int slot, int trapId, int cheeseId, int cheeseQuantity, Place place, TimeSpan ago = default)
    {
        State.Add(new ItemStack(ItemKind.Trap, trapId, 1));
        State.Add(new ItemStack(ItemKind.Cheese, cheeseId, cheeseQuantity));
        TrapSlots.Place(turn, slot, trapId, new ItemStack(ItemKind.Cheese, cheeseId, cheeseQuantity), place, Now - ago);
        State.LastSeen = Now - ago;
        return this;
    }

    private IEnumerable<QuestDefinition> QuestsOf(int missionId) =>
        turn.Catalogue.Quests.Values.Where(quest => quest.MissionId == missionId);

    private AccountEditor Set(ItemKind kind, int id, int quantity)
    {
        State.Set(kind, id, quantity);
        return this;
    }
}
