/*
 * Tells whether axes admit a movement, and gives factors that cancel the barred directions.
 */
namespace Quillmoor.Engine;

/// <summary>Tests and masks movements by <see cref="Axes"/>.</summary>
internal static class AxesExtensions
{
    /// <summary>
    /// A tie such as (5, 5) counts as vertical.
    /// </summary>
    public static bool Allow(this Axes axes, Vector2 direction) =>
        axes.HasFlag(MathF.Abs(direction.X) > MathF.Abs(direction.Y) ? Axes.Horizontal : Axes.Vertical);

    public static Vector2 Mask(this Axes axes) => new(axes.HasFlag(Axes.Horizontal) ? 1 : 0, axes.HasFlag(Axes.Vertical) ? 1 : 0);
}
