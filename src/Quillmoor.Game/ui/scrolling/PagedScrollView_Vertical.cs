/*
 * Moves a strip of pages up and down and tells the page items when focus passes between them.
 * Drags shift the strip freely within limits, and their end chooses the nearest page after adding
 * the flick. The wheel skips that choice and asks for a neighbour of the current page. Both end in
 * SnapTo, which limits the page number, passes on the focus and starts the tween.
 */
namespace Quillmoor.Game;

/// <summary>A column of equally tall pages that snaps one of them to the middle.</summary>
public sealed class PagedScrollView_Vertical : Component
{
    public float pageHeight = 493;
    public float containerHeight = 1323;

    /// <summary>The strip that holds the pages.</summary>
    public SceneObject briefContent = null!;

    private IReadOnlyList<PagedScrollViewItem> pagedScrollViewItems = [];
    private Tween? tweener;
    private float lastVelocity;

    public int currentPageIndex { get; private set; }

    private int PageCount => briefContent.Children.Count;

    /// <summary>Add pages of the given height to <see cref="briefContent"/>. It spans a column; elsewhere give it a width.</summary>
    public static PagedScrollView_Vertical Template(float pageHeight = 493, float containerHeight = 1323) =>
        Prefab.Of<PagedScrollView_Vertical>(pager =>
        {
            (pager.pageHeight, pager.containerHeight) = (pageHeight, containerHeight);
            var swipes = new PointerListener { DragAxes = Axes.Vertical };
            swipes.DragBegan += _ => pager.StartDragging();
            swipes.Dragged += pointer => pager.OnDragging(pointer.Delta);
            swipes.DragEnded += _ => pager.StopDragging();
            // A positive turn goes to the previous page; SnapTo absorbs a step beyond either end.
            swipes.Wheeled += notches => pager.SnapTo(pager.currentPageIndex - MathF.Sign(notches));
            var strip = Kit.Column().Spaced(0).DockTop(new Insets(Top: (containerHeight - pageHeight) / 2)).Named("Pages")
                .As(out pager.briefContent);
            return Kit.Group(strip).Tall(containerHeight).Clipped().With(swipes);
        });

    public static void PlayScrollSound() => AudioManager.PlayEffect(SoundEffectType.Whoosh);

    /// <summary>
    /// An empty list is allowed: nothing gets focus and the index is still 0.
    /// </summary>
    public void SetPagedScrollViewItems(IReadOnlyList<PagedScrollViewItem> items)
    {
        pagedScrollViewItems = items;
        currentPageIndex = 0;
        items.FirstOrDefault()?.SetAsFocused();
    }

    public void StartDragging() => tweener?.Kill();

    public void OnDragging(Vector2 delta)
    {
        // This is the strip's top inset negated, −415 at the default sizes. Dragging works in
        // anchored positions, whereas SnapTo animates the local position, so their figures must
        // not be mixed.
        float lowest = (pageHeight - containerHeight) / 2;
        float highest = MathF.Max(lowest, pageHeight * (PageCount - 0.5f));
        briefContent.AnchoredPosition = new Vector2(0, Math.Clamp(briefContent.AnchoredPosition.Y + delta.Y, lowest, highest));
        lastVelocity = delta.Y;
    }

    public int GetTargetIndex()
    {
        float y = briefContent.AnchoredPosition.Y + Flick.Distance(lastVelocity, pageHeight);
        // At the default height an anchored y of 78 gives 324.5 / 493 = 0.66, hence page 1. A long
        // drag may pass several pages, as nothing here ties the result to the current one.
        return Math.Clamp((int)MathF.Round((y + pageHeight / 2) / pageHeight), 0, Math.Max(0, PageCount - 1));
    }

    public void StopDragging() => SnapTo(GetTargetIndex());

    private void SnapTo(int page)
    {
        page = Math.Clamp(page, 0, Math.Max(0, PageCount - 1));
        if (page != currentPageIndex)
        {
            // Items are looked up leniently, because the list may be shorter than the strip's
            // children. Both callbacks run before currentPageIndex changes, so they still see the
            // old page.
            pagedScrollViewItems.ElementAtOrDefault(currentPageIndex)?.SetAsUnfocused();
            pagedScrollViewItems.ElementAtOrDefault(page)?.SetAsFocused();
        }

        tweener?.Kill();
        tweener = briefContent.TweenLocalY((page + 0.5f) * pageHeight, Flick.SNAP_TIME).Eased(Ease.OutQuart);
        currentPageIndex = page;
    }
}
