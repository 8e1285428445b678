/*
 * Plays portals from the map through match, result and reward, and checks gems, coins, markers and
 * the number of requests sent. AmongPortals from PortalVisits supplies the player, Visit opens a
 * portal's panel, and LoseAtWave or Finish ends the match. Several tests fail or delay a request
 * by name, which must be set up before the step that sends it. Balances are compared with the
 * service at the end, so that a double charge or payment shows up.
 */
using Quillmoor.Backend;
using Quillmoor.Game.TD;
using static Quillmoor.Game.Tests.PortalVisits;

namespace Quillmoor.Game.Tests;

public sealed class PortalPlayTests
{
    [Fact]
    public void TheChosenTeamWinsAnOwnPortalWhichPaysOnceAndCloses()
    {
        // Three of the five mice are on the team, so the plus button has one to add and makes it
        // four.
        using var player = AmongPortals(account => account.Mouse(1, 5).Roster(2, (1, 3))).Photograph("portal-markers");
        var portal = EasiestOwnPortal;
        player.Tap("Buttons/Portals").Photograph("portal-list");

        player.Visit(portal).AssertSees("Single Player Portal").AssertDoesNotSee("Leaderboard");
        // Teams are numbered from zero in the object names and from one on the screen, so Team2 is
        // shown as Team 3.
        player.Tap("Team2").Tap("EditTeam").Tap("SelectedTeamElement/plus").Tap("Confirm").AssertSees("Team 3: 4 / 50")
            .Photograph("portal-own");
        player.Tap("Enter Portal").WaitForMatch();
        Assert.Equal(4, TD_User.sharedInstance.MouseTeam.unusedMice.Count);
        player.Finish(TDGameState.Won).AssertSees("Hooray!").Photograph("portal-match-rewards");

        Assert.Equal(500 + 3 * 20 + 200, User.sharedInstance.coins);
        player.AssertBalancesMatchService().Tap("Hooray!").Tap("Map");
        Assert.Equal(1, player.Network.CountOf("updateTDResult"));
        Assert.Null(MarkerOf(portal));
        Assert.Equal(5, ShownMarkers.Count);
    }

    [Fact]
    public void ACityPortalIsWornDownByPaidRetriesUntilItIsCompleted()
    {
        // The first entry is free and each retry costs 5, so ten gems pay for exactly the two
        // retries below.
        using var player = AmongPortals(account => account.Gems(10));
        var portal = CityPortals[0];
        player.Visit(portal).Photograph("portal-city").Tap("Leaderboard").AssertSees("Nobody has defended")
            .Photograph("portal-leaderboard-empty");
        player.Tap("Enter Portal").LoseAtWave(5).Tap("Hooray!");

        player.Visit(portal).Tap("Leaderboard").AssertSees("Total Defense: 5").AssertSees("1. ").AssertSees("150")
            .Photograph("portal-leaderboard");
        player.Tap("EnterPortal").AssertSees("Try again using 5 Gems?").Tap("Confirm").LoseAtWave(5).Tap("Hooray!");
        player.Visit(portal).Tap("EnterPortal").Tap("Confirm").WaitForMatch();
        Assert.Equal(0, User.sharedInstance.gems);
        // The defended waves add up over the matches, 5 + 5 + 2, and the portal is completed only
        // with the third.
        player.LoseAtWave(2).AssertSees("Congraz!! With 1 knights' help").Photograph("portal-completed");

        player.Tap("Collect").Tap("Hooray!").AssertBalancesMatchService();
        // After a relaunch neither the message nor the reward may come a second time.
        player.Relaunch().WaitUntilLoaded().AssertDoesNotSee("Congraz").AssertBalancesMatchService();
        Assert.Equal(PortalArchetype.PortalStatus.completed, Assert.Single(Portals.participatedPortals).portalStatus);
    }

    [Fact]
    public void AResultThatFailedToUploadIsSentBeforeTheNextMatchAndMakesItARetry()
    {
        // Four gems are one short of a retry, so the refusal below proves that the entry was
        // treated as one.
        using var player = AmongPortals(account => account.Gems(4));
        var portal = CityPortals[0];
        player.Network.FailNext("updateTDResult");
        player.Visit(portal).Tap("Enter Portal").LoseAtWave(2).AssertSees("Something went wrong.").Tap("OK");

        player.Visit(portal).Tap("Enter Portal").Tap("Hooray!").AssertSees("You don't have enough gems. You need 5 Gems to retry.");

        // The coins have grown, so the result of the failed upload did arrive. The single start
        // request belongs to the first match.
        Assert.True(User.sharedInstance.coins > 500);
        Assert.Equal((1, 0), (player.Network.CountOf("startTDRequest"), player.Network.CountOf("confirmTDRetry")));
        player.AssertBalancesMatchService();
    }

