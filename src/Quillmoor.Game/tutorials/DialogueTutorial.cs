namespace Quillmoor.Game;

/// <summary>A tutorial that is one dialogue in front of a dimmed screen.</summary>
public abstract class DialogueTutorial : TutorialScript
{
    protected TE_Image darkendedBackground = null!;
    protected TE_DialogueSection dialogueSection = null!;

    /// <param name="step">The step that it completes.</param>
    /// <param name="dialogue">An entry of <see cref="Lines"/>.</param>
    protected static T Template<T>(TutorialStep step, string dialogue) where T : DialogueTutorial, new() =>
        TutorialKit.Script<T>(step, script =>
        [
            TutorialKit.Backdrop(out script.darkendedBackground),
            TutorialKit.Dialogue(out script.dialogueSection, Lines.Of(dialogue)),
        ]);

    protected override void SetTutorialActions() => Steps(ShowDialogueSection);

    private void ShowDialogueSection() => Talk(dialogueSection, darkendedBackground);
}
