namespace Quillmoor.Backend;

/// <summary>A kind of mouse: what draws it, how hard it is to hold, and what it leaves.</summary>
internal sealed record MouseDefinition(int Id, int Power, int Coins, int Xp, AttractionRules Attraction, IReadOnlyList<LootDrop> Loot)
{
    public static MouseDefinition Read(CatalogueEntry entry) => new(
        entry.Id,
        entry.Int("power"),
        entry.Int("gold", absent: 0),
        entry.Int("points", absent: 0),
        AttractionReader.Read(entry),
        entry.OptionalList("loot").ConvertAll(LootDrop.Read));
}