    [Fact]
    public void AResultOnItsWayIsSentOnceThoughThePortalIsEnteredAgain()
    {
        using var player = AmongPortals(account => account.Gems(5));
        var portal = CityPortals[0];
        player.Network.DelayNext("updateTDResult", TimeSpan.FromSeconds(20));
        player.Visit(portal).Tap("Enter Portal").LoseAtWave(2);

        // Both presses come while the result is still on its way, and 21 seconds outlast the delay
        // of 20.
        player.Visit(portal).Tap("Enter Portal").Tap("Enter Portal").Wait(21);
        player.Tap("Hooray!").AssertSees("Try again using 5 Gems?").Tap("Confirm").WaitForMatch();

        Assert.Equal((1, 0), (player.Network.CountOf("updateTDResult"), User.sharedInstance.gems));
        player.AssertBalancesMatchService();
    }

    [Fact]
    public void TheLateAnswerToASecondPressLeavesTheMatchAlone()
    {
        using var player = AmongPortals();
        // The delay applies to one start request only, so an answer can still be outstanding when
        // the match begins. The four seconds waited below let it arrive.
        player.Network.DelayNext("startTDRequest", TimeSpan.FromSeconds(3));
        player.Visit(EasiestOwnPortal).Tap("Enter Portal").Tap("Enter Portal").WaitForMatch();
        var match = TowerDefenseGameManager.Instance;

        player.Wait(4);

        Assert.Same(match, TowerDefenseGameManager.Instance);
    }

    [Fact]
    public void ARetryThatCouldNotStartIsNotChargedAgain()
    {
        using var player = AmongPortals(account => account.Gems(12));
        var portal = CityPortals[0];
        player.Visit(portal).Tap("Enter Portal").LoseAtWave(1).Tap("Hooray!");
        player.Network.FailNext("startTDRequest");

        // The first Confirm pays but its start fails, and the second starts the match. Twelve gems
        // less one payment leave the seven expected below.
        player.Visit(portal).Tap("EnterPortal").Tap("Confirm").Tap("OK").Tap("EnterPortal").Tap("Confirm").WaitForMatch();

        Assert.Equal(7, User.sharedInstance.gems);
        player.AssertBalancesMatchService();
    }

    [Fact]
    public void ACityPortalIsOutOfRangeUntilThePlayerOrATrapIsNear()
    {
        using var player = AmongPortals();
        var (portal, home) = (CityPortals[^1], player.Position);
        var place = portal.location.ToGeoPair();
        Color Tint() => MarkerOf(portal)!.Owner.GetInChildren<Image>()!.Color;

        player.Visit(portal).AssertSees("Out of Range").Photograph("portal-out-of-range");
        Assert.False(player.CanTap("EnterPortal") || player.CanTap("EditTeam"));
        Assert.Equal(PortalKit.NOT_REACHABLE_COLOR, Tint());

        // The two distances, 1010 and 990 metres, put the limit between them.
        player.Tap("Close").WalkTo(place.Offset(0, 1010));
        Assert.False(Portals.IsPortalReachable(portal));
        // The second of waiting gives the marker time to take on its new colour.
        player.WalkTo(place.Offset(0, 990)).Wait(1);
        Assert.Equal(PortalKit.REACHABLE_COLOR, Tint());

        // Back home the player is out of range again, so only the trap 900 metres from the portal
        // can make it reachable. The relaunch loads the changed account.
        player.WalkTo(home).Arrange(account => account.DeployTrap(0, 0, 11, 5, Place.At(place.Offset(900, 0)))).Relaunch()
            .WaitUntilLoaded();
        player.Visit(portal).Tap("Enter Portal").WaitForMatch();
    }

    [Fact]
    public void AnExpiredPortalStopsAtZeroLeavesTheMapAndIsReplaced()
    {
        using var player = AmongPortals();
        var portal = EasiestOwnPortal;
        // The panel stays open a minute past the end, so the countdown has to stop at zero rather
        // than go negative.
        player.Visit(portal).Wait(PortalKit.TimeLeft(portal) + TimeSpan.FromMinutes(1)).AssertSees("Time Left: 00:00:00:00");

        Assert.Null(MarkerOf(portal));
        // The property is evaluated again here and now returns the replacement.
        Assert.NotEqual(portal.id, EasiestOwnPortal.id);
        Assert.NotNull(MarkerOf(EasiestOwnPortal));
        player.Tap("Enter Portal").AssertSees("That portal has closed.");
    }

