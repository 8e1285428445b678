/*
 * Swaps the tower's targeting strategy while engaged and puts the earlier one back on release.
 */
namespace Quillmoor.Game.TD;

/// <summary>Gives the tower another way to choose its targets.</summary>
public sealed class TargetingStratCollectableMouseBuff : ExclusiveMouseBuff<TargetingStratCollectableMouseBuff>
{
    public TowerTargetingStrategy targetingStrategy = null!;

    private TowerTargetingStrategy previousTowerStrategy = null!;

    protected override void Engage(Tower tower)
    {
        // The base class releases one buff before it engages the next, so this saves the tower's
        // own strategy and not that of a rival.
        previousTowerStrategy = tower.towerData.TowerTargetingStrategy;
        // The strategy is a shared asset, so the tower gets a copy.
        Swap(tower, targetingStrategy.Copy());
    }

    protected override void Release(Tower tower) => Swap(tower, previousTowerStrategy);

    private static void Swap(Tower tower, TowerTargetingStrategy strategy)
    {
        tower.towerData.TowerTargetingStrategy = strategy;
        // The tower must search again, since its target was chosen by the strategy just replaced.
        tower.ForceSetAsLookingForTarget();
    }
}
