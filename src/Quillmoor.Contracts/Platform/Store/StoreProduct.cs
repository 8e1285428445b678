namespace Quillmoor.Contracts;

/// <summary>An entry of the store's catalogue, with its localized title and price.</summary>
public sealed record StoreProduct(string Name, string Id, string Title, string PriceText, string IsoCurrencyCode, decimal Price);
