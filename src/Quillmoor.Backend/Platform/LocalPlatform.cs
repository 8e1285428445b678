/*
 * Builds the platform services and drives them from the host's frame loop. The constructor makes
 * one state file, one signing authority and one callback queue, and shares them among the services
 * that need them. Pump then runs the queued callbacks and delivers due reminders.
 */
using Microsoft.Extensions.Logging;

namespace Quillmoor.Backend;

/// <summary>
/// Local stand-ins for everything that a phone's platform offers the game. They use no network, no real account and no money,
/// and keep their state in the "platform" folder of the data folder.
/// </summary>
public sealed class LocalPlatform : IFramePump
{
    private readonly CallbackQueue callbacks = new();

    public LocalPlatform(LocalPlatformOptions options, IPlatformDialogs dialogs, TimeProvider clock, ILogger logger)
    {
        var folder = Path.Combine(options.DataFolder, "platform");
        // Open comes first because it creates the folder along with a missing key, while
        // PlatformState writes into that folder without creating it.
        var authority = PlatformAuthority.Open(folder);
        var state = new PlatformState(Path.Combine(folder, "state.json"), logger);

        Verifier = authority;
        Device = new LocalDevice(options.AppVersion, dialogs);
        Analytics = new AnalyticsLog(folder, clock, logger);
        Notifications = new LocalNotifications(callbacks, clock, logger);
        GameServices = new LocalGameServices(state, authority, dialogs, callbacks);
        Facebook = new LocalFacebookLogin(state, authority, dialogs, callbacks);
        // GameServices is passed on here, as Device is below, so both must be assigned before
        // these lines.
        Achievements = new LocalAchievements(options.Achievements, GameServices, state, dialogs, callbacks);
        Store = new LocalStore(state, authority, dialogs, callbacks, clock);
        Reports = new LocalUserReports(Path.Combine(options.DataFolder, "reports"), Device, options.CaptureScreen, clock, logger);
    }

    public IPlatformVerifier Verifier { get; }

    public LocalDevice Device { get; }

    public AnalyticsLog Analytics { get; }

    public LocalNotifications Notifications { get; }

    public IGameServices GameServices { get; }

    public IFacebookLogin Facebook { get; }

    public IAchievements Achievements { get; }

    public IStore Store { get; }

    public IUserReports Reports { get; }

    /// <summary>
    /// Reports keeps a queue of its own that is not pumped here; it advances through its Step
    /// method.
    /// </summary>
    public void Pump()
    {
        callbacks.Pump();
        Notifications.DeliverDue();
    }
}
