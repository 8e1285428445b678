/*
 * Moves a strip of pages sideways and keeps the dots and arrows in step with it. SetupNavIcons
 * must run first, since the number of dots serves as the number of pages. A drag then shifts the
 * strip directly and updates the indicators on the way, and its end picks a page from the position
 * and the last movement. Swipes and arrows both finish in SnapTo, which replaces any running
 * tween.
 */
namespace Quillmoor.Game;

/// <summary>A row of equally wide pages, turned one at a time by a swipe or the arrow buttons.</summary>
public sealed partial class PagedScrollView : DottedPager
{
    public float pageWidth = 825;
    public Color navIconColor = Color.Rgb(0x1C4661);
    public bool allowMovement = true;

    public Action EnteredLastPage = () => { };

    private SceneObject? prevButton;
    private SceneObject? nextButton;
    private float lastVelocity;

    private int LastPage => navIcons.Count - 1;

    public static void PlayScrollSound() => AudioManager.PlayEffect(SoundEffectType.Whoosh);

    public static void PlayScrollSound_Book() => AudioManager.PlayEffect(SoundEffectType.BookPage);

    public void AllowMovement(bool allowed) => allowMovement = allowed;

    /// <summary>Also returns the strip to its first page.</summary>
    public override void SetupNavIcons(int numNavIcons)
    {
        base.SetupNavIcons(numNavIcons);
        tweener?.Kill();
        briefContent.LocalPosition = new Vector2(PositionOf(0), 0);
        RefreshArrowButtons(0);
    }

    public void StartDragging()
    {
        if (allowMovement)
            tweener?.Kill();
    }

    public void OnDragging(Vector2 delta)
    {
        // Without pages the lower limit below would exceed the upper one, and Math.Clamp would
        // throw.
        if (!allowMovement || LastPage < 0)
            return;
        briefContent.LocalPosition =
            new Vector2(Math.Clamp(briefContent.LocalPosition.X + delta.X, PositionOf(LastPage), PositionOf(0)), 0);
        RefreshIndicators(GetPageIndex());
        lastVelocity = delta.X;
    }

    public void StopDragging()
    {
        if (allowMovement && LastPage >= 0)
            SnapTo(GetTargetIndex());
    }

    public int GetPageIndex() => PageAt(briefContent.LocalPosition.X);

    public int GetTargetIndex()
    {
        // With pages 825 wide, a strip dragged from −412.5 to −712.5 with a last movement of −20
        // gains −200 more; −912.5 rounds to page 1.
        int flicked = PageAt(briefContent.LocalPosition.X + Flick.Distance(lastVelocity, pageWidth));
        // The current index already follows the drag, so the limit of one page counts from the
        // page now nearest, not from where the swipe began.
        return Math.Clamp(Math.Clamp(flicked, currentNavIconIndex - 1, currentNavIconIndex + 1), 0, Math.Max(0, LastPage));
    }

    public void GoToNextPage() => Turn(1);

    public void GoToPrevPage() => Turn(-1);

    public void RefreshArrowButtons(int page)
    {
        nextButton?.SetActive(page < LastPage);
        prevButton?.SetActive(page > 0);
    }

    protected override NavIcon CreateNavIcon()
    {
        var dot = base.CreateNavIcon();
        dot.SetDefaultColor(navIconColor);
        return dot;
    }

    /// <summary>
    /// Page 0 of width 825 rests at −412.5 and page 1 at −1237.5; PageAt is the inverse, rounded to
    /// the nearest page.
    /// </summary>
    private float PositionOf(int page) => -(page + 0.5f) * pageWidth;

    private int PageAt(float x) => (int)MathF.Round((x + pageWidth / 2) / -pageWidth);

    private void Turn(int direction)
    {
        int page = currentNavIconIndex + direction;
        if (page < 0 || page > LastPage)
            return;
        AudioManager.PlayEffect(SoundEffectType.ButtonMenu);
        SnapTo(page);
    }

    private void SnapTo(int page)
    {
        RefreshIndicators(page);
        tweener?.Kill();
        tweener = briefContent.TweenLocalX(PositionOf(page), Flick.SNAP_TIME).Eased(Ease.OutQuart);
        // The callback runs as the glide starts, and again on each snap to the last page, even
        // from that page itself.
        if (page != LastPage)
            return;
        GameLog.Info("AT LAST PAGE");
        EnteredLastPage();
    }

    private void RefreshIndicators(int page)
    {
        RefreshNavIcons(page);
        RefreshArrowButtons(page);
    }
}
