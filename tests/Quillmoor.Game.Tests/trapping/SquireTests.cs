/*
 * Checks squires, who carry a trap to a chosen place and walk back. The usual path is to drop a
 * squire on the map, which sets a target marker, and then to call SetOut, which picks trap and
 * cheese and sends him. From there the tests speed up, abort, recall or wait, and
 * AssertBalancesMatchService compares the client with the simulated account after each booking.
 * Order matters: SetOut needs a target to be set first and leaves the trap screen open. The
 * theories at the end check pure calculations without a player.
 */
using static Quillmoor.Game.Tests.Trapping;

namespace Quillmoor.Game.Tests;

public sealed class SquireTests
{
    /// <summary>
    /// Drop points in screen coordinates, with y growing upwards. How far away they lie depends on
    /// the zoom of the map.
    /// </summary>
    private static readonly Vector2 NorthEast = new(820, 1300);
    private static readonly Vector2 SouthWest = new(380, 700);

    [Fact]
    public void APlayerSendsTwoSquiresSpeedsOneUpAndAbortsTheOther()
    {
        using var player = WithTraps(1, account => account.Squires(3));
        player.Wheel(Screen.Size / 2, -2).DropSquire(0, NorthEast).AssertSees("Estimated Time: ").Photograph("squire-target");
        // Slot 0 already holds the trap from WithTraps, so it cannot take the squire's and its
        // screen stays shut.
        player.Tap("TrapSlot0");
        Assert.False(player.Has<TrapScreen>());

        SetOut(player, "TrapSlot1", "Novice Trap").Wait(TimeSpan.FromSeconds(70)).Photograph("squire-journey").CloseTrapScreen();
        SetOut(player.DropSquire(1, SouthWest), "TrapSlot3", "Teacup Trap").CloseTrapScreen();
        player.Wait(TimeSpan.FromSeconds(30)).Wait(4).Photograph("squires-on-map").AssertBalancesMatchService();

        player.Tap("TrapSlot1").Tap("Speed Up").Tap("ConfirmationPopup/Speed Up").AssertSees("Returning").AssertBalancesMatchService();
        // The speed-up has to cost something without using up the gems.
        Assert.InRange(User.sharedInstance.gems, 1, 49);
        player.Tap("TrapSlot3").Tap("Abort").Tap("ConfirmationPopup/Abort").AssertBalancesMatchService();
        // The squire of slot 1 is still walking home after his delivery, and this brings him back
        // at once.
        player.Tap("SpeedUpSquire0").Tap("Speed Up").AssertBalancesMatchService();

        Assert.All(User.sharedInstance.squires, squire => Assert.True(squire.IsWaitingAtPlayer));
        // Slot 0 was filled from the start and slot 1 by the squire who was sped up. The aborted
        // trap for slot 3 must not appear.
        Assert.Equal([0, 1], player.Account.PlacedTraps.Select(trap => trap.Slot).Order());
        Assert.False(player.Has<TravellingSquireMarker>() || player.Has<SquiresTrapMarker>() || player.Has<PotentialSquireTargetMarker>());
    }

    [Fact]
    public void AFarJourneySurvivesARelaunchAndItsSpeedUpCostsWhatTheServiceCharges()
    {
        using var player = WithTraps(0);
        // Turning the wheel this far zooms out so much that the same screen point lies more than
        // 50 km away.
        SetOut(player.Wheel(Screen.Size / 2, -36).DropSquire(0, NorthEast), "TrapSlot2", "Novice Trap");
        player.Relaunch(TimeSpan.FromMinutes(1)).WaitUntilLoaded().Tap("Map").AssertSees("Enroute");
        Assert.True(User.sharedInstance.potentiallyDeployedTraps.Single().GetRangeFromUser() > 50_000);

        player.Network.FailNext("speedupSquire");
        // The speed-up screen stays open for six minutes while the journey shortens, and the first
        // request fails. The price finally paid must still agree with the service.
        player.Tap("SpeedUpSquire0").Wait(TimeSpan.FromMinutes(6)).Tap("Speed Up").Tap("OK").Tap("Speed Up").AssertSees("Returning");
        player.Wait(OneActivation).AssertBalancesMatchService();
        // Five pieces were loaded and one activation has used one.
        Assert.Equal(4, player.Account.PlacedTraps.Single().CheeseQuantity);
    }

