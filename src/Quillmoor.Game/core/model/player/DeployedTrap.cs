using System.Diagnostics.CodeAnalysis;

namespace Quillmoor.Game;

/// <summary>A trap in one of the player's slots. Its times are local.</summary>
public sealed class DeployedTrap : DataModel
{
    /// <summary>In metres.</summary>
    public const float RETRIEVE_RANGE = 45;

    /// <summary>Absent only while the player is still choosing one.</summary>
    public TrapArchetype? trapArchetype;
    public CheeseArchetype? cheeseArchetype;
    public int cheeseQuantity;
    public DateTime deployedTime;
    public DateTime lastActivationTime;
    public DateTime nextActivationTime;
    public LocationData locationData = new();
    public int slot;

    /// <summary>Absent until the service has deployed the trap.</summary>
    public string? id;

    /// <summary>An activation request is under way.</summary>
    public bool activatingTrap;

    /// <summary>What the trap has caught so far, one entry per kind.</summary>
    public List<RewardableItem> stats = [];
    public int totalActivationTimeInSec;

    public int totalActivations => DurationInSeconds > 0 && totalActivationTimeInSec > 0 ? totalActivationTimeInSec / DurationInSeconds : 0;

    private int DurationInSeconds => trapArchetype?.durationInSeconds ?? 0;

    public static implicit operator bool([NotNullWhen(true)] DeployedTrap? trap) => trap?.id is not null;

    public static DeployedTrap Create() => new();

    /// <summary>Whole seconds to the next activation; 0 when it is due.</summary>
    public int GetRemainingTime() => (int)Cooldown.SecondsLeft(lastActivationTime, DurationInSeconds);

    public string GetFormattedRemainingTime() => TimeSpan.FromSeconds(GetRemainingTime()) switch
    {
        { Days: > 0 } left => $"{left.Days}d {left.Hours}h",
        { Hours: > 0 } left => $"{left.Hours}h {left.Minutes}m",
        { Minutes: > 0 } left => $"{left.Minutes}m {left.Seconds}s",
        var left => $"{left.Seconds} s",
    };

    /// <summary>In metres.</summary>
    public float GetRangeFromUser() => locationData.GetDistanceToLocationInMeters(LocationDataShort.OfDevice());

    public bool IsWithinRange() => GetRangeFromUser() <= RETRIEVE_RANGE;

    public bool IsWaitingOnSquireToDeploy() =>
        nextActivationTime > Time.LocalNow.AddSeconds(DurationInSeconds) && User.sharedInstance.DeployedTrapCarriedBySquire(this);

    /// <summary>Whether both have a trap and bait, and the same of each.</summary>
    public bool HasSameValues(DeployedTrap deployedTrap) =>
        trapArchetype is not null && trapArchetype == deployedTrap.trapArchetype
        && cheeseArchetype is not null && cheeseArchetype == deployedTrap.cheeseArchetype
        && cheeseQuantity == deployedTrap.cheeseQuantity;

    /// <summary>A copy to edit, without the statistics.</summary>
    public DeployedTrap Clone() => new()
    {
        trapArchetype = trapArchetype,
        cheeseArchetype = cheeseArchetype,
        cheeseQuantity = cheeseQuantity,
        lastActivationTime = lastActivationTime,
        nextActivationTime = nextActivationTime,
        locationData = locationData,
        slot = slot,
        id = id,
    };

    public void AddToStats(CatchResults catchResults)
    {
        foreach (var reward in catchResults.trapRewards)
        {
            if (reward.GetMouseReward() is { } mouse)
                AddToStats(mouse);
            reward.GetNonMouseRewards().ForEach(AddToStats);
        }
    }

    private void AddToStats(RewardableItem item)
    {
        var held = stats.Find(entry => entry.GetType() == item.GetType() && entry.GetArchetype()?.type == item.GetArchetype()?.type);

        // A copy, because the catch log keeps the original and the total grows.
        if (held is null)
            stats.Add(item.WithQuantity(item.quantity));
        else
            held.quantity += item.quantity;
    }
}
