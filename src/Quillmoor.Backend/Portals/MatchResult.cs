/*
 * Derives a match's ranking score, its damage and whether it was won from the reported figures.
 */
namespace Quillmoor.Backend;

/// <summary>How one tower-defense match ended.</summary>
internal sealed record MatchResult(string PlayerId, string Name, DateTimeOffset Time, int Wave, int TotalWaves, int Coins, int Life)
{
    /// <summary>
    /// With 50 coins, wave 10 and life 5 this is 50 + 100 + 100 = 250.
    /// </summary>
    internal int Score => Coins + 10 * Wave + 20 * Life;

    internal int Damage => Math.Min(Wave, TotalWaves);

    internal bool IsWin => Life > 0 && Wave >= TotalWaves;

    public DataTree ToTree() => new()
    {
        ["id"] = PlayerId,
        ["name"] = Name,
        ["time"] = Time,
        ["wave"] = Wave,
        ["totalWave"] = TotalWaves,
        ["coin"] = Coins,
        ["life"] = Life,
    };
}
