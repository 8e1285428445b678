/*
 * Builds a corner tag and, for a given premium item, either hides it or writes the saving as a
 * whole percentage of the full price.
 */
namespace Quillmoor.Game;

/// <summary>The corner tag that tells how much a running sale takes off.</summary>
public sealed class SaleBadge : Component
{
    private Label savingText = null!;

    public static SaleBadge Template() => Prefab.Of<SaleBadge>(badge =>
        Kit.Chip(Palette.Danger, Kit.Text().Bold().OneLine().Colored(Color.White).As(out badge.savingText))
            .Bordered(Palette.Ink, 4).Padded(Insets.Symmetric(Kit.Gap, 4)).At(Anchor.TopLeft, 8, -8));

    public void Show(PremiumItemArcheType item)
    {
        Owner.Active = item.discountedPrice < item.price;
        // A price of 200 cut to 150 gives 100 * 50 / 200, shown as "-25%".
        if (Owner.Active)
            savingText.Text = $"-{100f * (item.price - item.discountedPrice) / item.price:0}%";
    }
}
