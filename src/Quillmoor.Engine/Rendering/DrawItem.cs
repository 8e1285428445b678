namespace Quillmoor.Engine;

/// <summary>A graphic or a pointer target with all that its ancestors impose on it.</summary>
internal readonly record struct DrawItem(Component Source, DrawState State);
