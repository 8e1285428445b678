using Quillmoor.Game.TD;

namespace Quillmoor.Testing;

// The tower-defense match.
public sealed partial class Player
{
    /// <summary>Goes straight to a match's start panel, without a portal.</summary>
    public Player StartMatch(
        string map = "clover-lane", string waves = "first-nibbles", int seed = 1, IEnumerable<MouseArchetype>? team = null)
    {
        var content = TDContent.Current;
        TowerDefenseGameManager.gameParameters =
            new GameParameters(null, content.WaveSets[waves], content.Maps[map], seed, new MouseTeam([.. team ?? []]));
        Scenes.Load(SceneNames.TowerDefense);
        Step().WaitUntil(() => TowerDefenseGameManager.Instance.IsInitialized);
        return Step();
    }

    public static PlatformTile TileAt(int x, int y) =>
        TowerDefenseGameManager.Instance.Map.platformTilemap.GetObject(new GridCell(x, y))!.Require<PlatformTile>();

    public static Vector2 OnScreen(PlatformTile tile) => Camera.Main!.WorldToScreen(tile.Owner.WorldPosition);

    /// <summary>Taps a tile and buys a tower from the build menu.</summary>
    public Player Build(string tower, PlatformTile tile) => Click(OnScreen(tile)).Wait(0.15f).Click($"Build{tower}");

    /// <summary>
    /// Plays a match from its start panel until it is won or lost: spends its coins on the three towers in turn, where they see
    /// the most road, and calls a wave whenever the field is clear.
    /// </summary>
    public TDGameState PlayMatch(int maxTowers = int.MaxValue)
    {
        string[] order = ["Basic", "Basic", "LongRange", "Piercing"];
        Tap("Play").Tap("4x");
        var game = TowerDefenseGameManager.Instance;
        for (var towers = 0; game.GameState == TDGameState.Playing;)
        {
            var next = TD_GameData.sharedInstance.GetTowerData(order[towers % order.Length])!;
            var calm = AIManager.Instance.AreAllCurrentEnenmiesDead;
            var undecided = TD_User.sharedInstance.Health > 2
                && (AIManager.Instance.CurrentWave < AIManager.Instance.TotalWaves || AIManager.Instance.Units.Count > 8);
            if (undecided && towers < maxTowers && TD_User.sharedInstance.Coins >= next.Cost && BestTileFor(next) is { } tile)
            {
                Build(next.TowerName, tile);
                towers++;
            }
            else if (calm && Has<TDUI_StartWaveButton>())
            {
                Click("StartWave").Wait(0.5f);
            }
            else
            {
                Wait(0.25f);
            }
        }

        return game.GameState;
    }

    private PlatformTile? BestTileFor(TowerData tower)
    {
        var road = AIManager.Instance.paths.SelectMany(path => path.Points).ToList();
        return Scenes.FindAll<PlatformTile>()
            .Where(tile =>
                tile is { isBlocked: false, Tower: null, IsOnPlayableMap: true } && Screen.Rect.Inflate(-170).Contains(OnScreen(tile)))
            .OrderByDescending(tile => road.Count(point => Vector2.Distance(point, tile.Owner.WorldPosition) <= tower.RadiusRange))
            .FirstOrDefault(tile => Runtime.HitTest(OnScreen(tile)) is null);
    }
}
