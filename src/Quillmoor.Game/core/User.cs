/*
 * Holds the player's balances, inventory, collection and log, and applies changes that arrive
 * through NetworkManager. Init swaps in empty containers before a load, and OnLoadUserCallback
 * finishes the log and the collection afterwards. Rewards pass through AddRewardableItem, which
 * sorts each into its container or balance, and balance changes raise events for listeners.
 * OnStart subscribes to the network's events and OnDestroyShared undoes that and saves the
 * device-only lists.
 */
namespace Quillmoor.Game;

/// <summary>The player's state. The service decides every change; this keeps the books. Empty until the player's data has loaded.</summary>
public sealed partial class User : LongLived<User>
{
    public const string GOOGLE_PLAY_EXTERNAL_ID_PREFIX = "GY";
    public const string GAME_CENTER_EXTERNAL_ID_PREFIX = "GC";
    public const string FACEBOOK_EXTERNAL_ID_PREFIX = "FB";

    public string playerId = "";
    public string displayName = "";
    public Collection collection = new();
    public TrackedMice trackedMice = new();
    public Inventory inventory = new();
    public FriendList friendList = new();
    public List<FriendInvitation> friendInvitations = [];
    /// <summary>
    /// Readonly, so Init keeps this object where it replaces the containers around it.
    /// </summary>
    public readonly QuestManager questManager = new();
    public List<ShopBlueprints> blueprints = [];
    public Log log = new();
    public int coins;
    public int xp;
    public int gems;
    public CompletedTutorials completedTutorials = new();
    public int mostWantedLevel;
    public int remainingDailyHornTokenUsage;

    /// <summary>By the uuid of the premium item.</summary>
    public Dictionary<string, int> purchaseCount = [];
    public List<string> externalIds = [];
    public LoginBonusData? loginBonusData;

    /// <summary>The old, single progress number. Accounts that have one get no tutorials.</summary>
    public int tutorialStage;
    public RankArchetype? currentRank;
    public DateTime lastHornTime;

    /// <summary>In seconds; the usual value until the service names its own.</summary>
    public int hornCooldown = 900;

    /// <summary>Set once the recent catches, the last part of the player's data, have arrived.</summary>
    public bool isInitialized;
    public Action<List<Quest>> userUnpaused = delegate { };
    public Action<CatchHint> ReceivedNewCatchHint = delegate { };

    public static event EventHandler? UpdatedCoins;

    public static event EventHandler? UpdatedGems;

    public event EventHandler? UpdatedXp;

    public static User Template() => Prefab.Of<User>();

    /// <summary>Makes room for a fresh copy of the player's data.</summary>
    public void Init()
    {
        // Has to come first: the collection is replaced below, and badges not yet written would go
        // with it.
        SaveNotSeenLists();
        // References taken from the old containers go stale here, so other code should reach them
        // through User each time. Balances such as coins and xp keep their values until they are
        // assigned.
        inventory = new Inventory();
        collection = new Collection();
        trackedMice = new TrackedMice();
        potentiallyDeployedTraps = [];
        log = new Log();
        friendList = new FriendList();
        LoadReadNewsList();

        // The client shows a failure to the player.
        NetworkManager.sharedInstance.GetSignInBonus((_, bonus) => loginBonusData = bonus ?? loginBonusData);
    }

    public void OnLoadUserCallback()
    {
        GameLog.Info("!!! OnLoadUserCallback");
        // Catches made while the player was away arrive as a summary, which becomes a log entry of
        // its own if the log does not already end with one.
        if (log.summary is { } summary && IsMissingOfflineCatchesInLogs(log.logItems))
            log.AddLogItem(summary.ConvertToLogItem());
        // Fills the collection that Init created empty. SaveNotSeenLists writes only once
        // loadedFromLocal is set, so a collection that skipped this step is not saved.
        collection.LoadDataFromLocal();
        SendInitialAnalyticData();
    }

    /// <summary>
    /// True only if the summary holds mice and the log's last entry is not an offline catch. A null
    /// or empty log gives false, because the list pattern needs at least one entry.
    /// </summary>
    public bool IsMissingOfflineCatchesInLogs(List<LogItem>? logItems) =>
        log.summary is { mice.Count: > 0 } && logItems is [.., var last] && !last.IsOfflineCatch();

