namespace Quillmoor.Game;

/// <summary>Traps of one kind.</summary>
public sealed class Trap : ArchetypeItem<Trap, TrapArchetype>;
