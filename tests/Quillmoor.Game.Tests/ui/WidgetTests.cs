/*
 * Checks the shared widgets one at a time: pagers, scroll views, drop-downs, pictures, buttons and
 * visual effects. A test that needs the screen first creates a player, then puts the widget on a
 * canvas, often through Show, and acts on it with drags, taps or waiting. The asserts read the
 * widget's own state or its place on the screen. Two tests call pure calculations, the safe area
 * and the pixel effect, and need no player.
 */
using static Quillmoor.Game.UIImagePostprocessing;

namespace Quillmoor.Game.Tests;

/// <summary>The shared pagers, lists, pictures and decorations.</summary>
public sealed class WidgetTests
{
    private static readonly Vector2 Middle = Screen.Rect.Center;

    [Fact]
    public void AFlickTurnsOnePageAndTheLastOneIsAnnounced()
    {
        using var player = Player.AfterOnboarding();
        var pager = Show(PagedScrollView.Template(825, 400));
        pager.briefContent.Holding(Enumerable.Range(0, 3).Select(_ => Kit.Group().Sized(825, 400)));
        pager.SetupNavIcons(3);
        int arrivals = 0;
        pager.EnteredLastPage += () => arrivals++;

        player.Drag(Middle, Middle - new Vector2(300, 0));
        // Page 1 has its centre 1.5 page widths along the content, and 1.5 * 825 = 1237.5, so that
        // shift brings it to the middle. The last page is index 2, hence no arrival yet.
        Assert.Equal((1, -1237.5f, 0), (pager.currentNavIconIndex, pager.briefContent.LocalPosition.X, arrivals));
        Assert.Equal(Middle.X, pager.briefContent.Children[1].ScreenRect.Center.X, 0.1f);

        pager.AllowMovement(false);
        // The drag would turn back to page 0 if movement were still allowed, and the button would
        // then lead only to page 1. Ending on page 2 shows that the drag is ignored while the
        // button still works.
        player.Drag(Middle, Middle + new Vector2(500, 0)).Tap("Widget/NextPage");
        Assert.Equal((2, 1), (pager.GetPageIndex(), arrivals));
        Assert.False(player.CanTap("Widget/NextPage"));
    }

    [Fact]
    public void TheVerticalPagerCentresAndFocusesOnePage()
    {
        using var player = Player.AfterOnboarding();
        var pager = Show(PagedScrollView_Vertical.Template());
        pager.Owner.Wide(800);
        var pages =
            Enumerable.Range(0, 4).Select(_ => pager.briefContent.Instantiate(Prefab.Of<Page>(_ => Kit.Group().Tall(493)))).ToList();
        pager.SetPagedScrollViewItems(pages);
        Assert.Equal(Middle.Y, pages[0].Owner.ScreenRect.Center.Y, 0.1f);

        player.Drag(Middle, Middle + new Vector2(0, 300));
        // Dragging upwards moves on to the next page, and focus must leave the first page as it
        // reaches the second.
        Assert.Equal([false, true, false, false], pages.Select(page => page.IsFocused));
        player.Wheel(Middle, -1);
        Assert.Equal(Middle.Y, pages[2].Owner.ScreenRect.Center.Y, 0.1f);
    }

    [Theory]
    [InlineData(-96, 0)]
    [InlineData(-104, 1)]
    [InlineData(104, 0)]
    public void TheSnappingPagerNeedsASwipeBeyondItsThreshold(float swipe, int page)
    {
        using var player = Player.AfterOnboarding();
        var pager = Show(SnapScrollView.Template());
        pager.Owner.Sized(900);
        pager.contentContainer.Holding(Kit.Group(), Kit.Group().At(Anchor.Center, SnapScrollView.PAGE_SPACING));
        pager.SetupNavIcons(2);
        // The swipe threshold lies between 96 and 104. A swipe of 104 to the right stays on page
        // 0, as there is no page before it. The wait lets the snapping end before the exact
        // position is compared.
        player.Drag(Middle, Middle + new Vector2(swipe, 0)).Wait(1);
        Assert.Equal((page, -page * SnapScrollView.PAGE_SPACING), (pager.currentNavIconIndex, pager.briefContent.AnchoredPosition.X));
    }

