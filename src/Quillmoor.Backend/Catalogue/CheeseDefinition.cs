namespace Quillmoor.Backend;

/// <summary>A kind of cheese. It is paid in gems if it has a gem price; otherwise a negative coin price keeps it out of the shop.</summary>
internal sealed record CheeseDefinition(int Id, int CoinPrice, int GemPrice, int XpRequired)
{
    public ItemStack? Price => GemPrice > 0 ? ItemStack.Gems(GemPrice) : CoinPrice >= 0 ? ItemStack.Coins(CoinPrice) : null;

    public static CheeseDefinition Read(CatalogueEntry entry)
    {
        var cheese = new CheeseDefinition(
            entry.Id, entry.Int("price", min: -1), entry.Int("gem", min: -1, absent: 0), entry.Int("pointsRequired", absent: 0));
        return cheese is { GemPrice: > 0, CoinPrice: >= 0 } ? throw entry.Fault("a cheese sold for gems needs the \"price\" -1") : cheese;
    }
}
