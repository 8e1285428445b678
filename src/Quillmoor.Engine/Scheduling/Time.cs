namespace Quillmoor.Engine;

/// <summary>Game time, in seconds, and the wall clock.</summary>
public static class Time
{
    public const float FixedDelta = 0.02f;

    // Sums of frame lengths fall a hair short of the round times that scripts wait for.
    private const double Tolerance = 1e-5;

    /// <summary>How fast game time runs; 0 stops it.</summary>
    public static float Scale { get; set; } = 1;

    public static float Delta { get; private set; }
    public static float UnscaledDelta { get; private set; }

    /// <summary>Game time since launch.</summary>
    public static double Elapsed { get; private set; }

    public static double UnscaledElapsed { get; private set; }
    public static long FrameCount { get; private set; }
    public static TimeProvider Clock => Runtime.Current.Options.Clock;
    public static DateTime UtcNow => Clock.GetUtcNow().UtcDateTime;

    /// <summary>
    /// The wall clock in the time zone of <see cref="Clock"/>. Convert with <see cref="ToLocal"/> and <see cref="ToInstant"/>.
    /// </summary>
    public static DateTime LocalNow => ToLocal(Clock.GetUtcNow());

    public static DateTime ToLocal(DateTimeOffset instant) => TimeZoneInfo.ConvertTime(instant, Clock.LocalTimeZone).DateTime;

    public static DateTimeOffset ToInstant(DateTime local) =>
        new(DateTime.SpecifyKind(local, DateTimeKind.Unspecified), Clock.LocalTimeZone.GetUtcOffset(local));

    internal static bool HasReached(double moment) => Elapsed + Tolerance >= moment;

    internal static void Reset()
    {
        (Scale, Delta, UnscaledDelta) = (1, 0, 0);
        (Elapsed, UnscaledElapsed, FrameCount) = (0, 0, 0);
    }

    internal static void Advance(float seconds)
    {
        UnscaledDelta = seconds;
        Delta = seconds * Scale;
        UnscaledElapsed += seconds;
        Elapsed += Delta;
        FrameCount++;
    }
}
