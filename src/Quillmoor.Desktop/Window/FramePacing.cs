namespace Quillmoor.Desktop;

/// <summary>
/// When the loop steps the game and when it draws it. A window that nobody looks at is drawn seldom or not at all, but its game
/// goes on as when watched: the time between two turns of a resting loop is stepped as frames of the full rate, so that fixed steps,
/// frame counts, timers and tweens come out as they would have.
/// </summary>
public sealed class FramePacing
{
    /// <summary>A longer hitch slows the game down in place of making things jump, in seconds.</summary>
    public const float LongestFrameSeconds = 0.1f;

    /// <summary>Between frames drawn while the window is seen but not focused, and between turns while it is not seen.</summary>
    public static readonly TimeSpan RestingInterval = TimeSpan.FromMilliseconds(125);

    /// <summary>While minimised the game is stepped this seldom, which is enough for due notifications.</summary>
    public static readonly TimeSpan MinimisedInterval = TimeSpan.FromSeconds(1);

    /// <summary>How long a window without the focus is drawn at the full rate after a click, a key or the pointer moving over it.</summary>
    public static readonly TimeSpan UseKeepsAwake = TimeSpan.FromSeconds(2);

    private TimeSpan turnBegan;
    private TimeSpan? lastDrawn;
    private TimeSpan? lastUsed;
    private bool begun;

    public bool Focused { get; set; } = true;
    public bool Minimised { get; set; }
    public bool Hidden { get; set; }
    public bool Occluded { get; set; }

    /// <summary>The pace of the turn under way, settled once its events are handled.</summary>
    public Pace Pace { get; private set; }

    /// <summary>Says that the player has just used the window.</summary>
    public void Use(TimeSpan now) => lastUsed = now;

    /// <summary>The pace that the window's state asks for now.</summary>
    public Pace Wanted(TimeSpan now) =>
        Minimised ? Pace.Paused
        : Hidden || Occluded ? Pace.Unseen
        : Focused || now - lastUsed < UseKeepsAwake ? Pace.Full
        : Pace.Low;

    /// <summary>Begins a turn: so many steps of so many seconds stand for the time since the last one began.</summary>
    public (int Count, float Seconds) Begin(TimeSpan now, int frameRate)
    {
        float elapsed = begun ? (float)(now - turnBegan).TotalSeconds : 0;
        (turnBegan, begun) = (now, true);
        if (Pace is Pace.Full or Pace.Paused)
            return (1, MathF.Min(elapsed, LongestFrameSeconds));

        // The loop meant to wait so long; what it waited beyond that is a hitch like any other.
        float seconds = MathF.Min(elapsed, (float)RestingInterval.TotalSeconds + LongestFrameSeconds);
        int count = Math.Max(1, (int)MathF.Ceiling(seconds * Math.Max(1, frameRate) - 0.01f));
        return (count, seconds / count);
    }

    /// <summary>Settles the pace of the turn once its events are handled, and says whether it draws.</summary>
    public bool Settle(TimeSpan now)
    {
        Pace = Wanted(now);
        bool draws = Pace == Pace.Full || (Pace == Pace.Low && (lastDrawn is not { } drawn || now - drawn >= RestingInterval));
        if (draws)
            lastDrawn = now;
        return draws;
    }

    /// <summary>How long to wait before the next turn, from now.</summary>
    public TimeSpan Rest(TimeSpan now, int frameRate) => Pace switch
    {
        Pace.Full => TimeSpan.FromSeconds(1.0 / Math.Max(1, frameRate)) - (now - turnBegan),
        Pace.Low => (lastDrawn ?? now) + RestingInterval - now,
        Pace.Unseen => turnBegan + RestingInterval - now,
        _ => MinimisedInterval,
    };
}
