/*
 * Explains horn tokens in a talk of three lines and lights up the token display during the second.
 * The quest index ties the script to the quest that its base class works with, and once the reward
 * is given the display on the map is refreshed.
 */
using static Quillmoor.Game.CompletedTutorials;

namespace Quillmoor.Game;

/// <summary>Introduces horn tokens and hands over the first few.</summary>
public sealed class HornTokenTutorial : QuestTutorial
{
    public const int HORN_TOKEN_QUEST_INDEX = 40001;

    private HornTokenDisplay hornTokenDisplay = null!;
    private TE_DialogueSection dialogueSection = null!;
    private TE_Image darkendedBackground = null!;
    private TE_HighlightCover hornTokenHighlightCover = null!;

    protected override int QuestIndex => HORN_TOKEN_QUEST_INDEX;

    /// <summary>
    /// The display is stored in its field while the highlight is made, so OnRewarded later updates
    /// the same widget that the highlight surrounded.
    /// </summary>
    public static HornTokenTutorial Template(MapLayer map) =>
        TutorialKit.Script<HornTokenTutorial>(FirstTutorialIndex.HornTokensInfo, script =>
        [
            TutorialKit.Backdrop(out script.darkendedBackground),
            TutorialKit.Highlight(out script.hornTokenHighlightCover, script.hornTokenDisplay = map.huntersHorn.hornTokenDisplay),
            TutorialKit.Dialogue(out script.dialogueSection, Lines.Of("upkeep/hornTokens", 3)),
        ]);

    protected override void SetRequiredCompletedTutorials() => Require(FirstTutorialIndex.UpdatedDeployedTrapComplete);

    protected override void SetTutorialActions() => Steps(BeginDialogueSection);

    protected override void OnRewarded() => hornTokenDisplay.UpdateVisuals();

    private void BeginDialogueSection()
    {
        // Used for the first and third lines; the highlight on the second gives way to the plain
        // backdrop again.
        var dimmed = Showing(dialogueSection, darkendedBackground);
        dialogueSection.SetExtraActions([dimmed, Showing(dialogueSection, hornTokenHighlightCover), dimmed]);
        Talk(dialogueSection);
    }
}
