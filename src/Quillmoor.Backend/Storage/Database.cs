using System.Buffers.Binary;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;
using Microsoft.Data.Sqlite;

namespace Quillmoor.Backend;

/// <summary>The SQLite file, opened on first use. Statements take their values as $1, $2 and so on.</summary>
internal sealed class Database(SaveFile file, string schema) : IDisposable
{
    private const int SchemaVersion = 1;

    private readonly Dictionary<string, SqliteCommand> prepared = [];
    private SqliteConnection? connection;

    /// <summary>
    /// A last column for a table, which holds a checksum of the others. SQLite keeps it up to date, and its integrity check, which
    /// otherwise sees only the file's structure, then finds a changed digit too.
    /// </summary>
    public static string Seal(string columns) => $"seal INTEGER AS (checksum({columns})) STORED CHECK (seal IS checksum({columns}))";

    public T InTransaction<T>(Func<T> work)
    {
        Execute("BEGIN IMMEDIATE");
        try
        {
            var result = work();
            Execute("COMMIT");
            return result;
        }
        catch
        {
            // After some errors, such as a full disk, SQLite has rolled back already.
            if (SQLitePCL.raw.sqlite3_get_autocommit(connection!.Handle) == 0)
                Execute("ROLLBACK");
            throw;
        }
    }

    /// <returns>The number of rows changed.</returns>
    public int Execute(string sql, params object?[] values) => Guarded(() => Bind(sql, values).ExecuteNonQuery());

    /// <returns>The first column of each row.</returns>
    public List<string> Query(string sql, params object?[] values) => Guarded(() =>
    {
        using var reader = Bind(sql, values).ExecuteReader();
        var rows = new List<string>();
        while (reader.Read())
            rows.Add(reader.GetString(0));
        return rows;
    });

    public List<T> QueryDocuments<T>(Func<string, T> parse, string sql, params object?[] values) =>
        Guarded(() => Query(sql, values).ConvertAll(json => parse(json)));

    public List<T> QueryDocuments<T>(JsonTypeInfo<T> type, string sql, params object?[] values) =>
        QueryDocuments(json => JsonSerializer.Deserialize(json, type) ?? throw new JsonException("A record is empty."), sql, values);

    public StorageException Damaged(string problem) => new(file.Path, problem);

    public void Dispose()
    {
        foreach (var command in prepared.Values)
            command.Dispose();
        prepared.Clear();
        connection?.Dispose();
        connection = null;
    }

    private static long Checksum(object?[] values) =>
        BinaryPrimitives.ReadInt64LittleEndian(SHA256.HashData(Encoding.UTF8.GetBytes(string.Join('\0', values))));

    private static object? Run(SqliteConnection target, string sql)
    {
        using var command = new SqliteCommand(sql, target);
        return command.ExecuteScalar();
    }

    private SqliteCommand Bind(string sql, object?[] values)
    {
        if (!prepared.TryGetValue(sql, out var command))
            prepared[sql] = command = new SqliteCommand(sql, connection ??= Open());

        command.Parameters.Clear();
        for (var i = 0; i < values.Length; i++)
            command.Parameters.AddWithValue($"${i + 1}", values[i] ?? DBNull.Value);
        return command;
    }

    private SqliteConnection Open()
    {
        if (!File.Exists(file.Path))
            Create();

        return Connect(file.Path, opened =>
        {
            // Checked before the first write, so that a damaged file stays as it was found. An emptied one has version 0.
            var version = (long)Run(opened, "PRAGMA user_version")!;
            if (version > SchemaVersion)
                throw Damaged("it was written by a newer version of the game.");
            if (version < SchemaVersion || Run(opened, "PRAGMA integrity_check(1)") is not "ok")
                throw Damaged("the file is damaged.");

            // Not a write-ahead log: that would hold finished commits in a second file, whose damage SQLite passes over in silence.
            Run(opened, "PRAGMA journal_mode = TRUNCATE");
        });
    }

    /// <summary>
    /// The file gets its name only once it is complete, so that a first start that was cut short is never taken for damage.
    /// </summary>
    private void Create()
    {
        var draft = file.Path + ".new";
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(draft))!);
        File.Delete(draft);
        Connect(draft, opened =>
        {
            Run(opened, "PRAGMA journal_mode = OFF");
            Run(opened, $"BEGIN; {schema}; PRAGMA user_version = {SchemaVersion}; COMMIT");
        }).Dispose();
        File.Move(draft, file.Path);
    }

    private SqliteConnection Connect(string path, Action<SqliteConnection> prepare)
    {
        var opened = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ToString());
        try
        {
            opened.Open();
            opened.CreateFunction("checksum", Checksum, isDeterministic: true);
            Run(opened, $"PRAGMA synchronous = {(file.SurvivesPowerLoss ? "FULL" : "OFF")}; PRAGMA foreign_keys = ON");
            prepare(opened);
            return opened;
        }
        catch
        {
            opened.Dispose();
            throw;
        }
    }

    private T Guarded<T>(Func<T> work)
    {
        try
        {
            return work();
        }
        catch (Exception exception) when (exception is SqliteException or JsonException or IOException or UnauthorizedAccessException)
        {
            throw new StorageException(file.Path, exception.Message, exception);
        }
    }
}
