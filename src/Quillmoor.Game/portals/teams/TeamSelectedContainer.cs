/*
 * Keeps a row for each kind of mouse in the team and works out the fill bar, the count and the
 * empty note from those rows. Refresh rebuilds the rows from the popup's Roster, when editing
 * begins or the lower panel changes the team. A step in a row of this panel instead arrives at
 * OnUpdatedSelectedTeamElement, which keeps the rows or removes the one that has run out.
 * ToggleExpansion makes one panel grow while the other shrinks.
 */
using static Quillmoor.Game.TD_TeamSetupFullscreenPopup;

namespace Quillmoor.Game;

/// <summary>The team editor's upper panel: the mice in the team, and how full it is.</summary>
public sealed class TeamSelectedContainer : TowerDefenseLayerContainer
{
    private static readonly (float, float) NORMAL = (0.7f, 0.925f);
    private static readonly (float, float) EXPANDED = (0.25f, 0.925f);

    private readonly List<SelectedTeamElement> _selectedTeamElements = [];
    private Graphic currentFillAmount = null!;
    private Label currentRosterUsageText = null!;
    private SceneObject expansionButton = null!;
    /// <summary>
    /// Shares a cell with expansionButton: this one is only disabled, while the other is hidden.
    /// </summary>
    private Button contractButton = null!;
    /// <summary>
    /// Flipped by ToggleExpansion and set again when a move ends, because the lower panel's Add
    /// Mice button contracts this panel without passing through the toggle.
    /// </summary>
    private bool _expanded;

    public static TeamSelectedContainer Template(TD_TeamSetupFullscreenPopup popup) => Prefab.Of<TeamSelectedContainer>(panel =>
    {
        panel.popup = popup;
        return Between(Kit.Plaque(
            Kit.Row(
                Kit.Row(
                    Kit.Icon("mouse", 80),
                    Kit.ProgressBar(out panel.currentFillAmount, Palette.Cheese, 48).Flexible(),
                    Kit.LightText(size: 44).Bold().OneLine().Wide(170).As(out panel.currentRosterUsageText))
                    .Flexible().Named("TotalCapacity"),
                Kit.Group(
                    Kit.IconButton("up", panel.ToggleExpansion).Named("ContractTeam").As(out panel.contractButton),
                    Kit.IconButton("down", panel.ToggleExpansion).Named("ExpandTeam").As(out panel.expansionButton)).Sized(Kit.TargetSize))
                .Padded(Insets.Symmetric(Kit.Gap, 0)),
            Kit.Group(
                Kit.ScrollList(out panel.elementsContainer),
                Kit.LightText("This team is empty. Add mice from below:\nthey strengthen your towers.").Fill().As(out panel.emptyNote))
                .Fill())
            .Spaced(0).Padded(new Insets(4, 12, 4, 6)), NORMAL);
    });

    /// <summary>Builds the rows anew. A mouse that has left the catalogue gets none.</summary>
    public void Refresh()
    {
        // The rows must be replaced before the totals are worked out, since the totals are summed
        // over them.
        DestroyAllSelectedTeamElements();
        InstantiateSelectedTeamElements();
        RefreshUIElements();
    }

    /// <summary>
    /// For a change that keeps the set of rows. The lower panel is included because its spare
    /// counts and plus buttons depend on the team too.
    /// </summary>
    public void RefreshAll()
    {
        RefreshUIElements();
        _selectedTeamElements.ForEach(row => row.Refresh());
        popup.teamSelectableMiceContainer.RefreshAllElements();
    }

    public void OnUpdatedSelectedTeamElement(SelectedTeamElement row)
    {
        // Going from 2 to 1 keeps the row; going from 1 to 0 starts its deletion sequence, and the
        // bar and the other rows follow once that calls back.
        if (row.MouseQuantity > 0)
            RefreshAll();
        else
            RemoveSelectedTeamElement(row);
    }

    public void RemoveSelectedTeamElement(SelectedTeamElement row) => row.StartDeletionSequence(() =>
    {
        _selectedTeamElements.Remove(row);
        RefreshAll();
    });

    public void ToggleExpansion()
    {
        _expanded = !_expanded;
        // Declared as the base type so that the conditional expressions below have a common type.
        TowerDefenseLayerContainer other = popup.teamSelectableMiceContainer;
        (_expanded ? this : other).ExpandContainer();
        (_expanded ? other : this).ContractContainer();
    }

    public override void ExpandContainer()
    {
        Owner.MoveToFront();
        expansionButton.Active = false;
        // The contract button works only from the end of the move, so it cannot turn the panel
        // back halfway.
        MoveTo(EXPANDED, EXPANSION_TIME).OnComplete(() => _expanded = contractButton.Interactable = true);
    }

    public override void ContractContainer()
    {
        contractButton.Interactable = false;
        MoveTo(NORMAL, CONTRACT_TIME).OnComplete(() => (_expanded, expansionButton.Active) = (false, true));
    }

    private void DestroyAllSelectedTeamElements()
    {
        // Destroyed at once, so that old rows do not stand among the new ones.
        _selectedTeamElements.ForEach(row => row.Owner.DestroyNow());
        _selectedTeamElements.Clear();
    }

    private void InstantiateSelectedTeamElements()
    {
        // Rows read the archetype, so a mouse without one is passed over, and its number stays out
        // of the total shown.
        foreach (var mouse in popup.Roster.GetCurrentMiceRoster().Where(mouse => mouse.archetype is not null))
        {
            var row = elementsContainer.Instantiate(SelectedTeamElement.Template());
            row.Init(popup, mouse);
            _selectedTeamElements.Add(row);
        }
    }

    private void RefreshUIElements()
    {
        int total = _selectedTeamElements.Sum(row => row.MouseQuantity);
        // Without the cast, integer division would give 0 for any team that is not full: 4 of 10
        // must give 0.4.
        currentFillAmount.FillAmount = (float)total / TowerDefenseRoster.MAX_NUM_MICE_IN_ROSTER;
        currentRosterUsageText.Text = $"{total} / {TowerDefenseRoster.MAX_NUM_MICE_IN_ROSTER}";
        // Goes by rows, not mice, so the note waits until the last row has left the list.
        emptyNote.Active = _selectedTeamElements.Count == 0;
    }
}
