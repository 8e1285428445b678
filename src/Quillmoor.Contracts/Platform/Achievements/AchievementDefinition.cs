namespace Quillmoor.Contracts;

/// <summary>An achievement as configured: the name that the game unlocks, the platform's id, and what the platform shows.</summary>
public sealed record AchievementDefinition(string Name, string AndroidId, string Title, string Description);
