namespace Quillmoor.Contracts;

/// <summary>A player's standing on one achievement.</summary>
public interface IAchievement
{
    /// <summary>The <see cref="AchievementDefinition.AndroidId"/> of its definition.</summary>
    string Id { get; }

    bool Completed { get; }
}