    /// <summary>Grants a copy of the item. Portals, squires and custom rewards are left to the caller.</summary>
    public void AddRewardableItem(RewardableItem rewardableItem, bool isUserLoadedItem = false)
    {
        // Works on a copy, so that later changes to what the books hold do not reach the caller's
        // item.
        switch (rewardableItem.Clone())
        {
            case Mouse mouse:
                collection.AddMouse(mouse, isUserLoadedItem);
                break;
            case Cheese cheese:
                inventory.AddCheese(cheese);
                break;
            case QuestComponent component:
                inventory.AddQuestComponent(component);
                break;
            case Trap trap:
                inventory.AddTrap(trap);
                break;
            case Coin coin:
                ChangeCoins(coin.quantity);
                break;
            case XP points:
                IncreaseXp(points.quantity);
                break;
            case Gem gem:
                ChangeGems(gem.quantity);
                break;
            case CatchHint hint:
                inventory.AddCatchHint(hint);
                // Raised after the inventory has the hint, so listeners that look it up will find
                // it. One of them, added in OnCreateShared, passes it on to the collection.
                ReceivedNewCatchHint(hint);
                break;
        }
    }

    public void AddRewardableItems(IEnumerable<RewardableItem> rewards, bool isUserLoadedItem = false)
    {
        foreach (var reward in rewards)
            AddRewardableItem(reward, isUserLoadedItem);
    }

    /// <summary>
    /// Flattens the rewards of all traps in one result: two traps with two and three rewards make
    /// five calls to AddRewardableItem.
    /// </summary>
    public void AddCatchRewards(CatchResults catchReward, bool isUserLoadedItem = false) =>
        AddRewardableItems(catchReward.trapRewards.SelectMany(trapReward => trapReward.rewards), isUserLoadedItem);

    public void AddCatchRewards(IEnumerable<CatchResults> newCatchResults)
    {
        foreach (var result in newCatchResults)
        {
            AddCatchRewards(result);
            // This loop only writes to the log; the mice were already granted by the call above.
            foreach (var mouse in result.GetAllCollatedHornRewardableItems().OfType<Mouse>().Where(mouse => mouse.quantity > 0))
                GameLog.Info($"Caught {mouse.quantity} x {mouse.archetype.displayName}.");
        }
    }

    public void IncreaseXp(int xpAmount)
    {
        xp += xpAmount;
        UpdatedXp?.Invoke(this, EventArgs.Empty);
    }

    /// <summary>
    /// A removal is a negative change, so it raises UpdatedCoins just as a gain does.
    /// </summary>
    public void RemoveCoins(int numCoinsToRemove) => ChangeCoins(-numCoinsToRemove);

    public void RemoveGems(int numGemsToRemove) => ChangeGems(-numGemsToRemove);

    /// <summary>In whole seconds; 0 when the horn is ready.</summary>
    public long GetHornRemainingTime() => Cooldown.SecondsLeft(lastHornTime, hornCooldown);

    public bool CanUseHornToken() => remainingDailyHornTokenUsage > 0;

    public void OnUsedHornToken()
    {
        GameLog.Info($"User.OnUsedHornToken() BEFORE: {remainingDailyHornTokenUsage}");
        inventory.OnUsedHornToken();
        remainingDailyHornTokenUsage--;
        GameLog.Info($"User.OnUsedHornToken() AFTER: {remainingDailyHornTokenUsage}");
    }

    /// <summary>
    /// A limit of 0 means no limit. With a limit of 3, two recorded purchases still allow another
    /// and three do not; an item never bought passes, and an unknown item (null) is refused.
    /// </summary>
    public bool CanPurchasePremiumItem(PremiumItemArcheType? premiumItemArcheType) =>
        premiumItemArcheType is { } item
        && (item.limit == 0 || !purchaseCount.TryGetValue(item.uuid, out int bought) || bought < item.limit);

    public bool CanPurchasePremiumItem(string uuid) => CanPurchasePremiumItem(GameManager.sharedInstance.GetPremiumItemByUUID(uuid));

    public bool CanPurchasePremiumItem(int type) => CanPurchasePremiumItem(GameManager.sharedInstance.GetPremiumItemByType(type));

    public void RecordPremiumItemPurchase(PremiumItemArcheType? premiumItemArcheType)
    {
        // An item without an entry counts as 0, so its first purchase stores 1. Null is ignored,
        // which covers lookups by uuid or type that find nothing.
        if (premiumItemArcheType is { } item)
            purchaseCount[item.uuid] = purchaseCount.GetValueOrDefault(item.uuid) + 1;
    }

