namespace Quillmoor.Backend;

/// <summary>
/// What a tower-defense match can end with, read from the match content that the game plays. The game plays the match, so the
/// service can only refuse a result that no match of a portal could produce.
/// </summary>
internal sealed class MatchBounds
{
    // As in the game, where an entry leaves them out.
    private const int DefaultCoinReward = 1;
    private const int DefaultEarlyWaveBonus = 100;
    private const int DefaultSeriesLength = 1;

    private readonly Dictionary<int, IReadOnlyList<WaveSetBound>> byDifficulty = [];
    private readonly IReadOnlyList<WaveSetBound> fallback;

    private MatchBounds(CatalogueFolder folder, IEnumerable<string> waveFiles)
    {
        var match = folder.ReadEntry("match.json");
        StartingHealth = match.Int("initialHealth", min: 1);
        StartingCoins = match.Int("initialCoins");

        var richestKill = RichestKill(folder.ReadEntry("towers.json"), folder.ReadEntry("status-effects.json"));
        var enemies = folder.ReadEntry("enemies.json");
        var yields = new Dictionary<string, double>();
        var sets = waveFiles.ToDictionary(name => name, name => ReadWaveSet(folder.ReadEntry($"waves/{name}.json"), name));

        var lists = match.Child("enemies");
        foreach (var key in lists.Tree.Keys)
        {
            var difficulty = int.TryParse(key, out var number) ? number : throw lists.Fault($"\"{key}\" is no difficulty");
            var names = lists.Tree.GetStringList(key) is { Count: > 0 } found ? found : throw lists.Fault($"\"{key}\" must list wave sets");
            byDifficulty[difficulty] = names.ConvertAll(name => sets.GetValueOrDefault(name) ?? throw lists.Fault($"there is no \"{name}\""));
        }

        fallback = byDifficulty.Count > 0 ? byDifficulty.First().Value : throw lists.Fault("no difficulty is listed");

        WaveSetBound ReadWaveSet(CatalogueEntry waveSet, string name)
        {
            var waves = waveSet.List("enemyWaves");
            double coins = 0;
            foreach (var wave in waves)
            {
                coins += wave.Int("earlyWaveBonusCoins", absent: DefaultEarlyWaveBonus);
                var left = wave.Int("waveSize", min: 1);
                foreach (var series in wave.List("spawnSequence"))
                {
                    var spawned = Math.Min(left, series.Int("numToSpawn", min: 1, absent: DefaultSeriesLength));
                    coins += spawned * Yield(series.Text("enemy"), series);
                    left -= spawned;
                }
            }

            return new WaveSetBound(name, waves.Count, (int)Math.Min(int.MaxValue, Math.Ceiling(coins)));
        }

        // An enemy that splits pays for each of its parts too.
        double Yield(string name, CatalogueEntry reference)
        {
            if (yields.TryGetValue(name, out var known))
                return known;
            if (!enemies.Has(name))
                throw reference.Fault($"there is no enemy \"{name}\"");

            yields[name] = double.PositiveInfinity;
            var enemy = enemies.Child(name);
            var parts = enemy.Has("splitsInto") ? enemy.Tree.GetStringList("splitsInto") ?? [] : [];
            var total = enemy.Int("coinReward", absent: DefaultCoinReward) * richestKill + parts.Sum(part => Yield(part, enemy));
            return yields[name] = double.IsInfinity(total) ? throw enemy.Fault("it splits into itself") : total;
        }
    }

    public int StartingHealth { get; }

    public int StartingCoins { get; }

    /// <summary>The wave sets that a portal of the difficulty may draw, as the game draws them.</summary>
    public IReadOnlyList<WaveSetBound> WaveSetsFor(int difficulty) => byDifficulty.GetValueOrDefault(difficulty) ?? fallback;

    /// <exception cref="CatalogueException">A file is missing or malformed.</exception>
    public static MatchBounds Read(string folder)
    {
        var waves = Path.Combine(folder, "waves");
        var names = Directory.Exists(waves)
            ? Directory.GetFiles(waves, "*.json").Select(file => Path.GetFileNameWithoutExtension(file)!)
            : throw new CatalogueException($"waves: there is no folder {waves}.");
        return new MatchBounds(new CatalogueFolder(folder), names);
    }

    /// <summary>How many times its reward a kill can pay: each of a tower's mouse slots can hold a mouse with the Midas touch.</summary>
    private static double RichestKill(CatalogueEntry towers, CatalogueEntry statusEffects)
    {
        var mostSlots = towers.Tree.Keys.Max(name => towers.Child(name).Child("data").Tree.GetIntList("mouseSlots")?.Count ?? 0);
        var richestMultiplier = statusEffects.Tree.Keys
            .Select(statusEffects.Child)
            .Where(effect => effect.Has("kind") && effect.Text("kind") == "MidasTouch")
            .Select(effect => (double)effect.Number("coinMultiplier"))
            .DefaultIfEmpty(0)
            .Max();
        return Math.Pow(1 + Math.Max(0, richestMultiplier), mostSlots);
    }
}
