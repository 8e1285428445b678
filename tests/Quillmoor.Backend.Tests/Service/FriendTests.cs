/*
 * Plays two accounts in one world against each other to check invitations, friendship, mail and
 * online status. One hunter sends a request, and Hears then pumps the other so that the resulting
 * push can be read. Both tests start from strangers, with Invite and Answer building the usual
 * requests.
 */
namespace Quillmoor.Backend.Tests;

public sealed class FriendTests : IDisposable
{
    private readonly TestWorld world = new();
    private readonly Hunter ada;
    private readonly Hunter ben;

    public FriendTests()
    {
        ada = world.Veteran(device: "Ada");
        ben = world.Veteran(device: "Ben");
    }

    public void Dispose() => world.Dispose();

    [Fact]
    public void FriendsHearOfEachOtherAndGetTheirMailLater()
    {
        var benId = ben.State.Id;
        var letter = new DataTree { ["friendId"] = benId, ["message"] = "Cheese at six?" };
        // The same letter is refused between strangers and accepted later, so friendship is the
        // only difference.
        ada.IsRefused("NotFound", "sendFriendMessage", letter);

        var invitation = Invite();
        Assert.Equal("Ada", Hears(ben, "sendFriendInvitation").GetString("name"));
        Assert.Equal("Ada", ben.Succeeds("acceptFriendInvitation", Answer(invitation, "true")).GetTree("friend")!.GetString("name"));
        Assert.Equal(benId, Hears(ada, "newFriendData").GetString("id"));
        ada.Succeeds("sendFriendMessage", letter);
        Assert.Equal(0, Hears(ben, "sendFriendMessage").GetInt("isMail"));

        ben.Client.Shutdown();
        Assert.Equal("Offline", Hears(ada, "playerOnlineStatusChange").GetString("status"));
        ada.Succeeds("sendFriendMessage", letter);
        // Connecting under the same device name returns to Ben's account with a new client, as the
        // old one was shut down.
        var benAgain = world.Connect("Ben");
        Assert.Equal("Online", Hears(ada, "playerOnlineStatusChange").GetString("status"));
        Assert.Single(benAgain.Load().GetTreeList("friends")!);
        // Load must come just before this, because each request clears Pushes. Mail kept while Ben
        // was offline arrives with isMail 1, against 0 when he was online.
        Assert.Equal(1, benAgain.Pushed("sendFriendMessage").Single().GetInt("isMail"));

        benAgain.Succeeds("deleteCurrentUser");
        Assert.Empty(ada.Load().GetTreeList("friends")!);
    }

    [Fact]
    public void AnInvitationIsAnsweredOnlyByItsRecipientAndCancelledOnlyByItsSender()
    {
        var invitation = Invite();
        ada.IsRefused("NotFound", "acceptFriendInvitation", Answer(invitation, "true"));
        ben.IsRefused("NotFound", "cancelFriendInvitation", new() { ["invitationId"] = invitation });
        // An open invitation blocks one in the opposite direction too.
        ben.IsRefused("AlreadyInvited", "sendFriendInvitation", new() { ["targetPlayerId"] = ada.State.Id, ["message"] = "" });
        ada.IsRefused("NotFound", "sendFriendInvitation", new() { ["targetPlayerId"] = ada.State.Id, ["message"] = "" });

        ada.Succeeds("cancelFriendInvitation", new() { ["invitationId"] = invitation });
        // Ada can invite again once her first invitation is cancelled, and a refusal by Ben must
        // leave no trace on either side.
        ben.Succeeds("acceptFriendInvitation", Answer(Invite(), "false"));
        Assert.All([ada.State.Social, ben.State.Social], social => Assert.Equal((0, 0), (social.Friends.Count, social.Invitations.Count)));
    }

    private static DataTree Answer(string invitation, string accept) => new() { ["invitationId"] = invitation, ["accept"] = accept };

    private static DataTree Hears(Hunter hunter, string code)
    {
        // A wait of zero moves no time. It clears old pushes and pumps once, so Single also fails
        // if the push came twice.
        hunter.Wait(TimeSpan.Zero);
        return hunter.Pushed(code).Single();
    }

    private string Invite() =>
        ada.Succeeds("sendFriendInvitation", new() { ["targetPlayerId"] = ben.State.Id, ["message"] = "" })
            .GetTree("data")!.GetString("id")!;
}
