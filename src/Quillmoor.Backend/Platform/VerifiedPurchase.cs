namespace Quillmoor.Backend;

/// <summary>A purchase that the store vouches for. The order id is unique; the product id is such as "Gem.pack.100".</summary>
public sealed record VerifiedPurchase(string OrderId, string ProductId);
