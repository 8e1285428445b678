namespace Quillmoor.Engine;

/// <summary>A piece of behaviour or look on a <see cref="SceneObject"/>.</summary>
public abstract class Component : IDestructible
{
    private bool enabled = true;
    private bool created;
    private bool running;

    public SceneObject Owner { get; internal set; } = null!;
    public bool IsDestroyed { get; private set; }
    public bool IsActiveAndEnabled => enabled && !IsDestroyed && Owner.ActiveInHierarchy;

    /// <summary>A disabled component gets no frames. Its timers, routines and tweens go on.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            SyncRunning();
        }
    }

    internal bool HasStarted { get; private set; }
    internal bool IsRunning => running && !Owner.IsDoomed;

    /// <summary>One bit for each <see cref="CallbackList"/> that lists this component.</summary>
    internal int Listings { get; set; }

    public static implicit operator SceneObject(Component component) => component.Owner;

    /// <summary>Runs the steps up to their first wait now, and the rest over frames. Deactivating the object ends the routine.</summary>
    public Routine StartRoutine(IEnumerable<Wait> steps) => Routine.Start(this, steps);

    /// <summary>Runs an action now if a condition holds, or else on the first frame on which it does, active or not.</summary>
    public void When(Func<bool> condition, Action action)
    {
        if (condition())
        {
            action();
            return;
        }

        GameTimer? poll = null;
        poll = Every(0, () =>
        {
            if (!condition())
                return;
            poll!.Stop();
            action();
        });
    }

    public void StopRoutines() => Runtime.Current.Scheduler.StopAll<Routine>(this);

    /// <summary>Runs an action once, after some game time. A delay of 0 means at the next update.</summary>
    public GameTimer After(float seconds, Action action) => new(this, seconds, null, action);

    /// <summary>Runs an action at an interval of game time, at most once a frame, until stopped or destroyed.</summary>
    public GameTimer Every(float seconds, Action action, float firstAfter = 0) => new(this, firstAfter, seconds, action);

    public void StopTimers() => Runtime.Current.Scheduler.StopAll<GameTimer>(this);

    /// <summary>Takes this component off its object at once.</summary>
    public void Remove()
    {
        Tear();
        Owner.Forget(this);
    }

    /// <summary>Inside instantiation, after the template's references are wired, whether or not the object is active.</summary>
    protected virtual void OnCreate()
    {
    }

    /// <summary>Once, before the first frame on which the component is active and enabled.</summary>
    protected virtual void OnStart()
    {
    }

    protected virtual void OnEnable()
    {
    }

    protected virtual void OnDisable()
    {
    }

    protected virtual void OnFrame()
    {
    }

    protected virtual void OnLateFrame()
    {
    }

    /// <summary>Every <see cref="Time.FixedDelta"/> of game time.</summary>
    protected virtual void OnFixedStep()
    {
    }

    protected virtual void OnPause(bool paused)
    {
    }

    protected virtual void OnQuit()
    {
    }

    protected virtual void OnDestroy()
    {
    }

    internal void Create()
    {
        if (created || IsDestroyed)
            return;
        created = true;
        Send(Callback.Create);
    }

    internal void Start()
    {
        HasStarted = true;
        Send(Callback.Start);
    }

    /// <summary>Sends enable or disable if the component's state calls for it.</summary>
    internal void SyncRunning()
    {
        bool shouldRun = created && IsActiveAndEnabled;
        if (shouldRun == running || (shouldRun && Owner.IsDoomed))
            return;
        running = shouldRun;
        if (running)
            Runtime.Current.Scheduler.Enlist(this);
        Send(running ? Callback.Enable : Callback.Disable);
    }

    internal void Tear()
    {
        if (running)
        {
            running = false;
            Send(Callback.Disable);
        }

        if (created)
        {
            created = false;
            Send(Callback.Destroy);
        }

        IsDestroyed = true;
    }

    internal void Send(Callback callback)
    {
        try
        {
            Dispatch(callback);
        }
        catch (Exception exception)
        {
            GameLog.Fault(exception, Owner);
        }
    }

    private void Dispatch(Callback callback)
    {
        switch (callback)
        {
            case Callback.Create: OnCreate(); break;
            case Callback.Start: OnStart(); break;
            case Callback.Enable: OnEnable(); break;
            case Callback.Disable: OnDisable(); break;
            case Callback.Frame: OnFrame(); break;
            case Callback.LateFrame: OnLateFrame(); break;
            case Callback.FixedStep: OnFixedStep(); break;
            case Callback.Pause: OnPause(true); break;
            case Callback.Resume: OnPause(false); break;
            case Callback.Quit: OnQuit(); break;
            case Callback.Destroy: OnDestroy(); break;
        }
    }
}
