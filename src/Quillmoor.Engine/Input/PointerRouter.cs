/*
 * Keeps the state of one pointer and decides which targets hear of it. The input queue calls Move,
 * Press, Release and Wheel for queued input, and RefreshHover after them. Press remembers the
 * object hit and its press takers; a later Move may hand the pointer to drag takers found from
 * that same object, and Release ends either.
 */
namespace Quillmoor.Engine;

/// <summary>Turns the pointer's moves and button changes into hovers, presses, clicks and drags of targets.</summary>
internal sealed class PointerRouter(Runtime runtime)
{
    /// <summary>How far, in screen units, the pointer may wander and still click.</summary>
    private const float DragThreshold = 16;

    private SceneObject? pressedOn;
    /// <summary>
    /// Empty, or targets that all sit on one object, so the first one's owner stands for the rest.
    /// </summary>
    private PointerTarget[] hovered = [];
    private PointerTarget[] pressed = [];
    private PointerTarget[] dragged = [];

    public Vector2 Position { get; private set; }
    public Vector2 PressPosition { get; private set; }
    public bool IsHeld { get; private set; }
    public bool StartedOverInterface { get; private set; }

    private PointerEvent Still => new(Position, default, PressPosition);

    public void Move(Vector2 position)
    {
        var pointer = new PointerEvent(position, position - Position, PressPosition);
        Position = position;
        var travel = position - PressPosition;
        // The search starts at the object first hit, not at what lies under the pointer now. After
        // a press at (0, 0), a move to (10, 10) travels about 14 and can still click; (12, 12)
        // travels about 17 and may start a drag.
        if (IsHeld && dragged.Length == 0 && travel.Length() > DragThreshold
            && Nearest(pressedOn, target => target.TakesDrag(travel)) is [_, ..] takers)
        {
            dragged = takers;
            // The press ends before the drag begins, and emptying it means that no click follows
            // on release.
            Send(pressed, target => target.OnRelease(pointer));
            pressed = [];
            // The first drag carries the whole way since the press, so the distance below the
            // threshold is not lost.
            pointer = pointer with { Delta = travel };
            Send(dragged, target => target.OnBeginDrag(pointer));
        }

        Send(dragged, target => target.OnDrag(pointer));
    }

    public void Press()
    {
        var hit = runtime.Hit(Position);
        (IsHeld, PressPosition, pressedOn) = (true, Position, hit?.Source.Owner);
        StartedOverInterface = hit?.State.IsInterface == true;
        pressed = Nearest(pressedOn, static target => target.TakesPresses);
        if (runtime.Input.Focus is { } focus && !pressed.Contains(focus))
            focus.Blur();
        Send(pressed, target => target.OnPress(Still));
    }

    public void Release()
    {
        // State is cleared before handlers run, so they already see the pointer as up.
        var (wasPressed, wasDragged) = (pressed, dragged);
        (IsHeld, pressed, dragged, pressedOn) = (false, [], [], null);
        bool clicked = wasPressed.Length > 0 && runtime.HitTest(Position)?.IsWithin(wasPressed[0].Owner) == true;
        // Read before the handlers run, as they may move or destroy the object.
        string? receiver = clicked && wasPressed[0] is not Control { IsUsable: false } ? wasPressed[0].Owner.Path : null;
        Send(wasPressed, target => target.OnRelease(Still));
        if (clicked)
            Send(wasPressed, target => target.OnClick(Still));
        Send(wasDragged, target => target.OnEndDrag(Still));

        // The trail of clicks tells how a fault in the log came about.
        if (wasDragged.Length == 0)
            GameLog.Info($"Clicked {receiver ?? "nothing"} at {(int)Position.X},{(int)Position.Y}.");
    }

    public void Wheel(float notches) =>
        Send(Nearest(runtime.HitTest(Position), static target => target.TakesWheel), target => target.OnWheel(notches));

    public void RefreshHover()
    {
        // While the button is down only pressed targets can hover, and none once a drag has
        // emptied them.
        var now = IsHeld ? pressed : Nearest(runtime.HitTest(Position), static target => target.TakesPresses);
        if (now.AsSpan().SequenceEqual(hovered))
            return;
        Send(hovered, static target => target.OnHover(false));
        Send(hovered = now, static target => target.OnHover(true));
    }

    private static PointerTarget[] Nearest(SceneObject? from, Func<PointerTarget, bool> takes)
    {
        for (var item = from; item is not null; item = item.Parent)
        {
            PointerTarget[] takers =
                [.. item.Components.OfType<PointerTarget>().Where(target => target.IsActiveAndEnabled && takes(target))];
            if (takers.Length > 0)
                return takers;
        }

        return [];
    }

    private static void Send(PointerTarget[] targets, Action<PointerTarget> send)
    {
        foreach (var target in targets)
        {
            // Checked just before each call, since an earlier handler may have disabled the
            // target.
            if (target.IsActiveAndEnabled)
                GameLog.Guard(() => send(target), target.Owner);
        }
    }
}
