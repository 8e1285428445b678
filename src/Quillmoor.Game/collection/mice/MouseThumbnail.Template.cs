namespace Quillmoor.Game;

public sealed partial class MouseThumbnail
{
    public const float Width = 330;
    public const float Height = 440;

    private const float Rim = 14;
    private const float NameHeight = 96;

    private static readonly Insets PictureMargin = new(Rim, Rim, Rim, NameHeight);

    // The frame lies over the picture's square corners: with a screen full of cards, that is much cheaper than clipping them round.
    public static MouseThumbnail Template() => Prefab.Of<MouseThumbnail>(card =>
        Kit.Group().Sized(Width, Height).Pressable(card.Clicked).As(out card.button).Holding(
            CardWindow.Template(350, 384, 0).Owner.Fill(PictureMargin).As(out card.window).As(out card.mouseImageElement),
            Kit.Picture("collection/glitter").Fill(PictureMargin).As(out card.glitter),
            Kit.Box(Color.Clear).Bordered(Palette.Ink).Set<Box>(frame => frame.TrimWidth = Rim - 5).Fill().As(out card.border),
            Kit.Box(Color.Clear, 14).Bordered(Palette.Ink, 4).Fill(Rim - 1),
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
