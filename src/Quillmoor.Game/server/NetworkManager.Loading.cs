namespace Quillmoor.Game;

// The chain after sign-in: version check, catalogue, user data, catch history.
public sealed partial class NetworkManager
{
    private const long NoVersion = -1;
    private const int DefaultHornCooldownMinutes = 15;

    /// <summary>Always download the catalogue, even when the cache is current.</summary>
    public bool forceServerGameObjects;

    public long serverGameObjectVersion;
    public bool isLoadingUser;

    private readonly List<(Component Owner, Action Action)> waitingForUser = [];

    public event Action? ClientVersionCheckCallback;

    /// <summary>The catalogue is in place.</summary>
    public event Action? LoadGameObjectsCallback;

    /// <summary>Whether the user data arrived.</summary>
    public event Action<bool>? LoadedUser;

    /// <summary>The user data is in place; the catch history is still to come. See <see cref="WhenUserInitialized"/>.</summary>
    public event Action? LoadUserCallback;

    /// <summary>
    /// Runs the action now if the user is initialised, else as soon as that happens, provided that its owner still exists.
    /// </summary>
    public void WhenUserInitialized(Component owner, Action action)
    {
        if (Player.isInitialized)
            action();
        else
            waitingForUser.Add((owner, action));
    }

    /// <summary>Nothing is loaded after an error, so dismissing it restarts the game, still signed in.</summary>
    public void CheckClientVersion(Action<ServerError> callback) => Request(
        Event("checkClientVersion", new() { ["version"] = device.AppVersion }),
        () => callback(new ServerError()),
        callback + (error => ErrorCallback?.Invoke(error, Restart)));

    public void LoadGameObjects() => GetServerGameObjectsVersion((version, error) =>
    {
        if (error)
            return;

        serverGameObjectVersion = version;
        if (forceServerGameObjects || version != GameManager.GetLocalGameObjectsVersion())
            LoadGameObjectsFromServer();
        else
            StartRoutine(LoadGameObjectsLocal());
    });

    public void GetServerGameObjectsVersion(Action<long, ServerError> callback) => Request(
        Event("getItemListVersion"),
        data => data.GetLong("version") ?? NoVersion,
        version => callback(version, new ServerError()),
        error =>
        {
            ShowFatalError(error);
            callback(NoVersion, error);
        });

    public void SyncServerTime(Action<ServerError>? callback = null) => Request(
        Event("getTime", new() { ["timeOffset"] = Time.Clock.GetLocalNow().Offset.Hours }),
        data => data.GetInt("hornCooldown") ?? DefaultHornCooldownMinutes,
        minutes =>
        {
            Player.hornCooldown = minutes * 60;
            callback?.Invoke(new ServerError());
        },
        ShowErrorThen(callback));

    public void LoadGameObjectsFromServer() => Request(
        Event("getItemList"),
        InstallCatalogue,
        _ =>
        {
            LoadGameObjectsCallback?.Invoke();
            SaveGameObjectsLocal();
        },
        ShowFatalError);

    /// <summary>Writes the catalogue cache. It counts as current only once all of its files are written.</summary>
    public void SaveGameObjectsLocal()
    {
        GameManager.SetLocalGameObjectsVersion(NoVersion);
        try
        {
            CatalogueCache.Save();
            GameManager.SetLocalGameObjectsVersion(serverGameObjectVersion);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            GameLog.Warning("Could not write the catalogue cache: " + exception.Message);
        }
    }

    public IEnumerable<Wait> LoadGameObjectsLocal()
    {
        yield return Wait.Frame;

        if (CatalogueCache.TryLoad())
        {
            LoadGameObjectsCallback?.Invoke();
        }
        else
        {
            NetworkDebugLog("At least one JSON file does not exist so LOAD FROM SERVER.");
            LoadGameObjectsFromServer();
        }
    }

    public void LoadUser()
    {
        isLoadingUser = true;
        Request(Event("loadUserData"), Validated, OnUserData, error =>
        {
            ShowFatalError(error);
            isLoadingUser = false;
            LoadedUser?.Invoke(false);
        });

        static DataTree Validated(DataTree data)
        {
            ServerDataSerializer.ValidateUserData(data);
            return data;
        }
    }

