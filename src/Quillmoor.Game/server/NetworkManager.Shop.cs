/*
 * Buys items through the service and announces the purchases to the game and to analytics. Traps
 * and cheese go through BuyInGameItem, while squires and premium items have their own requests
 * because their replies can carry a squire. Success is signalled by an empty ServerError, and
 * events follow a good reply alone. The order of callback and booking differs between the methods,
 * which matters to callers that read Player in the callback.
 */
namespace Quillmoor.Game;

// Purchases for coins and gems. Except for premium items, the caller books the goods and the price after a good reply.
public sealed partial class NetworkManager
{
    public event Action<TrapArchetype>? OnBoughtTrap;

    public event Action<CheeseArchetype>? OnBoughtCheese;

    public event Action? BoughtSquire;

    public event Action? OnBoughtShopItem;

    /// <summary>
    /// Sends directly instead of through Request because the callback also receives the raw reply.
    /// For a trap the order is the buyer's callback, OnBoughtTrap, analytics, then
    /// OnBoughtShopItem, so the caller has booked the goods before subscribers look.
    /// </summary>
    public void BuyInGameItem(string itemType, int itemId, int amount, Action<ServiceReply, ServerError>? callback) =>
        service.Send(BuyItemEvent(itemType, itemId, amount), reply => HandleReply(
            reply,
            data => data,
            _ =>
            {
                callback?.Invoke(reply, new ServerError());
                OnBoughtShopItem?.Invoke();
            },
            ThenShowError(error => callback?.Invoke(reply, error))));

    public void BuyTrap(TrapArchetype trap, int amount, Action<ServerError>? callback) =>
        BuyInGameItem("trap", trap.type, amount, (_, error) =>
        {
            callback?.Invoke(error);
            if (error)
                return;

            OnBoughtTrap?.Invoke(trap);
            // Reports the total price: 3 traps at 150 coins are recorded as 450.
            analytics.ResourceEvent(ResourceFlow.Sink, "coins", trap.coinRequired * amount, "trap", trap.displayName);
        });

    public void BuyCheese(CheeseArchetype cheese, int amount, Action<ServerError>? callback) =>
        BuyInGameItem("cheese", cheese.type, amount, (_, error) =>
        {
            if (error)
            {
                GameLog.Info("ERROR ON BUY CHEESE");
                callback?.Invoke(error);
                return;
            }

            callback?.Invoke(error);
            OnBoughtCheese?.Invoke(cheese);
            analytics.ResourceEvent(ResourceFlow.Sink, "coins", cheese.coinRequired * amount, "cheese", cheese.displayName);
        });

    public void BuySquire(int amount, Action<ServerError>? callback) => Request(
        BuyItemEvent("squire", 1, amount),
        ReadSquire,
        squire =>
        {
            // Runs before the squire joins Player.squires, so the callback cannot find it there
            // yet. The squire is added here, which leaves the price to the caller; adding the
            // squire again would duplicate it.
            callback?.Invoke(new ServerError());
            AddBoughtSquire(squire);
            OnBoughtShopItem?.Invoke();
        },
        ThenShowError(callback));

    /// <summary>Takes the gems and records the purchase; the caller grants the item's contents.</summary>
    public void BuyPremiumItem(int id, Action<PremiumItemArcheType?, ServerError>? callback)
    {
        var onError = ThenShowError(error => callback?.Invoke(null, error));
        // Looked up before anything is sent, so an unknown id reports an error without a purchase
        // request. The item found is kept for Book, which needs its price and name after the
        // reply.
        if (GameManager.sharedInstance.GetPremiumItemByType(id) is not { } item)
        {
            onError(new ServerError("UnknownItem", "This item is no longer on offer."));
            return;
        }

        Request(
            Event("buyPremiumItem", new() { ["itemId"] = id }),
            data => data.ContainsKey("squire") ? ReadSquire(data) : null,
            Book,
            onError);

        void Book(Squire? squire)
        {
            if (squire is not null)
                AddBoughtSquire(squire);

            // Read once so that the gems taken and the amount reported agree. The callback comes
            // last and so sees Player with the gems, any squire and the purchase record already
            // updated, the reverse of BuySquire.
            var price = item.discountedPrice;
            Player.gems -= price;
            Player.RecordPremiumItemPurchase(item);
            analytics.ResourceEvent(ResourceFlow.Sink, "gems", price, "premium", item.displayName);
            callback?.Invoke(item, new ServerError());
        }
    }

    private static ServiceRequest BuyItemEvent(string itemType, int itemId, int amount) =>
        Event("buyItem", new() { ["itemType"] = itemType, ["itemId"] = itemId, ["amount"] = amount });

    private void AddBoughtSquire(Squire squire)
    {
        Player.squires.Add(squire);
        BoughtSquire?.Invoke();
    }
}
