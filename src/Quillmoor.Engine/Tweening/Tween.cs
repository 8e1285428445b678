namespace Quillmoor.Engine;

/// <summary>A change of something over time. It begins at the next update, reads its start value then, and ends with its object.</summary>
public class Tween : Activity
{
    public const int Forever = -1;

    private readonly Func<Action<float>>? begin;
    private Action<float>? apply;
    private Action? started;
    private Action? updated;
    private Action? completed;
    private Action? killed;
    private float delay;
    private int passes = 1;
    private bool yoyo;
    private bool unscaled;
    private bool hasBegun;
    private double elapsed;

    /// <param name="target">The object whose destruction ends the tween.</param>
    /// <param name="duration">Seconds of one pass.</param>
    /// <param name="begin">Reads the start value and returns what applies an eased progress.</param>
    public Tween(SceneObject target, float duration, Func<Action<float>>? begin) : base(target, null)
    {
        Duration = MathF.Max(0, duration);
        this.begin = begin;
    }

    public float Duration { get; private protected set; }
    public bool IsPaused { get; set; }

    internal float TotalDuration => passes == Forever ? float.PositiveInfinity : delay + Duration * passes;
    private protected Ease Curve { get; set; } = Ease.OutQuad;

    public Tween Eased(Ease ease) => Having(() => Curve = ease);

    public Tween Delayed(float seconds) => Having(() => delay = seconds);

    /// <summary>Plays a number of passes, or <see cref="Forever"/>; with yoyo every other pass runs backwards.</summary>
    public Tween Looped(int count = Forever, bool yoyo = false) => Having(() => (passes, this.yoyo) = (count, yoyo));

    /// <summary>Runs also while game time stands still.</summary>
    public Tween Unscaled() => Having(() => unscaled = true);

    public Tween OnStart(Action action) => Having(() => started += action);

    public Tween OnUpdate(Action action) => Having(() => updated += action);

    public Tween OnComplete(Action action) => Having(() => completed += action);

    /// <summary>Runs when the tween is killed, and also after its completion; not when its object is destroyed.</summary>
    public Tween OnKill(Action action) => Having(() => killed += action);

    public override void Stop() => Kill();

    public void Kill(bool complete = false)
    {
        if (!IsRunning)
            return;
        if (complete && passes != Forever)
        {
            Seek(TotalDuration);
            return;
        }

        HasEnded = true;
        killed?.Invoke();
    }

    internal override void Advance()
    {
        if (!IsPaused)
            Seek(elapsed += unscaled ? Time.UnscaledDelta : Time.Delta);
    }

    internal void Seek(double time)
    {
        if (time < delay || !IsRunning)
            return;
        if (!hasBegun)
        {
            hasBegun = true;
            apply = begin?.Invoke();
            started?.Invoke();
        }

        bool done = time + 1e-5 >= TotalDuration;
        Show(done ? TotalDuration : time);
        updated?.Invoke();
        if (!done || HasEnded)
            return;
        HasEnded = true;
        completed?.Invoke();
        killed?.Invoke();
    }

    /// <summary>Applies the state at a time without any callback.</summary>
    internal void Show(double time)
    {
        double position = Duration > 0 ? Math.Max(0, time - delay) / Duration : Math.Max(1, passes);
        int pass = passes == Forever ? (int)position : Math.Min((int)position, passes - 1);
        float progress = time >= TotalDuration ? 1 : (float)(position - pass);
        bool backwards = yoyo && pass % 2 == 1;
        Apply(Curve.At(backwards ? 1 - progress : progress), pass, backwards);
    }

    /// <summary>Lets a looping sequence play this tween again from the same start value.</summary>
    internal void Rewind() => HasEnded = false;

    private protected virtual void Apply(float progress, int pass, bool backwards) => apply?.Invoke(progress);

    private Tween Having(Action change)
    {
        change();
        return this;
    }
}
