/*
 * Drives tweens by running the engine for set times and compares what their callbacks wrote to a
 * shared list, whose order matters. Most tests also read the tweened value off the screen object.
 */
namespace Quillmoor.Engine.Tests;

public sealed class TweenTests : EngineTest
{
    private readonly List<string> heard = [];

    [Fact]
    public void ATweenOfNoLengthCompletesAtTheNextUpdateAndThenCountsAsKilled()
    {
        Screen.TweenScale(2, 0).OnKill(() => heard.Add("killed")).OnComplete(() => heard.Add("completed"));
        Assert.Empty(heard);
        Run();
        Assert.Equal(["completed", "killed"], heard);
        Assert.Equal(2, Screen.Scale.X);
    }

    [Fact]
    public void ALoopingSequenceReadsEachStartValueWhenItsTurnComes()
    {
        Screen.Sequence()
            .Append(Screen.TweenRotation(10, 1).Eased(Ease.Linear))
            .Append(Screen.TweenRotation(30, 1).Eased(Ease.Linear))
            .InsertCallback(1.5f, () => heard.Add("call"))
            .Looped(2).OnComplete(() => heard.Add("done"));
        // Half way through the second tween, from 10 to 30, gives 20. At 2.5 seconds the second
        // round is half way from 0 to 10, so it began at the first start value and not at 30.
        Run(1.5f);
        Assert.Equal(20, Screen.Rotation, 2);
        Run(1);
        Assert.Equal(5, Screen.Rotation, 2);
        Run(2);
        Assert.Equal(30, Screen.Rotation);
        Assert.Equal(["call", "call", "done"], heard);
    }

    [Fact]
    public void OnlyUnscaledTweensRunWhileTimeStandsStillAndNoneOutlivesItsObject()
    {
        var doomed = Screen.Instantiate(new SceneObject());
        Time.Scale = 0;
        Screen.TweenDelay(1).OnComplete(() => heard.Add("scaled"));
        Screen.TweenDelay(1).Unscaled().OnComplete(() => heard.Add("unscaled"));
        doomed.TweenDelay(1).Unscaled().OnKill(() => heard.Add("orphan"));
        // Destroying the object drops its tween without calling OnKill, so "orphan" is not heard.
        doomed.Destroy();
        Run(2);
        Assert.Equal(["unscaled"], heard);
    }

    [Fact]
    public void EveryEaseLeavesZeroAndReachesOneWithoutAJump() => Assert.All(Enum.GetValues<Ease>(), ease =>
    {
        // Points just inside the ends are tried, since exact 0 and 1 could hide a jump beside
        // them.
        Assert.InRange(ease.At(0.0001f), -0.02f, 0.02f);
        Assert.InRange(ease.At(0.9999f), 0.98f, 1.02f);
    });
}
