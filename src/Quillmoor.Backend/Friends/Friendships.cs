/*
 * Handles the social requests of a player's turn and keeps both sides of each relation in step. An
 * open invitation sits in the lists of both its sender and its target, and a friendship is an
 * entry in both players' Friends, so code that changes one side must change the other. Invite adds
 * the pair of invitations, and Withdraw takes them away when they are answered, cancelled or
 * ended. Letters go straight to a friend whose session has loaded, and otherwise wait in that
 * friend's Mail until DeliverMail. Broken rules throw a Refusal before any state is changed.
 */
namespace Quillmoor.Backend;

/// <summary>Invitations, friends and the messages between them.</summary>
internal static class Friendships
{
    private const int LongestMessage = 500;
    /// <summary>
    /// Counts sent and received invitations together, as one list holds both.
    /// </summary>
    private const int MostInvitations = 100;
    /// <summary>
    /// Limits only the letters that wait for a friend; those pushed to a loaded session are not
    /// counted.
    /// </summary>
    private const int MostMail = 100;

    public static DataTree Invite(Turn turn, Attributes attributes)
    {
        var player = turn.Player;
        var message = attributes.Text("message", LongestMessage, mayBeEmpty: true);
        var target = turn.FindOther(attributes.Text("targetPlayerId")) ?? throw Refusal.Unknown("player");
        if (player.Social.Friends.ContainsKey(target.Id))
            throw new Refusal("AlreadyFriends", "You are friends already.");
        // The player's own list is enough to search, because each invitation is in both. One in
        // either direction blocks another.
        if (player.Social.Invitations.Any(open => open.From == target.Id || open.To == target.Id))
            throw new Refusal("AlreadyInvited", "An invitation between you two is waiting for an answer.");
        // The fuller list decides: with 100 on one side and 3 on the other the invitation is
        // refused, with 99 and 3 it goes through.
        if (Math.Max(player.Social.Invitations.Count, target.Social.Invitations.Count) >= MostInvitations)
            throw new Refusal("TooManyInvitations", "Too many invitations are waiting for an answer.");

        // Both names are taken now, so the invitation keeps showing them if a player is renamed
        // before it is answered.
        var invitation = new SocialState.Invitation(
            turn.Store.NextId("invitation"), turn.Now, player.Id, player.DisplayName, target.Id, target.DisplayName, message);
        player.Social.Invitations.Add(invitation);
        target.Social.Invitations.Add(invitation);
        turn.PushTo(target.Id, "sendFriendInvitation", ToTree(invitation));
        return new DataTree { ["data"] = ToTree(invitation) };
    }

    /// <summary>
    /// Only the invited player can answer. Either answer uses up the invitation, but only
    /// acceptance pushes anything to the sender; the player gets the new friend in the reply, or
    /// null after declining.
    /// </summary>
    public static DataTree Answer(Turn turn, Attributes attributes)
    {
        var accepts = attributes.Text("accept") switch
        {
            "true" => true,
            "false" => false,
            _ => throw new Refusal("InvalidAttribute", "\"accept\" must be \"true\" or \"false\"."),
        };
        var player = turn.Player;
        var sender = Withdraw(turn, FindInvitation(turn, attributes, invitation => invitation.To));
        if (accepts)
        {
            // Both sides store the same moment, so each sees the same "since".
            player.Social.Friends[sender.Id] = turn.Now;
            sender.Social.Friends[player.Id] = turn.Now;
            turn.PushTo(sender.Id, "newFriendData", Describe(player, turn.Now, turn.Sessions));
        }

        return new DataTree { ["friend"] = accepts ? Describe(sender, turn.Now, turn.Sessions) : null };
    }

    /// <summary>
    /// Only the sender can cancel. The other player's list changes without a push.
    /// </summary>
    public static void CancelInvitation(Turn turn, Attributes attributes) =>
        Withdraw(turn, FindInvitation(turn, attributes, invitation => invitation.From));

    public static void Remove(Turn turn, Attributes attributes) => Part(turn.Player, FindFriend(turn, attributes.Text("friendId")));

    public static void SendMessage(Turn turn, Attributes attributes)
    {
        var text = attributes.Text("message", LongestMessage);
        var friend = FindFriend(turn, attributes.Text("friendId"));
        var letter = new SocialState.Letter(turn.Store.NextId("message"), turn.Now, turn.Player.Id, turn.Player.DisplayName, text);
        // A session that has not loaded yet counts as absent, so the letter is stored for
        // DeliverMail instead of being pushed too early.
        if (turn.Sessions.Of(friend.Id) is { HasLoaded: true })
            Deliver(turn, letter, friend.Id, isMail: false);
        else if (friend.Social.Mail.Count < MostMail)
            friend.Social.Mail.Add(letter);
        else
            throw new Refusal("MailboxFull", "Your friend's mailbox is full.");
    }

