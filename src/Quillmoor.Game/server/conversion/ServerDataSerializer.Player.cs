/*
 * Reads the player's state from a reply and writes it into a User. DeserializeUserData first has
 * PlayerRecord convert the nested parts, such as traps, squires, friends, quests and rosters, and
 * then copies them over with the plain values; ValidateUserData runs only that first step.
 * Inventory entries are added to what the user already holds, which is why the user must be
 * freshly initialised. The remaining methods each convert one kind of tree, and the overloads that
 * take an existing object refill it in place.
 */
namespace Quillmoor.Game;

// The player's state.
public static partial class ServerDataSerializer
{
    /// <summary>
    /// Rosters fill slots 0 to 4, so the user ends up with five of them whatever the reply
    /// contains.
    /// </summary>
    private const int RosterCount = 5;

    /// <summary>Throws where <see cref="DeserializeUserData"/> would, but changes nothing.</summary>
    public static void ValidateUserData(DataTree tree) => _ = new PlayerRecord(tree);

    /// <summary>Fills a user on which <see cref="User.Init"/> has just run.</summary>
    public static void DeserializeUserData(DataTree tree, User user)
    {
        // Must come before the first assignment to the user: if the constructor throws, none of
        // the user's fields has been touched.
        var record = new PlayerRecord(tree);

        user.playerId = tree.Text("playerId");
        user.xp = tree.Int("points");
        user.coins = tree.Int("gold");
        user.gems = tree.Int("gem");
        user.lastHornTime = record.LastHornTime;
        user.tutorialStage = tree.Int("tutorialStage");
        user.displayName = tree.Text("displayName");
        // Derived from the points assigned above, so it has to follow them.
        user.currentRank = Catalogue.GetRankArchetypeByXp(user.xp);
        user.mostWantedLevel = tree.Int("mostWantedLV");
        user.remainingDailyHornTokenUsage = tree.Int("remainingDailyHornTokenUsage");
        user.purchaseCount = record.PurchaseCount;
        ReadInventory(record.Inventory, user);
        user.potentiallyDeployedTraps = record.DeployedTraps;
        user.squires = record.Squires;
        user.friendInvitations = record.FriendInvitations;
        user.friendList.friends = record.Friends;
        user.log.summary = record.Summary;
        // A reply without highlights keeps the user's present ones, while a missing summary
        // replaces the old one with null.
        user.log.highlights = record.Highlights ?? user.log.highlights;

        // A missing quest list leaves the active quests alone; an empty list clears them.
        if (record.Quests is { } quests)
        {
            user.questManager.activeQuests.Clear();
            // Each quest is keyed by its index. PlayerRecord has already refused repeated indexes,
            // so no key is added twice.
            quests.ForEach(quest => user.questManager.activeQuests.Add(quest.index, quest));
        }

        // Runs even when the reply had no quests, and only after the active ones are in place.
        user.questManager.Init();
        user.questManager.completedQuestIds = tree.GetIntList("completeQuests") ?? [];

        // A missing or empty list leaves the tracked mice as they were, so a reply cannot clear
        // them this way.
        if (tree.GetIntList("highlightMice") is { Count: > 0 } tracked)
            user.trackedMice.trackedMiceIndexes = tracked;

        // Refilled rather than replaced, so code holding this list sees the new rosters; without
        // the clearing, each load would add five more.
        user.towerDefenseRosters.Clear();
        user.towerDefenseRosters.AddRange(record.Rosters);

        // Last, because screens answer this announcement by reading the rest.
        user.completedTutorials = DeserializeCompletedTutorialsData(tree.GetTree("tutorialStage"));
        // Called only once the new progress is stored in the user, so whoever reacts finds it
        // there.
        user.completedTutorials.SetAsLoaded();
    }

