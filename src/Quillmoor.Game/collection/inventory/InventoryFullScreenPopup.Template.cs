/*
 * Builds the inventory page: tabs, masthead and one scrolling list that holds two grids and a note
 * for an empty shelf. The grids stay separate because their cells differ in size, and both are
 * stored so that they can be filled later.
 */
namespace Quillmoor.Game;

public sealed partial class InventoryFullScreenPopup
{
    private const float TabHeight = 150;

    private List<BookmarkTab> tabs = [];
    private ScrollView scrollView = null!;
    private SceneObject inventoryItemContainer = null!;
    private SceneObject miscInventoryItemContainer = null!;
    private SceneObject emptyNote = null!;

    public static InventoryFullScreenPopup Template() => Kit.CustomPopup<InventoryFullScreenPopup>(popup =>
    {
        // Unlike the workbench, the page gives its tabs and their strip one height and opens none
        // of them here.
        popup.tabs = Book.ItemTabs(popup.PressedTab, TabHeight);
        return Book.Frame(
            Book.Tabs(TabHeight, popup.tabs),
            Kit.CloseButton(popup),
            1.5f * Kit.Gap,
            Book.Masthead("collection/pantry", "Inventory"),
            Kit.ScrollList(
                out _,
                Kit.Grid(InventoryItem.Width, InventoryItem.Height).As(out popup.inventoryItemContainer),
                Kit.Grid(MiscInventoryElement.Size, MiscInventoryElement.Size).As(out popup.miscInventoryItemContainer),
                Kit.EmptyNote("inventory", "Nothing on this shelf yet.\nMice, quests and the shop will fill it.").Hidden()
                    .As(out popup.emptyNote))
                .As(out popup.scrollView));
    });
}
