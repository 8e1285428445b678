/*
 * Covers the dashboard's quest cards along with the banner, the picture pieces and the compact
 * displays that show the same progress. Progress arrives either through the account, by way of
 * Arrange or a deployed trap, or by giving the QuestManager a changed quest. The tests then check
 * that each display on screen has followed it. Displays that the tested screens do not offer are
 * instantiated on a canvas made for the test.
 */
using Quillmoor.Backend;

namespace Quillmoor.Game.Tests;

/// <summary>The dashboard's cards, and the small displays that follow a quest.</summary>
public sealed class QuestCardTests
{
    /// <summary>
    /// The component type counted by the first objective of quest 6.
    /// </summary>
    private const int Cog = 1;

    private static QuestManager Quests => User.sharedInstance.questManager;

    [Fact]
    public void EveryStoryQuestHasACardThatFitsOnTheDashboardAndInTheBook()
    {
        using var player = Player.AfterOnboarding();
        var forms = new HashSet<Type>();
        // ToList takes a snapshot, so a change to allQuests inside the loop cannot break the
        // enumeration.
        foreach (var quest in Quests.allQuests.Values.Where(quest => quest.chapterId < QuestManager.MOST_WANTED_MISSION_INDEX).ToList())
        {
            player.Arrange(account => account.ReachQuest(quest.index));
            // The quest's own mission has to be selected before the dashboard is shown, or the
            // card could belong to another mission. The switch to the dashboard is needed because
            // the previous pass ended in the book.
            Quests.SelectedMissionID = quest.chapterId;
            MainGUI.sharedInstance!.menuBar.TransitionToLayer(MenuBar.LayerName.DASHBOARD, instant: true);
            forms.Add(player.Step().Find<QuestSummaryContent>().GetType());
            player.AssertSees(quest.title).Photograph($"quest-card-{quest.index}").Tap(quest.title).Wait(1)
                .Photograph($"quest-book-{quest.index}");
            // Retires the quest by hand, so that the next pass does not find it still active
            // beside its own.
            Quests.activeQuests.Remove(quest.index);
            Quests.completedQuestIds.Add(quest.index);
        }

        // The story quests use five types of card between them. Giving a quest a type that is new
        // to the story, or dropping one, changes this number.
        Assert.Equal(5, forms.Count);
    }

    /// <summary>
    /// One index lies below the story quests and one far above them, so both ends of the table are
    /// tried.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(10_000)]
    public void AQuestBeyondTheTableOfCardsGetsTheListOfItsObjectives(int index)
    {
        using var player = Player.AfterOnboarding();
        Assert.IsType<QSC_ListObjectives>(QuestCardTable.TemplateFor(new Quest { index = index }));
    }

    [Fact]
    public void QuestsThatRunSideBySideEachGetAPage()
    {
        // Reaching quest 4 leaves another quest active beside it, which is why there is a second
        // page to turn to.
        using var player = Player.AfterOnboarding(account => account.ReachQuest(4));

        player.Tap("NextPage").Photograph("quest-card-pages").Tap("Follow the Crumbs").Wait(1);

        // Being in the book is not enough: the card must have been scrolled until its upper edge
        // passes the middle of the screen.
        Assert.True(player.Find<AdventureLayer>().Owner.Find("Quest4")!.ScreenRect.Max.Y > Screen.Rect.Center.Y);
    }

    [Fact]
    public void ACatchAdvancesTheBannerTheDashboardCardAndTheQuestCard()
    {
        var meadow = Place.At(GeoPoint.TutorialIsland);
        using var player = Player.AfterOnboarding(account => account.DeployTrap(0, trapId: 0, cheeseId: 11, cheeseQuantity: 40, meadow));
        // Asks the QuestManager anew each time, since an update may put another quest object in
        // place of the one read before.
        int Caught() => Quests.GetQuest(1)!.questItems[0].item.quantity;
        void AwaitCatch(int count)
        {
            // Gives up after 7200 seconds of game time, so a trap that catches nothing ends in a
            // failed check afterwards and not in an endless loop.
            for (int seconds = 0; seconds < 7200 && Caught() < count; seconds += 2)
                player.Wait(TimeSpan.FromSeconds(2));
        }

        AwaitCatch(1);
        // One of three mice is 33.33 percent.
        player.WaitUntil(() => player.Sees("Catch any 3 mice(33.33%)"), 20);
        Assert.Equal("1", player.Find<QOSE_GenericIcon>().Owner.Require<Label>().Text);

        player.Tap("A Crumb of Experience").AssertSees("1 / 3");
        AwaitCatch(3);
        player.AssertSees("3 / 3").Tap("CollectButton").Tap("Hooray!").AssertBalancesMatchService();
    }

