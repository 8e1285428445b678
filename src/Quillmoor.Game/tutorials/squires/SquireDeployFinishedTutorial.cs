/*
 * Closes the squire lessons in one step, with three dialogue lines that highlight the squire bar,
 * then the school on the map, then show a plain backdrop. Template takes its targets from the
 * given map layer, finding the school through SquireDeployTutorial, as the legend's tutorial does.
 * It requires DeploySquire, and its own step is what the prompt to catch the school's mouse waits
 * for.
 */
using static Quillmoor.Game.CompletedTutorials;

namespace Quillmoor.Game;

/// <summary>Closes the topic of squires on the map, and hands over some gems.</summary>
public sealed class SquireDeployFinishedTutorial : QuestTutorial
{
    public const int GEMS_TUT_QUEST_REWARD_INDEX = 40002;

    private TE_DialogueSection dialogueSection = null!;
    private TE_Image darkendedBackground = null!;
    private TE_HighlightCover squireBarHighlightCover = null!;
    private TE_HighlightCover locationPOIHighlightCover = null!;

    /// <summary>
    /// Ties the tutorial to the quest that carries the gems, so the index must match that quest's.
    /// </summary>
    protected override int QuestIndex => GEMS_TUT_QUEST_REWARD_INDEX;

    public static SquireDeployFinishedTutorial Template(MapLayer map) =>
        TutorialKit.Script<SquireDeployFinishedTutorial>(SquireInfoStageIndex.DeploySquireFinished, script =>
        [
            TutorialKit.Backdrop(out script.darkendedBackground),
            TutorialKit.Highlight(out script.squireBarHighlightCover, map.squireGUI.squiresContainer),
            TutorialKit.Highlight(out script.locationPOIHighlightCover, SquireDeployTutorial.School(map)),
            TutorialKit.Dialogue(out script.dialogueSection, Lines.Of("squires/underWay", 3)),
        ]);

    protected override void SetRequiredCompletedTutorials() => Require(SquireInfoStageIndex.DeploySquire);

    protected override void SetTutorialActions() => Steps(ShowDialogueSection);

    private void ShowDialogueSection()
    {
        // Matched to the lines by position. The last entry swaps the highlights for the backdrop,
        // as that line points at nothing on the map.
        dialogueSection.SetExtraActions(
        [
            Showing(dialogueSection, squireBarHighlightCover),
            Showing(dialogueSection, locationPOIHighlightCover),
            Showing(dialogueSection, darkendedBackground),
        ]);
        Talk(dialogueSection);
    }
}
