/*
 * Builds one scene for each crowd size, from 50 to 400 enemies. Start sets up the match and its
 * towers once; TopUp then runs before each frame and replaces the enemies that have fallen, so the
 * load stays level while the frames are timed.
 */
using Quillmoor.Game.TD;

namespace Quillmoor.Benchmarks;

/// <summary>A match at the highest speed, with 30 towers of three buffs each against a crowd that is kept up to strength.</summary>
internal static class MatchScenes
{
    private const int Towers = 30;

    /// <summary>Makes enemies last some seconds under that fire, and so carry its effects.</summary>
    private const float Toughness = 12;

    public static IEnumerable<FrameScene> All =>
        new[] { 50, 100, 200, 400 }.Select(enemies => new FrameScene($"match, {enemies} enemies", Start, (_, _) => TopUp(enemies)));

    private static Player Start()
    {
        var player = Veteran.Start().StartMatch("mill-pond").Tap("Play").Tap("4x");
        TD_User.sharedInstance.Health = int.MaxValue;
        var keys = TDContent.Current.Buffs.Keys.ToList();
        var tiles = Scenes.FindAll<PlatformTile>().Where(tile => tile is { isBlocked: false, IsOnPlayableMap: true }).ToList();
        for (var i = 0; i < Towers; i++)
        {
            // Spreads the towers evenly over the free tiles: 60 tiles would give 0, 2, 4 and so
            // on. Fewer than 30 tiles would make towers share one.
            var tile = tiles[i * tiles.Count / Towers];
            tile.SetTower(TD_GameData.sharedInstance.GetTowerData(TDUI_TowerSelectorBar.TowerNames[i % 3]));
            for (var slot = 0; slot < Tower.MAX_COLLECTABLE_MOUSE_BUFFS; slot++)
            {
                tile.Tower!.AddMouseBuff(TDContent.Current.Buffs[keys[(i + 10 * slot) % keys.Count]].Copy());
            }
        }

        return player;
    }

    private static void TopUp(int enemies)
    {
        var field = AIManager.Instance;
        var path = field.paths[0];
        while (field.Units.Count < enemies)
        {
            var kind = TDContent.Current.Enemies.GetAt(Chance.Range(0, TDContent.Current.Enemies.Count)).Value;
            var unit = (GroundAI)field.SpawnAIImmediate(kind, path);
            // The upper bound is exclusive, so the last point is never drawn and waypoint + 1
            // below exists.
            var waypoint = unit.pathing.currentWaypoint = Chance.Range(0, path.Points.Count - 1);
            unit.Owner.WorldPosition = path.Points[waypoint];
            unit.body.Rotation = Plane2D.Angle(path.Points[waypoint + 1] - path.Points[waypoint]);
            // Raises the maximum first, then fills health up to it.
            unit.health = unit.maxHealth *= Toughness;
        }
    }
}