    [Fact]
    public void ProgressUncoversEighthsForGoodAndRaisesTheBanner()
    {
        using var player = Player.AfterOnboarding(account => account.ReachQuest(6).CompleteQuests(3, 7));
        // The count must be even for the banner to read 50.00 percent: a count of 5 would be
        // halved to 2 and give 40. Half the progress uncovers four of the eight pieces.
        int needed = Quests.GetQuest(6)!.questItems[0].countMax;
        int Uncovered() => Scenes.FindAll<PicturePiece>().Count(piece => piece.questImage.Enabled);
        Assert.Equal(0, Uncovered());

        player.Arrange(account => account.Component(Cog, needed / 2)).AssertSees("Quest Progress:").AssertSees("(50.00%)")
            .Photograph("quest-banner");
        Assert.Equal(4, Uncovered());

        player.Arrange(account => account.Component(Cog, 1));
        // Pieces once uncovered must not be covered again by a later update.
        Assert.Equal(4, Uncovered());
    }

    [Fact]
    public void ObjectivesWithoutANameKeepTheirOwnCounts()
    {
        using var player = Player.AfterOnboarding();
        // Both objectives have the same event type and no name, so only their position tells them
        // apart. The different counts, 1 and 7, would reveal a display that took its neighbour's.
        Quests.activeQuests[1] = Deeds(0, 0);
        MainGUI.sharedInstance!.menuBar.RefreshActiveLayer();
        // Holds on to the icons present before the update. The later check therefore asks whether
        // these same icons received the new counts.
        var dashboard = Scenes.FindAll<QOSE_GenericIcon>().ToList();
        Scenes.Instantiate(Kit.Canvas(500, Kit.Panel().Wide(Kit.PopupWidth))).Children[0]
            .Instantiate(QuestSummaryDisplay.Template()).Refresh();
        AdventureLayer.Show();
        player.Settle();

        Quests.AddAndUpdateQuest(Deeds(1, 7));

        Assert.Equal([1, 7], dashboard.Select(icon => icon.questItem.item.quantity));
        // The book shows other quests too, so the rows are narrowed to quest 1.
        Assert.Equal([1, 7], Scenes.FindAll<ObjectiveElement>().Where(row => row.questIndex == 1).Select(row => row.questItem.item.quantity));
        Assert.Equal([1, 7], Scenes.FindAll<QuestObjectiveSummaryIcon>().Select(icon => icon.questItem.item.quantity));

        static Quest Deeds(params int[] counts) => new()
        {
            index = 1,
            chapterId = 0,
            questItems = [.. counts.Select(count => new QuestableItem
            {
                countMax = 9,
                item = new CustomRewardable { quantity = count, archetype = new CustomArchetype { eventType = "mouseCaught" } },
            })],
        };
    }

    [Fact]
    public void CraftingFromTheCardSpendsTheIngredientsOnceAndSurvivesAFailureAndTheCardsEnd()
    {
        using var player = Player.AfterOnboarding(account => account.Xp(5000).CompleteMission(0).FulfilQuest(15));
        // Quest 15 belongs to mission 1, so that mission is selected and the layer refreshed to
        // bring up its card.
        Quests.SelectedMissionID = 1;
        MainGUI.sharedInstance!.menuBar.RefreshActiveLayer();
        player.Settle().Photograph("quest-card-craft");

        player.Network.FailNext("completeQuest");
        player.Tap("Craft").Tap("ConfirmationPopup/Craft").Tap("OK");
        // The card is remembered because the player leaves for the map while the second request is
        // pending. It must be gone by the end, and the reward must appear all the same.
        var asked = player.Find<QSC_CraftingBarFill>();
        player.Network.DelayNext("completeQuest", TimeSpan.FromSeconds(2));
        player.Tap("Craft").Tap("ConfirmationPopup/Craft").Tap("Map").Tap("Dashboard").Wait(2);

        Assert.False(asked.IsAlive());
        player.Find<RewardsFullScreenPopup>();
        // Quest 16 follows the crafted quest 15, and its card must be the only one.
        Assert.Equal(16, Assert.Single(Scenes.FindAll<QuestSummaryContent>()).questIndex);
        player.AssertBalancesMatchService();
    }

    [Fact]
    public void TheCompactDisplaysFollowTheCurrentQuest()
    {
        using var player = Player.AfterOnboarding(account => account.ReachQuest(7).CompleteQuests(3, 6));
        var shelf = Scenes.Instantiate(Kit.Canvas(500, Kit.Panel().Wide(Kit.PopupWidth))).Children[0];
        // Taken before the progress arrives, since its type and full count are needed to complete
        // it.
        var objective = Quests.GetQuest(7)!.questItems[0];
        shelf.Instantiate(QuestSummaryDisplay.Template()).Refresh();
        shelf.Instantiate(QuestableItemDisplay.Template()).Init(objective);
        shelf.Instantiate(RankElement.Template()).Init(GameManager.sharedInstance.availableRanks[3]);

        player.Arrange(account => account.Component(objective.item.GetArchetype()!.type, objective.countMax));

        player.AssertSees($"0/{objective.countMax}").Photograph("quest-compact-displays");
        // Exactly one tick may appear on the whole shelf, although three displays stand there.
        Assert.Single(shelf.SelfAndDescendants(), item => item.Name == "Tick");
        player.Tap("QuestSummaryDisplay").Find<AdventureLayer>();
    }
}
