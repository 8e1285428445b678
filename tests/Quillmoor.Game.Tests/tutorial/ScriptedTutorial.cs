/*
 * Supplies a tutorial whose blocks are built in advance and whose steps are plain actions that a
 * test assigns. Create lets TutorialKit fill the block fields through out parameters, sets Talk as
 * the only step and puts the script on the scene. Replace steps after Create and before
 * StartTutorial, because the base class works from a queue copied from the list.
 */
namespace Quillmoor.Game.Tests;

/// <summary>A tutorial with one of each common block, whose steps a test chooses.</summary>
internal sealed class ScriptedTutorial : TutorialEvent
{
    /// <summary>
    /// Starts as an empty action, so a test may call it even when no trigger is attached.
    /// </summary>
    public Action Signal = () => { };
    public TE_Image backdrop = null!;
    public TE_HighlightCover highlight = null!;
    public TE_Image pointer = null!;
    public TE_TextBox textBox = null!;
    public TE_DialogueSection dialogue = null!;
    public TE_DialogueOptions answers = null!;
    public TE_VideoContainerQueue story = null!;
    public List<Action> steps = [];

    /// <summary>The scripts of the real game never complete this step, so none of them gets in the way.</summary>
    public static TutorialStep OpenStep => CompletedTutorials.BoughtStarterTrapStageIndex.BoughtTrap;

    public static Player NewPlayer() => Player.AfterOnboarding(account => account.Tutorial(OpenStep.Key, 0));

    public static ScriptedTutorial Create(bool isHelper = false)
    {
        var tutorial = TutorialKit.Script<ScriptedTutorial>(OpenStep, script =>
        [
            TutorialKit.Backdrop(out script.backdrop),
            TutorialKit.Highlight(out script.highlight, "StatusBar/Coins", "Your purse"),
            TutorialKit.Pointer(out script.pointer, "StatusBar/Gems"),
            TutorialKit.TextBox(
                out script.textBox,
                "DashboardTrayButton_Profile",
                "This is you. Catch mice, and this medal grows ever grander."),
            TutorialKit.Dialogue(
                out script.dialogue,
                "Hello there! I am <#FAFD00>Tavik</color>, and I hunt mice.",
                "These are your coins.",
                "Shall we?"),
            TutorialKit.Answers(out script.answers, "Let's go", "Not now"),
            TutorialKit.SkipButton(script),
            TutorialKit.Story(out script.story, "story/panel2", "One night the square fell silent.", "Something went tick, tock."),
        ]);
        tutorial.isHelperTutorialEvent = isHelper;
        tutorial.steps = [tutorial.Talk];
        return Scenes.Instantiate(tutorial);
    }

    /// <summary>
    /// The trigger on the done button is what ends this step; without it the dialogue would stay.
    /// </summary>
    public void Talk()
    {
        AddTutorialElement(backdrop);
        AddTutorialElement(dialogue);
        AddButtonTrigger(dialogue.GetDoneButtonListener());
    }

    /// <summary>
    /// Passes the field by reference, because delegates are immutable: adding or removing a handler
    /// has to replace the field's value.
    /// </summary>
    public void AwaitSignal() => AddDelegateTrigger(() => ref Signal);

    /// <summary>
    /// The queue is a copy, so working through it leaves steps whole for a restart.
    /// </summary>
    protected override void SetTutorialActions() => tutorialActions = new(steps);

    /// <summary>
    /// An empty list means that no earlier lesson has to be completed first.
    /// </summary>
    protected override void SetRequiredCompletedTutorials() => anyRequiredTutorialRequirements = [];
}
