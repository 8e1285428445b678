/*
 * Calls the friend and account requests on NetworkManager directly and observes them through its
 * callbacks. One device plays both sides of a friendship by switching accounts, so Me means a
 * different player after each sign-in, and Settle must let one request finish before the next
 * begins.
 */
namespace Quillmoor.Game.Tests;

/// <summary>User accounts and friends, which have requests but no screens.</summary>
public sealed class FriendTests
{
    private static NetworkManager Client => NetworkManager.sharedInstance;

    private static User Me => User.sharedInstance;

    [Fact]
    public void ARegisteredPlayerInvitesTheGuestWhoAcceptsAndWrites()
    {
        using var player = Player.AfterOnboarding();
        // Taken before the registration, after which Me is the new account.
        string guest = Me.playerId;
        List<string> heard = [];
        Client.RegistrationCallback += isNew => heard.Add($"new: {isNew}");
        Client.receiveMessageCallback += message => heard.Add($"{message.senderId}: {message.message}");

        Client.Registration("wren", "a long secret", "Wren");
        player.Settle();
        Client.SendFriendInvitation(guest, "Hunt with me?", (invitation, _) => heard.Add($"sent by me: {invitation!.isItFromMe}"));
        player.Settle();

        // Signs the device back in as the guest, who then finds the invitation waiting.
        Client.DeviceAuthentication();
        player.Settle();
        // The message is sent from the callback because it needs the friend that the acceptance
        // returns.
        Client.AcceptFriendInvitation(
            Assert.Single(Me.friendInvitations), true, (friend, _) => Client.SendFriendMessage(friend!, "Gladly.", null));
        player.Settle();

        Client.Authentication("wren", "a long secret");
        player.Settle();

        // The order matters, and "new" appears once: the two later sign-ins must not report a
        // registration.
        Assert.Equal(["new: True", "sent by me: True", $"{guest}: Gladly."], heard);
        Assert.Equal(("Wren", guest), (Me.displayName, Assert.Single(Me.friendList.friends).playerId));
    }

    [Fact]
    public void AChangeOfStatusUpdatesTheFriendInPlace()
    {
        using var player = Player.AfterOnboarding();
        var friend = new FriendData { playerId = "p7", xp = 40, status = FriendData.OnlineStatus.Offline };
        Me.friendList.friends.Add(friend);

        player.Network.Push("playerOnlineStatusChange", new DataTree { ["playerId"] = "p7", ["id"] = "p7", ["status"] = "Online" });
        player.Settle();

        // The push carries no xp, so 40 shows that the existing object was updated and not
        // replaced.
        Assert.Equal((FriendData.OnlineStatus.Online, 40), (friend.status, friend.xp));
    }
}
