/*
 * Runs the portal tutorial as a single step, in which four actions accompany the four dialogue
 * lines in order: map, toggle button, backdrop, towers. It is tied to a quest through QuestIndex
 * and becomes available after the team editor's tutorial.
 */
using static Quillmoor.Game.CompletedTutorials;

namespace Quillmoor.Game;

/// <summary>Explains portals on the map, and the towers that wait inside them.</summary>
public sealed partial class PortalInfoTutorial : QuestTutorial
{
    public const int PORTAL_QUEST_INDEX = 40003;

    private const float DIALOGUE_TOP_Y_POS = 750;
    private const float DIALOGUE_BOTTOM_Y_POS = 150;

    protected override int QuestIndex => PORTAL_QUEST_INDEX;

    protected override bool ShowsRewards => false;

    protected override void SetRequiredCompletedTutorials() => Require(FirstTutorialIndex.TowerDefenseSetTeam);

    protected override void SetTutorialActions() => Steps(BeginDialogueSection);

    private void BeginDialogueSection()
    {
        // Taken without a height, because the last entry sets the box's height itself, with no
        // travel time, after the panel is shown.
        var showTowers = Showing(dialogueSection, darkendedBackground, towerInfoGO);
        dialogueSection.SetExtraActions(
        [
            Showing(dialogueSection, DIALOGUE_BOTTOM_Y_POS, highlightMap),
            Showing(dialogueSection, DIALOGUE_TOP_Y_POS, highlightPortalToggleButton),
            Showing(dialogueSection, DIALOGUE_BOTTOM_Y_POS, darkendedBackground),
            new(showTowers.doAction + (() => MoveBox(dialogueSection, DIALOGUE_BOTTOM_Y_POS, seconds: 0))),
        ]);
        Talk(dialogueSection);
    }
}
