/*
 * Plays the walking animation that belongs to a squire's slot and supplies the matching portrait.
 */
namespace Quillmoor.Game;

/// <summary>A squire's walking figure. It faces east.</summary>
public sealed class WalkingSquire : Component
{
    private const int FrameCount = 4;

    private FrameAnimation animation = null!;
    /// <summary>
    /// Null until the first assignment, so that slot 0 also counts as a change and loads its
    /// frames.
    /// </summary>
    private int? shownSlot;

    /// <summary>The squire's place among the player's squires, which decides the figure.</summary>
    public int Slot
    {
        set
        {
            // Callers set the slot again on refreshes, and reloading the same figure would restart
            // its walk.
            if (value == shownSlot)
                return;

            shownSlot = value;
            animation.Frames = [.. Enumerable.Range(0, FrameCount).Select(frame => Art.Get($"squires/squire{Figure(value)}-{frame}"))];
            animation.Restart();
        }
    }

    public static WalkingSquire Template() =>
        Prefab.Of<WalkingSquire>(squire => Kit.Picture().With(out squire.animation, new FrameAnimation()));

    public static Sprite? PortraitOf(int slot) => Art.Get($"squires/squire{Figure(slot)}-portrait");

    /// <summary>
    /// Limits the slot to the available figures: -1 gives figure 0, and MAX_NUM_SQUIRES gives the
    /// last one.
    /// </summary>
    private static int Figure(int slot) => Math.Clamp(slot, 0, Squire.MAX_NUM_SQUIRES - 1);
}
