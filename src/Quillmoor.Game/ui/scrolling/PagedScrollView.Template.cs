namespace Quillmoor.Game;

public sealed partial class PagedScrollView
{
    public const float DOTS_HEIGHT = 48;

    /// <summary>
    /// A window one page big, with the dots below it. Add pages of that width to <see cref="DottedPager.briefContent"/>, then call
    /// <see cref="SetupNavIcons"/>.
    /// </summary>
    /// <param name="pageWidth">The width of a page, and of the pager.</param>
    /// <param name="pageHeight">The height of a page.</param>
    /// <param name="arrowOutset">How far the arrow buttons stick out at the sides; null for no arrows.</param>
    public static PagedScrollView Template(float pageWidth, float pageHeight, float? arrowOutset = 48) =>
        Prefab.Of<PagedScrollView>(pager =>
        {
            pager.pageWidth = pageWidth;
            var swipes = new PointerListener { DragAxes = Axes.Horizontal };
            swipes.DragBegan += _ => pager.StartDragging();
            swipes.Dragged += pointer => pager.OnDragging(pointer.Delta);
            swipes.DragEnded += _ => pager.StopDragging();
            var window = Kit.Group(Kit.Row().Spaced(0).At(Anchor.Left).Named("Pages").As(out pager.briefContent))
                .Sized(pageWidth, pageHeight).At(Anchor.Top).Pivoted(Anchor.Center).Clipped().With(swipes).Named("Window");
            window.AnchoredPosition = new Vector2(0, -pageHeight / 2);
            var tree = Kit.Group(window, Kit.Row().At(Anchor.Bottom).As(out pager.navContainer)).Sized(pageWidth, pageHeight + DOTS_HEIGHT);
            return arrowOutset is not { } outset ? tree : tree.Holding(
                Kit.IconButton("left", pager.GoToPrevPage).At(Anchor.Left, -outset, DOTS_HEIGHT / 2).Named("PreviousPage").Hidden()
                    .As(out pager.prevButton),
                Kit.IconButton("right", pager.GoToNextPage).At(Anchor.Right, outset, DOTS_HEIGHT / 2).Named("NextPage").Hidden()
                    .As(out pager.nextButton));
        });
}
