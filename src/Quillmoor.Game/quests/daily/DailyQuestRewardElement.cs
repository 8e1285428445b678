/*
 * Shows a reward's picture beside its amount, with the picture clipped to a rounded square of 64.
 */
namespace Quillmoor.Game;

/// <summary>One reward of a daily quest.</summary>
public sealed class DailyQuestRewardElement : Component
{
    private Image rewardIcon = null!;
    private Label rewardAmountText = null!;

    public static DailyQuestRewardElement Template() => Prefab.Of<DailyQuestRewardElement>(chip =>
        Kit.Row(
                Kit.Group(Kit.Picture().As(out chip.rewardIcon)).Sized(64).Clipped(12),
                Kit.Text().Bold().As(out chip.rewardAmountText))
            .Spaced(Kit.Gap / 2));

    public void Init(RewardableItem reward)
    {
        rewardIcon.Sprite = reward.GetSprite();
        // Frames the picture for the reward's archetype, after the sprite has been set; whatever
        // reaches beyond the square is cut off.
        ArchetypeImageElementZoom.Frame(rewardIcon, reward.GetArchetype());
        rewardAmountText.Text = $"{reward.quantity}";
    }
}
