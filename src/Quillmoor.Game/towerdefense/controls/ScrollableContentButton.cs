namespace Quillmoor.Game.TD;

/// <summary>Tells a press from a long press and from a drag of the list that it is in.</summary>
public sealed class ScrollableContentButton : Control
{
    private const float HoldSeconds = 0.5f;

    /// <summary>Screen units. No more than the travel at which a list takes the press over for a drag.</summary>
    public float allowableClickEndTravelDistance = 16;

    /// <summary>Seconds of real time within which a release clicks.</summary>
    public float clickTime = HoldSeconds;

    private bool isPointerDown;
    private bool firedHoldDownEvent;
    private double pointerDownTimestamp;

    public event Action? onClick;

    public event Action? onStartHoldingDown;

    public event Action? onStopHoldingDown;

    private double HeldFor => Time.UnscaledElapsed - pointerDownTimestamp;

    protected override void OnPress(PointerEvent pointer)
    {
        base.OnPress(pointer);
        isPointerDown = true;
        firedHoldDownEvent = false;
        pointerDownTimestamp = Time.UnscaledElapsed;
    }

    protected override void OnRelease(PointerEvent pointer)
    {
        base.OnRelease(pointer);
        if (!isPointerDown)
        {
            return;
        }

        isPointerDown = false;
        onStopHoldingDown?.Invoke();
        if (Vector2.Distance(pointer.Position, pointer.PressPosition) <= allowableClickEndTravelDistance && HeldFor < clickTime)
        {
            onClick?.Invoke();
        }
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        isPointerDown = false;
    }

    protected override void OnFrame()
    {
        if (isPointerDown && !Owner.ScreenRect.Contains(Input.PointerPosition))
        {
            OnRelease(new PointerEvent(Input.PointerPosition, default, Input.PressPosition));
        }
        else if (isPointerDown && !firedHoldDownEvent && HeldFor > HoldSeconds)
        {
            firedHoldDownEvent = true;
            onStartHoldingDown?.Invoke();
        }
    }
}
