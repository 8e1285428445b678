using System.Text.Json;

namespace Quillmoor.Backend;

/// <summary>The players' states.</summary>
internal sealed class PlayerTable(Database database)
{
    public PlayerState? Find(string id) =>
        database.QueryDocuments(StoredJson.Default.PlayerState, "SELECT state FROM players WHERE id = $1", id).FirstOrDefault();

    public PlayerState Get(string id) => Find(id) ?? throw database.Damaged($"the record of {id} is missing.");

    /// <summary>An unchanged state is not written, and so costs no wait for the disk.</summary>
    public void Save(PlayerState player) => database.Execute(
        "INSERT INTO players VALUES ($1, $2) ON CONFLICT DO UPDATE SET state = $2 WHERE state <> $2",
        player.Id,
        JsonSerializer.Serialize(player, StoredJson.Default.PlayerState));

    public void Delete(string id) => database.Execute("DELETE FROM players WHERE id = $1", id);
}
