namespace Quillmoor.Engine;

/// <summary>The pointer and the keyboard in this frame, for scripts that poll. Positions are in screen units.</summary>
public static class Input
{
    public static Vector2 PointerPosition => Queue.Pointer.Position;
    public static Vector2 PreviousPointerPosition => Queue.PreviousPosition;
    public static Vector2 PressPosition => Queue.Pointer.PressPosition;
    public static bool PointerHeld => Queue.Pointer.IsHeld;
    public static bool PointerWentDown => PointerHeld && !Queue.WasHeld;
    public static bool PointerWentUp => !PointerHeld && Queue.WasHeld;

    /// <summary>The latest press landed on something that belongs to a canvas.</summary>
    public static bool PointerStartedOverInterface => Queue.Pointer.StartedOverInterface;

    /// <summary>Walks the whole scene, so ask only when something has happened.</summary>
    public static bool PointerIsOverInterface => Runtime.Current.Hit(PointerPosition)?.State.IsInterface == true;

    /// <summary>Positive away from the player.</summary>
    public static float WheelNotches => Queue.WheelNotches;

    /// <summary>A text field has the keyboard; no key counts as held or pressed meanwhile.</summary>
    public static bool IsTyping => Queue.IsTyping;

    private static InputQueue Queue => Runtime.Current.Input;

    public static bool IsHeld(Key key) => Queue.IsHeld(key);

    public static bool WentDown(Key key) => Queue.WentDown(key);

    /// <inheritdoc cref="Runtime.HitTest"/>
    public static SceneObject? Pick(Vector2 point) => Runtime.Current.HitTest(point);
}
