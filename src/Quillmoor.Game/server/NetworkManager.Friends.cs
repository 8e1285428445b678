/*
 * Sends the player's friend actions to the service and hands the outcome to a callback. Inviting
 * and accepting read an object from the reply, while cancelling, removing and messaging share
 * SendFriendEvent, which reports success or an error alone. An empty ServerError stands for
 * success throughout. Nothing here changes Player's friend list.
 */
namespace Quillmoor.Game;

// Friends. These requests show an error to the player before they call back.
public sealed partial class NetworkManager
{
    public void SendFriendInvitation(string targetPlayerId, string message, Action<FriendInvitation?, ServerError>? callback) => Request(
        Event("sendFriendInvitation", new() { ["targetPlayerId"] = targetPlayerId, ["message"] = message }),
        data => ServerDataSerializer.DeserializeFriendInvitationData(data.RequiredTree("data")),
        invitation =>
        {
            // Set here rather than read from the reply, and before the callback, so that the
            // receiver can tell this invitation from one pushed by another player.
            invitation.isItFromMe = true;
            callback?.Invoke(invitation, new ServerError());
        },
        ShowErrorThen(error => callback?.Invoke(null, error)));

    /// <summary>Declining yields no friend.</summary>
    public void AcceptFriendInvitation(FriendInvitation invitation, bool accepting, Action<FriendData?, ServerError>? callback) => Request(
        Event("acceptFriendInvitation", new() { ["invitationId"] = invitation.id, ["accept"] = accepting ? "true" : "false" }),
        data => data.GetTree("friend") is { } friend ? ServerDataSerializer.DeserializeFriendData(friend) : null,
        friend => callback?.Invoke(friend, new ServerError()),
        ShowErrorThen(error => callback?.Invoke(null, error)));

    public void CancelFriendInvitation(FriendInvitation invitation, Action<ServerError>? callback) =>
        SendFriendEvent("cancelFriendInvitation", new() { ["invitationId"] = invitation.id }, callback);

    public void RemoveFriend(string friendId, Action<ServerError>? callback) =>
        SendFriendEvent("removeFriend", new() { ["friendId"] = friendId }, callback);

    public void SendFriendMessage(FriendData friend, string message, Action<ServerError>? callback) =>
        SendFriendEvent("sendFriendMessage", new() { ["friendId"] = friend.playerId, ["message"] = message }, callback);

    private void SendFriendEvent(string key, DataTree attributes, Action<ServerError>? callback) =>
        Request(Event(key, attributes), () => callback?.Invoke(new ServerError()), ShowErrorThen(callback));
}
