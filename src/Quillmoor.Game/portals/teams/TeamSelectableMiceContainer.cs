/*
 * Lists the mice that the popup's filter hands over, one row each and in the given order. Init
 * rebuilds the rows when the filter changes, while a step in either panel only refreshes them, so
 * the list keeps its place under the pointer. The panel starts tall; when the team panel grows,
 * this one shrinks beneath a cover until the Add Mice button expands it again.
 */
using static Quillmoor.Game.TD_TeamSetupFullscreenPopup;

namespace Quillmoor.Game;

/// <summary>The team editor's lower panel: the mice that the player owns.</summary>
public sealed class TeamSelectableMiceContainer : TowerDefenseLayerContainer
{
    /// <summary>
    /// Fractions of the editor's height. The tops, 0.7 and 0.25, are the bottoms of the team
    /// panel's NORMAL and EXPANDED spans, so change them together or the panels will overlap or
    /// part.
    /// </summary>
    private static readonly (float, float) EXPANDED = (0.1f, 0.7f);
    private static readonly (float, float) CONTRACTED = (0.1f, 0.25f);

    private readonly List<TeamSelectableMouseElement> _teamSelectableMouseElements = [];
    private ScrollView scrollView = null!;
    private Graphic unclickableCover = null!;
    private SceneObject expandButton = null!;

    public static TeamSelectableMiceContainer Template(TD_TeamSetupFullscreenPopup popup, SceneObject filter) =>
        Prefab.Of<TeamSelectableMiceContainer>(panel =>
        {
            panel.popup = popup;
            return Between(Kit.Well(
                Kit.Row(Kit.Text("Your Mice", 44).Bold().OneLine().Flexible(), filter).Padded(Insets.Symmetric(Kit.Gap, 0)),
                Kit.Group(
                    Kit.ScrollList(out panel.elementsContainer).As(out panel.scrollView),
                    Kit.EmptyNote("mouse", "You have caught no such mice yet.").DockTop().Untouchable().As(out panel.emptyNote))
                    .Fill().Clipped(),
                Kit.Box(Palette.Dim).Fill().Floating().As(out panel.unclickableCover).Set<Box>(cover => cover.Enabled = false),
                Kit.Button("Add Mice", panel.ExpandButtonPressed, Tone.Plain, "up").At(Anchor.Center).Hidden().As(out panel.expandButton))
                .Spaced(Kit.Gap / 2).Padded(new Insets(4, Kit.Gap, 4, 6)), EXPANDED);
        });

    public void Init(IEnumerable<Mouse> mice)
    {
        elementsContainer.DestroyChildren();
        // Cleared along with the children, or RefreshAllElements would reach destroyed rows.
        _teamSelectableMouseElements.Clear();
        foreach (var mouse in mice)
        {
            var row = elementsContainer.Instantiate(TeamSelectableMouseElement.Template());
            row.Init(popup, mouse);
            _teamSelectableMouseElements.Add(row);
        }

        emptyNote.Active = _teamSelectableMouseElements.Count == 0;
        scrollView.Offset = Vector2.Zero;
    }

    public void RefreshAllElements() => _teamSelectableMouseElements.ForEach(row => row.Refresh());

    public void OnUpdatedTeamSelectableMouseElement()
    {
        // The team panel is rebuilt rather than refreshed, because the step may have brought in a
        // mouse that has no row there yet.
        popup.teamSelectedContainer.Refresh();
        RefreshAllElements();
    }

    public void ExpandButtonPressed()
    {
        ExpandContainer();
        popup.teamSelectedContainer.ContractContainer();
    }

    public override void ExpandContainer()
    {
        Owner.MoveToFront();
        expandButton.Active = unclickableCover.Enabled = false;
        // Takes the team panel's shrinking time, as that panel contracts while this one expands;
        // equal times keep the shared edge together.
        MoveTo(EXPANDED, CONTRACT_TIME);
    }

    public override void ContractContainer()
    {
        unclickableCover.Enabled = true;
        // The cover goes on at once, but the button appears only when the move has ended.
        MoveTo(CONTRACTED, EXPANSION_TIME).OnComplete(() => expandButton.Active = true);
    }
}
