/*
 * Lets code subscribe to pointer events without deriving a target of its own. The router asks the
 * Takes members first, and their answers follow the current subscriptions, so adding or removing a
 * handler changes which object gets the next press, drag or wheel turn. The On methods then pass
 * the event on.
 */
namespace Quillmoor.Engine;

/// <summary>Hands pointer events to whoever subscribes, and takes only the kinds that someone listens to. Alone it just blocks.</summary>
public sealed class PointerListener : PointerTarget
{
    public event Action<PointerEvent>? Pressed;
    public event Action<PointerEvent>? Released;
    public event Action<PointerEvent>? Clicked;
    public event Action<PointerEvent>? DragBegan;
    public event Action<PointerEvent>? Dragged;
    public event Action<PointerEvent>? DragEnded;
    public event Action<float>? Wheeled;

    public Axes DragAxes { get; set; } = Axes.Both;

    /// <summary>
    /// One handler of the three is enough; with only a wheel handler, presses pass this listener
    /// by.
    /// </summary>
    protected internal override bool TakesPresses => (Pressed ?? Released ?? Clicked) is not null;
    protected internal override bool TakesWheel => Wheeled is not null;

    /// <summary>
    /// A handler for DragEnded alone still claims the drag.
    /// </summary>
    protected internal override bool TakesDrag(Vector2 direction) =>
        (DragBegan ?? Dragged ?? DragEnded) is not null && DragAxes.Allow(direction);

    protected internal override void OnPress(PointerEvent pointer) => Pressed?.Invoke(pointer);

    protected internal override void OnRelease(PointerEvent pointer) => Released?.Invoke(pointer);

    protected internal override void OnClick(PointerEvent pointer) => Clicked?.Invoke(pointer);

    protected internal override void OnBeginDrag(PointerEvent pointer) => DragBegan?.Invoke(pointer);

    protected internal override void OnDrag(PointerEvent pointer) => Dragged?.Invoke(pointer);

    protected internal override void OnEndDrag(PointerEvent pointer) => DragEnded?.Invoke(pointer);

    protected internal override void OnWheel(float notches) => Wheeled?.Invoke(notches);
}
