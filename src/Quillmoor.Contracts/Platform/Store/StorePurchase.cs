namespace Quillmoor.Contracts;

/// <summary>A completed purchase. The receipt is JSON with "Store", "TransactionID" and "Payload".</summary>
public sealed record StorePurchase(StoreProduct Product, string TransactionId, string Receipt)
{
    /// <summary>Leaves out the receipt, which must stay out of logs.</summary>
    public override string ToString() => $"{Product.Name} ({TransactionId})";
}
