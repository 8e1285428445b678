namespace Quillmoor.Contracts;

/// <summary>The circumstances of a catch attempt. A part left out does not affect the rate.</summary>
public readonly record struct TrapSetup
{
    public (int Id, int Power)? Trap { get; init; }

    public int? CheeseId { get; init; }

    public TrapSite? Site { get; init; }

    /// <summary>See <see cref="CatchRules.IsIsolated"/>.</summary>
    public bool IsIsolated { get; init; }

    /// <summary>The player's local time.</summary>
    public required DateTime Now { get; init; }

    public bool IgnoreTimeOfDay { get; init; }

    public required int PlayerXp { get; init; }

    public required int MostWantedLevel { get; init; }
}