    [Fact]
    public void AScrollViewGlidesToItsTargetInAFifthOfASecond()
    {
        using var player = Player.AfterOnboarding();
        var list = new CustomScrollRect();
        Scenes.Instantiate(Kit.Canvas(200, Kit.Scrolling(list, Kit.Column(Kit.Group().Tall(5000)))));
        list.ScrollToNormalizedPosition(0);
        player.Wait(0.1f);
        // A tenth of a second is half of the glide, so the list should be about halfway from 1 to
        // 0. After 0.25 seconds in all it must be exactly at the target, not merely near it.
        Assert.InRange(list.NormalizedPosition, 0.4f, 0.6f);
        player.Wait(0.15f);
        Assert.Equal(0, list.NormalizedPosition);
    }

    [Fact]
    public void ADropDownReportsValuesAndOpensAgainAfterBeingClosedFromOutside()
    {
        using var player = Player.AfterOnboarding();
        var list = Show(CustomDropDown.Template());
        List<int> reported = [];
        list.Init(reported.Add, [10, 20], ["Ten", "Twenty"], null, 0);
        player.Tap("DropDown");
        // Closed by code, not by a tap. If the list still believed itself open, the next tap would
        // fold it and there would be nothing to choose.
        list.CloseExpansion();
        player.Settle().Tap("DropDown").Choose("Twenty");
        // Only the choice is reported: neither Init with its starting index nor the reopening adds
        // a value.
        Assert.Equal([20], reported);
        Assert.False(list.expanded);
    }

    [Theory]
    [InlineData(1, Look.Normal, Look.Normal)]
    [InlineData(2, Look.Grey, Look.Grey)]
    [InlineData(3, Look.Silhouette, Look.Grey)]
    public void AMouseShowsAsFarAsThePlayerKnowsIt(int type, Look picture, Look background)
    {
        // The account has mouse 1, only a hint of mouse 2 and nothing of mouse 3, which gives the
        // three looks in the rows above.
        using var player = Player.AfterOnboarding(account => account.Mouse(1, 1).Hint(2));
        var element = Show(ArchetypeImageElementZoom.Template(300));
        element.Init(GameManager.sharedInstance.GetMouseByIndex(type));
        Assert.Equal((picture, background), (element.GetArchetypeImage().Look, element.GetBackgroundImage().Look));
    }

    [Fact]
    public void PicturesNeedNeitherAPlayerNorANameLabel()
    {
        using var player = Player.AfterOnboarding();
        var mouse = GameManager.sharedInstance.GetMouseByIndex(3)!;
        var bare = Show(RewardIcon.Template(200));
        bare.Init(null, alwaysShow: true);
        // The same icon is filled a second time, so Init must also work on one that has shown an
        // empty reward.
        bare.Init(new Mouse { archetype = mouse, quantity = 2 }, alwaysShow: true);
        Show(RewardIcon.Template()).Init(null, alwaysShow: true);
        player.AssertSees("Didn't Attract").AssertSees("2");

        var element = Show(ArchetypeImageElementZoom.Template(300));
        // Destroyed at once so that no user exists when Init runs. Without a user to ask what is
        // known, the mouse is shown in full.
        User.sharedInstance.Owner.DestroyNow();
        element.Init(mouse);
        Assert.Equal(Look.Normal, element.GetArchetypeImage().Look);
    }

    [Theory]
    [InlineData(1080, 2340, 0)]
    [InlineData(1536, 2048, 187.5f)]
    public void AWideScreenGetsACentredColumn(float width, float height, float margin)
    {
        // The tall screen is scaled to a width of 1125 and leaves no margin. The wide one is
        // scaled to a height of 2000, so 1536 becomes 1500, and (1500 - 1125) / 2 = 187.5 remains
        // on each side.
        CanvasSafeArea.CalculateSafeArea(new Vector2(width, height), new Rect(0, 0, width, height));
        Assert.Equal(margin, CanvasSafeArea.scaledSafeArea.Min.X, 0.01f);
        Assert.Equal(1125, CanvasSafeArea.scaledSafeArea.Width, 0.01f);
    }

