namespace Quillmoor.Backend;

/// <summary>A player's ties to other players. They outlast a reset of the player's progress.</summary>
public sealed class SocialState
{
    public sealed record Invitation(string Id, DateTimeOffset Time, string From, string FromName, string To, string ToName, string Message);

    public sealed record Letter(string Id, DateTimeOffset Time, string From, string FromName, string Text);

    /// <summary>Since when, by the friend's player id.</summary>
    public Dictionary<string, DateTimeOffset> Friends { get; set; } = [];

    /// <summary>Those sent and those received, while they wait for an answer.</summary>
    public List<Invitation> Invitations { get; set; } = [];

    /// <summary>Messages that came while the player was away.</summary>
    public List<Letter> Mail { get; set; } = [];
}
