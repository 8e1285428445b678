namespace Quillmoor.Backend;

/// <summary>A kind of trap. A negative price keeps it out of the shop.</summary>
internal sealed record TrapDefinition(int Id, int CoinPrice, int XpRequired, int Power, TimeSpan Interval)
{
    public ItemStack? Price => CoinPrice >= 0 ? ItemStack.Coins(CoinPrice) : null;

    public static TrapDefinition Read(CatalogueEntry entry) => new(
        entry.Id,
        entry.Int("price", min: -1),
        entry.Int("pointsRequired", absent: 0),
        entry.Int("power", min: 1),
        TimeSpan.FromSeconds(entry.Int("duration", min: 1)));
}
