/*
 * Checks the hunt with id 10000: paying its bounty, redrawing its posters and announcing catches.
 * The first test goes through the service, while the others hand quests built by Hunt straight to
 * the QuestManager, as if an update had come in. Such a quest keeps the known title, chapter and
 * rewards and differs only in its objectives, so whatever changes on screen comes from those.
 */
namespace Quillmoor.Game.Tests;

/// <summary>The most-wanted board.</summary>
public sealed class MostWantedTests
{
    private static QuestManager Quests => User.sharedInstance.questManager;

    [Fact]
    public void TheBountyIsPaidOnceAndTheNextGangGoesUp()
    {
        using var player = Player.AfterOnboarding(account => account.Xp(4600).CompleteMission(0).FulfilQuest(10000));
        player.Tap("Mission complete!").Tap("DropDown").Wait(1).Choose("Most Wanted Mice").Wait(1).Photograph("most-wanted-complete");
        // Holds the reply back so that the second click falls within the first claim, which must
        // still send one request.
        player.Network.DelayNext("completeQuest", TimeSpan.FromSeconds(1));

        player.Click("CollectBounty").Click("CollectBounty").AssertSees("The Runaway Circus").Settle();

        Assert.Equal(1, player.Network.CountOf("completeQuest"));
        Assert.False(player.CanTap("CollectBounty"));
        player.Photograph("most-wanted-next").AssertBalancesMatchService();
    }

    [Fact]
    public void ACatchColoursItsPosterAndAShorterHuntLeavesNoOldOnes()
    {
        using var player = Player.AfterOnboarding(account => account.CompleteMission(0));
        player.Tap("Journal").Tap("Most Wanted");
        var wanted = Quests.GetMostWantedQuest()!.questItems;
        // Gives the objective at that position a count of 1 out of 1, which makes it complete, and
        // leaves the listed one as it was.
        QuestableItem Caught(int position) => new() { countMax = 1, item = wanted[position].item.WithQuantity(1) };

        Quests.AddAndUpdateQuest(Hunt(10000, [Caught(0), .. wanted.Skip(1)]));
        player.Settle().AssertSees("Most Wanted mouse caught!").Photograph("most-wanted");

        // A coin stands between two mice. Three objectives must then give two posters, and none
        // may remain from the longer hunt before.
        var deed = new QuestableItem { countMax = 1, item = new Coin() };
        Quests.AddAndUpdateQuest(Hunt(10000, [Caught(0), deed, wanted[2]]));
        Assert.Equal(2, Scenes.FindAll<MostWantedMouseButton>().Count());

        // Twice the objectives makes the list grow again after it has shrunk, and a poster must
        // still open the mouse's details.
        Quests.AddAndUpdateQuest(Hunt(10000, [.. wanted, .. wanted]));
        player.Tap("Getaway Gus").Find<MouseInfoFullScreenPopup>();
    }

    [Fact]
    public void AHuntThatBeginsAfterLoadingAnnouncesItsCatchesToo()
    {
        using var player = Player.AfterOnboarding();
        // Establishes that no hunt existed at loading, so the announcements have to start with the
        // hunt that arrives later.
        Assert.Null(Quests.mostWantedQuest);
        var wanted = Quests.GetQuestData(10000)!.questItems;
        // Fills the first objectives up to the given number and sets the rest to zero.
        // WithCaught(1) completes only the first one.
        Quest WithCaught(int caught) => Hunt(10000, [
            .. wanted.Select((objective, position) => new QuestableItem
            {
                countMax = objective.countMax,
                item = objective.item.WithQuantity(position < caught ? objective.countMax : 0),
            }),
        ]);

        // The arrival of an untouched hunt must stay silent. Only the step from 0 to 1 caught is
        // announced.
        Quests.ReceivedNewQuest(WithCaught(0));
        player.Settle().AssertDoesNotSee("Most Wanted mouse caught!");
        Quests.ReceivedUpdatedQuests([WithCaught(1)]);

        player.AssertSees("Most Wanted mouse caught!");
    }

    /// <summary>
    /// Builds a new quest around the given objectives. The id must already be known to the
    /// QuestManager, because the other values are read from that quest.
    /// </summary>
    private static Quest Hunt(int id, List<QuestableItem> objectives)
    {
        var known = Quests.GetQuest(id)!;
        return new Quest
        {
            index = id,
            chapterId = known.chapterId,
            title = known.title,
            description = known.description,
            rewards = known.rewards,
            questItems = objectives,
        };
    }
}
