/*
 * Keeps the mice met, by type, and two lists of types whose badge is still unseen, one for new
 * mice and one for hints. AddMouse merges a mouse into contents; a first meeting also goes to
 * AddNewAndNotSeen unless the mouse is being loaded, and a first catch leads to the tutorial
 * check, which is put off while popups are open. Hints come in through OnReceivedNewCatchHint.
 * Only the two badge lists go to local files, when SaveDataToLocal or ResetNewAndHintsSeenLists is
 * called. The static sorters order mice by User and catch data.
 */
namespace Quillmoor.Game;

/// <summary>The mice that the player has met, and which of them still deserve a badge.</summary>
public sealed class Collection : DataModel
{
    /// <summary>Chapters below this belong to the story.</summary>
    public const int ADHOC_STARTING_INDEX = 100;

    /// <summary>Chapters from here up are most-wanted hunts.</summary>
    public const int MOST_WANTED_MICE_STARTING_INDEX = 200;

    /// <summary>A mouse type, not a chapter.</summary>
    public const int ADHOC_MICE_STARTING_INDEX = 10000;

    private const string NEW_AND_NOT_SEEN_FILE = "newAndNotSeenList.json";
    private const string HINT_AND_NOT_SEEN_FILE = "hintAndNotSeenList.json";

    /// <summary>By mouse type. A mouse that was met but got away has quantity 0.</summary>
    public Dictionary<int, Mouse> contents = [];
    public List<int> newAndNotSeen = [];
    public List<int> hintAndNotSeen = [];
    /// <summary>
    /// The empty handler keeps the event from being null, so it can be raised without a check.
    /// </summary>
    public event Action<int> UpdatedNewAndNotSeen = delegate { };
    public event Action<int> UpdatedHintAndNotSeen = delegate { };
    public event Action LoadedLocalData = delegate { };
    public bool loadedFromLocal;

    public static Collection Create() => new();

    /// <summary>
    /// True ranks above false, so tracked mice come first; two that are both tracked, or both not,
    /// compare as equal.
    /// </summary>
    public static int MouseTrackedSorter(MouseArchetype mouseA, MouseArchetype mouseB) =>
        HighestFirst(mouseA, mouseB, mouse => User.sharedInstance.trackedMice.IsTrackedMouseIndex(mouse.type));

    public static int MouseHintSorter(MouseArchetype mouseA, MouseArchetype mouseB) =>
        HighestFirst(mouseA, mouseB, User.sharedInstance.collection.MouseHasHint);

    public static int MouseAttractionSorter(float mouseAttractionRateA, float mouseAttractionRateB) =>
        mouseAttractionRateB.CompareTo(mouseAttractionRateA);

    public static int MouseAttractionSorter(MouseArchetype mouseA, MouseArchetype mouseB, CheeseArchetype? cheese) =>
        HighestFirst(mouseA, mouseB, mouse => mouse.catchParameters.GetAttractionRate(cheese));

    public static int MouseAttractionSorter(MouseArchetype mouseA, MouseArchetype mouseB, TrapArchetype? trap) =>
        HighestFirst(mouseA, mouseB, mouse => mouse.catchParameters.GetAttractionRate(trap));

    public static int MouseAttractionSorter(MouseArchetype mouseA, MouseArchetype mouseB, LocationData? location) =>
        HighestFirst(mouseA, mouseB, mouse => mouse.catchParameters.GetAttractionRate(location));

    public static int MouseAttractionSorter(MouseArchetype mouseA, MouseArchetype mouseB, DateTime time) =>
        HighestFirst(mouseA, mouseB, mouse => mouse.catchParameters.GetAttractionRate(time));

    public void AddMouse(Mouse mouse, bool isLoadedMouse = false)
    {
        int type = mouse.archetype.type;
        if (contents.TryGetValue(type, out var entry))
        {
            // Read before the quantity grows. A mouse that got away earlier and is now caught goes
            // from 0 to 1 and carries on to the tutorial check, while one going from 2 to 3 stops
            // here.
            bool wasOwned = entry.quantity != 0;
            entry.quantity += mouse.quantity;
            entry.showCatchParameters |= mouse.showCatchParameters;
            if (wasOwned)
                return;
        }
        else
        {
            // The object passed in becomes the entry itself, so later merges change its quantity.
            // It must be stored before AddNewAndNotSeen runs, because that method looks the mouse
            // up through HasMouse.
            contents[type] = mouse;
            mouse.showCatchParameters = true;
            // A mouse restored from saved data is no news, so it gets neither a badge nor a
            // tutorial check.
            if (isLoadedMouse)
                return;
            AddNewAndNotSeen(type);
        }
        PerformTutorialStartChecks();
    }

    /// <summary>
    /// An unknown type gives a null quantity, which compares as false, just as the 0 of a mouse
    /// that got away does.
    /// </summary>
    public bool HasMouse(int type) => GetMouseByType(type)?.quantity > 0;

    public bool IsMouseDiscovered(int type) => contents.ContainsKey(type);

    public Mouse? GetMouseByType(int type) => contents.GetValueOrDefault(type);

    public Mouse? GetMouseByArchetype(MouseArchetype mouseArchetype) => GetMouseByType(mouseArchetype.type);

    public int NumMice() => contents.Values.Sum(mouse => mouse.quantity);

    /// <summary>
    /// HasMouse also guarantees that the entry exists, so the indexer cannot throw. A mouse that is
    /// unknown or got away is left as it is.
    /// </summary>
    public void AddMouseHint(int type)
    {
        if (HasMouse(type))
            contents[type].showCatchParameters = true;
    }