    [Fact]
    public void AMarkersCountdownIsRightOnTheFirstFrameBackOnTheMap()
    {
        using var player = AmongPortals();
        var portal = EasiestOwnPortal;
        // More than ten minutes must be left, or the portal could run out during the three spent
        // in the shop.
        Assert.True(PortalKit.TimeLeft(portal) > TimeSpan.FromMinutes(10));

        // Click and a single Step show the very first frame of the map, before a later update
        // could correct an outdated label.
        player.Tap("Buttons/Shop").Wait(TimeSpan.FromMinutes(3)).Click("Buttons/Map").Step();

        var shown = TimeSpan.ParseExact(MarkerOf(portal)!.Owner.GetInChildren<Label>()!.Text, @"dd\:hh\:mm\:ss", null);
        Assert.InRange((PortalKit.TimeLeft(portal) - shown).Duration(), TimeSpan.Zero, TimeSpan.FromSeconds(1));
    }

    [Fact]
    public void MarkersFollowTheToggleAndTheZoom()
    {
        var ground = new Vector2(560, 1150);
        using var player = Player.AfterOnboarding().Tap("Map").Drag(ground, ground + new Vector2(40, 0));
        Assert.Empty(ShownMarkers);
        player.Photograph("portal-markers-off").Tap("PortalToggle");
        Assert.Equal(6, ShownMarkers.Count);

        // Eight notches hide the markers without the hint, and only the ninth brings it up. Three
        // notches back are enough to show all six again.
        player.Wheel(ground, -8).AssertDoesNotSee("Zoom In Map");
        Assert.Empty(ShownMarkers);
        player.Wheel(ground, -1).AssertSees("Zoom In Map to See Portals").Photograph("portal-markers-far").Wheel(ground, 3)
            .Photograph("portal-markers-all");
        Assert.Equal(6, ShownMarkers.Count);
    }

    [Fact]
    public void ANewcomerPlaysTheIslandsPortalAndThenFindsPortalsAtHome()
    {
        using var player = Player.Returning(account => account.Tutorial("first", 14));
        TutorialManager.sharedInstance!.tutorialEvents.Clear();
        // Moves the tutorial on both sides, in the arranged account and in the running game, so
        // that they agree. Clearing the queue first keeps waiting tutorial events from getting in
        // the way.
        void Pass(int step)
        {
            TutorialManager.sharedInstance!.tutorialEvents.Clear();
            player.Arrange(account => account.Tutorial("first", step));
            TutorialManager.sharedInstance.UpdateCompletedTutorialMapping("first", step);
            player.Settle();
        }

        Assert.Empty(ShownMarkers);
        Assert.False(player.CanTap("PortalToggle") || Portals.isInitialized);
        player.Tap("Buttons/Portals").AssertSees("Tuvalu").Photograph("portal-list-newcomer");
        Pass(15);
        player.Tap("Map");
        Pass(16);
        Assert.True(Portals.isInitialized);
        // Only one portal has a marker at this step. Losing at the first wave is enough to
        // complete the quest.
        player.Photograph("portal-markers-newcomer").TapMarker(Assert.Single(ShownMarkers).GetPortalArchetype()).Tap("Enter Portal")
            .LoseAtWave(1);
        Assert.True(User.sharedInstance.questManager.IsCompletedQuest(40004));

        Pass(17);
        Assert.Equal((3, 3), (Portals.singleplayerPortals.Count, CityPortals.Count));
        Assert.All(Portals.singleplayerPortals.Concat(CityPortals), portal =>
            Assert.InRange(portal.location.GetDistanceToLocationInMeters(player.Position), 0, 2000));
    }

    [Fact]
    public void ATravellerFindsPortalsInTheNextCity()
    {
        using var player = AmongPortals();
        string? home = Portals.currentCity;

        player.Walk(60_000, 40_000);

        Assert.NotEqual(home, Portals.currentCity);
        Assert.Equal([Portals.currentCity], CityPortals.Select(portal => portal.city).Distinct());
        // Only markers within two kilometres of the player are counted, so any left over from the
        // old city would not help to reach six.
        Assert.Equal(6, ShownMarkers.Count(marker => marker.GetLocation().GetDistanceToLocationInMeters(player.Position) < 2000));
    }
}
