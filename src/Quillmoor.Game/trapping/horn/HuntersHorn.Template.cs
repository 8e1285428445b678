/*
 * Builds the horn's tree and fills the fields that the rest of the class works with. The rays come
 * first because the animator in the next group takes them from the out variable. The regular and
 * token pictures fill the same space, and ShowPicture shows one of them at a time.
 */
namespace Quillmoor.Game;

public sealed partial class HuntersHorn
{
    /// <summary>
    /// Side of the horn's square; the rays behind it are twice as wide, 500.
    /// </summary>
    private const float Diameter = 250;

    /// <summary>Hangs from the top of its parent.</summary>
    public static HuntersHorn Template(DeployedTrapGUI slots) => Prefab.Of<HuntersHorn>(horn => Kit.Group(
            Kit.Rays().Sized(2 * Diameter).At(Anchor.Center).Hidden().As(out var rays),
            Kit.Group(
                    Kit.Picture(horn.regularIsReadySprite).Fill().As(out horn.regularButtonImage),
                    Kit.Picture("trapping/horn-token").Fill().As(out horn.useTokensButtonImage).Hidden())
                .Fill().With(out horn.hornAnimator, new HornAnimator { Rays = rays })
                .Pressable(horn.PressedHornButton).Named("Horn").As(out horn.button),
            Kit.Chip(Palette.Night, Kit.LightText().Bold().OneLine().As(out horn.timeText)).Bordered(Palette.Brass, 4)
                .Padded(Insets.Symmetric(1.25f * Kit.Gap, 6)).Gathered(Anchor.Center).AtLeast(width: 190).At(Anchor.Bottom, 0, -36)
                .Untouchable().As(out horn.timeChip),
            HornTokenDisplay.Template().Owner.At(Anchor.BottomRight, 116, 36).As(out horn.hornTokenDisplay))
        .Sized(Diameter).At(Anchor.Top, horn.showPosition.X, horn.showPosition.Y).Configure(_ => horn.deployedTrapGUI = slots));
}
