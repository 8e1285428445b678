/*
 * Builds the runtime, then creates the platform, the game service and the map services and
 * registers each with it. Provide is the common path: it registers an object, hooks its pump to
 * the start of each frame and notes it for disposal. The order of construction matters, because
 * the game service takes its verifier from the platform. Disposal ends the runtime first and then
 * the noted objects, newest first.
 */
using System.Security.Cryptography;
using System.Text;
using Microsoft.Extensions.Logging;
using Quillmoor.Backend;
using Quillmoor.Game;
using Quillmoor.Maps;

namespace Quillmoor.Desktop;

/// <summary>
/// The game with an implementation for everything that it expects of the outside. The window and the tests both run this.
/// </summary>
public sealed class Composition : IDisposable
{
    /// <summary>
    /// A stack, so that what was made later, and may use what was made earlier, is disposed of
    /// first.
    /// </summary>
    private readonly Stack<IDisposable> owned = [];

    public Composition(LaunchOptions options, ILogger logger)
    {
        Runtime = new Runtime(new RuntimeOptions
        {
            DataFolder = options.DataFolder,
            Scenes = GameScenes.All,
            Clock = options.Clock,
            Seed = options.Seed,
            Logger = logger,
            DeveloperMode = options.Developer,
            LoadsInBackground = !options.Headless,
        });
        // When a constructor throws, the caller gets no object to dispose of, so whatever was
        // already built must be released here.
        try
        {
            Platform = ProvidePlatform(options, logger);
            Service = ProvideGameService(options, logger);
            ProvideMaps(options, logger);
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    public Runtime Runtime { get; }

    public LocalPlatform Platform { get; }

    public EmbeddedServiceClient Service { get; }

    public void Dispose()
    {
        // The runtime goes before the services it uses. Popping empties the stack, so a second
        // call finds no service left to dispose of.
        Runtime.Dispose();
        while (owned.TryPop(out var service))
            service.Dispose();
    }

    private EmbeddedServiceClient ProvideGameService(LaunchOptions options, ILogger logger)
    {
        var folder = Path.Combine(options.DataFolder, "service");
        var file = new SaveFile(Path.Combine(folder, "game.db"), SurvivesPowerLoss: !options.Headless);
        var catalogue = ServiceCatalogue.Load(Path.Combine(Folders.Streaming, "catalogue"), Path.Combine(Folders.Streaming, "towerdefense"));
        var server = new GameServer(file, catalogue, Platform.Verifier, options.Clock, options.Seed, logger)
        {
            ForDevelopment = options.Developer,
        };
        // The game never sees the server itself, so it bypasses Provide and is noted for disposal
        // only. Being pushed before the client, it outlives it.
        owned.Push(server);

        var client = new EmbeddedServiceClient(server, folder);
        // The game gets what Network returns, registered as IGameService. If that is a wrapper,
        // only the wrapper is pumped and noted here, while the Service property still holds the
        // inner client.
        Provide(options.Network(client));
        return client;
    }

    private LocalPlatform ProvidePlatform(LaunchOptions options, ILogger logger)
    {
        var achievements = AchievementFile.Read(Path.Combine(Folders.Streaming, "catalogue", "achievements.json"));
        var setup = new LocalPlatformOptions(options.DataFolder, Application.Version, achievements, CaptureScreen);
        var platform = Provide(new LocalPlatform(setup, new PlatformDialogs(), options.Clock, logger));
        // The type argument decides the type under which the game finds the service. Where it is
        // left out, the declared type of the expression is used.
        Provide<IDevice>(platform.Device);
        Provide<IAnalytics>(platform.Analytics);
        Provide<ILocalNotifications>(platform.Notifications);
        Provide(platform.GameServices);
        Provide(platform.Facebook);
        Provide(platform.Achievements);
        Provide(platform.Store);
        Provide(platform.Reports);
        platform.Notifications.Delivered += _ => Application.RequestAttention();
        if (options.Developer)
            platform.Analytics.RemoteConfigOverrides[IAnalytics.DebugConsoleKey] = "1";
        return platform;

        // The tighter limit sets the scale, and 1 caps it so that a picture is not enlarged: a
        // 1920 × 1080 screen with limits of 960 × 960 gives min(0.5, 0.89) = 0.5.
        static byte[] CaptureScreen(int maxWidth, int maxHeight) =>
            ScreenCapture.ToPng(Math.Min(1f, Math.Min((float)maxWidth / Screen.Width, (float)maxHeight / Screen.Height)));
    }

    private void ProvideMaps(LaunchOptions options, ILogger logger)
    {
        string font = Path.Combine(Folders.Streaming, "fonts", "Quicksand-Bold.ttf");
        var world = options.MapFile is null ? WorldMap.Generate(font) : WorldMap.Open(options.MapFile, font, logger);
        Provide<IMapData>(world);
        Provide<IGeocoder>(new Geocoder(world));

        // Each map file remembers a place of its own, which is used only while it lies on that map.
        var lastPosition = new LastPosition(Path.Combine(options.DataFolder, PositionFileName(options.MapFile)), logger);
        // The pattern fails on a null position. A given position wins and is not checked against
        // the map; next comes the saved one if the map covers it, then the centre.
        var start = options.Position is var (latitude, longitude, _)
            ? new GeoPoint(latitude, longitude)
            : lastPosition.Load() is { } last && world.Covers(last) ? last : world.Centre;
        var walker = new WalkingLocationProvider(world, start, options.Clock, (float?)options.Position?.Altitude);
        walker.Stopped += lastPosition.Save;
        // Saved at once, so that a later run without a position starts here even if the player
        // never walks.
        if (options.Position is not null)
            lastPosition.Save(walker.CurrentLocation.Position);
        // One walker serves three interfaces. Only this call may go through the local Provide,
        // since each such call would hook the pump again.
        Provide<ILocationProvider>(walker);
        Runtime.Provide<IWalker>(walker);
        Runtime.Provide<ISensors>(walker);
    }

    /// <summary>The generated world's file, or one named after the map file's full path, as a file of the data folder.</summary>
    private static string PositionFileName(string? mapFile) => mapFile is null
        ? "position.txt"
        : $"position-{Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(Path.GetFullPath(mapFile))))[..16]}.txt";

    /// <summary>Offers a service to the game under its interface, and pumps and disposes of it if it needs that.</summary>
    private T Provide<T>(T service) where T : class
    {
        Runtime.Provide(service);
        // Looks at the object, not at T, so a pump is found even if the interface does not mention
        // it. Pumps run in the order in which services were provided.
        if (service is IFramePump pump)
            Runtime.FrameStarted += pump.Pump;
        // An object provided twice is noted once, so it is not disposed of twice.
        if (service is IDisposable disposable && !owned.Contains(disposable))
            owned.Push(disposable);
        return service;
    }
}
