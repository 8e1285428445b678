/*
 * Runs the buying of slots and the placing of mice for one tower. Init builds the strip: owned
 * slots first, then those for sale. Pressing an owned slot goes to SelectSlot, which opens the
 * team grid; pressing a mouse there goes to PlaceMouse, and a second press on the mouse or the
 * slot goes to ConfirmSelection, which closes the grid. The selected slot and its element are
 * shared by these steps, so they must be set before a mouse is placed.
 */
namespace Quillmoor.Game.TD;

/// <summary>A tower's strip of mouse slots, and the grid of team mice from which a selected slot is filled.</summary>
public sealed partial class TDUI_TowerUpgradeSubMenu : Component
{
    /// <summary>Canvas units per second of game time.</summary>
    public float scrollSpeed = 200;
    public uint minSlotsInViewport = 5;

    /// <summary>
    /// Kept in index order, so the first one is the next slot that may be bought.
    /// </summary>
    private readonly List<TDUI_TowerUpgradeElement> mouseSlotUpgradeElements = [];
    private readonly List<TDUI_TowerMouseSlotElement> mouseSlotElements = [];
    private ScrollView mouseTeamView = null!;
    private ScrollView mouseSlotView = null!;
    private SceneObject mouseTeamRoot = null!;
    private SceneObject mouseSlotsRoot = null!;
    private SceneObject mouseTeamScrollButtons = null!;
    private SceneObject mouseSlotScrollButtons = null!;
    private SceneObject removeMouseInSelectedSlotButton = null!;
    private SceneObject emptyTeamNote = null!;
    private GridLayout mouseTeamMemberGridLayoutGroup = null!;
    private TDUI_MouseTeamElementInfoPopup mouseTeamElementInfoPopup = null!;
    private ScrollButton mouseTeamUpScrollButton = null!;
    private ScrollButton mouseTeamDownScrollButton = null!;
    private ScrollButton mouseSlotLeftScrollButton = null!;
    private ScrollButton mouseSlotRightScrollButton = null!;
    private Tower tower = null!;
    /// <summary>
    /// Survives ConfirmSelection, unlike selectedSlotElement, so it does not tell whether a
    /// selection is still open.
    /// </summary>
    private MouseSlot? selectedMouseSlot;
    private TDUI_TowerMouseSlotElement? selectedSlotElement;

    public bool IsDisplaying => mouseTeamRoot.Active;

    /// <summary>
    /// The tile must have a tower. Any open team grid is closed as the strip is built.
    /// </summary>
    public void Init(PlatformTile tile)
    {
        tower = tile.Tower!;
        ShowMouseSlotSelection();
    }

    public void ShowMouseSlotSelection()
    {
        HideMouseTeamSelection();
        mouseSlotsRoot.Active = true;
        foreach (var element in mouseSlotView.Content.Children)
        {
            element.Hidden().Destroy();
        }

        mouseSlotUpgradeElements.Clear();
        mouseSlotElements.Clear();
        // Its element has just been destroyed; the next press on a slot must start a new
        // selection.
        selectedSlotElement = null;
        tower.mouseSlots.ForEach(slot => AddSlotElement(slot));
        // With 2 slots owned and a maximum of 5 this adds indexes 2, 3 and 4, with 2 unlocked, so
        // slots are bought in order.
        for (var index = tower.mouseSlots.Count; index < tower.towerData.MaxMouseSlots; index++)
        {
            var element = mouseSlotView.Content.Instantiate(TDUI_TowerUpgradeElement.Template());
            // The callback delivers tower data, but BuySlot needs the element, so the lambda
            // captures it.
            element.Init(tower.towerData, index, GetSlotSize(), _ => BuySlot(element));
            element.ToggleLock(index != tower.mouseSlots.Count);
            mouseSlotUpgradeElements.Add(element);
        }
    }

    public void HideMouseSlotSelection() => mouseSlotsRoot.Active = false;

    public void ShowMouseTeamSelection()
    {
        var team = TD_User.sharedInstance.MouseTeam;
        mouseTeamRoot.Active = true;
        emptyTeamNote.Active = team.unusedMice.Count + team.usedMice.Count == 0;
        var size = GetMouseTeamElementSize();
        removeMouseInSelectedSlotButton.Size = size;
        // Elements outlive the closing of the grid and are remembered by their mouse, so this adds
        // one just for mice that lack a live one. Without SetMouseTeamElement, reopening would add
        // duplicates.
        foreach (var mouse in team.unusedMice.Concat(team.usedMice).Where(mouse => !mouse.MouseTeamElement.IsAlive()))
        {
            var element = mouseTeamView.Content.Instantiate(TDUI_MouseTeamElement.Template());
            element.Init(mouse, size, mouseTeamElementInfoPopup, PlaceMouse, ConfirmSelection);
            mouse.SetMouseTeamElement(element);
        }

        mouseTeamView.Offset = default;
    }

    public void HideMouseTeamSelection()
    {
        mouseTeamRoot.Active = false;
        // The popup is a sibling of the grid and would stay visible when the grid is hidden.
        mouseTeamElementInfoPopup.StopDisplayingPopup2();
    }

    public void OpenMouseSlotSelection() => ShowMouseSlotSelection();

    public void OpenMouseTeamSelection() => ShowMouseTeamSelection();

    /// <summary>
    /// Clears the mouse's links to both the slot and its element. The rebuild afterwards closes the
    /// grid and ends the selection, even if the slot was empty.
    /// </summary>
    public void RemoveMouseInSelectedMouseSlot()
    {
        if (selectedMouseSlot?.Mouse is { } mouse)
        {
            mouse.SetSlotUIElement(null);
            mouse.SetSlot(null);
        }

        ShowMouseSlotSelection();
    }

