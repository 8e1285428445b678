namespace Quillmoor.Engine;

/// <summary>Where a host reports what the player does. It takes effect at the start of the next frame.</summary>
public sealed class InputQueue
{
    private readonly Queue<(bool IsButton, Action Apply)> pending = [];
    private readonly HashSet<Key> heldKeys = [];
    private readonly HashSet<Key> freshKeys = [];

    internal InputQueue(Runtime runtime) => Pointer = new PointerRouter(runtime);

    /// <summary>A text field has the keyboard.</summary>
    public bool IsTyping => Focus is not null;

    internal PointerRouter Pointer { get; }
    internal TextField? Focus { get; set; }
    internal Vector2 PreviousPosition { get; private set; }
    internal bool WasHeld { get; private set; }
    internal float WheelNotches { get; private set; }

    /// <summary>To a point in screen units, y up.</summary>
    public void MovePointer(Vector2 position) => pending.Enqueue((false, () => Pointer.Move(position)));

    public void PressPointer() => pending.Enqueue((true, Pointer.Press));

    public void ReleasePointer() => pending.Enqueue((true, Pointer.Release));

    public void TurnWheel(float notches) => pending.Enqueue((false, () => ApplyWheel(notches)));

    /// <summary>A key went down, or repeats.</summary>
    public void PressKey(Key key) => pending.Enqueue((false, () => ApplyKey(key)));

    public void ReleaseKey(Key key) => pending.Enqueue((false, () => heldKeys.Remove(key)));

    public void Type(string text) => pending.Enqueue((false, () => Focus?.Type(text)));

    internal bool IsHeld(Key key) => !IsTyping && (heldKeys.Contains(key) || freshKeys.Contains(key));

    internal bool WentDown(Key key) => !IsTyping && freshKeys.Contains(key);

    // At most one button change a frame, so that scripts which poll see even the quickest click.
    internal void Process()
    {
        (PreviousPosition, WasHeld, WheelNotches) = (Pointer.Position, Pointer.IsHeld, 0);
        freshKeys.Clear();
        if (pending.Count == 0)
            return;
        while (pending.TryDequeue(out var next))
        {
            GameLog.Guard(next.Apply);
            if (next.IsButton)
                break;
        }

        if (Pointer.IsHeld && !WasHeld)
            PreviousPosition = Pointer.Position;
        Pointer.RefreshHover();
    }

    private void ApplyWheel(float notches)
    {
        WheelNotches += notches;
        Pointer.Wheel(notches);
    }

    private void ApplyKey(Key key)
    {
        if (heldKeys.Add(key))
            freshKeys.Add(key);
        Focus?.Press(key);
    }
}
