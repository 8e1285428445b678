/*
 * Holds one achievement picture with a frame that marks it as selected. The showcase gives each
 * slot itself as owner and an index, receives the slot's presses and switches the frame.
 */
namespace Quillmoor.Game;

/// <summary>An achievement's picture: on the player display, or as a slot of the showcase.</summary>
public sealed class AchievementIconElement : Component
{
    public IAchievement? achievement;
    public int slotIndex;

    private Image achievementIcon = null!;
    private SceneObject selectedCover = null!;
    private AchievementShowcaseFullscreenPopup? achievementShowcasePopup;

    public enum State
    {
        Idle,
        Selected,
    }

    /// <summary>
    /// Read from the frame's visibility, so there is no second flag to keep in step.
    /// </summary>
    public State CurrentState => selectedCover.Active ? State.Selected : State.Idle;

    /// <summary>
    /// The frame comes first and so lies behind the picture, reaching 8 units beyond it on each
    /// side.
    /// </summary>
    public static AchievementIconElement Template(float size) => Prefab.Of<AchievementIconElement>(icon =>
        Kit.Group(
                Kit.Box(Palette.Cheese).Bordered(Palette.Ink).Fill(-8).Hidden().As(out icon.selectedCover),
                Kit.Picture().Fill().As(out icon.achievementIcon))
            .Sized(size));

    /// <summary>
    /// Without an owner the icon is display only, and Pressed has no effect.
    /// </summary>
    public void Init(IAchievement? shown, AchievementShowcaseFullscreenPopup? owner, int slot)
    {
        achievementShowcasePopup = owner;
        slotIndex = slot;
        SetIcon(shown);
    }

    /// <summary>
    /// Null empties the slot and brings back the picture for no achievement.
    /// </summary>
    public void SetIcon(IAchievement? shown)
    {
        achievement = shown;
        achievementIcon.Sprite = AchievementPictures.GetAchievementSprite(shown);
    }

    public void SetAsSelected() => selectedCover.Active = true;

    public void SetAsIdle() => selectedCover.Active = false;

    public void Pressed() => achievementShowcasePopup?.PressedAchievementShowcaseSlot(this);
}
