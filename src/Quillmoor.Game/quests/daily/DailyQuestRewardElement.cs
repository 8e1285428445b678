namespace Quillmoor.Game;

/// <summary>One reward of a daily quest.</summary>
public sealed class DailyQuestRewardElement : Component
{
    private Image rewardIcon = null!;
    private Label rewardAmountText = null!;

    public static DailyQuestRewardElement Template() => Prefab.Of<DailyQuestRewardElement>(chip =>
        Kit.Row(Kit.Picture().Sized(56).As(out chip.rewardIcon), Kit.Text().Bold().As(out chip.rewardAmountText)).Spaced(Kit.Gap / 2));

    public void Init(RewardableItem reward)
    {
        rewardIcon.Sprite = reward.GetSprite();
        rewardAmountText.Text = $"{reward.quantity}";
    }
}
