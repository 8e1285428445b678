namespace Quillmoor.Backend;

/// <summary>The numbers behind the horn, onboarding and the help for a player who has run out.</summary>
/// <param name="Relief">The cheese given to a player who has none and cannot buy any.</param>
/// <param name="SchoolMouse">The mouse that onboarding sends the player to a school for.</param>
internal sealed record ServiceSettings(Version OldestClient, TimeSpan HornCooldown, int HornTokensPerDay, ItemStack Relief, int SchoolMouse)
{
    public static ServiceSettings Read(CatalogueEntry entry) => new(
        Version.TryParse(entry.Text("oldestClientVersion"), out var version) ? version : throw entry.Fault("the version is unreadable"),
        TimeSpan.FromMinutes(entry.Int("hornCooldownMinutes", min: 1)),
        entry.Int("hornTokensPerDay", min: 1),
        new ItemStack(ItemKind.Cheese, entry.Reference("starterCheese", ItemKind.Cheese), entry.Int("reliefQuantity", min: 1)),
        entry.Reference("schoolMouse", ItemKind.Mouse));
}
