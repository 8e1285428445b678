/*
 * Lays out the shop screen from top to bottom: awning, a row of three tabs, and a framed panel
 * with two shelves lying over each other. While it builds, it fills the private fields that the
 * rest of ShopLayer switches and scrolls, so those methods depend on it.
 */
namespace Quillmoor.Game;

public sealed partial class ShopLayer
{
    private const float AwningHeight = 170;
    private const float AwningTop = Kit.StatusBarHeight - 3 * Kit.Gap;
    private const float TabsTop = AwningTop + AwningHeight + Kit.Gap / 2;
    private const float TabWidth = 352;

    /// <summary>
    /// The premium shelf starts hidden, and PressTab later shows one shelf at a time. Only the
    /// regular shelf gives out its GridLayout, because ClearGrid sets the cell size anew for cheese
    /// or traps.
    /// </summary>
    public static ShopLayer Template() => Prefab.Of<ShopLayer>(shop => Kit.Group(
        Kit.Box(Palette.Walnut, 0).DockTop().Tall(AwningTop + 1),
        Kit.Picture("shop/awning").DockTop(new Insets(Top: AwningTop)).Tall(AwningHeight),
        Kit.Group(
            Tab("Cheese", "cheese", Anchor.Left, shop.PressedCheesesButton, OpenTutErrorCheeseTabClicked)
                .As(out shop.cheeseTab).As(out shop.cheeseTabButtonEvent),
            Tab("Traps", "trap", Anchor.Center, shop.PressedTrapsButton, OpenTutErrorTrapsTabClicked)
                .As(out shop.trapTab).As(out shop.trapsTabButtonEvent),
            Tab("Premium", "gem", Anchor.Right, shop.PressedPremiumTabButton, OpenTutErrorPremiumTabClicked)
                .As(out shop.premiumTab).As(out shop.premiumTabButtonEvent))
            .DockTop(new Insets(Kit.Gap, TabsTop, Kit.Gap, 0)).Tall(Kit.TargetSize),
        Kit.Box(Palette.Sand, 2 * Kit.Gap).Bordered(Palette.Walnut, 10)
            .Fill(new Insets(Kit.Gap, TabsTop + Kit.TargetSize + Kit.Gap, Kit.Gap, Kit.MenuBarHeight + Kit.Gap))
            .Holding(
                Shelf(out shop.regularScrollViewContainer).As(out shop.regularScrollView).As(out shop.regularScrollViewGridLayout),
                Shelf(out shop.premiumScrollViewContainer).As(out shop.premiumScrollView).Hidden())).Fill());

    /// <summary>
    /// Gives the tab's button both actions: open for normal use, and explain for while a tutorial
    /// holds the tab.
    /// </summary>
    private static SceneObject Tab(string caption, string icon, Vector2 anchor, Action open, Action explain)
    {
        var tab = Kit.Tab(caption, open, icon).Wide(TabWidth).At(anchor).Named(caption + "Tab");
        return tab.With(new TE_ButtonEvent(tab.Require<Button>(), open, explain));
    }

    /// <summary>
    /// Returns the scroll view, while container receives the grid inside it to which the cards are
    /// added.
    /// </summary>
    private static SceneObject Shelf(out SceneObject container)
    {
        var shelf = Kit.ScrollGrid(out container, ShopKit.CardSize.X, ShopKit.CardSize.Y).Fill(10);
        container.Spaced(ShopKit.CardSpacing).Padded(Kit.Gap);
        return shelf;
    }
}
