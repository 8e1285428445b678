/*
 * Enters the lessons in the middle and checks the side roads: lost matches, closed popups, early
 * catches and restarts. The helper At builds a returning player at a numbered step of the first
 * line, and a test's own changes to the account come on top. From there the tests tap and listen
 * as a player would, or start a lesson directly where the route to it is not the point. The
 * outcome is read from saved steps, open dialogue and what can still be tapped.
 */
using Quillmoor.Backend;
using Quillmoor.Game.TD;
using static Quillmoor.Game.CompletedTutorials;

namespace Quillmoor.Game.Tests;

public sealed class TourTests
{
    /// <summary>
    /// Taken from the lesson itself, so the test follows if the mouse that opens the rift changes.
    /// </summary>
    private const int SchoolMouse = RiftHasOpenedTutorial.TARGET_LOCATION_MOUSE_INDEX;

    [Theory]
    [InlineData("lost")]
    [InlineData("left")]
    [InlineData("quit")]
    public void TheLineGoesOnHoweverTheFirstMatchEndsEvenWithoutGems(string ending)
    {
        // Zero gems makes sure that the rest of the line does not depend on gems the player may
        // not have.
        using var player = At(15, account => account.Gems(0));
        player.Listen("portal").EnterIslandPortal().Tap("Play");

        // With the health that a learner is given, no way of playing loses this match.
        if (ending == "lost")
            TowerDefenseGameManager.Instance.LostGame();
        // Each arm yields a player just to form one expression, and the result is dropped. "quit"
        // relaunches in the middle of the match, so the line must go on from what was saved.
        _ = ending switch
        {
            "lost" => player.Wait(1).Tap("Continue"),
            "left" => player.Tap("SystemMenu").Tap("Leave"),
            _ => player.Relaunch(),
        };

        player.WaitUntilLoaded().PlayTutorialsUntil(FirstTutorialIndex.JournalInfo).AssertBalancesMatchService();
    }

    [Fact]
    public void ASchoolMouseCaughtEarlyOpensTheRiftAsSoonAsItIsAskedFor()
    {
        using var player = At(11, account => account.Mouse(SchoolMouse));
        // The mouse is in the collection before the lesson asks for it, so no catch can set the
        // story going; the lesson has to look for itself.
        TutorialManager.sharedInstance!.StartTutorial(FirstTutorialIndex.PromptToCatchLocationMouse);

        player.Listen("12-school-mouse").AssertSees("A Scholar Mouse!");
    }

    [Theory]
    [InlineData(12)]
    [InlineData(16)]
    public void TheGuideWaitsForTheCatchAndForTheMatch(int step)
    {
        using var player = At(step);

        // Leaves the map and returns to it, and still no lesson may speak: step 12 waits for a
        // catch and step 16 for a match.
        Assert.Null(player.Tap("Buttons/Shop").Tap("Buttons/Map").Dialogue);
    }

    [Fact]
    public void AJournalClosedInMidTourFreesThePlayerAndIsTouredAgain()
    {
        using var player = At(18);
        player.OpenJournal().Listen("tabs").DismissPopups();
        // A tour left active here would hold on to the game although its journal is gone.
        Assert.False(TutorialManager.sharedInstance!.tutorialIsActive);

        player.PlayTutorialsUntil(FirstTutorialIndex.JournalInfo).Tap("Completed tab").DismissPopups();
    }

    [Fact]
    public void TheJournalTourCanGoOnToTheCompletedMissions()
    {
        using var player = At(18);
        player.OpenJournal().Listen("tabs").Tap("MissionHeader").ReadToLastPage("briefs");
        var tour = player.Find<JournalInfoTutorial>();
        // Queues the prompt and its explanation on the running tour, which is how the completed
        // missions become part of it.
        tour.Then(tour.PromptClickCompletedMissions, tour.ExplainCompletedMissions);
        // Turns pages until the guide falls silent, so the test does not depend on the number of
        // pages.
        while (player.Dialogue is not null)
            player.Tap("BriefsContainer/NextPage");

        Assert.False(player.Tap("Catch Log tab").Listen("log").CanTap("Most Wanted tab"));
        player.TakesPictures = true;
        Assert.True(player.Tap("Completed tab").Listen("journal-completed").HasSaved(FirstTutorialIndex.JournalInfo));
    }

