namespace Quillmoor.Game;

/// <summary>The countdown of the horn and of traps.</summary>
internal static class Cooldown
{
    /// <summary>Rounded up to whole seconds, and never below 0.</summary>
    public static long SecondsLeft(DateTime since, int lengthInSeconds) =>
        Math.Max(0, (since - Time.LocalNow).Ticks / TimeSpan.TicksPerSecond + lengthInSeconds);
}
