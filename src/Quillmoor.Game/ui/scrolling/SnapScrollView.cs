/*
 * Adds up the movement of a swipe and acts on it only at release. StopDragging then finds the page
 * closest to the middle, takes its neighbour in the swipe's direction and tweens the strip there,
 * with the dots following. The pages are found by their anchored positions and sibling order, so
 * the two must agree.
 */
namespace Quillmoor.Game;

/// <summary>A pager that stands still during a swipe, then bounces to the neighbouring page if the swipe was long enough.</summary>
public sealed class SnapScrollView : DottedPager
{
    public const float PAGE_SPACING = 1000;

    public float flickThreshold = 100;
    public float snapDuration = 1;
    public Ease easeType = Ease.OutBounce;

    /// <summary>Its children are the pages, <see cref="PAGE_SPACING"/> apart.</summary>
    public SceneObject contentContainer = null!;

    private Vector2 dragDistance;

    public bool isDragging { get; private set; }

    public bool isLerping { get; private set; }

    /// <summary>Add pages to <see cref="contentContainer"/> at an anchored x of 0, 1000, 2000 and so on. It needs a size.</summary>
    public static SnapScrollView Template() => Prefab.Of<SnapScrollView>(pager =>
    {
        var swipes = new PointerListener { DragAxes = Axes.Horizontal };
        swipes.DragBegan += _ => pager.StartDragging();
        swipes.Dragged += pointer => pager.OnDragging(pointer.Delta);
        swipes.DragEnded += _ => pager.StopDragging();
        // One object fills both roles: pages are looked up through contentContainer and moved
        // through briefContent.
        var strip = Kit.Group().Named("Pages").As(out pager.briefContent).As(out pager.contentContainer);
        return Kit.Group(strip, Kit.Row().At(Anchor.Bottom).As(out pager.navContainer)).Clipped().With(swipes);
    });

    public void StartDragging() => (isDragging, isLerping) = (true, false);

    public void OnDragging(Vector2 delta) => dragDistance += delta;

    public void StopDragging()
    {
        float swipe = dragDistance.X;
        (isDragging, dragDistance) = (false, Vector2.Zero);
        // A swipe to the left has a negative x and so asks for the next sibling. A swipe of
        // exactly the threshold is too short, and beyond the first or last page there is no
        // target.
        if (MathF.Abs(swipe) <= flickThreshold || GetChildTransformByPosition(-MathF.Sign(swipe)) is not { } target)
            return;

        isLerping = true;
        tweener?.Kill();
        tweener = briefContent.TweenAnchoredX(-target.AnchoredPosition.X, snapDuration).Eased(easeType).OnComplete(() => isLerping = false);
        SetNavigationHighlight(target);
    }

    /// <summary>
    /// A page at 2000 is centred when the strip is at −2000, so the sum is its distance from the
    /// middle. Null without pages.
    /// </summary>
    public SceneObject? GetClosestElement() =>
        contentContainer.Children.MinBy(page => MathF.Abs(briefContent.AnchoredPosition.X + page.AnchoredPosition.X));

    public SceneObject? GetChildTransformByPosition(int step) =>
        GetClosestElement() is { } closest ? contentContainer.Children.ElementAtOrDefault(closest.SiblingIndex + step) : null;

    /// <summary>
    /// A page at 2000 lights dot 2; a page without a dot changes nothing.
    /// </summary>
    public void SetNavigationHighlight(SceneObject page) => RefreshNavIcons((int)(MathF.Abs(page.AnchoredPosition.X) / PAGE_SPACING));
}
