/*
 * Keeps the unlocked achievements as a list of Android ids in the platform state, and looks them
 * up there each time instead of caching them. Load and Unlock depend on the game services being
 * initialized; the dialog shows the stored standing regardless.
 */
namespace Quillmoor.Backend;

/// <summary>The achievements of the local game-services profile.</summary>
internal sealed class LocalAchievements(
    IReadOnlyList<AchievementDefinition> configured,
    IGameServices gameServices,
    PlatformState state,
    IPlatformDialogs dialogs,
    CallbackQueue callbacks) : IAchievements
{
    private const string UnlockedKey = "unlockedAchievements";

    public IReadOnlyList<AchievementDefinition> Configured => configured;

    /// <summary>
    /// Initialization is checked when the queue is pumped, not when Load is called. Without it the
    /// callback still runs, with an empty list.
    /// </summary>
    public void Load(Action<IReadOnlyList<IAchievement>> callback) => callbacks.Post(() =>
        callback(gameServices.IsInitialized ? [.. configured.Select(each => new Standing(each.AndroidId, IsUnlocked(each)))] : []));

    public void Unlock(string name)
    {
        var achievement = configured.FirstOrDefault(each => each.Name == name);
        // An unknown name is ignored, and the last test keeps an id from being stored twice.
        if (gameServices.IsInitialized && achievement is not null && !IsUnlocked(achievement))
        {
            state.Set(UnlockedKey, state.GetTexts(UnlockedKey).Append(achievement.AndroidId));
        }
    }

    public void ShowAchievementsUI() => dialogs.Show(
        new PlatformDialog("Achievements", "No real account is used. These are kept on this computer.", new PlatformDialog.Choice("Close"))
        {
            Checklist = [.. configured.Select(each => new PlatformDialog.CheckedRow(each.Title, each.Description, IsUnlocked(each)))],
        });

    /// <summary>
    /// Matched by Android id, so renaming an achievement keeps its standing, but changing that id
    /// locks it again.
    /// </summary>
    private bool IsUnlocked(AchievementDefinition achievement) => state.GetTexts(UnlockedKey).Contains(achievement.AndroidId);

    private sealed record Standing(string Id, bool Completed) : IAchievement;
}
