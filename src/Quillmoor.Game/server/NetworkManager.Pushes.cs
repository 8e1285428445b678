/*
 * Turns messages that the service sends by itself into changes to Player and events for the rest
 * of the game. CustomEventHandler is the way in: it drops messages without data and logs malformed
 * ones, and Dispatch picks the reader by the message's code. Granted items go on to OnNewItem,
 * which changes Player before raising the matching event. Portal changes go to PortalManager
 * instead of an event, and quest messages also pass through the check for a new rank.
 */
namespace Quillmoor.Game;

// Messages that the service sends unasked.
public sealed partial class NetworkManager
{
    public event Action<Quest>? newQuestCallback;

    public event Action<List<Quest>>? questUpdateCallback;

    public event Action<RankArchetype, Quest>? OnReachedNewRank;

    public event Action<CatchHint>? OnReceivedNewCatchHint;

    public event EventHandler? PlayerReceivedSquire;

    public event EventHandler? PlayerCoinsUpdated;

    public event EventHandler? PlayerGemsUpdated;

    public event EventHandler? PlayerXpUpdated;

    public event Action<FriendInvitation>? receiveFriendInvitationCallback;

    public event Action<FriendData>? receiveFriendDataCallback;

    public event Action<FriendData>? friendStatusChangeCallback;

    public event Action<Message>? receiveMessageCallback;

    public void CustomEventHandler(PushMessage message)
    {
        // One malformed message must not disturb the handling of later ones, so it is logged and
        // dropped. Other exceptions, including those from subscribers, still reach the caller.
        try
        {
            if (message.Data is { } data)
                Dispatch(message.Code, data);
        }
        catch (MalformedDataException exception)
        {
            GameLog.Warning($"Ignored the malformed message \"{message.Code}\": {exception.Message}");
        }
    }

    public void CheckHasPlayerReachedToANewRank(Quest quest)
    {
        // Nothing is remembered when a condition fails: a quest that arrives outside the gameplay
        // scene, or before the user is initialised, announces no rank later.
        if (!Player.IsAlive() || !Player.isInitialized || Scenes.ActiveName != SceneNames.Gameplay)
            return;
        if (quest.chapterId != QuestManager.PLAYER_PROGRESSION_REWARDS_MISSION_INDEX || !quest.IsComplete)
            return;

        // The rank is looked up by the quest's own target, because Player.xp may not have caught
        // up with the completed quest. With a countMax of 500 and Player.xp still at 480, the rank
        // for 500 is announced. Player.xp serves when the quest has no items.
        var xp = quest.questItems.FirstOrDefault()?.countMax ?? Player.xp;
        if (GameManager.sharedInstance.GetRankArchetypeByXp(xp) is { } rank)
        {
            GameLog.Info("Hooray! Player has reached to a new rank: " + rank.displayName);
            OnReachedNewRank?.Invoke(rank, quest);
        }
    }

    private static void OnPortalStatusChange(PortalArchetype portal)
    {
        // Without a live PortalManager the change is dropped, not held back for later.
        if (!PortalManager.sharedInstance.IsAlive())
            return;

        switch (portal.portalStatus)
        {
            case PortalArchetype.PortalStatus.active:
                PortalManager.sharedInstance.HandlePortalAdded(portal);
                break;
            case PortalArchetype.PortalStatus.closed:
                PortalManager.sharedInstance.HandlePortalClose(portal);
                break;
            case PortalArchetype.PortalStatus.completed:
                PortalManager.sharedInstance.HandlePortalComplete(portal);
                break;
        }
    }

    private void Dispatch(string code, DataTree data)
    {
        // Codes not listed here are ignored without a log entry. The sections share one scope, so
        // variables declared in them need different names.
        switch (code)
        {
            case "newQuest":
                var quest = ServerDataSerializer.DeserializeQuestData(data.RequiredTree("quest"));
                newQuestCallback?.Invoke(quest);
                CheckHasPlayerReachedToANewRank(quest);
                break;
            case "questProgressUpdate":
                var quests = data.Trees("updatedQuests").Convert(ServerDataSerializer.DeserializeQuestData);
                // Ranks are announced before the quest update here, whereas "newQuest" raises its
                // own event first.
                quests.ForEach(CheckHasPlayerReachedToANewRank);
                questUpdateCallback?.Invoke(quests);
                break;
            case "portalStatusChange":
                OnPortalStatusChange(ServerDataSerializer.DeserializePortalData(data));
                break;
            case "newItemUpdate":
                OnNewItem(data);
                break;
            case "newFriendData":
                receiveFriendDataCallback?.Invoke(ServerDataSerializer.DeserializeFriendData(data));
                break;
            case "sendFriendInvitation":
                receiveFriendInvitationCallback?.Invoke(ServerDataSerializer.DeserializeFriendInvitationData(data));
                break;
            case "playerOnlineStatusChange":
                // The entry already in the friend list is looked up by id and handed to the reader
                // along with the new data.
                var friend = ServerDataSerializer.DeserializeFriendData(data, Player.friendList.GetFriendDataById(data.Text("playerId")));
                friendStatusChangeCallback?.Invoke(friend);
                break;
            case "sendFriendMessage":
                receiveMessageCallback?.Invoke(ServerDataSerializer.DeserializeMessageData(data));
                break;
        }
    }

    private void OnNewItem(DataTree data)
    {
        // Quantities are amounts to add, not new totals: with 200 coins, a "gold" message of 50
        // leaves 250. Each branch finishes reading the message before it touches Player, so a
        // malformed one changes nothing.
        var quantity = data.Int("quantity");
        var word = data.GetString("itemType");
        switch (word)
        {
            // A missing item id becomes -1. When MakeItem yields no item the guard fails, no other
            // case matches, and the message has no effect.
            case "trap" or "cheese" or "questItem"
                when ServerDataSerializer.MakeItem(word, data.GetInt("itemId") ?? -1, quantity) is { } item:
                Player.AddRewardableItem(item, false);
                break;
            case "gold":
                Player.coins += quantity;
                PlayerCoinsUpdated?.Invoke(this, EventArgs.Empty);
                break;
            case "gem":
                Player.gems += quantity;
                PlayerGemsUpdated?.Invoke(this, EventArgs.Empty);
                break;
            case "points":
                Player.xp += quantity;
                PlayerXpUpdated?.Invoke(this, EventArgs.Empty);
                break;
            case "hint":
                var hint = ServerDataSerializer.DeserializeCatchHint(data);
                Player.inventory.catchHints.Add(hint);
                OnReceivedNewCatchHint?.Invoke(hint);
                break;
            case "squire":
                Player.squires.Add(ServerDataSerializer.DeserializeSquireData(data.RequiredTree("scriptData")));
                // Sorted before the event, so that subscribers see the list in order with the new
                // squire in place.
                Player.squires.Sort(ServerDataSerializer.SquireSorter);
                PlayerReceivedSquire?.Invoke(this, EventArgs.Empty);
                break;
        }
    }
}
