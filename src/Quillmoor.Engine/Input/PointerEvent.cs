namespace Quillmoor.Engine;

/// <summary>Where the pointer is, how far it has moved since the last event, and where it went down; all in screen units.</summary>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta, Vector2 PressPosition);
