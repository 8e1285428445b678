/*
 * Checks the life of a tutorial from start to saved completion, along with the ways it can break
 * off: a failed save, destruction, a restart or a skip. Tests give a ScriptedTutorial its steps,
 * start it and move it on with Signal or by reading the dialogue. TutorialManager.sharedInstance
 * holds the running tutorials, and AssertFree checks at the end that none is left and that popups
 * open again. OpenStep is the step whose completion is followed throughout.
 */
using static Quillmoor.Game.Tests.ScriptedTutorial;

namespace Quillmoor.Game.Tests;

/// <summary>How tutorials start, advance and end, and that none can leave the player stuck.</summary>
public sealed class TutorialFrameworkTests
{
    private const string Save = "updateTutorialStage";

    private static TutorialManager Manager => TutorialManager.sharedInstance!;

    [Fact]
    public void ATutorialRunsItsStepsRefusesPopupsAndIsSavedOnce()
    {
        using var player = NewPlayer();
        var tutorial = Create();
        tutorial.steps = [tutorial.AwaitSignal, tutorial.Talk];
        bool wasFreeWhenAnnounced = false;
        // Looks at the manager at the moment of the announcement, because a listener may want to
        // start the next tutorial right there.
        TutorialManager.TutorialCompletedMappingUpdated += (_, _) =>
            wasFreeWhenAnnounced = !Manager.tutorialIsActive && !Manager.IsOnStack(tutorial);

        tutorial.StartTutorial();
        Assert.False(player.Tap("Help").Has<HelpInfoFullscreenPopup>());
        // The second signal must find its trigger gone. If it still counted, it would end Talk as
        // well, and the greeting would not be seen.
        tutorial.Signal();
        tutorial.Signal();
        player.AssertSees("Hello there!");
        ReadToTheEnd(player);

        Assert.True(tutorial.isCompleted && wasFreeWhenAnnounced);
        // A completed tutorial must refuse to start again and so send no second save. The relaunch
        // then shows that the step comes back from the service.
        tutorial.StartTutorial();
        Assert.False(Manager.tutorialIsActive);
        Assert.Equal(1, player.Network.CountOf(Save));
        player.Relaunch().WaitUntilLoaded();
        Assert.True(TutorialManager.HasCompleted(OpenStep));
    }

