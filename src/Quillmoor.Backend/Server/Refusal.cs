namespace Quillmoor.Backend;

/// <summary>Ends a request with an error for the player to read. Whatever the request had changed is rolled back.</summary>
internal sealed class Refusal(string code, string message, DataTree? details = null) : Exception(message)
{
    public static Refusal Unknown(string what) => new("NotFound", $"There is no such {what}.");

    public ServiceReply ToReply() => ServiceReply.Failure(code, Message, details);
}
