namespace Quillmoor.Game;

/// <summary>Opens every popup, stacks the open ones and holds back the queued ones.</summary>
public sealed class FullScreenPopupManager : LongLived<FullScreenPopupManager>
{
    public const string CONTAINER_TAG = "PopupContainer";

    private const int FIRST_SORT_ORDER = 100;

    /// <summary>Popups moved to this order or above lie over all others and take no part in the count.</summary>
    private const int PINNED_SORT_ORDER = 9000;

    private readonly List<PopupTemplate> fullScreenPopupPrefabs = PopupTemplates.All;
    private readonly List<FullScreenPopup> fullScreenPopups = [];
    private readonly Queue<QueuedPopupAndInitArgs> fullscreenPopupQueue = [];
    private SceneObject? container;
    private bool closingGame;

    public event Action? AllPopupsCleared;

    /// <summary>The open popups, oldest first.</summary>
    public IReadOnlyList<FullScreenPopup> OpenPopups => fullScreenPopups;

    // Under a tutorial that lies over the popups, a new one could not be closed, and would cover what the tutorial waits for.
    private int currentPopupSortOrder => fullScreenPopups.Select(popup => popup.canvas)
        .Concat(TutorialManager.sharedInstance?.ShownCanvases ?? [])
        .Select(canvas => canvas.SortingOrder + 1).Where(order => order < PINNED_SORT_ORDER).Append(FIRST_SORT_ORDER).Max();

    public static FullScreenPopupManager Template() => Prefab.Of<FullScreenPopupManager>();

    /// <summary>The object of a scene under which its popups open.</summary>
    public static SceneObject ContainerTemplate() => Kit.Canvas(FIRST_SORT_ORDER).Named(CONTAINER_TAG).Tagged(CONTAINER_TAG);

    public static bool ValidatePrefabList(IEnumerable<PopupTemplate?> templates) => templates.All(template => template is not null);

    public bool HasActivePopups() => fullScreenPopups.Exists(popup => !popup.Owner.IsDoomed);

    public bool NeedsToBeQueued() => HasActivePopups();

    /// <summary>Null while the game quits, or while a tutorial runs unless that check is skipped.</summary>
    public T? InstantiatePopup<T>(bool skipTutorialCheck = false) where T : FullScreenPopup
    {
        if (closingGame || (!skipTutorialCheck && TutorialManager.sharedInstance?.tutorialIsActive == true))
            return null;
        return FindTemplate<T>() is { } template ? (T)Open(template) : null;
    }

    /// <summary>Null if the popup has to wait. Either way it is set up through <see cref="FullScreenPopup.Init(object[])"/>.</summary>
    public T? InstantiateQueuedPopup<T>(object?[] args, Action<FullScreenPopup>? exitedPopupCallback = null) where T : FullScreenPopup
    {
        if (closingGame || FindTemplate<T>() is not { } template)
            return null;
        var request = new QueuedPopupAndInitArgs(template, args, exitedPopupCallback);
        if (!NeedsToBeQueued())
            return (T)Open(request);
        fullscreenPopupQueue.Enqueue(request);
        return null;
    }

    /// <summary>Removes the first, or every, open popup of a class at once, without its exit callback.</summary>
    public bool ClosePopup<T>(bool destoryAll = false) where T : FullScreenPopup
    {
        var found = fullScreenPopups.OfType<T>().Take(destoryAll ? int.MaxValue : 1).ToList();
        found.ForEach(popup => popup.Owner.Destroy());
        return found.Count > 0;
    }

    public void CloseAllCurrentPopups()
    {
        for (int i = 0; i < fullScreenPopups.Count; i++)
        {
            if (!fullScreenPopups[i].Owner.IsDoomed)
                fullScreenPopups[i].Close(FullScreenPopup.CloseSpeed.Normal);
        }

        AllPopupsCleared?.Invoke();
    }

    public void OnPopupClosed(FullScreenPopup popup)
    {
        fullScreenPopups.RemoveAll(open => open == popup || open.Owner.IsDoomed);
        fullScreenPopups.LastOrDefault()?.DetermineShowStatusBar();
        DetermineShowQueuedPopup();
        if (fullScreenPopups.Count == 0)
            AllPopupsCleared?.Invoke();
    }

    public void DetermineShowQueuedPopup()
    {
        if (!closingGame && !HasActivePopups() && fullscreenPopupQueue.TryDequeue(out var request))
            Open(request);
    }

    // A popup that went without closing must not hold up the queue, nor leave the status bar as it wanted it.
    protected override void OnLateFrame()
    {
        if (fullScreenPopups.Find(static popup => popup.Owner.IsDoomed) is not { } gone)
            return;
        FullScreenPopup.ForceStatusBar(false);
        OnPopupClosed(gone);
    }

    protected override void OnQuit() => closingGame = true;

    private PopupTemplate? FindTemplate<T>() =>
        fullScreenPopupPrefabs.Find(template => template.PopupClass == typeof(T))
        ?? fullScreenPopupPrefabs.Find(template => template.PopupClass.IsAssignableTo(typeof(T)));

    private FullScreenPopup Open(QueuedPopupAndInitArgs request)
    {
        var popup = Open(request.fullScreenPopupPrefab);
        popup.Init(request.args);
        popup.exitedPopupCallback += request.exitedPopupCallback;
        return popup;
    }

    private FullScreenPopup Open(PopupTemplate template)
    {
        if (!container.IsAlive())
            container = Scenes.FindTagged(CONTAINER_TAG) ?? Scenes.Instantiate(ContainerTemplate());
        fullScreenPopups.RemoveAll(open => open.Owner.IsDoomed);
        var popup = container.Instantiate(template.Build());
        popup.SetSortingOrder(currentPopupSortOrder);
        fullScreenPopups.Add(popup);
        popup.exitedPopupCallback += OnPopupClosed;
        return popup;
    }
}
