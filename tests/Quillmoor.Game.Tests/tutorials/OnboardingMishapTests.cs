/*
 * Puts the onboarding lessons through relaunches, failed or dropped requests and detours, and
 * checks that they can still be finished. Tests start from Player.Returning, often with saved
 * progress that places the player just before one lesson. Listen reads a dialogue and
 * PlayTutorialsUntil plays on to a given step. The long runs end in AssertAllPaid, which compares
 * the balances and looks for the four quests of the onboarding.
 */
using Quillmoor.Backend;
using static Quillmoor.Game.CompletedTutorials;

namespace Quillmoor.Game.Tests;

/// <summary>Nothing that goes wrong during the tutorials leaves the player stuck, or pays them twice.</summary>
public sealed class OnboardingMishapTests
{
    private const string Save = "updateTutorialStage";
    private const string Claim = "completeQuest";

    /// <summary>
    /// Both an immediate return and one after more than a day must pick up at the saved step.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(30)]
    public void TheLessonsGoOnAfterARelaunchAtEverySavedStep(int hoursAway)
    {
        using var player = Player.Returning();
        foreach (var step in player.Lessons)
            player.PlayTutorialsUntil(step).Relaunch(TimeSpan.FromHours(hoursAway)).WaitUntilLoaded().DismissPopups();

        AssertAllPaid(player);
    }

    [Fact]
    public void TheLessonsGoOnThoughEverySaveFailsAtFirst()
    {
        using var player = Player.Returning();
        foreach (var step in player.Lessons)
        {
            // One failure is armed for each step, just before it is played, so each lesson has to
            // recover by itself.
            Sabotage(player, step, save => player.Network.FailNext(save));
            player.PlayTutorialsUntil(step);
        }

        AssertAllPaid(player);
    }

    [Fact]
    public void ALessonOnTheMapWaitsWhileThePlayerIsElsewhere()
    {
        using var player = Player.Returning(account => account.Tutorial("first", 10));
        Assert.NotNull(player.Dialogue);

        // As a press does that was queued while the map slid in.
        player.Find<MenuBar>().TransitionToLayer(MenuBar.LayerName.SHOP, instant: false);
        // Starts the lesson directly, while the shop is sliding in. It must hold back its dialogue
        // there and still be playable once the map is open.
        TutorialManager.sharedInstance!.StartTutorial(FirstTutorialIndex.POILegend);

        Assert.Null(player.Settle().Dialogue);
        player.Tap("Buttons/Map").PlayTutorialsUntil(FirstTutorialIndex.POILegend);
    }

    [Fact]
    public void TheFirstLineGoesOnThoughAQuitCutsOffEverySave()
    {
        using var player = Player.Returning();
        // Leaves out the lessons saved under another key, as only the first line is followed here.
        foreach (var step in player.Lessons.Where(step => step.Key != "mostWantedInfo"))
        {
            Sabotage(player, step, player.Network.DropNext);
            // The relaunch comes right after the lesson whose save was lost, so the step has to be
            // reached again from the older progress.
            player.PlayLesson(step).Relaunch().WaitUntilLoaded().PlayTutorialsUntil(step);
        }

        AssertAllPaid(player);
    }

    [Fact]
    public void AServiceThatKeepsFailingIsAskedLessAndLessOften()
    {
        using var player = Player.Returning(account => account.Tutorial("first", 1));
        // Arms more failures than the test can use up, so that no save succeeds in the meantime.
        for (int fault = 0; fault < 20; fault++)
            player.Network.FailNext(Save);
        player.Listen("first-slot");
        for (int second = 0; second < 20; second++)
            _ = player.CanTap("OK") ? player.Tap("OK") : player.Wait(1);
        // At least three requests show that the game keeps trying, and at most six that the waits
        // between them grow; asking every second would go far beyond that.
        Assert.InRange(player.Network.CountOf(Save), 3, 6);
    }

    [Fact]
    public void ATrapThatWasSetJustBeforeAQuitCountsAsTheLesson()
    {
        // The service already holds the trap, but the saved progress still stands before its
        // lesson. The game must notice this and save the step by itself.
        using var player = WithFirstTrap(step: 2);
        player.AssertSees("And now, we wait.");
        Assert.True(player.HasSaved(FirstTutorialIndex.DeployTrap));
    }

    [Fact]
    public void AHornThatFailsDoesNotHoldUpTheShopLesson()
    {
        using var player = WithFirstTrap(step: 3);
        player.Network.FailNext("soundTheHorn");
        player.Listen("horn").Tap("Horn").Tap("OK").Tap("Shop").AssertSees("The Guild shop!");
    }

