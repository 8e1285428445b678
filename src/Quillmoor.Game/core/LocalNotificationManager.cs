/*
 * Schedules a reminder when the application pauses with the horn still cooling down, and cancels
 * all notifications on return. The wait comes from User, is turned into a local trigger time, and
 * the pending list is then trimmed to one entry per category. The notification service is
 * initialized on creation and must be ready before anything is sent. Notifications that the player
 * opens reach other code through notificationArrivedEvent.
 */
namespace Quillmoor.Game;

/// <summary>Reminds the player, while the game is in the background, that the hunter's horn is ready again.</summary>
public sealed class LocalNotificationManager : LongLived<LocalNotificationManager>
{
    public const string HORN_READY_NOTIFICATION_ID = "notification.hornReady.default";
    public const string LARGE_ICON_HORN = "ic_large_horn";
    public const string LARGE_ICON_SHIELD = "ic_ic_large_shield";

    public bool useNotification = true;
    public bool useHornReadyNotification = true;
    /// <summary>
    /// Starts with an empty handler, so it can be raised without a null check.
    /// </summary>
    public NotificationArrivedEvent notificationArrivedEvent = delegate { };

    public delegate void NotificationArrivedEvent(LocalNotification notification);

    private static ILocalNotifications Notifications => Services.Get<ILocalNotifications>();

    public static LocalNotificationManager Template() => Prefab.Of<LocalNotificationManager>();

    public void SendHornReadyNotification()
    {
        if (!Notifications.IsInitialized)
        {
            GameLog.Error("Local notifications are not ready yet.");
            return;
        }
        if (!useHornReadyNotification)
            return;

        GameLog.Info("Sending horn ready notification.");
        long seconds = User.sharedInstance.GetHornRemainingTime();
        // Checked here as well as in OnPause, because this method is public and the horn may
        // become ready between the two reads.
        if (seconds <= 0)
            return;

        var content = new NotificationContent(
            LocalizationManager.Localize("Your Hunter's Horn is Ready!"),
            LocalizationManager.Localize("Your hunter's horn is ready! Activate it and claim your loot now!"),
            HORN_READY_NOTIFICATION_ID,
            LARGE_ICON_HORN);
        GameLog.Info($"Setup the horn ready notification after {seconds} secs.");
        Notifications.Schedule(Time.LocalNow.AddSeconds(seconds), content);
        // Trimming follows scheduling, so that the new reminder takes part in the comparison.
        Notifications.GetPending(KeepLatestOfEachCategory);
    }

    public void HuntersHornNotificationPopup()
    {
        GameLog.Info("!! HuntersHornNotificationPopup !!");
        NotificationPopupManager.Raise<HornReadyNotificationPopup>();
    }

    protected override void OnCreateShared() => Notifications.Initialize();

    protected override void OnStart() => Notifications.Opened += OnNotificationOpened;

    protected override void OnDestroyShared() => Notifications.Opened -= OnNotificationOpened;

    protected override void OnPause(bool paused)
    {
        if (!useNotification)
            return;

        if (!paused)
        {
            GameLog.Info("Game unpaused. ");
            Notifications.CancelAll();
            return;
        }

        GameLog.Info("Game paused. Sending local notificaitons.");
        // Without a live User the comparison with null is false, and nothing is sent.
        if (User.sharedInstance.IfAlive()?.GetHornRemainingTime() > 0)
            SendHornReadyNotification();
    }

    private static void KeepLatestOfEachCategory(IReadOnlyList<LocalNotification> pending)
    {
        // Within a category the latest trigger time wins: of horn reminders for 14:00 and 14:10,
        // the one for 14:00 is cancelled.
        var outdated = pending
            .GroupBy(notification => notification.Content.Category)
            .SelectMany(category => category.OrderByDescending(notification => notification.NextTriggerTime).Skip(1));
        foreach (var notification in outdated)
            Notifications.Cancel(notification.Id);
    }

    private void OnNotificationOpened(LocalNotification notification)
    {
        // The badge drops by one for an opened notification and stops at 0.
        if (notification.IsOpened)
            Notifications.BadgeNumber = Math.Max(0, Notifications.BadgeNumber - 1);
        notificationArrivedEvent(notification);
    }
}