    public void LoadRecentCatches()
    {
        // Held now: should the user be loaded again meanwhile, the new log gets a history of its own.
        var log = Player.log;
        LoadRecentCatchLogs((_, newestFirst) =>
        {
            foreach (var item in Enumerable.Reverse(newestFirst))
                log.AddRecentCatchLogItem(item);

            MarkUserInitialized();
        });
    }

    /// <summary>After an error the callback gets an empty list.</summary>
    public void LoadRecentCatchLogs(Action<ServerError, List<LogItem>>? callback) =>
        LoadLogs(Event("getRecentCatchLogs"), "logs", callback);

    /// <summary>The signed-in player's catches of the last hours; the service takes no other player's id.</summary>
    public void LoadLogData(string playerId, int hours, Action<ServerError, List<LogItem>>? callback) =>
        LoadLogs(Event("getLogsInHours", new() { ["time"] = hours }), "result", callback);

    /// <summary>Puts a download in place or, if it is malformed, throws and leaves the earlier tables.</summary>
    private static GameManager InstallCatalogue(DataTree lists)
    {
        var game = GameManager.sharedInstance;
        var earlier = (game.availableCheeses, game.availableTraps, game.availableQuestComponents, game.availableMice,
            game.availableQuests, game.availableMissions, game.availablePremiumItems, game.availableNews);
        try
        {
            // Each table goes in before the next is converted, because later entries refer to earlier ones.
            game.availableCheeses = lists.RequiredTrees("cheese").Convert(ServerDataSerializer.DeserializeCheeseData);
            game.availableTraps = lists.RequiredTrees("trap").Convert(ServerDataSerializer.DeserializeTrapData);
            game.availableQuestComponents = lists.RequiredTrees("questItem").Convert(ServerDataSerializer.DeserializeQuestComponent);
            game.availableMice = lists.RequiredTrees("mouse").Convert(ServerDataSerializer.DeserializeMouseData);
            game.availableQuests = lists.RequiredTrees("quest").Convert(ServerDataSerializer.DeserializeQuestData);
            game.availableMissions = lists.RequiredTrees("missions").Convert(ServerDataSerializer.DeserializeMissionData);
            game.availableMissions.ForEach(mission => mission.Init());
            game.availablePremiumItems = lists.RequiredTrees("premiumItems").Convert(ServerDataSerializer.DeserializePremiumItemData);
            game.availableNews = lists.Trees("news").Convert(ServerDataSerializer.DeserializeNewsData);
            return game;
        }
        catch (MalformedDataException)
        {
            (game.availableCheeses, game.availableTraps, game.availableQuestComponents, game.availableMice,
                game.availableQuests, game.availableMissions, game.availablePremiumItems, game.availableNews) = earlier;
            throw;
        }
    }

    private void AuthenticationHandler(bool authenticated)
    {
        if (authenticated)
            CheckClientVersion(ClientVersionCheckHandler);
    }

    private void ClientVersionCheckHandler(ServerError error)
    {
        if (error)
            return;

        LoadGameObjects();
        SyncServerTime();
        ClientVersionCheckCallback?.Invoke();
    }

    private void OnUserData(DataTree data)
    {
        Player.Init();
        ServerDataSerializer.DeserializeUserData(data, Player);
        LoadRecentCatches();
        displayName = Player.displayName;
        isLoadingUser = false;
        LoadedUser?.Invoke(true);
        LoadUserCallback?.Invoke();
    }

    private void LoadLogs(ServiceRequest request, string listKey, Action<ServerError, List<LogItem>>? callback) => Request(
        request,
        data => data.Trees(listKey).Convert(ServerDataSerializer.DeserializeLogItemData),
        items => callback?.Invoke(new ServerError(), items),
        ShowErrorThen(error => callback?.Invoke(error, [])));

    private void MarkUserInitialized()
    {
        Player.isInitialized = true;
        var waiting = waitingForUser.ToList();
        waitingForUser.Clear();
        foreach (var (owner, action) in waiting)
        {
            if (owner.IsAlive())
                action();
        }
    }
}
