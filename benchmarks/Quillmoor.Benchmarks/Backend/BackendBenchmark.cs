/*
 * Drives a game server in this process through an embedded client, on a save file in a temporary
 * folder and a clock that moves only when told to. The constructor starts the server, signs in and
 * prepares a rich account; Run then plays the rounds, pools their times, plays the long absences
 * and prints the table. Time wraps Send, which insists on a successful reply, and Note files the
 * elapsed time in timings under a name. The order in which names first reach timings matters,
 * since the report and the pooling follow it.
 */
using System.Diagnostics;
using Microsoft.Extensions.Logging.Abstractions;
using Microsoft.Extensions.Time.Testing;
using Quillmoor.Backend;

namespace Quillmoor.Benchmarks;

/// <summary>Times the embedded service from request to reply, with every commit flushed to disk, for a player late in the game.</summary>
internal sealed class BackendBenchmark : IDisposable
{
    private const int Rounds = 300;
    private const int Absences = 20;
    private const int Slots = 5;
    private const int FullLoad = 100;
    private const int Cheddar = 11;

    private static readonly Place Home = new(51.5f, -0.12f);

    private readonly TemporaryFolder folder = new();
    private readonly FakeTimeProvider clock = new(new DateTimeOffset(2026, 6, 1, 10, 0, 0, TimeSpan.Zero));
    private readonly OrderedDictionary<string, List<double>> timings = [];
    private readonly GameServer server;
    private readonly EmbeddedServiceClient client;

    private BackendBenchmark()
    {
        var start = Stopwatch.GetTimestamp();
        var content = Path.Combine(AppContext.BaseDirectory, "content");
        var catalogue = ServiceCatalogue.Load(Path.Combine(content, "catalogue"), Path.Combine(content, "towerdefense"));
        var file = new SaveFile(Path.Combine(folder.Path, "game.db"));
        server = new GameServer(file, catalogue, PlatformAuthority.Open(folder.Path), clock, seed: 1, NullLogger.Instance);
        client = new EmbeddedServiceClient(server, folder.Path);
        client.Connect();
        Send(new ServiceRequest.DeviceAuthentication("Benchmark"));
        // This sample covers loading the catalogue, opening the save file, connecting and signing
        // in. It has to be the first one noted, because Run skips the first entry when it pools
        // the events.
        Note("cold start and sign-in", start);

        // The account can be arranged only once the sign-in has gone through. The requests below
        // go through Send instead of Time, so they leave no sample.
        client.Arrange(account => account.FinishTutorials().CompleteMission(2).AllMice(20).Xp(20_000).Coins(1_000_000).HornTokens(10));
        Send(new ServiceRequest.Event("loadUserData", []));
        Send(new ServiceRequest.Event("generateSingleplayerPortals", new() { ["location"] = Home.ToTree() }));
        Send(new ServiceRequest.Event("getActivePortals", new() { ["city"] = "Wendlebury" }));
    }

    public static void Run()
    {
        using var benchmark = new BackendBenchmark();
        for (int round = 0; round < Rounds; round++)
            benchmark.PlayRound();
        // Skip(1) leaves out the cold start. The seven kinds of event in a round give 7 × 300 =
        // 2100 samples, and the absences stay out because they are played afterwards.
        benchmark.timings["any of these events"] = [.. benchmark.timings.Skip(1).SelectMany(timing => timing.Value)];
        for (int absence = 0; absence < Absences; absence++)
            benchmark.ReturnAfterAMonth();

        Console.WriteLine($"{"Service times in ms",-34}{"median",8}{"99th",8}{"worst",8}");
        foreach (var (name, times) in benchmark.timings)
        {
            times.Sort();
            // Indices into the sorted list: 300 samples give 150 for the median and 297 for the
            // 99th. With the 20 absences the 99th is index 19, the same as the worst.
            Console.WriteLine($"{name,-34}{times[times.Count / 2],8:F2}{times[times.Count * 99 / 100],8:F2}{times[^1],8:F2}");
        }
    }

    public void Dispose()
    {
        // The server's save file lies in the folder, so the server goes first.
        server.Dispose();
        folder.Dispose();
    }

    /// <summary>Every event of a round changes the state, so none of them gets away without a commit.</summary>
    private void PlayRound()
    {
        Time("buyItem", new() { ["itemType"] = "cheese", ["itemId"] = Cheddar, ["amount"] = 2 });
        var deployed = Time("deployTrap", new()
        {
            ["trapId"] = 0,
            ["cheeseId"] = Cheddar,
            ["cheeseQuantity"] = 1,
            ["trapIndex"] = 0,
            ["location"] = Home.ToTree(),
        });
        // The service picks the id of the placed trap, and the later events of the round must name
        // it. The trap is recalled at the end because the next round deploys to index 0 again.
        var id = deployed.GetTree("deployedTrap")!["id"];
        Time("addCheese", new() { ["trapId"] = id, ["cheeseId"] = Cheddar, ["cheeseQuantity"] = 2 });
        clock.Advance(TimeSpan.FromHours(1));
        Time("activateTrap", new() { ["trapId"] = id });
        Time("soundTheHorn", new() { ["useToken"] = 0 });
        Time("recallTrap", new() { ["trapId"] = id });
        clock.Advance(TimeSpan.FromSeconds(1));
        Time("loadUserData", []);
    }

    private void ReturnAfterAMonth()
    {
        // Arranging stays outside the timing. It clears the old traps and sets five new ones as of
        // now, so the load below has the full 30 days to catch up on.
        client.Arrange(account =>
        {
            account.State.PlacedTraps.Clear();
            for (int slot = 0; slot < Slots; slot++)
                account.DeployTrap(slot, trapId: 0, Cheddar, FullLoad, Home);
        });
        clock.Advance(TimeSpan.FromDays(30));
        Time("loadUserData", [], "30 days away, five full traps");
    }

    private DataTree Time(string key, DataTree attributes, string? name = null)
    {
        var start = Stopwatch.GetTimestamp();
        var reply = Send(new ServiceRequest.Event(key, attributes));
        Note(name ?? key, start);
        return reply;
    }

    private DataTree Send(ServiceRequest request)
    {
        ServiceReply? reply = null;
        client.Send(request, answer => reply = answer);
        // The answer has to arrive within this one Pump; a reply still null counts as a failure,
        // just as one with errors does.
        client.Pump();
        return reply is { HasErrors: false } ? reply.Data : throw new InvalidOperationException($"{request} failed: {reply?.Errors}");
    }

    private void Note(string name, long start)
    {
        timings.TryAdd(name, []);
        timings[name].Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
    }
}
