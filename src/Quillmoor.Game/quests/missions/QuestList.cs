namespace Quillmoor.Game;

/// <summary>The cards of a mission: the quests reached so far, then an ellipsis for those ahead, then the final one.</summary>
public static class QuestList
{
    public delegate void CardInit(QuestElement card, int questId, bool isCompletedAndReceived);

    /// <summary>Replaces everything in the list but its briefs.</summary>
    public static void Fill(SceneObject content, SceneObject? briefs, Mission mission, CardInit init)
    {
        content.RemoveChildren(except: briefs);
        var quests = User.sharedInstance.questManager;
        var questIds = mission.questIds.FindAll(id => quests.GetQuest(id) is not null);
        var reached = questIds.TakeWhile(id => quests.activeQuests.ContainsKey(id) || quests.completedQuestIds.Contains(id)).ToList();
        foreach (int id in reached)
            init(content.Instantiate(QuestElement.Template()), id, quests.completedQuestIds.Contains(id));

        int ahead = questIds.Count - reached.Count;
        if (ahead > 1)
            content.Instantiate(DotDotDot());
        if (ahead > 0)
            init(content.Instantiate(QuestElement.Template()), questIds[^1], false);
    }

    private static SceneObject DotDotDot() =>
        Kit.Row(Enumerable.Range(0, 3).Select(_ => Kit.Disc(Palette.Brass, 36))).Spaced(2 * Kit.Gap).Gathered(Anchor.Center).Tall(64)
            .Named("DotDotDot");
}
