namespace Quillmoor.Game.TD;

/// <summary>What match.json holds.</summary>
public sealed class MatchSettings
{
    public int initialHealth;
    public int initialCoins;

    /// <summary>The map and the waves of a match that no portal has started.</summary>
    public string defaultMap = "";
    public string defaultWaves = "";

    /// <summary>From a difficulty to the names of wave sets.</summary>
    public OrderedDictionary<int, List<string>> enemies = [];

    /// <summary>From a point-of-interest category to the names of maps. The first entry serves all other places.</summary>
    public OrderedDictionary<uint, List<string>> maps = [];
}
