/*
 * Keeps a squire's latest journey and reports it to the game, with null fields before the first
 * one.
 */
namespace Quillmoor.Backend;

/// <summary>One of the player's squires.</summary>
public sealed class SquireState
{
    public required string Id { get; init; }

    /// <summary>The latest journey, which may be over.</summary>
    public SquireJourney? Journey { get; set; }

    internal DataTree ToTree(Turn turn) => new()
    {
        ["id"] = Id,
        ["startTime"] = Journey?.Start,
        ["arriveTime"] = Journey?.Arrival,
        ["endTime"] = Journey?.Return,
        ["location"] = Journey?.From.ToTree(),
        ["deployedTrap"] = Journey is null ? null : (turn.Player.PlacedTraps.Find(IsCarried) ?? Journey.Trap).ToTree(turn.Catalogue),
    };

    /// <summary>
    /// Matches by id, so it stays true after the trap has arrived; without a journey it is false.
    /// </summary>
    internal bool IsCarried(PlacedTrap trap) => trap.Id == Journey?.Trap.Id;
}
