/*
 * Buys cheese and traps for coins through the shop's popups, driving a simulated player by the
 * labels it taps. A test sets up the account, walks the path from card to Buy to Confirm, then
 * compares the client's User with what the service holds and with fixed totals. The quantity
 * selector, locked cards, refused and slow purchases and the onboarding limits are covered. The
 * sums rest on the Cheddar price of 5 coins, and tests that arrange no coins start from 500.
 */
namespace Quillmoor.Game.Tests;

public class CoinShopTests
{
    private const int Cheddar = 11;

    /// <summary>
    /// Looked up at every use, so assertions made after a relaunch read the user that is current
    /// then.
    /// </summary>
    private static User Me => User.sharedInstance;

    [Fact]
    public void CheeseAndTrapsAreBoughtForCoinsAndKeptThroughARestart()
    {
        using var player = Player.AfterOnboarding(account => account.Coins(1000).Xp(600));

        player.Tap("Shop").Photograph("shop-cheese").Tap("Cheddar").AssertSees("In Inventory: 30").AssertSees("Price:5");
        // The selector starts at 1, so these two steps give 1 + 10 + 1 = 12 Cheddar, for 60 coins.
        player.Tap("Step+10").Tap("Step+1").Photograph("shop-buy-cheese").Tap("Buy");
        player.AssertSees("Are you sure you want to purchase 12 Cheddar for 60 coins?").Photograph("shop-confirm").Tap("Confirm");
        player.AssertBalancesMatchService();
        Assert.False(player.Has<FullScreenPopup>());
        Assert.Equal("940", StatusBar.sharedInstance!.coinValue.PlainText);

        player.Tap("Traps").Photograph("shop-traps").Tap("Teacup Trap").AssertSees("Price: 450").Photograph("shop-buy-trap");
        player.Tap("Buy").Tap("Confirm").AssertBalancesMatchService();

        player.Relaunch().WaitUntilLoaded().AssertBalancesMatchService();
        // 1000 - 60 - 450 leaves 490 coins, and 30 + 12 gives 42 Cheddar. Reading them after the
        // relaunch shows that they were stored and not just held in memory.
        Assert.Equal((490, 42, 1), (Me.coins, Me.inventory.GetTotalCheeseCountOfType(Cheddar), Me.inventory.GetTotalTrapCountOfType(1)));
    }

    /// <summary>
    /// The smaller of two limits wins: 27 coins buy 5 Cheddar at 5 coins, while 996 held leaves
    /// room for 3 below the cap of 999. Traps stop at 5 held. With no room or too few coins the
    /// selector shows 0 and Buy is disabled.
    /// </summary>
    [Theory]
    [InlineData("Cheddar", 27, 30, 5)]
    [InlineData("Cheddar", 500, 996, 3)]
    [InlineData("Cheddar", 500, 999, 0)]
    [InlineData("Cheddar", 4, 30, 0)]
    [InlineData("Novice Trap", 310, 0, 2)]
    [InlineData("Novice Trap", 5000, 4, 1)]
    [InlineData("Novice Trap", 5000, 5, 0)]
    public void TheQuantityStopsAtThePurseAndAtTheCap(string item, int coins, int held, int most)
    {
        bool isCheese = item == "Cheddar";
        using var player =
            Player.AfterOnboarding(account => (isCheese ? account.Cheese(Cheddar, held) : account.Trap(0, held)).Coins(coins));
        player.Tap("Shop").Tap(isCheese ? "CheeseTab" : "TrapsTab").Tap(item);

        // Stepping ends as soon as the button refuses. Six taps are enough to pass the largest
        // expected quantity, 5, if a limit fails to hold.
        for (int i = 0; i < 6 && player.CanTap("Step+1"); i++)
            player.Click("Step+1");

        Assert.Equal((most, most > 0), (player.Find<ValueIncrementorSelector>().GetCurrentQuantity(), player.CanTap("Buy")));
        if (most > 0)
            player.Tap("Buy").Tap("Confirm").AssertDoesNotSee("Code:").AssertBalancesMatchService();
    }

