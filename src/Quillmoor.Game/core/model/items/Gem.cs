namespace Quillmoor.Game;

/// <summary>A sum of gems.</summary>
public sealed class Gem : ArchetypeItem<Gem, GemArchetype>;
