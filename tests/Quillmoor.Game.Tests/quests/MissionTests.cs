/*
 * Follows story quests through the two places that show them, the journal's mission rows and the
 * adventure book. Tests seed how far the player has come, collect a reward in one of the two
 * places, and compare the row of cards, written out as text by Cards, with the expected one.
 * Replies to completeQuest are delayed where a second press or a closed screen has to overlap the
 * claim. The last tests change the QuestManager directly to reach states in which the book has no
 * fitting mission to open.
 */
namespace Quillmoor.Game.Tests;

/// <summary>Missions in the journal and in the adventure book.</summary>
public sealed class MissionTests
{
    private static QuestManager Quests => User.sharedInstance.questManager;

    /// <summary>
    /// At quest 2 the cards are 1 and 2, a gap, and the mission's last quest, 9. At quest 8 nothing
    /// lies between the reached quest and the last, so there is no gap.
    /// </summary>
    [Theory]
    [InlineData(2, "1 2 ... 9")]
    [InlineData(8, "1 2 3 4 5 6 7 8 9")]
    [InlineData(9, "1 2 3 4 5 6 7 8 9")]
    public void TheBookListsTheQuestsReachedAndTheLast(int reached, string expected)
    {
        using var player = Player.AfterOnboarding(account => account.ReachQuest(reached));
        // None of the expected texts contains 777, so the book must pass over an id for which it
        // has no quest to show.
        Quests.GetSelectedMission()!.questIds.Insert(1, 777);

        player.Tap(Quests.GetQuest(reached)!.title).Wait(1);

        Assert.Equal(expected, Cards(player.Find<AdventureLayer>().questsScrollRect));
        Assert.True(player.CanTap($"Quest{reached}/Header"));
        // The selection that led to the quest must be used up once the book has opened there.
        Assert.Null(Quests.CurrentSelectedQuest);
    }

    [Fact]
    public void CollectingInTheBookPaysOnceAndBringsTheNextCard()
    {
        using var player = Player.AfterOnboarding(account => account.FulfilQuest(1));
        player.Photograph("quest-card-complete").Tap("Open").Wait(1).Photograph("adventure-collect");
        player.Network.DelayNext("completeQuest", TimeSpan.FromSeconds(1));

        // Located once, so that both clicks aim at the same button. The second lands while the
        // reply is still a second away and must not send another request.
        var collect = player.Locate("CollectButton");
        player.Click(collect).Click(collect).Wait(2).Tap("Hooray!");

        Assert.Equal(1, player.Network.CountOf("completeQuest"));
        // With quest 1 collected, the cards are the same as for a player who has reached quest 2.
        Assert.Equal("1 2 ... 9", Cards(player.Find<AdventureLayer>().questsScrollRect));
        player.AssertBalancesMatchService();
        player.Find<AdventureLayer>().MoveToBriefs();
        player.Tap("NextPage").Photograph("adventure-briefs");
        player.Relaunch().WaitUntilLoaded().AssertSees("Things That Go Tick").AssertBalancesMatchService();
    }

    [Fact]
    public void TheJournalOpensTheBriefsOnceRemembersTheRowAndCollects()
    {
        using var player = Player.AfterOnboarding(account => account.FulfilQuest(2));
        player.Tap("Journal").Photograph("journal-missions").Tap("MissionHeader").Wait(1).Photograph("journal-briefs");
        Assert.True(player.Find<BriefsContainer>().isOpened);

        player.Tap(new Vector2(560, 120)).Photograph("journal-mission").Tap("Close").Tap("Journal").Wait(1);
        Assert.False(player.Find<BriefsContainer>().isOpened);

        // MissionHeader was not tapped after reopening the journal, so finding the button shows
        // that the opened row was remembered.
        player.Locate("CollectButton");
        player.Photograph("journal-collect").Tap("CollectButton").Tap("Hooray!");
        // Collecting quest 2 opens 3 and 4 together, which moves the gap to quests 5 to 8.
        Assert.Equal("1 2 3 4 ... 9", Cards(player.Find<MissionSelectElement>().questsScrollRect));
        player.AssertBalancesMatchService();

        player.Find<MissionSelectElement>().Owner.GetInParents<MissionsTab>()!.ChangeState(MissionsTab.State.MissionInfo);
        player.Wait(1).AssertSees("Some mission description for: ").Photograph("journal-mission-info");
    }

