/*
 * Walks through the team editor in one step, with a four-line dialogue that highlights a different
 * part of the editor on each line. Template fills the fields with elements, and
 * BeginDialogueSection attaches them to the lines before Talk starts the dialogue. It requires
 * TowerDefenseInfo, and its own step is what the portal map tutorial waits for.
 */
using static Quillmoor.Game.CompletedTutorials;

namespace Quillmoor.Game;

/// <summary>Shows the parts of the team editor, which holds it.</summary>
public sealed class TowerDefenseSetupTutorial : TutorialScript
{
    public const int TARGET_LOCATION_MOUSE_INDEX = 3;

    private TE_DialogueSection dialogueSection = null!;
    private TE_HighlightCover highlightSelectedTeam = null!;
    private TE_HighlightCover highlightSelectableMice = null!;
    private TE_HighlightCover highlightTeamSlots = null!;
    private TE_HighlightCover highlightTotalCapacity = null!;

    /// <summary>
    /// Built with PopupScript, since it lives in the editor's popup and not on a layer. The strings
    /// point at objects of that editor, so renaming one there means changing it here.
    /// </summary>
    public static TowerDefenseSetupTutorial Template() =>
        TutorialKit.PopupScript<TowerDefenseSetupTutorial>(FirstTutorialIndex.TowerDefenseSetTeam, script =>
        [
            TutorialKit.Highlight(out script.highlightSelectedTeam, "SelectedTeam"),
            TutorialKit.Highlight(out script.highlightSelectableMice, "SelectableMice"),
            TutorialKit.Highlight(out script.highlightTeamSlots, "TeamSlot"),
            TutorialKit.Highlight(out script.highlightTotalCapacity, "TotalCapacity"),
            TutorialKit.Dialogue(out script.dialogueSection, Lines.Of("portals/team", 4)),
        ]);

    protected override void SetRequiredCompletedTutorials() => Require(FirstTutorialIndex.TowerDefenseInfo);

    protected override void SetTutorialActions() => Steps(BeginDialogueSection);

    private void BeginDialogueSection()
    {
        // The position in this list decides which line an entry belongs to. A line added to the
        // text needs an entry at the same place, or the later highlights go with the wrong words.
        dialogueSection.SetExtraActions(
        [
            Showing(dialogueSection, highlightSelectedTeam),
            Showing(dialogueSection, highlightSelectableMice),
            Showing(dialogueSection, highlightTeamSlots),
            Showing(dialogueSection, highlightTotalCapacity),
        ]);
        Talk(dialogueSection);
    }
}
