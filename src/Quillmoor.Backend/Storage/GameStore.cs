/*
 * Creates one Database and shares it among the tables, so whatever they write inside InTransaction
 * is committed or rolled back together. NextId and TryRedeem use it directly and let a single
 * statement both test and write: the first id of kind "portal" is portal1, the next portal2, and a
 * repeated order id inserts no row. The first statement opens the file, not the constructor.
 */
namespace Quillmoor.Backend;

/// <summary>Everything that the service keeps, in one SQLite file.</summary>
internal sealed class GameStore : IDisposable
{
    /// <summary>
    /// Runs only when the save file is created. Inserts without a column list depend on this column
    /// order; the generated seal takes no value. Tokens and portals need their rowid, which gives
    /// the order for trimming and listing. Logs do not reference players, so deleting a player
    /// leaves them to LogTable.DeleteAll.
    /// </summary>
    private static readonly string Schema = $"""
        CREATE TABLE counters (name TEXT PRIMARY KEY, value INTEGER NOT NULL, {Database.Seal("name, value")}) WITHOUT ROWID;
        CREATE TABLE players (id TEXT PRIMARY KEY, state TEXT NOT NULL, {Database.Seal("id, state")});
        CREATE TABLE identities (
            key_hash TEXT PRIMARY KEY, player TEXT NOT NULL REFERENCES players ON DELETE CASCADE, password_hash TEXT,
            {Database.Seal("key_hash, player, password_hash")}) WITHOUT ROWID;
        CREATE TABLE tokens (
            hash TEXT NOT NULL UNIQUE, player TEXT NOT NULL REFERENCES players ON DELETE CASCADE, {Database.Seal("hash, player")});
        CREATE TABLE push_devices (
            id TEXT PRIMARY KEY, player TEXT NOT NULL REFERENCES players ON DELETE CASCADE, system TEXT NOT NULL) WITHOUT ROWID;
        CREATE TABLE redeemed_orders (id TEXT PRIMARY KEY, {Database.Seal("id")}) WITHOUT ROWID;
        CREATE TABLE logs (
            id INTEGER PRIMARY KEY, player TEXT NOT NULL, time INTEGER NOT NULL, entry TEXT NOT NULL,
            {Database.Seal("player, time, entry")});
        CREATE TABLE portals (
            id TEXT PRIMARY KEY, realm TEXT NOT NULL, expiry INTEGER NOT NULL, state TEXT NOT NULL,
            {Database.Seal("id, realm, expiry, state")});
        CREATE INDEX portals_by_realm ON portals (realm, expiry)
        """;

    private readonly Database database;

    public GameStore(SaveFile file)
    {
        database = new Database(file, Schema);
        Players = new PlayerTable(database);
        Accounts = new AccountTables(database);
        Logs = new LogTable(database);
        Portals = new PortalTable(database);
    }

    public PlayerTable Players { get; }

    public AccountTables Accounts { get; }

    public LogTable Logs { get; }

    public PortalTable Portals { get; }

    /// <summary>
    /// Calls must not be nested, since SQLite refuses a BEGIN inside a transaction. A throw from
    /// the work undoes its writes, but not its changes to objects in memory.
    /// </summary>
    public T InTransaction<T>(Func<T> work) => database.InTransaction(work);

    /// <summary>An id such as "portal12" that has never been given out before.</summary>
    public string NextId(string kind) =>
        kind + database.Query("INSERT INTO counters VALUES ($1, 1) ON CONFLICT DO UPDATE SET value = value + 1 RETURNING value", kind)[0];

    /// <returns>False when the order has been redeemed before, by anyone.</returns>
    public bool TryRedeem(string orderId) => database.Execute("INSERT OR IGNORE INTO redeemed_orders VALUES ($1)", orderId) == 1;

    public void Dispose() => database.Dispose();
}
