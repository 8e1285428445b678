namespace Quillmoor.Game.TD;

/// <summary>A map with its starting coins and a wave set for each difficulty.</summary>
public sealed class LevelData
{
    public MapTemplate? map;
    public int coins;
    public Dictionary<int, EnemySpawnParameters> difficulty = [];
}