    public void RecordPremiumItemPurchase(string uuid) => RecordPremiumItemPurchase(GameManager.sharedInstance.GetPremiumItemByUUID(uuid));

    public void RecordPremiumItemPurchase(int type) => RecordPremiumItemPurchase(GameManager.sharedInstance.GetPremiumItemByType(type));

    /// <summary>Whether the player owns the mouse or holds a hint for it.</summary>
    public bool KnowsHowToCatch(int mouseType) => collection.HasMouse(mouseType) || inventory.ContainsCatchHint(mouseType);

    public void FavMouseOfType(int index) => trackedMice.AddTrackedMouse(index);

    public void UnFavMouseOfType(int index) => trackedMice.RemoveTrackedMouse(index);

    public bool HasExternalIdForAuthType(NetworkManager.AuthenticationType authType)
    {
        // Authentication types without a prefix give null, and the answer is then false whatever
        // ids the account has.
        string? prefix = authType switch
        {
            NetworkManager.AuthenticationType.Google => GOOGLE_PLAY_EXTERNAL_ID_PREFIX,
            NetworkManager.AuthenticationType.GameCenter => GAME_CENTER_EXTERNAL_ID_PREFIX,
            NetworkManager.AuthenticationType.Facebook => FACEBOOK_EXTERNAL_ID_PREFIX,
            _ => null,
        };
        return prefix is not null && externalIds.Exists(id => id.StartsWith(prefix, StringComparison.Ordinal));
    }

    public void DetermineIfLevelUp()
    {
        GameLog.Info("Checking if player has reached to a new rank...");
        var earned = questManager.activeQuests.Values
            .Where(quest => quest is { chapterId: QuestManager.PLAYER_PROGRESSION_REWARDS_MISSION_INDEX, IsComplete: true });
        // The query is lazy, so it is copied into a list first; if announcing a rank changed
        // activeQuests, enumerating it directly would throw.
        foreach (var quest in earned.ToList())
        {
            // The rank depends on xp and not on the quest, so several completed quests announce
            // the same rank, each with its own quest. If no rank matches the xp, the quest is
            // passed over.
            if (GameManager.sharedInstance.GetRankArchetypeByXp(xp) is { } rank)
                OnUserReachedToNewRank(rank, quest);
        }
    }

    /// <summary>
    /// Reached both from DetermineIfLevelUp and from the network's OnReachedNewRank event.
    /// </summary>
    public void OnUserReachedToNewRank(RankArchetype newRank, Quest quest)
    {
        LevelUpFullScreenPopup.Announce(newRank, quest);
        currentRank = newRank;
    }

    protected override void OnCreateShared()
    {
        LoadReadNewsList();

        // Reads the field on every call, so that hints always reach the collection of the latest load.
        ReceivedNewCatchHint += hint => collection.OnReceivedNewCatchHint(hint);
    }

    protected override void OnStart()
    {
        // Without a live NetworkManager nothing is subscribed, and no later attempt is made here.
        if (NetworkManager.sharedInstance.IfAlive() is not { } network)
            return;

        network.LoadUserCallback += OnLoadUserCallback;
        network.OnSoundHuntersHorn += OnHornSounded;
        network.UsedHornToken += OnUsedHornToken;
        network.OnReachedNewRank += OnUserReachedToNewRank;
    }

    protected override void OnDestroyShared()
    {
        // During a restart the NetworkManager may be destroyed before this object, so it is
        // checked before its events are touched.
        if (NetworkManager.sharedInstance.IfAlive() is { } network)
        {
            network.LoadUserCallback -= OnLoadUserCallback;
            network.OnSoundHuntersHorn -= OnHornSounded;
            network.UsedHornToken -= OnUsedHornToken;
            network.OnReachedNewRank -= OnUserReachedToNewRank;
        }
        // These events are static and would outlive this object along with their handlers, so they
        // are emptied by hand. UpdatedXp belongs to the instance and needs no such step.
        UpdatedCoins = null;
        UpdatedGems = null;
        SaveReadNewsList();
        SaveNotSeenLists();
    }

    private void ChangeCoins(int amount)
    {
        // The balance changes before the event, so that handlers read the new amount.
        coins += amount;
        UpdatedCoins?.Invoke(this, EventArgs.Empty);
    }

    private void ChangeGems(int amount)
    {
        // Same order as for coins: first the amount, then the event.
        gems += amount;
        UpdatedGems?.Invoke(this, EventArgs.Empty);
    }
}
