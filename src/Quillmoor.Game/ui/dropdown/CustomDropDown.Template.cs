/*
 * Builds the objects of the drop-down and stores them in the fields that opening and closing work
 * on later. Header and panel are laid out at a fixed width of 1400 and scaled together to the
 * width asked for. The panel is listed before the header, so it unrolls from behind it.
 */
namespace Quillmoor.Game;

public sealed partial class CustomDropDown
{
    private const float HEADER_HEIGHT = 176;

    /// <summary>The header, of a fixed width on the canvas. While open it draws over whatever lies around it.</summary>
    public static CustomDropDown Template(float width = 896) => Prefab.Of<CustomDropDown>(list =>
    {
        // The default width of 896 gives a scale of 896 / 1400 = 0.64, so the header takes up 176
        // * 0.64 = 112.64 units of height.
        float scale = width / CONTAINER_WIDTH;
        // The dim backdrop lets presses through; the separate Outside button, active only while
        // the list is open, catches presses beside it and toggles it closed.
        return Kit.Group(
            Kit.Box(Palette.Dim.WithAlpha(0), 0).Sized(2 * Screen.Width, 2 * Screen.Height).As(out list.dropdownBackgroundImage)
                .Set<Box>(box => (box.Enabled, box.BlocksPointer) = (false, false)),
            Kit.Group().Sized(2 * Screen.Width, 2 * Screen.Height).With(new Button(list.ToggleExtension)).Named("Outside").Hidden()
                .As(out list.outsideArea),
            Kit.Group(list.Panel(), list.Header()).Sized(CONTAINER_WIDTH, HEADER_HEIGHT).Scaled(scale),
            LoopingImage.Template().Owner.At(Anchor.Bottom, width * 0.4f).Rotated(180).As(out list.loopingPointerImage)
                .Set<Image>(image => image.Enabled = false))
            .Sized(width, HEADER_HEIGHT * scale);
    });

    private SceneObject Header() =>
        Kit.Box(Palette.Cream, 44).Bordered(Palette.Ink, 8).Set<Box>(box => box.Lip = 12).As(out dropdownBackgroundImageClosed)
        .Fill().Pressable(ToggleExtension).Named("DropDown").As(out headerButton).Holding(
            Kit.Text(size: 72).Bold().OneLine().Fill(new Insets(150, 0, 150, 10)).As(out headerText),
            Kit.Icon("down", 76).Colored(Palette.Walnut).At(Anchor.Right, -56, 4).As(out toggleIcon));

    /// <summary>
    /// The panel starts at the header's top edge, so its list is inset by the header's height plus
    /// 16.
    /// </summary>
    private SceneObject Panel() =>
        Kit.Box(Palette.Parchment, 44).Bordered(Palette.Ink, 8).Sized(CONTAINER_WIDTH, EXPANSION_MIN_HEIGHT).At(Anchor.Top)
        .Hidden().As(out dropdownBackgroundImageOpened).Holding(
            Kit.ScrollList(out var entries).Fill(new Insets(16, HEADER_HEIGHT + 16, 16, 24))
                .With(out contentCanvasGroup, new CanvasGroup()))
        .Configure(_ => entries.Spaced(10).Padded(20).As(out content));
}
