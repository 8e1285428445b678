namespace Quillmoor.Contracts;

/// <summary>The platform store. A completed purchase stays pending, and is delivered again, until the game confirms it.</summary>
public interface IStore
{
    event Action<StorePurchase>? PurchaseCompleted;

    event Action<StoreProduct, PurchaseFailureReason>? PurchaseFailed;

    bool IsInitialized { get; }

    IReadOnlyList<StoreProduct> Products { get; }

    /// <summary>Each call delivers the purchases that are still pending.</summary>
    void Initialize();

    void Purchase(string productName);

    void ConfirmPendingPurchase(StorePurchase purchase);
}
