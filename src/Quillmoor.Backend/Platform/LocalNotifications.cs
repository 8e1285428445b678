/*
 * Holds scheduled reminders in memory and hands each one over when its time has come. Schedule
 * adds to the list; DeliverDue, which LocalPlatform.Pump calls, takes out what is due, counts it
 * on the badge and raises Delivered directly. GetPending and Open answer through the callback
 * queue instead. Nothing is written to disk, so reminders still pending are gone when the process
 * ends.
 */
using Microsoft.Extensions.Logging;

namespace Quillmoor.Backend;

/// <summary>Reminders that fall due while the game's process is running.</summary>
public sealed class LocalNotifications : ILocalNotifications
{
    private readonly CallbackQueue callbacks;
    private readonly TimeProvider clock;
    private readonly ILogger logger;
    private readonly List<LocalNotification> pending = [];
    private int lastId;

    internal LocalNotifications(CallbackQueue callbacks, TimeProvider clock, ILogger logger)
    {
        this.callbacks = callbacks;
        this.clock = clock;
        this.logger = logger;
    }

    /// <summary>For the host to show, in whatever way the desktop allows.</summary>
    public event Action<LocalNotification>? Delivered;

    public event Action<LocalNotification>? Opened;

    public IReadOnlyList<LocalNotification> Pending => pending;

    public bool IsInitialized { get; private set; }

    public int BadgeNumber { get; set; }

    public void Initialize() => IsInitialized = true;

    public string Schedule(DateTime localTime, NotificationContent content)
    {
        var notification = new LocalNotification($"notification-{++lastId}", content, localTime);
        pending.Add(notification);
        return notification.Id;
    }

    /// <summary>
    /// The copy is made when the callback runs, so it includes reminders added or cancelled since
    /// the request.
    /// </summary>
    public void GetPending(Action<IReadOnlyList<LocalNotification>> callback) => callbacks.Post(() => callback([.. pending]));

    public void Cancel(string id) => pending.RemoveAll(notification => notification.Id == id);

    public void CancelAll() => pending.Clear();

    /// <summary>The player has followed a delivered notification back into the game.</summary>
    public void Open(LocalNotification notification) => callbacks.Post(() => Opened?.Invoke(notification with { IsOpened = true }));

    internal void DeliverDue()
    {
        if (pending.Count == 0)
        {
            return;
        }

        var now = clock.GetLocalNow().DateTime;
        // FindAll gives a separate list, so the removal below, or a Delivered handler that
        // schedules or cancels, does not disturb the loop.
        foreach (var notification in pending.FindAll(notification => notification.NextTriggerTime <= now))
        {
            // Removed before the event is raised, so a handler that reads Pending no longer finds
            // it there.
            pending.Remove(notification);
            BadgeNumber++;
            logger.LogInformation("{Title} {Body}", notification.Content.Title, notification.Content.Body);
            Delivered?.Invoke(notification);
        }
    }
}
