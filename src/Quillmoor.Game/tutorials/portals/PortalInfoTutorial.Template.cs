/*
 * Builds the elements that BeginDialogueSection shows line by line: a backdrop, two highlights, a
 * panel of towers and the dialogue itself. The out arguments fill the fields while the list is
 * being evaluated from top to bottom, which is why the window must come before the highlight that
 * takes it.
 */
using Quillmoor.Game.TD;

namespace Quillmoor.Game;

public sealed partial class PortalInfoTutorial
{
    /// <summary>The part of the map that the dialogue leaves free.</summary>
    private static readonly Insets MapWindow = new(3 * Kit.Gap, Kit.StatusBarHeight + 3 * Kit.Gap, 3 * Kit.Gap, 820);

    private TE_DialogueSection dialogueSection = null!;
    private TE_Image darkendedBackground = null!;
    private TE_HighlightCover highlightMap = null!;
    private TE_HighlightCover highlightPortalToggleButton = null!;
    private TE_GameObject towerInfoGO = null!;

    public static PortalInfoTutorial Template() =>
        TutorialKit.Script<PortalInfoTutorial>(CompletedTutorials.FirstTutorialIndex.PromptClickPortal, script =>
        [
            TutorialKit.Backdrop(out script.darkendedBackground),
            Kit.Group().Fill(MapWindow).As(out var window),
            TutorialKit.Highlight(out script.highlightMap, window),
            TutorialKit.Highlight(out script.highlightPortalToggleButton, "PortalToggle"),
            TutorialKit.Extra(out script.towerInfoGO, TowerPanel()),
            TutorialKit.Dialogue(out script.dialogueSection, Lines.Of("portals/map", 4)),
        ]);

    /// <summary>
    /// Makes one card for each tower in the current content, leaving out those marked
    /// developerOnly. The panel stands on the same bottom inset as the map window, so a change to
    /// that inset moves both.
    /// </summary>
    private static SceneObject TowerPanel() =>
        Kit.Panel([Kit.Title("Your Towers"), .. TDContent.Current.Towers.Values.Where(tower => !tower.developerOnly).Select(TowerCard)])
            .Spaced(Kit.Gap).Wide(Kit.PopupWidth).At(Anchor.Bottom, 0, MapWindow.Bottom).Named("Towers");

    private static SceneObject TowerCard(TowerTemplate tower) => Kit.Card(Kit.Row(
        Kit.Picture(tower.data.hotbarIcon).Sized(168),
        Kit.Text(tower.summary).Bold().Left().Flexible(),
        Kit.Icon("coin"),
        Kit.Text($"{tower.data.Cost}").Bold().OneLine()));
}
