namespace Quillmoor.Backend;

/// <summary>Purchases made in the platform's store.</summary>
internal static class StoreReceipts
{
    // The game knows these by their numbers: on "5" it stops offering the receipt.
    private const string ErrorCode = "verificationError";
    private const string UnknownProduct = "1";
    private const string NotGenuine = "2";
    private const string AlreadyRedeemed = "5";

    /// <param name="purchase">Null when the store does not vouch for the receipt.</param>
    public static DataTree Redeem(Turn turn, VerifiedPurchase? purchase)
    {
        if (purchase is null)
            throw new Refusal(ErrorCode, NotGenuine);
        if (!turn.Catalogue.StoreProducts.TryGetValue(purchase.ProductId, out var rewards))
            throw new Refusal(ErrorCode, UnknownProduct);
        if (!turn.Store.TryRedeem(purchase.OrderId))
            throw new Refusal(ErrorCode, AlreadyRedeemed);

        Ledger.Pay(turn, rewards);
        var gems = rewards.Where(reward => reward.Kind == ItemKind.Gems).Sum(reward => reward.Quantity);
        return new DataTree
        {
            ["currenciesAdded"] = gems > 0 ? new DataTree { ["gem"] = gems } : null,
            ["rewards"] = rewards
                .Where(reward => reward.Kind != ItemKind.Gems)
                .Select(reward => new DataTree { ["itemData"] = reward.ToTree() }),
        };
    }
}
