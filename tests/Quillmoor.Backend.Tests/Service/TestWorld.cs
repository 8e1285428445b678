using System.Text;
using Microsoft.Data.Sqlite;
using Microsoft.Extensions.Logging.Abstractions;
using Microsoft.Extensions.Time.Testing;

namespace Quillmoor.Backend.Tests;

/// <summary>A server on a fresh save file and the shipped catalogue, with a clock that moves only when told.</summary>
internal sealed class TestWorld : IDisposable
{
    private static readonly string[] Tables = ["counters", "players", "identities", "tokens", "redeemed_orders", "logs", "portals"];

    private readonly ServiceCatalogue catalogue;
    private readonly int seed;
    private readonly bool forDevelopment;

    /// <param name="forDevelopment">Whether the server is started as under --developer.</param>
    public TestWorld(int seed = 1, ServiceCatalogue? catalogue = null, bool forDevelopment = false)
    {
        this.seed = seed;
        this.forDevelopment = forDevelopment;
        this.catalogue = catalogue ?? Shipped;
        Server = StartServer();
    }

    public static string ShippedFolder => Path.Combine(AppContext.BaseDirectory, "content", "catalogue");

    public static string ShippedMatchFolder => Path.Combine(AppContext.BaseDirectory, "content", "towerdefense");

    public static ServiceCatalogue Shipped => ServiceCatalogue.Load(ShippedFolder, ShippedMatchFolder);

    public string Folder { get; } = Directory.CreateTempSubdirectory("quillmoor-").FullName;

    public string SavePath => Path.Combine(Folder, "game.db");

    public FakeTimeProvider Clock { get; } = new(new DateTimeOffset(2027, 3, 10, 9, 0, 0, TimeSpan.Zero));

    public PlatformAuthority Platform { get; } = new(new byte[32]);

    public GameServer Server { get; private set; }

    /// <summary>A connected device on which nobody has signed in during this run.</summary>
    public Hunter Connect(string device = "phone") => new(this, new EmbeddedServiceClient(Server, Path.Combine(Folder, device)));

    /// <summary>A signed-in player whose game has loaded.</summary>
    public Hunter Newcomer(Action<AccountEditor>? arrange = null, string device = "phone")
    {
        var hunter = Connect(device);
        hunter.Succeeds(new ServiceRequest.DeviceAuthentication(device));
        hunter.Client.Arrange(account => arrange?.Invoke(account));
        hunter.Load();
        return hunter;
    }

    /// <summary>A signed-in player who has finished every tutorial.</summary>
    public Hunter Veteran(Action<AccountEditor>? arrange = null, string device = "phone") =>
        Newcomer((Action<AccountEditor>)(account => account.FinishTutorials()) + arrange, device);

    /// <summary>All that is stored, as one text.</summary>
    public string Snapshot()
    {
        using var connection = new SqliteConnection($"Data Source={SavePath};Mode=ReadOnly;Pooling=false");
        connection.Open();
        using var command = new SqliteCommand(string.Concat(Tables.Select(table => $"SELECT * FROM {table};")), connection);
        using var reader = command.ExecuteReader();
        var text = new StringBuilder();
        do
        {
            while (reader.Read())
                text.AppendJoin('|', Enumerable.Range(0, reader.FieldCount).Select(reader.GetValue)).AppendLine();
        }
        while (reader.NextResult());
        return text.ToString();
    }

    /// <summary>Closes the save file and opens it again, as a new run of the game does.</summary>
    public void Restart(Action? whileClosed = null)
    {
        Server.Dispose();
        whileClosed?.Invoke();
        Server = StartServer();
    }

    public void Dispose()
    {
        Server.Dispose();
        Directory.Delete(Folder, recursive: true);
    }

    private GameServer StartServer() =>
        new(new SaveFile(SavePath, SurvivesPowerLoss: false), catalogue, Platform, Clock, seed, NullLogger.Instance)
        {
            ForDevelopment = forDevelopment,
        };
}
