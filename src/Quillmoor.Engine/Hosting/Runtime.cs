namespace Quillmoor.Engine;

/// <summary>One run of a game. A host makes it, feeds it input and steps it; only one exists at a time.</summary>
public sealed partial class Runtime : IDisposable
{
    private static Runtime? current;

    public Runtime(RuntimeOptions options)
    {
        if (current is not null)
            throw new InvalidOperationException("Another runtime is still running.");
        current = this;
        Options = options;
        Stage = new Stage(options.Scenes);
        Input = new InputQueue(this);
        Random = new Random(options.Seed);
        Time.Reset();
        Settings = new SettingsFile(Path.Combine(options.DataFolder, "settings.json"));
        if (options.Scenes.Count > 0)
            Stage.Request(options.Scenes[0].Name);
    }

    /// <summary>Before any script, also while game time stands still: where services deliver their answers.</summary>
    public event Action? FrameStarted;

    /// <summary>An exception escaped from a script. It has been logged and the frame goes on.</summary>
    public event Action<Exception>? Faulted;

    public static Runtime Current => current ?? throw new InvalidOperationException("No runtime is running.");

    public RuntimeOptions Options { get; }
    public InputQueue Input { get; }
    public bool QuitRequested { get; internal set; }

    internal static Runtime? CurrentOrNone => current;
    internal Stage Stage { get; }
    internal Scheduler Scheduler { get; } = new();
    internal SettingsFile Settings { get; }
    internal Random Random { get; set; }
    internal Dictionary<Type, object> Services { get; } = [];

    /// <summary>Makes a service available to scripts through <see cref="Engine.Services"/>.</summary>
    public void Provide<T>(T service) where T : class => Services[typeof(T)] = service;

    /// <summary>Runs one frame that stands for so many seconds of real time.</summary>
    public void Step(float seconds)
    {
        Time.Advance(seconds);
        Stage.LoadRequested();
        foreach (var listener in Delegate.EnumerateInvocationList(FrameStarted))
            GameLog.Guard(listener);
        Input.Process();
        Scheduler.RunFrame();
        Stage.DestroyDoomed();
        Settings.SaveIfChanged();
    }

    public void SetPaused(bool paused)
    {
        Stage.Broadcast(paused ? Callback.Pause : Callback.Resume);
        Settings.SaveIfChanged();
    }

    /// <summary>Quits: tells every script, then destroys every object.</summary>
    public void Dispose()
    {
        if (current != this)
            return;
        Stage.Broadcast(Callback.Quit);
        Stage.DestroyRoots(survivorsToo: true);
        Settings.SaveIfChanged();
        renderer?.Dispose();
        current = null;
    }

    internal void ReportFault(Exception exception) => Faulted?.Invoke(exception);
}
