namespace Quillmoor.Game;

/// <summary>Shows short notices over the main scene, one at a time and oldest first.</summary>
public sealed class NotificationPopupManager : Component
{
    /// <summary>The stored switch: 1 for notices, 0 for none.</summary>
    public const string NOTIFICATION_TOGGLE_KEY = "NotificationToggle";

    /// <summary>The strip along the top of the screen in which an open notice lies over the status bar, clear of the horn.</summary>
    internal const float AREA_HEIGHT = NotificationPopup.OPEN_HEIGHT + Kit.Gap / 4;

    private const int SORTING_ORDER = 90;

    public static NotificationPopupManager? sharedInstance;

    public bool isActive = true;

    internal readonly Dictionary<Type, Func<NotificationPopup>> notificationPopups = NotificationTemplates.All;

    private readonly Queue<NotificationPopup> queue = [];
    private SceneObject notificationPopupContainer = null!;
    private NotificationPopup? currentNotificationPopup;

    public static bool IsSwitchedOnInSettings => StoredSettings.GetInt(NOTIFICATION_TOGGLE_KEY, 1) == 1;

    public static NotificationPopupManager Template() => Prefab.Of<NotificationPopupManager>(manager =>
        Kit.Canvas(SORTING_ORDER, Kit.Group().DockTop().Tall(AREA_HEIGHT).Named("Notices").As(out manager.notificationPopupContainer)));

    /// <summary>Ask this before raising a notice.</summary>
    public bool NotificationPopupsAreActive() =>
        isActive && TutorialManager.HasCompleted(CompletedTutorials.FirstTutorialIndex.DashboardInfo);

    /// <summary>A notice for the caller to fill, or null when notices are not wanted just now.</summary>
    public static T? Raise<T>() where T : NotificationPopup =>
        sharedInstance?.NotificationPopupsAreActive() == true ? sharedInstance.InstantiateNotification<T>() : null;

    public void SetIsActive(bool active) => isActive = active;

    /// <summary>Creates a notice and shows or queues it. The caller then fills it.</summary>
    public T? InstantiateNotification<T>() where T : NotificationPopup
    {
        if (!notificationPopups.TryGetValue(typeof(T), out var template))
            return null;

        var notice = notificationPopupContainer.Instantiate((T)template());
        notice.Owner.MoveToBack();
        queue.Enqueue(notice);
        if (!currentNotificationPopup.IsAlive())
            OpenNext();
        return notice;
    }

    public void CloseCurrentPopup()
    {
        currentNotificationPopup?.Owner.Destroy();
        OpenNext();
    }

    protected override void OnCreate()
    {
        sharedInstance = this;
        isActive = IsSwitchedOnInSettings;
    }

    protected override void OnDestroy()
    {
        if (sharedInstance == this)
            sharedInstance = null;
    }

    private void OpenNext()
    {
        if (!queue.TryDequeue(out currentNotificationPopup))
            return;
        currentNotificationPopup.SetCanvasReference(Owner.Root);
        currentNotificationPopup.Open();
    }
}