    /// <summary>
    /// The cast cannot fail, because MakeItem answers the word "cheese" with a Cheese or null. An
    /// id missing from the catalogue gives null, and the trap, quest item and mouse versions work
    /// the same way.
    /// </summary>
    public static Cheese? DeserializeInvCheeseData(DataTree tree) => (Cheese?)MakeOwned("cheese", tree);

    public static Trap? DeserializeInvTrapData(DataTree tree) => (Trap?)MakeOwned("trap", tree);

    public static QuestComponent? DeserializeInvQuestItemData(DataTree tree) => (QuestComponent?)MakeOwned("questItem", tree);

    public static Mouse? DeserializeMouseCollectionData(DataTree tree)
    {
        var mouse = (Mouse?)MakeOwned("mouse", tree);
        mouse?.showCatchParameters = true;
        return mouse;
    }

    /// <summary>
    /// PlayerRecord passes this overload by name to Select. Merging it with the next one through an
    /// optional parameter would break that, as a method group does not match a delegate by leaving
    /// out optional arguments.
    /// </summary>
    public static DeployedTrap DeserializeDeployedTrapData(DataTree tree) => DeserializeDeployedTrapData(tree, null);

    /// <summary>
    /// Refills the given trap and returns that same object, or creates one when it is null.
    /// </summary>
    public static DeployedTrap DeserializeDeployedTrapData(DataTree tree, DeployedTrap? deployedTrap)
    {
        var trap = deployedTrap ?? new DeployedTrap();
        trap.id = tree.GetString("id");
        trap.cheeseArchetype = Catalogue.GetCheeseByIndex(tree.Int("cheeseId"));
        trap.trapArchetype = Catalogue.GetTrapByIndex(tree.Int("trapId"));
        trap.slot = tree.Int("index");
        trap.lastActivationTime = tree.Date("lastActivationTime");
        trap.nextActivationTime = tree.Date("nextActivationTime");
        trap.deployedTime = tree.Date("deployedTime");
        // A trap gets an empty location when the tree has none, unlike a squire, whose start
        // position is then null.
        trap.locationData = DeserializeLocationData(tree.GetTree("location")) ?? new LocationData();
        trap.cheeseQuantity = tree.Int("cheeseQuantity");
        // Without "stats" a refilled trap keeps its earlier totals and yields.
        if (tree.GetTree("stats") is { } stats)
        {
            trap.totalActivationTimeInSec = stats.Int("totalActivationTime");
            trap.stats = stats.Trees("loots").Convert(entry => MakeYield(entry, "quantity"));
        }

        return trap;
    }

    /// <returns>The player's own trap with the tree's id, if it is still deployed.</returns>
    public static DeployedTrap? DeserializeCompressedDeployedTrapData(DataTree tree) =>
        User.sharedInstance.GetDeployedTrapById(tree.Text("id"));

    public static Squire DeserializeSquireData(DataTree tree) => DeserializeSquireData(tree, null);

    /// <summary>
    /// Refilling replaces the planned trap too: without a "deployedTrap" tree, trapToDeploy becomes
    /// null even if the squire had one.
    /// </summary>
    public static Squire DeserializeSquireData(DataTree tree, Squire? squire)
    {
        squire ??= new Squire();
        squire.id = tree.Text("id");
        squire.startTime = tree.OptionalDate("startTime");
        squire.arriveTime = tree.OptionalDate("arriveTime");
        squire.endTime = tree.OptionalDate("endTime");
        squire.startPosition = DeserializeLocationData(tree.GetTree("location"));
        squire.trapToDeploy = tree.GetTree("deployedTrap") is { } trap ? DeserializeDeployedTrapData(trap) : null;
        return squire;
    }

    /// <summary>
    /// Compares ids as text under the current culture, so "10" comes before "9".
    /// </summary>
    public static int SquireSorter(Squire a, Squire b) => string.Compare(a.id, b.id, StringComparison.CurrentCulture);

    public static FriendData DeserializeFriendData(DataTree tree) => DeserializeFriendData(tree, null);

