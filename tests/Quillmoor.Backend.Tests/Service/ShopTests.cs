/*
 * Checks what the shop charges, what it refuses and how often it grants, for ordinary items,
 * premium items and receipts for gems. Each test arranges a purse and an inventory, buys through a
 * Hunter and reads the balance back from the stored state. Prices and limits are taken from the
 * shipped catalogue, so most expectations follow it when it changes. Sales depend on the world's
 * clock, which a test moves itself.
 */
namespace Quillmoor.Backend.Tests;

public sealed class ShopTests : IDisposable
{
    private static readonly ServiceCatalogue Catalogue = TestWorld.Shipped;

    private readonly TestWorld world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void PurchasesAreChargedInTheRightCurrencyAndNeverPushed()
    {
        var hunter = world.Veteran(account => account.Coins(1000).Gems(400).Cheese(11, 0).Trap(0, 0));
        foreach (var (type, id, amount) in new[] { ("cheese", 11, 3), ("trap", 0, 2), ("cheese", 100, 4) })
        {
            hunter.Succeeds("buyItem", Hunter.Purchase(type, id, amount));
            // The reply already tells the buyer what was bought, so a push would announce the item
            // twice.
            Assert.Empty(hunter.Pushed("newItemUpdate"));
        }

        var squire = hunter.Succeeds("buyItem", Hunter.Purchase("squire", 1)).GetTree("squire")!;
        Assert.Empty(hunter.Pushes);

        var state = hunter.State;
        Assert.Equal(1000 - 3 * Catalogue.Cheeses[11].CoinPrice - 2 * Catalogue.Traps[0].CoinPrice, state.Coins);
        // The purse held 400 gems and the squire takes 300 of them, which leaves 100 before the
        // four cheeses are paid for.
        Assert.Equal(100 - 4 * Catalogue.Cheeses[100].GemPrice, state.Gems);
        Assert.Equal((3, 4, 2, squire.GetString("id")), (state.Cheeses[11], state.Cheeses[100], state.Traps[0], state.Squires[1].Id));
    }

    [Theory]
    [InlineData("NotEnoughCoins", "cheese", 14, 999)]
    [InlineData("NotEnoughGems", "cheese", 100, 999)]
    [InlineData("ItemLocked", "trap", 1, 1)]
    [InlineData("NotForSale", "cheese", 5, 1)]
    [InlineData("NotForSale", "trap", 16, 1)]
    [InlineData("TooManyOwned", "cheese", 11, 1)]
    [InlineData("TooManyOwned", "trap", 0, 1)]
    [InlineData("TooManyOwned", "squire", 1, 1)]
    [InlineData("NotFound", "gold", 0, 1)]
    public void RefusesWhatTheShopWouldNotOffer(string code, string type, int id, int amount)
    {
        // The caps count what stands in the slots.
        var hunter = world.Veteran(account =>
            account.Coins(900).Gems(300).Squires(3).Trap(0, 4).Cheese(11, 899).DeployTrap(0, 0, 11, 100, Hunter.Home));
        // Four traps in stock and one placed make five, and 899 cheeses with 100 in the slot make
        // 999, so one more of either is refused. The order of the server's checks matters too:
        // each row must fail with exactly its own code.
        hunter.IsRefused(code, "buyItem", Hunter.Purchase(type, id, amount));
    }

    [Fact]
    public void PremiumItemsKeepToTheirSaleAndLimit()
    {
        // Limit 0 is needed here because the same item is bought twice, once during the sale and
        // once after it.
        var onSale = Catalogue.PremiumItems.Values.First(item => item is { OnSale: not null, Limit: 0 });
        var hunter = world.Veteran(account => account.Gems(2000));
        Assert.Equal(SaleRules.Price(onSale.FullPrice, onSale.OnSale!.Discount), Paid(onSale.Id));
        // One millisecond past the end is enough to bring back the full price. The purchase before
        // it relies on the clock's start lying within the sale.
        world.Clock.SetUtcNow(onSale.OnSale.End.AddMilliseconds(1));
        Assert.Equal(onSale.FullPrice, Paid(onSale.Id));

        var withSquire = Catalogue.PremiumItems[2];
        for (var i = 0; i < withSquire.Limit; i++)
        {
            Assert.NotNull(hunter.Succeeds("buyPremiumItem", new() { ["itemId"] = 2 }).GetTree("squire"));
            Assert.Empty(hunter.Pushed("newItemUpdate"));
        }

        hunter.IsRefused("PurchaseLimit", "buyPremiumItem", new() { ["itemId"] = 2 });
        // Purchases are counted under the item's Uuid, although the request names it by its
        // number.
        Assert.Equal(withSquire.Limit, hunter.Load().GetTree("purchaseCount")!.GetInt(withSquire.Uuid));

        // Measures the price as the drop in stored gems, so it shows what was really charged.
        int Paid(int id)
        {
            var before = hunter.State.Gems;
            hunter.Succeeds("buyPremiumItem", new() { ["itemId"] = id });
            return before - hunter.State.Gems;
        }
    }

    [Fact]
    public void AReceiptIsGrantedOnceAndOnlyIfGenuine()
    {
        var hunter = world.Veteran(account => account.Gems(0));
        var (data, signature) = world.Platform.IssueReceipt("order-1", "Gem.pack.500", world.Clock.GetUtcNow());
        // The data is altered while the signature stays as issued. Code "5" is what a replayed
        // order gets below, so a forgery must be told apart from it.
        var forged = hunter.IsRefused("verificationError", new ServiceRequest.BuyGoods(data.Replace("500", "8000"), signature));
        Assert.NotEqual("5", forged.Errors!.GetString("verificationError"));

        // The genuine receipt still works after the forgery, so a refused attempt does not use up
        // the order.
        var reply = hunter.Succeeds(new ServiceRequest.BuyGoods(data, signature));
        Assert.Equal((500, 500), (reply.GetTree("currenciesAdded")!.GetInt("gem"), hunter.State.Gems));

        // Another player on another device sends the same receipt, which shows that a redeemed
        // order is spent for the whole server.
        var replayed = world.Veteran(device: "other").IsRefused("verificationError", new ServiceRequest.BuyGoods(data, signature));
        Assert.Equal("5", replayed.Errors!.GetString("verificationError"));
    }
}
