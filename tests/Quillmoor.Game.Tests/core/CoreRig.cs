/*
 * Builds a running game core for tests without a real backend. The constructor creates the runtime
 * and the local platform, hands the runtime its services, and steps a few frames so that the first
 * scene can start. Requests the game sends then pile up in the scripted service until a test calls
 * Reply, which runs the stored callback at once. Time is a fake clock that moves when told to,
 * while Frames drives the game loop. Much of the game is reached through static instances and
 * static events, so Dispose must run to undo what the rig left there.
 */
using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Logging.Abstractions;
using Microsoft.Extensions.Time.Testing;
using Quillmoor.Backend;

namespace Quillmoor.Game.Tests;

/// <summary>The long-lived objects of the core in otherwise empty scenes, on a service that answers only when the test says so.</summary>
internal sealed class CoreRig : IDisposable
{
    private readonly TemporaryFolder folder = new();
    private readonly List<Exception> faults = [];
    private readonly ScriptedService service = new();

    /// <param name="englishJson">Replaces the shipped content with the ranks and this one language file.</param>
    public CoreRig(string? englishJson = null, bool developer = false)
    {
        // Loading gets its objects from a method rather than a ready list, so they are made when
        // the runtime asks for them. Restart holds nothing but the RestartGame template.
        var options = new RuntimeOptions
        {
            DataFolder = folder.Path,
            Clock = Clock,
            Scenes =
            [
                new(SceneNames.Loading, LongLivedObjects),
                new(SceneNames.Gameplay, () => []),
                new(SceneNames.TowerDefense, () => []),
                new(SceneNames.Restart, () => [RestartGame.Template()]),
            ],
        };
        // WriteContent runs before the runtime is constructed, because the new content folder is
        // part of the options it is given.
        Runtime = new Runtime(englishJson is null ? options : options with { ContentFolder = WriteContent(englishJson) });
        // Exceptions the runtime reports are collected here and fail the test at the end of
        // Dispose.
        Runtime.Faulted += faults.Add;
        GameLog.Written += RecordWarning;

        var setup = new LocalPlatformOptions(folder.Path, "1.0.0", [], (_, _) => []);
        Platform = new LocalPlatform(setup, new PlatformDialogs(), Clock, NullLogger.Instance);
        Platform.Device.Language = "French";
        Platform.Analytics.RemoteConfigOverrides[IAnalytics.DebugConsoleKey] = developer ? "1" : "0";
        // The platform has no loop of its own here; it is pumped at the start of the runtime's
        // frames.
        Runtime.FrameStarted += Platform.Pump;
        Runtime.Provide<IGameService>(service);
        Runtime.Provide<ILocationProvider>(Gps);
        Runtime.Provide<IDevice>(Platform.Device);
        Runtime.Provide<IAnalytics>(Platform.Analytics);
        Runtime.Provide<ILocalNotifications>(Platform.Notifications);
        Runtime.Provide(Platform.GameServices);
        Runtime.Provide(Platform.Facebook);
        Runtime.Provide(Platform.Achievements);
        Runtime.Provide(Platform.Store);
        Runtime.Provide(Platform.Reports);
        // Comes last, so that the objects of the first scene find the services already provided.
        Frames();
    }

    /// <summary>
    /// Noon on the 45th day of the year, in UTC. Tests rely on both: the hour picks an entry of the
    /// hourly catch rates, and the day appears in an analytics event.
    /// </summary>
    public FakeTimeProvider Clock { get; } = new(new DateTimeOffset(2027, 2, 14, 12, 0, 0, TimeSpan.Zero));

    public Runtime Runtime { get; }

    public LocalPlatform Platform { get; }

    public SwitchedGps Gps { get; } = new();

    public List<string> Warnings { get; } = [];

    public GameManager Game => GameManager.sharedInstance;

    public User User => User.sharedInstance;

    /// <summary>
    /// Steps the runtime without touching Clock, so code that compares clock times sees no time
    /// pass however many frames run.
    /// </summary>
    public void Frames(int count = 3, float seconds = 0.02f)
    {
        for (int frame = 0; frame < count; frame++)
            Runtime.Step(seconds);
    }

    public void LoadScene(string name)
    {
        Scenes.Load(name);
        Frames();
    }

    /// <summary>
    /// No frame runs between pause and resume; the game sees the gap purely as a jump of the clock.
    /// The frames afterwards let the reaction to the resume play out.
    /// </summary>
    public void PauseFor(int seconds)
    {
        Runtime.SetPaused(true);
        Clock.Advance(TimeSpan.FromSeconds(seconds));
        Runtime.SetPaused(false);
        Frames();
    }

    /// <summary>How many requests of that name are waiting for their reply.</summary>
    public int Outstanding(string name) => service.Requests.Count(request => request.Name == name);