    public static FriendData DeserializeFriendData(DataTree tree, FriendData? friendData)
    {
        var friend = friendData ?? new FriendData();
        friend.name = tree.Text("name");
        friend.playerId = tree.Text("id");
        // When refilling, missing points or a missing start date keep the friend's earlier value.
        friend.xp = tree.GetInt("points") ?? friend.xp;
        friend.since = tree.OptionalDate("since") ?? friend.since;
        // Falls back to the start date, not to the earlier lastSeen, so since has to be set first.
        friend.lastSeen = tree.OptionalDate("lastSeen") ?? friend.since;
        // A missing or unfamiliar status becomes Unknown, even if the friend was Online before the
        // refill.
        friend.status = tree.GetString("status") switch
        {
            "Online" => FriendData.OnlineStatus.Online,
            "Offline" => FriendData.OnlineStatus.Offline,
            _ => FriendData.OnlineStatus.Unknown,
        };
        return friend;
    }

    /// <summary>
    /// Any status other than the three listed, or none, reads as canceled. Whether the player sent
    /// the invitation is not settled here; PlayerRecord sets isItFromMe afterwards.
    /// </summary>
    public static FriendInvitation DeserializeFriendInvitationData(DataTree tree) => new()
    {
        id = tree.Text("id"),
        time = tree.Date("time"),
        from = tree.Text("from"),
        to = tree.Text("to"),
        sender = tree.Text("name"),
        recepient = tree.Text("recepientName"),
        message = tree.Text("message"),
        status = tree.GetString("status") switch
        {
            "accepted" => FriendInvitation.InvitationStatus.accepted,
            "waiting" => FriendInvitation.InvitationStatus.waiting,
            "rejected" => FriendInvitation.InvitationStatus.rejected,
            _ => FriendInvitation.InvitationStatus.canceled,
        },
    };

    /// <summary>
    /// Both flags arrive as numbers, and only 1 means true. A message without "unread" counts as
    /// unread.
    /// </summary>
    public static Message DeserializeMessageData(DataTree tree) => new()
    {
        id = tree.Text("id"),
        senderId = tree.Text("from"),
        senderName = tree.Text("name"),
        recepientId = tree.Text("to"),
        message = tree.Text("message"),
        isMail = tree.Int("isMail") == 1,
        unread = (tree.GetInt("unread") ?? 1) == 1,
    };

    /// <summary>
    /// Each key names a tutorial line and its number is the state reached. A null tree gives
    /// progress with no states set.
    /// </summary>
    public static CompletedTutorials DeserializeCompletedTutorialsData(DataTree? tree)
    {
        var progress = new CompletedTutorials();
        tree ??= [];
        foreach (var line in tree.Keys)
            progress.SetCompletionState(line, tree.Int(line));

        return progress;
    }

    /// <summary>
    /// Keys are mouse ids in text form and values are amounts: "12" with 3 adds mouse 12 three
    /// strong, while a key that is not a whole number is skipped. The slot and name are left to
    /// ReadRoster.
    /// </summary>
    public static TowerDefenseRoster DeserializeRosterData(DataTree tree)
    {
        var roster = new TowerDefenseRoster();
        foreach (var key in tree.Keys)
        {
            if (int.TryParse(key, out var mouseId))
                roster.AddMouse(mouseId, tree.Quantity(key));
        }

        return roster;
    }

    /// <summary>
    /// The caller supplies the word, because inventory entries are grouped by kind and their own
    /// item type is not read.
    /// </summary>
    private static RewardableItem? MakeOwned(string word, DataTree entry) => MakeItem(word, entry.Int("itemId"), entry.Int("quantity"));

