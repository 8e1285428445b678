/*
 * Ties a handler to the tower's onInstantiatedProjectile event for as long as the buff is applied,
 * on top of the statistics changes of the base class.
 */
namespace Quillmoor.Game.TD;

/// <summary>A buff that does something to every shot.</summary>
public abstract class TowerProjectileAttackModifierBuff : CollectableMouseBuff
{
    public override void ApplyBuff(Tower tower)
    {
        base.ApplyBuff(tower);
        tower.onInstantiatedProjectile += OnTowerInstantiatedTowerProjectile;
    }

    public override void RemoveBuff(Tower tower)
    {
        base.RemoveBuff(tower);
        // Unsubscribing works only on the instance that was applied; another copy would leave the
        // handler attached.
        tower.onInstantiatedProjectile -= OnTowerInstantiatedTowerProjectile;
    }

    public abstract void OnTowerInstantiatedTowerProjectile(TowerProjectile shot);
}
