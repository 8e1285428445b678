/*
 * Speaks a single closing dialogue on the map, with the menu bar and the screen covered. It
 * requires UpdatedDeployedTrap, the step recorded by the tutorial on the trap screen, and its own
 * completion is what the horn token tutorial requires.
 */
using static Quillmoor.Game.CompletedTutorials;

namespace Quillmoor.Game;

/// <summary>Closes the topic of rebaiting, back on the map.</summary>
public sealed class UpdateDeployedTrapTutorial : TutorialScript
{
    private TE_Image menuBarCover = null!;
    private TE_Image darkendedBackground = null!;
    private TE_DialogueSection dialogueSection = null!;

    public static UpdateDeployedTrapTutorial Template() =>
        TutorialKit.Script<UpdateDeployedTrapTutorial>(FirstTutorialIndex.UpdatedDeployedTrapComplete, script =>
        [
            TutorialKit.MenuBarCover(out script.menuBarCover),
            TutorialKit.Backdrop(out script.darkendedBackground),
            TutorialKit.Dialogue(out script.dialogueSection, Lines.Of("upkeep/whileAway")),
        ]);

    protected override void SetRequiredCompletedTutorials() => Require(FirstTutorialIndex.UpdatedDeployedTrap);

    protected override void SetTutorialActions() => Steps(ShowDialogueSection);

    /// <summary>
    /// Both covers go up with the dialogue, because the backdrop is accompanied by a separate cover
    /// for the menu bar.
    /// </summary>
    private void ShowDialogueSection() => Talk(dialogueSection, menuBarCover, darkendedBackground);
}
