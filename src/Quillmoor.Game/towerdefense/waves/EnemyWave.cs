namespace Quillmoor.Game.TD;

/// <summary>One wave: series of units that are spawned one by one at random gaps. Times are seconds of game time.</summary>
public sealed class EnemyWave
{
    public int waveSize;
    public List<SpawnSeries> spawnSequence = [];
    public float minSpawnInterval;
    public float maxSpawnInterval;
    public float initialWaitPeriod;

    /// <summary>The largest bonus for starting the next wave before this one is cleared.</summary>
    public int earlyWaveBonusCoins = 100;

    private IReadOnlyList<GridPath> paths = [];
    private float spawnInterval;
    private float spawnElapsed;
    private int spawnCount;
    private int killOrFinishedCount;
    private int sequenceIndex;
    private int seriesCount;

    public bool IsComplete => spawnCount >= waveSize;

    public float KillProgress => (float)killOrFinishedCount / waveSize;

    public EnemyWave Copy() => (EnemyWave)MemberwiseClone();

    public void Init(IReadOnlyList<GridPath> paths)
    {
        this.paths = paths;
        sequenceIndex = 0;
        seriesCount = 0;
        spawnInterval = initialWaitPeriod;
    }

    public void Tick()
    {
        spawnElapsed += Time.Delta;
        if (IsComplete || spawnElapsed < spawnInterval)
        {
            return;
        }

        var series = spawnSequence[sequenceIndex];
        spawnElapsed = 0;
        spawnInterval = series is { minSpawnInterval: >= 0, maxSpawnInterval: >= 0 }
            ? Chance.Range(series.minSpawnInterval, series.maxSpawnInterval)
            : Chance.Range(minSpawnInterval, maxSpawnInterval);
        spawnCount++;

        var unit = AIManager.Instance.SpawnAIImmediate(series.enemy, Chance.Pick(paths));
        unit.Owner.Name += $"_{spawnCount}";
        unit.OnUnitDied += OnUnitDied;
        unit.OnReachedEnd += OnUnitReachedEnd;
        if (++seriesCount == series.numToSpawn)
        {
            sequenceIndex++;
            seriesCount = 0;
        }
    }

    public void OnUnitDied(TDUnit unit) => killOrFinishedCount++;

    public void OnUnitReachedEnd(TDUnit unit) => killOrFinishedCount++;

    /// <summary>Units of one kind. Negative gap bounds mean that the wave's apply.</summary>
    public sealed class SpawnSeries
    {
        public EnemyTemplate enemy = null!;
        public int numToSpawn = 1;
        public float minSpawnInterval = -1;
        public float maxSpawnInterval = -1;
    }
}
