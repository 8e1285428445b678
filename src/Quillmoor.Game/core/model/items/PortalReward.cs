namespace Quillmoor.Game;

/// <summary>The closing of a portal, as a reward or objective.</summary>
public sealed class PortalReward : RewardableItem
{
    public string? mapType;
    public CustomArchetype archetype = new() { eventType = "portal", displayName = "Portal Completion" };

    public static PortalReward Create() => new();

    public override Archetype GetArchetype() => archetype;

    public override PortalReward Clone() => new() { quantity = quantity };
}
