/*
 * Plays five story panels, then the greeting, whose last text asks whether to go on or skip all
 * tutorials, and then a welcome. The answer is kept in skippedTutorial, which is set in the
 * greeting and read twice: by the ending, to leave out the welcome, and by the cleanup, to choose
 * between a skip request and the normal saving of progress.
 */
using static Quillmoor.Game.CompletedTutorials;

namespace Quillmoor.Game;

/// <summary>The story, the guide's greeting, and the game's one offer to skip all tutorials.</summary>
public sealed partial class InSituTrappingTutorial : TutorialScript
{
    /// <summary>
    /// With a count of five, the quests reported at the start are Quest5 to Quest9.
    /// </summary>
    private const int FirstReportedQuest = 5;
    private const int ReportedQuests = 5;

    private readonly TE_VideoContainerQueue[] introVideoContainerQueues = new TE_VideoContainerQueue[5];
    private AudioClip? introVideoStartingBackgroundMusic;
    private TE_ImageFader imageFader = null!;
    private TE_Image darkendedBackground = null!;
    private TE_DialogueSection dialogueSection = null!;
    private TE_DialogueOptions dialogueOptions = null!;
    private TE_DialogueSection dialogueSection_Ending = null!;
    private MapLayer mapLayer = null!;
    private bool skippedTutorial;

    /// <summary>
    /// ShowVideo shows the first panel itself, so only the other four get a step of their own here.
    /// </summary>
    protected override void SetTutorialActions() => Steps(
        [ShowVideo, .. introVideoContainerQueues.Skip(1).Select(PanelStep), ShowDialogueSection, ShowEndingDialogue]);

    /// <summary>
    /// A skip leaves out the usual update of the completed steps and sends its own request instead;
    /// Completed is called in either case.
    /// </summary>
    protected override void TutorialCompletedCleanup()
    {
        isCompleted = true;

        // Should the skip fail, the map starts the story again.
        if (skippedTutorial)
            NetworkManager.sharedInstance.SkipAllTutorials(_ => Abandon());
        else
            UpdateCompletedTutorialMapping();
        Completed();
    }

    private Action PanelStep(TE_VideoContainerQueue panel) => () => ShowPanel(panel);

    private void ShowVideo()
    {
        // Cleared at the start, because the same script can run again after a failed skip and must
        // not remember the earlier answer.
        skippedTutorial = false;
        AudioManager.PlayMusic(introVideoStartingBackgroundMusic, 1);
        foreach (int quest in Enumerable.Range(FirstReportedQuest, ReportedQuests))
            Services.Get<IAnalytics>().ProgressionEvent(ProgressionStatus.Start, "Mission", "Mission0", $"Quest{quest}");
        ShowPanel(introVideoContainerQueues[0]);
    }

    private void ShowPanel(TE_VideoContainerQueue panel)
    {
        Show(panel);
        // Hands over the field by reference, so that the trigger notices when the panel sets it at
        // its end.
        AddDelegateTrigger(() => ref panel.Completed);
    }

    private void ShowDialogueSection()
    {
        AudioManager.PlayTitleMusic(true);
        // The greeting has exactly three texts, and the answers come up with the third.
        dialogueSection.SetExtraActions([null, null, new(Dialogue3ExtraActionsShow)]);
        Talk(dialogueSection, imageFader, darkendedBackground);
    }

    private void Dialogue3ExtraActionsShow()
    {
        dialogueSection.AddTutorialElement(dialogueOptions, isPersistant: true);
        // Same order as the texts of "first-steps/greetingAnswers": the first button goes on, the
        // second skips. Swapping the texts alone would make each button do the opposite of what it
        // says.
        dialogueOptions.SetButtonActions([Option_ContinueTutorial, Option_SkipTutorial]);
        AddButtonTriggers(dialogueOptions.GetAllButtonTriggers());
        // Talk made the done button a trigger too; hiding it leaves the player to choose one of
        // the answers.
        dialogueSection.HideDoneButton();
    }

    /// <summary>
    /// Nothing to do: the click is a trigger as well and ends the step, while skippedTutorial keeps
    /// the false it got in ShowVideo.
    /// </summary>
    private void Option_ContinueTutorial()
    {
    }

    private void Option_SkipTutorial()
    {
        skippedTutorial = true;
        Services.Get<IAnalytics>().DesignEvent($"skippedTutorial:{tutorialStageName}:{(int)FirstTutorialIndex.Introduction}");
        mapLayer.SetMapMovement(true);
    }

    private void ShowEndingDialogue()
    {
        // After a skip this step puts up nothing that could be clicked, so it has to move the
        // script on by itself.
        if (skippedTutorial)
            ShowNextTutorialAction();
        else
            Talk(dialogueSection_Ending, darkendedBackground);
    }
}