    /// <summary>
    /// The box is emptied only after each letter has been pushed, so a second call sends nothing
    /// again.
    /// </summary>
    public static void DeliverMail(Turn turn)
    {
        turn.Player.Social.Mail.ForEach(letter => Deliver(turn, letter, turn.Player.Id, isMail: true));
        turn.Player.Social.Mail.Clear();
    }

    public static void EndAll(Turn turn)
    {
        // Withdraw and Part remove entries from the very collections walked here, so both loops
        // run over copies.
        turn.Player.Social.Invitations.ToList().ForEach(invitation => Withdraw(turn, invitation));
        turn.Player.Social.Friends.Keys.ToList().ForEach(id => Part(turn.Player, FindFriend(turn, id)));
    }

    /// <summary>Tells the player's friends that the player has come or gone.</summary>
    public static void AnnounceStatus(GameServer server, string playerId)
    {
        // Describe reads the online status from Sessions during this call, so a session must be
        // added or removed before the announcement, or friends are told the old status.
        var player = server.Store.Players.Get(playerId);
        foreach (var (friendId, since) in player.Social.Friends)
            server.Sessions.Push(friendId, new PushMessage("playerOnlineStatusChange", Describe(player, since, server.Sessions)));
    }

    /// <summary>
    /// Evaluated lazily: players and their status are looked up as the result is enumerated, and
    /// Friends must not change meanwhile.
    /// </summary>
    public static IEnumerable<DataTree> ListFriends(Turn turn) =>
        turn.Player.Social.Friends.Select(friend => Describe(turn.Store.Players.Get(friend.Key), friend.Value, turn.Sessions));

    /// <summary>
    /// The status is fixed because an invitation exists only while it waits; an answer removes it
    /// instead of updating it.
    /// </summary>
    public static DataTree ToTree(SocialState.Invitation invitation) => new()
    {
        ["id"] = invitation.Id,
        ["time"] = invitation.Time,
        ["from"] = invitation.From,
        ["name"] = invitation.FromName,
        ["to"] = invitation.To,
        ["recepientName"] = invitation.ToName,
        ["message"] = invitation.Message,
        ["status"] = "waiting",
    };

    /// <summary>
    /// "since" is when the friendship began, passed in from the Friends entry, while "status"
    /// depends only on whether a session exists, loaded or not.
    /// </summary>
    private static DataTree Describe(PlayerState friend, DateTimeOffset since, SessionList sessions) => new()
    {
        ["id"] = friend.Id,
        ["playerId"] = friend.Id,
        ["name"] = friend.DisplayName,
        ["points"] = friend.Xp,
        ["since"] = since,
        ["lastSeen"] = friend.LastSeen,
        ["status"] = sessions.Of(friend.Id) is null ? "Offline" : "Online",
    };

    private static void Deliver(Turn turn, SocialState.Letter letter, string to, bool isMail) =>
        turn.PushTo(to, "sendFriendMessage", ToTree(letter, to, isMail));

    private static DataTree ToTree(SocialState.Letter letter, string to, bool isMail) => new()
    {
        ["id"] = letter.Id,
        ["time"] = letter.Time,
        ["from"] = letter.From,
        ["name"] = letter.FromName,
        ["to"] = to,
        ["message"] = letter.Text,
        ["isMail"] = isMail ? 1 : 0,
        ["unread"] = 1,
    };

    /// <param name="party">Which side of the invitation the player must be on.</param>
    private static SocialState.Invitation FindInvitation(Turn turn, Attributes attributes, Func<SocialState.Invitation, string> party)
    {
        // An invitation with the player on the wrong side is refused just like an unknown id, so
        // senders cannot accept their own.
        var id = attributes.Text("invitationId");
        return turn.Player.Social.Invitations.Find(invitation => invitation.Id == id && party(invitation) == turn.Player.Id)
            ?? throw Refusal.Unknown("invitation");
    }

    /// <summary>
    /// Membership is checked first, so a stranger's id and one that does not exist get the same
    /// refusal.
    /// </summary>
    private static PlayerState FindFriend(Turn turn, string id) =>
        (turn.Player.Social.Friends.ContainsKey(id) ? turn.FindOther(id) : null) ?? throw Refusal.Unknown("friend");

    /// <returns>The other party.</returns>
    private static PlayerState Withdraw(Turn turn, SocialState.Invitation invitation)
    {
        // Relies on FindOther giving null for the player's own id, so that the lookup falls
        // through to the other side. If neither is found it throws before either list is touched.
        var other = turn.FindOther(invitation.From) ?? turn.FindOther(invitation.To) ?? throw Refusal.Unknown("player");
        turn.Player.Social.Invitations.Remove(invitation);
        other.Social.Invitations.Remove(invitation);
        return other;
    }

    private static void Part(PlayerState one, PlayerState other)
    {
        one.Social.Friends.Remove(other.Id);
        other.Social.Friends.Remove(one.Id);
    }
}
