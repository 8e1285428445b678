/*
 * Plays a first session through the screens alone, from the age questions to a relaunch, and
 * compares the game's own bookkeeping with the service after each step. AssertInStep does the
 * comparison, so a step that updates only one side fails right where it happens.
 */
namespace Quillmoor.Game.Tests;

public class FirstSessionTests
{
    [Fact]
    public void TheGamesBooksEqualTheServicesAfterEachStepOfAFirstSession()
    {
        using var player = Player.New();
        player.Arrange(account => account.FinishTutorials());
        player.Tap("Month").Choose("March").Tap("Day").Choose("14").Tap("Year").Choose("1990").Tap("Enter").Tap("Accept");
        // The age and consent steps must not contact the service; requests start with the sign-in.
        Assert.Empty(player.Network.Sent);

        player.Tap("Play as Guest").WaitUntilLoaded();
        AssertInStep(player);

        player.Tap("Map").Tap("TrapSlot0").Tap("Novice Trap/Use").LoadCheese("Cheddar", 10).Tap("Deploy").CloseTrapScreen();
        AssertInStep(player);

        // One activation need not catch a mouse, so up to eight are tried, and the books are
        // compared after each.
        for (int i = 0; i < 8 && User.sharedInstance.collection.NumMice() == 0; i++)
            AssertInStep(player.Wait(Trapping.OneActivation));
        Assert.NotEqual(0, User.sharedInstance.collection.NumMice());

        player.Wait(5).Tap("Horn").Tap("Continue");
        AssertInStep(player);
        Assert.NotEqual(0, User.sharedInstance.GetHornRemainingTime());

        player.Tap("Shop").Tap("Cheddar").Tap("Buy").Tap("Confirm");
        AssertInStep(player);

        player.Tap("Map").DropSquire(0, new Vector2(820, 1300)).Tap("TrapSlot1").Tap("Novice Trap/Use").LoadCheese("Cheddar", 5);
        player.Tap("Send Squire").Tap("ConfirmationPopup/Send");
        AssertInStep(player);
        Assert.True(User.sharedInstance.squires[0].IsEnRoute);

        player.Relaunch().WaitUntilLoaded();
        AssertInStep(player);
        // Requests are counted per launch, so 0 means that the relaunch took the item list from
        // its cache.
        Assert.Equal((2, 0), (User.sharedInstance.potentiallyDeployedTraps.Count, player.Network.CountOf("getItemList")));
        Assert.True(User.sharedInstance.squires[0].IsEnRoute);
        Assert.NotEmpty(User.sharedInstance.log.logItems);
    }

    /// <summary>Balances, progress and the horn's clock, to the second.</summary>
    private static void AssertInStep(Player player)
    {
        player.AssertBalancesMatchService().AssertProgressMatchesService();
        var sounded = player.Account.LastHorn?.ToUnixTimeSeconds();
        // An unset horn time is the default value in the game but null on the service; both become
        // null here. Whole seconds are compared, so fractions lost on the way do not matter.
        var booked = User.sharedInstance.lastHornTime is { } local && local != default
            ? Time.ToInstant(local).ToUnixTimeSeconds()
            : (long?)null;
        Assert.Equal(sounded, booked);
    }
}
