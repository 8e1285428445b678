/*
 * Lets code steer a scroll view without fighting the user. A non-null target means that a glide is
 * running, and OnFrame moves towards it step by step until it arrives and clears the target. A
 * drag, a wheel turn and HaltDrag clear it too, so user input wins over a glide. HaltDrag also
 * raises a flag that makes OnDrag swallow movement until the next OnBeginDrag.
 */
namespace Quillmoor.Game;

/// <summary>A scroll view that can glide to a position, and can be made to let go of a drag in progress.</summary>
public sealed class CustomScrollRect : ScrollView
{
    /// <summary>Normalised units per second.</summary>
    public const float SCROLL_SPEED = 5;

    private float? targetNormalizedPosition;
    private bool waitForBeginDrag;

    public bool isVerticalScroll { get; init; } = true;

    /// <summary>Along the driven axis.</summary>
    public float NormalizedPosition
    {
        get => isVerticalScroll ? Normalized.Y : Normalized.X;
        set => Normalized = isVerticalScroll ? new Vector2(0, value) : new Vector2(value, 0);
    }

    public void ScrollToNormalizedPosition(float position) => targetNormalizedPosition = Math.Clamp(position, 0, 1);

    public void HaltDrag()
    {
        (waitForBeginDrag, targetNormalizedPosition) = (true, null);
        StopMovement();
    }

    protected override void OnBeginDrag(PointerEvent pointer)
    {
        (waitForBeginDrag, targetNormalizedPosition) = (false, null);
        base.OnBeginDrag(pointer);
    }

    protected override void OnDrag(PointerEvent pointer)
    {
        targetNormalizedPosition = null;
        if (!waitForBeginDrag)
            base.OnDrag(pointer);
    }

    protected override void OnWheel(float notches)
    {
        targetNormalizedPosition = null;
        base.OnWheel(notches);
    }

    protected override void OnFrame()
    {
        if (targetNormalizedPosition is not { } target)
            return;
        if (!isVerticalScroll)
            GameLog.Info($"HorizontalUpdate IN IF: {true}");

        float distance = target - NormalizedPosition;
        float step = SCROLL_SPEED * Time.Delta;
        // At 0.02 s a frame the step is 0.1, so a gap of 0.05 is closed exactly instead of being
        // overshot. A zero range counts as arrival, which ends the glide at once.
        bool arrives = MathF.Abs(distance) < step || (isVerticalScroll ? Range.Y : Range.X) == 0;
        NormalizedPosition = arrives ? target : NormalizedPosition + MathF.CopySign(step, distance);
        if (arrives)
            targetNormalizedPosition = null;
    }
}