    public bool MouseHasHint(MouseArchetype mouse) => User.sharedInstance.inventory.GetCatchHintByIndex(mouse.type) is not null;

    /// <summary>The mice that the player knows only from a hint.</summary>
    public List<MouseArchetype> GetAllVisibleMice() => GameManager.sharedInstance.availableMice
        .FindAll(mouse => User.sharedInstance.inventory.ContainsCatchHint(mouse.type) && !IsMouseDiscovered(mouse.type));

    /// <summary>
    /// Distinct leaves one index per chapter however many viewable mice it has.
    /// </summary>
    public List<int> GetAllVisibleMiceChapterIndexes() =>
        [.. GameManager.sharedInstance.availableMice.Where(mouse => mouse.IsViewable()).Select(mouse => mouse.chapter).Distinct()];

    public bool IsNewAndNotSeen(int mouseIndex) => newAndNotSeen.Contains(mouseIndex);

    public bool IsHintAndNotSeen(int mouseIndex) => hintAndNotSeen.Contains(mouseIndex);

    public void AddNewAndNotSeen(int mouseIndex)
    {
        if (IsNewAndNotSeen(mouseIndex))
            return;

        newAndNotSeen.Add(mouseIndex);
        // The new badge replaces the hint badge only for a mouse that is owned. One that got away
        // can carry both.
        if (HasMouse(mouseIndex))
            hintAndNotSeen.Remove(mouseIndex);
        UpdatedNewAndNotSeen(mouseIndex);
    }

    public void AddHintAndNotSeen(int mouseIndex)
    {
        // A first hint passes whether or not the inventory has counted it yet, as the quantity is
        // then 1 or missing. A second one brings it to 2 and gets no badge.
        bool wasHintedBefore = User.sharedInstance.inventory.GetCatchHintByIndex(mouseIndex)?.quantity > 1;
        if (wasHintedBefore || HasMouse(mouseIndex) || IsNewAndNotSeen(mouseIndex) || IsHintAndNotSeen(mouseIndex))
            return;

        hintAndNotSeen.Add(mouseIndex);
        UpdatedHintAndNotSeen(mouseIndex);
    }

    public void RemoveNewAndNotSeen(int mouseIndex)
    {
        newAndNotSeen.Remove(mouseIndex);
        UpdatedNewAndNotSeen(mouseIndex);
    }

    public void RemoveHintAndNotSeen(int mouseIndex)
    {
        hintAndNotSeen.Remove(mouseIndex);
        UpdatedHintAndNotSeen(mouseIndex);
    }

    public void OnReceivedNewCatchHint(CatchHint newCatchHint) => AddHintAndNotSeen(newCatchHint.mouseId);

    /// <summary>
    /// Writes the empty lists at once, so the old badges do not return at the next load. Neither
    /// update event is raised.
    /// </summary>
    public void ResetNewAndHintsSeenLists()
    {
        newAndNotSeen.Clear();
        hintAndNotSeen.Clear();
        SaveDataToLocal();
    }

    public void SaveDataToLocal()
    {
        LocalDataUtility.SaveDataToLocal(HINT_AND_NOT_SEEN_FILE, hintAndNotSeen);
        LocalDataUtility.SaveDataToLocal(NEW_AND_NOT_SEEN_FILE, newAndNotSeen);
    }

    /// <summary>
    /// A list that loads as null becomes empty. The flag is set before the event, so that handlers
    /// already see it as true.
    /// </summary>
    public void LoadDataFromLocal()
    {
        newAndNotSeen = LocalDataUtility.LoadDataFromLocal<List<int>>(NEW_AND_NOT_SEEN_FILE) ?? [];
        hintAndNotSeen = LocalDataUtility.LoadDataFromLocal<List<int>>(HINT_AND_NOT_SEEN_FILE) ?? [];
        loadedFromLocal = true;
        LoadedLocalData();
    }

    public void PerformTutorialStartChecks()
    {
        if (TutorialManager.sharedInstance is not { IsActiveAndEnabled: true })
            return;

        var popups = FullScreenPopupManager.sharedInstance;
        if (popups.HasActivePopups())
        {
            // Removing the handler first keeps it subscribed just once: two mice added behind the
            // same popup lead to one tutorial start, not two.
            popups.AllPopupsCleared -= OnAllPopupsCleared;
            popups.AllPopupsCleared += OnAllPopupsCleared;
            return;
        }
        TryStartCollectionRelatedTutorials();
    }

    public void OnAllPopupsCleared()
    {
        // Unsubscribing makes this a single reaction, so popups cleared later do not start the
        // tutorial again.
        FullScreenPopupManager.sharedInstance.AllPopupsCleared -= OnAllPopupsCleared;
        TryStartCollectionRelatedTutorials();
    }

    public void TryStartCollectionRelatedTutorials() =>
        TutorialManager.sharedInstance?.StartTutorial(CompletedTutorials.FirstTutorialIndex.RiftHasOpened);

    /// <summary>
    /// The operands are swapped to sort in descending order. With 0.2 for mouseA and 0.5 for mouseB
    /// the result is positive, which puts mouseB first.
    /// </summary>
    private static int HighestFirst<T>(MouseArchetype mouseA, MouseArchetype mouseB, Func<MouseArchetype, T> measure)
        where T : IComparable<T> => measure(mouseB).CompareTo(measure(mouseA));
}
