using Newtonsoft.Json;

namespace Quillmoor.Game;

/// <summary>Reads the player ranks, the one table that ships with the game and does not come from the service.</summary>
internal static class RankTable
{
    public static List<RankArchetype> Load()
    {
        string path = Path.Combine(Folders.Streaming, "catalogue", "ranks.json");
        List<RankArchetype>? ranks;
        try
        {
            ranks = JsonConvert.DeserializeObject<List<RankArchetype>>(File.ReadAllText(path), ModelJson.Strict);
        }
        catch (JsonException failure)
        {
            throw new InvalidDataException($"{path}: {failure.Message}", failure);
        }

        if (ranks is not { Count: > 0 })
            throw new InvalidDataException($"{path}: there are no ranks.");
        if (ranks.Find(rank => rank.displayName.Length == 0 || rank.xpRequired < 0) is { } faulty)
            throw new InvalidDataException($"{path}: rank {faulty.rankIndex} needs a name and an xpRequired of 0 or more.");
        return ranks;
    }
}
