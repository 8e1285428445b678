namespace Quillmoor.Game.TD;

/// <summary>The hub of the tower-defense scene: it sets the map up, holds how the match stands and records the result.</summary>
public sealed class TowerDefenseGameManager : SceneSingleton<TowerDefenseGameManager>
{
    public const float DefaultGameSpeed = 2;

    /// <summary>The set-up of the last start. It outlives the match.</summary>
    public static GameParameters? gameParameters;

    /// <summary>What the build menu offers.</summary>
    public List<TowerData> allTowerData = [];

    /// <summary>The map of a match for which none has been chosen.</summary>
    public MapTemplate defaultMap = null!;

    private bool sentResult;

    public event Action OnInitialized = () => { };

    public event Action OnLostGame = () => { };

    public event Action OnWonGame = () => { };

    /// <summary>Set only on a map that a developer has had generated.</summary>
    public ProcGenManager? ProcGenManager { get; private set; }

    public TowerDefenseMap Map { get; private set; } = null!;

    /// <summary>The playable size, in cells.</summary>
    public Vector2 MapSize { get; private set; }

    public TDGameState GameState { get; private set; }

    /// <summary>The path grid has been scanned and the match can be played.</summary>
    public bool IsInitialized { get; private set; }

    public bool IsGameStarted => GameState != TDGameState.Unstarted;

    public SceneObject TowerContainer => Owner;

    public Tilemap PathTilemap => Map.pathTilemap;

    public int Seed => gameParameters?.seed ?? 0;

    public static int GetSeed(float dateTime, Vector2 coords, int POI) =>
        (int)coords.X + (int)coords.Y is not 0 and var sum ? (int)dateTime / sum * POI : 0;

    public static void DevReturnToLevelSelection() => Scenes.Load(SceneNames.TowerDefense);

    /// <summary>Runs an action now if the match is ready, or else once it is.</summary>
    public void WhenInitialized(Action action)
    {
        if (IsInitialized)
        {
            action();
        }
        else
        {
            OnInitialized += action;
        }
    }

    public void InitializeGame()
    {
        IsInitialized = false;
        sentResult = false;
        Time.Scale = DefaultGameSpeed;
        AudioManager.instance.IfAlive()?.Owner.SetActive(false);
        if (gameParameters is not null)
        {
            Chance.Seed(gameParameters.seed);
            if (gameParameters.map is null)
            {
                GameLog.Error("null td map!");
            }
        }

        if (gameParameters?.map is null && ActiveGameTest.selectedGenerator is { } generator)
        {
            ProcGenManager = Scenes.Instantiate(ProcGenManager.Template(generator));
            ProcGenManager.Init(Chance.Range(0, int.MaxValue));
            Map = ProcGenManager.Map;
            MapSize = ProcGenManager.Size.Corner;
        }
        else
        {
            Map = Scenes.Instantiate((gameParameters?.map ?? ActiveGameTest.selectedMap ?? defaultMap).Build());
            MapSize = new Vector2(Map.graph.Width - 2, Map.graph.Height - 3);
        }

        GameState = TDGameState.Unstarted;
        StartRoutine(DelayInit());
    }

    public void OnGameStartPlayButtonPressed() => GameState = TDGameState.Playing;

    public void WonGame() => Finish(TDGameState.Won, "WonGame", OnWonGame);

    public void LostGame() => Finish(TDGameState.Lost, "LostGame", OnLostGame);

    /// <summary>Leaves the result with the portal manager; it is uploaded once the main scene is back.</summary>
    public void HandleResults()
    {
        GameLog.Info("HandleResults");
        if (!PortalManager.sharedInstance.IsAlive())
        {
            GameLog.Warning("PortalManager.sharedInstance is null!");
            return;
        }

        var (waves, user) = (AIManager.Instance, TD_User.sharedInstance);
        PortalManager.sharedInstance.lastTDResult = new TDResult(waves.CurrentWave, user.Coins, user.Health, waves.TotalWaves);
        sentResult = true;
    }

    public void ExitActiveGame()
    {
        if (!sentResult)
        {
            HandleResults();
        }

        Scenes.Load(SceneNames.Gameplay);
    }

    protected override void OnRegistered()
    {
        Time.Scale = DefaultGameSpeed;
        Application.TargetFrameRate = 60;
    }

    protected override void OnStart() => InitializeGame();

    protected override void OnUnregistered()
    {
        Time.Scale = 1;
        AudioManager.instance.IfAlive()?.Owner.SetActive(true);
    }

    private IEnumerable<Wait> DelayInit()
    {
        yield return Wait.Frame;
        if (ProcGenManager?.ProcGen is { StartPositions: [] } or { EndPositions: [] })
        {
            GameLog.Info("No start and/or end positions found!");
            yield break;
        }

        Map.graph.Scan(PathTilemap.HasTile);
        IsInitialized = true;
        OnInitialized();
    }

    private void Finish(TDGameState outcome, string logLine, Action announce)
    {
        if (GameState == TDGameState.Playing)
        {
            GameLog.Info(logLine);
            GameState = outcome;
            announce();
            HandleResults();
        }
    }
}