    [Fact]
    public void TheHornIsOutOfReachUntilTheLastPage()
    {
        using var player = WithFirstTrap(step: 3);
        Assert.True(player.ReadToLastPage("horn").CanTap("Horn"));
        // The checks run from left to right and the taps move the dialogue back: the trap slot is
        // blocked on the last page, the horn one page earlier, and Help another page before that.
        Assert.False(player.CanTap("TrapSlot0") || player.Tap("Previous").CanTap("Horn") || player.Tap("Previous").CanTap("Help"));
        player.PlayTutorialsUntil(FirstTutorialIndex.HuntersHornPopup);
    }

    [Fact]
    public void APurchaseMadeJustBeforeAQuitIsAcknowledged()
    {
        // The purchase has its own saved line, which is one step ahead of the lesson.
        using var player = Player.Returning(account => account.Tutorial("first", 6).Tutorial("boughtStarterCheese", 1));
        player.AssertSees("A fine vintage.");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ARewardThatWasNotClaimedIsPaidLaterAndOnce(bool quits)
    {
        using var player = Player.Returning(account => account.Tutorial("first", 9));
        if (quits)
            player.Network.DropNext(Claim);
        else
            player.Network.FailNext(Claim);
        player.Listen("horn-tokens");
        // The reward must not be booked before the service has confirmed the claim.
        Assert.Equal(0, User.sharedInstance.inventory.GetNumOwnedHornTokens());

        _ = quits ? player.Relaunch().WaitUntilLoaded() : player.Tap("OK");
        player.Tap("Hooray!").AssertSees("Mice have their haunts.").AssertBalancesMatchService();
        // Exactly three tokens: if the claim were paid both before and after the interruption,
        // there would be more.
        Assert.Equal(3, User.sharedInstance.inventory.GetNumOwnedHornTokens());
    }

    [Fact]
    public void TheTrapScreenCanBeClosedInTheMiddleOfEachOfItsLessons()
    {
        using var player = Player.Returning(account => account.Tutorial("first", 2));
        // Leaves the screen during choosing, baiting and packing in turn. Each time the following
        // lessons must lead the player back to it and on to the end.
        player.Tap("TrapSlot0").Listen("choose-trap").CloseTrapScreen().PlayTutorialsUntil(FirstTutorialIndex.ShopInfoFinish);
        player.Tap("Map").Tap("TrapSlot0").Listen("add-cheese").CloseTrapScreen().PlayTutorialsUntil(SquireInfoStageIndex.DeploySquire);
        player.Listen("pack").CloseTrapScreen().PlayTutorialsUntil(player.Lessons[^1]).AssertBalancesMatchService();
    }

    [Fact]
    public void TheSquireLessonSurvivesAWrongDropAndAVisitToTheShop()
    {
        using var player = Player.Returning(account => account.Tutorial("first", 11));
        // The squire is first dropped away from a school, which must be refused with an
        // explanation. The hint then has to vanish in the shop, and the lesson goes on when the
        // map returns.
        player.Listen("meet").DropSquire(0, Screen.Rect.Center - new Vector2(0, 300)).AssertSees("You must place the squire on a school");
        player.Tap("TextFullScrenPopup/Close").Tap("Shop").AssertDoesNotSee("Drop your squire here");
        player.Tap("Map").PlayTutorialsUntil(SquireInfoStageIndex.DeploySquireFinished);
    }

    // The service pays a quest once, so a second payment would show in the game's books.
    private static void AssertAllPaid(Player player) =>
        Assert.Empty(Enumerable.Range(40001, 4).Except(player.AssertBalancesMatchService().Account.CompletedQuests));

    /// <summary>
    /// Arms the given fault for the save that belongs to the step itself.
    /// </summary>
    private static void Sabotage(Player player, TutorialStep step, Action<string> fault)
    {
        // The first purchase saves a line of its own before the lesson's step.
        if (step == FirstTutorialIndex.ShopInfoFinish)
            player.Network.DelayNext(Save, TimeSpan.Zero);
        // In the shop lesson the zero delay is used up by the purchase's own save, so this fault
        // falls on the one after it.
        fault(Save);
    }

    /// <summary>
    /// Places a Novice Trap with five Cheddar in slot 0, while the saved progress stands at the
    /// given step.
    /// </summary>
    private static Player WithFirstTrap(int step) =>
        Player.Returning(account => account.Tutorial("first", step).DeployTrap(0, 0, 11, 5, Place.At(GeoPoint.TutorialIsland)));
}
