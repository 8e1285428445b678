/*
 * Tours the dashboard in one talk of seven lines, each with its own highlight. Template finds most
 * of the widgets by the names of their scene objects, so those names must agree with the ones the
 * dashboard's template gives. The single step attaches seven commands to the dialogue and starts
 * it, and two of the commands also slide the dialogue box to another height.
 */
using static Quillmoor.Game.CompletedTutorials;

namespace Quillmoor.Game;

/// <summary>Goes round the dashboard, and ends at the journal.</summary>
public sealed class DashboardInfoTutorial : TutorialScript
{
    /// <summary>
    /// Heights for the dialogue box, used by the fifth and sixth lines: 150 with the achievements
    /// highlighted, then 650 with the inventory, which sits in the tray at the bottom of the
    /// screen.
    /// </summary>
    private const float REGULAR_HEIGHT = 150;
    private const float HIGHER_HEIGHT = 650;
    private const float MOVE_TIME = 0.35f;

    private TE_DialogueSection dialogueSection = null!;
    private TE_Image darkendedBackground = null!;
    private TE_HighlightCover dailyRewardsHighlightCover = null!;
    private TE_HighlightCover profileHighlightCover = null!;
    private TE_HighlightCover dailyQuestHighlightCover = null!;
    private TE_HighlightCover customCharHighlightCover = null!;
    private TE_HighlightCover inventoryHighlightCover = null!;
    private TE_HighlightCover journalHighlightCover = null!;

    public static DashboardInfoTutorial Template() => TutorialKit.Script<DashboardInfoTutorial>(FirstTutorialIndex.DashboardInfo, script =>
    [
        TutorialKit.Backdrop(out script.darkendedBackground),
        TutorialKit.Highlight(out script.dailyRewardsHighlightCover, "DailyLogin"),
        TutorialKit.Highlight(out script.profileHighlightCover, nameof(DashboardTrayButton_Profile)),
        TutorialKit.Highlight(out script.dailyQuestHighlightCover, "DailyQuests"),
        TutorialKit.Highlight(out script.customCharHighlightCover, "TopAchievements"),
        TutorialKit.Highlight(out script.inventoryHighlightCover, "Tray/Inventory"),
        TutorialKit.Highlight(out script.journalHighlightCover, "Tray/Journal"),
        TutorialKit.Dialogue(out script.dialogueSection, Lines.Of("tours/dashboard", 7)),
    ]);

    protected override void SetRequiredCompletedTutorials() => Require(FirstTutorialIndex.TowerDefenseInGame);

    protected override void SetTutorialActions() => Steps(ShowDialogueSection);

    private void ShowDialogueSection()
    {
        dialogueSection.EnableBlocker();
        // One command for each of the seven lines, in speaking order: the first only dims, the
        // last lights the journal. Adding or moving a line means changing this list and the count
        // in Template together.
        dialogueSection.SetExtraActions(
        [
            Showing(dialogueSection, darkendedBackground),
            Showing(dialogueSection, dailyRewardsHighlightCover),
            Showing(dialogueSection, profileHighlightCover),
            Showing(dialogueSection, dailyQuestHighlightCover),
            ShowingAt(REGULAR_HEIGHT, customCharHighlightCover),
            ShowingAt(HIGHER_HEIGHT, inventoryHighlightCover),
            Showing(dialogueSection, journalHighlightCover),
        ]);
        Talk(dialogueSection);
    }

    /// <summary>
    /// Joins two delegates, which run in the order they are added: first the cover is shown, then
    /// the box starts its move of 0.35 seconds. The lambda keeps boxY, so each command remembers
    /// its own height.
    /// </summary>
    private TutorialCommand ShowingAt(float boxY, TE_HighlightCover cover) =>
        new(Showing(dialogueSection, cover).doAction + (() => MoveBox(dialogueSection, boxY, MOVE_TIME)));
}
