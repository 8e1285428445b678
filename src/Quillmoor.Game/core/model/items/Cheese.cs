namespace Quillmoor.Game;

/// <summary>Cheese of one kind.</summary>
public sealed class Cheese : ArchetypeItem<Cheese, CheeseArchetype>;
