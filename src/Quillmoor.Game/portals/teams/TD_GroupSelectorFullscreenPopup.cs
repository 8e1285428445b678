/*
 * Shows the places of the player's group above a grid of mice, both made of GroupMouseCell. Setup
 * copies the stored group into the places and empties the grid; InstantiateMouseSelectElements
 * then fills the grid with whatever mice it is given.
 */
namespace Quillmoor.Game;

/// <summary>The places of the player's group of mice, above a list to choose from. No screen opens it.</summary>
public sealed class TD_GroupSelectorFullscreenPopup : FullScreenPopup
{
    public List<TD_GroupSelectElement> groupSelectElements = [];

    private SceneObject mouseSelectElementContainer = null!;

    public static TD_GroupSelectorFullscreenPopup Template() => Kit.Sheet<TD_GroupSelectorFullscreenPopup>(popup =>
    {
        popup.groupSelectElements =
            [.. Enumerable.Range(0, TowerDefenseGroup.MAX_NUM_MEMBERS_IN_GROUP)
                .Select(_ => GroupMouseCell.Template<TD_GroupSelectElement>())];
        var (width, height) = GroupMouseCell.Size;
        return
        [
            Kit.Title("Mouse Group"),
            Kit.Well(Kit.Grid(width, height, popup.groupSelectElements.Select(element => element.Owner))),
            Kit.ScrollGrid(out popup.mouseSelectElementContainer, width, height),
            Kit.CloseButton(popup),
        ];
    });

    public void Setup()
    {
        SetCurrentTowerDefenseGroup();
        InstantiateMouseSelectElements([]);
    }

    public void InstantiateMouseSelectElements(List<MouseArchetype> mice)
    {
        // Clearing first makes each call replace the list instead of adding to it.
        ClearMouseSelectElements();
        mice.ForEach(mouse => mouseSelectElementContainer.Instantiate(GroupMouseCell.Template<TD_MouseSelectElement>()).Init(mouse));
    }

    private void SetCurrentTowerDefenseGroup()
    {
        // Zip stops at the shorter side: with two members, only the first two places are set. A
        // missing group counts as empty and sets none.
        foreach (var (element, member) in groupSelectElements.Zip(User.sharedInstance.towerDefenseGroup?.groupMembers ?? []))
            element.Init(member);
    }

    private void ClearMouseSelectElements() => mouseSelectElementContainer.DestroyChildren();
}
