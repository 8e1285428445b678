namespace Quillmoor.Engine;

/// <summary>Runs an action after a delay of game time, once or again and again.</summary>
public sealed class GameTimer : Activity
{
    private readonly float? interval;
    private readonly Action action;
    private double due;

    internal GameTimer(Component script, float delay, float? interval, Action action) : base(script.Owner, script)
    {
        this.interval = interval;
        this.action = action;
        due = Time.Elapsed + delay;
    }

    internal override void Advance()
    {
        if (!Time.HasReached(due))
            return;
        if (interval is { } seconds)
            due = due + seconds > Time.Elapsed ? due + seconds : Time.Elapsed + seconds;
        else
            Stop();
        action();
    }
}
