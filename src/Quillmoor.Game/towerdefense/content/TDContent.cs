/*
 * Reads the JSON content of the match into tables by name and checks it as it goes. The
 * constructor first tells the reader how to turn names into pictures, sounds and particles, then
 * reads the files in an order that lets later entries refer to earlier ones. For most tables a
 * factory picks the class from the entry's kind, the reader fills the object, and a fault finder
 * returns a message or null. A message or an unknown kind ends the loading with an exception.
 * Current holds the instance that the rest of the game shares.
 */
namespace Quillmoor.Game.TD;

/// <summary>Everything under content/towerdefense, read and checked. The assets are shared: a match changes only copies.</summary>
public sealed class TDContent
{
    /// <exception cref="InvalidDataException">The content cannot be played; the message names the file and the entry.</exception>
    public TDContent(string folder)
    {
        var reader = new ContentReader(folder);
        var particles = new Dictionary<string, ParticleTemplate>();
        reader.Resolve(Art.Find);
        reader.Resolve(name => AudioClip.Load($"towerdefense/{name}"));
        // Entries that give the same particle name share one template. This resolver makes a
        // template for any name, so a misspelt one is not reported here.
        reader.Resolve(name => particles[name] = particles.GetValueOrDefault(name) ?? new ParticleTemplate(name));

        // Each Table call also registers a resolver for its entry type. Strategies and status
        // effects must therefore come before the buffs that name them, and enemies before the
        // waves. Moving a table up makes its references fail.
        Strategies = reader.Table("strategies.json", (_, kind) => NewStrategy(kind), _ => null);
        StatusEffects = reader.Table("status-effects.json", (_, kind) => NewStatusEffect(kind), _ => null);
        HitEffects = reader.Table("hit-effects.json", NewHitEffect, effect => effect.size > 0 ? null : "Its size must be above 0.");
        Buffs = reader.Table("buffs.json", (_, kind) => NewBuff(kind), FindFault);
        // The entry's name is set before the JSON is read into the template, and Finish runs after
        // it, when the art name is known.
        Towers = reader.Table("towers.json", (name, _) =>
            new TowerTemplate { data = { TowerName = name }, projectile = { name = name } }, Finish);
        Enemies = reader.Table("enemies.json", (name, _) => new EnemyTemplate { name = name }, enemy => enemy.FindFault());
        Generators = reader.Table("generators.json", (_, kind) => NewGenerator(kind), FindFault);
        Maps = reader.Folder("maps", name => new MapTemplate { name = name }, map => map.FindFault());
        WaveSets = reader.Folder("waves", _ => new EnemySpawnParameters(), FindFault);
        // Last, because its check looks names up in Maps, WaveSets and Towers, which must be
        // filled by then.
        Settings = reader.Single("match.json", new MatchSettings(), FindFault);
    }

    /// <summary>The game's own content, read at the first use.</summary>
    public static TDContent Current
    {
        // If loading throws, nothing is stored and the next use tries again. Assigning another
        // instance replaces the content for later reads.
        get => field ??= new TDContent(Path.Combine(Folders.Streaming, "towerdefense"));
        set;
    }

    public MatchSettings Settings { get; }

    public OrderedDictionary<string, TowerTargetingStrategy> Strategies { get; }

    public OrderedDictionary<string, StatusEffect> StatusEffects { get; }

    public OrderedDictionary<string, HitEffectTemplate> HitEffects { get; }

    public OrderedDictionary<string, CollectableMouseBuff> Buffs { get; }

    public OrderedDictionary<string, TowerTemplate> Towers { get; }

    public OrderedDictionary<string, EnemyTemplate> Enemies { get; }

    public OrderedDictionary<string, ProcGenBase> Generators { get; }

    public OrderedDictionary<string, MapTemplate> Maps { get; }

    public OrderedDictionary<string, EnemySpawnParameters> WaveSets { get; }

    /// <summary>
    /// Null for an unknown or absent kind, which the reader turns into an error that names the
    /// entry. The same holds for the other factories, so a new class needs a line in its switch
    /// before content can use it.
    /// </summary>
    private static TowerTargetingStrategy? NewStrategy(string? kind) => kind switch
    {
        "Closest" => new TTS_Closest(),
        "LowestHealth" => new TTS_LowestHealth(),
        "Cluster" => new TTS_Cluster(),
        "Line" => new TTS_Line(),
        _ => null,
    };

    private static StatusEffect? NewStatusEffect(string? kind) => kind switch
    {
        "Burning" => new BurningStatusEffect(),
        "HolyFire" => new HolyFireStatusEffect(),
        "Sludge" => new SludgeStatusEffect(),
        "Tar" => new TarStatusEffect(),
        "MidasTouch" => new MidasTouchStatusEffect(),
        "Execution" => new ExecutionStatusEffect(),
        _ => null,
    };

