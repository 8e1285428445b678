/*
 * Links identities, tokens and push devices to player ids. Hash turns a key or token into its
 * stored form both on writing and on lookup, so lookups compare hashes and the plain token exists
 * only in what IssueToken returns. The rows refer to players, so a player must be saved before its
 * first row here, and deleting the player removes them.
 */
using System.Security.Cryptography;
using System.Text;

namespace Quillmoor.Backend;

/// <summary>The ways into each account. Install ids and tokens are secrets, so only their hashes are kept.</summary>
internal sealed class AccountTables(Database database)
{
    private const int TokenDigits = 64;
    private const int TokensPerPlayer = 10;

    public string? FindByIdentity(string key) =>
        database.Query("SELECT player FROM identities WHERE key_hash = $1", Hash(key)).FirstOrDefault();

    /// <summary>
    /// A key that is already present breaks the primary key and throws a StorageException; nothing
    /// is overwritten.
    /// </summary>
    public void AddIdentity(string key, string playerId, string? passwordHash = null) =>
        database.Execute("INSERT INTO identities VALUES ($1, $2, $3)", Hash(key), playerId, passwordHash);

    /// <returns>Null for a player without a user name.</returns>
    public string? PasswordHashOf(string playerId) =>
        database.Query("SELECT password_hash FROM identities WHERE player = $1 AND password_hash IS NOT NULL", playerId).FirstOrDefault();

    public void SetPasswordHash(string playerId, string hash) =>
        database.Execute("UPDATE identities SET password_hash = $2 WHERE player = $1 AND password_hash IS NOT NULL", playerId, hash);

    public string? FindByToken(string token) => database.Query("SELECT player FROM tokens WHERE hash = $1", Hash(token)).FirstOrDefault();

    public string IssueToken(string playerId)
    {
        var token = RandomNumberGenerator.GetHexString(TokenDigits);
        database.Execute("INSERT INTO tokens VALUES ($1, $2)", Hash(token), playerId);
        // Rowids run down from the newest token, LIMIT -1 means no limit, and OFFSET skips the ten
        // to keep, so an eleventh token removes the oldest.
        database.Execute(
            "DELETE FROM tokens WHERE rowid IN (SELECT rowid FROM tokens WHERE player = $1 ORDER BY rowid DESC LIMIT -1 OFFSET $2)",
            playerId,
            TokensPerPlayer);
        return token;
    }

    /// <returns>The registration id, which is the same each time for one device.</returns>
    public string RegisterForPush(string playerId, string system, string pushId)
    {
        var id = Hash(pushId);
        // The hash is the primary key, so a device registered again under another player moves to
        // that player.
        database.Execute("INSERT OR REPLACE INTO push_devices VALUES ($1, $2, $3)", id, playerId, system);
        return id;
    }

    private static string Hash(string secret) => Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(secret)));
}
