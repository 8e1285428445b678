/*
 * Keeps the friends and finds the first with a given player id, or null.
 */
namespace Quillmoor.Game;

/// <summary>The player's friends.</summary>
public sealed class FriendList : DataModel
{
    public List<FriendData> friends = [];

    public static FriendList Create() => new();

    public FriendData? GetFriendDataById(string? playerId) => friends.Find(friend => friend.playerId == playerId);
}
