namespace Quillmoor.Game;

/// <summary>How a pager reads the end of a swipe.</summary>
internal static class Flick
{
    public const float SNAP_TIME = 0.5f;

    /// <summary>How much further the strip is taken to travel, given its last movement: at most half a page.</summary>
    public static float Distance(float lastVelocity, float pageSize) =>
        Math.Clamp(MathF.Abs(lastVelocity / 2) * lastVelocity, -pageSize / 2, pageSize / 2);
}