    [Fact]
    public void TheMostWantedLineOpensEvenIfThePlayerQuitBeforeItsFirstSave()
    {
        // Mission 0 is done but no stage of the line is set, which is the state left by quitting
        // before the first save.
        using var player = At(19, account => account.CompleteMission(0));

        player.OpenJournal("Most Wanted").AssertSees("Behold the Most Wanted");
    }

    [Fact]
    public void APopupThatOpensDuringTheTourOfTheBoardCanBeClosed()
    {
        using var player = At(19, account => account.CompleteMission(0).Tutorial("mostWantedInfo", 2));
        player.OpenJournal("Most Wanted").ReadToLastPage("wanted3-board");

        // The rank popup opens over the running tour. It must close normally, and the poster
        // tapped afterwards must still finish the stage.
        player.Tap("StatusBar/Rank").Tap("ProfileFullScreenPopup/Close").Tap("Getaway Gus");

        Assert.True(player.HasSaved(MostWantedInfoStageIndex.ShowedMostWantedInfo));
    }

    [Fact]
    public void TheBoardInTheAdventureBookIsTouredTooAndAnyPosterWillDo()
    {
        using var player = At(19, account => account.CompleteMission(0).Tutorial("mostWantedInfo", 2));
        player.TakesPictures = true;
        player.DismissPopups().Tap("Buttons/Portals").Tap("Adventure").Tap("DropDown").Tap("Most Wanted Mice");
        player.ReadToLastPage("wanted3-book");

        // This first tap answers the tour: it saves the stage but opens no mouse page. The second
        // tap on the same poster opens the page, and with it the hints tour.
        player.Tap("Getaway Gus");
        Assert.True(player.HasSaved(MostWantedInfoStageIndex.ShowedMostWantedInfo));
        Assert.False(player.Has<MouseInfoFullScreenPopup>());

        player.Tap("Getaway Gus").Listen("wanted4-mystery");
        Assert.True(player.HasSaved(MostWantedInfoStageIndex.ShowedPopupHintsSection));
    }

    [Fact]
    public void TheHintsTourStartsOnceWhenAWantedMousePageOpens()
    {
        using var player = At(19, account => account.CompleteMission(0).Tutorial("mostWantedInfo", 3));
        List<string> events = [];
        player.Game.Platform.Analytics.Recorded += events.Add;

        player.OpenJournal("Most Wanted").Tap("Getaway Gus").Listen("wanted4-mystery");

        // Assert.Single with a condition fails on no match as well as on two, so it proves both
        // that the tour started and that it did not start again.
        Assert.Single(events, line => line.StartsWith("progression Start Tutorial:mostWantedInfo:Stage4"));
        Assert.Single(events, line => line.StartsWith("design startedTutorial:mostWantedInfo:Stage4:"));
        Assert.True(player.HasSaved(MostWantedInfoStageIndex.ShowedPopupHintsSection));
        Assert.False(TutorialManager.sharedInstance!.IsBusy);
    }

