/*
 * Holds one message with the ids of both sides; a new one counts as unread until the flag is
 * cleared.
 */
namespace Quillmoor.Game;

/// <summary>A message between friends.</summary>
public sealed class Message : DataModel
{
    public string id = "";
    public string senderId = "";
    public string recepientId = "";
    public string message = "";
    public string senderName = "";
    public DateTime time;
    public bool isMail;
    public bool unread = true;

    public static Message Create() => new();
}
