namespace Quillmoor.Backend;

/// <summary>A kind of portal.</summary>
/// <param name="Health">The waves that must be held, over all matches, to complete a multiplayer portal.</param>
/// <param name="Distance">How far from the player it opens, in metres, give or take a quarter.</param>
/// <param name="RewardsPerWave">Paid for every match, won or lost.</param>
/// <param name="Rewards">Paid for winning a single-player portal, or to all who helped complete a multiplayer one.</param>
internal sealed record PortalDesign(
    int MapType,
    int Difficulty,
    int Health,
    int Distance,
    TimeSpan Lifetime,
    IReadOnlyList<ItemStack> RewardsPerWave,
    IReadOnlyList<ItemStack> Rewards)
{
    public static PortalDesign Read(CatalogueEntry entry) => new(
        entry.Int("mapType"),
        entry.Int("difficulty"),
        entry.Int("health", absent: 0),
        entry.Int("distanceInMeters", absent: 0),
        TimeSpan.FromHours(entry.Int("lifetimeInHours", min: 1)),
        entry.Stacks("rewardsPerWave"),
        entry.Stacks("rewards"));
}