    [Fact]
    public void AFailedSaveFreesThePlayerAndIsMadeUpFor()
    {
        using var player = NewPlayer();
        var tutorial = Create();
        // The first save fails, so the step is not yet completed, but the player is already free.
        // After the message is closed, one second is enough for the save to be made up for.
        player.Network.FailNext(Save);
        tutorial.StartTutorial();
        ReadToTheEnd(player);
        Assert.False(TutorialManager.HasCompleted(OpenStep) || Manager.tutorialIsActive);
        AssertFree(player.Tap("OK").Wait(1), isStepDone: true);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ATutorialThatIsDestroyedFreesThePlayerAndKeepsASaveUnderWay(bool hasEnded)
    {
        using var player = NewPlayer();
        var tutorial = Create();
        tutorial.steps = [tutorial.AwaitSignal];
        tutorial.StartTutorial();
        // With the signal the only step ends and its save is under way when the script is
        // destroyed, so the step must still count. Without it nothing may be saved.
        if (hasEnded)
            tutorial.Signal();
        tutorial.Owner.DestroyNow();
        AssertFree(player.Settle(), isStepDone: hasEnded);
    }

    [Fact]
    public void RestartingTakesDownTheOldStepAndItsTriggers()
    {
        using var player = NewPlayer();
        var tutorial = Create();
        tutorial.steps = [tutorial.AwaitSignal, tutorial.Talk, tutorial.AwaitSignal];
        // Starts twice and signals once. A trigger left over from the first start would advance
        // the script a second time, past the greeting.
        tutorial.StartTutorial();
        tutorial.StartTutorial();
        tutorial.Signal();
        player.AssertSees("Hello there!");
        // Going back to the first step from the middle must also remove the dialogue on show.
        tutorial.StartTutorial();
        player.Step().AssertDoesNotSee("Hello there!");
    }

    [Fact]
    public void AHelperSavesNothingAndMovesTheTutorialBelowItOn()
    {
        using var player = NewPlayer();
        var (main, helper) = (Create(), Create(isHelper: true));
        // The empty first step has no trigger, so only the helper's end can move the main script
        // on to its greeting.
        main.steps = [() => { }, main.Talk];
        helper.steps = [helper.AwaitSignal];
        main.StartTutorial();
        helper.StartTutorial();
        helper.Signal();

        player.AssertSees("Hello there!");
        Assert.Equal(0, player.Network.CountOf(Save));
        Assert.True(Manager.IsOnStack(main) && !Manager.IsOnStack(helper));
    }

    [Fact]
    public void SkippingCanBeCancelledCanFailAndCleansUpWhenItSucceeds()
    {
        using var player = NewPlayer();
        var tutorial = Create();
        tutorial.StartTutorial();
        player.Tap("Skip tutorial").Photograph("skip-all").Tap("Close");
        // Three attempts: one is cancelled and one refused, and both leave the dialogue in place;
        // the third succeeds.
        player.Network.FailNext("skipTutorials");
        player.Tap("Skip tutorial").Tap("Skip").Tap("OK").AssertSees("Hello there!");
        player.Tap("Skip tutorial").Tap("Skip");

        AssertFree(player, isStepDone: true);
        Assert.False(tutorial.backdrop.Owner.Require<Box>().Enabled);
    }

    [Fact]
    public void ANumericStageFromTheServiceSwitchesTutorialsOff()
    {
        using var player = NewPlayer();
        // The rewrite is set between relaunching and loading, so that it meets the reply that
        // carries the saved stages.
        player.Relaunch().Network.RewriteNextReply("loadUserData", data => data["tutorialStage"] = 3);
        player.WaitUntilLoaded();
        Create().StartTutorial();
        Assert.True(Manager.disableTutorials);
        // The step counts as done although it never ran, because tutorials are switched off as a
        // whole.
        AssertFree(player, isStepDone: true);
    }

    [Fact]
    public void DialogueTypesPagesAndRunsEachSegmentsCommands()
    {
        using var player = NewPlayer();
        var tutorial = Create();
        var dialogue = tutorial.dialogue;
        List<string> ran = [];
        // One entry for each of the three pages, in order. The second action of an entry is run
        // when its page is left backwards.
        dialogue.SetExtraActions(
            [new(() => dialogue.AddTutorialElement(tutorial.backdrop)), new(PointOut), new(Ask, () => ran.Add("undo"))]);
        tutorial.steps = [() => tutorial.AddTutorialElement(dialogue)];
        tutorial.StartTutorial();

        Assert.False(player.Wait(0.3f).CanTap("Previous") || player.CanTap("Done"));
        Assert.True(dialogue.IsWriting);
        // While the text is still being written, Next only completes it: the page stays at index
        // 0.
        player.Click("Next");
        Assert.Equal((false, 0), (dialogue.IsWriting, dialogue.currentDialogueIndex));
        player.Photograph("dialogue").Tap("Next").Wait(1).Photograph("dialogue-highlight").Tap("Next").Photograph("dialogue-answers");
        // Turning the page removes the highlight, while the pointer stays because it was added as
        // persistent.
        Assert.False(tutorial.highlight.maskContainer.Active);
        Assert.True(tutorial.pointer.Owner.Require<Image>().Enabled);

        // Going back runs the undo of the third page and then the command of the second again,
        // hence do, undo, do. The text of a page already read appears at once.
        player.Click("Previous");
        Assert.Equal(["do", "undo", "do"], ran);
        Assert.False(dialogue.IsWriting);

        void PointOut()
        {
            ran.Add("do");
            dialogue.AddTutorialElement(tutorial.highlight);
            dialogue.AddTutorialElement(tutorial.pointer, isPersistant: true);
        }

        void Ask()
        {
            dialogue.AddTutorialElement(tutorial.answers);
            dialogue.AddTutorialElement(tutorial.textBox);
            dialogue.HideDoneButton();
        }
    }

    [Fact]
    public void AHighlightLetsOnlyItsTargetBePressed()
    {
        using var player = NewPlayer();
        var tree = TutorialKit.Highlight(out var highlight, "Settings");
        Scenes.Instantiate(Kit.Canvas(TutorialKit.SceneSortingOrder, tree));
        highlight.SetTutorialElement(TutorialBlock.TUT_ACTION_INDEX_SHOW);
        player.Step();
        Assert.True(player.CanTap("Settings"));
        // The cover must block the other buttons, not just draw attention to the target.
        Assert.False(player.CanTap("Help") || player.CanTap("Shop"));
    }

    [Fact]
    public void AStoryIsTappedThroughAndFallsSilentWhenClosed()
    {
        using var player = NewPlayer();
        var tutorial = Create();
        var story = tutorial.story;
        tutorial.steps = [() => { tutorial.AddTutorialElement(story); tutorial.AddDelegateTrigger(() => ref story.Completed); }];
        (story.changedBackgroundMusic, story.changeBackgroundMusicTime) = (AudioClip.Load("story_trouble"), 2);
        tutorial.StartTutorial();
        player.Wait(0.2f);
        tutorial.Abandon();
        player.Wait(3);
        Assert.NotSame(story.changedBackgroundMusic, AudioManager.instance!.musicAudioSource.Clip);

        tutorial.StartTutorial();
        // The first press completes the first text and leaves the second hidden. The next one
        // brings on the second, and Continue has to wait until that has faded in.
        player.Click("NextPanel");
        Assert.Equal([1, 0], story.textBoxTimeFades.Select(box => box.canvasGroup.Alpha));
        Assert.False(player.Tap("NextPanel").CanTap("Continue"));
        player.Settle().Photograph("story").Tap("Continue");
        AssertFree(player, isStepDone: true);
    }

    private static void ReadToTheEnd(Player player)
    {
        // Two seconds let a page finish writing. Done can be pressed only on the last page, so
        // until then the loop turns to the next one.
        while (!player.Wait(2).CanTap("Done"))
            player.Tap("Next");
        player.Tap("Done");
    }

    private static void AssertFree(Player player, bool isStepDone)
    {
        Assert.Equal(isStepDone, TutorialManager.HasCompleted(OpenStep));
        Assert.False(Manager.HasRunningTutorials);
        // A running tutorial refuses this popup, so opening it shows that the player really is
        // free.
        Assert.True(player.Tap("Help").Has<HelpInfoFullscreenPopup>());
        player.Tap("Close");
    }
}
