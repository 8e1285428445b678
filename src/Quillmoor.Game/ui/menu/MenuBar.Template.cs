/*
 * Builds the main screen from the layers it is given: wallpaper, layers with the status bar after
 * them, the tabs of the shared slot, and the strip of buttons. Slots are numbered by the order of
 * the AddButton calls, and that number serves both as the LayerName and as the index into the
 * layer list, so the three orders must agree. All layers start hidden, and the first transition
 * shows one.
 */
namespace Quillmoor.Game;

public sealed partial class MenuBar
{
    public const int SORTING_ORDER = 10;

    private static readonly Color SelectedButtonColor = Palette.Parchment;
    private static readonly Color UnselectedButtonColor = Palette.Walnut.Lighten(0.1f);

    /// <summary>The whole main screen. Each layer fills it, and keeps clear of the two bars by itself.</summary>
    public static MenuBar Template(
        LayerManager shop,
        LayerManager map,
        DashboardLayer dashboard,
        LayerManager towerDefense,
        LayerManager adventure,
        LayerManager collection) => Prefab.Of<MenuBar>(bar =>
    {
        // The order must be that of LayerName. The adventure layer has no entry of its own and
        // takes the tower-defense layer's place when it is opened.
        bar.layers = [shop, map, dashboard, towerDefense, collection];
        (bar.towerDefenseLayer, bar.adventureLayer) = (towerDefense, adventure);
        return Kit.Group(
            Kit.Picture("shell/wallpaper").Fill().Named("Background").As(out bar.background),
            Kit.Group([.. bar.AllLayers.Select(layer => layer.Owner.Hidden()), StatusBar.Template().Owner.As(out bar.statusBar)]).Fill()
                .Named("Layers"),
            SharedSlotTabs.Template(bar).Owner.As(out bar.sharedSlotTabs),
            Kit.Box(Palette.Ink, 0).DockBottom().Tall(Kit.MenuBarHeight).Named("Buttons").Holding(
                Kit.Box(Palette.Brass, 0).DockTop(new Insets(Top: 4)).Tall(5),
                Kit.Row(
                    bar.AddButton<MenuButton_Shop>("Shop", "shop"),
                    bar.AddButton<MenuButton_Map>("Map", "map"),
                    bar.AddButton<MenuButton_Dashboard>("Dashboard", "home"),
                    bar.AddButton<MenuButton_TowerDefense>("Portals", "portal"),
                    bar.AddButton<MenuButton_Collections>("Collection", "collection"))
                    .Spaced(4).At(Anchor.Top, 0, -Kit.Gap))
                .With(new Canvas { SortingOrder = SORTING_ORDER })).Fill();
    });

    private SceneObject AddButton<T>(string caption, string icon) where T : MenuButton, new()
    {
        // Taken before the slot is added, so the first button gets 0, which is SHOP. The click
        // handler keeps this number.
        int index = slots.Count;
        var button = MenuButton.Template<T>((LayerName)index, icon, () => ButtonPressed(index), out var iconHolder);
        // The caption starts transparent, as its button is unselected; Enlarge fades it in.
        var label = Kit.Heading(caption).Set<Label>(text => (text.FontSize, text.Alpha) = (44, 0)).At(Anchor.Bottom, 0, 54);
        slots.Add(new Slot(button, button.Owner.Require<Box>(), iconHolder, label.Require<Label>()));
        return button.Owner.Colored(UnselectedButtonColor).Sized(buttonUnselectedSize.X, buttonUnselectedSize.Y).Holding(label)
            .Named(caption);
    }
}
