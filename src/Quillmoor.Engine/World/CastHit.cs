namespace Quillmoor.Engine;

/// <summary>Something that a cast met, and how far along the cast (world units) it first touched it.</summary>
public readonly record struct CastHit<T>(T Item, float Distance);
