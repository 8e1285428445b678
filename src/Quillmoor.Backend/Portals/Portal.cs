namespace Quillmoor.Backend;

/// <summary>A portal: either one player's own, or a city's, which all who play it wear down together.</summary>
internal sealed class Portal
{
    /// <summary>The game lists a completed portal for as long as it is called so.</summary>
    private static readonly TimeSpan ShownAfterExpiry = TimeSpan.FromDays(1);

    public required string Id { get; init; }

    public required PortalDesign Design { get; init; }

    public required Place Place { get; init; }

    /// <summary>Null for a multiplayer portal.</summary>
    public string? OwnerId { get; init; }

    /// <summary>Null for a single-player portal.</summary>
    public string? City { get; init; }

    /// <summary>Its second seeds the match.</summary>
    public required DateTimeOffset Start { get; init; }

    public required DateTimeOffset Expiry { get; set; }

    /// <summary>When it was won or worn down.</summary>
    public DateTimeOffset? BeatenAt { get; set; }

    public required int Health { get; set; }

    /// <summary>Each player's best result, best first.</summary>
    public List<MatchResult> Participants { get; set; } = [];

    internal bool IsMultiplayer => OwnerId is null;

    /// <summary>The group among which portals are kept in stock.</summary>
    internal string Realm => RealmOf(OwnerId, City);

    public static string RealmOf(string? ownerId, string? city) => ownerId is null ? $"city:{city}" : $"owner:{ownerId}";

    public bool IsActive(DateTimeOffset now) => BeatenAt is null && now < Expiry;

    public bool HasParticipant(string playerId) => Participants.Any(result => result.PlayerId == playerId);

    public DataTree ToTree(DateTimeOffset now) => new()
    {
        ["id"] = Id,
        ["type"] = IsMultiplayer ? 1 : 0,
        ["ownerId"] = OwnerId,
        ["city"] = City,
        ["location"] = Place.ToTree(),
        ["mapType"] = Design.MapType,
        ["difficulty"] = Design.Difficulty,
        ["health"] = Health,
        ["totalHealth"] = Design.Health,
        ["status"] = Status(now),
        ["startTime"] = Start,
        ["endTime"] = BeatenAt ?? Expiry,
        ["expireTime"] = Expiry,
        ["participants"] = Participants.Select(result => result.ToTree()),
        ["rewards"] = Design.Rewards.Select(reward => reward.ToTree()),
    };

    /// <summary>A won single-player portal is "closed": the game would book the rewards of a "completed" one a second time.</summary>
    private string Status(DateTimeOffset now) =>
        IsActive(now) ? "active" : IsMultiplayer && BeatenAt is not null && now < Expiry + ShownAfterExpiry ? "completed" : "closed";
}
