/*
 * Runs a match from its paths to its result. Once the game manager is ready, SetUpPaths joins each
 * start to each end, clears the field and gives a private copy of the waves those paths. OnFrame
 * then ticks the waves, which call back into SpawnAIImmediate. A unit leaves the list by dying or
 * by arriving, and both ways end in GoOnIfFieldIsClear, which declares the win or offers the next
 * wave.
 */
namespace Quillmoor.Game.TD;

/// <summary>Finds the enemies' paths, runs the waves, keeps the living units and declares the match won or lost.</summary>
public sealed class AIManager : SceneSingleton<AIManager>
{
    /// <summary>The waves of a match whose game parameters carry none.</summary>
    public EnemySpawnParameters? enemySpawnParametersToUse;

    private readonly List<TDAI> ai = [];
    private EnemySpawnParameters? enemySpawnParameters;

    public event Action OnPathsSetUp = () => { };

    public event Action OnPostPathsSetUp = () => { };

    public List<Vector2> startPositions { get; private set; } = [];

    public List<Vector2> endPositions { get; private set; } = [];

    public List<GridPath> paths { get; private set; } = [];

    /// <summary>The living units, in the order of their spawning.</summary>
    public IReadOnlyList<TDAI> Units => ai;

    /// <summary>
    /// Without waves the match reads as wave 0 of 0.
    /// </summary>
    public int CurrentWave => enemySpawnParameters?.WaveStartedCounter ?? 0;

    public int TotalWaves => enemySpawnParameters?.enemyWaves.Count ?? 0;

    public int DifficultyRating => enemySpawnParameters?.difficultRating ?? 1;

    public bool AreAllCurrentEnenmiesDead => ai.Count == 0;

    public void Init(EnemySpawnParameters parameters)
    {
        // The waves count spawns and kills in their own fields, so a copy keeps the given
        // parameters fresh for another match.
        enemySpawnParameters = parameters.Copy();
        enemySpawnParameters.Init(paths);
    }

    public void OnTowerDefenseGameManagerInitialized()
    {
        // Drops spawns still pending from SpawnAIDelay, which would otherwise land in the new
        // match.
        StopRoutines();
        SetUpPaths();
    }

    public void SetUpPaths()
    {
        var game = TowerDefenseGameManager.Instance;
        var generator = game.ProcGenManager?.ProcGen;
        startPositions = generator?.StartPositions ?? game.Map.GetStartPositions();
        endPositions = generator?.EndPositions ?? game.Map.GetEndPositions();
        // Room for each pair: 2 starts and 3 ends make 6 paths. A pair that cannot be joined is
        // logged and left out, so there may be fewer.
        paths = new List<GridPath>(startPositions.Count * endPositions.Count);
        foreach (var start in startPositions)
        {
            foreach (var end in endPositions)
            {
                var path = game.Map.graph.FindPath(start, end);
                if (path.Error)
                {
                    GameLog.Error($"InvalidPathFound\nstartpos: {start}\nendpos: {end}");
                    continue;
                }

                paths.Add(path);
            }
        }

        // From here until Init below, OnFrame ticks nothing and path listeners see no waves.
        enemySpawnParameters = null;
        CleanUpAI();
        OnPathsSetUp();
        OnPostPathsSetUp();

        // Last, so that the start buttons know their places before the first wave asks for them.
        enemySpawnParametersToUse = TowerDefenseGameManager.gameParameters?.enemySpawnParameters ?? enemySpawnParametersToUse;
        // Waves pick a path at random for each unit, so they are not started without one.
        if (enemySpawnParametersToUse is not null && paths.Count > 0)
        {
            Init(enemySpawnParametersToUse);
        }
    }

    public void StartWave() => enemySpawnParameters?.StopWaiting();

    public TDAI SpawnAIImmediate(EnemyTemplate template, GridPath? path)
    {
        var unit = Owner.Instantiate(template.Build()).Require<TDAI>();
        if (unit is GroundAI walker && path is not null)
        {
            walker.Init(path);
        }

        // The manager subscribes before the wave that asked for the unit, so on a death it judges
        // the field before that wave counts the kill.
        unit.OnUnitDied += OnUnitDied;
        ai.Add(unit);
        return unit;
    }

    /// <summary>Spawns a unit on the first path after some game time.</summary>
    public void SpawnAIDelay(float delay, EnemyTemplate template)
    {
        StartRoutine(Steps());

        IEnumerable<Wait> Steps()
        {
            yield return Wait.Seconds(delay);
            // The path is looked up when the delay is over, and there must be one by then.
            SpawnAIImmediate(template, paths[0]);
        }
    }

    public void OnUnitDied(TDUnit unit)
    {
        var enemy = (TDAI)unit;
        // Removed before the field is judged, or the last unit would still count as living.
        ai.Remove(enemy);
        unit.OnUnitDied -= OnUnitDied;
        TD_User.sharedInstance.GiveCoins(enemy.coinReward, true);
        GoOnIfFieldIsClear();
    }

    public void EnemyReachedEnd(TDAI unit)
    {
        TD_User.sharedInstance.Health -= unit.playerHitPointsDamage;
        ai.Remove(unit);
        // Defeat is checked first, so a last enemy that takes the last health loses the match
        // rather than winning it. Arrival pays no coins.
        if (TD_User.sharedInstance.Health <= 0)
        {
            TowerDefenseGameManager.Instance.LostGame();
        }
        else
        {
            GoOnIfFieldIsClear();
        }

        unit.DestroyUnit();
    }

    public void CleanUpAI()
    {
        // DestroyUnit does not itself announce a death, so clearing pays no reward and leaves the
        // list alone, which ForEach requires. Units already gone are skipped.
        ai.ForEach(unit => unit.IfAlive()?.DestroyUnit());
        ai.Clear();
    }

    protected override void OnStart() => TowerDefenseGameManager.Instance.WhenInitialized(OnTowerDefenseGameManagerInitialized);

    protected override void OnFrame() => enemySpawnParameters?.Tick();

    private void GoOnIfFieldIsClear()
    {
        // An empty field wins only after the last wave has spawned everything; in a gap between
        // two spawns of a running wave, neither branch applies.
        if (ai.Count == 0 && enemySpawnParameters is { IsComplete: true })
        {
            TowerDefenseGameManager.Instance.WonGame();
        }
        else if (ai.Count == 0 && enemySpawnParameters is { IsWaiting: true })
        {
            // The waves are waiting already, so this only shows the start buttons again, now that
            // the field is empty.
            enemySpawnParameters.WaitForPlayer();
        }
    }
}
