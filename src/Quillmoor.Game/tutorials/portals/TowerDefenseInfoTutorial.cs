/*
 * Runs one step with a two-line dialogue, moving the box so that it leaves the highlighted half of
 * the portal layer in view. Template creates the highlights and the dialogue, and
 * BeginDialogueSection pairs them up. It requires RiftHasOpened, and the team editor's tutorial in
 * turn requires this one.
 */
using static Quillmoor.Game.CompletedTutorials;

namespace Quillmoor.Game;

/// <summary>Shows the two halves of the portal layer: the list and the teams.</summary>
public sealed class TowerDefenseInfoTutorial : TutorialScript
{
    private const float DIALOGUE_TOP_Y_POS = 750;
    private const float DIALOGUE_BOTTOM_Y_POS = 150;

    private TE_DialogueSection dialogueSection = null!;
    private TE_HighlightCover highlightNearbyPortals = null!;
    private TE_HighlightCover highlightSelectMouseTeam = null!;

    public static TowerDefenseInfoTutorial Template() =>
        TutorialKit.Script<TowerDefenseInfoTutorial>(FirstTutorialIndex.TowerDefenseInfo, script =>
        [
            TutorialKit.Highlight(out script.highlightNearbyPortals, "NearbyPortals"),
            TutorialKit.Highlight(out script.highlightSelectMouseTeam, "RosterSlots"),
            TutorialKit.Dialogue(out script.dialogueSection, Lines.Of("portals/layer", 2)),
        ]);

    protected override void SetRequiredCompletedTutorials() => Require(FirstTutorialIndex.RiftHasOpened);

    protected override void SetTutorialActions() => Steps(BeginDialogueSection);

    private void BeginDialogueSection()
    {
        // Entries follow the order of the lines. The box sits low, at 150, for the portal list and
        // rises to 750 for the team slots.
        dialogueSection.SetExtraActions(
        [
            Showing(dialogueSection, DIALOGUE_BOTTOM_Y_POS, highlightNearbyPortals),
            Showing(dialogueSection, DIALOGUE_TOP_Y_POS, highlightSelectMouseTeam),
        ]);
        Talk(dialogueSection);
    }
}