    [Fact]
    public void AFailedSendLeavesTheSquireFreeAndASecondDropReplacesTheMarker()
    {
        using var player = WithTraps(0);
        player.Network.FailNext("sendSquire");
        SetOut(player.DropSquire(0, NorthEast), "TrapSlot0", "Novice Trap").Tap("OK");
        // The trap chosen in the failed attempt is still unsent, so closing the screen asks for
        // confirmation.
        player.CloseTrapScreen().Tap("ConfirmationPopup/Confirm").AssertBalancesMatchService();

        player.DropSquire(0, NorthEast).DropSquire(0, SouthWest);
        Assert.Single(Scenes.FindAll<PotentialSquireTargetMarker>());

        // A drop on the row of trap slots is not a place on the map and must not set a target.
        player.Tap("CancelSquire").DropSquire(0, player.Locate("TrapSlot2"));
        Assert.False(player.Has<PotentialSquireTargetMarker>());
    }

    [Fact]
    public void ASquireWhoArrivesWithTheScreenOpenLeavesATrapThatCanBeRebaited()
    {
        using var player = WithTraps(0, account => account.Gems(0));
        SetOut(player.DropSquire(0, NorthEast), "TrapSlot4", "Novice Trap");
        // The journey takes three minutes, so 185 seconds see the squire arrive while the screen
        // is open. It then has to offer "Recall" without being reopened.
        player.Tap("Speed Up").AssertSees("but you only have 0 gems").Tap("TextFullScrenPopup/Close").Wait(TimeSpan.FromSeconds(185));
        Assert.True(player.CanTap("Recall"));

        // Cheese loaded without "Update" is not booked: closing asks first, and client and service
        // must still agree.
        player.LoadCheese("Cheddar", 9).CloseTrapScreen().Tap("ConfirmationPopup/Confirm").AssertBalancesMatchService();
        player.Tap("TrapSlot4").LoadCheese("Cheddar", 12).Tap("Update").CloseTrapScreen().AssertBalancesMatchService();
        Assert.Equal(12, player.Account.PlacedTraps.Single().CheeseQuantity);

        // After three more minutes the squire is home and can be dropped again.
        player.AssertSees("Returning").Wait(TimeSpan.FromMinutes(3)).DropSquire(0, SouthWest).AssertSees("Estimated Time: 00:03:00");
    }

    [Fact]
    public void TheDestinationStaysAboveTheSlotsFarFromTheEquatorAndTheLegendCoversTheSquires()
    {
        using var player = WithTraps(0).WalkTo(new GeoPoint(62, 15));

        player.DropSquire(0, NorthEast);
        // The marker's lower edge must lie between the slot bar, with 10 to spare, and the middle
        // of the screen.
        Assert.InRange(player.Find<PotentialSquireTargetMarker>().Owner.ScreenRect.Min.Y, MapLayer.TrapBarTop - 10, Screen.Height / 2);

        player.Tap("CancelSquire").Tap("Legend");
        Assert.False(player.CanTap("Squire0"));
    }

    [Fact]
    public void TheFirstSquireMustGoToASchool()
    {
        using var player = Player.Returning(account => account.Tutorial("first", 11));
        var school = LocationManager.sharedInstance.GetLocationData(player.NearestPlace("School or University", GeoPoint.TutorialIsland));
        // The school is tested first because a refused place also brings up the message checked
        // below.
        Assert.False(SquireIndicator.PreventPlacementDueToDeploySquireTutorial(school));

        Assert.True(SquireIndicator.PreventPlacementDueToDeploySquireTutorial(LocationManager.sharedInstance.GetLocationData()));
        player.AssertSees("You must place the squire on a school point of interest.");
    }

