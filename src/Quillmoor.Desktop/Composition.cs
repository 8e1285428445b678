using Microsoft.Extensions.Logging;
using Quillmoor.Game;

namespace Quillmoor.Desktop;

/// <summary>The game with an implementation for everything that it expects of the outside. The window and the tests both run this.</summary>
public sealed class Composition : IDisposable
{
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
        try
        {
            ProvideGameService(options, logger);
            ProvidePlatform(options, logger);
            ProvideMaps(options, logger);
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    public Runtime Runtime { get; }

    public void Dispose()
    {
        Runtime.Dispose();
        while (owned.TryPop(out var service))
            service.Dispose();
    }

    private void ProvideGameService(LaunchOptions options, ILogger logger)
    {
    }

    private void ProvidePlatform(LaunchOptions options, ILogger logger)
    {
    }

    private void ProvideMaps(LaunchOptions options, ILogger logger)
    {
    }

    /// <summary>Offers a service to the game under its interface, and pumps and disposes of it if it needs that.</summary>
    private T Provide<T>(T service) where T : class
    {
        Runtime.Provide(service);
        if (service is IFramePump pump)
            Runtime.FrameStarted += pump.Pump;
        if (service is IDisposable disposable && !owned.Contains(disposable))
            owned.Push(disposable);
        return service;
    }
}
