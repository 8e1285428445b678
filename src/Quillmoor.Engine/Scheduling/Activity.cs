namespace Quillmoor.Engine;

/// <summary>Something that goes on over frames and ends with its owner: a routine, a timer or a tween.</summary>
public abstract class Activity
{
    private protected Activity(SceneObject target, Component? script)
    {
        Target = target;
        Script = script;
        Runtime.Current.Scheduler.Add(this);
    }

    public bool IsRunning => !HasEnded && !Target.IsDestroyed && Script?.IsDestroyed != true && !IsAbandoned;

    internal SceneObject Target { get; }
    internal Component? Script { get; }

    /// <summary>False once another activity has taken over advancing this one.</summary>
    internal bool IsScheduled { get; set; } = true;

    private protected bool HasEnded { get; set; }
    private protected virtual bool IsAbandoned => false;

    public virtual void Stop() => HasEnded = true;

    internal abstract void Advance();
}
