namespace Quillmoor.Game;

/// <summary>A sum of experience points.</summary>
public sealed class XP : ArchetypeItem<XP, XPArchetype>;
