/*
 * Appends each entry and at once trims that player's older ones, which bounds the table per
 * player. "Newest" goes by insertion id; the time column only filters in Latest.
 */
namespace Quillmoor.Backend;

/// <summary>The latest entries of each player's catch log, in the form that the game reads.</summary>
internal sealed class LogTable(Database database)
{
    public const int EntriesPerPlayer = 200;

    public void Append(string playerId, DateTimeOffset time, DataTree entry)
    {
        database.Execute(
            "INSERT INTO logs (player, time, entry) VALUES ($1, $2, $3)",
            playerId,
            time.ToUnixTimeMilliseconds(),
            entry.ToJson());
        // Skips the 200 highest ids of the player and deletes the rest, so entry 201 pushes out
        // the oldest.
        database.Execute(
            "DELETE FROM logs WHERE id IN (SELECT id FROM logs WHERE player = $1 ORDER BY id DESC LIMIT -1 OFFSET $2)",
            playerId,
            EntriesPerPlayer);
    }

    /// <summary>Newest first.</summary>
    public List<DataTree> Latest(string playerId, DateTimeOffset since, int count) => database.QueryDocuments(
        DataTree.FromJson,
        "SELECT entry FROM logs WHERE player = $1 AND time >= $2 ORDER BY id DESC LIMIT $3",
        playerId,
        since.ToUnixTimeMilliseconds(),
        count);

    public void DeleteAll(string playerId) => database.Execute("DELETE FROM logs WHERE player = $1", playerId);
}
