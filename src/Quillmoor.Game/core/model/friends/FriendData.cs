/*
 * Holds one friend's record, which FriendList finds by playerId; a new one reads Online, the zero
 * value of its status.
 */
namespace Quillmoor.Game;

/// <summary>A friend of the player.</summary>
public sealed class FriendData : DataModel
{
    public enum OnlineStatus
    {
        Online,
        Offline,
        Unknown,
    }

    public string playerId = "";
    public int xp;
    public OnlineStatus status;
    public DateTime since;
    public DateTime lastSeen;

    public static FriendData Create() => new();
}