    private static void ReadInventory(DataTree tree, User user)
    {
        var inventory = user.inventory;
        tree.Trees("cheese").Convert(DeserializeInvCheeseData).ForEach(inventory.AddCheese);
        tree.Trees("trap").Convert(DeserializeInvTrapData).ForEach(inventory.AddTrap);
        tree.Trees("mouse").Convert(DeserializeMouseCollectionData).ForEach(mouse => user.collection.AddMouse(mouse, true));
        inventory.questComponents.AddRange(tree.Trees("questItem").Convert(DeserializeInvQuestItemData));
        // Hints are made without a catalogue check, so those that have no archetype are filtered
        // out here.
        tree.Trees("hint").Convert(DeserializeCatchHint).FindAll(hint => hint.archetype is not null).ForEach(inventory.AddCatchHint);
    }

    private static TowerDefenseRoster ReadRoster(DataTree teams, int slot)
    {
        // Keys are compared as numbers, so "2" and "02" both match slot 2 and the first one wins.
        // The original key text is kept for the lookup below. A slot with no match gets a roster
        // with only its index set.
        if (teams.Keys.FirstOrDefault(key => int.TryParse(key, out var number) && number == slot) is not { } key)
            return new TowerDefenseRoster { slotIndex = slot };

        var roster = DeserializeRosterData(teams.RequiredTree(key));
        (roster.slotIndex, roster.name) = (slot, slot.ToString());
        return roster;
    }

    /// <summary>
    /// Every part of the user data whose conversion can fail, so that a malformed reply fails before anything is written.
    /// </summary>
    private sealed class PlayerRecord
    {
        public readonly DataTree Inventory;
        public readonly DateTime LastHornTime;
        public readonly Dictionary<string, int> PurchaseCount;
        public readonly List<DeployedTrap> DeployedTraps;
        public readonly List<Squire> Squires;
        public readonly List<FriendInvitation> FriendInvitations;
        public readonly List<FriendData> Friends;
        public readonly LogSummary? Summary;
        public readonly List<LogItem>? Highlights;
        public readonly List<Quest>? Quests;
        public readonly List<TowerDefenseRoster> Rosters;

        public PlayerRecord(DataTree tree)
        {
            // Missing purchases or teams become empty trees, giving an empty dictionary and five
            // empty rosters instead of a failure.
            var purchases = tree.GetTree("purchaseCount") ?? [];
            var teams = tree.GetTree("tdTeam") ?? [];

            Inventory = tree.RequiredTree("inventory");
            LastHornTime = tree.Date("lastHornTime");
            PurchaseCount = purchases.Keys.ToDictionary(uuid => uuid, purchases.Quantity);
            // OrderBy is stable, so traps that share a slot keep the reply's order.
            DeployedTraps = [.. tree.Trees("deployedTraps").Select(DeserializeDeployedTrapData).OrderBy(trap => trap.slot)];
            Squires = tree.Trees("squires").Convert(DeserializeSquireData);
            Squires.Sort(SquireSorter);
            FriendInvitations = tree.Trees("friendInvitations").Convert(DeserializeFriendInvitationData);
            // The id is taken from the tree, because the user has not been filled at this point.
            FriendInvitations.ForEach(invitation => invitation.isItFromMe = invitation.from == tree.GetString("playerId"));
            Friends = tree.Trees("friends").Convert(DeserializeFriendData);
            Summary = tree.GetTree("summary") is { } summary ? DeserializeSummaryData(summary) : null;
            Highlights = tree.GetTreeList("highlights") is { } highlights ? DeserializeHighlightData(highlights) : null;
            Rosters = [.. Enumerable.Range(0, RosterCount).Select(slot => ReadRoster(teams, slot))];
            Quests = tree.GetTreeList("quests")?.Convert(DeserializeQuestData);
            // Two quests with index 7 form a group of 2 and are refused here, before the user's
            // active quests are cleared. With no quest list the comparison is null == true, which
            // is false, so nothing is thrown.
            if (Quests?.CountBy(quest => quest.index).Any(group => group.Value > 1) == true)
                throw new MalformedDataException("\"quests\" names a quest twice.");
        }
    }
}
