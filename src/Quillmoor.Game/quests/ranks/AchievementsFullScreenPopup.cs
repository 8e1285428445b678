/*
 * Fills a popup with two rows of fixed texts, using the short Init of AchievementElement.
 */
namespace Quillmoor.Game;

/// <summary>A fixed list of two achievements. Nothing opens it.</summary>
public sealed class AchievementsFullScreenPopup : FullScreenPopup
{
    private SceneObject achievementElementContainer = null!;

    public static AchievementsFullScreenPopup Template() => Kit.Popup<AchievementsFullScreenPopup>(popup =>
    [
        Kit.Title("Achievements"),
        Kit.Column().As(out popup.achievementElementContainer),
        Kit.CloseButton(popup),
    ]);

    /// <summary>
    /// Call once after Template, as rows are added without clearing. They have no showcase and no
    /// tick, so pressing them does nothing.
    /// </summary>
    public void Setup()
    {
        achievementElementContainer.Instantiate(AchievementElement.Template()).Init("Novice Hunter", "Catch and collect 25 Common Mice");
        achievementElementContainer.Instantiate(AchievementElement.Template()).Init("Expert Hunter", "Catch and collect 100 Uncommon Mice");
    }
}
