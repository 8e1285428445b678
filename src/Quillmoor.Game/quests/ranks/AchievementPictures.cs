namespace Quillmoor.Game;

/// <summary>Finds the configured name and the picture of a platform achievement.</summary>
public static class AchievementPictures
{
    public const string ACHIEVEMENT_NAME_PREFIX = "achievementIcon-";
    public const string ACHIEVEMENT_ICON_ASSSET_BUNDLE_NAME = "achievementicons";

    public static Sprite? noAchievementSprite => Art.Get("quests/no-achievement");

    public static string? GetNameFromAchievementID(string? id) =>
        Services.Get<IAchievements>().Configured.FirstOrDefault(configured => configured.AndroidId == id)?.Name;

    /// <summary>The empty rosette when there is no achievement, or no picture of it.</summary>
    public static Sprite? GetAchievementSprite(IAchievement? achievement) =>
        GetNameFromAchievementID(achievement?.Id) is { } name
            ? AssetManager.GetGraphic(ACHIEVEMENT_ICON_ASSSET_BUNDLE_NAME, ACHIEVEMENT_NAME_PREFIX + name) ?? noAchievementSprite
            : noAchievementSprite;
}
