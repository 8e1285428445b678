/*
 * Fills the inventory popup with the rows of one tab at a time. Refresh and PressedTab both lead
 * to UpdateInventoryItemElements, which marks the tab, picks the matching list from the shared
 * user's inventory and passes it on to Fill. Cheeses and traps share one container while the
 * miscellaneous items have their own, so a change of tab may also swap the container. Rows are
 * built anew on each call rather than updated in place.
 */
namespace Quillmoor.Game;

/// <summary>What the player holds: cheeses, traps and odds and ends. A tab reads the inventory when it is shown.</summary>
public sealed partial class InventoryFullScreenPopup : FullScreenPopup
{
    /// <summary>
    /// The values double as positions in tabs and as the index PressedTab receives, so their order
    /// must match that of the tabs.
    /// </summary>
    public enum TabCategory
    {
        Cheese,
        Trap,
        Misc,
    }

    /// <summary>
    /// Goes back to the cheeses, whichever tab was open.
    /// </summary>
    public void Refresh() => UpdateInventoryItemElements(TabCategory.Cheese);

    public void PressedTab(int tabIndex)
    {
        AudioManager.PlayEffect(SoundEffectType.ButtonAppear);
        UpdateInventoryItemElements((TabCategory)tabIndex);
    }

    public void UpdateInventoryItemElements(TabCategory pressedTabCategory)
    {
        UpdateTabVisuals(pressedTabCategory);
        var inventory = User.sharedInstance.inventory;
        switch (pressedTabCategory)
        {
            case TabCategory.Cheese:
                InstantiateInventoryItems(inventory.GetAllCheeses());
                break;
            case TabCategory.Trap:
                InstantiateInventoryItems(inventory.GetAllTraps());
                break;
            case TabCategory.Misc:
                InstantiateMiscInventoryItems(inventory.questComponents);
                break;
        }
    }

    public void ForceClose() => Close(CloseSpeed.Fast);

    private void UpdateTabVisuals(TabCategory openTab)
    {
        foreach (var (index, tab) in tabs.Index())
            tab.SetOpen(index == (int)openTab);
    }

    private void InstantiateInventoryItems(IReadOnlyList<RewardableItem> items) =>
        Fill(inventoryItemContainer, items, item => inventoryItemContainer.Instantiate(InventoryItem.Template()).Init(item));

    private void InstantiateMiscInventoryItems(IReadOnlyList<RewardableItem> items) =>
        Fill(miscInventoryItemContainer, items, item => miscInventoryItemContainer.Instantiate(MiscInventoryElement.Template()).Init(item));

    /// <summary>
    /// The container must be one of the two fields compared below, and addRow must add to that same
    /// one, or the new rows end up in a hidden container.
    /// </summary>
    private void Fill(SceneObject container, IReadOnlyList<RewardableItem> items, Action<RewardableItem> addRow)
    {
        DestroyAllInventoryItems();
        inventoryItemContainer.Active = container == inventoryItemContainer;
        miscInventoryItemContainer.Active = container == miscInventoryItemContainer;
        emptyNote.Active = items.Count == 0;
        scrollView.Offset = default;
        foreach (var item in items)
            addRow(item);
    }

    private void DestroyAllInventoryItems()
    {
        inventoryItemContainer.DestroyChildren();
        miscInventoryItemContainer.DestroyChildren();
    }
}
