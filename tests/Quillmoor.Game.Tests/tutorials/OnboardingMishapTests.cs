using Quillmoor.Backend;
using static Quillmoor.Game.CompletedTutorials;

namespace Quillmoor.Game.Tests;

/// <summary>Nothing that goes wrong during the tutorials leaves the player stuck, or pays them twice.</summary>
public sealed class OnboardingMishapTests
{
    private const string Save = "updateTutorialStage";
    private const string Claim = "completeQuest";

    [Fact]
    public void TheLessonsGoOnAfterARelaunchAtEverySavedStep()
    {
        using var player = Player.Returning();
        foreach (var step in player.Lessons)
            player.PlayTutorialsUntil(step).Relaunch().WaitUntilLoaded();

        player.AssertBalancesMatchService();
        Assert.Equal(player.TutorialClaims.Distinct(), player.TutorialClaims);
    }

    [Fact]
    public void TheLessonsGoOnThoughEverySaveFailsAtFirst()
    {
        using var player = Player.Returning();
        foreach (var step in player.Lessons)
        {
            // The first purchase saves a line of its own before the lesson's step.
            if (step == FirstTutorialIndex.ShopInfoFinish)
                player.Network.DelayNext(Save, TimeSpan.Zero);
            player.Network.FailNext(Save);
            player.PlayTutorialsUntil(step);
        }

        player.AssertBalancesMatchService();
        Assert.Equal(player.TutorialClaims.Distinct(), player.TutorialClaims);
    }

    [Fact]
    public void AServiceThatKeepsFailingIsAskedLessAndLessOften()
    {
        using var player = Player.Returning(account => account.Tutorial("first", 1));
        for (int fault = 0; fault < 20; fault++)
            player.Network.FailNext(Save);
        player.Listen("first-slot");
        for (int second = 0; second < 20; second++)
            _ = player.CanTap("OK") ? player.Tap("OK") : player.Wait(1);
        Assert.InRange(player.Network.CountOf(Save), 3, 6);
    }

    [Fact]
    public void ATrapThatWasSetJustBeforeAQuitCountsAsTheLesson()
    {
        using var player = Player.Returning(account => account.Tutorial("first", 2).DeployTrap(0, 0, 11, 5, Place.At(GeoPoint.TutorialIsland)));
        player.AssertSees("And now, we wait.");
        Assert.True(player.HasSaved(FirstTutorialIndex.DeployTrap));
    }

    [Fact]
    public void AHornThatFailsDoesNotHoldUpTheShopLesson()
    {
        using var player = AtTheHorn();
        player.Network.FailNext("soundTheHorn");
        player.Listen("horn").Tap("Horn").Tap("OK").Tap("Shop").AssertSees("The Guild shop!");
    }

    [Fact]
    public void TheHornIsOutOfReachUntilTheLastPage()
    {
        using var player = AtTheHorn();
        Assert.True(player.ReadToLastPage("horn").CanTap("Horn"));
        Assert.False(player.CanTap("TrapSlot0") || player.Tap("Previous").CanTap("Horn") || player.Tap("Previous").CanTap("Help"));
        player.PlayTutorialsUntil(FirstTutorialIndex.HuntersHornPopup);
    }

    [Fact]
    public void APurchaseMadeJustBeforeAQuitIsAcknowledged()
    {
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
        Assert.Equal(0, User.sharedInstance.inventory.GetNumOwnedHornTokens());

        _ = quits ? player.Relaunch().WaitUntilLoaded() : player.Tap("OK");
        player.Tap("Hooray!").AssertSees("Mice have their haunts.").AssertBalancesMatchService();
        Assert.Equal(3, User.sharedInstance.inventory.GetNumOwnedHornTokens());
    }

    [Fact]
    public void TheTrapScreenCanBeClosedInTheMiddleOfEachOfItsLessons()
    {
        using var player = Player.Returning(account => account.Tutorial("first", 2));
        player.Tap("TrapSlot0").Listen("choose-trap").CloseTrapScreen().PlayTutorialsUntil(FirstTutorialIndex.ShopInfoFinish);
        player.Tap("Map").Tap("TrapSlot0").Listen("add-cheese").CloseTrapScreen().PlayTutorialsUntil(SquireInfoStageIndex.DeploySquire);
        player.Listen("pack").CloseTrapScreen().PlayTutorialsUntil(player.Lessons[^1]).AssertBalancesMatchService();
    }

    [Fact]
    public void TheSquireLessonSurvivesAWrongDropAndAVisitToTheShop()
    {
        using var player = Player.Returning(account => account.Tutorial("first", 11));
        player.Listen("meet").DropSquire(0, Screen.Rect.Center - new Vector2(0, 300)).AssertSees("You must place the squire on a school");
        player.Tap("TextFullScrenPopup/Close").Tap("Shop").AssertDoesNotSee("Drop your squire here");
        player.Tap("Map").PlayTutorialsUntil(SquireInfoStageIndex.DeploySquireFinished);
    }

    private static Player AtTheHorn() =>
        Player.Returning(account => account.Tutorial("first", 3).DeployTrap(0, 0, 11, 5, Place.At(GeoPoint.TutorialIsland)));
}
