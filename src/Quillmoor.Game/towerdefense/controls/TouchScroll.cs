namespace Quillmoor.Game.TD;

/// <summary>Reports the moves of a drag that began on the interface, within the box of its object's anchors.</summary>
public sealed class TouchScroll : Component
{
    public Vector2 scrollSensitivity = Vector2.One;

    public event Action<Vector2>? onScroll;

    protected override void OnFrame()
    {
        var start = Input.PressPosition / Screen.Size;
        if (Input.PointerHeld && Input.PointerStartedOverInterface
            && Vector2.GreaterThanAll(start, Owner.AnchorMin) && Vector2.LessThanAll(start, Owner.AnchorMax))
        {
            onScroll?.Invoke((Input.PointerPosition - Input.PreviousPointerPosition) * scrollSensitivity);
        }
    }
}
