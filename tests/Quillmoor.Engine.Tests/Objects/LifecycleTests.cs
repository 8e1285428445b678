/*
 * Follows objects and their scripts through creation, activity, scene loads, faults and
 * destruction. A Probe notes each callback in the list it is given, so the tests can check which
 * ones came and in what order.
 */
namespace Quillmoor.Engine.Tests;

public sealed class LifecycleTests() : EngineTest(new SceneDefinition("First", () => []), new SceneDefinition("Second", () => []))
{
    private readonly List<string> heard = [];

    [Fact]
    public void StartWaitsForActivityAndDestructionForTheEndOfTheFrame()
    {
        Run();
        var parent = Scenes.Instantiate(new SceneObject());
        var item = parent.Instantiate(new SceneObject().Hidden().With(new Probe(heard)));
        Run();
        // A hidden object is created, but neither enabled nor started.
        Assert.Equal(["create"], heard);

        item.Active = true;
        Run();
        item.Destroy();
        // Destroy only asks for the end: until the next frame has run, the object is alive and
        // among its parent's children.
        Assert.True(item.IsAlive());
        Assert.Single(parent.Children);

        Run();
        Assert.Equal(["create", "enable", "start", "frame", "disable", "destroy"], heard);
        Assert.False(item.IsAlive());
        Assert.Empty(parent.Children);
    }

    [Fact]
    public void ASceneLoadKeepsOnlyWhatAskedToStay()
    {
        Run();
        var (stays, goes) = (Scenes.Instantiate(new SceneObject()), Scenes.Instantiate(new SceneObject()));
        stays.KeepAcrossScenes();
        Scenes.Loaded += heard.Add;
        // The name is found whatever its case, and the event reports it as it was defined.
        Scenes.Load("second");
        Run();
        Assert.Equal(["Second"], heard);
        Assert.Equal((true, false), (stays.IsAlive(), goes.IsAlive()));
    }

    [Fact]
    public void AFaultyScriptDoesNotEndTheFrame()
    {
        Run();
        // With no list to write to, the probe throws in OnCreate, which is called even when it is
        // disabled; being disabled keeps it from throwing in each frame as well.
        Scenes.Instantiate(new SceneObject().With(new Probe(null!) { Enabled = false }));
        Scenes.Instantiate(new SceneObject().With(new Probe(heard)));
        Run();
        Assert.Contains("frame", heard);
        Assert.Single(Faults);
        // Such a probe throws on destruction too, so the faults are cleared only afterwards;
        // Dispose fails on any that are left.
        Scenes.Roots[0].DestroyNow();
        Faults.Clear();
    }

    [Fact]
    public void TimersFollowGameTimeAndRoutinesEndWithDeactivation()
    {
        Run();
        var script = Scenes.Instantiate(new SceneObject()).Add(new Probe([]));
        int ticks = 0;
        script.Every(1, () => ticks++);
        var routine = script.StartRoutine([Wait.Seconds(60)]);
        Assert.Equal(0, ticks);

        Run(2);
        // The first tick comes with the first frame, not with the call to Every, and the others
        // after one and two seconds.
        Assert.Equal(3, ticks);
        Time.Scale = 0;
        Run(5);
        Assert.Equal(3, ticks);

        script.Owner.Active = false;
        // Switching the object on again does not revive the routine, whose 60 seconds are far from
        // over.
        script.Owner.Active = true;
        Assert.False(routine.IsRunning);
    }

    private sealed class Probe(List<string> heard) : Component
    {
        protected override void OnCreate() => heard.Add("create");

        protected override void OnEnable() => heard.Add("enable");

        protected override void OnStart() => heard.Add("start");

        protected override void OnFrame() => heard.Add("frame");

        protected override void OnDisable() => heard.Add("disable");

        protected override void OnDestroy() => heard.Add("destroy");
    }
}
