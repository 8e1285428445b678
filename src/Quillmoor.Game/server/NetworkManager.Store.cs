/*
 * Sells gem packs through the platform's store and has the game service verify and book each
 * purchase. A completed purchase leads to PurchaseCompletedHandler, which reports it to analytics
 * and sends the receipt to the service. The reply is read into rewardable items, given to the
 * player and shown, and the store is told last. InitializeInAppPurchasing subscribes the handlers;
 * UnsubscribeFromStore removes them when the manager is destroyed.
 */
namespace Quillmoor.Game;

// Gem packs. The store holds a purchase as pending until the service has verified its receipt and the gems are booked.
public sealed partial class NetworkManager
{
    private readonly IStore store = Services.Get<IStore>();
    /// <summary>
    /// Guards the subscriptions, not the store itself: it is already true while the start still
    /// waits for a user.
    /// </summary>
    private bool isStoreStarted;

    public bool IsStoreInitialized => store.IsInitialized;

    public void InitializeInAppPurchasing()
    {
        if (isStoreStarted)
            return;

        isStoreStarted = true;
        // Subscribed before the store starts, so that purchases delivered during the start find
        // their handler. A second subscription would send each receipt twice.
        store.PurchaseCompleted += PurchaseCompletedHandler;
        store.PurchaseFailed += PurchaseFailedHandler;

        // Starting delivers the purchases left pending, which need a user to be booked to.
        WhenUserInitialized(this, store.Initialize);
    }

    public IReadOnlyList<StoreProduct> ObtainAllInAppProducts() => store.Products;

    public StoreProduct? GetLocalizedData(string name) => store.Products.FirstOrDefault(product => product.Name == name);

    public void PurchaseInAppProduct(string name) => store.Purchase(name);

    public void GooglePurchaseVirtualGoodsRequest(StorePurchase purchase)
    {
        var receipt = new GooglePurchaseData(purchase.Receipt);
        var (signedData, signature) = (receipt.inAppPurchaseData, receipt.inAppDataSignature);
        var product = purchase.Product;
        // The price goes out in hundredths, so 5 becomes 500. The event precedes the service's
        // answer and therefore counts purchases, not bookings.
        analytics.BusinessEvent(
            product.IsoCurrencyCode,
            (int)(product.Price * 100),
            product.Title,
            product.Id,
            "PremiumShop",
            signedData,
            signature);
        service.Send(new ServiceRequest.BuyGoods(signedData, signature), reply => ProcessBuyVirtualGoodsRequest(reply, purchase));
    }

    public void IOSBuyGoodsRequest(StorePurchase purchase) => service.Send(
        new ServiceRequest.IOSBuyGoods(new IOSPurchaseData(purchase.Receipt).payload),
        reply => ProcessBuyVirtualGoodsRequest(reply, purchase));

    private static void PurchaseFailedHandler(StoreProduct product, PurchaseFailureReason reason)
    {
        if (reason == PurchaseFailureReason.UserCancelled)
            return;

        GameLog.Info($"The purchase of product {product.Name} has failed.");
        ErrorMessagePopup.Spawn($"Failed to purchase the product: {product.Name}, reason: {reason}");
    }

    /// <summary>
    /// Removing a handler that was not added does nothing, so this also works when the store was
    /// not started.
    /// </summary>
    private void UnsubscribeFromStore()
    {
        store.PurchaseCompleted -= PurchaseCompletedHandler;
        store.PurchaseFailed -= PurchaseFailedHandler;
    }

    private void PurchaseCompletedHandler(StorePurchase purchase)
    {
        GameLog.Info($"Purchase completed: {purchase.Product.Name} (Id: {purchase.Product.Id} - ${purchase.Product.Price})");
        GooglePurchaseVirtualGoodsRequest(purchase);
    }

    private void ProcessBuyVirtualGoodsRequest(ServiceReply reply, StorePurchase purchase) => HandleReply(
        reply,
        ReadBoughtGoods,
        goods =>
        {
            Player.AddRewardableItems(goods, false);
            NetworkDebugLog($"Added reward items, total rewards: {goods.Count}");
            FullScreenPopupManager.sharedInstance.InstantiatePopup<RewardsFullScreenPopup>(true)?.Init(goods);
            NetworkDebugLog("Confirmed purchased.");
            // Comes last, so that the purchase stays pending if a step before it throws. A
            // malformed reply skips it too, because its code is not verificationError.
            store.ConfirmPendingPurchase(purchase);
        },
        ThenShowError(error =>
        {
            // The service granted this receipt before, so the store need not deliver it again.
            if (error.ContainsError("verificationError", "5"))
                store.ConfirmPendingPurchase(purchase);
        }));

    /// <summary>
    /// Runs before the player is changed. Either part may be absent; with both absent the list is
    /// empty and the reply still counts as a success.
    /// </summary>
    private List<RewardableItem> ReadBoughtGoods(DataTree data)
    {
        List<RewardableItem> goods = [];
        NetworkDebugLog("Created rewardable items.");
        if (data.GetTree("currenciesAdded") is { } currencies)
        {
            goods.AddRange(ServerDataSerializer.DeserializeCurrenciesItems(currencies));
            NetworkDebugLog($"Deserialize currencies, currency count: {goods.Count}");
        }

        NetworkDebugLog("Deserialize rewards");
        // Convert drops an entry without itemData and one whose item converts to null, so three
        // entries with one such give two rewards.
        var rewards = data.Trees("rewards").Convert(entry => entry.GetTree("itemData"));
        goods.AddRange(rewards.Convert(ServerDataSerializer.DeserializeRewardableItem));
        return goods;
    }
}
