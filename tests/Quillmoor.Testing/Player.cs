using System.Runtime.CompilerServices;
using System.Runtime.ExceptionServices;
using Microsoft.Extensions.Time.Testing;
using Quillmoor.Desktop;

namespace Quillmoor.Testing;

/// <summary>
/// Plays the real game without a window, on a hand-stepped clock, and can do only what a person can. An exception in any script
/// fails the step in which it happens. This file holds launching and the passing of time.
/// </summary>
public sealed partial class Player : IDisposable
{
    public const float FrameSeconds = 1f / 30;

    /// <summary>Long enough for a popup to open or close, or a layer to slide.</summary>
    private const float SettleSeconds = 0.6f;

    private readonly TemporaryFolder folder = new();
    private Composition? game;
    private Exception? fault;

    /// <summary>A fresh installation that has not been launched yet.</summary>
    public Player(Func<LaunchOptions, LaunchOptions>? configure = null)
    {
        Network = new FaultyNetwork(Clock);
        var options = new LaunchOptions { DataFolder = folder.Path, Clock = Clock, Seed = 1, Headless = true, Network = Network.Attach };
        Options = configure?.Invoke(options) ?? options;
    }

    public FakeTimeProvider Clock { get; } = new(new DateTimeOffset(2026, 6, 1, 10, 0, 0, TimeSpan.Zero));
    public RecordingLogger Log { get; } = new();
    public LaunchOptions Options { get; set; }
    public Composition Game => game ?? throw new InvalidOperationException("The game is not running.");
    public Runtime Runtime => Game.Runtime;

    /// <summary>Raised after each frame has been stepped, when a window would draw it.</summary>
    public event Action? Stepped;

    /// <summary>A fresh installation, one frame into its first launch.</summary>
    public static Player New(Func<LaunchOptions, LaunchOptions>? configure = null) => new Player(configure).Launch();

    public Player Launch(Action? beforeFirstFrame = null)
    {
        StaticState.Reset();
        game = new Composition(Options, Log);
        Runtime.Faulted += exception => fault ??= exception;
        beforeFirstFrame?.Invoke();
        return Step();
    }

    public Player Quit()
    {
        game?.Dispose();
        game = null;
        return ThrowFault();
    }

    /// <summary>Quits, stays away for a while, and starts the game again on the same data.</summary>
    public Player Relaunch(TimeSpan away = default)
    {
        Quit();
        Clock.Advance(away);
        return Launch();
    }

    /// <summary>Minimises the window for a while.</summary>
    public Player Pause(TimeSpan away)
    {
        Runtime.SetPaused(true);
        Clock.Advance(away);
        Runtime.SetPaused(false);
        return Settle();
    }

    public Player Step(float seconds = FrameSeconds)
    {
        Clock.Advance(TimeSpan.FromSeconds(seconds));
        Runtime.Step(seconds);
        ThrowFault();
        Stepped?.Invoke();
        return this;
    }

    public Player Settle() => Wait(SettleSeconds);

    public Player Wait(float seconds)
    {
        for (int frames = (int)MathF.Ceiling(seconds / FrameSeconds - 0.001f); frames > 0; frames--)
            Step();
        return this;
    }

    /// <summary>Lets a long time pass, in frames of one second.</summary>
    public Player Wait(TimeSpan time)
    {
        for (int seconds = (int)time.TotalSeconds; seconds > 0; seconds--)
            Step(1);
        return Settle();
    }

    public Player WaitUntil(
        Func<bool> condition, float timeoutSeconds = 10, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        if (!TryWaitUntil(condition, timeoutSeconds))
            throw Failure($"Waited in vain for {what}.");
        return this;
    }

    public bool TryWaitUntil(Func<bool> condition, float timeoutSeconds = 10)
    {
        for (float waited = 0; !condition(); waited += FrameSeconds)
        {
            if (waited > timeoutSeconds)
                return false;
            Step();
        }

        return true;
    }

    public void Dispose()
    {
        try
        {
            Quit();
            AssertNothingWasMissing();
        }
        finally
        {
            folder.Dispose();
        }
    }

    /// <summary>Catches the names that are put together in play, which no reading of the sources can check.</summary>
    private void AssertNothingWasMissing()
    {
        string[] signs = ["Missing picture", "Invalid Asset name", "Invalid bundle name", "Audio clip: ", "clip found with name"];
        lock (Log.Lines)
            Assert.Empty(Log.Lines.Where(line => signs.Any(line.Contains)).Distinct());
    }

    private Player ThrowFault()
    {
        if (fault is { } thrown)
        {
            fault = null;
            ExceptionDispatchInfo.Throw(thrown);
        }

        return this;
    }
}
