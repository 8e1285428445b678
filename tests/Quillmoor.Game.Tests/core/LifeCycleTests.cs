/*
 * Checks what the core does when the game is paused, resumed, restarted or moved between scenes,
 * on a rig whose service waits for the test's replies. Most tests cause an event, step some
 * frames, and then read one of three signs: a changed GameManager instance means a restart, a
 * waiting loadUserData request means a reload, and a time scale of 0 means play is held. The
 * reminder tests use the fake clock to bring a notification due.
 */
namespace Quillmoor.Game.Tests;

public sealed class LifeCycleTests : IDisposable
{
    /// <summary>
    /// The test framework makes a new instance of the class for each case, so no rig is shared.
    /// Disposing it also fails the test if the runtime reported an exception.
    /// </summary>
    private readonly CoreRig rig = new();

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// The rows sit on both sides of the limits: 60 seconds goes on and 61 reloads, 7200 reloads
    /// and 7201 restarts. Being signed out rules out the reload, and the tower defence scene rules
    /// out the restart.
    /// </summary>
    [Theory]
    [InlineData(SceneNames.Gameplay, 60, true, "goes on")]
    [InlineData(SceneNames.Gameplay, 61, false, "goes on")]
    [InlineData(SceneNames.Gameplay, 61, true, "reloads")]
    [InlineData(SceneNames.Gameplay, 7200, true, "reloads")]
    [InlineData(SceneNames.Gameplay, 7201, true, "restarts")]
    [InlineData(SceneNames.TowerDefense, 7201, true, "goes on")]
    public void TheLengthOfAPauseDecidesWhatFollows(string scene, int seconds, bool signedIn, string expected)
    {
        rig.LoadScene(scene);
        NetworkManager.sharedInstance.isUserAuthenticated = signedIn;
        var before = rig.Game;

        rig.PauseFor(seconds);

        // The restart is looked for first, because the request count says nothing certain about a
        // game that has been replaced.
        Assert.Equal(expected, rig.Game != before ? "restarts" : rig.Outstanding("loadUserData") == 1 ? "reloads" : "goes on");
        if (expected == "reloads")
        {
            // Time stands still until the player's data arrives, so the reply is needed before the
            // last check can find a scale of 1.
            Assert.Equal(0, Time.Scale);
            rig.AnswerUserLoad();
        }
        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void AResumeWithoutAPauseChangesNothing()
    {
        // Signed in on purpose, so that being signed out cannot be the reason why no reload
        // happens.
        NetworkManager.sharedInstance.isUserAuthenticated = true;
        rig.Runtime.SetPaused(false);

        Assert.Equal((1, 0), (Time.Scale, rig.Outstanding("loadUserData")));
    }

    [Fact]
    public void OnlyAReturnToTheMainSceneReloadsThePlayer()
    {
        // Neither the first arrival in the main scene nor the move to tower defence asks for the
        // player's data; coming back does.
        rig.LoadScene("gameplay");
        rig.LoadScene(SceneNames.TowerDefense);
        Assert.Equal(0, rig.Outstanding("loadUserData"));

        rig.LoadScene("gameplay");
        Assert.Equal(1, rig.Outstanding("loadUserData"));
    }

    [Fact]
    public void ARestartLeavesNoObjectAndNoListenerBehind()
    {
        // Copied, since the roots are replaced by the restart and the old ones must still be at
        // hand to be checked.
        var before = Scenes.Roots.ToList();
        User.UpdatedCoins += (_, _) => Assert.Fail("A listener outlived the restart.");

        rig.Game.RestartGame();
        rig.Frames();
        rig.User.RemoveCoins(1);

        Assert.Equal(SceneNames.Loading, Scenes.ActiveName);
        Assert.DoesNotContain(before, root => root.IsAlive());
        Assert.Equal(before.Select(root => root.Name), Scenes.Roots.Select(root => root.Name));
    }

    [Fact]
    public void TheFirstNameOfTheRestartListIsSparedAndItsLaterCopyGivesWay()
    {
        var (game, user) = (rig.Game, rig.User);
        // Both names are listed, but the first is treated differently: the old GameManager stays
        // and the copy the reloaded scene brings is removed, while User is replaced.
        Scenes.Instantiate(RestartGame.Template()).destroyList = [nameof(GameManager), nameof(User)];
        rig.Frames();

        Assert.Same(game, Assert.Single(Scenes.FindAll<GameManager>()));
        Assert.Same(game, rig.Game);
        Assert.NotSame(user, rig.User);
    }

    [Fact]
    public void PlayIsBlockedInEverySceneWhileTheLocationServiceIsOff()
    {
        List<string> events = [];
        rig.Platform.Analytics.Recorded += events.Add;
        rig.Platform.Device.HasLocationPermission = false;
        rig.Gps.IsOn = false;
        // Seven frames of one second leave time for the prompt and the refusal, and for a repeat
        // of either, which would make the list too long.
        rig.Frames(7, seconds: 1);
        Assert.Equal(["design prompted_for_location_services:", "design refused_location_services:"], events);

        rig.LoadScene(SceneNames.Gameplay);
        rig.Frames(3, seconds: 1);
        Assert.Single(Scenes.FindAll<TextFullScrenPopupNoClose>());

        // The permission is not given back, so the popup's disappearance follows from the location
        // service alone.
        rig.Gps.IsOn = true;
        rig.Frames(4, seconds: 1);
        Assert.Empty(Scenes.FindAll<TextFullScrenPopupNoClose>());
    }

    [Fact]
    public void OneHornReminderIsPendingWhilePausedAndNoneAfterwards()
    {
        // Read again after every step below, so it has to be the live collection and not a
        // snapshot.
        var pending = rig.Platform.Notifications.Pending;
        rig.Runtime.SetPaused(true);
        Assert.Empty(pending);

        // Pauses twice with no resume between. The second reminder must replace the first: a horn
        // blown 100 seconds ago is ready after 900, which is 800 from now.
        foreach (int secondsAgo in new[] { 300, 100 })
        {
            rig.User.lastHornTime = Time.LocalNow.AddSeconds(-secondsAgo);
            rig.Runtime.SetPaused(true);
            rig.Frames();
        }
        Assert.Equal(Time.LocalNow.AddSeconds(800), Assert.Single(pending).NextTriggerTime);

        rig.Runtime.SetPaused(false);
        Assert.Empty(pending);
    }

    [Fact]
    public void AReminderThatFallsDueWhileAwayArrivesOnceAndIsOpenedOnce()
    {
        var notifications = rig.Platform.Notifications;
        List<LocalNotification> delivered = [], opened = [];
        notifications.Delivered += delivered.Add;
        LocalNotificationManager.sharedInstance.notificationArrivedEvent += opened.Add;
        rig.User.lastHornTime = Time.LocalNow;

        rig.Runtime.SetPaused(true);
        // One second more than the 900 the horn needs.
        rig.Clock.Advance(TimeSpan.FromSeconds(901));
        rig.Frames(2, seconds: 1);
        var reminder = Assert.Single(delivered);
        Assert.Equal(("Your Hunter's Horn is Ready!", 1), (reminder.Content.Title, notifications.BadgeNumber));

        rig.Runtime.SetPaused(false);
        notifications.Open(reminder);
        notifications.Open(reminder);
        rig.Frames();
        // One delivery and two calls of Open give two events in all, so a repeated Open is not
        // counted again, and the badge is cleared.
        Assert.Equal((2, 0), (opened.Count, notifications.BadgeNumber));
    }

    [Fact]
    public void TheFirstLoadOnADeviceIsReportedOnce()
    {
        List<string> events = [];
        rig.Platform.Analytics.Recorded += events.Add;

        // Loads twice, yet one event is expected. Day 45 is 31 days of the first month plus 14,
        // and p1 is the id in the rig's reply.
        rig.LoadUser();
        rig.LoadUser();

        Assert.StartsWith("design initialLoad:day45:week7:month02:p1 ", Assert.Single(events));
    }
}
