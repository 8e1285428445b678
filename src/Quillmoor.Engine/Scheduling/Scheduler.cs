namespace Quillmoor.Engine;

/// <summary>Runs what is due in a frame: starts, fixed steps, frames, activities and late frames, in that order.</summary>
internal sealed class Scheduler
{
    private readonly Queue<Component> unstarted = [];
    private readonly CallbackList fixedSteps = new(Callback.FixedStep);
    private readonly CallbackList frames = new(Callback.Frame);
    private readonly CallbackList lateFrames = new(Callback.LateFrame);
    private readonly List<Activity> activities = [];
    private double unspentFixedTime;

    public void Add(Activity activity) => activities.Add(activity);

    public void Enlist(Component component)
    {
        if (!component.HasStarted)
            unstarted.Enqueue(component);
        fixedSteps.Enlist(component);
        frames.Enlist(component);
        lateFrames.Enlist(component);
    }

    public void StopAll<T>(Component script) where T : Activity
    {
        for (int i = 0, count = activities.Count; i < count; i++)
        {
            if (activities[i] is T activity && activity.Script == script)
                activity.Stop();
        }
    }

    public void KillTweens(SceneObject target, bool complete)
    {
        for (int i = 0, count = activities.Count; i < count; i++)
        {
            if (activities[i] is Tween tween && tween.Target == target)
                tween.Kill(complete);
        }
    }

    public void RunFrame()
    {
        RunStarts();
        RunFixedSteps();
        frames.Send();
        AdvanceActivities();
        RunStarts();
        lateFrames.Send();
        RunStarts();
    }

    private void RunStarts()
    {
        while (unstarted.TryDequeue(out var component))
        {
            if (component is { IsRunning: true, HasStarted: false })
                component.Start();
        }
    }

    private void RunFixedSteps()
    {
        // The steps begin with their first listener, so that a simulation does not depend on what went before it.
        unspentFixedTime = fixedSteps.IsEmpty ? 0 : unspentFixedTime + Time.Delta;
        for (; unspentFixedTime >= Time.FixedDelta; unspentFixedTime -= Time.FixedDelta)
        {
            fixedSteps.Send();
        }
    }

    private void AdvanceActivities()
    {
        for (int i = 0, count = activities.Count; i < count; i++)
        {
            var activity = activities[i];
            try
            {
                if (activity is { IsScheduled: true, IsRunning: true })
                    activity.Advance();
            }
            catch (Exception exception)
            {
                // A repeating timer gets another turn; a routine or tween that has thrown cannot go on.
                activity.IsScheduled = activity is GameTimer;
                GameLog.Fault(exception, activity.Target);
            }
        }

        activities.RemoveAll(static activity => !activity.IsScheduled || !activity.IsRunning);
    }
}
