/*
 * Checks how the menu bar moves between layers, by its buttons and by direct calls to
 * TransitionToLayer. Exactly one LayerManager should be found once a slide has ended, and most
 * tests judge the result by that. Slides take time, so the waits decide whether a test sees the
 * middle of one or its end.
 */
using SkiaSharp;
using static Quillmoor.Game.MenuBar;

namespace Quillmoor.Game.Tests;

/// <summary>Switching layers, and how the menu buttons follow the tutorials.</summary>
public sealed class MenuBarTests
{
    private static MenuBar Bar => MainGUI.sharedInstance!.menuBar;

    [Fact]
    public void EachButtonSlidesItsLayerInAndLeavesNoOtherShown()
    {
        using var player = Player.AfterOnboarding();
        Assert.Equal(LayerName.DASHBOARD, Bar.initialLayerName);
        // The captions stand in the order of the LayerName values, because the index is cast to
        // the layer expected after the tap.
        foreach (var (index, caption) in new[] { "Shop", "Map", "Dashboard", "Portals", "Collection" }.Index())
        {
            player.Tap($"Buttons/{caption}").Wait(0.5f).Photograph($"menu-{caption.ToLowerInvariant()}");
            // Assert.Single returns the one layer it finds, so this checks both that no other is
            // shown and that it is the right one.
            Assert.Same(Bar.GetLayer((LayerName)index), Assert.Single(Scenes.FindAll<LayerManager>()));
            Assert.Equal(Screen.Rect, Bar.GetActiveLayer().Owner.ScreenRect);
        }
    }

    [Fact]
    public void TheMapSlidesInOverTheWallpaperAndThenHidesIt()
    {
        using var player = Player.AfterOnboarding();
        var wallpaper = Bar.Owner.Find("Background")!.Require<Image>();

        // Both layers slide to the right, so the left of the screen shows what lies behind them.
        player.Tap("Buttons/Portals").Click("Buttons/Map").Wait(0.1f);
        // A tenth of a second after the click falls within the slide; half a second later it is
        // over.
        Assert.True(Bar.GetActiveLayer().IsTransitioning);
        // A screenshot at a tenth of the size is enough for one pixel at the left edge, halfway
        // down. Black there would mean that nothing was drawn behind the layers.
        using (var screen = SKBitmap.Decode(ScreenCapture.ToPng(scale: 0.1f)))
            Assert.NotEqual(SKColors.Black, screen.GetPixel(1, screen.Height / 2));

        player.Wait(0.5f);
        Assert.False(wallpaper.Enabled);
    }

    [Fact]
    public void OfTheRequestsDuringASlideOnlyTheLastRunsAndPopupsClose()
    {
        using var player = Player.AfterOnboarding();
        player.Tap("Settings");
        int shopRefreshes = 0;
        Bar.GetLayer(LayerName.SHOP).Refreshed += () => shopRefreshes++;
        // The first request starts the slide and the other two arrive during it. The dashboard
        // replaces the waiting shop, whose refresh count therefore stays at 0.
        Bar.TransitionToLayer(LayerName.MAP, false);
        Bar.TransitionToLayer(LayerName.SHOP, false);
        Bar.TransitionToLayer(LayerName.DASHBOARD, false);
        player.Wait(1);

        Assert.IsType<DashboardLayer>(Assert.Single(Scenes.FindAll<LayerManager>()));
        Assert.Equal(0, shopRefreshes);
        Assert.False(player.Has<ResetUserFullScreenPopup>());
    }

    [Fact]
    public void ASwitchToTheShownLayerRefreshesIt()
    {
        using var player = Player.AfterOnboarding();
        int refreshes = 0;
        // Attached after loading, so refreshes from the start of the game are not counted.
        Bar.GetActiveLayer().Refreshed += () => refreshes++;
        Bar.TransitionToLayer(LayerName.DASHBOARD, false);
        Assert.True(player.Settle().CanTap("Inventory"));
        Assert.Equal(1, refreshes);
    }

    [Fact]
    public void TheSharedSlotSwitchesByItsTabsAndItsButtonOpensThePortals()
    {
        using var player = Player.AfterOnboarding();
        var portals = player.Tap("Buttons/Portals").Find<LayerManager>();
        player.Tap("SharedSlotTabs/Adventure");
        Assert.NotSame(portals, Assert.Single(Scenes.FindAll<LayerManager>()));
        Assert.Same(portals, player.Tap("Buttons/Dashboard").Tap("Buttons/Portals").Find<LayerManager>());
        // Portals and Adventure share one slot. The button leads to the portals both from another
        // layer and from Adventure itself, whatever tab was used last.
        Assert.Same(portals, player.Tap("SharedSlotTabs/Adventure").Tap("Buttons/Portals").Find<LayerManager>());
    }

    [Fact]
    public void TapsAreIgnoredUntilProgressHasArrived()
    {
        using var player = new Player().LaunchAsGuest(account => account.FinishTutorials());
        // Eight seconds without progress leave time to tap in the gameplay scene while no layer is
        // shown yet.
        player.Network.DelayNext("loadUserData", TimeSpan.FromSeconds(8));
        player.WaitUntil(() => Scenes.ActiveName == SceneNames.Gameplay).Tap("Buttons/Map").Tap("Help");
        Assert.False(player.Has<LayerManager>());
        // The dashboard and not the map comes up, so the early tap was dropped and not kept for
        // later.
        Assert.IsType<DashboardLayer>(player.WaitUntilLoaded().Find<LayerManager>());
    }

    [Theory]
    [InlineData(2, "Map", "")]
    [InlineData(5, "Shop Map", "Shop")]
    [InlineData(13, "Shop Map Portals", "Portals")]
    [InlineData(17, "Shop Map Dashboard Portals", "Dashboard")]
    public void ButtonsUnlockAndPulseWithTheOnboarding(int step, string usable, string pulsing)
    {
        using var player = Player.AfterOnboarding(account => account.Tutorial("first", step));
        // Leaves out the last LayerName value and keeps the buttons in the order of the enum. The
        // expected names in the rows must follow that order, as in "Shop Map Portals".
        var buttons = Enum.GetValues<LayerName>().SkipLast(1).Select(Bar.GetMenuButton).ToList();
        string Names(Predicate<MenuButton> test) => string.Join(' ', buttons.FindAll(test).Select(button => button.Owner.Name));

        // During the onboarding the game opens on the map, whereas a finished account starts on
        // the dashboard.
        Assert.Equal(LayerName.MAP, Bar.activeLayerName);
        Assert.Equal(usable, Names(button => button.menuButton.Interactable));
        Assert.Equal(pulsing, Names(button => button.loopingPointerImage.Active));
        player.Photograph($"menu-at-step-{step}");
    }
}
