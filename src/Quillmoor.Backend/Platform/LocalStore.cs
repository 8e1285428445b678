/*
 * Sells a fixed list of products through a dialog and reports each outcome as an event raised from
 * the callback queue. A bought order is saved in PlatformState before its delivery is posted, and
 * stays there until ConfirmPendingPurchase removes it. Initialize delivers whatever is still
 * saved, so a receiver must expect to see the same order id more than once. Deliver has
 * PlatformAuthority sign the receipt that goes out with the purchase.
 */
using System.Security.Cryptography;

namespace Quillmoor.Backend;

/// <summary>A store that takes no money. Its receipts are signed, and its orders stay on disk until the game confirms them.</summary>
internal sealed class LocalStore(
    PlatformState state,
    PlatformAuthority authority,
    IPlatformDialogs dialogs,
    CallbackQueue callbacks,
    TimeProvider clock) : IStore
{
    private const string PendingKey = "pendingPurchases";

    public event Action<StorePurchase>? PurchaseCompleted;

    public event Action<StoreProduct, PurchaseFailureReason>? PurchaseFailed;

    public bool IsInitialized { get; private set; }

    public IReadOnlyList<StoreProduct> Products { get; } =
    [
        Product("Gem.pack.100", "100 Gems", 0.99m),
        Product("Gem.pack.500", "500 Gems", 4.49m),
        Product("Gem.pack.1000", "1000 Gems", 8.49m),
        Product("Gem.pack.3000", "3000 Gems", 23.99m),
        Product("Gem.pack.5000", "5000 Gems", 37.99m),
        Product("Gem.pack.8000", "8000 Gems", 54.99m),
        Product("Trap.rune_trap", "Rune Trap", 2.99m),
    ];

    public void Initialize() => callbacks.Post(() =>
    {
        // Set before the saved orders go out, so a handler that starts another purchase is not
        // turned away.
        IsInitialized = true;
        state.GetTrees(PendingKey).ForEach(Deliver);
    });

    public void Purchase(string productName)
    {
        if (Find(productName) is not { } product)
        {
            // PurchaseFailed has to carry a product, so an unknown name gets a makeshift one with
            // price 0. This case is tested first, so an unknown name is reported as unavailable
            // even before Initialize has run.
            Fail(Product(productName, productName, 0), PurchaseFailureReason.ProductUnavailable);
        }
        else if (!IsInitialized)
        {
            Fail(product, PurchaseFailureReason.PurchasingUnavailable);
        }
        else
        {
            dialogs.Show(new PlatformDialog(
                "Practice Store",
                $"{product.Title} for {product.PriceText}\n\nNo money is taken: this store exists only on your computer.",
                new("Buy", () => Complete(product)),
                new("Simulate Declined Payment", () => Fail(product, PurchaseFailureReason.PaymentDeclined)),
                new("Cancel", () => Fail(product, PurchaseFailureReason.UserCancelled))));
        }
    }

    /// <summary>
    /// Matches by order id alone; an id that is not pending leaves the orders as they are.
    /// </summary>
    public void ConfirmPendingPurchase(StorePurchase purchase) =>
        state.Set(PendingKey, state.GetTrees(PendingKey).Where(order => order.GetString("orderId") != purchase.TransactionId));

    private static StoreProduct Product(string name, string title, decimal price) => new(name, name, title, $"${price:0.00}", "USD", price);

    private StoreProduct? Find(string? name) => Products.FirstOrDefault(product => product.Name == name);

    private void Complete(StoreProduct product)
    {
        var orderId = "order-" + RandomNumberGenerator.GetHexString(20, lowercase: true);
        var order = new DataTree { ["orderId"] = orderId, ["product"] = product.Name };
        // Saved before the delivery is posted: if the process ends in between, the order goes out
        // at the next Initialize.
        state.Set(PendingKey, state.GetTrees(PendingKey).Append(order));
        callbacks.Post(() => Deliver(order));
    }

    // Signed at each delivery, so that an order outlasts the loss of the signing key.
    private void Deliver(DataTree order)
    {
        // An order whose product is no longer on the list, or that has no id, is passed over
        // without an event and stays in the saved list.
        if (Find(order.GetString("product")) is not { } product || order.GetString("orderId") is not { } orderId)
            return;

        var (signedData, signature) = authority.IssueReceipt(orderId, product.Id, clock.GetUtcNow());
        // The payload is put into the receipt as JSON text, and holds the signed data as text in
        // turn. The signature covers that exact text, so a reader must verify it as it stands and
        // not write it out anew.
        var payload = new DataTree { ["json"] = signedData, ["signature"] = signature };
        var receipt = new DataTree { ["Store"] = "Local", ["TransactionID"] = orderId, ["Payload"] = payload.ToJson() };
        PurchaseCompleted?.Invoke(new StorePurchase(product, orderId, receipt.ToJson()));
    }

    private void Fail(StoreProduct product, PurchaseFailureReason reason) => callbacks.Post(() => PurchaseFailed?.Invoke(product, reason));
}