    [Fact]
    public void TheOlderSquireScreenSendsAndAbortsAndTheOverviewListsTheSquires()
    {
        using var player = WithTraps(0, account => account.Squires(2).Gems(0));
        var user = User.sharedInstance;
        // Offsets of 4000 and 3000 put the target 5 km away in a straight line.
        var target = LocationManager.sharedInstance.GetLocationData(player.Position.Offset(4000, 3000));
        player.Open<DeploySquireFullScreenPopup>(screen => screen.Init(user.squires[1], 0, target));
        player.Tap("Novice Trap/Use").Tap("Cheddar/Use").Tap("CheeseSetupPopup/Use");
        player.Network.FailNext("sendSquire");
        player.Tap("Send Squire").Tap("OK");
        Assert.True(user.squires[1].IsWaitingAtPlayer);
        player.Tap("Send Squire").AssertBalancesMatchService();

        var overview = MainGUI.sharedInstance!.canvas.Instantiate(SquireLayer.Template());
        overview.Refresh();
        // The search result is handed in directly, so the overview can name the target without a
        // real search.
        overview.OnLocationSearchResponseResponse([target]);
        player.Wait(TimeSpan.FromMinutes(2)).AssertSees("Currently at your location").AssertSees("00:05:00").Photograph("squire-overview");
        // The overview was put on the canvas by hand, so it must also be removed by hand before
        // the next popup opens.
        overview.Owner.Destroy();

        // Opened with a deployed trap instead of a squire and a target, the same popup offers
        // "Speed Up" and "Abort".
        player.Open<DeploySquireFullScreenPopup>(screen => screen.Init(user.GetDeployedTrapAtSlotIndex(0), 0));
        player.Tap("Speed Up").AssertSees("1 gems needed").Photograph("older-squire");
        player.Tap("Abort").Tap("ConfirmationPopup/Abort").AssertBalancesMatchService();
        Assert.Empty(player.Account.PlacedTraps);
    }

    /// <summary>
    /// From 179.9 to -179.9 is 0.2 degrees eastwards across the date line, not 359.8 westwards, so
    /// he faces east.
    /// </summary>
    [Theory]
    [InlineData(179.9f, -179.9f, false)]
    [InlineData(-179.9f, 179.9f, true)]
    [InlineData(10, 9, true)]
    [InlineData(9, 10, false)]
    public void ASquireFacesTheShorterWayRound(float from, float to, bool west) =>
        Assert.Equal(west, TravellingSquireMarker.LeadsWest(from, to));

    /// <summary>
    /// No shift applies at zoom 9.5, and from 10 on it shrinks. It falls faster than by half per
    /// level: that would leave 0.0063 at zoom 15, where 0.0035 is expected.
    /// </summary>
    [Theory]
    [InlineData(9.5f, 0)]
    [InlineData(10, 0.2016f)]
    [InlineData(15, 0.0035f)]
    [InlineData(17, 0.001f)]
    public void TheMapCentresNorthOfADestinationByLessTheCloserItIsZoomed(float zoom, float degrees) =>
        Assert.Equal(degrees, SquireTrapSelectDialog.CenterOffset(zoom), 0.0001f);

    /// <summary>
    /// The map shows the two largest units, or three once there are days, and drops the rest. The
    /// overview folds days into hours, so 1 day and 2 hours become 26.
    /// </summary>
    [Theory]
    [InlineData("1.02:03:04", "1d 2h 3m", "26:03:04")]
    [InlineData("02:00:00", "2h 0m", "02:00:00")]
    [InlineData("00:05:00", "5m 0s", "00:05:00")]
    [InlineData("00:00:59", "59s", "00:00:59")]
    public void TimeLeftIsWrittenForTheMapAndForTheOverview(string left, string onMap, string inOverview)
    {
        var span = TimeSpan.Parse(left, System.Globalization.CultureInfo.InvariantCulture);
        Assert.Equal((onMap, inOverview), (SquireIndicator.FormatRemainingTime(span), SquireDisplay.FormatTime(span)));
    }

    /// <summary>
    /// Loads five Cheddar and confirms the sending. A target must have been dropped before, and the
    /// caller has to close the trap screen.
    /// </summary>
    private static Player SetOut(Player player, string slot, string trap) =>
        player.Tap(slot).Tap($"{trap}/Use").LoadCheese("Cheddar", 5).Tap("Send Squire").Tap("ConfirmationPopup/Send");
}
