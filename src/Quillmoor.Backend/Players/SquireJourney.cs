namespace Quillmoor.Backend;

/// <summary>A squire's way out and back.</summary>
/// <param name="Trap">The trap as it set out. The game draws the way home from it, even after the trap has been recalled.</param>
public sealed record SquireJourney(Place From, PlacedTrap Trap, DateTimeOffset Start, DateTimeOffset Arrival, DateTimeOffset Return);
