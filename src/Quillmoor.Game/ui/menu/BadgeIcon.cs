namespace Quillmoor.Game;

/// <summary>A count in a bubble. It is hidden by being scaled to nothing, and keeps its amount meanwhile.</summary>
public sealed class BadgeIcon : Component
{
    private const float SCALE_TIME = 0.5f;

    public int amount;

    private Label badgeAmountText = null!;
    private bool isActive = true;
    private Tween? sizeTweener;

    /// <summary>Starts hidden. It grows from its pivot, so keep that in the middle.</summary>
    public static BadgeIcon Template() => Prefab.Of<BadgeIcon>(badge =>
        Kit.Chip(Palette.Danger, Kit.Text("0", Kit.SmallText).Bold().Colored(Color.White).As(out badge.badgeAmountText))
            .Bordered(Palette.Ink, 4).Padded(Insets.Symmetric(14, 0)).AtLeast(60, 60).Untouchable().Scaled(0));

    public bool IsShowable() => amount > 0;

    public bool IsActive() => isActive;

    public void SetActive(bool active) => isActive = active;

    public void Show() => ScaleTo(1);

    public void Hide() => ScaleTo(0);

    /// <summary>Sets the amount and shows the badge exactly when there is something to count.</summary>
    public void ShowAmount(int newAmount)
    {
        SetAmount(newAmount);
        ScaleTo(IsShowable() ? 1 : 0);
    }

    public void SetAmount(int newAmount)
    {
        amount = Math.Max(newAmount, 0);
        badgeAmountText.Text = $"{amount}";
    }

    public void ResetAmount() => SetAmount(0);

    public void IncrementBadgeValue()
    {
        SetAmount(amount + 1);
        sizeTweener?.Kill();
        sizeTweener = Owner.Sequence().Append(Owner.TweenScale(1.25f, SCALE_TIME)).Append(Owner.TweenScale(1, SCALE_TIME / 2));
    }

    private void ScaleTo(float scale)
    {
        sizeTweener?.Kill();
        sizeTweener = Owner.TweenScale(scale, SCALE_TIME).Eased(Ease.OutExpo);
    }
}
