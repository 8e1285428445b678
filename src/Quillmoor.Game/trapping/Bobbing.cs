namespace Quillmoor.Game;

/// <summary>Moves its object gently up and down.</summary>
internal sealed class Bobbing : Component
{
    protected override void OnStart() =>
        Owner.TweenAnchoredY(Owner.AnchoredPosition.Y - 28, 0.45f).Eased(Ease.InOutSine).Looped(yoyo: true).Unscaled();
}
