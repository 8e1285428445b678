/*
 * Activates the player's waiting traps and applies the replies to the user's data. A timer set in
 * OnCreate calls Tick, which sends a request for each trap that is ready. The reply comes back
 * through a callback: OnActivated updates the trap's record, hands the first reward to Collect,
 * writes the log and tells the listeners. The activatingTrap flag marks a trap whose request is
 * open, so that later ticks pass it over.
 */
using static Quillmoor.Game.CompletedTutorials;

namespace Quillmoor.Game;

/// <summary>Once a second, asks the service to activate every baited trap whose wait is over, and books what it caught.</summary>
public sealed class DeployedTrapManager : Component
{
    public static DeployedTrapManager sharedInstance = null!;

    public DeployedTrapGUI? deployedTrapGUI;

    /// <summary>Raised after each activation, with the trap's updated record.</summary>
    public Action<DeployedTrap> updatedDeployedTrapCallback = _ => { };

    public static DeployedTrapManager Template() => Prefab.Of<DeployedTrapManager>();

    /// <summary>
    /// A trap without cheese is not ready, however long it has waited.
    /// </summary>
    public static bool IsTrapReadyForActivation(DeployedTrap deployedTrap) =>
        !deployedTrap.activatingTrap && deployedTrap.GetRemainingTime() == 0 && deployedTrap.cheeseQuantity > 0;

    /// <summary>Takes a listener off <see cref="updatedDeployedTrapCallback"/>, if the loop still exists.</summary>
    public static void StopFollowing(Action<DeployedTrap> listener)
    {
        // The empty listener set at the start stays in the list, so taking off the last real one
        // does not leave null. An unknown listener changes nothing.
        if (sharedInstance.IsAlive())
            sharedInstance.updatedDeployedTrapCallback = (sharedInstance.updatedDeployedTrapCallback - listener)!;
    }

    public void Tick()
    {
        // Loading and the horn both replace the records, so a reply would go to one that is no longer the player's.
        bool recordsAreStale = NetworkManager.sharedInstance.isLoadingUser || HuntersHorn.waitingForHornResponse;
        // Skipped traps are not marked, so a later tick still finds them ready.
        if (!TutorialManager.HasCompleted(FirstTutorialIndex.HuntersHorn) || recordsAreStale)
            return;

        foreach (var trap in User.sharedInstance.potentiallyDeployedTraps.Where(IsTrapReadyForActivation))
            ActivateDeployedTrap(trap);
    }

    public void ActivateDeployedTrap(DeployedTrap deployedTrap)
    {
        // Set before the request goes out, or the next tick could send a second one for the same
        // catch.
        deployedTrap.activatingTrap = true;
        NetworkManager.sharedInstance.ActivateDeployedTrap(deployedTrap, (results, requiredTime, error) =>
        {
            if (results is not null)
            {
                OnActivated(deployedTrap, results);
            }
            else if (error.ContainsError("TrapNotReady"))
            {
                // The service counts more time than the record does, so the last activation is
                // moved later by the milliseconds it reports: 5000 shifts it by 5 seconds.
                // Clearing the flag then allows another try.
                deployedTrap.lastActivationTime = deployedTrap.lastActivationTime.AddMilliseconds(requiredTime);
                deployedTrap.activatingTrap = false;
            }
        });
    }

    protected override void OnCreate()
    {
        // A second instance removes its own object and starts no timer, so traps are not polled
        // twice.
        if (sharedInstance.IsAlive())
        {
            Owner.Destroy();
            return;
        }

        sharedInstance = this;
        Every(1, Tick);
    }

    private static void Collect(CatchResults results, TrapReward reward)
    {
        var mouse = reward.GetMouseReward();
        // A collected reward is added to the user in full and announces its mouse, if it has one.
        // Otherwise only the mouse goes into the collection, without a popup.
        if (reward.hasCollected)
        {
            User.sharedInstance.AddCatchRewards(results);
            if (mouse is not null)
                NotificationPopupManager.Raise<CaughtMouseNotificationPopup>()?.Init(mouse.archetype);
        }
        else if (mouse is not null)
        {
            User.sharedInstance.collection.AddMouse(mouse);
        }
    }

    private void OnActivated(DeployedTrap trap, CatchResults results)
    {
        if (results.deployedTrap is { } fresh)
        {
            // The values are copied into the existing record rather than replacing it, so whoever
            // holds that trap sees the update.
            trap.cheeseQuantity = fresh.cheeseQuantity;
            trap.lastActivationTime = fresh.lastActivationTime;
            trap.totalActivationTimeInSec = fresh.totalActivationTimeInSec;
            trap.stats = fresh.stats;
            trap.deployedTime = fresh.deployedTime;
        }

        // Only the first reward is booked; a null or empty list books none.
        if (results.trapRewards is [var reward, ..])
            Collect(results, reward);

        User.sharedInstance.log.Add(results);
        MainGUI.sharedInstance.IfAlive()?.menuBar.GetLayer(MenuBar.LayerName.MICE).numNotifications += results.newMiceCount;
        // Cleared after the new times are in and before listeners run, so they see a finished
        // record.
        trap.activatingTrap = false;
        updatedDeployedTrapCallback(trap);
    }
}
