namespace Quillmoor.Game;

/// <summary>One player's result on a portal.</summary>
public sealed class PortalParticipant : DataModel
{
    public string id = "";
    public TDResult tdResult = new(0, 0, 0, 0);

    public static PortalParticipant Create() => new();
}
