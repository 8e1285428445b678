namespace Quillmoor.Game.Tests;

public class FirstSessionTests
{
    [Fact]
    public void TheGamesBooksEqualTheServicesAfterEachStepOfAFirstSession()
    {
        using var player = Player.New();
        player.Arrange(account => account.FinishTutorials());
        player.Tap("Month").Choose("March").Tap("Day").Choose("14").Tap("Year").Choose("1990").Tap("Enter").Tap("Accept");
        Assert.Empty(player.Network.Sent);

        player.Tap("Play as Guest").WaitUntilLoaded().AssertBalancesMatchService();

        player.Tap("Map").Tap("TrapSlot0").Tap("Novice Trap/Use").LoadCheese("Cheddar", 10).Tap("Deploy").CloseTrapScreen();
        player.AssertBalancesMatchService();

        for (int i = 0; i < 8 && User.sharedInstance.collection.NumMice() == 0; i++)
            player.Wait(Trapping.OneActivation).AssertBalancesMatchService();
        Assert.NotEqual(0, User.sharedInstance.collection.NumMice());

        player.Wait(5).Tap("Horn").Tap("Continue").AssertBalancesMatchService();
        player.Tap("Shop").Tap("Cheddar").Tap("Buy").Tap("Confirm").AssertBalancesMatchService();

        player.Tap("Map").DropSquire(0, new Vector2(820, 1300)).Tap("TrapSlot1").Tap("Novice Trap/Use").LoadCheese("Cheddar", 5);
        player.Tap("Send Squire").Tap("ConfirmationPopup/Send").AssertBalancesMatchService();
        Assert.True(User.sharedInstance.squires[0].IsEnRoute);

        player.Relaunch().WaitUntilLoaded().AssertBalancesMatchService();
        Assert.Equal((2, 0), (User.sharedInstance.potentiallyDeployedTraps.Count, player.Network.CountOf("getItemList")));
        Assert.True(User.sharedInstance.squires[0].IsEnRoute);
        Assert.NotEmpty(User.sharedInstance.log.logItems);
    }
}
