namespace Quillmoor.Game.TD;

/// <summary>A computed path with the points that it was asked to join.</summary>
public sealed record TDPath(GridPath path, Vector2 start, Vector2 end);
