/*
 * Lays out the card and ties its parts to the fields that InitWithMouse fills later. The parts are
 * placed by fixed offsets from the card's edges, so a change of size or margin moves several of
 * them at once.
 */
namespace Quillmoor.Game;

public sealed partial class MouseThumbnail
{
    /// <summary>
    /// RaritySection uses this size for its grid cells and for the position of its shelves.
    /// </summary>
    public const float Width = 330;
    public const float Height = 440;

    /// <summary>
    /// The picture's frame keeps this margin on three sides and NameHeight at the bottom, which
    /// leaves 298 by 328 of the 330 by 440 card.
    /// </summary>
    private const float Rim = 16;
    /// <summary>
    /// The name's header is 8 taller than this, 104 in all, and so overlaps the picture's lower
    /// edge.
    /// </summary>
    private const float NameHeight = 96;

    // The picture keeps square corners, because a screen full of round clips is slow to draw.
    public static MouseThumbnail Template() => Prefab.Of<MouseThumbnail>(card =>
        Kit.Box(MouseArchetype.COMMON_BORDER_COLOR).Bordered(Palette.Ink).As(out card.border).Sized(Width, Height)
            .Pressable(card.Clicked).As(out card.button).Holding(
                Kit.Box(Palette.Ink, 6).Fill(new Insets(Rim, Rim, Rim, NameHeight)).Holding(
                    CardWindow.Template(350, 384, 0).Owner.Fill(4).As(out card.window).As(out card.mouseImageElement),
                    Kit.Picture("collection/glitter").Fill().As(out card.glitter)),
                Kit.Picture().Fitted(ImageFit.Stretch).DockBottom().Tall(NameHeight + 8).As(out card.mouseNameHeader).Holding(
                    Kit.Text(size: 36).Bold().Set<Label>(label => (label.LineSpacing, label.MinScale) = (1.05f, 0.6f))
                        .Fill(Insets.Symmetric(Rim, 8)).As(out card.mouseName)),
                CountPill.Template(out card.mouseQuantity, Kit.SmallText).At(Anchor.BottomRight, -24, NameHeight + 18),
                Kit.Picture("collection/tracked").Sized(76).At(Anchor.TopLeft, 22, -22).As(out card.trackedIcon),
                NewMark.Template().At(Anchor.TopRight, 8, 4).As(out card.newIconGO),
                Kit.Disc(Palette.Cheese, 92).Holding(Kit.Icon("hint", 72)).At(Anchor.TopRight, 8, 8).Hidden().Named("HintMark")
                    .As(out card.hintIconGO),
                LoopingImage.Template().Owner.At(Anchor.Top, 0, -64).Hidden().As(out card.loopingPointerImage)));
}
