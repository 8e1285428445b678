/*
 * Answers the quest requests on top of QuestLog, which keeps the progress counts in the player's
 * ActiveQuests. Accept and Complete both go through FindActive, so a quest that is unknown or not
 * active is refused first. Complete then checks the counts, takes the components, retires the
 * quest and pays, in that order.
 */
namespace Quillmoor.Backend;

/// <summary>The quest events. Crafting is the claim of a recipe, several times over if need be.</summary>
internal static class QuestClaims
{
    private const int MostCraftsAtOnce = 1000;

    public static DataTree GetActive(Turn turn)
    {
        QuestLog.Refresh(turn);
        return new DataTree { ["quests"] = QuestLog.ListActive(turn) };
    }

    /// <summary>Quests begin by themselves when they are due, so accepting one only confirms that it has.</summary>
    public static void Accept(Turn turn, Attributes attributes) => FindActive(turn, attributes);

    public static void Complete(Turn turn, Attributes attributes)
    {
        var player = turn.Player;
        var quest = FindActive(turn, attributes);
        var times = attributes.Int("numOfCompletion", 1, quest.IsRecipe ? MostCraftsAtOnce : 1);
        // Required is widened to long because multiplying it by up to 1000 crafts could overflow
        // an int. A recipe that asks for 3 of an item, claimed 4 times, needs a count of 12.
        var isMet = quest.Objectives.Zip(player.ActiveQuests[quest.Id]).All(pair => pair.Second >= (long)pair.First.Required * times);
        var awaitsLesson = Onboarding.LessonQuests.TryGetValue(quest.Id, out var lesson) && player.TutorialStep(lesson.Line) < lesson.Step;
        if (!isMet || awaitsLesson)
            throw new Refusal("QuestNotComplete", quest.IsRecipe ? "You lack ingredients." : "That quest is not complete yet.");

        // Components are the only held items used up by a claim; others merely had to be owned.
        foreach (var ingredient in quest.Objectives.OfType<Objective.Hold>().Where(hold => hold.Kind == ItemKind.Component))
            player.Take(new ItemStack(ingredient.Kind, ingredient.Id, ingredient.Required).Times(times));
        QuestLog.Retire(turn, quest);
        Ledger.Pay(turn, quest.Rewards.Select(reward => reward.Times(times)));
        if (quest.IsRecipe)
            QuestLog.Record(turn, Deed.Craft, times);
    }

    private static QuestDefinition FindActive(Turn turn, Attributes attributes)
    {
        var quest = attributes.Lookup("questId", turn.Catalogue.Quests, "quest");
        return turn.Player.ActiveQuests.ContainsKey(quest.Id)
            ? quest
            : throw new Refusal("QuestNotActive", "That quest has been claimed already, or has not begun.");
    }
}