    [Fact]
    public void ALockedCardExplainsItselfAndOnlyItsOwnBlueprintsUnlockIt()
    {
        using var player = Player.AfterOnboarding();
        var swiss = GameManager.sharedInstance.GetCheeseByIndex(1)!;
        swiss.blueprintsRequired = true;
        // These blueprints belong to the trap that shares index 1 with the cheese, so a lookup by
        // index alone would unlock the wrong item.
        Me.blueprints.Add(new ShopBlueprints { archetype = GameManager.sharedInstance.GetTrapByIndex(1)! });

        player.Tap("Shop").Tap("Locked");
        player.AssertSees("You do not meet the requirements to purchase the Holey Swiss (200 XP required)")
            .Photograph("shop-locked-notice");
        Assert.False(player.Has<FullScreenPopup>());

        // Opens the purchase popup directly, since a tap on the locked card gives just a notice.
        // The popup has to hold the lock by itself.
        player.Open<BuyCheeseFullScreenPopup>(popup => popup.Init(player.Find<ShopLayer>(), swiss));
        player.AssertSees("This cheese requires 200 XP").Photograph("shop-locked-cheese");
        Assert.False(player.CanTap("Buy") || player.CanTap("Step+1"));

        Me.blueprints.Add(new ShopBlueprints { archetype = swiss });
        player.Tap("Close").Wait(4).Tap("CheeseTab").Tap("Holey Swiss");
        Assert.True(player.CanTap("Buy"));
    }

    [Fact]
    public void ARefusedPurchaseBooksNothingAndCanBeTriedAgain()
    {
        using var player = Player.AfterOnboarding();
        // The coins are taken away at the service after the popup has opened, so the client still
        // believes it can pay and sends the purchase.
        player.Tap("Shop").Tap("Cheddar").Tap("Buy").Arrange(account => account.Coins(0));

        player.Tap("Confirm").AssertSees("You do not have enough coins.(Code: NotEnoughCoins)").Arrange(account => account.Coins(500));
        // With 500 coins restored at the service, matching balances prove that the client deducted
        // nothing. The second Confirm on the same popup sends no further request, hence the count
        // of 1.
        player.AssertBalancesMatchService().Tap("OK").Tap("Confirm");
        Assert.Equal(1, player.Network.CountOf("buyItem"));

        player.Tap("Close").Tap("Buy").Tap("Confirm").AssertBalancesMatchService();
        Assert.Equal(495, Me.coins);
    }

    [Fact]
    public void ASlowPurchaseIsBookedAsItWasSentEvenWhenItsPopupsAreGone()
    {
        using var player = Player.AfterOnboarding();
        player.Network.DelayNext("buyItem", TimeSpan.FromSeconds(6));

        // The reply is still under way while the selector moves from 1 to 11 and both popups
        // close. The booking must use the quantity sent: 500 - 5 = 495, not 500 - 55.
        player.Tap("Shop").Tap("Cheddar").Tap("Buy").Tap("Confirm").Tap("Close").Tap("Step+10").Tap("Close").Wait(6);

        player.AssertBalancesMatchService();
        Assert.Equal(495, Me.coins);
    }

    /// <summary>
    /// The purse alone would allow 3 Cheddar for 15 coins and 6 for 30, but this tutorial stage
    /// stops the selector at 1 and 2.
    /// </summary>
    [Theory]
    [InlineData(15, 1)]
    [InlineData(30, 2)]
    public void TheOnboardingSteersToOneStarterCheeseAndKeepsAReserve(int coins, int most)
    {
        using var player = Player.Returning(account => account.Tutorial("first", 6).Coins(coins));
        player.Tap("Shop").Photograph("shop-onboarding");
        player.Tap("Traps").Tap("Novice Trap").AssertSees("You need to purchase cheese not an extra trap, right now.").Tap("Close");
        player.Tap("CheeseTab").Tap("Cogwheel Colby").Tap("Buy").Find<TutorialErrorPopup>().Close(FullScreenPopup.CloseSpeed.Instant);
        // The stage update is made to fail, yet the purchase must still go through and the step
        // count as completed.
        player.Network.FailNext("updateTutorialStage");

        player.Settle().Tap("Close").Tap("Cheddar").Tap("Step+10").Tap("Buy").Tap("Confirm").AssertBalancesMatchService();

        Assert.Equal(most, player.Network.Last("buyItem").GetInt("amount"));
        // The stage update goes out before the purchase, and neither is sent twice.
        Assert.Equal(
            ["updateTutorialStage", "buyItem"],
            player.Network.Sent.Select(sent => sent.Name).Where(name => name is "buyItem" or "updateTutorialStage"));
        Assert.True(TutorialManager.HasCompleted(("boughtStarterCheese", 1)));
    }
}
