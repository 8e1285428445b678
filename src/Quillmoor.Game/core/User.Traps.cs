/*
 * Keeps the traps that take up slots and the squires who carry them. A trap enters the list before
 * its squire arrives, so code that needs traps already standing asks GetActuallyDeployedTraps,
 * while slot limits and cheese totals count them all. When the horn sounds, OnHornSounded copies
 * the new trap state into the existing entries, grants the catches and logs them.
 */
namespace Quillmoor.Game;

// The trap slots and the squires.
public sealed partial class User
{
    public const int MAX_NUM_TRAPS = 5;
    public const int NO_SQUIRE_IN_SLOT = -10;

    /// <summary>Every trap in a slot, also those that a squire is still carrying.</summary>
    public List<DeployedTrap> potentiallyDeployedTraps = [];
    public List<Squire> squires = [];

    public int NumSquires => squires.Count;

    public int GetMaxDeployedTraps() => MAX_NUM_TRAPS;

    /// <summary>
    /// Traps still being carried take up a slot too: with three standing and two on the way, no
    /// further one fits.
    /// </summary>
    public bool CanDeployTrap() => potentiallyDeployedTraps.Count < MAX_NUM_TRAPS;

    public List<DeployedTrap> GetActuallyDeployedTraps() => potentiallyDeployedTraps.FindAll(trap => !trap.IsWaitingOnSquireToDeploy());

    public DeployedTrap? GetDeployedTrapAtSlotIndex(int slot) => potentiallyDeployedTraps.Find(trap => trap.slot == slot);

    public DeployedTrap? GetDeployedTrapById(string? id) => potentiallyDeployedTraps.Find(trap => trap.id == id);

    public void UpdateDeployedTrapData(string? id, DeployedTrap newDeployedTrapData)
    {
        // Copies only the fields below into the existing object, so its slot and location stay and
        // references held elsewhere see the new state.
        foreach (var trap in potentiallyDeployedTraps.Where(trap => trap.id == id))
        {
            trap.trapArchetype = newDeployedTrapData.trapArchetype;
            trap.cheeseArchetype = newDeployedTrapData.cheeseArchetype;
            trap.cheeseQuantity = newDeployedTrapData.cheeseQuantity;
            trap.lastActivationTime = newDeployedTrapData.lastActivationTime;
        }
    }

    /// <summary>Frees the slot and puts the trap back into the inventory.</summary>
    public void RestockDeployedTrap(DeployedTrap trap)
    {
        // A trap without an archetype has nothing to return to the inventory, but its slot is
        // still freed.
        if (trap.trapArchetype is { } archetype)
            inventory.AddTrap(archetype);
        potentiallyDeployedTraps.Remove(trap);
    }

    /// <summary>
    /// The trap itself is left out by id, since its own site would otherwise be compared with
    /// itself.
    /// </summary>
    public bool IsTrapIsolated(DeployedTrap focusTrap) => CatchRules.IsIsolated(
        focusTrap.locationData.ToSite(),
        GetActuallyDeployedTraps().Where(trap => trap.id != focusTrap.id).Select(trap => trap.locationData.ToSite()));

    public int GetTotalOwnedTraps(int trapId) => inventory.GetTotalTrapCountOfType(trapId);

    /// <summary>
    /// Adds loose cheese to cheese in traps: 10 in the inventory and traps holding 3 and 4 give 17.
    /// A type missing from the inventory counts as 0.
    /// </summary>
    public int GetTotalOwnedCheese(int cheeseId) => (inventory.GetCheeseByType(cheeseId)?.quantity ?? 0) + GetCheeseInTraps(cheeseId);

    public int GetCheeseInTraps(int cheeseId) =>
        potentiallyDeployedTraps.Where(trap => trap.cheeseArchetype?.type == cheeseId).Sum(trap => trap.cheeseQuantity);

    /// <summary>
    /// The slot is the squire's position in the list; FindIndex gives -1 for a stranger, which
    /// becomes NO_SQUIRE_IN_SLOT.
    /// </summary>
    public int GetSquireSlot(Squire squire) =>
        squires.FindIndex(held => held.id == squire.id) is >= 0 and var slot ? slot : NO_SQUIRE_IN_SLOT;

    /// <summary>
    /// The id check keeps out a squire whose trapToDeploy has no id, as its slot number could still
    /// equal the one asked for.
    /// </summary>
    public Squire? GetSquireFromDeployedTrapSlotIndex(int deployedTrapSlotIndex) =>
        squires.Find(squire => squire.IsEnRoute && squire.trapToDeploy.id is not null && squire.trapToDeploy.slot == deployedTrapSlotIndex);

    public bool DeployedTrapCarriedBySquire(DeployedTrap deployedTrap) =>
        squires.Exists(squire => squire.IsEnRoute && squire.trapToDeploy.id == deployedTrap.id);

    public bool HasSquireDeployed() => squires.Exists(squire => squire.IsEnRoute || squire.IsReturning);

    /// <summary>Booked here and not by the horn, whose scene may be gone by the time that the reply comes.</summary>
    private void OnHornSounded(LogItem? logItem, List<DeployedTrap>? updatedTraps)
    {
        // Both parts of the reply are needed; if either is missing, nothing is booked.
        if (logItem is null || updatedTraps is null)
            return;

        updatedTraps.ForEach(trap => UpdateDeployedTrapData(trap.id, trap));
        AddCatchRewards(logItem.catchResults);
        log.AddLogItem(logItem);
    }
}
