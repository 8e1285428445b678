/*
 * Holds one offer of friendship with both sides, its text and its state. A new one is waiting,
 * because that is the zero value; keep it first in the enum.
 */
namespace Quillmoor.Game;

/// <summary>An offer of friendship, sent or received.</summary>
public sealed class FriendInvitation : DataModel
{
    public enum InvitationStatus
    {
        waiting,
        rejected,
        canceled,
        accepted,
    }

    public string id = "";
    public DateTime time;

    // Player ids.
    public string from = "";
    public string to = "";

    // Display names.
    public string sender = "";
    public string recepient = "";

    public string message = "";
    public InvitationStatus status;
    public bool isItFromMe;

    public static FriendInvitation Create() => new();
}
