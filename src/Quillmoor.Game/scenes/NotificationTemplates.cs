namespace Quillmoor.Game;

/// <summary>Every notice that the game can raise.</summary>
public static class NotificationTemplates
{
    public static Dictionary<Type, Func<NotificationPopup>> All => new(
    [
        // Traps and the horn
        Of(CaughtMouseNotificationPopup.Template),
        Of(HornReadyNotificationPopup.Template),

        // Shop
        Of(LockedItemNotificationPopup.Template),

        // Quests
        Of(QuestProgressNotificationPopup.Template),
        Of(MostWantedNotificationPopup.Template),
    ]);

    public static KeyValuePair<Type, Func<NotificationPopup>> Of<T>(Func<T> build) where T : NotificationPopup => new(typeof(T), build);
}
