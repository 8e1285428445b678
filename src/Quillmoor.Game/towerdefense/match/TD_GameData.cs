/*
 * Looks towers up in a table that is empty until assigned; an unknown name gives null, for the
 * template and its data alike.
 */
namespace Quillmoor.Game.TD;

/// <summary>The towers of a match, by name.</summary>
public sealed class TD_GameData : SceneSingleton<TD_GameData>
{
    public IReadOnlyDictionary<string, TowerTemplate> towerMapping = new Dictionary<string, TowerTemplate>();

    public static TD_GameData sharedInstance => Instance;

    public TowerData? GetTowerData(string towerName) => GetTower(towerName)?.data;

    public TowerTemplate? GetTower(string towerName) => towerMapping.GetValueOrDefault(towerName);
}