    [Fact]
    public void AReplyThatOutlivesTheJournalStillPays()
    {
        using var player = Player.AfterOnboarding(account => account.FulfilQuest(1));
        player.Tap("Journal").Tap("MissionHeader").Wait(1).Tap(new Vector2(560, 120));
        // The reply takes longer than closing the journal, so the reward popup has to appear
        // without the screen that asked for it.
        player.Network.DelayNext("completeQuest", TimeSpan.FromSeconds(3));

        player.Tap("CollectButton").Tap("Close").Wait(3).Tap("Hooray!");

        Assert.Equal(650, User.sharedInstance.coins);
        // The dashboard has to move on as well: its one card now belongs to quest 2.
        Assert.Equal(2, Assert.Single(Scenes.FindAll<QuestSummaryContent>()).questIndex);
    }

    [Fact]
    public void FinishingTheFirstMissionOpensTheBoardAndTheNextMission()
    {
        // Quest 9 is the last of the first mission. Until it is collected the most-wanted tab
        // stays locked, which is checked before and after.
        using var player = Player.AfterOnboarding(account => account.Xp(1000).FulfilQuest(9));
        player.Tap("Journal");
        Assert.False(player.CanTap("Most Wanted"));

        player.Tap("MissionHeader").Wait(1).Tap(new Vector2(560, 120)).Tap("CollectButton").Tap("Hooray!");

        player.AssertSees("Smugglers of Brinewick").Tap("Completed").AssertSees("The Missing Moon Wheel").Photograph("journal-completed");
        player.Tap("Most Wanted").AssertSees("The Crumb Street Gang").Tap("Close").AssertSees("Mission complete!")
            .Photograph("quest-card-mission-complete");
        player.Tap("Mission complete!").Tap("DropDown").Wait(1).Photograph("adventure-choices").Choose("Smugglers of Brinewick");
        // The choice made in the book has to survive a relaunch, so the same quest title is looked
        // for on both sides of it.
        player.AssertSees("All Hands on Deck").Relaunch().WaitUntilLoaded().AssertSees("All Hands on Deck").AssertBalancesMatchService();
    }

    [Fact]
    public void ASelectedMissionThatIsNotListedGivesWayToTheFirstEntry()
    {
        using var player = Player.AfterOnboarding();
        // Selects a mission that the book does not list for this player, so opening it must fall
        // back to the first entry.
        Quests.SelectedMissionID = QuestManager.CRAFTING_MISSION_INDEX;

        AdventureLayer.Show();

        player.Settle().AssertSees("The Missing Moon Wheel");
    }

    [Fact]
    public void ABookWithNoMissionToListOpensOnTheBoard()
    {
        using var player = Player.AfterOnboarding();
        // With no active and no completed quests, no mission is left to list. Both collections
        // must be emptied, as either could supply one.
        Quests.activeQuests.Clear();
        Quests.completedQuestIds.Clear();

        AdventureLayer.Show();

        Assert.True(player.Settle().Find<MostWantedTab>().Owner.ActiveInHierarchy);
    }

    /// <summary>
    /// Writes the cards as quest numbers, leaving out the content's first child. A child without a
    /// QuestElement becomes "...", so children for 1, 2, a gap and 9 give "1 2 ... 9". Any new kind
    /// of child in that list changes the text the tests expect.
    /// </summary>
    private static string Cards(ScrollView list) =>
        string.Join(' ', list.Content.Children.Skip(1).Select(child => child.Get<QuestElement>()?.questIndex.ToString() ?? "..."));
}
