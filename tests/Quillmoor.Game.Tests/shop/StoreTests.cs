/*
 * Buys gem packs for money through the simulated store and follows a purchase through
 * cancellation, failure, a lost reply and a forged receipt. A pack must be granted exactly once:
 * an unfinished purchase is delivered again after a relaunch, and a settled one is not. The tests
 * share a player who starts with no gems, and most finish by relaunching to check that nothing is
 * left pending.
 */
namespace Quillmoor.Game.Tests;

public sealed class StoreTests : IDisposable
{
    /// <summary>
    /// xUnit creates the class anew for each test, so every test gets its own player, disposed of
    /// afterwards.
    /// </summary>
    private readonly Player player = Player.AfterOnboarding(account => account.Gems(0));

    private static int Gems => User.sharedInstance.gems;

    public void Dispose() => player.Dispose();

    [Fact]
    public void AGemPackIsGrantedOnceAndKeptThroughARestart()
    {
        List<string> events = [];
        player.Game.Platform.Analytics.Recorded += events.Add;
        // The other tests buy without this call, so here it is a repeat, which must not lead to a
        // second grant.
        NetworkManager.sharedInstance.InitializeInAppPurchasing();

        OpenPack().AssertSees("No money is taken").Photograph("shop-store-dialog").Tap("Buy").Tap("Hooray!");
        player.Wheel(Screen.Rect.Center, -20).Photograph("shop-gem-packs");

        Assert.Equal((500, 1), (Gems, player.Network.CountOf("BuyGoods")));
        Assert.Contains("business 449 USD PremiumShop 500 Gems:Gem.pack.500", events);
        AssertSettledAfterRelaunch(gems: 500);
    }

    /// <summary>
    /// Cancelling closes quietly, while a declined payment shows a popup. In neither case does a
    /// request reach the service.
    /// </summary>
    [Theory]
    [InlineData("Cancel", false)]
    [InlineData("Simulate Declined Payment", true)]
    public void ACancelledOrDeclinedPurchaseReachesNobody(string choice, bool isReported)
    {
        OpenPack().Tap(choice);

        Assert.Equal(isReported, player.Sees("Failed to purchase the product: Gem.pack.500, reason: PaymentDeclined"));
        Assert.Equal((isReported, 0), (player.Has<FullScreenPopup>(), player.Network.CountOf("BuyGoods")));
        AssertSettledAfterRelaunch(gems: 0);
    }

    [Fact]
    public void APurchaseThatTheServiceNeverSawIsDeliveredAgainOnceTheUserIsIn()
    {
        player.Network.FailNext("BuyGoods");
        OpenPack().Tap("Buy").AssertSees("Something went wrong.");
        Assert.Equal(0, Gems);
        // Holds back the user's data during the relaunch, so the pending purchase has to wait
        // until there is a user to credit.
        player.Network.DelayNext("loadUserData", TimeSpan.FromSeconds(5));

        player.Relaunch().WaitUntilLoaded().Tap("Hooray!").AssertBalancesMatchService();

        AssertSettledAfterRelaunch(gems: 500);
    }

    [Fact]
    public void APurchaseWhoseReplyWasLostIsNotGrantedTwice()
    {
        // The service books the purchase but the client never hears of it. After the relaunch it
        // is sent again and refused as already used, while the 500 gems arrive with the user's
        // data.
        player.Network.DropNextReply("BuyGoods");
        OpenPack().Tap("Buy");

        player.Relaunch().WaitUntilLoaded().AssertSees("5(Code: verificationError)").AssertBalancesMatchService();

        AssertSettledAfterRelaunch(gems: 500);
    }

    [Theory]
    [InlineData("""{"orderId":"1","productId":"Gem.pack.8000","purchaseToken":"SECRET"}""")]
    [InlineData("""{"purchaseToken":"SECRET", broken""")]
    public void AForgedOrUnreadableReceiptGrantsNothingAndStaysOutOfTheLog(string purchaseData)
    {
        var network = NetworkManager.sharedInstance;
        // The token and the signature carry the same marker word, so one search of the log finds a
        // leak of either.
        var payload = new DataTree { ["json"] = purchaseData, ["signature"] = "SECRET" };
        string receipt = new DataTree { ["Payload"] = payload.ToJson() }.ToJson();

        network.GooglePurchaseVirtualGoodsRequest(new StorePurchase(network.GetLocalizedData("Gem.pack.8000")!, "1", receipt));

        player.AssertSees("verificationError").AssertBalancesMatchService();
        Assert.Equal(0, Gems);
        Assert.DoesNotContain(player.Log.Lines, line => line.Contains("SECRET"));
    }

    private Player OpenPack() => player.Tap("Shop").Tap("Premium").Tap("500 Gems");

    private void AssertSettledAfterRelaunch(int gems)
    {
        player.Relaunch().WaitUntilLoaded().AssertBalancesMatchService();
        // The request count starts again with the relaunch, so 0 means that no purchase was
        // delivered a second time.
        Assert.Equal((gems, 0), (Gems, player.Network.CountOf("BuyGoods")));
    }
}
