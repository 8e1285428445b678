namespace Quillmoor.Game;

/// <summary>A timed event on the map that opens a tower-defense game.</summary>
public sealed class PortalArchetype : Archetype
{
    public enum PortalType
    {
        SinglePlayer,
        Multiplayer,
    }

    public enum PortalStatus
    {
        unknown,
        active,
        closed,
        completed,
    }

    public string id = "";
    public string? ownderId;
    public PortalType portalType;
    public PortalStatus portalStatus;

    /// <summary>-1 when the service names none.</summary>
    public int mapType;
    public int maxHealth;
    public int currentHealth;
    public int difficulty;
    public DateTime startTime;
    public DateTime endTime;
    public DateTime expireTime;
    public LocationData location = new();
    public string city = "";
    public List<RewardableItem> rewards = [];
    public List<PortalParticipant> participants = [];

    /// <summary>A fraction from 0 to 1, to two places.</summary>
    public decimal healthPercentage => maxHealth == 0 ? 0 : decimal.Round((decimal)currentHealth / maxHealth, 2);

    public static PortalArchetype Create() => new();

    public override Sprite? GetSprite() => null;

    public string ToJSON() => ToJson();
}