    /// <summary>
    /// Moves by speed times frame time: at 400 and 0.02 seconds, 8 units a frame.
    /// </summary>
    public void ScrollSlots(Vector2 direction) => mouseSlotView.Offset -= Vector2.UnitX * (direction.X * scrollSpeed * Time.Delta);

    public void ScrollMouseTeam(Vector2 direction) => mouseTeamView.Offset += Vector2.UnitY * (direction.Y * scrollSpeed * Time.Delta);

    /// <summary>
    /// Square, and sized so that minSlotsInViewport slots fill the strip: a width of 612 with 3
    /// slots gives 204.
    /// </summary>
    public Vector2 GetSlotSize() => new(mouseSlotView.Owner.Width / minSlotsInViewport);

    /// <summary>
    /// Also writes the grid's cell size, so calling it changes the layout.
    /// </summary>
    public Vector2 GetMouseTeamElementSize()
    {
        var grid = mouseTeamMemberGridLayoutGroup;
        return grid.CellSize =
            new Vector2((mouseTeamView.Owner.Width - grid.Padding.Horizontal - grid.Spacing * minSlotsInViewport) / grid.Columns);
    }

    /// <summary>
    /// A range above 0 means there is something to scroll. At either end the button for that
    /// direction is disabled.
    /// </summary>
    protected override void OnLateFrame()
    {
        mouseTeamScrollButtons.Active = mouseTeamView.Range.Y > 0;
        mouseSlotScrollButtons.Active = mouseSlotView.Range.X > 0;
        mouseTeamUpScrollButton.Interactable = mouseTeamView.Offset.Y > 0;
        mouseTeamDownScrollButton.Interactable = mouseTeamView.Offset.Y < mouseTeamView.Range.Y;
        mouseSlotLeftScrollButton.Interactable = mouseSlotView.Offset.X > 0;
        mouseSlotRightScrollButton.Interactable = mouseSlotView.Offset.X < mouseSlotView.Range.X;
    }

    private TDUI_TowerMouseSlotElement AddSlotElement(MouseSlot slot)
    {
        var element = mouseSlotView.Content.Instantiate(TDUI_TowerMouseSlotElement.Template());
        element.Init(tower, slot, GetSlotSize(), _ => SelectSlot(element));
        // Points the mouse at its new element after a rebuild, which PlaceMouse relies on to
        // refresh the slot a mouse leaves.
        slot.Mouse?.SetSlotUIElement(element);
        mouseSlotElements.Add(element);
        return element;
    }

    private void BuySlot(TDUI_TowerUpgradeElement element)
    {
        // The slot is added after the purchase succeeds, so a refused purchase leaves the tower as
        // it was.
        if (!TD_User.sharedInstance.MakePurchase(tower.towerData.MouseSlotCost(element.index), true)
            || tower.AddMouseSlot() is not { } slot)
        {
            return;
        }

        UpgradeEffect.PlayAt(tower.Position);
        // Takes the sold element's place in the strip, ahead of the slots still for sale; the
        // index must be read before that element is destroyed.
        AddSlotElement(slot).Owner.SiblingIndex = element.Owner.SiblingIndex;
        mouseSlotUpgradeElements.Remove(element);
        element.Owner.Hidden().Destroy();
        // Works because the sold element has left the list; there is nothing to unlock after the
        // last slot.
        mouseSlotUpgradeElements.FirstOrDefault()?.ToggleLock(false);
    }

    private void SelectSlot(TDUI_TowerMouseSlotElement element)
    {
        selectedMouseSlot = element.MouseSlot;
        if (element == selectedSlotElement)
        {
            ConfirmSelection();
            return;
        }

        ShowMouseTeamSelection();
        // Must run before selectedSlotElement is replaced: it resets the confirm panel of the
        // mouse in the slot being left.
        selectedSlotElement?.MouseSlot.Mouse?.MouseTeamElement?.HideConfirmSelection();
        selectedSlotElement = element;
        mouseSlotElements.ForEach(other => other.ToggleHighlight(other == element));
    }

    private void PlaceMouse(TDMouse mouse)
    {
        // Both are read before SetSlot changes the links. If A moves from slot 1 to slot 2, which
        // holds B, the old element is that of slot 1 and B is displaced; both need a refresh.
        var oldSlotElement = mouse.MouseSlotElement;
        var displaced = selectedMouseSlot?.Mouse;
        mouse.SetSlot(selectedMouseSlot);
        mouse.SetSlotUIElement(selectedSlotElement);
        selectedSlotElement?.UpdateSlot();
        mouse.MouseTeamElement?.UpdateMouseInSlot();
        // The old element may have been destroyed by a rebuild of the strip.
        oldSlotElement.IfAlive()?.UpdateSlot();
        // Choosing the mouse that is already in the slot must not hide the confirm panel its press
        // has just opened.
        if (displaced != mouse)
        {
            displaced?.MouseTeamElement?.UpdateMouseInSlot();
            displaced?.MouseTeamElement?.HideConfirmSelection();
        }
    }

    private void ConfirmSelection()
    {
        HideMouseTeamSelection();
        selectedSlotElement?.ToggleHighlight(false);
        selectedSlotElement?.UpdateSlot();
        // Without this the next press on the same slot would confirm again and not open the grid.
        selectedSlotElement = null;
    }
}
