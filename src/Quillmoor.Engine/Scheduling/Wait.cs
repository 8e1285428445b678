namespace Quillmoor.Engine;

/// <summary>What a routine yields: when it wants to go on. Never earlier than the next frame.</summary>
public readonly struct Wait
{
    private readonly double due;
    private readonly double unscaledDue;
    private readonly long frame;
    private readonly Func<bool>? condition;

    private Wait(int frames, double due = 0, double unscaledDue = 0, Func<bool>? condition = null)
    {
        frame = Time.FrameCount + frames;
        this.due = due;
        this.unscaledDue = unscaledDue;
        this.condition = condition;
    }

    public static Wait Frame => new(1);

    internal bool IsOver =>
        Time.FrameCount >= frame && Time.HasReached(due) && Time.UnscaledElapsed >= unscaledDue && (condition?.Invoke() ?? true);

    public static Wait Frames(int count) => new(count);

    public static Wait Seconds(float seconds) => new(1, due: Time.Elapsed + seconds);

    /// <summary>Passes also while game time stands still.</summary>
    public static Wait RealSeconds(float seconds) => new(1, unscaledDue: Time.UnscaledElapsed + seconds);

    public static Wait Until(Func<bool> condition) => new(1, condition: condition);

    public static Wait For(Activity activity) => Until(() => !activity.IsRunning);
}
