namespace Quillmoor.Contracts;

/// <summary>The achievements of the user signed in with <see cref="IGameServices"/>.</summary>
public interface IAchievements
{
    /// <summary>The game's achievements, in order.</summary>
    IReadOnlyList<AchievementDefinition> Configured { get; }

    /// <summary>One record for each configured achievement; none while nobody is signed in.</summary>
    void Load(Action<IReadOnlyList<IAchievement>> callback);

    /// <summary>An unknown name is ignored.</summary>
    void Unlock(string name);

    /// <summary>Opens the platform's own achievements screen.</summary>
    void ShowAchievementsUI();
}
