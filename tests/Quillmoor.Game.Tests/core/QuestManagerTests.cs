/*
 * Checks how the quest manager tracks progress, opens missions and pays rewards, on a rig whose
 * game knows four quests and four missions. The constructor sets both lists before it loads the
 * user; each test then hands quests to the manager and reads back its answers. xUnit builds a new
 * instance for each test, so no quest state carries over.
 */
namespace Quillmoor.Game.Tests;

public sealed class QuestManagerTests : IDisposable
{
    private const int AutoCompleted = 40004;

    private readonly CoreRig rig = new();

    public QuestManagerTests()
    {
        rig.Game.availableQuests = [.. Enumerable.Range(1, 4).Select(id => QuestOf(id, 0))];
        rig.Game.availableMissions =
        [
            new() { id = 0, questIds = [1, 2] },
            new() { id = 1, questIds = [3, 4] },
            new() { id = QuestManager.MOST_WANTED_MISSION_INDEX, questIds = [10000] },
            new() { id = QuestManager.DAILY_QUEST_MISSION_INDEX, questIds = [20000, 20001, 20002] },
        ];
        rig.LoadUser();
    }

    private QuestManager Quests => rig.User.questManager;

    public void Dispose() => rig.Dispose();

    [Fact]
    public void AQuestAveragesItsObjectives()
    {
        var quest = new Quest { questItems = [Objective(2, 4), Objective(12, 5), Objective(0, 1)] };
        // An objective counts for at most 1 in the average: 2/4, 12/5 and 0/1 give (0.5 + 1 + 0) /
        // 3 = 0.5.
        Assert.Equal((false, 0.5f, "1 / 3", 0), (quest.IsComplete, quest.Progress, quest.ProgressString, quest.MaxNumCompletions));

        quest.questItems = [Objective(12, 5)];
        // With a single objective the text shows its own count, uncapped, and 12 / 5 covers two
        // whole completions.
        Assert.Equal((true, 1, "12 / 5", 2), (quest.IsComplete, quest.Progress, quest.ProgressString, quest.MaxNumCompletions));

        quest.questItems = [];
        // A quest without objectives is complete, yet its progress is 0 and not a division by
        // zero.
        Assert.Equal((true, 0, "0 / 0", 0), (quest.IsComplete, quest.Progress, quest.ProgressString, quest.MaxNumCompletions));
    }

    [Fact]
    public void MissionsOpenAndCloseWithTheirQuests()
    {
        Quests.completedQuestIds = [1];
        Quests.ReceivedUpdatedQuests([QuestOf(2, 0), QuestOf(20000, 0), QuestOf(20001, 0)]);
        Quests.activeQuests[20001].rewardsReceived = true;
        Quests.SelectedMissionID = 1;
        // Selecting mission 1 has no effect while neither of its quests has arrived. Daily quest
        // 20000 is still open, so the two that count are 20001, already paid, and 20002, which is
        // not active.
        Assert.Equal((0, 2, 2), (Quests.SelectedMissionID, Quests.GetCurrentMissionQuest()?.index, Quests.NumDailyQuestsCompleted()));

        Quests.activeQuests.Remove(2);
        Quests.completedQuestIds.Add(2);
        Quests.ReceivedNewQuest(QuestOf(3, 0));
        // Quest 3 opens mission 1, but mission 0 stays selected and goes on showing its last
        // quest, though that is no longer active.
        Assert.Equal((2, 1), (Quests.GetCurrentMissionQuest()?.index, Quests.GetHighestAvailableChapter()));
        Assert.True(Quests.SelectedMissionIsCompleted());
        Assert.Equal([20000, 1, 0], Quests.GetAllAvailableChapters());
    }

    [Fact]
    public void AnAutomaticQuestIsSentOnceAtATimeAndPaidOnce()
    {
        Quests.AddAndUpdateQuest(QuestOf(AutoCompleted, 0));
        Quests.AddAndUpdateQuest(QuestOf(AutoCompleted, 1));
        Quests.AddAndUpdateQuest(QuestOf(AutoCompleted, 2));
        Quests.CheckAutoCompleteQuests();
        // The count passes the needed 1 and is checked again, but a request still unanswered holds
        // back a second one.
        Assert.Equal(1, rig.Outstanding("completeQuest"));

        rig.Reply("completeQuest", ServiceReply.Failure("Busy", "Try again."));
        Assert.Equal(0, rig.User.coins);

        // A failed reply pays nothing and lets the next check send again; after a success, a
        // further check must neither send nor pay.
        Quests.CheckAutoCompleteQuests();
        rig.Reply("completeQuest", ServiceReply.Success());
        Quests.CheckAutoCompleteQuests();
        Assert.Equal((10, true, 0), (rig.User.coins, Quests.IsCompletedQuest(AutoCompleted), rig.Outstanding("completeQuest")));
    }

    [Fact]
    public void AHuntThatBeginsAfterLoadingIsFollowed()
    {
        var hunt = QuestOf(10000, 0);

        Quests.ReceivedNewQuest(hunt);

        Assert.Same(hunt, Quests.mostWantedQuest);
    }

    private static QuestableItem Objective(int count, int needed) =>
        new() { item = new Mouse { archetype = new MouseArchetype(), quantity = count }, countMax = needed };

    private static Quest QuestOf(int id, int count) =>
        new() { index = id, questItems = [Objective(count, 1)], rewards = [new Coin { quantity = 10 }] };
}