    [Fact]
    public void TheCollectionTourWaitsForTheMousePopupToClose()
    {
        using var player = At(1, account => account.Mouse(4).Mouse(1));
        player.TakesPictures = true;
        // At step 1 this lesson is in progress, and it is given up to leave the stage to the
        // collection tour.
        TutorialManager.sharedInstance!.GetTutorialEvent<DeployTrapIntroTutorial>()!.Abandon();
        MainGUI.sharedInstance!.menuBar.TransitionToLayer(MenuBar.LayerName.MICE, true);

        player.Listen("collection-cards").Snapshot("collection-pick");
        Assert.False(player.CanTap("Windup Mouse") || player.CanTap("DropDown"));
        // The tap opens the mouse's popup. The tour keeps silent while that is open and goes on
        // once it is dismissed.
        Assert.Null(player.Tap("Baker Mouse").Dialogue);

        player.DismissPopups().ReadToLastPage("collection-closing");
        var tour = player.Find<MiceCollectionTutorial>();
        // Adds two more rounds to the tour, each a step that highlights a card and one that
        // follows it. The taps below answer them in this order.
        tour.Then(tour.HighlightCatchFailMouse, tour.HighlightCatchFailMouseIntermediateStep);
        tour.Then(tour.HighlightSilhouetteMouse, tour.HighlightSilhouetteMouseIntermediateStep);
        Assert.False(player.Tap("Done").CanTap("Baker Mouse"));
        player.Tap("Windup Mouse").DismissPopups();
        Assert.False(player.CanTap("Windup Mouse"));
        // Finds the card by mouse 2, which is not among the caught mice 4 and 1. Single throws
        // unless exactly one card answers.
        player.Tap(Scenes.FindAll<MouseThumbnail>().Single(card => card.HighlightTargetMouseThumbnailForTutorial([2])).Owner);
        player.DismissPopups();
        Assert.True(player.HasSaved(FirstTutorialIndex.DeployTrapIntro) && player.CanTap("DropDown"));
    }

    [Fact]
    public void TheAdventureBookTourGivesTheBookBack()
    {
        using var player = At(18);
        player.TakesPictures = true;
        player.DismissPopups().Tap("Buttons/Portals").Tap("Adventure").Find<AdventureBookTutorial>().StartTutorial();

        player.Listen("book-story").Snapshot("book-briefs").Tap("AdventureLayer/NextPage").Tap("AdventureLayer/NextPage");
        player.Listen("book-quests");

        var book = player.Find<AdventureLayer>();
        // The tour restricts the book while it talks, so the end must free the paging of the
        // briefs and leave the quests scrolling vertically.
        Assert.True(player.HasSaved(FirstTutorialIndex.JournalInfo) && book.briefSnapScrollView.allowMovement);
        Assert.Equal(Axes.Vertical, book.questsScrollRect.Axes);
    }

    [Fact]
    public void TheEmptyMapTourSavesNothingAndTheFarewellEndsTheLine()
    {
        using var player = At(18).DismissPopups();
        player.TakesPictures = true;
        Scenes.Instantiate(LearnMapScreenTutorial.Template().Owner).Require<LearnMapScreenTutorial>().StartTutorial();
        Assert.Equal(0, player.Network.CountOf("updateTutorialStage"));

        // Started directly, because the map tour before it saves nothing and so does not move the
        // line forward.
        TutorialManager.sharedInstance!.StartTutorial(FirstTutorialIndex.JournalInfo);
        Assert.True(player.Listen("farewell").HasSaved(FirstTutorialIndex.JournalInfo));
    }

    /// <summary>At a step of the first line, with the side lessons that come before it done.</summary>
    private static Player At(int step, Action<AccountEditor>? arrange = null) => Player.Returning(account =>
    {
        account.Tutorial("first", step);
        // The thresholds add up: a late step passes both and gets all four quests, an early one
        // such as step 1 gets none of this.
        if (step >= (int)FirstTutorialIndex.POILegend)
            account.Tutorial("boughtStarterCheese", 1).Tutorial("squireInfo", 2).CompleteQuests(40001, 40002);
        if (step >= (int)FirstTutorialIndex.TowerDefenseInGame)
            account.CompleteQuests(40003, 40004);
        // Runs last, so a test can override what the step has set. Without an action nothing more
        // is changed.
        arrange?.Invoke(account);
    });
}
