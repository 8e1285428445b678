/*
 * Drives the opening lessons through the same taps a player makes, then checks what was sent and
 * saved. Two tests start with a new player and two with a returning one who watches the story and
 * meets the skip button. Each test owns its player and disposes of it at the end.
 */
using static Quillmoor.Game.CompletedTutorials;

namespace Quillmoor.Game.Tests;

/// <summary>A new player's first half hour, with nothing set behind the game's back.</summary>
public sealed class OnboardingTests
{
    private const int FingersFontina = 2101;

    [Fact]
    public void ANewPlayerIsLedThroughEveryLessonAndEachQuestPaysOnce()
    {
        using var player = Player.New();
        player.TakesPictures = true;
        List<string> events = [];
        // Subscribed before sign-up, so the events of the first lesson are in the list too.
        player.Game.Platform.Analytics.Recorded += events.Add;
        player.SignUp().PlayTutorialsUntil(FirstTutorialIndex.JournalInfo).AssertBalancesMatchService();
        // Compares the whole sequence, so a quest claimed twice or out of order fails as well as a
        // missing one.
        Assert.Equal([40001, 40002, 40003, 40004], player.TutorialClaims);

        player.HuntThroughFirstMission().PlayTutorialsUntil(MostWantedInfoStageIndex.ShowedPopupHintsSection);
        player.HuntUntil("Pepper Jack", () => User.sharedInstance.collection.HasMouse(FingersFontina));
        player.OpenJournal("Most Wanted").Listen("wanted5-reward").AssertBalancesMatchService();
        Assert.True(player.HasSaved(player.Lessons[^1]));

        // Each lesson begins once. The second step of the squire line has two: the trap screen's on sending the squire, and the
        // map's word once it is under way.
        var begun = events.Where(line => line.StartsWith("design startedTutorial:", StringComparison.Ordinal))
            .CountBy(line => string.Join(':', line.Split(':')[1..3]));
        // The key is the second and third part of the event: "design
        // startedTutorial:squireInfo:Stage2:..." counts under "squireInfo:Stage2".
        Assert.All(begun, lesson =>
            Assert.True(lesson.Value == (lesson.Key == "squireInfo:Stage2" ? 2 : 1), $"{lesson.Key} began {lesson.Value} times."));
    }

    [Fact]
    public void ThePointerAtTheHornLeavesTheChipBelowItInSight()
    {
        using var player = Player.New();
        player.SignUp().PlayTutorialsUntil(FirstTutorialIndex.DeployTrap);
        if (player.Has<TrapScreen>())
            player.Tap(player.Find<TrapScreen>().Owner.Find("Close")!);
        player.ReadToLastPage("04-horn");

        var (pointer, chip) = (player.Find<LoopingImage>().GetLoopingImage().Owner, player.Find<HuntersHorn>().timeChip);
        // The pointer moves in a loop, so both rectangles are read again for 120 steps; one look
        // could miss the moment of overlap.
        for (int frame = 0; frame < 120; frame++)
        {
            var shared = pointer.ScreenRect.Intersect(chip.ScreenRect);
            // Only an intersection with both sides above zero counts, so rectangles that merely
            // share an edge pass.
            Assert.False(shared is { Width: > 0, Height: > 0 }, $"The pointer at {pointer.ScreenRect} covers the chip at {chip.ScreenRect}.");
            player.Step();
        }
    }

    [Fact]
    public void SkippingIsSentOnceHoweverThePlayerPagedAndLeavesAPlayableGame()
    {
        using var player = Player.Returning();
        player.WatchStory().Listen("greeting").Tap("Previous").Tap("Next").Tap("Skip tutorial").Wait(2);

        // Skipping is one request of its own: no stage is saved besides it.
        Assert.Equal((1, 0), (player.Network.CountOf("skipTutorials"), player.Network.CountOf("updateTutorialStage")));
        Assert.Null(player.Dialogue);
        player.Tap("TrapSlot2").Tap("Novice Trap/Use").LoadCheese("Cheddar", 5).Tap("Deploy").CloseTrapScreen();
        player.Tap("Horn").Tap("Continue").Tap("Dashboard").AssertBalancesMatchService();
        Assert.Empty(player.TutorialClaims);
    }

    [Fact]
    public void AfterAFailedSkipTheStoryIsToldAgainAndOneAnswerActsOnce()
    {
        using var player = Player.Returning();
        // Fails just the next skip request, so the error has to be closed with OK before the story
        // can be watched again.
        player.Network.FailNext("skipTutorials");
        player.WatchStory().Listen("greeting").Tap("Skip tutorial").Tap("OK");
        player.WatchStory().Listen("greeting").Tap("Previous").Tap("Next").Tap("Show me!").AssertSees("Splendid!");
        Assert.False(player.HasSaved(FirstTutorialIndex.Introduction));
    }
}
