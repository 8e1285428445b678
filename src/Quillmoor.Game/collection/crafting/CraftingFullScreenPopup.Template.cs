/*
 * Builds the workbench page and stores in the popup the tabs, list and note that its other methods
 * drive, while InstantiateCraftingReceipElements adds the rows later.
 */
namespace Quillmoor.Game;

public sealed partial class CraftingFullScreenPopup
{
    private List<BookmarkTab> itemTypeTabs = [];
    private ScrollView recipeElementsScrollRect = null!;
    private SceneObject craftingRecipeElementContainer = null!;
    private SceneObject noRecipesAvailableText = null!;

    public static CraftingFullScreenPopup Template() => Kit.CustomPopup<CraftingFullScreenPopup>(popup =>
    {
        popup.itemTypeTabs = Book.ItemTabs(popup.ClickedTab, TAB_HEIGHT_UNSELECTED);
        // The first tab starts open and tall to match _currentState, whose default is Cheese,
        // since ChangeState ignores a press on the current tab.
        popup.itemTypeTabs[0].SetOpen(true);
        popup.itemTypeTabs[0].Owner.Height = TAB_HEIGHT_SELECTED;

        var recipes = Kit.ScrollList(out popup.craftingRecipeElementContainer).As(out popup.recipeElementsScrollRect);
        // MoveElementToExpansionPosition counts on this same gap between rows.
        popup.craftingRecipeElementContainer.Spaced(RECIPE_SELECT_ELEMENT_SPACING).Padded(new Insets(0, 0, Kit.Gap / 2, Kit.Gap / 2));
        return Book.Frame(
            Book.Tabs(TAB_HEIGHT_SELECTED, popup.itemTypeTabs),
            Kit.CloseButton(popup),
            1.5f * Kit.Gap,
            Book.Masthead("collection/workbench", "Crafting"),
            recipes,
            Kit.EmptyNote("crafting", "No recipes of this kind yet.\nYou learn more as you finish quests.")
                .Wide(800).At(Anchor.Center).Hidden().As(out popup.noRecipesAvailableText));
    });
}
