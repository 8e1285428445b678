using System.Text.Json;

namespace Quillmoor.Backend;

/// <summary>The portals. Past ones stay, since the game keeps the ids of those it has played and asks for them again.</summary>
internal sealed class PortalTable(Database database)
{
    public Portal? Find(string id) => Select("SELECT state FROM portals WHERE id = $1", id).FirstOrDefault();

    /// <summary>The portals of a <see cref="Portal.Realm"/> whose time has not run out, oldest first.</summary>
    public List<Portal> Unexpired(string realm, DateTimeOffset now) =>
        Select("SELECT state FROM portals WHERE realm = $1 AND expiry > $2 ORDER BY rowid", realm, now.ToUnixTimeMilliseconds());

    /// <summary>The portals whose record names the player, as owner or participant.</summary>
    public List<Portal> Mentioning(string playerId) => Select("SELECT state FROM portals WHERE instr(state, $1) > 0", $"\"{playerId}\"");

    public void Save(Portal portal) => database.Execute(
        "INSERT INTO portals VALUES ($1, $2, $3, $4) ON CONFLICT DO UPDATE SET expiry = $3, state = $4",
        portal.Id,
        portal.Realm,
        portal.Expiry.ToUnixTimeMilliseconds(),
        JsonSerializer.Serialize(portal, StoredJson.Default.Portal));

    private List<Portal> Select(string sql, params object[] values) => database.QueryDocuments(StoredJson.Default.Portal, sql, values);
}