    [Theory]
    [InlineData(PostProcessingMethod.GreyScale, "#FF000080", "#555555")]
    [InlineData(PostProcessingMethod.Inverse, "#FF000080", "#00FFFF")]
    [InlineData(PostProcessingMethod.None, "#FF000080", "#FF000080")]
    [InlineData(PostProcessingMethod.Inverse, "#01000000", "#01000000")]
    public void PostProcessingRecoloursAllButTheIgnoredColours(PostProcessingMethod effect, string pixel, string expected)
    {
        var processing = new UIImagePostprocessing { imagePostProcessingEffect = effect, ignoredColors = [Color.Black] };
        // Colours are written red, green, blue, alpha. Grey is the mean of the three channels, 255
        // / 3 = 85 or 55 in hex, and both effects make the pixel opaque. In the last row a pixel
        // one step from black is left as it was, alpha included.
        Assert.Equal(Color.Parse(expected).ToSkia(), processing.ProcessPixel(Color.Parse(pixel)).ToSkia());
    }

    [Fact]
    public void DecorationsRecolourBlinkAndShatter()
    {
        using var player = Player.AfterOnboarding();
        var icon = Kit.Icon("coin").As(out Image image);
        // Kept before the effect can replace the sprite, since the test later expects this very
        // one back.
        var source = image.Sprite;
        icon.With(out var grey, new UIImagePostprocessing()).With(new BlinkLight(image)).With(out var shard, new ShatteredGlass());
        var root = Scenes.Instantiate(Kit.Canvas(200, icon));
        shard.StartAnimate();
        shard.StartCountForce();
        player.Wait(1);
        // After one second the effect has replaced the sprite, the blinking has the image off and
        // the shard is still held in place.
        Assert.True(image.Sprite != source && !image.Enabled && shard.IsKinematic);

        grey.Enabled = false;
        root.Instantiate(Kit.Group().Sized(10).Tagged(ShatteredGlass.TRIGGER_TAG));
        player.Wait(1.5f);
        Assert.True(image.Sprite == source && image.Enabled);
        // With the tagged object added, the icon has left its place, to the right and down.
        Assert.True(icon.LocalPosition is { X: > 0, Y: < 0 });
    }

    [Fact]
    public void AShapedButtonAnswersOnlyWhereItsPictureIsAndABackgroundCoversTheScreen()
    {
        using var player = Player.AfterOnboarding();
        int presses = 0;
        var coin = Kit.Icon("coin", 400).As(out Image image).With(new Button(() => presses++)).With(new CustomSizedButton(image));
        var backdrop = Kit.Box(Palette.Night).With(new BackgroundResizer());
        Scenes.Instantiate(Kit.Canvas(200, Kit.Group(backdrop).Scaled(0.5f), coin));

        // The first tap is 195 right and 195 up from the middle, inside the 400 square but near
        // its corner, where the picture leaves the button unpressed. Only the second tap counts.
        player.Step().Tap(Middle + new Vector2(195)).Tap(Middle);

        // The backdrop's parent is scaled by half, so it must make itself twice as large to match
        // the screen.
        Assert.Equal((1, Screen.Rect), (presses, backdrop.ScreenRect));
    }

    [Fact]
    public void TheDevelopersScreenshotIsTakenOnce()
    {
        using var player = Player.AfterOnboarding();
        Scenes.Instantiate(Screenshot.Template());
        string file = Path.Combine(Folders.Persistent, "1125x2000.jpg");

        player.Press(Key.Q);
        Assert.True(File.Exists(file));

        // Removed so that a second screenshot would show up as a new file.
        File.Delete(file);
        player.Press(Key.Q);
        Assert.False(File.Exists(file));
    }

    /// <summary>
    /// Returns the component it was given, so a test can read the state of what is on screen. The
    /// fixed name lets paths such as "Widget/NextPage" find its parts.
    /// </summary>
    private static T Show<T>(T widget) where T : Component
    {
        Scenes.Instantiate(Kit.Canvas(200, widget.Owner.Named("Widget")));
        return widget;
    }

    private sealed class Page : PagedScrollViewItem
    {
        public bool IsFocused { get; private set; }

        public override void SetAsFocused() => IsFocused = true;

        public override void SetAsUnfocused() => IsFocused = false;
    }
}