    /// <summary>
    /// All hit effects share one class, so the kind is stored as a value instead of choosing a
    /// type. The match is by case.
    /// </summary>
    private static HitEffectTemplate? NewHitEffect(string name, string? kind) =>
        Enum.TryParse<HitEffectKind>(kind, out var known) ? new HitEffectTemplate { name = name, kind = known } : null;

    private static CollectableMouseBuff? NewBuff(string? kind) => kind switch
    {
        "Stats" => new CollectableMouseBuff(),
        "DoubleShot" => new DoubleShotCollectableMouseBuff(),
        "TripleShot" => new TripleShotCollectableMouseBuff(),
        "TargetingStrat" => new TargetingStratCollectableMouseBuff(),
        "Boomerang" => new BoomerangCollectableMouseBuff(),
        "Piercing" => new PiercingCollectableMouseBuff(),
        "MidasTouch" => new MidasTouchCollectableMouseBuff(),
        "StatusEffect" => new StatusEffectCollectableMouseBuff(),
        _ => null,
    };

    private static ProcGenBase? NewGenerator(string? kind)
    {
        ProcGenBase? generator = kind switch
        {
            "Winding" => new ProcGen_Winding(),
            "NewWinding" => new ProcGen_NewWinding(),
            "StackedWinding" => new ProcGen_StackedWinding(),
            "Branching" => new ProcGen_Branching(),
            "BranchingLeftToRight" => new ProcGen_BranchingLeftToRight(),
            _ => null,
        };
        // Every generator starts with the Meadow tiles, set before its JSON is read. An unknown
        // kind has left null here, which is passed on for the reader to report.
        generator?.UseTiles(new TileSet(MapTheme.Meadow));
        return generator;
    }

    private static string? Finish(TowerTemplate tower)
    {
        // The icon is not resolved from a JSON field but found by the art name plus "-icon": an
        // art of "cannon" looks for "cannon-icon".
        tower.data.hotbarIcon = Art.Find($"{tower.art}-icon");
        return tower.FindFault();
    }

    private static string? FindFault(ProcGenBase generator) => generator.size is { X: > 0, Y: > 0 } ? null : "Its size must be above 0.";

    /// <summary>
    /// The first two arms catch a reference that was left out; a name that resolves to nothing has
    /// already failed in the reader. Every other buff, including a targeting buff with its
    /// strategy, goes on to the check of its statistics.
    /// </summary>
    private static string? FindFault(CollectableMouseBuff buff) => buff switch
    {
        TargetingStratCollectableMouseBuff { targetingStrategy: null } => "It names no strategy.",
        StatusEffectCollectableMouseBuff { statusEffect: null } or MidasTouchCollectableMouseBuff { midasStatusEffect: null } =>
            "It names no status effect.",
        _ => Array.Find(buff.statBuffs, stat => !stat.NamesAStatistic) is { } unknown
            ? $"There is no \"{unknown.statPropertyName}\"." : null,
    };

    private static string? FindFault(EnemySpawnParameters waves)
    {
        // Series of 5 and 3 units allow a waveSize from 1 to 8, and 9 is a fault. A wave without
        // series sums to 0, so no waveSize can pass.
        var bad = waves.enemyWaves.FindIndex(wave =>
            wave.waveSize < 1
            || wave.waveSize > wave.spawnSequence.Sum(series => series.numToSpawn)
            || wave.spawnSequence.Exists(series => series is not { enemy: not null, numToSpawn: > 0 }));
        // FindIndex gives -1 for an empty list too, so the count is tested first. The message
        // counts from one: index 0 is reported as wave 1.
        return waves.enemyWaves.Count == 0 ? "It has no waves."
            : bad >= 0 ? $"Wave {bad + 1} needs a waveSize from 1 to the number of units in its series, and no empty series."
            : null;
    }

    /// <summary>
    /// An instance method, unlike the other checks, because it compares the settings with the
    /// tables already read.
    /// </summary>
    private string? FindFault(MatchSettings settings)
    {
        // Wrapping each default name in a list of its own lets the defaults go through the same
        // checks as the rest.
        List<List<string>> maps = [[settings.defaultMap], .. settings.maps.Values];
        List<List<string>> waves = [[settings.defaultWaves], .. settings.enemies.Values];
        // Except leaves the names that have no entry, and the first of them is reported. The
        // towers that the selector bar offers are checked here as well, though match.json does not
        // list them.
        var missing = maps.SelectMany(names => names).Except(Maps.Keys)
            .Concat(waves.SelectMany(names => names).Except(WaveSets.Keys))
            .Concat(TDUI_TowerSelectorBar.TowerNames.Except(Towers.Keys))
            .FirstOrDefault();
        // Empty lists are refused because users rely on a first name; the level selection takes
        // names[0] of every difficulty.
        return missing is not null ? $"There is no \"{missing}\"."
            : settings.maps.Count == 0 || settings.enemies.Count == 0 || maps.Concat(waves).Any(names => names.Count == 0)
                ? "A list is empty."
            : null;
    }
}
