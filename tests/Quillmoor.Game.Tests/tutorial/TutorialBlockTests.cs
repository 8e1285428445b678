/*
 * Tries single tutorial blocks on small scenes of their own, without a script around them. A test
 * builds the block, puts it on a canvas with Show, switches it on with SetTutorialElement or a
 * call of its own, and lets the player act or time pass. The last test runs a whole
 * ScriptedTutorial, to see that the map is released.
 */
namespace Quillmoor.Game.Tests;

/// <summary>The blocks and pointers that few scripts use, or none.</summary>
public sealed class TutorialBlockTests : IDisposable
{
    /// <summary>
    /// xUnit creates the class anew for each test and disposes of it afterwards, so no test sees
    /// another's player.
    /// </summary>
    private readonly Player player = ScriptedTutorial.NewPlayer();

    public void Dispose() => player.Dispose();

    [Fact]
    public void AReroutedButtonDoesOnlyTheStepsActionUntilTheStepEnds()
    {
        List<string> ran = [];
        var control = Kit.Button("Press me", () => ran.Add("listener")).As(out Button button);
        var block = new TE_ButtonEvent(button, () => ran.Add("default"), () => ran.Add("first"), () => ran.Add("second"));
        Show(control.With(block));

        // Index 1 picks the second of the step actions. After the unset the block's default action
        // runs, and the button's own listener stays silent both times.
        block.SetTutorialElement(1);
        player.Tap("Press me");
        block.UnsetAsTutorialElement();
        player.Tap("Press me");

        Assert.Equal(["second", "default"], ran);
    }

    [Fact]
    public void ALockedListStandsStillAndItsHintFadesOnceItIsScrolledToTheEnd()
    {
        var list = Kit.ScrollList(out _, Kit.Box(Palette.Parchment).Tall(3000)).As(out ScrollView view);
        var hint = MoreInfoLoopingPointer.Template((ScriptedTutorial.OpenStep.Key, 0), view);
        var hold = new TE_ScrollRect(view);
        Show(list.With(hold), hint);

        hold.SetTutorialElement(TE_ScrollRect.TUT_ACTION_INDEX_DISABLE_VERTICAL_MOVEMENT);
        // The same turn of the wheel is made twice: held, the list stays put and the hint remains;
        // released, it reaches the end and the hint goes.
        player.Wheel(Screen.Rect.Center, -50).AssertSees("More info").Photograph("more-info-pointer");
        hold.UnsetAsTutorialElement();
        player.Wheel(Screen.Rect.Center, -50).Settle().AssertDoesNotSee("More info");
    }

    [Fact]
    public void ASingleBoxIsWrittenWhileAHandShowsADrag()
    {
        var box = TE_DialogueBox.Template("Drag it over there, like so.");
        var hand = LoopingImagePath.Template(new Vector2(-300, 0), new Vector2(0, 200), new Vector2(300, 0));
        Show(box, hand);

        box.SetTutorialElement(TutorialBlock.TUT_ACTION_INDEX_SHOW);
        player.Wait(1);
        Assert.True(box.IsWriting);
        // After one second the hand must be on the second half of its path, to the right of the
        // middle.
        Assert.InRange(hand.loopingImage.Owner.WorldPosition.X - hand.Owner.WorldPosition.X, 0, 300);

        player.Click("SpeedUp").Photograph("dialogue-single");
        Assert.False(box.IsWriting);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void APlainVideoEndsOnceOnATapOrAtItsEnd(bool isTapped)
    {
        var screen = Kit.Picture("story/panel1").Fill().With(out var video, new VideoPlayer(2, _ => { })).Hidden();
        var block = new IntroVideoContainer(screen, video);
        int endings = 0;
        block.Completed += () => endings++;
        Show(Kit.Group(screen.With(new Button(block.Clicked))).Fill().With(block));

        block.Open();
        // The tap comes one step in, long before the two seconds are over, and must hide the
        // screen at once.
        if (isTapped)
            player.Step().Tap(screen);
        Assert.Equal(!isTapped, screen.Active);

        // Three seconds outlast the video, so a tapped one that played on would report a second
        // ending here.
        player.Wait(3);
        Assert.Equal((1, false), (endings, screen.Active));
    }

    [Fact]
    public void AVideosTextsFadeInByTheirDelaysOrAllAtOnce()
    {
        var (early, late) = (new CanvasGroup { Alpha = 0 }, new CanvasGroup { Alpha = 0 });
        var video = new VideoPlayer(10, _ => { });
        var captioned = new VideoPlayerWithText(video, new Dictionary<CanvasGroup, float> { [early] = 0.5f, [late] = 5 });
        Show(Kit.Group(Kit.Group().With(early), Kit.Group().With(late)).With(video).With(captioned));

        // At 1.5 seconds the text due at 0.5 has faded in fully and the one due at 5 has not
        // begun. CompleteNow then shows the late text and moves the video to its end at 10.
        captioned.Play();
        player.Wait(1.5f);
        Assert.Equal((1, 0), (early.Alpha, late.Alpha));

        captioned.CompleteNow();
        Assert.Equal((1, 10), (late.Alpha, video.Position));
    }

    [Fact]
    public void ATutorialThatBreaksOffThawsTheMap()
    {
        var movement = player.Tap("Buttons/Map").Find<MapLayer>().mapMovement;
        var tutorial = ScriptedTutorial.Create();

        tutorial.StartTutorial();
        Assert.True(movement.disableMovement);

        // Destroying the script in the middle of a step must undo the freeze, though the step
        // never ended.
        tutorial.Owner.DestroyNow();
        Assert.False(movement.disableMovement);
    }

    private static void Show(params IEnumerable<SceneObject> items) => Scenes.Instantiate(Kit.Canvas(200, items));
}
