/*
 * Holds a bundle's contents and works out its gem price at a given moment. Read checks the entry
 * once, and PriceAt then applies the discount only while the optional sale is active.
 */
namespace Quillmoor.Backend;

/// <summary>A bundle sold for gems.</summary>
/// <param name="Limit">How often one player may buy it; 0 for no limit.</param>
internal sealed record PremiumDefinition(
    int Id, string Uuid, int FullPrice, int Limit, IReadOnlyList<ItemStack> Contents, PremiumDefinition.Sale? OnSale)
{
    public sealed record Sale(DateTimeOffset Start, DateTimeOffset End, float Discount);

    public int PriceAt(DateTimeOffset now) =>
        OnSale is { } sale && SaleRules.IsActive(sale.Start.UtcDateTime, sale.End.UtcDateTime, now.UtcDateTime)
            ? SaleRules.Price(FullPrice, sale.Discount)
            : FullPrice;

    public static PremiumDefinition Read(CatalogueEntry entry)
    {
        var contents = entry.Stacks("itemList");
        // Quantities are added up, so one stack of two squires is refused just like two stacks of
        // one.
        if (contents.Where(item => item.Kind == ItemKind.Squire).Sum(item => item.Quantity) > 1)
            throw entry.Fault("a bundle can hold only one squire");

        // Without "salesEvent" the sale is null, and PriceAt gives the full price at any time.
        var sale = entry.Has("salesEvent") ? ReadSale(entry.Child("salesEvent")) : null;
        return new PremiumDefinition(entry.Id, entry.Text("uuid"), entry.Int("price"), entry.Int("limit", absent: 0), contents, sale);
    }

    private static Sale ReadSale(CatalogueEntry sale)
    {
        return new Sale(Time("startTime"), Time("endTime"), sale.Share("discount"));

        // A missing time is a fault, so a sale has both a start and an end.
        DateTimeOffset Time(string key) =>
            DateTimeOffset.FromUnixTimeMilliseconds(sale.Tree.GetLong(key) ?? throw sale.Fault($"\"{key}\" must be in epoch milliseconds"));
    }
}
