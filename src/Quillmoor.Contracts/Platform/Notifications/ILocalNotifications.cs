namespace Quillmoor.Contracts;

/// <summary>The device's reminders, which appear while the game is in the background.</summary>
public interface ILocalNotifications
{
    /// <summary>A notification arrived or was opened; see <see cref="LocalNotification.IsOpened"/>.</summary>
    event Action<LocalNotification>? Opened;

    bool IsInitialized { get; }

    int BadgeNumber { get; set; }

    void Initialize();

    /// <returns>The notification's id.</returns>
    string Schedule(DateTime localTime, NotificationContent content);

    void GetPending(Action<IReadOnlyList<LocalNotification>> callback);

    void Cancel(string id);

    void CancelAll();
}
