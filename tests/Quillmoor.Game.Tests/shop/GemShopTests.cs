/*
 * Spends gems in the premium shop, on bundles and on single Golden Rind and squires. The tests tap
 * through card, Buy and Confirm, then compare gems and goods on the client with the service. Some
 * refusals come from the service and others are decided on the client before any request is sent,
 * which the request count tells apart. Two single-item cards are put into the shop's container by
 * the test itself.
 */
namespace Quillmoor.Game.Tests;

public class GemShopTests
{
    private static User Me => User.sharedInstance;

    [Fact]
    public void ALimitedBundleOnSaleBringsItsSquireAndLeavesTheListAtItsLimit()
    {
        using var player = Player.AfterOnboarding(account => account.Gems(700));
        var bundle = GameManager.sharedInstance.GetPremiumItemByType(2)!;
        player.Tap("Shop").Tap("Premium").Photograph("shop-premium");

        // Buys up to the bundle's limit, taking the sale price each time. The account starts with
        // one squire, so after the second purchase, for instance, it would hold three.
        for (int bought = 1; bought <= bundle.limit; bought++)
        {
            player.Tap("Squire for Hire").Photograph("shop-buy-premium").Tap("Buy");
            player.AssertSees($"Are you sure you want to buy Squire for Hire for {bundle.discountedPrice} gems?").Tap("Confirm");
            player.Photograph("shop-premium-rewards").Tap("Hooray!").AssertBalancesMatchService();
            Assert.Equal((1 + bought, 700 - bought * bundle.discountedPrice), (Me.NumSquires, Me.gems));
        }

        // Guards the sums above: if the two prices were equal, they could not show that the
        // discounted one is charged.
        Assert.True(bundle.discountedPrice < bundle.price);
        player.AssertDoesNotSee("Squire for Hire").Relaunch().WaitUntilLoaded().AssertBalancesMatchService();
        player.Tap("Shop").Tap("Premium").AssertDoesNotSee("Squire for Hire");
    }

    [Fact]
    public void ABundleThatIsTooDearOrRefusedChangesNothing()
    {
        using var player = Player.AfterOnboarding(account => account.Gems(30));
        player.Tap("Shop").Tap("Premium").Tap("Hunter's Hamper").Photograph("shop-buy-premium-too-dear");
        Assert.False(player.CanTap("Buy"));
        // Makes the next purchase fail at the service with this title and text. The second attempt
        // then succeeds from the popup that stayed open.
        player.Network.FailNext("buyPremiumItem", "Shut", "Gone to lunch.");

        player.Tap("Close").Tap("Pouch of Horn Tokens").Tap("Buy").Tap("Confirm").AssertSees("Gone to lunch.").Tap("OK");
        player.AssertBalancesMatchService().Tap("Buy").Tap("Confirm").AssertBalancesMatchService();

        // The pouch takes all 30 gems and brings 8 tokens, once, although Buy was confirmed twice.
        Assert.Equal((0, 8), (Me.gems, Me.inventory.GetNumOwnedHornTokens()));
    }

    [Fact]
    public void AnItemThatTheCatalogueNoLongerHoldsIsRefusedWithoutAsking()
    {
        using var player = Player.AfterOnboarding(account => account.Gems(100));
        player.Tap("Shop").Tap("Premium").Tap("Pouch of Horn Tokens").Tap("Buy");
        // Removed while the popup is open, so the item was valid when chosen and is gone when
        // confirmed. The client refuses it by itself, and no request leaves.
        GameManager.sharedInstance.availablePremiumItems.RemoveAll(item => item.displayName == "Pouch of Horn Tokens");

        player.Tap("Confirm").AssertSees("This item is no longer on offer.(Code: UnknownItem)").Tap("OK");

        player.AssertSees("Pouch of Horn Tokens").AssertBalancesMatchService();
        Assert.Equal((100, 0), (Me.gems, player.Network.CountOf("buyPremiumItem")));
    }

    [Fact]
    public void TheSquireBundleWaitsForTheSquireLesson()
    {
        // At this tutorial stage the squire bundle is left off the list while the hamper is
        // already there.
        using var player = Player.Returning(account => account.Tutorial("first", 19));

        player.Tap("Shop").Tap("Premium").AssertSees("Hunter's Hamper").AssertDoesNotSee("Squire for Hire");
    }

    [Fact]
    public void GoldenRindAndSquiresCanBeSoldByThePiece()
    {
        using var player = Player.AfterOnboarding(account => account.Gems(606).Squires(2));
        var shop = player.Tap("Shop").Tap("Premium").Find<ShopLayer>();
        // The listed cards are cleared first, so that labels such as Squire can match nothing but
        // the two cards added here.
        shop.premiumScrollViewContainer.DestroyChildren();
        shop.premiumScrollViewContainer.Instantiate(GoldenRindShopScrollItem.Template()).Init(shop);
        shop.premiumScrollViewContainer.Instantiate(SquireShopScrollItem.Template()).Init(shop);

        player.Settle().Photograph("shop-single-cards").Tap("Golden Rind").Tap("Step+1").Photograph("shop-buy-golden-rind");
        player.Tap("Buy").AssertSees("2 Golden Rind for 6 gems?").Tap("Confirm").AssertBalancesMatchService();
        player.Tap("Squire").Photograph("shop-buy-squire").Tap("Buy").Tap("Confirm").AssertBalancesMatchService();
        // 606 - 6 for two Golden Rind - 300 for the squire leaves 300 gems. The third squire
        // reaches the maximum, which the steps below rely on.
        Assert.Equal((300, 3), (Me.gems, Me.NumSquires));

        player.Tap("Unavailable").AssertSees("You have the maximum number of squires.").Tap("Close");
        // The card no longer leads to the purchase popup, so it is opened directly to show that it
        // refuses as well.
        player.Open<BuySquireFullScreenPopup>(popup => popup.Init(shop));
        Assert.False(player.CanTap("Buy"));
        player.Tap("BuyInvalid").AssertSees("You have the maximum number").Photograph("shop-buy-squire-refused");
        player.Wait(1).AssertDoesNotSee("You have the maximum number");
    }

    /// <summary>
    /// The dollar sign is enlarged wherever it stands, even after a country prefix, and a price
    /// without one passes through unchanged.
    /// </summary>
    [Theory]
    [InlineData("$4.99", "<size=+20>$</size>4.99")]
    [InlineData("CA$6.49", "CA<size=+20>$</size>6.49")]
    [InlineData("4,99 €", "4,99 €")]
    public void OnlyAPriceInDollarsGetsADollarSign(string price, string shown) => Assert.Equal(shown, GemShopScrollItem.FormatPrice(price));
}
