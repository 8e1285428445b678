namespace Quillmoor.Game;

/// <summary>The reward cell of quest cards and of the level-up popup.</summary>
public sealed class RewardIcon_Quest : RewardIcon
{
    private static readonly Vector2 CATCH_HINT_IMAGE_SCALE = new(0.3f);

    private ArchetypeImageElementZoom archetypeImageElementZoom = null!;

    public static new RewardIcon_Quest Template(float size) => Prefab.Of<RewardIcon_Quest>(icon =>
        QuestKit.ItemFrame(out icon.archetypeImageElementZoom, size).Colored(Palette.Cream).Holding(
            Kit.Picture().As(out icon.rewardImage),
            Kit.OutlinedText(size: MathF.Max(Kit.SmallText, size * 0.28f)).At(Anchor.BottomRight, -8, 0).As(out icon.rewardQuantityText)));

    public override void Init(RewardableItem? reward, bool alwaysShow)
    {
        base.Init(reward, false);

        // The plain picture is needed only for the lock of a mystery reward.
        rewardImage.Enabled = reward is { isMysterticReward: true };
        archetypeImageElementZoom.SetActive(!rewardImage.Enabled);
        if (reward is CatchHint)
            archetypeImageElementZoom.InitAsCatchHint(CATCH_HINT_IMAGE_SCALE);
        else
            archetypeImageElementZoom.InitAndUseTransparentImage(reward?.GetArchetype());
    }
}