    /// <summary>
    /// Answers the oldest waiting request of that name and throws if there is none. The request is
    /// removed before its callback runs, so one of the same name sent from inside the callback
    /// stays in the list and is counted by Outstanding.
    /// </summary>
    public void Reply(string name, ServiceReply reply)
    {
        var request = service.Requests.First(request => request.Name == name);
        service.Requests.Remove(request);
        request.OnReply(reply);
    }

    /// <summary>
    /// The smallest reply the tests use: a player id and an empty inventory. Badges or read news
    /// seen after it must therefore come from elsewhere.
    /// </summary>
    public void AnswerUserLoad() =>
        Reply("loadUserData", ServiceReply.Success(new() { ["playerId"] = "p1", ["inventory"] = new DataTree() }));

    public void LoadUser()
    {
        NetworkManager.sharedInstance.LoadUser();
        AnswerUserLoad();
    }

    /// <summary>Downloads the shipped catalogue, which also writes the cache.</summary>
    public void DownloadCatalogue()
    {
        // The request has to be sent first, since Reply throws when nothing is waiting.
        NetworkManager.sharedInstance.LoadGameObjectsFromServer();
        Reply("getItemList", ServiceReply.Success(new()
        {
            ["cheese"] = List("cheeses"),
            ["trap"] = List("traps"),
            ["questItem"] = List("quest-items"),
            ["mouse"] = List("mice"),
            ["quest"] = List("quests"),
            ["missions"] = List("missions"),
            ["premiumItems"] = List("premium-items"),
            ["news"] = List("news"),
        }));

        static List<DataTree> List(string name) =>
            DataTree.ListFromJson(File.ReadAllText(Path.Combine(Folders.Streaming, "catalogue", name + ".json")));
    }

    /// <summary>
    /// The runtime goes first, while its folder still exists and warnings are still recorded. The
    /// check for faults comes last, because a failed assertion throws and would skip any cleanup
    /// placed after it.
    /// </summary>
    public void Dispose()
    {
        Runtime.Dispose();
        GameLog.Written -= RecordWarning;
        CompletedTutorials.ClearAll();
        folder.Dispose();
        Assert.Empty(faults);
    }

    private static IEnumerable<SceneObject> LongLivedObjects() =>
    [
        LocalizationManager.Template(),
        GameManager.Template(),
        FullScreenPopupManager.Template(),
        NetworkManager.Template(),
        User.Template(),
        AssetManager.Template(),
        LocalNotificationManager.Template(),
    ];

    /// <summary>
    /// Writes the ranks and one language file below the temporary folder and returns the content
    /// folder that holds them.
    /// </summary>
    private string WriteContent(string englishJson)
    {
        string ranks = File.ReadAllText(Path.Combine(Folders.Streaming, "catalogue", "ranks.json"));
        AtomicFile.WriteAllText(Path.Combine(folder.Path, "content/catalogue/ranks.json"), ranks);
        AtomicFile.WriteAllText(Path.Combine(folder.Path, "content/Localization/English.json"), englishJson);
        return Path.Combine(folder.Path, "content");
    }

    /// <summary>
    /// Errors and critical messages are kept as well, since their levels rank above Warning.
    /// </summary>
    private void RecordWarning(LogLevel level, string message)
    {
        if (level >= LogLevel.Warning)
            Warnings.Add(message);
    }

    /// <summary>
    /// A location source that is polled through CurrentLocation. Its event drops its subscribers,
    /// so flipping IsOn is noticed at the next read and not announced.
    /// </summary>
    public sealed class SwitchedGps : ILocationProvider
    {
        public event Action<DeviceLocation>? LocationUpdated { add { } remove { } }

        public bool IsOn { get; set; } = true;

        public DeviceLocation CurrentLocation => new(default, 0, IsOn);
    }

    /// <summary>
    /// Records requests and answers none by itself. The events have empty accessors, so subscribing
    /// is allowed but nothing is ever raised.
    /// </summary>
    private sealed class ScriptedService : IGameService
    {
        public event Action<bool>? AvailabilityChanged { add { } remove { } }

        public event Action<string?>? Authenticated { add { } remove { } }

        public event Action? SessionTerminated { add { } remove { } }

        public event Action<PushMessage>? MessageReceived { add { } remove { } }

        public List<(string Name, Action<ServiceReply> OnReply)> Requests { get; } = [];

        public bool IsAvailable => true;

        public string? AuthToken { get; set; }

        /// <summary>
        /// Keeps the name and the callback in order of sending; the rest of the request is dropped,
        /// so tests cannot inspect it here.
        /// </summary>
        public void Send(ServiceRequest request, Action<ServiceReply> onReply) => Requests.Add((request.Name, onReply));

        public void Shutdown() => Requests.Clear();

        public void Connect() { }

        public void Disconnect() { }

        public void Reset() { }

        public void Pump() { }
    }
}
