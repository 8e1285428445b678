namespace Quillmoor.Game;

/// <summary>The base of the game's tutorials: the few phrases that all of their steps are written in.</summary>
public abstract class TutorialScript : TutorialEvent
{
    private const float TEXT_BOX_MOVE_TIME = 0.5f;

    private Tween? textBoxMoveTweener;

    protected override void SetRequiredCompletedTutorials() => anyRequiredTutorialRequirements = [];

    /// <summary>The script runs only while a line stands exactly at this step.</summary>
    protected void Require(TutorialStep step, Func<bool>? also = null) => anyRequiredTutorialRequirements = [new(step, also)];

    protected void Steps(params IEnumerable<Action> steps) => tutorialActions = new(steps);

    /// <summary>Puts up blocks until the step ends.</summary>
    protected void Show(params IEnumerable<ITutorialElement> blocks)
    {
        foreach (var block in blocks)
            AddTutorialElement(block);
    }

    /// <summary>A step in which the guide talks, in front of some blocks, until the player presses the done button.</summary>
    protected void Talk(TE_DialogueSection section, params IEnumerable<ITutorialElement> blocks)
    {
        Show([.. blocks, section]);
        AddButtonTrigger(section.GetDoneButtonListener());
    }

    /// <summary>A command that puts up blocks for one segment of a dialogue.</summary>
    protected static TutorialCommand Showing(TE_DialogueSection section, params IReadOnlyList<ITutorialElement> blocks) => new(() =>
    {
        foreach (var block in blocks)
            section.AddTutorialElement(block);
    });

    /// <summary>The same, with the box moved to a height at which it hides none of them.</summary>
    protected TutorialCommand Showing(TE_DialogueSection section, float boxY, params IReadOnlyList<ITutorialElement> blocks) =>
        new(Showing(section, blocks).doAction + (() => MoveBox(section, boxY)));

    /// <summary>Slides the dialogue box until its foot is this far above the bottom of the screen.</summary>
    protected void MoveBox(SpokenBlock section, float y, float seconds = TEXT_BOX_MOVE_TIME)
    {
        var box = section.dialogueBox;
        textBoxMoveTweener?.Kill();
        textBoxMoveTweener = box.TweenNumber(
            box.AnchoredPosition.Y, y, seconds, height => box.AnchoredPosition = box.AnchoredPosition with { Y = height });
    }

    /// <summary>Leaves the segment that is showing without a done button, and lets presses through to the screen below.</summary>
    protected static void HandOver(TE_DialogueSection section)
    {
        section.DisableBlocker();
        section.HideDoneButton();
    }
}
